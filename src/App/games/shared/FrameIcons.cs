using Chatterpup.Art;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Shared;

/// <summary>
/// White icons of the game screens' buttons, in the style of the main screen's: bold shapes in a box of about
/// ±24 art units around (cx, cy).
/// </summary>
public static class FrameIcons
{
    private const float W = ArtKit.IconLine;

    /// <summary>Resume: a rounded triangle pointing on.</summary>
    public static void Play(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var triangle = Polygon(P(cx - 9, cy - 16), P(cx + 17, cy), P(cx - 9, cy + 16));
        ArtKit.Fill(canvas, triangle, Palette.Icon);
        ArtKit.Stroke(canvas, triangle, Palette.Icon, W * 0.6f);
    }

    /// <summary>Restart: an arrow that runs round and comes back to where it started.</summary>
    public static void Restart(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        const float r = 17, start = -50, sweep = 280;
        using var arc = new SKPath();
        arc.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), start, sweep);
        ArtKit.Stroke(canvas, arc, Palette.Icon, W * 0.75f);
        var end = (start + sweep) * MathF.PI / 180;
        var tip = new SKPoint(cx + r * MathF.Cos(end), cy + r * MathF.Sin(end));
        var along = new SKPoint(-MathF.Sin(end), MathF.Cos(end));
        var across = new SKPoint(-along.Y, along.X);
        using var head = Polygon(
            P(tip.X + along.X * 11, tip.Y + along.Y * 11),
            P(tip.X - along.X * 3 + across.X * 10, tip.Y - along.Y * 3 + across.Y * 10),
            P(tip.X - along.X * 3 - across.X * 10, tip.Y - along.Y * 3 - across.Y * 10));
        ArtKit.Fill(canvas, head, Palette.Icon);
        ArtKit.Stroke(canvas, head, Palette.Icon, W * 0.35f);
    }

    /// <summary>Pause: two upright bars.</summary>
    public static void Pause(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var bars = new SKPath();
        bars.AddRoundRect(new SKRect(cx - 14, cy - 17, cx - 4, cy + 17), 4, 4);
        bars.AddRoundRect(new SKRect(cx + 4, cy - 17, cx + 14, cy + 17), 4, 4);
        ArtKit.Fill(canvas, bars, Palette.Icon);
    }

    /// <summary>The leaderboard: a three-step podium with a star over the winner's step.</summary>
    public static void Podium(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var steps = new SKPath();
        steps.AddRoundRect(new SKRect(cx - 24, cy + 2, cx - 8, cy + 20), 3, 3);
        steps.AddRoundRect(new SKRect(cx - 8, cy - 8, cx + 8, cy + 20), 3, 3);
        steps.AddRoundRect(new SKRect(cx + 8, cy + 8, cx + 24, cy + 20), 3, 3);
        ArtKit.Fill(canvas, steps, Palette.Icon);
        using var star = Star(cx, cy - 18, 8, 3.6f);
        ArtKit.Fill(canvas, star, Palette.Icon);
        using var one = new SKPath();
        one.MoveTo(cx - 2, cy + 1);
        one.LineTo(cx + 1, cy - 1);
        one.LineTo(cx + 1, cy + 13);
        ArtKit.Stroke(canvas, one, ink, 3.5f);
    }
}
