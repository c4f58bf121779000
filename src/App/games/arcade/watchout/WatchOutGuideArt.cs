using Chatterpup.Art;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Games.Arcade.WatchOut;

/// <summary>Drawings of the instruction panels: the lit half of the screen and the arrows out of the middle.</summary>
public static class WatchOutGuideArt
{
    /// <summary>A soft light over one half of the 5.625 × 10 view: tap here.</summary>
    public static Sprite LitHalf() => ArtKit.Sprite("LitHalf", 282, 1000, 141, 500, canvas =>
    {
        using var paint = ArtKit.FillPaint(SKColors.White.WithAlpha(0x55));
        canvas.DrawRect(0, 0, 282, 1000, paint);
        using var edge = ArtKit.StrokePaint(SKColors.White.WithAlpha(0xC0), 8);
        edge.PathEffect = SKPathEffect.CreateDash(new[] { 24f, 18f }, 0);
        canvas.DrawRect(6, 6, 270, 988, edge);
    });

    /// <summary>Two fat arrows from the middle out to both sides, under which the balls roll.</summary>
    public static Sprite OutwardArrows() => ArtKit.Sprite("Arrows", 440, 90, 220, 45, canvas =>
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var arrow = new SKPath();
            float root = 220 + side * 30, neck = 220 + side * 150, tip = 220 + side * 205;
            arrow.MoveTo(root, 32);
            arrow.LineTo(neck, 32);
            arrow.LineTo(neck, 10);
            arrow.LineTo(tip, 45);
            arrow.LineTo(neck, 80);
            arrow.LineTo(neck, 58);
            arrow.LineTo(root, 58);
            arrow.Close();
            ArtKit.SoftShadow(canvas, arrow);
            ArtKit.Shape(canvas, arrow, Palette.Sunflower);
        }
    });
}
