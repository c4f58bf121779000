/*
 * Checks how FramePacer spaces frames, using a clock that moves only when told to, so the results
 * are exact and no real time passes. FrameStarts plays the main loop: it notes the time, adds the
 * frame's work and lets the pacer wait. The tests then compare the gaps between starts, or the
 * clock's counts of sleeps and spinning. They cover timer pacing, vsync pacing and the change from
 * one to the other.
 */
using Chatterpup.Desktop.Windowing;

namespace Chatterpup.Desktop.Tests.Windowing;

public class FramePacerTests
{
    private const double Period = 1.0 / 60;

    /// <summary>Time moves only when the loop works, sleeps (waking <see cref="Oversleep"/> late) or spins.</summary>
    private sealed class FakeClock : IWaitClock
    {
        public double Now { get; set; }
        public double Oversleep { get; init; }
        public int Sleeps { get; private set; }
        public double Spun { get; private set; }

        public void Sleep(double seconds)
        {
            // A wait of zero or less costs nothing: it is not counted and does not oversleep.
            if (seconds <= 0) return;
            Sleeps++;
            Now += seconds + Oversleep;
        }

        public void SpinUntil(double time)
        {
            if (time <= Now) return;
            Spun += time - Now;
            Now = time;
        }
    }

    /// <summary>Runs frames that take the given work each and returns when each frame started.</summary>
    private static List<double> FrameStarts(FakeClock clock, FramePacer pacer, IEnumerable<double> work, bool presented = true)
    {
        var starts = new List<double>();
        foreach (var w in work)
        {
            starts.Add(clock.Now);
            clock.Now += w;
            pacer.Wait(60, presented);
        }
        // The start after the last wait is added too, so n frames give n + 1 starts and n gaps.
        starts.Add(clock.Now);
        return starts;
    }

    [Theory]
    [InlineData(0.021)]   // a little over one period
    [InlineData(0.030)]   // nearly two
    [InlineData(0.050)]   // three
    public void A_late_frame_is_followed_at_once_not_after_another_whole_period(double late)
    {
        var clock = new FakeClock();
        var pacer = new FramePacer(clock, vsync: false, refreshRate: 60);

        var starts = FrameStarts(clock, pacer, [0.004, 0.004, late, 0.004, 0.004]);
        var gaps = starts.Zip(starts.Skip(1), (a, b) => b - a).ToArray();

        // Frame 2 overruns its deadline, so its gap is just its own work, for example 21 ms. The
        // gaps after it are full periods again, so the lost time is not caught up with shorter
        // frames.
        Assert.Equal(late, gaps[2], 9);
        Assert.All(gaps.Skip(3), g => Assert.Equal(Period, g, 9));
    }

    [Fact]
    public void Ten_thousand_frames_take_ten_thousand_periods_whatever_the_sleeps_overshoot()
    {
        // If the 0.4 ms overshoots added up, 10,000 frames would drift by 4 s.
        var clock = new FakeClock { Oversleep = 0.0004 };
        var pacer = new FramePacer(clock, vsync: false, refreshRate: 60);
        var random = new Random(7);

        // Work lies between 2 and 12 ms, below the 16.7 ms period, so no frame is late. The fixed
        // seed makes each run the same.
        var starts = FrameStarts(clock, pacer, Enumerable.Range(0, 10_000).Select(_ => 0.002 + 0.01 * random.NextDouble()));

        // The first deadline is one period after the first frame's end; from there on, whole periods.
        Assert.Equal(9_999 * Period, starts[^1] - starts[1], 6);
    }

    [Fact]
    public void Sleeps_once_per_frame_and_spins_only_the_last_moment()
    {
        var clock = new FakeClock { Oversleep = 0.0002 };
        var pacer = new FramePacer(clock, vsync: false, refreshRate: 60);

        FrameStarts(clock, pacer, Enumerable.Repeat(0.005, 100));

        Assert.Equal(100, clock.Sleeps);
        Assert.InRange(clock.Spun / 100, 0, FramePacer.SleepMargin);
    }

    [Fact]
    public void A_frame_that_presented_nothing_sleeps_without_spinning()
    {
        var clock = new FakeClock();
        var pacer = new FramePacer(clock, vsync: true, refreshRate: 60);

        var starts = FrameStarts(clock, pacer, Enumerable.Repeat(0.001, 100), presented: false);

        // With nothing presented there is no swap to wait for, even with vsync on, so the pacer
        // must sleep to avoid running free.
        Assert.Equal(0, clock.Spun);
        Assert.Equal(99 * Period, starts[^1] - starts[1], 9);
    }

    [Fact]
    public void A_swap_that_does_not_wait_for_the_display_hands_pacing_to_the_timer()
    {
        var clock = new FakeClock();
        var pacer = new FramePacer(clock, vsync: true, refreshRate: 60);

        // Frames of 1 ms on a 60 Hz display mean that the swap returned at once. The pacer has 40
        // frames to notice.
        FrameStarts(clock, pacer, Enumerable.Repeat(0.001, 40));

        Assert.Equal("timer", pacer.Mode);
        Assert.True(clock.Sleeps > 0);
    }

    [Fact]
    public void A_swap_that_waits_for_the_display_keeps_vsync_pacing()
    {
        var clock = new FakeClock();
        var pacer = new FramePacer(clock, vsync: true, refreshRate: 60);

        // The work fills a whole period, as it does when the swap blocks until the display is
        // ready.
        FrameStarts(clock, pacer, Enumerable.Repeat(Period, 40));

        Assert.Equal("vsync", pacer.Mode);
        Assert.Equal(0, clock.Sleeps);
    }
}
