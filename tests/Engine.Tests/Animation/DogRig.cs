/*
 * Supplies the clips and the controller that animator tests run on a Puppet. The clips are static
 * and shared, while Controller builds a new state graph on each call, wiring triggers to states
 * and blending the two mouth clips by PricanjeFloat.
 */
using Chatterpup.Engine.Animation;

namespace Chatterpup.Engine.Tests.Animation;

/// <summary>A controller shaped like the dog's: idle, falling asleep, listening and talking with a mouth blend.</summary>
internal static class DogRig
{
    /// <summary>
    /// Starts and ends at the same height, so the loop repeats without a jump.
    /// </summary>
    public static readonly AnimationClip Idle = AnimationClip.Build("idle", 1f)
        .PositionY("", (0, 0), (0.5f, 0.5f), (1, 0)).Wrap(WrapMode.Loop);

    public static readonly AnimationClip Sleep = AnimationClip.Build("sleep", 1f)
        .RotationZ("Head", (0, 0), (1, 90)).Event(1f, "Mark", "asleep");

    public static readonly AnimationClip Listen = AnimationClip.Build("listen", 0.5f)
        .PositionX("", (0, 0), (0.5f, 1));

    /// <summary>
    /// Both keys hold one value, as in MouthOpen, so the mouth's height depends on the blend and
    /// not on the clip time.
    /// </summary>
    public static readonly AnimationClip MouthClosed = AnimationClip.Build("mouthClosed", 1f)
        .ScaleY("Head/Mouth", (0, 0.2f), (1, 0.2f)).Wrap(WrapMode.Loop);

    public static readonly AnimationClip MouthOpen = AnimationClip.Build("mouthOpen", 0.5f)
        .ScaleY("Head/Mouth", (0, 1), (0.5f, 1)).Wrap(WrapMode.Loop);

    /// <summary>
    /// Slusa can be entered only from Idle. Spava returns to Idle without a trigger once its clip
    /// has run through; Slusa and Prica are left only through the any-state triggers.
    /// </summary>
    public static AnimatorController Controller() => AnimatorController.Build("dog")
        .Trigger("Idle").Trigger("Spava").Trigger("PocniSlushanje").Trigger("Pricanje").Float("PricanjeFloat")
        .State("Idle", Idle)
        .State("Spava", Sleep)
        .State("Slusa", Listen)
        .State("Prica", new BlendTree1D("PricanjeFloat", (0f, MouthClosed), (0.8f, MouthOpen)))
        .FromAnyState("Idle", t => t.OnTrigger("Idle"))
        .FromAnyState("Spava", t => t.OnTrigger("Spava"))
        .FromAnyState("Prica", t => t.OnTrigger("Pricanje"))
        .Transition("Idle", "Slusa", t => t.OnTrigger("PocniSlushanje"))
        .Transition("Spava", "Idle", t => t.ExitTime(1f));

    public static Puppet<Animator> Puppet(AnimatorController? controller = null)
        => new(a => a.Controller = controller ?? Controller());
}
