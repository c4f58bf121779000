/*
 * Paints two wall pictures as cutout pieces that share one frame. Dragon and Cat each pass Framed
 * a background colour and a callback; Framed draws cord, nail and frame, clips to the picture area
 * and then runs the callback with the picture's centre. The callbacks place their shapes as
 * offsets from that centre and layer them from back to front, using Eyes for both faces.
 */
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Room;

/// <summary>The two framed pictures on the wall: a friendly little dragon and a cat. Bold shapes, few details.</summary>
internal static class PictureArt
{
    /// <summary>
    /// These are outer sizes. The 13 unit rim leaves a picture of 92 by 120, so a subject is
    /// visible only within 46 across and 60 up or down from the centre.
    /// </summary>
    public const float FrameWidth = 118f;
    public const float FrameHeight = 146f;

    public static SKRect FrameRect(SKPoint centre)
        => new(centre.X - FrameWidth / 2, centre.Y - FrameHeight / 2, centre.X + FrameWidth / 2, centre.Y + FrameHeight / 2);

    public static CutoutPiece Dragon(SKPoint centre) => Framed("DragonPicture", centre, Palette.SkyLight, (canvas, c) =>
    {
        // The hill is 80 to either side and reaches below the picture on purpose: the clip cuts it
        // at the edges, so it reads as ground running on behind the frame.
        using var hill = Ellipse(c.X, c.Y + 70, 80, 34);
        ArtKit.Shape(canvas, hill, Palette.Grass, ArtKit.DetailLine);
        using var tail = Tapered(new[] { P(c.X + 14, c.Y + 42), P(c.X + 36, c.Y + 44), P(c.X + 40, c.Y + 26) }, 14, 6);
        ArtKit.Shape(canvas, tail, Palette.DragonGreen, ArtKit.DetailLine);
        using var spade = SmoothClosed(P(c.X + 40, c.Y + 14), P(c.X + 48, c.Y + 24), P(c.X + 34, c.Y + 26));
        ArtKit.Shape(canvas, spade, Palette.Sunflower, ArtKit.DetailLine);
        // Multiplying the x offsets by -1 and 1 mirrors a single wing. The wings come before the
        // body so that it covers their roots, and the horns are likewise painted before the head.
        foreach (var side in new[] { -1f, 1f })
        {
            using var wing = SmoothClosed(P(c.X + side * 14, c.Y + 4), P(c.X + side * 36, c.Y - 14), P(c.X + side * 32, c.Y + 8), P(c.X + side * 24, c.Y + 16));
            ArtKit.Shape(canvas, wing, Palette.Tone(Palette.DragonGreen, -0.15f), ArtKit.DetailLine);
        }
        using var body = Ellipse(c.X, c.Y + 28, 24, 24);
        ArtKit.Shape(canvas, body, Palette.DragonGreen, ArtKit.DetailLine);
        using var belly = Ellipse(c.X, c.Y + 32, 14, 16);
        ArtKit.Inside(canvas, body, belly, Palette.DragonBelly);
        foreach (var side in new[] { -1f, 1f })
        {
            using var horn = SmoothClosed(P(c.X + side * 10, c.Y - 30), P(c.X + side * 18, c.Y - 46), P(c.X + side * 20, c.Y - 28));
            ArtKit.Shape(canvas, horn, Palette.Sunflower, ArtKit.DetailLine);
        }
        using var head = Ellipse(c.X, c.Y - 14, 28, 22);
        ArtKit.Shape(canvas, head, Palette.DragonGreen, ArtKit.DetailLine);
        using var snout = Ellipse(c.X, c.Y - 4, 16, 9);
        ArtKit.Shape(canvas, snout, Palette.Tone(Palette.DragonGreen, 0.25f), ArtKit.DetailLine);
        Eyes(canvas, c.X, c.Y - 20, 10, 6);
        using var smile = SmoothOpen(P(c.X - 6, c.Y - 2), P(c.X, c.Y + 1), P(c.X + 6, c.Y - 2));
        ArtKit.Outline(canvas, smile, 2.5f);
    });

