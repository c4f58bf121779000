/*
 * Holds the shared flag colours and paints plain rectangles, stripe sets, stars and crescents
 * straight onto the canvas it is handed. Bands and Columns turn relative shares into sizes and
 * pass them to Rect, while Star and Crescent build a path through Shapes and fill it. Later calls
 * paint over earlier ones, so a flag lays its field first and its emblems after.
 */
using SkiaSharp;

namespace Chatterpup.Art.Flags;

/// <summary>Flag colours (a touch softer than official ones, to sit with the palette) and the stripe helpers.</summary>
internal static class FlagPaint
{
    public static readonly SKColor Red = new(0xE0, 0x3C, 0x3C);
    public static readonly SKColor DeepRed = new(0xC8, 0x2E, 0x3A);
    public static readonly SKColor Blue = new(0x2F, 0x5B, 0xB7);
    public static readonly SKColor Navy = new(0x23, 0x3E, 0x8C);
    public static readonly SKColor SkyBlue = new(0x3E, 0x7E, 0xD0);
    public static readonly SKColor White = new(0xFF, 0xFF, 0xFF);
    public static readonly SKColor Black = new(0x2B, 0x26, 0x24);
    public static readonly SKColor Gold = new(0xF6, 0xC4, 0x2E);
    public static readonly SKColor Yellow = new(0xFF, 0xD8, 0x3A);
    public static readonly SKColor Green = new(0x2E, 0x9A, 0x55);
    public static readonly SKColor DarkGreen = new(0x1F, 0x7A, 0x45);

    public static void Rect(SKCanvas canvas, float x, float y, float w, float h, SKColor colour)
    {
        using var paint = ArtKit.FillPaint(colour);
        canvas.DrawRect(x, y, w, h, paint);
    }

    /// <summary>Horizontal bands, top to bottom, with relative heights.</summary>
    public static void Bands(SKCanvas canvas, SKRect field, params (SKColor Colour, float Share)[] bands)
    {
        // Shares only matter relative to their sum: 1, 1, 2, 1, 1 on a field 80 high gives 13.3
        // for a single share and 26.7 for the double. With no bands the loop does not run.
        float total = bands.Sum(b => b.Share), y = field.Top;
        foreach (var (colour, share) in bands)
        {
            float h = field.Height * share / total;
            // The extra 0.5 runs under the next band to hide an antialiased seam; y advances by
            // the exact h, so the overlap does not accumulate.
            Rect(canvas, field.Left, y, field.Width, h + 0.5f, colour);
            y += h;
        }
    }

    /// <summary>Vertical bands, hoist to fly, with relative widths.</summary>
    public static void Columns(SKCanvas canvas, SKRect field, params (SKColor Colour, float Share)[] columns)
    {
        float total = columns.Sum(c => c.Share), x = field.Left;
        foreach (var (colour, share) in columns)
        {
            float w = field.Width * share / total;
            Rect(canvas, x, field.Top, w + 0.5f, field.Height, colour);
            x += w;
        }
    }

    public static void Star(SKCanvas canvas, float cx, float cy, float outer, SKColor colour, int points = 5, float innerShare = 0.4f)
    {
        using var star = Shapes.Star(cx, cy, outer, outer * innerShare, points);
        ArtKit.Fill(canvas, star, colour);
    }

    /// <summary>A crescent: a disc with an offset disc of the background taken out of it.</summary>
    public static void Crescent(SKCanvas canvas, float cx, float cy, float r, float cutShift, float cutR, SKColor colour)
    {
        using var disc = Shapes.Circle(cx, cy, r);
        using var cut = Shapes.Circle(cx + cutShift, cy, cutR);
        // The cut removes geometry, so whatever is already painted shows through. The horns open
        // to the right only when cutShift + cutR exceeds r; otherwise a closed ring remains.
        using var moon = disc.Op(cut, SKPathOp.Difference);
        ArtKit.Fill(canvas, moon, colour);
    }
}
