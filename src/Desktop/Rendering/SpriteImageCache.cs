using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// Sprite pictures rasterised once per renderer and drawn as images, since replaying a picture with soft
/// shadows, gradients and long outlines costs far more than copying its pixels. A renderer at rest gets an
/// image made for its exact device matrix, so it looks as the picture would, pixel for pixel. A renderer
/// that turns or scales gets one with headroom above its on-screen scale and is resampled; once it rests for
/// a few frames it is made exact again. Images are remade when the sprite, the material texture or the scale
/// changes enough; tint is applied when drawing, so fades cost nothing. Bounded by bytes: when full, images
/// not drawn this frame go first, and what still does not fit is drawn from its picture. On a GPU canvas the
/// images live on the GPU.
/// </summary>
internal sealed class SpriteImageCache : IDisposable
{
    public const long DefaultBudgetBytes = 64L * 1024 * 1024;

    /// <summary>On-screen scale × this is the resolution of an image made for a turning or scaling sprite.</summary>
    private const float Headroom = 1.25f;

    /// <summary>A resampled image is remade when drawn this much smaller than it was made.</summary>
    private const float ShrinkLimit = 2f;

    private const int SteadyDrawsForExact = 8;
    private const int FramesKeptUnused = 120;
    private const long MaxImagePixels = 2048L * 2048;

    private readonly Dictionary<SpriteRenderer, SpriteImage> _images = new();
    private readonly List<SpriteRenderer> _stale = new();
    private readonly long _budget;
    private SKCanvas? _canvas;
    private GRContext? _gpu;
    private long _frame;

    public SpriteImageCache(long budgetBytes = DefaultBudgetBytes) => _budget = budgetBytes;

    public long Bytes { get; private set; }
    public int Count => _images.Count;

    /// <summary>Images rasterised since the cache was made, remakes included.</summary>
    public int ImagesMade { get; private set; }

    /// <summary>Draws the renderer's sprite from its image; false when the caller must draw the picture instead.</summary>
    /// <param name="artToDevice">Art units to device pixels: the canvas' total matrix included.</param>
    public bool TryDraw(SKCanvas canvas, SpriteRenderer renderer, Texture? texture, in SKMatrix artToDevice, SKPaint? paint)
    {
        var sprite = renderer.Sprite!;
        if (_budget <= 0 || artToDevice.Persp0 != 0 || artToDevice.Persp1 != 0 || artToDevice.Persp2 != 1) return false;
        UseCanvas(canvas);
        _images.TryGetValue(renderer, out var image);
        if (image != null && !image.IsFor(sprite, texture))
        {
            Remove(renderer, image);
            image = null;
        }
        image = image == null ? Make(renderer, sprite, texture, artToDevice, exact: true) : Refresh(renderer, image, artToDevice);
        if (image == null) return false;
        image.LastFrame = _frame;
        image.Draw(canvas, artToDevice, paint);
        return true;
    }

    /// <summary>Call after each frame is drawn: images of destroyed objects and of renderers unseen for a while are let go.</summary>
    public void EndFrame()
    {
        _frame++;
        foreach (var (renderer, image) in _images)
            if (renderer.GameObject.IsDestroyed || _frame - image.LastFrame > FramesKeptUnused) _stale.Add(renderer);
        foreach (var renderer in _stale) Remove(renderer, _images[renderer]);
        _stale.Clear();
    }

    public void Dispose() => Clear();

    /// <summary>The image to draw with for a renderer that already has one: kept, made exact, or remade at a new scale.</summary>
    private SpriteImage? Refresh(SpriteRenderer renderer, SpriteImage image, in SKMatrix artToDevice)
    {
        image.NoteDrawn(artToDevice);
        if (image.CopiesExactly(artToDevice, out _)) return image;
        if (image.SteadyDraws >= SteadyDrawsForExact) return Replace(renderer, image, artToDevice, exact: true);
        if (image.MovedOnly(artToDevice)) return image;
        var scale = SpriteImage.MaxScale(artToDevice);
        var sharpEnough = !image.Exact && scale <= image.Resolution && scale * ShrinkLimit >= image.Resolution;
        return sharpEnough ? image : Replace(renderer, image, artToDevice, exact: false);
    }

    private SpriteImage? Replace(SpriteRenderer renderer, SpriteImage old, in SKMatrix artToDevice, bool exact)
    {
        Remove(renderer, old);
        return Make(renderer, old.Sprite, old.Texture, artToDevice, exact);
    }

    private SpriteImage? Make(SpriteRenderer renderer, Sprite sprite, Texture? texture, in SKMatrix artToDevice, bool exact)
    {
        var made = exact ? artToDevice : SKMatrix.CreateScale(SpriteImage.MaxScale(artToDevice) * Headroom, SpriteImage.MaxScale(artToDevice) * Headroom);
        var pixels = SpriteRasterizer.ArtPixels(sprite, made);
        if (pixels > MaxImagePixels || !MakeRoom(pixels * 4)) return null;
        ImagesMade++;
        var raster = SpriteRasterizer.Rasterize(sprite, texture, made, out var origin);
        var image = new SpriteImage(sprite, texture, OnDevice(raster), made, origin, exact) { LastFrame = _frame };
        _images[renderer] = image;
        Bytes += image.Bytes;
        return image;
    }

    /// <summary>Frees images not drawn this frame, least recently drawn first, until <paramref name="bytes"/> more fit.</summary>
    private bool MakeRoom(long bytes)
    {
        while (Bytes + bytes > _budget)
        {
            SpriteRenderer? oldest = null;
            foreach (var (renderer, image) in _images)
                if (image.LastFrame < _frame && (oldest == null || image.LastFrame < _images[oldest].LastFrame)) oldest = renderer;
            if (oldest == null) return false;
            Remove(oldest, _images[oldest]);
        }
        return true;
    }

    /// <summary>A GPU canvas gets images on its GPU; images made for another device are dropped.</summary>
    private void UseCanvas(SKCanvas canvas)
    {
        if (ReferenceEquals(canvas, _canvas)) return;
        _canvas = canvas;
        var gpu = canvas.Context as GRContext;
        if (ReferenceEquals(gpu, _gpu)) return;
        Clear();
        _gpu = gpu;
    }

    private SKImage? OnDevice(SKImage? raster)
    {
        if (raster == null || _gpu == null) return raster;
        var texture = raster.ToTextureImage(_gpu);
        if (texture == null) return raster;
        raster.Dispose();
        return texture;
    }

    private void Remove(SpriteRenderer renderer, SpriteImage image)
    {
        _images.Remove(renderer);
        Bytes -= image.Bytes;
        image.Dispose();
    }

    private void Clear()
    {
        foreach (var image in _images.Values) image.Dispose();
        _images.Clear();
        Bytes = 0;
    }
}
