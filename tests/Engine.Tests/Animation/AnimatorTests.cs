/*
 * Plays small state machines on a puppet from DogRig and checks states, triggers, blends, fades
 * and resets frame by frame. The usual order is to set parameters, call Step and read the animator
 * or the moved transforms. A step lasts 1/16 s, and the step that enters a state shows it at time
 * 0, so n steps from the trigger give n − 1 sixteenths of playback. Parameters alone change
 * nothing: transitions are taken during a step, while Play and hiding the object bypass them.
 */
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Tests.Animation;

public class AnimatorTests
{
    [Fact]
    public void A_trigger_is_consumed_by_exactly_one_transition()
    {
        var p = DogRig.Puppet();
        // Setting a trigger twice before a step leaves it set once; triggers do not queue.
        p.Component.SetTrigger("Spava");
        p.Component.SetTrigger("Spava");
        p.Step();
        Assert.True(p.Component.IsInState("Spava"));
        Assert.False(p.Component.GetBool("Spava"));

        p.Step(4);
        // Four steps after entry make 4/16 of the 1 s pass. A second firing would have put the
        // time back to 0.
        Assert.Equal(0.25f, p.Component.NormalizedTime, 5); // not restarted by a second firing
    }

    [Fact]
    public void A_reset_trigger_fires_nothing()
    {
        var p = DogRig.Puppet();
        p.Component.SetTrigger("Spava");
        p.Component.ResetTrigger("Spava");
        p.Step(2);
        Assert.True(p.Component.IsInState("Idle"));
    }

    [Fact]
    public void A_trigger_no_transition_tests_stays_set_until_a_state_that_tests_it_is_reached()
    {
        var p = DogRig.Puppet();
        p.Component.SetTrigger("Spava");
        p.Step();
        p.Component.SetTrigger("PocniSlushanje"); // only Idle leaves on it
        // This brings Spava to 15/16 of its pass, one step before its exit time.
        p.Step(15);
        Assert.True(p.Component.IsInState("Spava"));
        Assert.True(p.Component.GetBool("PocniSlushanje"));

        p.Step(); // Spava's pass ends: exit time 1 → Idle
        Assert.True(p.Component.IsInState("Idle"));
        // Only one transition is taken per step, so the waiting trigger acts one step after Idle
        // is reached.
        p.Step();
        Assert.True(p.Component.IsInState("Slusa"));
        Assert.False(p.Component.GetBool("PocniSlushanje"));
    }

    [Fact]
    public void Exit_time_one_waits_for_the_end_of_the_pass_and_state_events_fire()
    {
        var p = DogRig.Puppet();
        p.Component.SetTrigger("Spava");
        // The entry step and 15 more give 15/16 = 0.9375, just short of the end.
        p.Step(16);
        Assert.True(p.Component.IsInState("Spava"));
        Assert.Equal(0.9375f, p.Component.NormalizedTime, 5);
        Assert.Empty(p.Sink.Calls);

        p.Step();
        Assert.True(p.Component.IsInState("Idle"));
        // The number after @ is the frame: the event arrives in step 17, the same one that leaves
        // the state.
        Assert.Equal(new[] { "Mark(asleep)@17" }, p.Sink.Calls);
    }

    /// <summary>
    /// The mouth scale runs from 0.2 at parameter 0 to 1 at 0.8, so 0.4 gives 0.6. Values outside
    /// that range take the nearer end.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.2f)]
    [InlineData(0.4f, 0.6f)]
    [InlineData(0.8f, 1f)]
    [InlineData(1.5f, 1f)]
    [InlineData(-1f, 0.2f)]
    public void A_one_dimensional_blend_mixes_the_two_clips_around_the_parameter(float opening, float mouthScale)
    {
        var p = DogRig.Puppet();
        p.Component.SetTrigger("Pricanje");
        p.Component.SetFloat("PricanjeFloat", opening);
        p.Step(2);
        Assert.True(p.Component.IsInState("Prica"));
        Assert.Equal(mouthScale, p.Mouth.LocalScale.Y, 5);
    }

    [Fact]
    public void A_blend_lasts_the_weighted_mean_of_its_clips_lengths()
    {
        var p = DogRig.Puppet();
        p.Component.SetTrigger("Pricanje");
        p.Component.SetFloat("PricanjeFloat", 0.4f); // half of 1 s and half of 0.5 s
        p.Step(7); // entry frame + 6 × 1/16 s = 0.375 s
        // The blended length is 0.5 · 1 + 0.5 · 0.5 = 0.75 s, so 0.375 s is half a pass.
        Assert.Equal(0.5f, p.Component.NormalizedTime, 4);
    }

