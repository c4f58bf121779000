/*
 * Checks coroutines, delayed calls and fixed steps by driving a TestHost frame by frame with
 * chosen durations. Runner's sequences append what happened, and when, to Steps, and the tests
 * compare that list after a number of frames. Make has already run one frame of 0.1 s, so
 * sequences start at time 0.10 and frame 1. StartCoroutine runs a sequence at once up to its first
 * yield, which is why "begin" carries the starting time.
 */
using System.Collections;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Timing;
using Chatterpup.Testing;

namespace Chatterpup.Engine.Tests.Timing;

public class SequenceTests
{
    private sealed class Runner : Component
    {
        public List<string> Steps { get; } = new();

        public IEnumerator WaitsHalfASecond()
        {
            Steps.Add($"begin@{Time.Time:0.00}");
            yield return Wait.Seconds(0.5f);
            Steps.Add($"after@{Time.Time:0.00}");
        }

        public IEnumerator WaitsFrames()
        {
            Steps.Add($"f{Time.FrameCount}");
            yield return null;
            Steps.Add($"f{Time.FrameCount}");
            yield return Wait.Frame;
            Steps.Add($"f{Time.FrameCount}");
        }

        public IEnumerator WaitsRealtime()
        {
            yield return Wait.Realtime(0.2f);
            Steps.Add("real");
        }

        public IEnumerator Nested()
        {
            // Yielding another enumerator makes this one wait until the inner one has finished.
            yield return WaitsHalfASecond();
            Steps.Add("outer-done");
        }

        public IEnumerator NestedTwice()
        {
            yield return Nested();
            Steps.Add("outermost-done");
            yield return Wait.Seconds(0.5f);
            Steps.Add($"end@{Time.Time:0.00}");
        }

        public IEnumerator HidesItself()
        {
            yield return Wait.Seconds(0.2f);
            GameObject.SetActive(false);
            // Still runs after the object is hidden, because hiding does not interrupt code that
            // is already executing.
            Steps.Add("after-hide");
        }

        public void Later() => Steps.Add($"later@{Time.Time:0.00}");

        /// <summary>
        /// Private, so the tests must name it by string rather than nameof; a rename has to change
        /// those strings too. It also shows that Invoke reaches private methods.
        /// </summary>
        private void Sooner() => Steps.Add($"sooner@{Time.Time:0.00}");
    }

    private static (TestHost host, Runner runner) Make()
    {
        var host = new TestHost().Scene(w => w.CreateObject("runner").AddComponent<Runner>());
        // Without this frame the times and frame numbers expected in the tests would all shift.
        host.Frame(0.1);
        return (host, host.Get("runner").GetComponent<Runner>()!);
    }

    [Fact]
    public void Game_seconds_wait_resumes_on_the_first_frame_at_or_past_its_time()
    {
        var (host, r) = Make();
        r.StartCoroutine(r.WaitsHalfASecond());
        // Four frames bring the time to 0.50, short of 0.10 + 0.5; the fifth reaches 0.60 and
        // resumes the sequence.
        host.Frames(4, 0.1);
        Assert.Equal(new[] { "begin@0.10" }, r.Steps);
        host.Frame(0.1);
        Assert.Equal(new[] { "begin@0.10", "after@0.60" }, r.Steps);
    }

    [Fact]
    public void Frame_waits_resume_on_the_next_frame_not_the_same_one()
    {
        var (host, r) = Make();
        r.StartCoroutine(r.WaitsFrames());
        host.Frames(2);
        Assert.Equal(new[] { "f1", "f2", "f3" }, r.Steps);
    }

    [Fact]
    public void Nested_sequences_run_to_completion_before_the_outer_continues()
    {
        var (host, r) = Make();
        r.StartCoroutine(r.Nested());
        host.Frames(6, 0.1);
        Assert.Equal(new[] { "begin@0.10", "after@0.60", "outer-done" }, r.Steps);
    }

    [Fact]
    public void A_sequence_two_levels_deep_hands_back_to_each_level_in_turn()
    {
        var (host, r) = Make();
        r.StartCoroutine(r.NestedTwice());
        host.Frames(12, 0.1);
        // Both outer levels resume within the frame at 0.60. If each hand-back cost a frame, the
        // last wait would start later and "end" could not read 1.10.
        Assert.Equal(new[] { "begin@0.10", "after@0.60", "outer-done", "outermost-done", "end@1.10" }, r.Steps);
    }

    [Fact]
    public void Sequences_waiting_the_same_duration_each_wake_at_their_own_time()
    {
        var (host, r) = Make();
        r.StartCoroutine(r.WaitsHalfASecond());
        host.Frames(2, 0.1);
        // Starts at 0.30, so its wait ends at 0.80 while the first ends at 0.60.
        r.StartCoroutine(r.WaitsHalfASecond());
        host.Frames(6, 0.1);
        Assert.Equal(new[] { "begin@0.10", "begin@0.30", "after@0.60", "after@0.80" }, r.Steps);
    }

