/*
 * Paints page-button icons as filled shapes and strokes around (cx, cy), keeping no state between
 * calls. Each method has the parameters of ScreenArt.Icon, so the builders there can place it on a
 * button and pass in a tone of that button's colour as ink. Only Envelope and Shield paint with
 * ink, and they do so last, because the detail has to lie on top of the solid shape.
 */
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Settings;

/// <summary>White icons of the contact and how-to screens' page buttons: like, follow, share, rate, mail, privacy.</summary>
public static class PageIcons
{
    private const float W = ArtKit.IconLine;

    public static void ThumbUp(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var hand = new SKPath();
        hand.MoveTo(cx - 8, cy - 2);
        hand.LineTo(cx - 1, cy - 20);
        hand.QuadTo(cx + 8, cy - 24, cx + 7, cy - 12);
        hand.LineTo(cx + 5, cy - 4);
        hand.LineTo(cx + 18, cy - 4);
        hand.QuadTo(cx + 25, cy - 3, cx + 23, cy + 5);
        hand.LineTo(cx + 19, cy + 18);
        hand.QuadTo(cx + 17, cy + 22, cx + 11, cy + 22);
        hand.LineTo(cx - 8, cy + 22);
        hand.Close();
        ArtKit.Fill(canvas, hand, Palette.Icon);
        // The cuff ends at cx - 12 and the hand starts at cx - 8, so a 4-unit gap lets the button
        // show through and keeps the two parts distinct.
        using var cuff = RoundRect(cx - 23, cy - 3, 11, 26, 3);
        ArtKit.Fill(canvas, cuff, Palette.Icon);
    }

    public static void PersonPlus(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        ArtKit.Disc(canvas, cx - 6, cy - 11, 9, Palette.Icon);
        using var body = new SKPath();
        body.MoveTo(cx - 24, cy + 21);
        // With both control points at cy + 2 the shoulders only rise to about cy + 7, which leaves
        // clear space below the head, whose edge is at cy - 2. Close draws the flat base.
        body.CubicTo(cx - 24, cy + 2, cx + 12, cy + 2, cx + 12, cy + 21);
        body.Close();
        ArtKit.Fill(canvas, body, Palette.Icon);
        using var plus = new SKPath();
        plus.MoveTo(cx + 19, cy - 14);
        plus.LineTo(cx + 19, cy + 2);
        plus.MoveTo(cx + 11, cy - 6);
        plus.LineTo(cx + 27, cy - 6);
        ArtKit.Stroke(canvas, plus, Palette.Icon, W * 0.6f);
    }

    public static void Share(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var links = new SKPath();
        links.MoveTo(cx + 13, cy - 14);
        links.LineTo(cx - 12, cy);
        links.LineTo(cx + 13, cy + 14);
        ArtKit.Stroke(canvas, links, Palette.Icon, W * 0.55f);
        // The discs come after the links and sit on their three points, hiding the line ends and
        // the bend.
        ArtKit.Disc(canvas, cx + 13, cy - 14, 8, Palette.Icon);
        ArtKit.Disc(canvas, cx - 12, cy, 8, Palette.Icon);
        ArtKit.Disc(canvas, cx + 13, cy + 14, 8, Palette.Icon);
    }

    public static void Star(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        // The Shapes prefix is needed: inside this class a plain Star means the icon method
        // itself, which hides the statically imported one.
        using var star = Shapes.Star(cx, cy + 2, 25, 11);
        ArtKit.Fill(canvas, star, Palette.Icon);
        // Stroking the edge in the fill's own colour adds about 2 units all round, half the width
        // of 4, and makes the thin points bolder.
        using var paint = ArtKit.StrokePaint(Palette.Icon, 4);
        canvas.DrawPath(star, paint);
    }

    public static void Envelope(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var letter = RoundRect(cx - 23, cy - 16, 46, 32, 5);
        ArtKit.Fill(canvas, letter, Palette.Icon);
        using var flap = new SKPath();
        flap.MoveTo(cx - 19, cy - 11);
        flap.LineTo(cx, cy + 3);
        flap.LineTo(cx + 19, cy - 11);
        ArtKit.Stroke(canvas, flap, ink, 4);
    }

    public static void Shield(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var shield = new SKPath();
        shield.MoveTo(cx, cy - 24);
        shield.LineTo(cx + 20, cy - 16);
        shield.LineTo(cx + 20, cy - 2);
        shield.CubicTo(cx + 20, cy + 12, cx + 10, cy + 20, cx, cy + 25);
        // This curve mirrors the one before it, run from the bottom tip back up, so a change to
        // one side must be repeated on the other with the sign of x swapped.
        shield.CubicTo(cx - 10, cy + 20, cx - 20, cy + 12, cx - 20, cy - 2);
        shield.LineTo(cx - 20, cy - 16);
        shield.Close();
        ArtKit.Fill(canvas, shield, Palette.Icon);
        using var tick = new SKPath();
        tick.MoveTo(cx - 9, cy);
        tick.LineTo(cx - 2, cy + 8);
        tick.LineTo(cx + 10, cy - 7);
        ArtKit.Stroke(canvas, tick, ink, 5);
    }

    public static void Back(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var turn = new SKPath();
        // The shaft starts 2 units inside the arrow's tip at cx - 18, so its end stays behind the
        // head drawn afterwards.
        turn.MoveTo(cx - 16, cy - 6);
        turn.LineTo(cx + 6, cy - 6);
        turn.CubicTo(cx + 24, cy - 6, cx + 24, cy + 20, cx + 6, cy + 20);
        turn.LineTo(cx - 6, cy + 20);
        ArtKit.Stroke(canvas, turn, Palette.Icon, W * 0.8f);
        using var head = new SKPath();
        head.MoveTo(cx - 4, cy - 18);
        head.LineTo(cx - 18, cy - 6);
        head.LineTo(cx - 4, cy + 6);
        ArtKit.Stroke(canvas, head, Palette.Icon, W * 0.8f);
    }
}
