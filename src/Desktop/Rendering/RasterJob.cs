using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// One sprite image being rasterised, on a worker or already done. Whoever stops wanting it abandons it, and
/// its image is let go when it arrives.
/// </summary>
internal sealed class RasterJob
{
    private readonly Task<SpriteRaster> _work;

    public RasterJob(Sprite sprite, Texture? texture, in SKMatrix made, bool exact, Task<SpriteRaster> work)
    {
        Sprite = sprite;
        Texture = texture;
        Made = made;
        Exact = exact;
        _work = work;
    }

    public Sprite Sprite { get; }
    public Texture? Texture { get; }
    public SKMatrix Made { get; }
    public bool Exact { get; }

    public bool IsDone => _work.IsCompleted;

    /// <summary>Waits up to <paramref name="timeout"/> for the job; true when it is done.</summary>
    public bool Wait(TimeSpan timeout)
    {
        try { return _work.Wait(timeout); }
        catch (AggregateException) { return true; }
    }

    /// <summary>The finished raster; null when rasterising failed.</summary>
    public SpriteRaster? Result => _work.IsCompletedSuccessfully ? _work.Result : null;

    public bool IsFor(Sprite sprite, Texture? texture) => ReferenceEquals(sprite, Sprite) && ReferenceEquals(texture, Texture);

    public void Abandon() => _work.ContinueWith(static done =>
    {
        if (done.IsCompletedSuccessfully) done.Result.Image?.Dispose();
    }, TaskScheduler.Default);
}
