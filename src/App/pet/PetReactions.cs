using Chatterpup.Kit.Dog.Animation;

namespace Chatterpup.Pet;

/// <summary>
/// The dog's reaction numbers, which index the controller's trigger and length lists, and the lists the main
/// scene sets up. A reaction's length is how long it blocks further reactions; each covers its clip.
/// </summary>
public static class PetReactions
{
    public const int StartLaugh = 4;
    public const int StopLaugh = 5;
    public const int TailLeft = 6;

    /// <summary>The right legs, and the tail while it is on the right.</summary>
    public const int RightLeg = 7;

    public const int LeftLeg = 8;
    public const int BellyFirst = 9;
    public const int SlapFromRight = 10;
    public const int SlapFromLeft = 11;
    public const int SlapMiddle = 12;
    public const int BellySecond = 13;
    public const int Scratch = 14;
    public const int Lightning = 15;
    public const int Milk = 16;
    public const int Applause = 17;
    public const int Hiccup = 18;
    public const int Trumpet = 19;
    public const int SwipeSide = 20;
    public const int SwipeUp = 23;
    public const int Idle = 24;

    /// <summary>Entries in each list; the numbers the app does not use (0–3, 21, 22) hold an empty trigger.</summary>
    public const int Count = 25;

    private static readonly (int Number, string Trigger, float Seconds)[] Table =
    {
        (StartLaugh, DogTriggers.Laugh, 0.5f),
        (StopLaugh, DogTriggers.LaughEnd, 0.6f),
        (TailLeft, DogTriggers.TailLeft, 1f),
        (RightLeg, DogTriggers.LegRight, 1f),
        (LeftLeg, DogTriggers.LegLeft, 1f),
        (BellyFirst, DogTriggers.BellyGiggle, 1f),
        (SlapFromRight, DogTriggers.SlapFromRight, 1.2f),
        (SlapFromLeft, DogTriggers.SlapFromLeft, 1.2f),
        (SlapMiddle, DogTriggers.SlapMiddle, 1.2f),
        (BellySecond, DogTriggers.BellyOof, 1.2f),
        (Scratch, DogTriggers.Scratch, 3.2f),
        (Lightning, DogTriggers.Zapped, 1.2f),
        (Milk, DogTriggers.DrinkMilk, 2.5f),
        (Applause, DogTriggers.Applause, 2f),
        (Hiccup, DogTriggers.Hiccup, 3f),
        (Trumpet, DogTriggers.Trumpet, 5f),
        (SwipeSide, DogTriggers.SwipeSide, 1.5f),
        (SwipeUp, DogTriggers.SwipeUp, 1.5f),
        (Idle, DogTriggers.Idle, 0f),
    };

    /// <summary>Fresh copies of the two lists, indexed by reaction number.</summary>
    public static (List<string> Triggers, List<float> Lengths) Build()
    {
        var triggers = Enumerable.Repeat("", Count).ToList();
        var lengths = Enumerable.Repeat(0f, Count).ToList();
        foreach (var (number, trigger, seconds) in Table)
        {
            triggers[number] = trigger;
            lengths[number] = seconds;
        }
        return (triggers, lengths);
    }
}
