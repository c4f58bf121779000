using System.Diagnostics;
using static SDL.SDL3;

namespace Chatterpup.Desktop.Windowing;

/// <summary>The frame loop's stopwatch, with one operating-system sleep per call and a yielding spin.</summary>
internal sealed class SystemWaitClock(Stopwatch clock) : IWaitClock
{
    public double Now => clock.Elapsed.TotalSeconds;

    public void Sleep(double seconds)
    {
        if (seconds > 0) SDL_DelayNS((ulong)(seconds * 1e9));
    }

    public void SpinUntil(double time)
    {
        while (Now < time) Thread.Yield();
    }
}
