using Chatterpup.Art;
using SkiaSharp;

namespace Chatterpup.Games.Puzzles.TicTacToe.Art;

/// <summary>White icons for the round buttons, drawn around (cx, cy) within about ±24 art units.</summary>
public static class TicTacToeIcons
{
    /// <summary>Statistics: three rising bars on a base line.</summary>
    public static void BarChart(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var bars = new SKPath();
        (float X, float Top)[] columns = { (-13, 2), (0, -9), (13, -18) };
        foreach (var (x, top) in columns) bars.AddRoundRect(new SKRect(cx + x - 5, cy + top, cx + x + 5, cy + 15), 3, 3);
        ArtKit.Fill(canvas, bars, Palette.Icon);
        using var floor = new SKPath();
        floor.MoveTo(cx - 21, cy + 19);
        floor.LineTo(cx + 21, cy + 19);
        ArtKit.Stroke(canvas, floor, Palette.Icon, 5);
    }

    /// <summary>Themes: a painter's palette with three dabs of colour cut into it.</summary>
    public static void PaintPalette(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var board = Shapes.SmoothClosed(
            Shapes.P(cx - 20, cy - 6), Shapes.P(cx - 6, cy - 19), Shapes.P(cx + 14, cy - 16), Shapes.P(cx + 22, cy),
            Shapes.P(cx + 12, cy + 17), Shapes.P(cx - 4, cy + 18), Shapes.P(cx - 8, cy + 8), Shapes.P(cx - 19, cy + 10));
        ArtKit.Fill(canvas, board, Palette.Icon);
        ArtKit.Disc(canvas, cx - 7, cy - 8, 4.5f, Palette.Coral);
        ArtKit.Disc(canvas, cx + 6, cy - 9, 4.5f, Palette.Sunflower);
        ArtKit.Disc(canvas, cx + 12, cy + 3, 4.5f, Palette.SkyBlue);
        ArtKit.Disc(canvas, cx + 1, cy + 9, 3.5f, ink);
    }
}
