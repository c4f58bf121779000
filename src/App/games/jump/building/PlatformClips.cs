using Chatterpup.Engine.Animation;

namespace Chatterpup.Games.Jump.Building;

/// <summary>
/// The platforms' animations: the fake biscuit snapping in two, the slabs sliding and bobbing, the cloud
/// fading away (its end switches the platform off) and the star slab popping in.
/// </summary>
internal static class PlatformClips
{
    public const float SlideReach = 1.0f, BobReach = 0.5f;

    public static AnimatorController Breaking() => AnimatorController.Build("Lazna")
        .Trigger(JumpNames.Break)
        .State("Cela", AnimationClip.Build("Cela", 0.1f)
            .Position("Left", (0f, 0f, 0f)).Position("Right", (0f, 0f, 0f))
            .RotationZ("Left", (0f, 0f)).RotationZ("Right", (0f, 0f))
            .Alpha("Left", (0f, 1f)).Alpha("Right", (0f, 1f)))
        .State("Lom", AnimationClip.Build("Lom", 0.7f).Smooth()
            .Position("Left", (0f, 0f, 0f), (0.7f, -0.3f, -1.6f)).Position("Right", (0f, 0f, 0f), (0.7f, 0.3f, -1.6f))
            .RotationZ("Left", (0f, 0f), (0.7f, 40f)).RotationZ("Right", (0f, 0f), (0.7f, -40f))
            .Alpha("Left", (0f, 1f), (0.45f, 1f), (0.7f, 0f)).Alpha("Right", (0f, 1f), (0.45f, 1f), (0.7f, 0f)))
        .FromAnyState("Lom", t => t.OnTrigger(JumpNames.Break))
        .Create();

    /// <summary>A slab sliding across and back; its speed grows where the pool speeds it up.</summary>
    public static AnimatorController Sliding(string part, float seconds) => AnimatorController.Build("LevoDesno")
        .State("Klizi", AnimationClip.Build("Klizi", seconds).Wrap(WrapMode.Loop).Smooth()
            .PositionX(part, (0f, 0f), (seconds / 4, SlideReach), (seconds * 3 / 4, -SlideReach), (seconds, 0f)))
        .Create();

    public static AnimatorController Bobbing(string part, float seconds) => AnimatorController.Build("GoreDole")
        .State("Lebdi", AnimationClip.Build("Lebdi", seconds).Wrap(WrapMode.Loop).Smooth()
            .PositionY(part, (0f, 0f), (seconds / 4, BobReach), (seconds * 3 / 4, -BobReach), (seconds, 0f)))
        .Create();

    /// <summary>The cloud platform fading out; at the end it calls "Nestajem", which switches it off.</summary>
    public static AnimatorController Vanishing(string picture) => AnimatorController.Build("Nestaje")
        .Trigger(JumpNames.VanishTrigger)
        .State("Stoji", AnimationClip.Build("Stoji", 0.1f).Alpha(picture, (0f, 1f)).Scale(picture, (0f, 1f)))
        .State("Nestaje", AnimationClip.Build("Nestaje", 0.5f).Smooth()
            .Alpha(picture, (0f, 1f), (0.5f, 0f)).Scale(picture, (0f, 1f), (0.15f, 1.1f), (0.5f, 0.5f))
            .Event(0.48f, nameof(Platforms.PlatformaKojaNestaje.Nestajem)))
        .FromAnyState("Nestaje", t => t.OnTrigger(JumpNames.VanishTrigger))
        .Create();

    public static AnimatorController Appearing(string part) => AnimatorController.Build("Pojavi")
        .State("Pojavi", AnimationClip.Build("Pojavi", 0.3f).Smooth()
            .Scale(part, (0f, 0.2f), (0.2f, 1.15f), (0.3f, 1f)))
        .Create();
}
