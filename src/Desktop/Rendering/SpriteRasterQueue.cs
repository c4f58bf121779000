using System.Diagnostics;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// Starts sprite rasterisations: on worker threads for the window, so the frame thread never waits for one,
/// or at once on the caller's thread (tests, screenshots), so a frame shows the image it asked for. Only a
/// few run at a time; a request beyond them is refused and asked again on a later frame.
/// </summary>
internal sealed class SpriteRasterQueue
{
    private readonly bool _onWorkers;
    private readonly int _maxRunning;
    private int _running;

    public SpriteRasterQueue(bool onWorkers)
    {
        _onWorkers = onWorkers;
        _maxRunning = Math.Max(2, Environment.ProcessorCount - 1);
    }

    public bool OnWorkers => _onWorkers;

    /// <summary>Rasterisations started since the queue was made.</summary>
    public int Started { get; private set; }

    /// <summary>A job for the image, or null when enough are running already.</summary>
    public RasterJob? TryStart(Sprite sprite, Texture? texture, in SKMatrix made, bool exact)
    {
        if (_onWorkers && Volatile.Read(ref _running) >= _maxRunning) return null;
        Started++;
        var matrix = made;
        if (!_onWorkers) return new RasterJob(sprite, texture, made, exact, Task.FromResult(Rasterize(sprite, texture, matrix)));
        Interlocked.Increment(ref _running);
        var work = Task.Run(() =>
        {
            try { return Rasterize(sprite, texture, matrix); }
            finally { Interlocked.Decrement(ref _running); }
        });
        return new RasterJob(sprite, texture, made, exact, work);
    }

    private static SpriteRaster Rasterize(Sprite sprite, Texture? texture, SKMatrix made)
    {
        var image = SpriteRasterizer.Rasterize(sprite, texture, made, out var origin, out var pictureTicks);
        return new SpriteRaster(image, origin, Stopwatch.GetElapsedTime(0, pictureTicks).TotalMilliseconds);
    }
}
