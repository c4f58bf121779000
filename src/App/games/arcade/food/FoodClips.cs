using Chatterpup.Engine.Animation;

namespace Chatterpup.Games.Arcade.Food;

/// <summary>
/// The food drop game's animations: the five fall paths (each from above the view to below the ground
/// sensor, speeding up as things fall), the countdown digit, the HUD's bounce, the catch pop and the splat.
/// </summary>
public static class FoodClips
{
    /// <summary>Seconds a food takes from the top to the ground; the tuning note says why.</summary>
    public const float FallSeconds = 2.7f;

    /// <summary>Where a fall starts (just above the view) and ends (past the ground sensor).</summary>
    public const float FallTop = 5.6f, FallBottom = -5.3f;

    /// <summary>Speed at the top; the rest of the drop comes from a steady acceleration.</summary>
    public const float StartSpeed = 1.5f;

    public const string Pop = "Pop";
    public const string Fade = "Fade";
    public const string Pulse = "Pulse";

    private const int FallKeys = 16;

    /// <summary>Sideways course of each path at fall progress u in [0, 1], and its spin in degrees.</summary>
    private static readonly (Func<float, float> X, float Spin)[] Paths =
    {
        (u => -1.9f + 0.25f * MathF.Sin(MathF.Tau * u), 200f),
        (u => -0.5f - 1.5f * u, -300f),
        (u => 0.75f * MathF.Sin(3f * MathF.PI * u), 160f),
        (u => 0.5f + 1.5f * u, 300f),
        (u => 1.9f - 0.25f * MathF.Sin(MathF.Tau * u), -200f),
    };

    public static IReadOnlyList<AnimationClip> FallPaths { get; } = Enumerable.Range(0, FoodNames.FallPaths).Select(Fall).ToArray();

    /// <summary>The digit slams in large and settles, then shrinks away before the next one.</summary>
    public static AnimationClip CountdownScale { get; } = AnimationClip.Build(FoodNames.CountdownClip, UputstvoDrop.DigitSeconds).Smooth()
        .Scale("", (0f, 2.2f), (0.16f, 0.9f), (0.26f, 1.05f), (0.34f, 1f), (0.6f, 1f), (UputstvoDrop.DigitSeconds, 0.4f))
        .Alpha("", (0f, 0f), (0.1f, 1f), (0.6f, 1f), (UputstvoDrop.DigitSeconds, 0f));

    /// <summary>A quick bounce of a HUD number when it changes.</summary>
    public static AnimationClip Bounce { get; } = AnimationClip.Build(FoodFeedback.Bounce, 0.3f).Smooth()
        .Scale("", (0f, 1f), (0.08f, 1.35f), (0.2f, 0.94f), (0.3f, 1f));

    /// <summary>"+1" rises and fades over a gold sparkle that bursts out; the pop then hides itself.</summary>
    public static AnimationClip CatchPop { get; } = AnimationClip.Build(Pop, 0.6f).Smooth()
        .PositionY("PlusOne", (0f, 0.2f), (0.6f, 1.1f))
        .Scale("PlusOne", (0f, 0.5f), (0.12f, 1.25f), (0.25f, 1f))
        .Alpha("PlusOne", (0f, 1f), (0.4f, 1f), (0.6f, 0f))
        .Scale("Sparkle", (0f, 0.3f), (0.2f, 1.15f), (0.45f, 0.6f))
        .Alpha("Sparkle", (0f, 1f), (0.2f, 0.9f), (0.45f, 0f))
        .Active("", (0f, true), (0.6f, false));

    /// <summary>A splat flattens out on landing, fades away and hides itself.</summary>
    public static AnimationClip SplatFade { get; } = AnimationClip.Build(Fade, 1.2f).Smooth()
        .Scale("", (0f, 0.4f, 1.4f), (0.1f, 1.15f, 0.8f), (0.2f, 1f, 1f))
        .Alpha("", (0f, 1f), (0.8f, 1f), (1.2f, 0f))
        .Active("", (0f, true), (1.2f, false));

    /// <summary>"Tap to start" breathes in and out.</summary>
    public static AnimationClip TapPulse { get; } = AnimationClip.Build(Pulse, 1.2f).Wrap(WrapMode.Loop).Smooth()
        .Scale("", (0f, 1f), (0.6f, 1.1f), (1.2f, 1f));

    private static AnimationClip Fall(int index)
    {
        var (x, spin) = Paths[index];
        var drop = FallTop - FallBottom;
        var acceleration = 2f * (drop - StartSpeed * FallSeconds) / (FallSeconds * FallSeconds);
        var keys = Enumerable.Range(0, FallKeys + 1).Select(k =>
        {
            var u = k / (float)FallKeys;
            var t = u * FallSeconds;
            return (t, x(u), FallTop - StartSpeed * t - acceleration * t * t / 2f);
        }).ToArray();
        return AnimationClip.Build(FoodNames.FallClips[index], FallSeconds)
            .Position("", keys)
            .RotationZ("", (0f, 0f), (FallSeconds, spin));
    }
}
