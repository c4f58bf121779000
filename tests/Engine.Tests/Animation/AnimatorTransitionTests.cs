/*
 * Tests the rules that decide when a transition is taken, and the checks that refuse faulty
 * controllers and clips. Data tables pair a builder action or factory with the expected outcome,
 * and the theories below them run each row. Taken transitions are observed on a DogRig puppet
 * stepped in frames of 1/16 s, where the first step shows time 0. Faulty definitions have to throw
 * while they are being built, before any animator plays them.
 */
using Chatterpup.Engine.Animation;

namespace Chatterpup.Engine.Tests.Animation;

public class AnimatorTransitionTests
{
    /// <summary>
    /// Shared by the controllers here. It loops, so a state does not stop at its end while a test
    /// waits for a transition.
    /// </summary>
    private static readonly AnimationClip Loop = AnimationClip.Build("loop", 1f).Wrap(WrapMode.Loop);

    /// <summary>States A (looping, 1 s) and B, with one transition A → B set up by <paramref name="configure"/>.</summary>
    private static Puppet<Animator> AtoB(Action<TransitionBuilder> configure)
        => DogRig.Puppet(AnimatorController.Build("ab")
            .Trigger("t").Bool("b").Float("f").Int("i")
            .State("A", Loop).State("B", Loop)
            .Transition("A", "B", configure));

