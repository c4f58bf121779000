using Chatterpup.Art;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Arcade.Food;

/// <summary>Drawings of the instructions card and the HUD: the tick and cross marks, the drag hint and the HUD's icons.</summary>
public static class FoodGuideArt
{
    /// <summary>A bold white tick, for the badge beside the good food.</summary>
    public static void Tick(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var tick = new SKPath();
        tick.MoveTo(cx - 16, cy + 1);
        tick.LineTo(cx - 5, cy + 13);
        tick.LineTo(cx + 17, cy - 13);
        ArtKit.Stroke(canvas, tick, Palette.Icon, ArtKit.IconLine * 1.2f);
    }

    /// <summary>A finger on a track with arrows to both sides: drag the dog left and right.</summary>
    public static Sprite DragHint() => ArtKit.Sprite("DragHint", 300, 110, 150, 55, canvas =>
    {
        using var track = RoundRect(40, 46, 220, 18, 9);
        ArtKit.Fill(canvas, track, Palette.CreamShade);
        foreach (var side in new[] { -1f, 1f })
        {
            using var arrow = new SKPath();
            var tip = 150 + side * 138;
            arrow.MoveTo(tip, 55);
            arrow.LineTo(tip - side * 30, 32);
            arrow.LineTo(tip - side * 30, 78);
            arrow.Close();
            ArtKit.Shape(canvas, arrow, Palette.Tangerine, ArtKit.DetailLine);
        }
        using var finger = Circle(150, 55, 30);
        ArtKit.SoftShadow(canvas, finger);
        ArtKit.Shape(canvas, finger, Palette.SkyBlue);
        using var shine = Ellipse(140, 42, 12, 7);
        ArtKit.Fill(canvas, shine, SKColors.White.WithAlpha(0x70));
    });

    /// <summary>The HUD's miss mark: a little splat in a disc.</summary>
    public static Sprite MissBadge() => ArtKit.Sprite("MissBadge", 70, 70, 35, 35, canvas =>
    {
        using var disc = Circle(35, 35, 28);
        ArtKit.Shape(canvas, disc, Palette.Coral, ArtKit.DetailLine);
        using var splat = SmoothClosed(P(20, 38), P(28, 28), P(36, 32), P(44, 24), P(52, 36), P(46, 46), P(30, 46));
        ArtKit.Fill(canvas, splat, Palette.Icon);
    });
}
