/*
 * Draws the white glyphs that UiSprites.Round places on its button bases. Round passes a method
 * from here as a delegate, paints the base first, then calls it with the button's centre and a
 * darker tone of the button's colour as ink. Public methods therefore share one signature, and ink
 * is in it even where a glyph has no cut details. No state is kept between calls: each method
 * paints from back to front, so later fills and strokes cover earlier ones.
 */
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Ui;

/// <summary>
/// The white button icons, each drawn in a box of about ±24 art units around (cx, cy): bold shapes that
/// read at 60–80 px. Details cut into a white shape are painted in the button's own <c>ink</c> colour.
/// </summary>
internal static class Icons
{
    /// <summary>
    /// Strokes written as multiples of W follow ArtKit.IconLine when it changes; the literal widths
    /// below, such as 4.5f, stay as they are.
    /// </summary>
    private const float W = ArtKit.IconLine;

    public static void MilkGlass(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var glass = Polygon(P(cx - 15, cy - 22), P(cx + 15, cy - 22), P(cx + 11, cy + 22), P(cx - 11, cy + 22));
        // The milk is cut larger than the glass, reaching 16 to each side and 26 down against the
        // glass's 15 and 22. Inside trims it to the glass, so only its wavy top edge is its own.
        using var milk = new SKPath();
        milk.MoveTo(cx - 16, cy - 6);
        milk.QuadTo(cx - 6, cy - 11, cx, cy - 6);
        milk.QuadTo(cx + 7, cy - 1, cx + 16, cy - 7);
        milk.LineTo(cx + 16, cy + 26);
        milk.LineTo(cx - 16, cy + 26);
        milk.Close();
        ArtKit.Inside(canvas, glass, milk, Palette.Icon);
        // Stroked after the milk, so the rim covers the milk's trimmed edge.
        ArtKit.Stroke(canvas, glass, Palette.Icon, W * 0.8f);
        // The straw starts just above the milk and bends at cy - 28, beyond the rim at cy - 22.
        using var straw = new SKPath();
        straw.MoveTo(cx + 3, cy - 8);
        straw.LineTo(cx + 8, cy - 28);
        straw.LineTo(cx + 18, cy - 30);
        ArtKit.Stroke(canvas, straw, Palette.Icon, W * 0.6f);
    }

    public static void Trumpet(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var pipe = RoundRect(cx - 24, cy - 1, 34, 9, 4.5f);
        ArtKit.Fill(canvas, pipe, Palette.Icon);
        // The bell's narrow end runs from cy - 1 to cy + 8, the pipe's own height, and starts 4
        // units before the pipe ends, so the two white fills join without a seam.
        using var bell = new SKPath();
        bell.MoveTo(cx + 6, cy - 1);
        bell.CubicTo(cx + 16, cy - 2, cx + 22, cy - 10, cx + 27, cy - 15);
        bell.LineTo(cx + 27, cy + 23);
        bell.CubicTo(cx + 22, cy + 18, cx + 16, cy + 10, cx + 6, cy + 8);
        bell.Close();
        ArtKit.Fill(canvas, bell, Palette.Icon);
        // Stroked, not filled, so the button colour shows through the loop.
        using var loop = RoundRect(cx - 16, cy + 3, 22, 15, 7.5f);
        ArtKit.Stroke(canvas, loop, Palette.Icon, 4.5f);
        using var valves = new SKPath();
        foreach (var dx in new[] { -13f, -5f, 3f })
        {
            // The stem ends 1 unit inside the pipe and the cap overlaps the stem by 1, which makes
            // one solid valve. Caps are 8 wide on centres 8 apart, so neighbours just touch.
            valves.AddRoundRect(new SKRect(cx + dx - 2.5f, cy - 11, cx + dx + 2.5f, cy), 1.5f, 1.5f);
            valves.AddRoundRect(new SKRect(cx + dx - 4, cy - 15, cx + dx + 4, cy - 10), 2.5f, 2.5f);
        }
        ArtKit.Fill(canvas, valves, Palette.Icon);
        using var mouthpiece = RoundRect(cx - 29, cy - 4, 6, 15, 3);
        ArtKit.Fill(canvas, mouthpiece, Palette.Icon);
    }

