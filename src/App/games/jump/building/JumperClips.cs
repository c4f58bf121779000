using Chatterpup.Engine.Animation;

namespace Chatterpup.Games.Jump.Building;

/// <summary>
/// The jumping dog's motion: one pose blend driven by its vertical speed ("Brzina") — stretched with legs
/// flung out on the way up, ears flying and paws reaching down on the way down — and the loops that keep it
/// alive: the wagging tail, the blink, the propeller's blades and the rocket's flame.
/// </summary>
internal static class JumperClips
{
    public const float FallSpeed = -14f, RiseSpeed = 12f;

    public static AnimatorController Poses() => AnimatorController.Build("PudlaPoze")
        .Float(JumpNames.Speed)
        .State("Air", new BlendTree1D(JumpNames.Speed, (FallSpeed, Fall()), (0f, Apex()), (RiseSpeed, Rise())))
        .Create();

    private static AnimationClip Rise() => Pose("Rise", body: (0.94f, 1.08f), head: 8, ear: -18, frontLegs: -38, backLegs: 40);

    private static AnimationClip Apex() => Pose("Apex", body: (1f, 1f), head: 0, ear: 25, frontLegs: -10, backLegs: 12);

    private static AnimationClip Fall() => Pose("Fall", body: (1.03f, 0.97f), head: -8, ear: 105, frontLegs: 12, backLegs: -14);

    private static AnimationClip Pose(string name, (float X, float Y) body, float head, float ear, float frontLegs, float backLegs)
        => AnimationClip.Build(name, 0.1f).Wrap(WrapMode.Loop)
            .Scale("", (0f, body.X, body.Y), (0.1f, body.X, body.Y))
            .RotationZ("Head", (0f, head), (0.1f, head))
            .RotationZ("Head/Ear", (0f, ear), (0.1f, ear))
            .RotationZ("FrontLegNear", (0f, frontLegs), (0.1f, frontLegs))
            .RotationZ("FrontLegFar", (0f, frontLegs * 0.7f), (0.1f, frontLegs * 0.7f))
            .RotationZ("BackLegNear", (0f, backLegs), (0.1f, backLegs))
            .RotationZ("BackLegFar", (0f, backLegs * 0.7f), (0.1f, backLegs * 0.7f));

    public static AnimationClip Wag() => AnimationClip.Build("Wag", 0.5f).Wrap(WrapMode.Loop).Smooth()
        .RotationZ("", (0f, -8f), (0.25f, 22f), (0.5f, -8f));

    public static AnimationClip Blink() => AnimationClip.Build("Blink", 3.6f).Wrap(WrapMode.Loop)
        .ScaleY("", (0f, 0f), (3.3f, 0f), (3.4f, 1f), (3.5f, 0f), (3.6f, 0f));

    public static AnimationClip Spin() => AnimationClip.Build("Spin", 0.16f).Wrap(WrapMode.Loop)
        .ScaleX("", (0f, 1f), (0.04f, 0.1f), (0.08f, -1f), (0.12f, 0.1f), (0.16f, 1f));

    public static AnimationClip Flicker() => AnimationClip.Build("Flicker", 0.12f).Wrap(WrapMode.Loop)
        .Scale("", (0f, 1f, 1f), (0.06f, 0.85f, 1.25f), (0.12f, 1f, 1f));

    /// <summary>A slow bob for whatever floats: pick-ups, badges, far balloons.</summary>
    public static AnimationClip Bob(float height, float seconds) => AnimationClip.Build("Bob", seconds).Wrap(WrapMode.Loop).Smooth()
        .PositionY("", (0f, 0f), (seconds / 2, height), (seconds, 0f));

    public static AnimationClip Pulse(float by, float seconds) => AnimationClip.Build("Pulse", seconds).Wrap(WrapMode.Loop).Smooth()
        .Scale("", (0f, 1f, 1f), (seconds / 2, by, by), (seconds, 1f, 1f));

    public static AnimationClip Turn(float seconds) => AnimationClip.Build("Turn", seconds).Wrap(WrapMode.Loop)
        .RotationZ("", (0f, 0f), (seconds, -360f));
}
