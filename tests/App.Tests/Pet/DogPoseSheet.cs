/*
 * Holds a fixed table of dog poses and the code that puts a rig into one of them. Each entry names
 * a state or squash clip and a moment in seconds. Apply shows the pose's props, then either
 * positions the squash clip or starts the state at the matching fraction of its motion. It only
 * sets up the animators, so the caller has to run a frame afterwards before the rig shows the
 * pose.
 */
using Chatterpup.Engine.Animation;
using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Dog.Animation;

namespace Chatterpup.App.Tests.Pet;

/// <summary>
/// One telling moment of each state of the dog's machine and of each squash clip, for pose checks and the
/// pose sheet. Props the reaction controller shows with a state are shown too.
/// </summary>
internal static class DogPoseSheet
{
    /// <summary>
    /// Seconds counts from the start of the motion; Squash decides whether State is looked up among
    /// the squash clips or among the machine's states.
    /// </summary>
    public sealed record Pose(string State, float Seconds, Action<DogRig>? Props = null, bool Squash = false, float TalkOpening = 0f);

    public static IReadOnlyList<Pose> Poses { get; } = new Pose[]
    {
        new(DogTriggers.Idle, 0.5f), new(DogTriggers.Laugh, 0.25f), new(DogTriggers.LaughEnd, 0.1f),
        new(DogTriggers.TailLeft, 0.2f), new(DogTriggers.TailRight, 0.2f), new(DogTriggers.LegRight, 0.15f), new(DogTriggers.LegLeft, 0.15f),
        new(DogTriggers.BellyGiggle, 0.3f), new(DogTriggers.BellyOof, 0.12f), new(DogTriggers.SlapFromLeft, 0.1f),
        new(DogTriggers.SlapFromRight, 0.1f), new(DogTriggers.SlapMiddle, 0.08f), new(DogTriggers.SlapMiddle, 0.85f),
        new(DogTriggers.Scratch, 0.8f), new(DogTriggers.Scratch, 2.4f, r => r.Props.Rainbow.SetActive(true)),
        new(DogTriggers.Zapped, 0.06f), new(DogTriggers.DrinkMilk, 1.0f), new(DogTriggers.Applause, 0.2f), new(DogTriggers.Applause, 0.35f),
        new(DogTriggers.Hiccup, 0.06f), new(DogTriggers.Trumpet, 0.5f, r => r.Props.Trumpet.SetActive(true)),
        new(DogTriggers.SwipeSide, 0.2f), new(DogTriggers.SwipeUp, 0.45f), new(DogTriggers.Wink, 0.6f),
        new(DogTriggers.Wink, 2.2f, r => r.Props.CloudPuff.SetActive(true)), new(DogTriggers.Listen, 0.5f),
        new(DogTriggers.Talk, 0.3f, TalkOpening: DogTriggers.TalkOpeningMax), new(DogTriggers.Sleep, 2.4f, r => r.Props.SleepBubbles.SetActive(true)),
        new(SquashClips.Up, 0.25f, Squash: true), new(SquashClips.Down, 0.25f, Squash: true),
        new(SquashClips.Left, 0.2f, Squash: true), new(SquashClips.Right, 0.2f, Squash: true),
    };

    /// <summary>Puts <paramref name="dog"/> in <paramref name="pose"/>; the next frame writes it.</summary>
    public static void Apply(Pose pose, DogRig dog, DogAnimators animators)
    {
        pose.Props?.Invoke(dog);
        if (pose.Squash)
        {
            var clip = animators.Squash[pose.State];
            animators.Squash.Play(pose.State);
            // Set after Play, so that the pose's moment is the last value written to the clip's
            // time.
            clip.Time = pose.Seconds;
            return;
        }
        animators.States.SetFloat(DogTriggers.TalkOpening, pose.TalkOpening);
        // Play gets a fraction of the motion, not seconds: 0.5 s into a 2 s clip is 0.25. The
        // state must exist and its motion must have a length above zero.
        animators.States.Play(pose.State, pose.Seconds / LengthOf(animators.States.Controller!.FindState(pose.State)!.Motion));
    }

    /// <summary>
    /// A blend tree counts as long as its longest child clip.
    /// </summary>
    public static float LengthOf(Motion? motion) => motion switch
    {
        AnimationClip clip => clip.Length,
        BlendTree1D tree => tree.Children.Max(c => c.Clip.Length),
        _ => 0f,
    };
}