    public static void Claw(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        foreach (var dx in new[] { -14f, 0f, 14f })
        {
            // Each slash tapers to a single point at the upper right and lower left and is 6 wide
            // at cy. With dx at 14 the top reaches cx + 24, the edge of the icon box.
            using var slash = SmoothClosed(P(cx + dx + 10, cy - 24), P(cx + dx + 2, cy), P(cx + dx - 10, cy + 24), P(cx + dx - 4, cy));
            ArtKit.Fill(canvas, slash, Palette.Icon);
        }
    }

    public static void Applause(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        // The right hand is painted second, so its ink rim marks the border wherever the two meet.
        Hand(canvas, cx - 9, cy + 4, -16, ink);
        Hand(canvas, cx + 9, cy + 4, 16, ink);
        using var burst = new SKPath();
        foreach (var (x0, y0, x1, y1) in new[] { (-4f, -20f, -8f, -28f), (4f, -20f, 8f, -28f), (0f, -21f, 0f, -30f) })
        {
            burst.MoveTo(cx + x0, cy + y0);
            burst.LineTo(cx + x1, cy + y1);
        }
        ArtKit.Stroke(canvas, burst, Palette.Icon, W * 0.5f);
    }

    /// <summary>
    /// A hand seen from the side, fingers up, leaning by <paramref name="degrees"/>; the thumb sits on the outer
    /// side and ink finger lines and rim keep the two hands apart.
    /// </summary>
    private static void Hand(SKCanvas canvas, float cx, float cy, float degrees, SKColor ink)
    {
        // The lean's sign also picks the thumb's side: -16 gives -1 and a thumb on the left. Zero
        // counts as right.
        var outward = degrees < 0 ? -1f : 1f;
        canvas.Save();
        // Turning about a point near the wrist spreads the fingertips while the bases stay side by
        // side. Save and Restore keep the turn from carrying over to the next hand.
        canvas.RotateDegrees(degrees, cx, cy + 16);
        using var palm = RoundRect(cx - 9, cy - 16, 18, 34, 9);
        using var thumb = SmoothClosed(P(cx + outward * 6, cy + 2), P(cx + outward * 16, cy - 4), P(cx + outward * 17, cy + 2), P(cx + outward * 8, cy + 12));
        // Joining palm and thumb first gives a single outline, with no ink line where they meet.
        using var hand = palm.Op(thumb, SKPathOp.Union)!;
        ArtKit.Fill(canvas, hand, Palette.Icon);
        ArtKit.Stroke(canvas, hand, ink, 3);
        using var fingers = new SKPath();
        foreach (var dx in new[] { -3f, 3f })
        {
            fingers.MoveTo(cx + dx, cy - 12);
            fingers.LineTo(cx + dx, cy - 3);
        }
        ArtKit.Stroke(canvas, fingers, ink, 2.5f);
        canvas.Restore();
    }

    public static void WinkFace(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var face = Circle(cx, cy, 24);
        ArtKit.Fill(canvas, face, Palette.Icon);
        using var closed = SmoothOpen(P(cx - 14, cy - 5), P(cx - 8, cy - 10), P(cx - 2, cy - 5));
        ArtKit.Stroke(canvas, closed, ink, 4.5f);
        using var open = Circle(cx + 9, cy - 6, 4.5f);
        ArtKit.Fill(canvas, open, ink);
        using var smile = SmoothOpen(P(cx - 12, cy + 6), P(cx, cy + 14), P(cx + 12, cy + 6));
        ArtKit.Stroke(canvas, smile, ink, 4.5f);
    }

