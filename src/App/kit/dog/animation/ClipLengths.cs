namespace Chatterpup.Kit.Dog.Animation;

/// <summary>
/// How long each of the dog's clips plays, in seconds (a loop: one cycle). The scenes block further reactions for
/// exactly these lengths, so a reaction is never cut short and the dog is free the moment it has settled.
/// A touch or a swipe plays 0.8–1.6 s: long enough to wind up, hit, overshoot and settle.
/// </summary>
public static class ClipLengths
{
    /// <summary>One loop of the laugh: two bounces.</summary>
    public const float LaughLoop = 1f;

    public const float LaughEnd = 0.9f;
    public const float Tail = 1.1f;
    public const float Leg = 1.1f;
    public const float BellyGiggle = 1.2f;
    public const float BellyOof = 1.2f;
    public const float SlapSide = 1.3f;
    public const float SlapMiddle = 1.4f;
    public const float Zapped = 1.2f;
    public const float SwipeSide = 1.5f;
    public const float SwipeUp = 1.4f;
    public const float Scratch = 3.2f;
    public const float DrinkMilk = 2.5f;
    public const float Applause = 2f;
    public const float Hiccup = 3f;
    public const float Wink = 2.4f;

    /// <summary>The stretch and squash after an upward or downward swipe, within the 1.5 s that swipe waits.</summary>
    public const float SquashVertical = 1.4f;

    /// <summary>The lean after a sideways swipe, the 1 s that swipe waits.</summary>
    public const float SquashSide = 1f;
}
