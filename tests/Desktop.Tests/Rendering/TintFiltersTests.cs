using Chatterpup.Desktop.Rendering;
using SkiaSharp;

namespace Chatterpup.Desktop.Tests.Rendering;

/// <summary>A fade (a white tint) drawn with the paint's alpha looks as the general multiplying filter would draw it.</summary>
public sealed class TintFiltersTests
{
    [Theory]
    [InlineData(0x4C, false)]
    [InlineData(0xC0, false)]
    [InlineData(0x4C, true)]
    public void A_faded_drawing_matches_the_drawing_multiplied_by_its_tint(byte alpha, bool throughLayer)
    {
        var tint = SKColors.White.WithAlpha(alpha);
        using var filters = new TintFilters();
        using var reference = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate) };

        using var faded = Draw(filters.For(tint), throughLayer);
        using var multiplied = Draw(reference, throughLayer);

        var a = faded.GetPixelSpan();
        var b = multiplied.GetPixelSpan();
        var worst = 0;
        for (var i = 0; i < a.Length; i++) worst = Math.Max(worst, Math.Abs(a[i] - b[i]));
        Assert.InRange(worst, 0, 1);
        // The fade shows: the grey shines through the teal.
        Assert.NotEqual(SKColors.Teal, faded.GetPixel(8, 12));
    }

    /// <summary>A half-clear orange and teal image over a grey background, drawn as an image or replayed into a layer.</summary>
    private static SKBitmap Draw(SKPaint paint, bool throughLayer)
    {
        using var art = SKSurface.Create(new SKImageInfo(16, 16, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        art.Canvas.Clear(SKColors.Transparent);
        using (var orange = new SKPaint { Color = SKColors.Orange.WithAlpha(0xA0) }) art.Canvas.DrawRect(0, 0, 16, 10, orange);
        using (var teal = new SKPaint { Color = SKColors.Teal }) art.Canvas.DrawCircle(8, 10, 5, teal);
        using var image = art.Snapshot();

        var info = new SKImageInfo(16, 16, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var bitmap = new SKBitmap(info);
        using var surface = SKSurface.Create(info, bitmap.GetPixels(), bitmap.RowBytes);
        surface.Canvas.Clear(new SKColor(0x80, 0x80, 0x80));
        if (throughLayer)
        {
            surface.Canvas.SaveLayer(paint);
            surface.Canvas.DrawImage(image, 0, 0);
            surface.Canvas.Restore();
        }
        else surface.Canvas.DrawImage(image, 0, 0, paint);
        surface.Canvas.Flush();
        return bitmap;
    }
}
