/*
 * Draws small one-colour icons from fixed offsets around a given centre, so a caller chooses only
 * the position and colour. WardrobeUiArt picks a tab's icon from the category list by index, which
 * makes the list's order part of the contract. It passes the tick and hanger to its state buttons
 * and the two arrows to its hanging tags. Nothing is kept between calls.
 */
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Wardrobe;

/// <summary>
/// The wardrobe's icons in one colour (white on a coloured button, coloured on a white one), about 56 art
/// units across around their centre, with the interface's icon stroke.
/// </summary>
internal static class TabIcons
{
    /// <summary>
    /// The stroked icons scale this width, so changing it thickens them together; the shirt's
    /// border has its own fixed width.
    /// </summary>
    private const float W = ArtKit.IconLine;

    /// <summary>The category icons in category order: hats, glasses, suits, backgrounds.</summary>
    public static IReadOnlyList<Action<SKCanvas, float, float, SKColor>> Categories { get; } =
        new Action<SKCanvas, float, float, SKColor>[] { Hat, Glasses, Suit, Background };

    public static void Hat(SKCanvas canvas, float cx, float cy, SKColor colour)
    {
        // The brim starts at cy + 9 and the crown reaches down to cy + 12, an overlap that leaves
        // no gap between them.
        using var hat = RoundRect(cx - 27, cy + 9, 54, 10, 5);
        hat.AddRoundRect(new SKRect(cx - 16, cy - 24, cx + 16, cy + 12), 5, 5);
        ArtKit.Fill(canvas, hat, colour);
        using var band = RoundRect(cx - 16, cy + 1, 32, 6, 0);
        ArtKit.Fill(canvas, band, colour.WithAlpha(0x80));
    }

    public static void Glasses(SKCanvas canvas, float cx, float cy, SKColor colour)
    {
        using var frames = Circle(cx - 15, cy + 2, 12);
        frames.AddCircle(cx + 15, cy + 2, 12);
        // The bridge and the side arms each begin with MoveTo, so no stray line joins them to the
        // lenses, and one stroke gives the whole frame an even width.
        frames.MoveTo(cx - 4, cy - 2);
        frames.QuadTo(cx, cy - 6, cx + 4, cy - 2);
        frames.MoveTo(cx - 27, cy - 1);
        frames.LineTo(cx - 31, cy - 8);
        frames.MoveTo(cx + 27, cy - 1);
        frames.LineTo(cx + 31, cy - 8);
        ArtKit.Stroke(canvas, frames, colour, W * 0.8f);
    }

    public static void Suit(SKCanvas canvas, float cx, float cy, SKColor colour)
    {
        using var shirt = new SKPath();
        shirt.MoveTo(cx - 10, cy - 22);
        shirt.QuadTo(cx, cy - 14, cx + 10, cy - 22);
        shirt.LineTo(cx + 28, cy - 12);
        shirt.LineTo(cx + 22, cy + 1);
        shirt.LineTo(cx + 15, cy - 2);
        shirt.LineTo(cx + 15, cy + 22);
        shirt.LineTo(cx - 15, cy + 22);
        shirt.LineTo(cx - 15, cy - 2);
        shirt.LineTo(cx - 22, cy + 1);
        shirt.LineTo(cx - 28, cy - 12);
        shirt.Close();
        // Filling and stroking with round joins softens the shirt's corners. The border adds 2
        // units on each side, so the sleeve tips at 28 reach 30 from the centre.
        using var rounded = new SKPaint { Color = colour, IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 4, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(shirt, rounded);
        using var star = Star(cx, cy + 6, 8, 3.5f);
        ArtKit.Fill(canvas, star, colour.WithAlpha(0x70));
    }

    public static void Background(SKCanvas canvas, float cx, float cy, SKColor colour)
    {
        using var frame = RoundRect(cx - 25, cy - 20, 50, 40, 6);
        ArtKit.Stroke(canvas, frame, colour, W * 0.75f);
        // The hills' base stays 3 units above the middle of the frame's lower line and 3 in from
        // its sides.
        using var hills = Polygon(P(cx - 22, cy + 17), P(cx - 8, cy + 1), P(cx + 2, cy + 11), P(cx + 10, cy + 4), P(cx + 22, cy + 17));
        ArtKit.Fill(canvas, hills, colour);
        ArtKit.Disc(canvas, cx + 11, cy - 8, 5, colour);
    }

    /// <summary>
    /// The two arrows mirror each other: this one has its tip at cx - 4 and its tails at cx + 14,
    /// the right one its tip at cx + 4 and its tails at cx - 14.
    /// </summary>
    public static void ArrowLeft(SKCanvas canvas, float cx, float cy, SKColor colour) => Chevron(canvas, cx + 4, cy, -1, colour);
    public static void ArrowRight(SKCanvas canvas, float cx, float cy, SKColor colour) => Chevron(canvas, cx - 4, cy, 1, colour);

    /// <summary>A tick, for the "worn" state.</summary>
    public static void Tick(SKCanvas canvas, float cx, float cy, SKColor colour)
    {
        // One unbroken path, so the low corner at cy + 9 is a proper join and not two line ends
        // meeting.
        using var tick = new SKPath();
        tick.MoveTo(cx - 12, cy);
        tick.LineTo(cx - 3, cy + 9);
        tick.LineTo(cx + 13, cy - 9);
        ArtKit.Stroke(canvas, tick, colour, W);
    }

    /// <summary>A clothes hanger, for the "put on" state.</summary>
    public static void Hanger(SKCanvas canvas, float cx, float cy, SKColor colour)
    {
        using var hanger = new SKPath();
        hanger.MoveTo(cx - 5, cy - 11);
        hanger.QuadTo(cx - 5, cy - 17, cx, cy - 17);
        hanger.QuadTo(cx + 6, cy - 17, cx + 5, cy - 11);
        hanger.QuadTo(cx + 4, cy - 7, cx, cy - 5);
        hanger.LineTo(cx + 18, cy + 9);
        hanger.LineTo(cx - 18, cy + 9);
        // Goes back to the neck by hand because Close would draw a line to the path's start, at
        // the tip of the hook.
        hanger.LineTo(cx, cy - 5);
        ArtKit.Stroke(canvas, hanger, colour, W * 0.7f);
    }

    /// <summary>
    /// Side is 1 to point right and -1 to point left; it flips only the x offsets, so both arrows
    /// keep the same height and proportions.
    /// </summary>
    private static void Chevron(SKCanvas canvas, float cx, float cy, float side, SKColor colour)
    {
        using var chevron = new SKPath();
        chevron.MoveTo(cx - side * 10, cy - 17);
        chevron.LineTo(cx + side * 8, cy);
        chevron.LineTo(cx - side * 10, cy + 17);
        ArtKit.Stroke(canvas, chevron, colour, W * 1.3f);
    }
}
