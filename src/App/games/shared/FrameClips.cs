using Chatterpup.Engine.Animation;

namespace Chatterpup.Games.Shared;

/// <summary>The game screens' animations; they run in real time, so they also play while game time stands still.</summary>
public static class FrameClips
{
    public const string PopIn = "PopIn";
    public const string Celebrate = "Celebrate";

    /// <summary>The card springs up from a little smaller than its size, with a small overshoot.</summary>
    public static AnimationClip CardPop { get; } = AnimationClip.Build(PopIn, 0.28f).Smooth()
        .Scale("", (0f, 0.82f), (0.16f, 1.04f), (0.28f, 1f));

    /// <summary>The "new best!" tag stamps in: large and tilted, then down to size, then a small wiggle.</summary>
    public static AnimationClip TagStamp { get; } = AnimationClip.Build(Celebrate, 0.7f).Smooth()
        .Scale("", (0f, 0f), (0.12f, 0f), (0.3f, 1.25f), (0.42f, 0.95f), (0.55f, 1f))
        .RotationZ("", (0f, -30f), (0.3f, 4f), (0.45f, -14f), (0.58f, -6f), (0.7f, -8f));
}
