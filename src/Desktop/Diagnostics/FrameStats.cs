using System.Diagnostics;
using System.Globalization;

namespace Chatterpup.Desktop.Diagnostics;

/// <summary>
/// Frame figures over a window of a few seconds: the CPU time of update + draw per frame (mean and worst),
/// the frame rate, start-up to the first frame, and resident memory. One line per window for stderr; the
/// same line for the on-screen overlay.
/// </summary>
public sealed class FrameStats
{
    public const double WindowSeconds = 3;

    private double _windowStart = double.NaN;
    private int _frames;
    private int _shown;
    private double _workSum, _workMax, _stepSum, _drawSum;

    /// <summary>Seconds from process start to the first frame on screen; null until then.</summary>
    public double? StartupSeconds { get; private set; }

    /// <summary>The latest finished window's line; empty until one finishes.</summary>
    public string Line { get; private set; } = "";

    public void FirstFrameShown()
    {
        using var self = Process.GetCurrentProcess();
        StartupSeconds = (DateTime.Now - self.StartTime).TotalSeconds;
    }

    /// <summary>Adds one frame; true when a window just finished and <see cref="Line"/> is new.</summary>
    /// <param name="shown">The frame was drawn and presented (not left as the one before).</param>
    public bool Add(double now, double stepSeconds, double drawSeconds, bool shown = true)
    {
        if (double.IsNaN(_windowStart)) _windowStart = now;
        _frames++;
        if (shown) _shown++;
        var work = stepSeconds + drawSeconds;
        _workSum += work;
        _stepSum += stepSeconds;
        _drawSum += drawSeconds;
        _workMax = Math.Max(_workMax, work);
        var elapsed = now - _windowStart;
        if (elapsed < WindowSeconds) return false;
        Line = Format(elapsed);
        _windowStart = now;
        _frames = _shown = 0;
        _workSum = _workMax = _stepSum = _drawSum = 0;
        return true;
    }

    public static double ResidentMegabytes()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / (1024.0 * 1024.0);
    }

    private string Format(double elapsed)
    {
        var ms = 1000.0 / _frames;
        return string.Create(CultureInfo.InvariantCulture,
            $"frame {_workSum * ms:0.00} ms (step {_stepSum * ms:0.00}, draw {_drawSum * ms:0.00}, worst {_workMax * 1000:0.00}), " +
            $"{_frames / elapsed:0.0} fps ({_shown / elapsed:0.0} drawn), first frame {StartupSeconds ?? double.NaN:0.000} s after start, resident {ResidentMegabytes():0} MB " +
            $"(managed {GC.GetGCMemoryInfo().TotalCommittedBytes / (1024.0 * 1024.0):0} MB)");
    }
}
