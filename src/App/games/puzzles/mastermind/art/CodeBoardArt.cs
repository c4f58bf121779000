using Chatterpup.Art;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Games.Puzzles.Mastermind.Art;

/// <summary>
/// The wooden board in the board's own units: eight rows of four holes with their 2 × 2 marking holes, the
/// code box at the top, the lid that hides the code, and the glow around the row being filled.
/// </summary>
public static class CodeBoardArt
{
    /// <summary>The board's extent in world units: rows, then the code box above them.</summary>
    public const float Left = -3.85f, Right = 3.75f, Bottom = -7.05f, RowsTop = 8.5f, CodeBottom = 8.8f, Top = 10.85f;

    public static readonly SKColor Wood = new(0xD9, 0x9B, 0x5F);

    private const float Pad = 16f;

    /// <summary>
    /// The board, its pivot at the board origin. <paramref name="rowY"/>, <paramref name="slotX"/> and the
    /// marking holes are the board's own positions (world units), so the holes sit exactly under the pegs.
    /// </summary>
    public static Sprite Board(IReadOnlyList<float> rowY, IReadOnlyList<float> slotX, Func<int, int, (float X, float Y)> markHole,
        IReadOnlyList<float> codeX, float codeY)
    {
        float w = (Right - Left) * 100 + 2 * Pad, h = (Top - Bottom) * 100 + 2 * Pad;
        float ArtX(float x) => Pad + (x - Left) * 100;
        float ArtY(float y) => Pad + (Top - y) * 100;
        return ArtKit.Sprite("CodeBoard", w, h, ArtX(0), ArtY(0), canvas =>
        {
            Tray(canvas, SKRect.Create(ArtX(Left), ArtY(RowsTop), (Right - Left) * 100, (RowsTop - Bottom) * 100));
            Tray(canvas, SKRect.Create(ArtX(Left), ArtY(Top), (Right - Left) * 100, (Top - CodeBottom) * 100));
            for (int row = 0; row < rowY.Count; row++)
            {
                foreach (float x in slotX) PegArt.Hole(canvas, ArtX(x), ArtY(rowY[row]), 34, Wood);
                for (int slot = 0; slot < 4; slot++)
                {
                    var (mx, my) = markHole(row + 1, slot);
                    PegArt.Hole(canvas, ArtX(mx), ArtY(my), 13, Wood);
                }
            }
            foreach (float x in codeX) PegArt.Hole(canvas, ArtX(x), ArtY(codeY), 34, Wood);
        });
    }

    /// <summary>The lid over the code: a plank with four question marks; its clip lifts it off at the end.</summary>
    public static Sprite Cover(float width, float height)
    {
        float w = width * 100, h = height * 100;
        return ArtKit.Sprite("Tabla", w + 2 * Pad, h + 2 * Pad, Pad + w / 2, Pad + h / 2, canvas =>
        {
            using var plank = Shapes.RoundRect(Pad, Pad, w, h, 30);
            ArtKit.SoftShadow(canvas, plank);
            using var grain = ArtKit.VerticalGradient(Palette.Tone(Palette.Wood, 0.15f), Palette.WoodShade, Pad, Pad + h);
            ArtKit.Fill(canvas, plank, grain);
            ArtKit.Outline(canvas, plank);
            for (int i = 0; i < 4; i++) QuestionMark(canvas, Pad + w * (i + 0.5f) / 4, Pad + h / 2, h * 0.32f);
        });
    }

    /// <summary>A soft golden frame around the row being filled.</summary>
    public static Sprite RowGlow(float width, float height)
    {
        float w = width * 100, h = height * 100;
        return ArtKit.Sprite("RowGlow", w + 2 * Pad, h + 2 * Pad, Pad + w / 2, Pad + h / 2, canvas =>
        {
            using var frame = Shapes.RoundRect(Pad, Pad, w, h, h / 2);
            ArtKit.Fill(canvas, frame, Palette.Glow.WithAlpha(0x50));
            ArtKit.Stroke(canvas, frame, Palette.Sunflower, 6);
        });
    }

    /// <summary>A wooden tray filling <paramref name="area"/> (art units): the rows, the code box, a lesson's row.</summary>
    public static void Tray(SKCanvas canvas, SKRect area)
    {
        using var tray = Shapes.RoundRect(area.Left, area.Top, area.Width, area.Height, 40);
        ArtKit.SoftShadow(canvas, tray, 6, 5);
        using var grain = ArtKit.VerticalGradient(Palette.Tone(Wood, 0.12f), Palette.Tone(Wood, -0.06f), area.Top, area.Bottom);
        ArtKit.Fill(canvas, tray, grain);
        ArtKit.Stroke(canvas, tray, Palette.WoodShade, ArtKit.Line + 1);
    }

    /// <summary>A drawn question mark of height 2 × <paramref name="size"/> around (cx, cy), in light wood.</summary>
    private static void QuestionMark(SKCanvas canvas, float cx, float cy, float size)
    {
        var ink = Palette.Tone(Palette.Wood, 0.6f);
        using var hook = new SKPath();
        hook.MoveTo(cx - size * 0.55f, cy - size * 0.45f);
        hook.CubicTo(cx - size * 0.55f, cy - size * 1.05f, cx + size * 0.6f, cy - size * 1.05f, cx + size * 0.55f, cy - size * 0.4f);
        hook.CubicTo(cx + size * 0.5f, cy - size * 0.05f, cx, cy, cx, cy + size * 0.35f);
        ArtKit.Stroke(canvas, hook, ink, size * 0.32f);
        ArtKit.Disc(canvas, cx, cy + size * 0.85f, size * 0.19f, ink);
    }
}
