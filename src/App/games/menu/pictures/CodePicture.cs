/*
 * Paints a game tile's picture in fixed coordinates sized for TilePicture. Draw works from back to
 * front: sky, board, the covered code, the guessed rows, then the pup and a question mark beside
 * the board. The helpers keep no state and take their position from Draw, so only the order of its
 * calls decides what overlaps what.
 */
using Chatterpup.Art;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Menu.Pictures;

/// <summary>The colour code breaker: rows of guessed pegs with their black and white answers, and the hidden code still to crack.</summary>
internal static class CodePicture
{
    /// <summary>
    /// Rows refers to these colours by position, so reordering them recolours the guesses.
    /// </summary>
    private static readonly SKColor[] Pegs = { Palette.Coral, Palette.SkyBlue, Palette.Sunflower, Palette.Leaf, Palette.Grape, Palette.Tangerine };

    /// <summary>Each guessed row: its four pegs (indices into <see cref="Pegs"/>), then its black and white answers.</summary>
    private static readonly (int[] Guess, int Black, int White)[] Rows =
    {
        (new[] { 0, 1, 2, 3 }, 1, 1),
        (new[] { 0, 4, 1, 5 }, 2, 1),
        (new[] { 0, 4, 3, 1 }, 3, 0),
    };

    public static void Draw(SKCanvas canvas)
    {
        float w = TilePicture.Width, h = TilePicture.Height;
        PictureKit.Sky(canvas, w, h, Palette.Tone(Palette.Rose, 0.7f), Palette.Tone(Palette.Rose, 0.45f));
        using var board = RoundRect(8, 8, 118, h - 16, 12);
        ArtKit.SoftShadow(canvas, board, 3, 3);
        PictureKit.Shape(canvas, board, Palette.Wood);
        HiddenCode(canvas, 18, 16);
        // Row centres fall at y = 50, 76 and 102; pegs of radius 7 leave 12 units between rows.
        for (var i = 0; i < Rows.Length; i++) Row(canvas, 18, 50 + i * 26, Rows[i]);
        PupSketch.Draw(canvas, new PupPose(Whole: false, Look: new SKPoint(-1, 0.3f), EarSwing: -4), 160, 90, 0.2f, -8);
        Question(canvas, 166, 26);
    }

    private static void HiddenCode(SKCanvas canvas, float x, float y)
    {
        using var cover = RoundRect(x - 2, y, 98, 24, 8);
        PictureKit.Shape(canvas, cover, Palette.WoodShade);
        using var marks = new SKPath();
        // All four circles join one path, so a single Shape call paints them alike.
        for (var i = 0; i < 4; i++) marks.AddCircle(x + 10 + i * 22, y + 12, 7.5f);
        PictureKit.Shape(canvas, marks, Palette.Tone(Palette.WoodShade, -0.25f));
    }

    private static void Row(SKCanvas canvas, float x, float y, (int[] Guess, int Black, int White) row)
    {
        for (var i = 0; i < row.Guess.Length; i++)
        {
            using var peg = Circle(x + 10 + i * 18, y, 7);
            PictureKit.Shape(canvas, peg, Pegs[row.Guess[i]]);
            using var shine = Circle(x + 8 + i * 18, y - 2.5f, 2);
            ArtKit.Fill(canvas, shine, SKColors.White.WithAlpha(0xB0));
        }
        for (var i = 0; i < 4; i++)
        {
            // Black answers come first, then white, and the rest look like empty holes: with 2
            // black and 1 white, i = 0 and 1 are dark, 2 is white, 3 is a hole.
            var colour = i < row.Black ? Palette.Outline : i < row.Black + row.White ? SKColors.White : Palette.WoodShade;
            // Integer division gives the line and the remainder the column of a two-by-two block:
            // i = 3 lands at x + 93, y + 4.5.
            ArtKit.Disc(canvas, x + 84 + i % 2 * 9, y - 4.5f + i / 2 * 9, 3.2f, colour);
        }
    }

    private static void Question(SKCanvas canvas, float cx, float cy)
    {
        using var bubble = Circle(cx, cy, 14);
        PictureKit.Shape(canvas, bubble, SKColors.White);
        using var hook = new SKPath();
        hook.MoveTo(cx - 5, cy - 4);
        hook.CubicTo(cx - 5, cy - 11, cx + 6, cy - 11, cx + 5, cy - 4);
        // Ends at cy + 4, so the dot, whose top is at cy + 6.8, stays apart from the 3.4-wide
        // stroke.
        hook.CubicTo(cx + 4, cy, cx, cy, cx, cy + 4);
        ArtKit.Stroke(canvas, hook, Palette.Rose, 3.4f);
        ArtKit.Disc(canvas, cx, cy + 9, 2.2f, Palette.Rose);
    }
}
