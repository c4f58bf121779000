using System.Numerics;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Bench.Desktop.TestCard;

/// <summary>The test card's plain shapes: a rounded bar (meter track and fill) and a ring (where the pointer pressed).</summary>
public static class CardShapes
{
    /// <summary>A white rounded bar, <paramref name="width"/> × <paramref name="height"/> world units, pivot at its left middle.</summary>
    public static Sprite Bar(string name, float width, float height)
        => new(name, width * 100, height * 100, c =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            var r = height * 50;
            c.DrawRoundRect(0, 0, width * 100, height * 100, r, r, paint);
        }, new Vector2(0, 0.5f));

    public static Sprite Ring(string name)
        => new(name, 100, 100, c =>
        {
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 9, Color = SKColors.White };
            c.DrawCircle(50, 50, 40, paint);
            paint.StrokeWidth = 3;
            paint.Color = SKColor.Parse("#2E1E14");
            c.DrawCircle(50, 50, 45, paint);
        });

    public static Sprite Card(string name, float width, float height)
        => new(name, width * 100, height * 100, c =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(170) };
            c.DrawRoundRect(0, 0, width * 100, height * 100, 36, 36, paint);
        });
}