    public static CutoutPiece Cat(SKPoint centre) => Framed("CatPicture", centre, Palette.Tone(Palette.Rose, 0.7f), (canvas, c) =>
    {
        // The cushion's lower edge lies at 76 below the centre, past the visible 60, so the frame
        // cuts it off.
        using var cushion = Ellipse(c.X, c.Y + 62, 44, 14);
        ArtKit.Shape(canvas, cushion, Palette.Grape, ArtKit.DetailLine);
        using var tail = Tapered(new[] { P(c.X + 18, c.Y + 54), P(c.X + 40, c.Y + 44), P(c.X + 38, c.Y + 20) }, 12, 9);
        ArtKit.Shape(canvas, tail, Palette.CatGrey, ArtKit.DetailLine);
        using var body = SmoothClosed(P(c.X, c.Y + 8), P(c.X + 22, c.Y + 30), P(c.X + 24, c.Y + 58), P(c.X, c.Y + 62),
            P(c.X - 24, c.Y + 58), P(c.X - 22, c.Y + 30));
        ArtKit.Shape(canvas, body, Palette.CatGrey, ArtKit.DetailLine);
        using var chest = Ellipse(c.X, c.Y + 38, 10, 16);
        ArtKit.Inside(canvas, body, chest, SKColors.White);
        foreach (var side in new[] { -1f, 1f })
        {
            // Ears and their pink insides precede the head, whose top at 34 above the centre hides
            // their lower ends.
            using var ear = SmoothClosed(P(c.X + side * 8, c.Y - 26), P(c.X + side * 26, c.Y - 44), P(c.X + side * 28, c.Y - 18));
            ArtKit.Shape(canvas, ear, Palette.CatGrey, ArtKit.DetailLine);
            using var inner = SmoothClosed(P(c.X + side * 14, c.Y - 26), P(c.X + side * 24, c.Y - 37), P(c.X + side * 24, c.Y - 22));
            ArtKit.Fill(canvas, inner, Palette.Rose);
        }
        using var head = Ellipse(c.X, c.Y - 10, 30, 24);
        ArtKit.Shape(canvas, head, Palette.CatGrey, ArtKit.DetailLine);
        using var stripes = new SKPath();
        foreach (var dx in new[] { -8f, 0f, 8f })
        {
            stripes.MoveTo(c.X + dx, c.Y - 33);
            // The factor 0.8 draws the outer stripes inwards, from 8 to 6.4 off the middle,
            // following the rounding of the head.
            stripes.LineTo(c.X + dx * 0.8f, c.Y - 25);
        }
        ArtKit.Stroke(canvas, stripes, Palette.CatGreyShade, 3);
        Eyes(canvas, c.X, c.Y - 12, 11, 5.5f, Palette.Leaf);
        using var nose = SmoothClosed(P(c.X - 4, c.Y - 3), P(c.X + 4, c.Y - 3), P(c.X, c.Y + 1));
        ArtKit.Fill(canvas, nose, Palette.Rose);
        using var whiskers = new SKPath();
        foreach (var side in new[] { -1f, 1f })
            foreach (var dy in new[] { -2f, 3f })
            {
                // Two sides times two heights gives four whiskers. The tip's larger factor fans
                // them out: for dy 3 a whisker runs from 1.5 to 5.4 below the centre, for dy -2
                // from 1 to 3.6 above it.
                whiskers.MoveTo(c.X + side * 12, c.Y + dy * 0.5f);
                whiskers.LineTo(c.X + side * 34, c.Y + dy * 1.8f);
            }
        ArtKit.Outline(canvas, whiskers, 1.8f);
        using var mouth = SmoothOpen(P(c.X - 6, c.Y + 3), P(c.X - 3, c.Y + 6), P(c.X, c.Y + 3), P(c.X + 3, c.Y + 6), P(c.X + 6, c.Y + 3));
        ArtKit.Outline(canvas, mouth, 2f);
    });

    /// <summary>
    /// Stacks discs from largest to smallest, so the order matters. With r 5.5 the dark rim is 6.5,
    /// the white 4.5 and the coloured disc 3.3. Without an iris colour that disc is itself the
    /// pupil; with one, a smaller pupil of about 1.5 is added on top.
    /// </summary>
    private static void Eyes(SKCanvas canvas, float cx, float cy, float spacing, float r, SKColor? iris = null)
    {
        foreach (var x in new[] { cx - spacing, cx + spacing })
        {
            ArtKit.Disc(canvas, x, cy, r + 1, Palette.Outline);
            ArtKit.Disc(canvas, x, cy, r - 1, SKColors.White);
            ArtKit.Disc(canvas, x + 0.5f, cy + 0.8f, r * 0.6f, iris ?? Palette.Pupil);
            if (iris != null) ArtKit.Disc(canvas, x - 0.3f, cy + 0.8f, r * 0.28f, Palette.Pupil);
            // The highlight sits up and to the right in both eyes rather than mirrored, as if lit
            // from one side.
            ArtKit.Disc(canvas, x + r * 0.3f, cy - r * 0.3f, r * 0.25f, SKColors.White);
        }
    }

    /// <summary>A painting on <paramref name="background"/> in a gold frame hanging from a nail.</summary>
    private static CutoutPiece Framed(string name, SKPoint centre, SKColor background, Action<SKCanvas, SKPoint> paint)
    {
        var frame = FrameRect(centre);
        // The area extends past the frame to hold what is drawn outside it: 40 above takes in the
        // nail, whose top is 33 up, and the smaller margins leave room for the outline and shadow.
        var area = new SKRect(frame.Left - 8, frame.Top - 40, frame.Right + 8, frame.Bottom + 12);
        return new CutoutPiece(name, area, centre, canvas =>
        {
            // The cord is painted before the frame, which then covers its two ends 4 units below
            // the top edge.
            using var cord = new SKPath();
            cord.MoveTo(frame.Left + 24, frame.Top + 4);
            cord.LineTo(centre.X, frame.Top - 28);
            cord.LineTo(frame.Right - 24, frame.Top + 4);
            ArtKit.Outline(canvas, cord, 2.5f);
            using var nail = Circle(centre.X, frame.Top - 28, 5);
            ArtKit.Shape(canvas, nail, Palette.BrassShade, 2.5f);
            using var outer = RoundRect(frame.Left, frame.Top, frame.Width, frame.Height, 12);
            ArtKit.SoftShadow(canvas, outer);
            ArtKit.Shape(canvas, outer, Palette.Frame);
            var inset = 13f;
            using var picture = RoundRect(frame.Left + inset, frame.Top + inset, frame.Width - 2 * inset, frame.Height - 2 * inset, 5);
            ArtKit.Fill(canvas, picture, background);
            canvas.Save();
            canvas.ClipPath(picture, antialias: true);
            // Save and Restore confine the clip to the painting. A callback that calls Save must
            // restore it itself, or the Restore below would undo the wrong level and leave the
            // clip active.
            paint(canvas, centre);
            canvas.Restore();
            // Stroked after the clip is lifted, since half the line's width falls outside the
            // picture and would otherwise be lost; it also covers the painting's cut edge.
            ArtKit.Stroke(canvas, picture, Palette.FrameShade, ArtKit.Line);
        });
    }
}
