/*
 * Compares the hand-written image resampler with Skia's own linear sampling. Badge draws the test
 * image and Canvas gives each drawing the same background, after which the two bitmaps are
 * compared channel by channel. Callers first ask IsRasterCanvas whether the canvas can be written
 * to directly, then Readable for the image's pixels, and then call Draw. LastPixels tells how much
 * the last draw touched.
 */
using Chatterpup.Desktop.Rendering;
using SkiaSharp;
using static Chatterpup.Desktop.Tests.Rendering.RenderFixture;

namespace Chatterpup.Desktop.Tests.Rendering;

public class AffineResamplerTests
{
    public static TheoryData<string, float, float, float, float, float> Matrices => new()
    {
        // name, degrees, scale x, scale y, move x, move y
        { "a slight sway", 1.5f, 1, 1, 60.3f, 40.7f },
        { "a quarter turn", 90, 1, 1, 150, 20 },
        { "turned and stretched", 33, 1.4f, 0.8f, 90, 10 },
        { "grown", 0, 1.7f, 1.7f, 5.5f, 5.5f },
        { "shrunk and flipped", 0, -0.6f, 0.6f, 120, 30 },
        { "half off the canvas", 20, 1, 1, -50, 60 },
    };

    [Theory]
    [MemberData(nameof(Matrices))]
    public void Draws_as_the_canvas_would_with_linear_sampling(string name, float degrees, float sx, float sy, float dx, float dy)
    {
        using var image = Badge();
        // PreConcat puts each step before the ones already there, so the image is scaled first,
        // then turned, then moved.
        var matrix = SKMatrix.CreateTranslation(dx, dy).PreConcat(SKMatrix.CreateRotationDegrees(degrees)).PreConcat(SKMatrix.CreateScale(sx, sy));
        // Multiplies each channel and lowers the opacity as well, so the tint is compared along
        // with the sampling.
        using var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(255, 200, 120, 220), SKBlendMode.Modulate) };

        using var expected = Canvas(c =>
        {
            c.SetMatrix(matrix);
            c.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), tint);
        });
        using var resampler = new AffineResampler();
        using var actual = Canvas(c =>
        {
            Assert.True(AffineResampler.IsRasterCanvas(c));
            using var pixels = AffineResampler.Readable(image)!;
            resampler.Draw(c, pixels, matrix, tint);
        });

        var (max, mean, _) = Difference(expected, actual);
        // Rounding may differ a little from Skia's: up to 3 steps in the worst channel, while the
        // mean has to stay below 1.
        Assert.True(max <= 3 && mean < 1, $"{name}: worst channel off by {max}, mean {mean:0.000}");
        // Rules out a draw that did nothing.
        Assert.True(resampler.LastPixels > 0);
    }

    /// <summary>
    /// The image is 101 wide and drawn at double width, so it covers 202. Moved to -202 its right
    /// edge lies on x 0, while 200 and 160 put its left or top edge on the far side of the 200 by
    /// 160 canvas.
    /// </summary>
    [Theory]
    [InlineData(200, 40)]
    [InlineData(-202, 40)]
    [InlineData(60, 160)]
    [InlineData(500, 500)]
    public void An_image_only_touching_the_canvas_edge_or_beyond_it_draws_nothing(float dx, float dy)
    {
        using var image = Badge();
        using var resampler = new AffineResampler();
        using var untouched = Canvas(_ => { });
        using var actual = Canvas(c =>
        {
            using var pixels = AffineResampler.Readable(image)!;
            resampler.Draw(c, pixels, SKMatrix.CreateTranslation(dx, dy).PreConcat(SKMatrix.CreateScale(2, 1)), null);
        });

        Assert.Equal(0, Difference(untouched, actual).Max);
        Assert.Equal(0, resampler.LastPixels);
    }

    [Fact]
    public void Only_raster_canvases_and_readable_images_take_the_fast_path()
    {
        using var recorder = new SKPictureRecorder();
        Assert.False(AffineResampler.IsRasterCanvas(recorder.BeginRecording(SKRect.Create(10, 10))));
        using var bitmap = new SKBitmap(10, 10);
        using var bitmapCanvas = new SKCanvas(bitmap);
        // A canvas made straight over a bitmap is refused too, although it draws into memory; the
        // one in Canvas comes from a surface and is accepted.
        Assert.False(AffineResampler.IsRasterCanvas(bitmapCanvas));
        using var unpremultiplied = SKImage.Create(new SKImageInfo(4, 4, SKImageInfo.PlatformColorType, SKAlphaType.Unpremul));
        // Null tells the caller that the pixels cannot be used, here because their alpha is not
        // premultiplied.
        Assert.Null(AffineResampler.Readable(unpremultiplied));
    }

    /// <summary>A soft disc with a hard stripe and a clear border, as sprite images are.</summary>
    private static SKImage Badge()
    {
        // Odd, unequal sides make a swapped axis or a half pixel shift show up in the comparison.
        using var surface = SKSurface.Create(new SKImageInfo(101, 77, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var c = surface.Canvas;
        c.Clear(SKColors.Transparent);
        using var light = SKShader.CreateRadialGradient(new SKPoint(40, 30), 50, new[] { SKColors.White, SKColors.Teal.WithAlpha(200) }, SKShaderTileMode.Clamp);
        using var fill = new SKPaint { Shader = light, IsAntialias = true };
        c.DrawOval(50, 38, 46, 34, fill);
        using var ink = new SKPaint { Color = SKColors.Black, StrokeWidth = 3, IsAntialias = true };
        c.DrawLine(8, 70, 92, 6, ink);
        return surface.Snapshot();
    }

    /// <summary>
    /// The surface draws straight into the bitmap's memory, so the result needs no copy and
    /// outlives the surface. The caller disposes the bitmap.
    /// </summary>
    private static SKBitmap Canvas(Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(200, 160, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        // The background is opaque and not black, so wrong blending at the badge's soft edges
        // changes the result.
        surface.Canvas.Clear(new SKColor(0x30, 0x40, 0x50));
        draw(surface.Canvas);
        return bitmap;
    }
}
