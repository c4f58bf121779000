using System.Diagnostics;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// Rasterises a sprite's drawing once, through a given art-to-device matrix, into an image cut to the pixels
/// it covers. A drawing may reach past its art rectangle (soft shadows do), so a margin around it is drawn
/// too; a one-pixel clear border is kept so a turned or scaled image still has soft edges.
/// </summary>
internal static class SpriteRasterizer
{
    private const float MinMargin = 32f;
    private const float MarginShare = 0.25f;
    /// <summary>Without mipmaps the texture is laid on by Skia's fast path: a quarter of the time, a barely visible change.</summary>
    private static readonly SKSamplingOptions TextureSampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    private static readonly SKPaint TextureOver = new() { BlendMode = SKBlendMode.SrcATop };

    /// <summary>The device pixels the art rectangle itself covers; what the image costs at most, margin aside.</summary>
    public static long ArtPixels(Sprite sprite, in SKMatrix artToDevice)
    {
        var r = artToDevice.MapRect(SKRect.Create(sprite.ArtWidth, sprite.ArtHeight));
        return (long)MathF.Ceiling(r.Width + 2) * (long)MathF.Ceiling(r.Height + 2);
    }

    /// <param name="origin">The device pixel the image's top-left pixel stands for.</param>
    /// <param name="pictureTicks">Stopwatch ticks spent replaying the picture: what drawing it instead would cost.</param>
    /// <returns>The image, or null when the drawing leaves every pixel clear.</returns>
    /// <remarks>Safe on any thread: pictures and texture images are only read.</remarks>
    public static SKImage? Rasterize(Sprite sprite, Texture? texture, in SKMatrix artToDevice, out SKPointI origin, out long pictureTicks)
    {
        var margin = MathF.Max(MinMargin, MarginShare * MathF.Max(sprite.ArtWidth, sprite.ArtHeight));
        var reach = artToDevice.MapRect(new SKRect(-margin, -margin, sprite.ArtWidth + margin, sprite.ArtHeight + margin));
        var area = new SKRectI((int)MathF.Floor(reach.Left), (int)MathF.Floor(reach.Top), (int)MathF.Ceiling(reach.Right), (int)MathF.Ceiling(reach.Bottom));
        origin = new SKPointI(area.Left, area.Top);
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, area.Width), Math.Max(1, area.Height), SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(SKMatrix.CreateTranslation(-area.Left, -area.Top).PreConcat(artToDevice));
        var start = Stopwatch.GetTimestamp();
        DrawArt(canvas, sprite, texture, null);
        canvas.Flush();
        pictureTicks = Stopwatch.GetTimestamp() - start;

        using var pixels = surface.PeekPixels();
        var covered = Covered(pixels);
        if (covered.IsEmpty) return null;
        covered.Inflate(1, 1);
        covered.Intersect(SKRectI.Create(pixels.Width, pixels.Height));
        origin = new SKPointI(area.Left + covered.Left, area.Top + covered.Top);
        return surface.Snapshot(covered);
    }

    /// <summary>
    /// The drawing in art units through the canvas' matrix, through <paramref name="layerPaint"/> (a tint) when
    /// given. A texture is laid over the picture keeping the picture's alpha, inside the art rectangle.
    /// </summary>
    public static void DrawArt(SKCanvas canvas, Sprite sprite, Texture? texture, SKPaint? layerPaint)
    {
        if (texture == null)
        {
            // An unbounded layer: a tinted drawing reaches past its art rectangle as an untinted one does.
            if (layerPaint != null) canvas.SaveLayer(layerPaint);
            canvas.DrawPicture(sprite.Picture);
            if (layerPaint != null) canvas.Restore();
            return;
        }
        var art = SKRect.Create(sprite.ArtWidth, sprite.ArtHeight);
        canvas.SaveLayer(art, layerPaint);
        canvas.DrawPicture(sprite.Picture);
        canvas.DrawImage(texture.Image, art, TextureSampling, TextureOver);
        canvas.Restore();
    }

    /// <summary>The smallest rectangle holding every pixel that is not fully clear (premultiplied: not all zero).</summary>
    private static SKRectI Covered(SKPixmap pixels)
    {
        var all = pixels.GetPixelSpan<uint>();
        var stride = pixels.RowBytes / sizeof(uint);
        int top = -1, bottom = -1, left = int.MaxValue, right = -1;
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = all.Slice(y * stride, pixels.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            if (top < 0) top = y;
            bottom = y;
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u));
        }
        return top < 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
    }
}
