using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;

namespace Chatterpup.Kit.Dog.Animation;

/// <summary>
/// Puts the dog's animator and its squash-and-stretch clip player on the puppet's root, with the idle life and
/// the ears' and tail's follow-through laid over them.
/// </summary>
public static class DogAnimations
{
    /// <summary>
    /// Call right after building the puppet, while it is at rest: the clips read the parts' rest poses.
    /// <paramref name="scratchMarks"/>, when given, must lie under the puppet's root; the scratch state shows it.
    /// </summary>
    public static DogAnimators Install(DogRig rig, GameObject? scratchMarks = null)
    {
        var animator = rig.Root.AddComponent<Animator>();
        animator.Controller = DogStateMachine.Create(rig, scratchMarks);
        var squash = rig.Root.AddComponent<ClipPlayer>();
        foreach (var clip in SquashClips.All(rig)) squash.AddClip(clip);
        rig.Root.AddComponent<DogSleepCue>().Bubbles = rig.Props.SleepBubbles;
        var life = rig.Root.AddComponent<DogIdleLife>();
        (life.Rig, life.States) = (rig, animator);
        rig.Root.AddComponent<DogFollowThrough>().Rig = rig;
        return new DogAnimators(animator, squash);
    }
}
