using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Room;

/// <summary>
/// The things on each room's walls beside the window, where the parlour hangs its pictures: a clock and a
/// plant, toys and a balloon, fairy lights and a moon lamp. Drawn into the wall, in room units.
/// </summary>
internal static class RoomDecorArt
{
    /// <summary>A round teal wall clock at ten past ten.</summary>
    public static void Clock(SKCanvas canvas, float x, float y)
    {
        using var rim = Circle(x, y, 40);
        ArtKit.SoftShadow(canvas, rim);
        ArtKit.Shape(canvas, rim, Palette.Teal);
        using var face = Circle(x, y, 31);
        ArtKit.Shape(canvas, face, SKColors.White, ArtKit.DetailLine);
        using var ticks = new SKPath();
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            var inner = i % 3 == 0 ? 21f : 24f;
            ticks.MoveTo(x + MathF.Sin(a) * inner, y - MathF.Cos(a) * inner);
            ticks.LineTo(x + MathF.Sin(a) * 27, y - MathF.Cos(a) * 27);
        }
        ArtKit.Stroke(canvas, ticks, Palette.Outline.WithAlpha(0xB0), 2.5f);
        using var hands = new SKPath();
        hands.MoveTo(x + MathF.Sin(-MathF.PI / 3) * 15, y - MathF.Cos(-MathF.PI / 3) * 15);
        hands.LineTo(x, y);
        hands.LineTo(x + MathF.Sin(MathF.PI / 3) * 22, y - MathF.Cos(MathF.PI / 3) * 22);
        ArtKit.Stroke(canvas, hands, Palette.Outline, 4);
        ArtKit.Disc(canvas, x, y, 4, Palette.Coral);
    }

    /// <summary>A floating wooden shelf whose top is at <paramref name="y"/>, centred on <paramref name="x"/>.</summary>
    public static void Shelf(SKCanvas canvas, float x, float y, float width = 116)
    {
        using var board = RoundRect(x - width / 2, y, width, 12, 4);
        ArtKit.SoftShadow(canvas, board);
        ArtKit.Shape(canvas, board, Palette.Wood, ArtKit.DetailLine);
        Bracket(canvas, x - width / 2 + 18, y, 1);
        Bracket(canvas, x + width / 2 - 18, y, -1);
    }

    /// <summary>A leafy plant in a terracotta pot standing on a shelf top at <paramref name="y"/>.</summary>
    public static void Plant(SKCanvas canvas, float x, float y)
    {
        foreach (var (angle, length) in new[] { (-58f, 20f), (-28f, 26f), (0f, 30f), (28f, 26f), (58f, 20f) })
            Leaf(canvas, x, y - 30, angle, length);
        using var pot = new SKPath();
        pot.MoveTo(x - 20, y - 30);
        pot.LineTo(x + 20, y - 30);
        pot.LineTo(x + 15, y);
        pot.LineTo(x - 15, y);
        pot.Close();
        ArtKit.Shape(canvas, pot, Palette.Coral, ArtKit.DetailLine);
        using var lip = RoundRect(x - 23, y - 34, 46, 9, 3);
        ArtKit.Shape(canvas, lip, Palette.Tone(Palette.Coral, 0.15f), ArtKit.DetailLine);
    }

    /// <summary>Two books lying on a shelf top at <paramref name="y"/>.</summary>
    public static void Books(SKCanvas canvas, float x, float y)
    {
        using var lower = RoundRect(x - 22, y - 12, 44, 12, 2);
        ArtKit.Shape(canvas, lower, Palette.SkyBlue, ArtKit.DetailLine);
        using var upper = RoundRect(x - 18, y - 22, 38, 10, 2);
        ArtKit.Shape(canvas, upper, Palette.Sunflower, ArtKit.DetailLine);
    }

    /// <summary>Three toy blocks stacked on a shelf top at <paramref name="y"/>, each with a shape painted on.</summary>
    public static void Blocks(SKCanvas canvas, float x, float y)
    {
        Block(canvas, x - 16, y - 30, Palette.Coral, (cx, cy) => Shapes.Star(cx, cy, 10, 4.5f));
        Block(canvas, x + 16, y - 30, Palette.SkyBlue, (cx, cy) => Circle(cx, cy, 7));
        Block(canvas, x, y - 60, Palette.Sunflower, (cx, cy) => RoundRect(cx - 7, cy - 7, 14, 14, 2));
    }

    /// <summary>A striped hot-air balloon hanging from the ceiling on a string, its basket at <paramref name="y"/>.</summary>
    public static void Balloon(SKCanvas canvas, float x, float y)
    {
        using var thread = new SKPath();
        thread.MoveTo(x, 0);
        thread.LineTo(x, y - 96);
        ArtKit.Stroke(canvas, thread, Palette.Outline.WithAlpha(0x90), 2);
        using var envelope = SmoothClosed(P(x, y - 98), P(x + 34, y - 70), P(x + 18, y - 30), P(x, y - 24), P(x - 18, y - 30), P(x - 34, y - 70));
        ArtKit.Fill(canvas, envelope, Palette.Rose);
        using var stripe = Ellipse(x, y - 60, 12, 40);
        ArtKit.Inside(canvas, envelope, stripe, Palette.Sunflower);
        ArtKit.Outline(canvas, envelope, ArtKit.DetailLine);
        using var ropes = new SKPath();
        ropes.MoveTo(x - 12, y - 28);
        ropes.LineTo(x - 8, y - 12);
        ropes.MoveTo(x + 12, y - 28);
        ropes.LineTo(x + 8, y - 12);
        ArtKit.Stroke(canvas, ropes, Palette.Outline, 2);
        using var basket = RoundRect(x - 11, y - 13, 22, 13, 3);
        ArtKit.Shape(canvas, basket, Palette.Wood, ArtKit.DetailLine);
    }

    /// <summary>White boards along the lower wall, from <paramref name="top"/> to <paramref name="bottom"/>, under a rail.</summary>
    public static void Wainscot(SKCanvas canvas, float top, float bottom, float width)
    {
        using var boards = RoundRect(-10, top, width + 20, bottom - top, 0);
        ArtKit.Fill(canvas, boards, new SKColor(0xFB, 0xF8, 0xF2));
        using var grooves = new SKPath();
        for (var x = 24f; x < width; x += 40)
        {
            grooves.MoveTo(x, top + 14);
            grooves.LineTo(x, bottom);
        }
        ArtKit.Stroke(canvas, grooves, new SKColor(0xE3, 0xDD, 0xD2), 3);
        using var rail = RoundRect(-10, top - 6, width + 20, 16, 0);
        ArtKit.Shape(canvas, rail, Palette.Skirting, ArtKit.DetailLine);
    }

    /// <summary>A string of glowing bulbs swagging from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static void FairyLights(SKCanvas canvas, SKPoint from, SKPoint to, int bulbs)
    {
        var sag = new SKPoint((from.X + to.X) / 2, MathF.Max(from.Y, to.Y) + 46);
        using var wire = new SKPath();
        wire.MoveTo(from);
        wire.QuadTo(sag, to);
        ArtKit.Stroke(canvas, wire, new SKColor(0x3A, 0x33, 0x5E), 2.5f);
        for (var i = 1; i <= bulbs; i++)
        {
            var t = i / (bulbs + 1f);
            var (u, v) = ((1 - t) * (1 - t), t * t);
            var bx = u * from.X + 2 * t * (1 - t) * sag.X + v * to.X;
            var by = u * from.Y + 2 * t * (1 - t) * sag.Y + v * to.Y;
            var colour = (i % 3) switch { 0 => Palette.Glow, 1 => Palette.Tone(Palette.Rose, 0.3f), _ => Palette.Tone(Palette.Teal, 0.4f) };
            Bulb(canvas, bx, by + 8, colour);
        }
    }

    /// <summary>A glowing crescent-moon night light standing on a shelf top at <paramref name="y"/>, with its pool of warm light.</summary>
    public static void MoonLamp(SKCanvas canvas, float x, float y)
    {
        Glow(canvas, Palette.Glow.WithAlpha(0x80), x, y - 34, 90);
        using var stand = RoundRect(x - 16, y - 8, 32, 8, 3);
        ArtKit.Shape(canvas, stand, Palette.Wood, ArtKit.DetailLine);
        using var moon = Circle(x, y - 36, 26);
        using var bite = Circle(x + 12, y - 44, 22);
        using var crescent = moon.Op(bite, SKPathOp.Difference)!;
        ArtKit.Shape(canvas, crescent, Palette.Glow, ArtKit.DetailLine);
    }

    /// <summary>A soft round pool of <paramref name="colour"/> fading out to nothing at <paramref name="r"/>.</summary>
    public static void Glow(SKCanvas canvas, SKColor colour, float x, float y, float r)
    {
        using var glow = ArtKit.RadialGlow(colour, x, y, r);
        using var paint = new SKPaint { Shader = glow, IsAntialias = true };
        canvas.DrawCircle(x, y, r, paint);
    }

    /// <summary>A shelf bracket under the board's edge at <paramref name="x"/>, its brace towards the middle (<paramref name="inwards"/> 1: to the right).</summary>
    private static void Bracket(SKCanvas canvas, float x, float y, float inwards)
    {
        using var bracket = new SKPath();
        bracket.MoveTo(x, y + 12);
        bracket.LineTo(x, y + 30);
        bracket.LineTo(x + inwards * 16, y + 12);
        ArtKit.Stroke(canvas, bracket, Palette.WoodShade, 4);
    }

    /// <summary>A leaf growing from <paramref name="y"/> at <paramref name="angle"/> degrees from upright.</summary>
    private static void Leaf(SKCanvas canvas, float x, float y, float angle, float length)
    {
        canvas.Save();
        canvas.RotateDegrees(angle, x, y);
        using var leaf = Ellipse(x, y - length, 9, length);
        ArtKit.Shape(canvas, leaf, Palette.Leaf, ArtKit.DetailLine);
        canvas.Restore();
    }

    private static void Bulb(SKCanvas canvas, float x, float y, SKColor colour)
    {
        Glow(canvas, colour.WithAlpha(0x70), x, y, 20);
        using var bulb = Ellipse(x, y, 5, 7);
        ArtKit.Fill(canvas, bulb, colour);
    }

    /// <summary>A 30-unit toy block centred on <paramref name="x"/> with its top at <paramref name="top"/>, a white shape painted on its face.</summary>
    private static void Block(SKCanvas canvas, float x, float top, SKColor colour, Func<float, float, SKPath> mark)
    {
        using var block = RoundRect(x - 15, top, 30, 30, 4);
        ArtKit.Shape(canvas, block, colour, ArtKit.DetailLine);
        using var painted = mark(x, top + 15);
        ArtKit.Fill(canvas, painted, SKColors.White.WithAlpha(0xE0));
    }
}