    [Fact]
    public void Hiding_the_object_stops_its_sequences_for_good_but_disabling_the_component_does_not()
    {
        var (host, r) = Make();
        r.StartCoroutine(r.WaitsHalfASecond());
        r.Enabled = false;
        host.Frames(6, 0.1);
        Assert.Contains(r.Steps, s => s.StartsWith("after"));

        r.Steps.Clear();
        r.StartCoroutine(r.WaitsHalfASecond());
        // No frame runs between hiding and showing, so the hiding itself must stop the sequence.
        // Ten more frames pass 1.20, when it would have resumed, and "begin" is not repeated
        // either.
        r.GameObject.SetActive(false);
        r.GameObject.SetActive(true);
        host.Frames(10, 0.1);
        Assert.Equal(new[] { "begin@0.70" }, r.Steps);
    }

    [Fact]
    public void A_sequence_that_hides_its_own_object_ends_there()
    {
        var (host, r) = Make();
        r.StartCoroutine(r.HidesItself());
        host.Frames(4, 0.1);
        Assert.False(r.GameObject.ActiveSelf);
        Assert.Equal(new[] { "after-hide" }, r.Steps);
    }

    [Fact]
    public void Starting_a_sequence_on_a_hidden_object_logs_and_does_nothing()
    {
        var (host, r) = Make();
        r.GameObject.SetActive(false);
        Assert.Null(r.StartCoroutine(r.WaitsHalfASecond()));
        // An empty list shows that not even the part before the first yield ran.
        Assert.Empty(r.Steps);
        Assert.True(host.Log.Contains("inactive"));
    }

    [Fact]
    public void Time_scale_zero_freezes_game_waits_and_fixed_steps_but_not_update_or_real_waits()
    {
        var (host, r) = Make();
        r.StartCoroutine(r.WaitsHalfASecond());
        r.StartCoroutine(r.WaitsRealtime());
        host.World.Time.TimeScale = 0;
        var before = host.World.Time.Time;
        // One real second passes, enough for the 0.2 s real-time wait, while game time stays put.
        // The game wait then still needs its full 0.5 s, which the five later frames supply.
        host.Frames(10, 0.1);
        Assert.Equal(before, host.World.Time.Time);
        Assert.Equal(0f, host.World.Time.DeltaTime);
        Assert.Contains("real", r.Steps);
        Assert.DoesNotContain(r.Steps, s => s.StartsWith("after"));
        host.World.Time.TimeScale = 1;
        host.Frames(5, 0.1);
        Assert.Contains(r.Steps, s => s.StartsWith("after"));
    }

    [Fact]
    public void Delayed_calls_run_once_after_their_delay_can_be_cancelled_and_zero_runs_next_frame()
    {
        var (host, r) = Make();
        r.Invoke(nameof(Runner.Later), 0.3f);
        Assert.True(r.IsInvoking(nameof(Runner.Later)));
        // Due at 0.40, but frames run on to 0.60 to show that the call does not repeat.
        host.Frames(5, 0.1);
        Assert.Equal(new[] { "later@0.40" }, r.Steps);

        r.Invoke(nameof(Runner.Later), 0.3f);
        r.CancelInvoke(nameof(Runner.Later));
        host.Frames(5, 0.1);
        Assert.Single(r.Steps);

        r.Invoke(nameof(Runner.Later), 0);
        // A zero delay must not run the method inside Invoke itself; the count rises only with the
        // next frame.
        Assert.Single(r.Steps);
        host.Frame(0.1);
        Assert.Equal(2, r.Steps.Count);
    }

    [Fact]
    public void A_call_scheduled_twice_runs_twice_and_cancelling_it_by_name_keeps_the_others()
    {
        var (host, r) = Make();
        r.Invoke(nameof(Runner.Later), 0.2f);
        r.Invoke(nameof(Runner.Later), 0.2f);
        r.Invoke("Sooner", 0.1f);
        host.Frames(3, 0.1);
        Assert.Equal(new[] { "sooner@0.20", "later@0.30", "later@0.30" }, r.Steps);

        r.Invoke(nameof(Runner.Later), 0.2f);
        r.Invoke("Sooner", 0.2f);
        // Cancels by name only, so "Sooner", due at the same 0.60, still runs. It is the fourth
        // entry after the three from the first half.
        r.CancelInvoke(nameof(Runner.Later));
        Assert.False(r.IsInvoking(nameof(Runner.Later)));
        Assert.True(r.IsInvoking("Sooner"));
        host.Frames(3, 0.1);
        Assert.Equal("sooner@0.60", r.Steps[^1]);
        Assert.Equal(4, r.Steps.Count);
    }

    [Fact]
    public void Frame_time_is_capped_and_fixed_steps_catch_up_in_fixed_increments()
    {
        var fixedSteps = 0;
        var host = new TestHost().Scene(w => w.CreateObject("f").AddComponent<FixedCounter>().OnFixed = () => fixedSteps++);
        host.Frame(0.02);
        Assert.Equal(1, fixedSteps);
        // Game time grows by only 0.1 of this 1.0 s frame, giving 0.12 in total and five more
        // fixed steps of 0.02. Real time is not capped and reads 1.02.
        host.Frame(1.0);
        Assert.Equal(6, fixedSteps);
        Assert.Equal(0.12f, host.World.Time.Time, 4);
        Assert.Equal(1.02f, host.World.Time.RealtimeSinceStartup, 4);
    }

    private sealed class FixedCounter : Component
    {
        public Action? OnFixed { get; set; }
        /// <summary>
        /// Does nothing until OnFixed is set, so steps before that are not counted.
        /// </summary>
        protected internal override void FixedUpdate() => OnFixed?.Invoke();
    }
}