    /// <summary>
    /// Each row holds a label for the failure message, the condition, the parameter change and
    /// whether B is reached. Greater and less are strict: 0.5 is not above 0.5. Several conditions
    /// on one transition must all hold, so the last row fails because f keeps its default.
    /// </summary>
    public static TheoryData<string, Action<TransitionBuilder>, Action<Animator>, bool> Conditions => new()
    {
        { "bool true", t => t.When("b"), a => a.SetBool("b", true), true },
        { "bool still false", t => t.When("b"), a => a.SetBool("b", false), false },
        { "bool false wanted", t => t.When("b", false), a => a.SetBool("b", false), true },
        { "float above", t => t.WhenGreater("f", 0.5f), a => a.SetFloat("f", 0.6f), true },
        { "float at threshold is not above", t => t.WhenGreater("f", 0.5f), a => a.SetFloat("f", 0.5f), false },
        { "float below", t => t.WhenLess("f", 0.1f), a => a.SetFloat("f", 0.05f), true },
        { "int equal", t => t.WhenEqual("i", 3), a => a.SetInteger("i", 3), true },
        { "int other", t => t.WhenEqual("i", 3), a => a.SetInteger("i", 2), false },
        { "int not equal", t => t.WhenNotEqual("i", 3), a => a.SetInteger("i", 2), true },
        { "int above", t => t.WhenGreater("i", 3), a => a.SetInteger("i", 4), true },
        { "all conditions hold", t => t.When("b").WhenGreater("f", 1), a => { a.SetBool("b", true); a.SetFloat("f", 2); }, true },
        { "one condition fails", t => t.When("b").WhenGreater("f", 1), a => a.SetBool("b", true), false },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void Parameter_conditions_decide_the_transition(string @case, Action<TransitionBuilder> condition, Action<Animator> set, bool taken)
    {
        var p = AtoB(condition);
        set(p.Component);
        p.Step(2);
        Assert.True(p.Component.IsInState(taken ? "B" : "A"), @case);
    }

    /// <summary>
    /// The transitions have no duration, so the state follows the bool in the same step. A second
    /// true in Walk changes nothing, since that state only leaves on false.
    /// </summary>
    [Fact]
    public void A_bool_drives_a_state_back_and_forth()
    {
        var p = DogRig.Puppet(AnimatorController.Build("walk").Bool("moving")
            .State("Stand", Loop).State("Walk", Loop)
            .Transition("Stand", "Walk", t => t.When("moving"))
            .Transition("Walk", "Stand", t => t.When("moving", false)));
        var seen = new List<string?>();
        foreach (var moving in new[] { true, true, false, true })
        {
            p.Component.SetBool("moving", moving);
            p.Step();
            seen.Add(p.Component.CurrentStateName);
        }
        Assert.Equal(new[] { "Walk", "Walk", "Stand", "Walk" }, seen);
    }

    /// <summary>
    /// Frame n shows time (n − 1)/16. Set after frame 4, the trigger meets the crossing at 8/16 =
    /// 0.5 in frame 9. Set after frame 12, it is first seen at 0.75, so it waits for 24/16 = 1.5 in
    /// frame 25.
    /// </summary>
    [Theory]
    [InlineData(4, 9)] // trigger at 0.25: taken when the time crosses 0.5
    [InlineData(12, 25)] // trigger at 0.75, after the crossing: waits for 1.5 in the next pass
    public void An_exit_time_below_one_is_met_once_per_pass(int triggerFrame, int expectedFrame)
    {
        var p = AtoB(t => t.OnTrigger("t").ExitTime(0.5f));
        // Zero means not taken yet. It ends the search at the first frame in B and makes the test
        // fail if 40 frames pass without one.
        var takenAt = 0;
        for (var frame = 1; frame <= 40 && takenAt == 0; frame++)
        {
            if (frame == triggerFrame + 1) p.Component.SetTrigger("t");
            p.Step();
            if (p.Component.IsInState("B")) takenAt = frame;
        }
        Assert.Equal(expectedFrame, takenAt);
    }

    /// <summary>
    /// Four steps bring Jump to 3/16. When allowed, the trigger restarts it at 0 and is used up;
    /// otherwise playback goes on to 4/16 = 0.25 and the trigger stays set.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, false)]
    [InlineData(false, 0.25f, true)]
    public void A_transition_from_any_state_restarts_its_own_target_only_when_allowed(bool toSelf, float expectedTime, bool triggerLeft)
    {
        var p = DogRig.Puppet(AnimatorController.Build("self").Trigger("jump")
            .State("Jump", Loop)
            .FromAnyState("Jump", t => t.OnTrigger("jump").CanTransitionToSelf(toSelf)));
        p.Step(4);
        p.Component.SetTrigger("jump");
        p.Step();
        Assert.Equal(expectedTime, p.Component.NormalizedTime, 5);
        Assert.Equal(triggerLeft, p.Component.GetBool("jump"));
    }

    /// <summary>
    /// Each row pairs a part of the expected message with a faulty definition. The definition is a
    /// function, so its exception arises inside Assert.Throws and not while the table is built.
    /// </summary>
    public static TheoryData<string, Func<AnimatorController>> Faulty => new()
    {
        { "'Nowhere' is not a declared state", () => AnimatorController.Build("c").Trigger("t").State("A").Transition("A", "Nowhere", t => t.OnTrigger("t")) },
        { "'ghost', which is not a declared parameter", () => AnimatorController.Build("c").State("A").FromAnyState("A", t => t.OnTrigger("ghost")) },
        { "tests Float 'f' with Trigger", () => AnimatorController.Build("c").Float("f").State("A").FromAnyState("A", t => t.OnTrigger("f")) },
        { "needs a condition or an exit time", () => AnimatorController.Build("c").State("A").State("B").Transition("A", "B", _ => { }) },
        { "blends by 'n', which is not a declared float", () => AnimatorController.Build("c").Int("n").State("A", new BlendTree1D("n", (0, Loop))) },
        { "state 'A' is declared twice", () => AnimatorController.Build("c").State("A").State("A") },
        { "has no states", () => AnimatorController.Build("c").Trigger("t") },
    };

    [Theory]
    [MemberData(nameof(Faulty))]
    public void A_controller_with_a_wrong_name_or_type_is_refused_when_created(string message, Func<AnimatorController> create)
    {
        // Assert.Throws accepts this exact type only, not a derived one. Controllers report
        // InvalidOperationException, while clips report ArgumentException.
        var e = Assert.Throws<InvalidOperationException>(() => create());
        Assert.Contains(message, e.Message);
    }

    /// <summary>
    /// Keys and events must lie within the clip's length, so a key at 25 in a 0.25 s clip is
    /// refused. Scale already drives the X axis, so adding ScaleX for the same object counts as a
    /// second track.
    /// </summary>
    public static TheoryData<string, Func<AnimationClip>> FaultyClips => new()
    {
        { "lies outside the clip's 0..0.25 s", () => AnimationClip.Build("c", 0.25f).Scale("", (0, 1), (25, 1)) },
        { "event 'Done' at 1 s lies outside", () => AnimationClip.Build("c", 0.5f).Event(1f, "Done") },
        { "ScaleX of 'Head' is animated by two tracks", () => AnimationClip.Build("c", 1f).Scale("Head", (0, 1)).ScaleX("Head", (0, 2)) },
        { "length -1 must be zero or more", () => AnimationClip.Build("c", -1f) },
    };

    [Theory]
    [MemberData(nameof(FaultyClips))]
    public void A_clip_with_keys_or_events_outside_it_or_a_doubly_animated_property_is_refused(string message, Func<AnimationClip> create)
    {
        var e = Assert.Throws<ArgumentException>(() => create());
        Assert.Contains(message, e.Message);
    }
}
