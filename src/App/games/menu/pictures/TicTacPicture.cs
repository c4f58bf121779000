/*
 * Paints a finished game on a sheet of paper with the pup's head beside it. Draw lays down the
 * paper, then the grid, the marks and the winning stroke, so that each lies on top of the one
 * before. Grid and Mark place things from the same Cell, Left and Top, which keeps lines and marks
 * aligned when those change; the pup and sparkles have fixed places and would not follow.
 */
using Chatterpup.Art;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Menu.Pictures;

/// <summary>Noughts and crosses: a chalked grid with three crosses in a row, and the pup delighted beside it.</summary>
internal static class TicTacPicture
{
    /// <summary>
    /// Three cells of 34 from 14 span 14 to 116, and the paper's margin of 6 takes it to 122, left
    /// of the head centred at x 156.
    /// </summary>
    private const float Cell = 34f, Left = 14f, Top = 14f;

    /// <summary>The board, row by row: X, O or empty.</summary>
    private static readonly string[] Board = { "XO ", "OX ", " OX" };

    public static void Draw(SKCanvas canvas)
    {
        float w = TilePicture.Width, h = TilePicture.Height;
        PictureKit.Sky(canvas, w, h, Palette.Tone(Palette.Leaf, 0.7f), Palette.Tone(Palette.Leaf, 0.45f));
        using var paper = RoundRect(Left - 6, Top - 6, Cell * 3 + 12, Cell * 3 + 12, 10);
        ArtKit.SoftShadow(canvas, paper, 3, 3);
        PictureKit.Shape(canvas, paper, Palette.Panel);
        Grid(canvas);
        // Adding a half puts the mark in the middle of its cell: column 2 gives 14 + 2.5 * 34 =
        // 99. The rows of Board need at least three characters, or the index throws.
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
                Mark(canvas, Board[row][col], Left + (col + 0.5f) * Cell, Top + (row + 0.5f) * Cell);
        // The stroke is fixed to the diagonal from top left to bottom right and is not worked out
        // from Board, so a change to the winning row must be made in both.
        using var win = new SKPath();
        win.MoveTo(Left + 8, Top + 8);
        win.LineTo(Left + 3 * Cell - 8, Top + 3 * Cell - 8);
        ArtKit.Stroke(canvas, win, Palette.Sunflower.WithAlpha(0xD0), 6f);
        PupSketch.Draw(canvas, new PupPose(Whole: false, Look: new SKPoint(-0.8f, 0.2f), MouthOpen: 0.8f, EarSwing: 10), 156, 88, 0.2f, -6);
        PictureKit.Sparkle(canvas, 176, 28, 6, Palette.Gold);
        PictureKit.Sparkle(canvas, 132, 40, 4, SKColors.White);
    }

    private static void Grid(SKCanvas canvas)
    {
        using var lines = new SKPath();
        // Only the two inner lines each way are drawn, at 48 and 82, and their ends stop 3 short
        // of the board's edge.
        for (var i = 1; i < 3; i++)
        {
            lines.MoveTo(Left + i * Cell, Top + 3);
            lines.LineTo(Left + i * Cell, Top + 3 * Cell - 3);
            lines.MoveTo(Left + 3, Top + i * Cell);
            lines.LineTo(Left + 3 * Cell - 3, Top + i * Cell);
        }
        ArtKit.Stroke(canvas, lines, Palette.BarTrack, 3f);
    }

    /// <summary>
    /// A character other than X or O, such as the blank, draws nothing.
    /// </summary>
    private static void Mark(SKCanvas canvas, char mark, float cx, float cy)
    {
        const float r = 10f;
        using var path = new SKPath();
        if (mark == 'X')
        {
            path.MoveTo(cx - r, cy - r);
            path.LineTo(cx + r, cy + r);
            path.MoveTo(cx + r, cy - r);
            path.LineTo(cx - r, cy + r);
            ArtKit.Stroke(canvas, path, Palette.Coral, 5.5f);
        }
        else if (mark == 'O')
        {
            path.AddCircle(cx, cy, r);
            ArtKit.Stroke(canvas, path, Palette.SkyBlue, 5f);
        }
    }
}
