using Chatterpup.Kit.Dog.Animation;

namespace Chatterpup.Pet;

/// <summary>
/// The dog's reaction numbers, which index the controller's trigger and length lists, and the lists the main
/// scene sets up. A reaction's length is how long it blocks further reactions: exactly its clip's length
/// (<see cref="ClipLengths"/>), so the dog is free again the moment it has settled. The laugh and the
/// trumpet loop; the laugh lasts until the finger lets go, so its length is never waited for.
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

    /// <summary>The trumpet clip loops; the dog plays it for as long as the trumpet is shown.</summary>
    public const float TrumpetSeconds = 5f;

    /// <summary>Entries in each list; the numbers the app does not use (0–3, 21, 22) hold an empty trigger.</summary>
    public const int Count = 25;

    private static readonly (int Number, string Trigger, float Seconds)[] Table =
    {
        (StartLaugh, DogTriggers.Laugh, ClipLengths.LaughLoop),
        (StopLaugh, DogTriggers.LaughEnd, ClipLengths.LaughEnd),
        (TailLeft, DogTriggers.TailLeft, ClipLengths.Tail),
        (RightLeg, DogTriggers.LegRight, ClipLengths.Leg),
        (LeftLeg, DogTriggers.LegLeft, ClipLengths.Leg),
        (BellyFirst, DogTriggers.BellyGiggle, ClipLengths.BellyGiggle),
        (SlapFromRight, DogTriggers.SlapFromRight, ClipLengths.SlapSide),
        (SlapFromLeft, DogTriggers.SlapFromLeft, ClipLengths.SlapSide),
        (SlapMiddle, DogTriggers.SlapMiddle, ClipLengths.SlapMiddle),
        (BellySecond, DogTriggers.BellyOof, ClipLengths.BellyOof),
        (Scratch, DogTriggers.Scratch, ClipLengths.Scratch),
        (Lightning, DogTriggers.Zapped, ClipLengths.Zapped),
        (Milk, DogTriggers.DrinkMilk, ClipLengths.DrinkMilk),
        (Applause, DogTriggers.Applause, ClipLengths.Applause),
        (Hiccup, DogTriggers.Hiccup, ClipLengths.Hiccup),
        (Trumpet, DogTriggers.Trumpet, TrumpetSeconds),
        (SwipeSide, DogTriggers.SwipeSide, ClipLengths.SwipeSide),
        (SwipeUp, DogTriggers.SwipeUp, ClipLengths.SwipeUp),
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
