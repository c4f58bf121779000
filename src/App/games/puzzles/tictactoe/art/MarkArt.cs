using Chatterpup.Art;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Games.Puzzles.TicTacToe.Art;

/// <summary>
/// The cross, the nought and the winning line in a theme's colours: thick round strokes with a darker rim and
/// a glint, or soft chalk on the slate. Pivots at the centre; the line's at its start, so it can grow from there.
/// </summary>
public static class MarkArt
{
    /// <summary>Half the reach of a mark from its centre, in art units (100 per world unit).</summary>
    public const float Reach = 40f;

    private const float Stroke = 22f, RimWidth = 8f, LineWidth = 20f, Pad = 14f;

    public static Sprite Cross(BoardTheme theme, float scale = 1f)
    {
        float half = (Reach + Stroke) * scale + Pad;
        return ArtKit.Sprite("Cross", 2 * half, 2 * half, half, half, canvas =>
        {
            canvas.Translate(half, half);
            canvas.Scale(scale);
            using var path = new SKPath();
            path.MoveTo(-Reach, -Reach);
            path.LineTo(Reach, Reach);
            path.MoveTo(Reach, -Reach);
            path.LineTo(-Reach, Reach);
            Ink(canvas, path, theme.Cross, theme, Stroke);
        });
    }

    public static Sprite Nought(BoardTheme theme, float scale = 1f)
    {
        float half = (Reach + Stroke) * scale + Pad;
        return ArtKit.Sprite("Nought", 2 * half, 2 * half, half, half, canvas =>
        {
            canvas.Translate(half, half);
            canvas.Scale(scale);
            using var ring = Shapes.Circle(0, 0, Reach - 2);
            Ink(canvas, ring, theme.Nought, theme, Stroke);
        });
    }

    /// <summary>A winning stroke <paramref name="length"/> world units long, from its pivot to the right.</summary>
    public static Sprite Line(BoardTheme theme, float length)
    {
        float w = length * 100, h = LineWidth + 2 * RimWidth + 2 * Pad, start = Pad + LineWidth;
        return ArtKit.Sprite("WinLine", w + 2 * start, h, start, h / 2, canvas =>
        {
            using var path = new SKPath();
            path.MoveTo(start, h / 2);
            path.LineTo(start + w, h / 2);
            Ink(canvas, path, theme.Line, theme, LineWidth);
        });
    }

    /// <summary>A stroke of a mark: rim, colour and glint, or chalk dust and a brighter core on the slate.</summary>
    private static void Ink(SKCanvas canvas, SKPath path, SKColor colour, BoardTheme theme, float width)
    {
        if (theme.Chalky)
        {
            using var dust = ArtKit.StrokePaint(colour.WithAlpha(0x45), width + 4);
            dust.PathEffect = SKPathEffect.CreateDiscrete(7, 2.2f, 11);
            canvas.DrawPath(path, dust);
            using var core = ArtKit.StrokePaint(colour.WithAlpha(0xE8), width - 6);
            core.PathEffect = SKPathEffect.CreateDiscrete(5, 1.2f, 5);
            canvas.DrawPath(path, core);
            return;
        }
        using var shape = Outlined(path, width + RimWidth);
        ArtKit.SoftShadow(canvas, shape);
        ArtKit.Stroke(canvas, path, theme.Rim, width + RimWidth);
        ArtKit.Stroke(canvas, path, colour, width);
        canvas.Save();
        canvas.Translate(-width * 0.18f, -width * 0.18f);
        ArtKit.Stroke(canvas, path, SKColors.White.WithAlpha(0x60), width * 0.22f);
        canvas.Restore();
    }

    private static SKPath Outlined(SKPath path, float width)
    {
        using var paint = ArtKit.StrokePaint(SKColors.Black, width);
        var outline = new SKPath();
        paint.GetFillPath(path, outline);
        return outline;
    }
}
