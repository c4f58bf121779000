namespace Chatterpup.Desktop.Windowing;

/// <summary>
/// Keeps the loop at the target frame rate. Where presenting waits for the display's refresh (and the target
/// is the refresh rate) the display paces; otherwise a deadline timer does. Whether vsync really waits is
/// checked on the first frames: a swap that returns at once (a virtual display, a driver that ignores the
/// swap interval) hands pacing to the timer, as does a frame that presented nothing.
/// </summary>
/// <remarks>
/// Deadlines advance by whole periods so the rate does not drift; a frame that overran its deadline by
/// more than a period starts the next one at once instead of waiting out another whole period. The timer
/// sleeps once, to <see cref="SleepMargin"/> before the deadline, and spins the rest only when a frame was
/// presented: a frame that showed nothing new needs no precise timing, and spinning costs processor time.
/// </remarks>
internal sealed class FramePacer
{
    /// <summary>How early the one sleep ends, for operating systems that wake late.</summary>
    public const double SleepMargin = 0.001;

    private const int ProbeFrames = 30;
    private readonly IWaitClock _clock;
    private readonly double _refreshPeriod;
    private bool _displayPaces;
    private int _probed;
    private double _probeStart;
    private double _deadline = double.NaN;

    public FramePacer(IWaitClock clock, bool vsync, float refreshRate)
    {
        _clock = clock;
        _refreshPeriod = refreshRate > 0 ? 1.0 / refreshRate : 0;
        _displayPaces = vsync && _refreshPeriod > 0;
    }

    public string Mode => _displayPaces ? "vsync" : "timer";

    /// <summary>Call once per frame, after presenting (or deciding there was nothing new to present).</summary>
    public void Wait(int targetFps, bool presented = true)
    {
        var period = 1.0 / Math.Clamp(targetFps <= 0 ? 60 : targetFps, 1, 1000);
        var now = _clock.Now;
        // The probe times consecutive swaps; a frame without one starts it again.
        if (!presented && _probed <= ProbeFrames) _probed = 0;
        if (presented && _displayPaces && period <= _refreshPeriod * 1.05)
        {
            ProbeVsync(now);
            if (_displayPaces)
            {
                _deadline = double.NaN;
                return;
            }
        }
        _deadline = double.IsNaN(_deadline) ? now + period : _deadline + period;
        if (now >= _deadline)
        {
            _deadline = now;
            return;
        }
        _clock.Sleep(_deadline - now - (presented ? SleepMargin : 0));
        if (presented) _clock.SpinUntil(_deadline);
    }

    private void ProbeVsync(double now)
    {
        if (_probed == 0) _probeStart = now;
        if (++_probed <= ProbeFrames) return;
        if (_probed == ProbeFrames + 1 && (now - _probeStart) / ProbeFrames < 0.7 * _refreshPeriod) _displayPaces = false;
    }
}
