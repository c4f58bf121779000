using System.Diagnostics;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// How long a frame may wait, in all, for sprite images still being made on workers, before it draws their
/// pictures instead: a few workers rasterise faster than a frame replays many pictures, on the GPU above all.
/// </summary>
internal sealed class ImageWait
{
    private double _perFrameMs;
    private double _limitMs;
    private double _waitedMs;

    public ImageWait(double perFrameMs) => _perFrameMs = _limitMs = perFrameMs;

    /// <summary>The budget of every frame, this one included.</summary>
    public double PerFrameMs
    {
        get => _perFrameMs;
        set => _perFrameMs = _limitMs = value;
    }

    /// <summary>Lets the frame being drawn wait longer (the first frame of a scene lacks every image).</summary>
    public void LongerThisFrame(double ms) => _limitMs = Math.Max(_limitMs, ms);

    /// <summary>
    /// Waits for <paramref name="job"/> as long as this frame's budget allows; false when the budget is
    /// spent, and the frame draws the picture even if the job happens to be done.
    /// </summary>
    public bool For(RasterJob job)
    {
        var left = _limitMs - _waitedMs;
        if (left <= 0) return false;
        if (job.IsDone) return true;
        var start = Stopwatch.GetTimestamp();
        job.Wait(TimeSpan.FromMilliseconds(left));
        _waitedMs += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return true;
    }

    public void EndFrame()
    {
        _waitedMs = 0;
        _limitMs = _perFrameMs;
    }
}