    [Fact]
    public void Properties_the_current_state_does_not_animate_return_to_their_values_before_the_animator_ran()
    {
        var p = DogRig.Puppet();
        p.Component.SetTrigger("Pricanje");
        // Parameter 0 pulls the mouth to 0.2 first, so that there is something to restore.
        p.Component.SetFloat("PricanjeFloat", 0);
        p.Step(2);
        p.Component.SetTrigger("Spava");
        p.Step(9);
        // Nine steps are the entry and 8/16 s, half way through Spava, where the head stands at 45
        // degrees.
        Assert.Equal(45f, p.Head.LocalEulerAngles.Z, 4);
        Assert.Equal(1f, p.Mouth.LocalScale.Y); // Spava does not animate the mouth

        p.Component.SetTrigger("Idle");
        p.Step();
        Assert.Equal(0f, p.Head.LocalEulerAngles.Z);
    }

    [Fact]
    public void A_cross_fade_blends_the_poses_linearly_and_holds_new_triggers_until_it_ends()
    {
        // Each clip holds x still, at 0 or at 4, so the position shows the weight of the fade
        // directly.
        AnimationClip left = AnimationClip.Build("left", 1f).PositionX("", (0, 0), (1, 0)).Wrap(WrapMode.Loop);
        AnimationClip right = AnimationClip.Build("right", 1f).PositionX("", (0, 4), (1, 4)).Wrap(WrapMode.Loop);
        var p = DogRig.Puppet(AnimatorController.Build("fade").Trigger("go").Trigger("back")
            .State("A", left).State("B", right)
            .Transition("A", "B", t => t.OnTrigger("go").Duration(0.25f))
            .Transition("B", "A", t => t.OnTrigger("back")));
        p.Component.SetTrigger("go");
        p.Step();
        Assert.True(p.Component.IsInTransition);
        Assert.Equal("B", p.Component.NextStateName);

        p.Step(2);
        // The 0.25 s fade takes four steps. Two steps after its start the weight is 2/4, so x =
        // 0.5 · 4 = 2, and the animator still reports A as its state.
        Assert.Equal(2f, p.Root.Transform.LocalPosition.X, 5);
        Assert.True(p.Component.IsInState("A"));
        p.Component.SetTrigger("back");
        p.Step(2);
        Assert.Equal(4f, p.Root.Transform.LocalPosition.X, 5);
        Assert.True(p.Component.IsInState("B"));
        // The trigger set during the fade was neither taken nor lost. The next step uses it, and
        // without a duration the change back is immediate.
        Assert.True(p.Component.GetBool("back"));

        p.Step();
        Assert.True(p.Component.IsInState("A"));
        Assert.Equal(0f, p.Root.Transform.LocalPosition.X);
    }

    /// <summary>
    /// Five steps are the entry at time 0 and 4/16 s of unscaled time.
    /// </summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.25f)]
    public void At_time_scale_zero_only_an_animator_on_unscaled_time_advances(bool unscaled, float expected)
    {
        var p = DogRig.Puppet();
        p.Component.UseUnscaledTime = unscaled;
        p.Host.World.Time.TimeScale = 0;
        p.Step(5);
        Assert.Equal(expected, p.Component.NormalizedTime, 5);
    }

    /// <summary>
    /// At speed 2 a step plays 2/16 of the pass. Nine steps reach 8 · 0.125 = 1 and leave Spava,
    /// eight stop at 0.875.
    /// </summary>
    [Theory]
    [InlineData(2f, 9, "Idle")]
    [InlineData(2f, 8, "Spava")]
    [InlineData(0f, 40, "Spava")]
    public void Speed_scales_playback_and_zero_freezes_it(float speed, int frames, string expectedState)
    {
        var p = DogRig.Puppet();
        p.Component.Speed = speed;
        p.Component.SetTrigger("Spava");
        p.Step(frames);
        Assert.Equal(expectedState, p.Component.CurrentStateName);
    }

    [Fact]
    public void Parameters_set_in_update_change_the_state_seen_in_late_update_of_the_same_frame()
    {
        var p = DogRig.Puppet();
        var spy = p.Root.AddComponent<StateSpy>();
        spy.Animator = p.Component;
        p.Step(3);
        // The trigger is set in the Update of frame 2 and LateUpdate already sees Spava there, so
        // the animator has to run between the two.
        Assert.Equal(new[] { "Idle", "Spava", "Spava" }, spy.Seen);
    }

