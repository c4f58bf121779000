using Chatterpup.Engine.Animation;

namespace Chatterpup.Games.Arcade.WatchOut;

/// <summary>
/// The watch-out game's animations: the figures' jump (the push off the ground and the squash and stretch of
/// the drawing), the score's bounce, the bonk star, the dust ring and the instructions' pointers.
/// </summary>
public static class WatchOutClips
{
    /// <summary>The drawing of a figure, between its body (which jumps) and the puppet.</summary>
    public const string Picture = "Picture";

    public const string Pop = "Pop";
    public const string Pulse = "Pulse";

    /// <summary>Time in the air: up at <see cref="FigureHop.LaunchSpeed"/> and down again under gravity 20.</summary>
    public const float AirSeconds = 2f * FigureHop.LaunchSpeed / 20f;

    /// <summary>Stretches on take-off, tucks at the top, squashes on landing.</summary>
    public static AnimationClip Jump { get; } = AnimationClip.Build(WatchOutNames.JumpClip, AirSeconds + 0.16f).Smooth()
        .Event(0f, WatchOutNames.LaunchEvent)
        .Scale(Picture, (0f, 1.12f, 0.86f), (0.06f, 0.86f, 1.16f), (0.3f, 1f, 1f), (AirSeconds * 0.5f, 1.04f, 0.97f),
            (AirSeconds - 0.04f, 0.94f, 1.08f), (AirSeconds + 0.04f, 1.16f, 0.84f), (AirSeconds + 0.16f, 1f, 1f));

    public static AnimationClip Bounce { get; } = AnimationClip.Build(WatchOutNames.Bounce, 0.35f).Smooth()
        .Scale("", (0f, 1f), (0.1f, 1.45f), (0.22f, 0.92f), (0.35f, 1f));

    /// <summary>The bonk star slams out and stays with the stopped ball.</summary>
    public static AnimationClip BonkPop { get; } = AnimationClip.Build(Pop, 0.3f).Smooth()
        .Scale("", (0f, 0.2f), (0.12f, 1.35f), (0.3f, 1f))
        .RotationZ("", (0f, -40f), (0.3f, 0f));

    /// <summary>The dust ring spreads, fades and hides itself.</summary>
    public static AnimationClip DustRing { get; } = AnimationClip.Build(Pop, 0.7f).Smooth()
        .Scale("", (0f, 0.3f), (0.7f, 1.5f))
        .Alpha("", (0f, 1f), (0.45f, 0.9f), (0.7f, 0f))
        .Active("", (0f, true), (0.7f, false));

    /// <summary>A text or a pointer that breathes in and out while it waits for a tap.</summary>
    public static AnimationClip Breathe { get; } = AnimationClip.Build(Pulse, 1.1f).Wrap(WrapMode.Loop).Smooth()
        .Scale("", (0f, 1f), (0.55f, 1.1f), (1.1f, 1f));

    /// <summary>The instructions' hand taps and lifts again and again.</summary>
    public static AnimationClip HandTap { get; } = AnimationClip.Build(Pulse, 1f).Wrap(WrapMode.Loop).Smooth()
        .PositionY("Hand", (0f, 0.35f), (0.35f, 0f), (0.5f, 0f), (1f, 0.35f))
        .Scale("Ring", (0f, 0f), (0.35f, 0.2f), (0.7f, 1.3f), (1f, 1.3f))
        .Alpha("Ring", (0f, 0f), (0.35f, 0.9f), (0.8f, 0f), (1f, 0f));
}
