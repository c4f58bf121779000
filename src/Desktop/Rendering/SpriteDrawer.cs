using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// Draws a sprite's recorded picture through the object's world transform, flipped about its pivot, tinted by
/// the sprite colour × the shared material's colour. A material texture fills the drawing's shape: the
/// picture goes into a layer and the texture is laid over it keeping the picture's alpha. Drawings come from
/// the <see cref="SpriteImageCache"/> when it has room; the picture is replayed only when it has not.
/// </summary>
internal sealed class SpriteDrawer : IRendererDrawer, IDisposable
{
    private readonly TintFilters _tints = new();

    /// <param name="cacheBytes">Room for rasterised sprites; 0 replays every picture every frame.</param>
    /// <param name="rasterizeOnWorkers">Make images on worker threads, drawing pictures until they are ready.</param>
    public SpriteDrawer(long cacheBytes = SpriteImageCache.DefaultBudgetBytes, bool rasterizeOnWorkers = false)
        => Cache = new SpriteImageCache(cacheBytes, rasterizeOnWorkers);

    public SpriteImageCache Cache { get; }

    public void Draw(SKCanvas canvas, Renderer renderer, in SKMatrix worldToCanvas)
    {
        var sr = (SpriteRenderer)renderer;
        var sprite = sr.Sprite;
        if (sprite == null) return;
        var material = sr.SharedMaterial;
        var tint = (material == null ? sr.Color : sr.Color * material.Color).ToSk();
        if (tint.Alpha == 0) return;

        var matrix = ArtToCanvas(sr, sprite, worldToCanvas);
        // Squashed to a line (a closed mouth's inside) it covers no pixel, yet replaying its picture would
        // still cost the GPU path most of a millisecond a frame.
        var toDevice = canvas.TotalMatrix.PreConcat(matrix);
        if (SpriteImage.IsFlat(toDevice)) return;
        var tintPaint = tint == SKColors.White ? null : _tints.For(tint);
        var texture = material?.MainTexture;
        if (Cache.TryDraw(canvas, sr, texture, toDevice, tintPaint)) return;

        canvas.Save();
        canvas.Concat(in matrix);
        SpriteRasterizer.DrawArt(canvas, sprite, texture, tintPaint);
        canvas.Restore();
    }

    /// <summary>True when the renderer has a sprite but no image, made or being made.</summary>
    public bool Lacks(SpriteRenderer sr) => sr.Sprite != null && Cache.Lacks(sr);

    /// <summary>Starts making the image a first frame will draw, on a canvas like the one it will draw on.</summary>
    public void Prefetch(SKCanvas canvas, SpriteRenderer sr, in SKMatrix worldToCanvas)
    {
        if (sr.Sprite is not { } sprite) return;
        Cache.Prefetch(canvas, sr, sr.SharedMaterial?.MainTexture, canvas.TotalMatrix.PreConcat(ArtToCanvas(sr, sprite, worldToCanvas)));
    }

    /// <summary>Call after each frame is drawn.</summary>
    public void EndFrame() => Cache.EndFrame();

    public void Dispose()
    {
        Cache.Dispose();
        _tints.Dispose();
    }

    private static SKMatrix ArtToCanvas(SpriteRenderer sr, Sprite sprite, in SKMatrix worldToCanvas)
        => worldToCanvas.PreConcat(SkiaConvert.WorldMatrix(sr.Transform)).PreConcat(SkiaConvert.ArtToLocal(sprite, sr.FlipX, sr.FlipY));
}