    [Fact]
    public void Unknown_or_mistyped_parameters_are_logged_and_ignored()
    {
        var p = DogRig.Puppet();
        p.Component.SetFloat("nope", 1);
        p.Component.SetBool("PricanjeFloat", true);
        Assert.True(p.Host.Log.Contains("no parameter 'nope'"));
        Assert.True(p.Host.Log.Contains("'PricanjeFloat' is a Float"));
        // The mistyped call must leave the float at its default as well as log.
        Assert.Equal(0f, p.Component.GetFloat("PricanjeFloat"));
    }

    [Fact]
    public void Fades_jumps_and_resets_over_and_over_keep_each_states_own_time()
    {
        var p = DogRig.Puppet(AnimatorController.Build("cycle").Trigger("go").Trigger("back")
            .State("A", AnimationClip.Build("left", 1f).PositionX("", (0, 0), (1, 0)).Wrap(WrapMode.Loop))
            .State("B", AnimationClip.Build("right", 1f).PositionX("", (0, 4), (1, 4)).Wrap(WrapMode.Loop))
            .Transition("A", "B", t => t.OnTrigger("go").Duration(0.25f))
            .Transition("B", "A", t => t.OnTrigger("back")));
        var animator = p.Component;
        // Several rounds show whether time or fade state from one round leaks into the next.
        for (var cycle = 0; cycle < 3; cycle++)
        {
            animator.SetTrigger("go");
            p.Step(5);
            Assert.True(animator.IsInState("B") && !animator.IsInTransition, $"cycle {cycle}: the fade to B is over");
            // B's time runs from the start of the fade, not from its end: four steps after the
            // first make 4/16.
            Assert.Equal(0.25f, animator.NormalizedTime, 5);
            Assert.Equal(4f, p.Root.Transform.LocalPosition.X, 5);

            animator.SetTrigger("back");
            p.Step();
            Assert.True(animator.IsInState("A"), $"cycle {cycle}: straight back to A");
            Assert.Equal(0f, animator.NormalizedTime, 5);

            animator.SetTrigger("go");
            p.Step();
            Assert.Equal("B", animator.NextStateName);
            // Jumps while the fade to B is under way. The next step shows 0.5 and the one after it
            // 0.5 + 1/16 = 0.5625.
            animator.Play("A", 0.5f);
            p.Step(2);
            Assert.True(animator.IsInState("A") && !animator.IsInTransition, $"cycle {cycle}: the jump ends the fade");
            Assert.Equal(0.5625f, animator.NormalizedTime, 5);

            p.Root.SetActive(false);
            // The reset shows at once, without a step in between.
            p.Root.SetActive(true);
            Assert.True(animator.IsInState("A"), $"cycle {cycle}: hidden and shown, back at the entry");
            Assert.Equal(0f, animator.NormalizedTime, 5);
        }
    }

    /// <summary>
    /// By default hiding drops the state and the parameters together; KeepStateOnDisable preserves
    /// both.
    /// </summary>
    [Theory]
    [InlineData(false, "Idle", 0f)]
    [InlineData(true, "Spava", 0.7f)]
    public void Hiding_the_object_returns_to_the_entry_state_with_default_parameters_unless_kept(bool keep, string state, float opening)
    {
        var p = DogRig.Puppet();
        p.Component.KeepStateOnDisable = keep;
        p.Component.SetTrigger("Spava");
        p.Component.SetFloat("PricanjeFloat", 0.7f);
        p.Step(3);
        p.Root.SetActive(false);
        p.Root.SetActive(true);
        Assert.Equal(state, p.Component.CurrentStateName);
        Assert.Equal(opening, p.Component.GetFloat("PricanjeFloat"));
    }

    [Fact]
    public void Play_jumps_to_a_state_at_a_normalized_time()
    {
        var p = DogRig.Puppet();
        p.Component.Play("Slusa", 0.5f);
        p.Step();
        Assert.True(p.Component.IsInState("Slusa"));
        // The first step after Play shows exactly the requested time, before any playback is
        // added.
        Assert.Equal(0.5f, p.Root.Transform.LocalPosition.X, 5);
        p.Component.Play("Nowhere");
        Assert.True(p.Host.Log.Contains("no state 'Nowhere'"));
    }

    /// <summary>
    /// Records the state seen in each LateUpdate. Animator must be assigned before the first frame,
    /// since both callbacks use it without a null check.
    /// </summary>
    private sealed class StateSpy : Component
    {
        public Animator? Animator { get; set; }
        public List<string?> Seen { get; } = new();

        protected internal override void Update()
        {
            // Frames count from 1, so this is the second step.
            if (Time.FrameCount == 2) Animator!.SetTrigger("Spava");
        }

        protected internal override void LateUpdate() => Seen.Add(Animator!.CurrentStateName);
    }
}
