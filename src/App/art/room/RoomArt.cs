using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Room;

/// <summary>
/// The pastel room behind the dog: a striped mint wall with a sunny window, a clock and a plant on a shelf,
/// a plank floor and a rug, all on one canvas. It is the room as it is before any background is worn; each
/// background repaints the whole of it, so its floor is lit as its wall is.
/// </summary>
internal static class RoomArt
{
    /// <param name="sideDecor">the clock left of the window and the shelf right of it</param>
    public static CutoutPiece Wall(bool sideDecor = true) => new("Wall", new SKRect(0, 0, RoomSpace.Width, RoomSpace.Height), RoomSpace.Centre, canvas =>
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
        WindowArt.Draw(canvas, WindowArt.View.SunnyDay, Palette.Curtain, Palette.CurtainShade, Palette.Sunflower);
        if (sideDecor) SideDecor(canvas);
        FloorAndRug(canvas);
    });

    private static void SideDecor(SKCanvas canvas)
    {
        RoomDecorArt.Clock(canvas, 92, 254);
        RoomDecorArt.Shelf(canvas, 508, 306);
        RoomDecorArt.Plant(canvas, 488, 306);
        RoomDecorArt.Books(canvas, 540, 306);
    }

    /// <summary>The plank floor and the round rug the dog sits on, in daylight.</summary>
    public static void FloorAndRug(SKCanvas canvas)
    {
        Floor(canvas);
        Rug(canvas);
    }

    private static void Floor(SKCanvas canvas)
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
    }

    private static void Rug(SKCanvas canvas)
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
    }
}
