namespace Chatterpup.Kit.Dog.Animation;

/// <summary>
/// The triggers of the dog's state machine; each leads to the state of the same name. Left and right are as
/// seen by the viewer.
/// </summary>
public static class DogTriggers
{
    public const string Idle = "Idle";
    public const string Laugh = "Smeh";
    public const string LaughEnd = "KrajSmeha";
    public const string TailLeft = "RepLevo";

    /// <summary>The tail on the right flicks out to the right. Reached by <see cref="LegRight"/> while <see cref="TailTapped"/> is set.</summary>
    public const string TailRight = "TailRight";

    /// <summary>Bool: the next <see cref="LegRight"/> answers a tap on the tail, not on the paw.</summary>
    public const string TailTapped = "TailTapped";

    /// <summary>
    /// A tap on the right legs, or on the tail while it is on the right: one trigger for both, so the state it
    /// leads to follows <see cref="TailTapped"/> — the right paw shakes, or the tail flicks to the right.
    /// </summary>
    public const string LegRight = "NogaDesno";

    public const string LegLeft = "NogaLevo";
    public const string BellyGiggle = "Stomak1";
    public const string BellyOof = "Stomak2";

    /// <summary>Slapped by a hand moving right to left: the head is knocked to the viewer's left.</summary>
    public const string SlapFromRight = "SamarDesno";

    /// <summary>Slapped by a hand moving left to right: the head is knocked to the viewer's right.</summary>
    public const string SlapFromLeft = "SamarLevo";

    public const string SlapMiddle = "SamarSredina";
    public const string Scratch = "Grebe";
    public const string Zapped = "Munja";
    public const string DrinkMilk = "PijeMleko";
    public const string Applause = "Aplauz";
    public const string Hiccup = "Stucanje";
    public const string Trumpet = "Truba";
    public const string SwipeSide = "SwipeStrana";
    public const string SwipeUp = "SwipeGore";
    public const string Wink = "Namigne";
    public const string Listen = "PocniSlushanje";
    public const string Talk = "Pricanje";
    public const string Sleep = "Spava";

    /// <summary>Float 0 … 0.8: how far the mouth opens while talking (0.8 is wide open).</summary>
    public const string TalkOpening = "PricanjeFloat";

    public const float TalkOpeningMax = 0.8f;
}
