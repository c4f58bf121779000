using System.Diagnostics;
using static SDL.SDL3;

namespace Chatterpup.Desktop.Windowing;

/// <summary>
/// Keeps the loop at the target frame rate. Where presenting waits for the display's refresh (and the target
/// is the refresh rate) the display paces; otherwise a deadline timer sleeps, then spins the last moment.
/// Whether vsync really waits is checked on the first frames: a swap that returns at once (a virtual
/// display, a driver that ignores the swap interval) hands pacing to the timer.
/// </summary>
internal sealed class FramePacer
{
    private const int ProbeFrames = 30;
    private readonly Stopwatch _clock;
    private readonly double _refreshPeriod;
    private bool _displayPaces;
    private int _probed;
    private double _probeStart;
    private double _deadline = double.NaN;

    public FramePacer(Stopwatch clock, bool vsync, float refreshRate)
    {
        _clock = clock;
        _refreshPeriod = refreshRate > 0 ? 1.0 / refreshRate : 0;
        _displayPaces = vsync && _refreshPeriod > 0;
    }

    public string Mode => _displayPaces ? "vsync" : "timer";

    /// <summary>Call once per frame after presenting.</summary>
    public void Wait(int targetFps)
    {
        var period = 1.0 / Math.Clamp(targetFps <= 0 ? 60 : targetFps, 1, 1000);
        var now = _clock.Elapsed.TotalSeconds;
        if (_displayPaces && period <= _refreshPeriod * 1.05)
        {
            ProbeVsync(now);
            if (_displayPaces) return;
        }
        if (double.IsNaN(_deadline) || now - _deadline > period) _deadline = now;
        _deadline += period;
        var remaining = _deadline - now;
        if (remaining > 0) SDL_DelayPrecise((ulong)(remaining * 1e9));
    }

    private void ProbeVsync(double now)
    {
        if (_probed == 0) _probeStart = now;
        if (++_probed <= ProbeFrames) return;
        if (_probed == ProbeFrames + 1 && (now - _probeStart) / ProbeFrames < 0.7 * _refreshPeriod) _displayPaces = false;
    }
}
