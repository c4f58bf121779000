using System.Diagnostics;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// Starts sprite rasterisations: on the <see cref="RasterThreads"/> for the window, so the frame thread
/// never has to make one itself, or at once on the caller's thread (tests, screenshots), so a frame shows the
/// image it asked for.
/// </summary>
internal sealed class SpriteRasterQueue
{
    private readonly bool _onWorkers;

    public SpriteRasterQueue(bool onWorkers) => _onWorkers = onWorkers;

    public bool OnWorkers => _onWorkers;

    /// <summary>Rasterisations started since the queue was made.</summary>
    public int Started { get; private set; }

    public RasterJob Start(Sprite sprite, Texture? texture, in SKMatrix made, bool exact)
    {
        Started++;
        var matrix = made;
        var work = _onWorkers ? RasterThreads.Run(() => Rasterize(sprite, texture, matrix)) : Task.FromResult(Rasterize(sprite, texture, matrix));
        return new RasterJob(sprite, texture, made, exact, work);
    }

    private static SpriteRaster Rasterize(Sprite sprite, Texture? texture, SKMatrix made)
    {
        var image = SpriteRasterizer.Rasterize(sprite, texture, made, out var origin, out var pictureTicks);
        return new SpriteRaster(image, origin, Stopwatch.GetElapsedTime(0, pictureTicks).TotalMilliseconds);
    }
}
