/*
 * Checks the dog's animation against the tables that drive it: triggers must reach their states,
 * reaction lengths must match their clips, and poses must differ visibly. Each check plays on a
 * puppet from AnimatedDog.Start, alone in its own scene. To compare poses, Signature turns the
 * whole puppet into a row of numbers and Distance adds up the differences.
 */
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Dog.Animation;
using Chatterpup.Pet;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Pet;

/// <summary>The dog's state machine and clips: every reaction has its own visible pose, and lengths fit the clips.</summary>
public sealed class DogAnimationTests
{
    /// <summary>
    /// Passes indexes into the pose sheet rather than the poses. Idle is left out because it is the
    /// rest pose that the others are measured against.
    /// </summary>
    public static TheoryData<int> PosesApartFromIdle
        => new(Enumerable.Range(0, DogPoseSheet.Poses.Count).Where(i => DogPoseSheet.Poses[i].State != DogTriggers.Idle));

    [Fact]
    public void Every_trigger_the_app_fires_leads_to_its_state()
    {
        // Drops the reactions without a trigger, adds four triggers by hand, and removes
        // duplicates so that each is fired once.
        var fired = PetReactions.Build().Triggers.Where(t => t.Length > 0)
            .Concat(new[] { DogTriggers.Wink, DogTriggers.Listen, DogTriggers.Talk, DogTriggers.Sleep }).Distinct().ToList();
        var (host, _, animators) = AnimatedDog.Start();
        foreach (var trigger in fired)
        {
            animators.States.SetTrigger(trigger);
            host.Frame();
            // During a transition the target is the next state; once there is none, the current
            // state counts.
            Assert.Equal(trigger, animators.States.NextStateName ?? animators.States.CurrentStateName);
            // Gives the transition time to pass before the next trigger is fired.
            host.Run(0.5);
        }
        Assert.DoesNotContain(host.Log.Lines, l => l.StartsWith("warn:", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(PosesApartFromIdle))]
    public void Each_pose_is_visibly_its_own(int index)
    {
        var rest = Signature(DogPoseSheet.Poses.First(p => p.State == DogTriggers.Idle));
        var pose = DogPoseSheet.Poses[index];
        var signature = Signature(pose);
        Assert.True(Distance(rest, signature) > 0.2f, $"{pose.State} at {pose.Seconds} s looks like the dog at rest");
        foreach (var other in DogPoseSheet.Poses.Where(p => p != pose && p.State != DogTriggers.Idle))
            Assert.True(Distance(Signature(other), signature) > 0.1f, $"{pose.State} at {pose.Seconds} s looks like {other.State} at {other.Seconds} s");
    }

    /// <summary>A reaction blocks for exactly its clip: never cut short, and the dog is free the moment it has settled.</summary>
    [Fact]
    public void Each_reaction_blocks_for_exactly_its_clip()
    {
        var (_, _, animators) = AnimatedDog.Start();
        var (triggers, lengths) = PetReactions.Build();
        for (var n = 0; n < PetReactions.Count; n++)
        {
            if (triggers[n].Length == 0 || n == PetReactions.Idle) continue;
            var motion = animators.States.Controller!.FindState(triggers[n])!.Motion;
            // A looping clip has no end that a reaction's length could be compared with.
            if (motion is AnimationClip { IsLooping: true }) continue;
            Assert.True(MathF.Abs(lengths[n] - DogPoseSheet.LengthOf(motion)) < 1e-4f, $"reaction {n} ({triggers[n]}) lasts {lengths[n]} s, its clip {DogPoseSheet.LengthOf(motion)} s");
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    [InlineData(0.8f)]
    public void Talking_opens_the_mouth_with_the_float(float opening)
    {
        var (host, rig, animators) = AnimatedDog.Start();
        // A second puppet, whose mouth is set directly below, serves as the yardstick for the one
        // moved by the animator.
        var (_, reference, _) = AnimatedDog.Start();
        animators.States.SetFloat(DogTriggers.TalkOpening, opening);
        animators.States.Play(DogTriggers.Talk);
        host.Frame();
        // SetMouthOpen takes a share of the full opening, so the animator's value is divided by
        // its maximum first.
        reference.SetMouthOpen(opening / DogTriggers.TalkOpeningMax);
        Assert.Equal(reference.MouthInside.LocalScale.Y, rig.MouthInside.LocalScale.Y, 3);
        Assert.Equal(reference.Jaw.LocalPosition.Y, rig.Jaw.LocalPosition.Y, 3);
    }

    /// <summary>Every part's local pose and visibility, as numbers.</summary>
    private static float[] Signature(DogPoseSheet.Pose pose)
    {
        var (host, rig, animators) = AnimatedDog.Start();
        DogPoseSheet.Apply(pose, rig, animators);
        host.Frame();
        // The puppets are built alike and walked in the same order, so the same index means the
        // same part and property in every signature.
        return rig.Root.Transform.SelfAndDescendants().SelectMany(Numbers).ToArray();
    }

    private static IEnumerable<float> Numbers(Transform t)
    {
        var p = t.LocalPosition;
        var s = t.LocalScale;
        // Dividing the angle by 30 brings it near the scale of the other numbers: a turn of 30
        // degrees counts as 1, as much as a part appearing or vanishing.
        return new[] { p.X, p.Y, t.LocalEulerAngles.Z / 30f, s.X, s.Y, t.GameObject.ActiveSelf ? 1f : 0f };
    }

    /// <summary>
    /// Sums the differences over all parts: one part moved by 0.1 and turned by 3 degrees gives
    /// 0.2. Zip would drop the tail of a longer array, so both must come from the same puppet
    /// build.
    /// </summary>
    private static float Distance(float[] a, float[] b) => a.Zip(b, (x, y) => MathF.Abs(x - y)).Sum();
}
