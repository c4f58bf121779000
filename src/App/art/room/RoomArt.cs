using Chatterpup.Art.Props;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Room;

/// <summary>The pastel room behind the dog: striped wall, plank floor, a rug and a window with curtains.</summary>
internal static class RoomArt
{
    public static CutoutPiece Wall() => new("Wall", new SKRect(0, 0, RoomSpace.Width, RoomSpace.FloorTop + 8), RoomSpace.Centre, canvas =>
    {
        using var wall = RoundRect(0, 0, RoomSpace.Width, RoomSpace.FloorTop + 8, 0);
        ArtKit.Fill(canvas, wall, Palette.Wall);
        for (var x = 20f; x < RoomSpace.Width; x += 60)
        {
            using var stripe = RoundRect(x, 0, 22, RoomSpace.FloorTop, 0);
            ArtKit.Fill(canvas, stripe, Palette.WallPattern);
        }
        for (var x = 0f; x <= RoomSpace.Width; x += 60)
            for (var y = 30f; y < RoomSpace.FloorTop - 40; y += 80)
            {
                using var dot = Circle(x + 1, y + (x % 120 == 0 ? 0 : 40), 4);
                ArtKit.Fill(canvas, dot, SKColors.White.WithAlpha(0x70));
            }
        using var skirting = RoundRect(-10, RoomSpace.FloorTop - 22, RoomSpace.Width + 20, 30, 0);
        ArtKit.Shape(canvas, skirting, Palette.Skirting, ArtKit.DetailLine);
    });

    public static CutoutPiece Floor() => new("Floor", new SKRect(0, RoomSpace.FloorTop, RoomSpace.Width, RoomSpace.Height), RoomSpace.Centre, canvas =>
    {
        using var floor = RoundRect(0, RoomSpace.FloorTop, RoomSpace.Width, RoomSpace.Height - RoomSpace.FloorTop, 0);
        using var light = ArtKit.VerticalGradient(Palette.FloorShade, Palette.Floor, RoomSpace.FloorTop, RoomSpace.FloorTop + 160);
        ArtKit.Fill(canvas, floor, light);
        using var planks = new SKPath();
        var row = 0;
        for (var y = RoomSpace.FloorTop + 40; y < RoomSpace.Height; y += 44 + row * 6, row++)
        {
            planks.MoveTo(0, y);
            planks.LineTo(RoomSpace.Width, y);
            for (var x = (row % 2) * 90f + 60; x < RoomSpace.Width; x += 180)
            {
                planks.MoveTo(x, y);
                planks.LineTo(x, y - 40 - row * 4);
            }
        }
        ArtKit.Stroke(canvas, planks, Palette.FloorShade, ArtKit.DetailLine);
    });

    /// <summary>The round rug the dog sits on.</summary>
    public static CutoutPiece Rug() => new("Rug", new SKRect(50, 810, 550, 960), new SKPoint(300, 885), canvas =>
    {
        using var rug = Ellipse(300, 885, 236, 64);
        ArtKit.GroundShadow(canvas, 300, 892, 240, 64);
        ArtKit.Shape(canvas, rug, Palette.RugBorder, ArtKit.DetailLine);
        using var inner = Ellipse(300, 885, 208, 50);
        ArtKit.Fill(canvas, inner, Palette.Rug);
        using var stitches = Ellipse(300, 885, 222, 57);
        using var dash = new SKPaint
        {
            Color = SKColors.White.WithAlpha(0xB0), IsAntialias = true, Style = SKPaintStyle.Stroke,
            StrokeWidth = ArtKit.DetailLine, StrokeCap = SKStrokeCap.Round, PathEffect = SKPathEffect.CreateDash(new[] { 10f, 12f }, 0)
        };
        canvas.DrawPath(stitches, dash);
    });

    /// <summary>An arched window with a sunny sky, framed by two curtains.</summary>
    public static CutoutPiece Window() => new("Window", new SKRect(140, 90, 460, 340), new SKPoint(300, 220), canvas =>
    {
        using var frame = ArchedPane(186, 118, 228, 196, 114);
        ArtKit.SoftShadow(canvas, frame);
        ArtKit.Shape(canvas, frame, Palette.Skirting);
        using var sky = ArchedPane(200, 132, 200, 170, 100);
        using var skyLight = ArtKit.VerticalGradient(Palette.Sky, Palette.SkyLight, 132, 302);
        ArtKit.Fill(canvas, sky, skyLight);
        using var sun = Circle(356, 188, 22);
        ArtKit.Inside(canvas, sky, sun, Palette.Sunflower);
        canvas.Save();
        canvas.ClipPath(sky, antialias: true);
        PropArt.Cloud(canvas, 262, 226, 0.55f);
        using var hill = Ellipse(300, 330, 170, 50);
        ArtKit.Shape(canvas, hill, Palette.Grass, ArtKit.DetailLine);
        canvas.Restore();
        ArtKit.Outline(canvas, sky, ArtKit.DetailLine);
        using var bars = new SKPath();
        bars.MoveTo(300, 132);
        bars.LineTo(300, 302);
        bars.MoveTo(200, 232);
        bars.LineTo(400, 232);
        ArtKit.Stroke(canvas, bars, Palette.Skirting, 9);
        ArtKit.Outline(canvas, bars, 1.5f);
        using var sill = RoundRect(176, 306, 248, 16, 6);
        ArtKit.Shape(canvas, sill, Palette.Skirting, ArtKit.DetailLine);
        Curtain(canvas, 168, 1);
        Curtain(canvas, 432, -1);
        using var rod = RoundRect(156, 102, 288, 10, 5);
        ArtKit.Shape(canvas, rod, Palette.Wood, ArtKit.DetailLine);
        foreach (var end in new[] { 156f, 444f })
        {
            using var knob = Circle(end, 107, 9);
            ArtKit.Shape(canvas, knob, Palette.Wood, ArtKit.DetailLine);
        }
    });

    /// <summary>A curtain hanging from the rod at <paramref name="x"/> (its outer edge), tied back towards the window's side.</summary>
    private static void Curtain(SKCanvas canvas, float x, float side)
    {
        using var curtain = new SKPath();
        curtain.MoveTo(x, 110);
        curtain.LineTo(x + side * 58, 110);
        curtain.QuadTo(x + side * 36, 170, x + side * 24, 226);
        curtain.QuadTo(x + side * 34, 272, x + side * 44, 316);
        curtain.LineTo(x, 316);
        curtain.Close();
        ArtKit.Shape(canvas, curtain, Palette.Curtain, ArtKit.DetailLine);
        using var folds = new SKPath();
        folds.MoveTo(x + side * 14, 116);
        folds.QuadTo(x + side * 16, 180, x + side * 12, 224);
        folds.MoveTo(x + side * 12, 236);
        folds.QuadTo(x + side * 18, 280, x + side * 22, 310);
        ArtKit.Stroke(canvas, folds, Palette.CurtainShade, ArtKit.DetailLine);
        using var tie = RoundRect(x + side * 20 - 14, 220, 28, 12, 6);
        ArtKit.Shape(canvas, tie, Palette.Sunflower, ArtKit.DetailLine);
    }

    private static SKPath ArchedPane(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        p.MoveTo(x, y + h);
        p.LineTo(x, y + r);
        p.ArcTo(new SKRect(x, y, x + w, y + 2 * r), 180, 180, false);
        p.LineTo(x + w, y + h);
        p.Close();
        return p;
    }
}
