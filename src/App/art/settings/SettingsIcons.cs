/*
 * Paints the settings icons around (cx, cy) from fills and strokes, keeping no state between
 * calls. The methods that take ink fit ScreenArt.Icon; DoorArrow takes a direction instead, so
 * SignIn and SignOut wrap it to give it that shape. Trophy, Bubble and GraduationCap use ink for
 * details, painted after the solid parts they lie on. SwitchArt also draws Check and Cross as the
 * marks on its switch, so changing those two alters the switch as well.
 */
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Settings;

/// <summary>
/// White icons of the settings screen, in the style of the main screen's: bold shapes in a box of about ±24
/// art units around (cx, cy), details cut in the button's own <c>ink</c>.
/// </summary>
public static class SettingsIcons
{
    /// <summary>
    /// Base stroke width. Icons take a fraction of it to weigh main lines against finer ones, so a
    /// change here thickens or thins them in proportion.
    /// </summary>
    private const float W = ArtKit.IconLine;

    public static void Globe(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var ball = Circle(cx, cy, 21);
        ArtKit.Stroke(canvas, ball, Palette.Icon, W * 0.75f);
        using var lines = new SKPath();
        // The oval touches the ball at top and bottom and is as tall as it, so it reads as a pair
        // of meridians.
        lines.AddOval(new SKRect(cx - 9, cy - 21, cx + 9, cy + 21));
        lines.MoveTo(cx - 21, cy);
        lines.LineTo(cx + 21, cy);
        // The side lines end at (±17, ±11), about 20.2 from the centre. That is just short of the
        // radius of 21, so their ends run into the ball's thicker outline and do not poke out.
        lines.MoveTo(cx - 17, cy - 11);
        lines.QuadTo(cx, cy - 6, cx + 17, cy - 11);
        lines.MoveTo(cx - 17, cy + 11);
        lines.QuadTo(cx, cy + 6, cx + 17, cy + 11);
        ArtKit.Stroke(canvas, lines, Palette.Icon, W * 0.45f);
    }

    public static void Trophy(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var cup = new SKPath();
        cup.MoveTo(cx - 15, cy - 22);
        cup.LineTo(cx + 15, cy - 22);
        cup.CubicTo(cx + 15, cy, cx + 8, cy + 6, cx, cy + 6);
        cup.CubicTo(cx - 8, cy + 6, cx - 15, cy, cx - 15, cy - 22);
        cup.Close();
        ArtKit.Fill(canvas, cup, Palette.Icon);
        using var handles = new SKPath();
        handles.MoveTo(cx - 15, cy - 16);
        // Each handle starts on the cup's rim side and ends at 11 units from the middle, just
        // within the cup's curve there, so no gap shows between them.
        handles.CubicTo(cx - 28, cy - 16, cx - 26, cy - 1, cx - 11, cy - 2);
        handles.MoveTo(cx + 15, cy - 16);
        handles.CubicTo(cx + 28, cy - 16, cx + 26, cy - 1, cx + 11, cy - 2);
        ArtKit.Stroke(canvas, handles, Palette.Icon, W * 0.5f);
        using var foot = new SKPath();
        // The stem begins 2 units above the cup's lowest point and runs 1 unit into the base, so
        // cup, stem and base join without a seam.
        foot.AddRect(new SKRect(cx - 4, cy + 4, cx + 4, cy + 14));
        foot.AddRoundRect(new SKRect(cx - 13, cy + 13, cx + 13, cy + 21), 3, 3);
        ArtKit.Fill(canvas, foot, Palette.Icon);
        using var star = Star(cx, cy - 11, 7, 3);
        ArtKit.Fill(canvas, star, ink);
    }

    /// <summary>An arrow going into (<paramref name="into"/>) or out of a door frame.</summary>
    public static void DoorArrow(SKCanvas canvas, float cx, float cy, bool into)
    {
        using var frame = new SKPath();
        // The frame is left unclosed, so the side at cx + 2 stays open as the doorway the arrow
        // passes through.
        frame.MoveTo(cx + 2, cy - 22);
        frame.LineTo(cx + 20, cy - 22);
        frame.LineTo(cx + 20, cy + 22);
        frame.LineTo(cx + 2, cy + 22);
        ArtKit.Stroke(canvas, frame, Palette.Icon, W * 0.75f);
        // Both directions use the same span from cx - 24 to cx + 10 with tail and tip swapped. The
        // sign d points from the tip back towards the tail: going in, the tip is cx + 10 and the
        // barbs start at cx; going out, the tip is cx - 24 and they start at cx - 14. With d
        // reversed the barbs would lie ahead of the tip.
        float tail = into ? cx - 24 : cx + 10, tip = into ? cx + 10 : cx - 24, d = into ? -1 : 1;
        using var arrow = new SKPath();
        arrow.MoveTo(tail, cy);
        arrow.LineTo(tip, cy);
        arrow.MoveTo(tip + 10 * d, cy - 10);
        arrow.LineTo(tip, cy);
        arrow.LineTo(tip + 10 * d, cy + 10);
        ArtKit.Stroke(canvas, arrow, Palette.Icon, W * 0.75f);
    }

