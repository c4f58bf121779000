using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Games.Puzzles.TicTacToe.Art;

/// <summary>The room behind the board, the board with its grid, and the veil that covers it under a result.</summary>
public static class BoardArt
{
    /// <summary>Board side and cell pitch in world units.</summary>
    public const float Side = 4.5f, Cell = 1.45f;

    private const float Pad = 16f, Corner = 44f;

    public static Sprite Backdrop(BoardTheme theme)
    {
        float w = ScreenArt.BackdropWidth * 100, h = ScreenArt.BackdropHeight * 100;
        return ArtKit.Sprite("Backdrop", w, h, w / 2, h / 2, canvas =>
        {
            ScreenArt.PaintBackdrop(canvas, SKRect.Create(w, h), theme.BackTop, theme.BackBottom);
            if (theme.Stars) Sprinkle(canvas, w, h, 46, 9f);
        });
    }

    public static Sprite Board(BoardTheme theme)
    {
        float size = Side * 100 + 2 * Pad;
        return ArtKit.Sprite("Board", size, size, size / 2, size / 2, canvas => PaintBoard(canvas, theme));
    }

    /// <summary>A light cover over the board while a result is shown; its collider keeps marks off the board.</summary>
    public static Sprite Veil(BoardTheme theme)
    {
        float s = Side * 100, size = s + 2 * Pad;
        return ArtKit.Sprite("Veil", size, size, size / 2, size / 2, canvas =>
        {
            using var slab = Shapes.RoundRect(Pad, Pad, s, s, Corner);
            ArtKit.Fill(canvas, slab, theme.Board.WithAlpha(0x66));
        });
    }

    /// <summary>A small board with a few marks, as the themes screen shows each theme.</summary>
    public static Sprite Preview(BoardTheme theme)
    {
        const float scale = 0.36f;
        float s = Side * 100 * scale, size = s + 2 * Pad;
        var cross = MarkArt.Cross(theme, scale);
        var nought = MarkArt.Nought(theme, scale);
        return ArtKit.Sprite("Preview", size, size, size / 2, size / 2, canvas =>
        {
            canvas.Save();
            canvas.Translate(size / 2, size / 2);
            canvas.Scale(scale);
            canvas.Translate(-(Side * 100 + 2 * Pad) / 2, -(Side * 100 + 2 * Pad) / 2);
            PaintBoard(canvas, theme);
            canvas.Restore();
            float c = Cell * 100 * scale;
            (int Col, int Row, Sprite Mark)[] marks = { (0, 0, cross), (1, 1, nought), (2, 0, nought), (2, 2, cross) };
            foreach (var (col, row, mark) in marks)
            {
                canvas.Save();
                canvas.Translate(size / 2 + (col - 1) * c - mark.ArtWidth / 2, size / 2 + (row - 1) * c - mark.ArtHeight / 2);
                canvas.DrawPicture(mark.Picture);
                canvas.Restore();
            }
        });
    }

    /// <summary>The slab, its stars or frame, and the grid, on a canvas the board's size plus its padding.</summary>
    private static void PaintBoard(SKCanvas canvas, BoardTheme theme)
    {
        float s = Side * 100, size = s + 2 * Pad;
        using var slab = Shapes.RoundRect(Pad, Pad, s, s, Corner);
        ArtKit.SoftShadow(canvas, slab, 8, 6);
        ArtKit.Fill(canvas, slab, theme.Board);
        if (theme.Stars)
        {
            canvas.Save();
            canvas.ClipPath(slab, antialias: true);
            Sprinkle(canvas, size, size, 14, 6f);
            canvas.Restore();
        }
        ArtKit.Stroke(canvas, slab, theme.Frame, theme.Chalky ? 18f : ArtKit.Line + 2);
        if (theme.Chalky) ArtKit.Stroke(canvas, slab, Palette.WoodShade, ArtKit.DetailLine);
        Grid(canvas, theme, size / 2);
    }

    private static void Grid(SKCanvas canvas, BoardTheme theme, float centre)
    {
        float c = Cell * 100, reach = 1.5f * c - 22;
        using var lines = new SKPath();
        foreach (float offset in new[] { -c / 2, c / 2 })
        {
            lines.MoveTo(centre + offset, centre - reach);
            lines.LineTo(centre + offset, centre + reach);
            lines.MoveTo(centre - reach, centre + offset);
            lines.LineTo(centre + reach, centre + offset);
        }
        using var paint = ArtKit.StrokePaint(theme.Grid, 12);
        if (theme.Chalky) paint.PathEffect = SKPathEffect.CreateDiscrete(8, 1.6f, 3);
        canvas.DrawPath(lines, paint);
    }

    /// <summary>Little four-point stars spread evenly but not in rows (a golden-ratio sequence), always in the same places.</summary>
    private static void Sprinkle(SKCanvas canvas, float w, float h, int count, float size)
    {
        static float Fraction(float v) => v - MathF.Floor(v);
        for (int i = 1; i <= count; i++)
        {
            float twinkle = Fraction(i * 0.381966f);
            using var star = Shapes.Star(Fraction(i * 0.754878f) * w, Fraction(i * 0.569840f) * h, size * (0.6f + twinkle), size * 0.3f, 4);
            ArtKit.Fill(canvas, star, Palette.Glow.WithAlpha((byte)(0x50 + 0x70 * twinkle)));
        }
    }
}