    public static void Gamepad(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        // The points run round from the left grip; the two at cy + 6 lift the lower edge between
        // the grips, which reach down to cy + 16.
        using var pad = SmoothClosed(P(cx - 26, cy + 14), P(cx - 24, cy - 8), P(cx - 12, cy - 14), P(cx + 12, cy - 14),
            P(cx + 24, cy - 8), P(cx + 26, cy + 14), P(cx + 16, cy + 16), P(cx + 8, cy + 6), P(cx - 8, cy + 6), P(cx - 16, cy + 16));
        ArtKit.Fill(canvas, pad, Palette.Icon);
        using var cross = new SKPath();
        cross.MoveTo(cx - 19, cy - 2); cross.LineTo(cx - 7, cy - 2);
        cross.MoveTo(cx - 13, cy - 8); cross.LineTo(cx - 13, cy + 4);
        ArtKit.Stroke(canvas, cross, ink, 4);
        ArtKit.Disc(canvas, cx + 10, cy - 5, 3.5f, ink);
        ArtKit.Disc(canvas, cx + 17, cy + 1, 3.5f, ink);
    }

    public static void TopHat(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var brim = RoundRect(cx - 26, cy + 10, 52, 9, 4.5f);
        ArtKit.Fill(canvas, brim, Palette.Icon);
        using var crown = RoundRect(cx - 15, cy - 24, 30, 38, 4);
        ArtKit.Fill(canvas, crown, Palette.Icon);
        // The band ends at cy + 7 and the brim starts at cy + 10, leaving a 3-unit strip of white
        // crown between them.
        using var band = RoundRect(cx - 15, cy + 1, 30, 6, 0);
        ArtKit.Fill(canvas, band, ink);
    }

    public static void Cog(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var teeth = new SKPath();
        for (var i = 0; i < 8; i++)
        {
            using var tooth = RoundRect(cx - 5.5f, cy - 25, 11, 14, 3);
            // Every tooth is built at the top and turned clockwise by i * 45 degrees, so i = 2
            // points right. It spans 11 to 25 units from the centre, so the wheel of radius 17
            // buries its root.
            tooth.Transform(SKMatrix.CreateRotationDegrees(i * 45, cx, cy));
            teeth.AddPath(tooth);
        }
        using var wheel = Circle(cx, cy, 17);
        using var gear = wheel.Op(teeth, SKPathOp.Union)!;
        ArtKit.Fill(canvas, gear, Palette.Icon);
        using var hole = Circle(cx, cy, 7);
        ArtKit.Fill(canvas, hole, ink);
    }

    public static void Sliders(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        // Each pair is a row's vertical offset and its knob's horizontal offset: the first row
        // lies 14 above the centre with its knob 8 to the right.
        var knobs = new[] { (-14f, 8f), (0f, -8f), (14f, 4f) };
        using var lines = new SKPath();
        foreach (var (dy, _) in knobs)
        {
            lines.MoveTo(cx - 22, cy + dy);
            lines.LineTo(cx + 22, cy + dy);
        }
        ArtKit.Stroke(canvas, lines, Palette.Icon, 4.5f);
        foreach (var (dy, knob) in knobs)
        {
            // The larger ink disc must come after the line and before the white knob; it leaves a
            // 2.5-unit ring that separates the knob from its line.
            ArtKit.Disc(canvas, cx + knob, cy + dy, 7.75f, ink);
            ArtKit.Disc(canvas, cx + knob, cy + dy, 5.25f, Palette.Icon);
        }
    }

    public static void Grid(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var squares = new SKPath();
        // Centres at 12.5 and a half-size of 10 put each square between 2.5 and 22.5 from the
        // centre lines, so the gap between squares is 5.
        foreach (var dx in new[] { -1f, 1f })
            foreach (var dy in new[] { -1f, 1f })
                squares.AddRoundRect(new SKRect(cx + dx * 12.5f - 10, cy + dy * 12.5f - 10, cx + dx * 12.5f + 10, cy + dy * 12.5f + 10), 5, 5);
        ArtKit.Fill(canvas, squares, Palette.Icon);
    }

    public static void Cross(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var cross = new SKPath();
        cross.MoveTo(cx - 15, cy - 15); cross.LineTo(cx + 15, cy + 15);
        cross.MoveTo(cx + 15, cy - 15); cross.LineTo(cx - 15, cy + 15);
        ArtKit.Stroke(canvas, cross, Palette.Icon, W * 1.2f);
    }
}