    public static void SignIn(SKCanvas canvas, float cx, float cy, SKColor ink) => DoorArrow(canvas, cx, cy, into: true);

    public static void SignOut(SKCanvas canvas, float cx, float cy, SKColor ink) => DoorArrow(canvas, cx, cy, into: false);

    public static void Question(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var hook = new SKPath();
        hook.MoveTo(cx - 12, cy - 10);
        hook.CubicTo(cx - 12, cy - 26, cx + 13, cy - 26, cx + 13, cy - 11);
        hook.CubicTo(cx + 13, cy - 1, cx, cy - 1, cx, cy + 8);
        ArtKit.Stroke(canvas, hook, Palette.Icon, W * 0.9f);
        // The dot's top edge is at cy + 15, 7 units below the end of the hook's centre line, which
        // leaves a gap even after the stroke's own thickness at this size.
        ArtKit.Disc(canvas, cx, cy + 20, 5, Palette.Icon);
    }

    public static void Bubble(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var bubble = new SKPath();
        bubble.AddRoundRect(new SKRect(cx - 23, cy - 19, cx + 23, cy + 12), 12, 12);
        bubble.MoveTo(cx - 12, cy + 8);
        bubble.LineTo(cx - 16, cy + 23);
        bubble.LineTo(cx + 2, cy + 10);
        bubble.Close();
        ArtKit.Fill(canvas, bubble, Palette.Icon);
        // Dots of radius 3.6 set 11 apart leave 3.8 units between neighbours, so they stay
        // separate when the icon is scaled down.
        foreach (var dx in new[] { -11f, 0f, 11f }) ArtKit.Disc(canvas, cx + dx, cy - 3, 3.6f, ink);
    }

    public static void GraduationCap(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var board = Polygon(P(cx, cy - 20), P(cx + 26, cy - 8), P(cx, cy + 4), P(cx - 26, cy - 8));
        ArtKit.Fill(canvas, board, Palette.Icon);
        using var cap = new SKPath();
        // The cap's upper edge follows the board's lower edges about 1 unit below them: cy + 5
        // against the board's cy + 4 in the middle. This thin gap separates two shapes of the same
        // colour.
        cap.MoveTo(cx - 15, cy - 2);
        cap.LineTo(cx - 15, cy + 10);
        cap.QuadTo(cx, cy + 20, cx + 15, cy + 10);
        cap.LineTo(cx + 15, cy - 2);
        cap.LineTo(cx, cy + 5);
        cap.Close();
        ArtKit.Fill(canvas, cap, Palette.Icon);
        using var tassel = new SKPath();
        // The cord starts at the middle of the board, crosses it in ink so that it shows, and
        // hangs past the edge to the disc at its end.
        tassel.MoveTo(cx, cy - 8);
        tassel.LineTo(cx + 21, cy - 4);
        tassel.LineTo(cx + 21, cy + 12);
        ArtKit.Stroke(canvas, tassel, ink, 3f);
        ArtKit.Disc(canvas, cx + 21, cy + 14, 3.5f, ink);
    }

    public static void ChevronRight(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        // An open line of three points, so the stroke gives an arrowhead without a back edge.
        using var chevron = new SKPath();
        chevron.MoveTo(cx - 7, cy - 15);
        chevron.LineTo(cx + 8, cy);
        chevron.LineTo(cx - 7, cy + 15);
        ArtKit.Stroke(canvas, chevron, Palette.Icon, W * 0.9f);
    }

    public static void Check(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var tick = new SKPath();
        // The points span cx - 14 to cx + 15, nearly centred, because SwitchArt places the tick by
        // (cx, cy) alone.
        tick.MoveTo(cx - 14, cy);
        tick.LineTo(cx - 4, cy + 11);
        tick.LineTo(cx + 15, cy - 11);
        ArtKit.Stroke(canvas, tick, Palette.Icon, W);
    }

    public static void Cross(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var cross = new SKPath();
        cross.MoveTo(cx - 11, cy - 11);
        cross.LineTo(cx + 11, cy + 11);
        // MoveTo starts the second bar as its own line; a LineTo here would add a stroke down the
        // right side.
        cross.MoveTo(cx + 11, cy - 11);
        cross.LineTo(cx - 11, cy + 11);
        ArtKit.Stroke(canvas, cross, Palette.Icon, W);
    }

    public static void Paw(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var pad = Ellipse(cx, cy + 9, 14, 12);
        ArtKit.Fill(canvas, pad, Palette.Icon);
        using var toes = new SKPath();
        // The toe offsets are mirrored in x, so edit them in pairs. ScreenArt.PawPrint has its
        // own, smaller numbers, and the backdrop's prints do not follow changes made here.
        foreach (var (dx, dy) in new[] { (-17f, -4f), (-7f, -15f), (7f, -15f), (17f, -4f) })
            toes.AddOval(new SKRect(cx + dx - 6, cy + dy - 7, cx + dx + 6, cy + dy + 7));
        ArtKit.Fill(canvas, toes, Palette.Icon);
    }
}
