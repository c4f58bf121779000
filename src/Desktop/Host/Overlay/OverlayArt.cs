using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Desktop.Host.Overlay;

/// <summary>Shapes the host's cards share: the dimming sheet and rounded pills with a soft shadow.</summary>
public static class OverlayArt
{
    /// <summary>Art units per world unit for every overlay drawing.</summary>
    public const float UnitsPerWorld = 100f;

    /// <summary>Room around a shape for its shadow.</summary>
    public const float ShadowMargin = 10f;

    public static readonly SKColor Ink = SKColor.Parse("#2E1E14");

    /// <summary>A white 1 × 1 world-unit square; scale and tint it.</summary>
    public static Sprite Sheet() => new("OverlaySheet", UnitsPerWorld, UnitsPerWorld,
        canvas => canvas.Clear(SKColors.White), unitsPerWorld: UnitsPerWorld);

    /// <summary>A pill of <paramref name="width"/> × <paramref name="height"/> art units (shadow margin added around).</summary>
    /// <param name="glossy">A soft highlight along the top, for buttons.</param>
    public static Sprite Pill(string name, float width, float height, SKColor fill, bool glossy) =>
        new(name, width + 2 * ShadowMargin, height + 2 * ShadowMargin, canvas =>
        {
            DrawWithShadow(canvas, SKRect.Create(ShadowMargin, ShadowMargin, width, height), height / 2, fill);
            if (!glossy) return;
            using var gloss = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(46) };
            var top = SKRect.Create(ShadowMargin + height * 0.35f, ShadowMargin + height * 0.1f, width - height * 0.7f, height * 0.2f);
            canvas.DrawRoundRect(top, height * 0.1f, height * 0.1f, gloss);
        }, unitsPerWorld: UnitsPerWorld);

    /// <summary>Fills a rounded rectangle over a soft, slightly lowered shadow.</summary>
    public static void DrawWithShadow(SKCanvas canvas, SKRect shape, float radius, SKColor fill)
    {
        using var shadow = new SKPaint
        {
            IsAntialias = true,
            Color = Ink.WithAlpha(70),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3.5f),
        };
        var lowered = shape;
        lowered.Offset(0, 4);
        canvas.DrawRoundRect(lowered, radius, radius, shadow);
        using var paint = new SKPaint { IsAntialias = true, Color = fill };
        canvas.DrawRoundRect(shape, radius, radius, paint);
    }
}
