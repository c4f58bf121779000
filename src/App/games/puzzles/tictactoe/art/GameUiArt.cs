using Chatterpup.Art;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Puzzles.TicTacToe.Art;

/// <summary>The game screen's chips and cards: level chips and their marker, score chips, turn badges, the result card.</summary>
public static class GameUiArt
{
    /// <summary>Level chip size in world units; the marker is drawn for a chip this wide plus the manager's margin.</summary>
    public const float ChipWidth = 1.6f, ChipHeight = 0.5f, MarkerHeight = 0.72f;

    private const float Pad = 14f;

    /// <summary>A level button: a soft pale pill without shadow, so its drawn width is the chip's width.</summary>
    public static Sprite LevelChip()
    {
        float w = ChipWidth * 100, h = ChipHeight * 100;
        return ArtKit.Sprite("LevelChip", w, h, w / 2, h / 2, canvas =>
        {
            using var pill = Shapes.RoundRect(2, 2, w - 4, h - 4, (h - 4) / 2);
            ArtKit.Fill(canvas, pill, Palette.Panel);
            ArtKit.Stroke(canvas, pill, Palette.CreamShade, ArtKit.DetailLine);
        });
    }

    /// <summary>
    /// The level marker: a golden pill one world unit wide, to be stretched sideways to a chip's width plus
    /// the margin. Its ends are drawn squeezed by that stretch, so that stretched they come out round.
    /// </summary>
    public static Sprite Marker(float margin)
    {
        float stretch = ChipWidth + margin, h = MarkerHeight * 100;
        return ArtKit.Sprite("Marker", 100, h, 50, h / 2, canvas =>
        {
            float r = h / 2;
            using var outer = new SKPath();
            outer.AddRoundRect(new SKRect(0, 0, 100, h), r / stretch, r);
            using var glow = ArtKit.VerticalGradient(Palette.BrassLight, Palette.Brass, 0, h);
            ArtKit.Fill(canvas, outer, glow);
        });
    }

    /// <summary>A counter chip under the board, in the board's colours, with room for a symbol at its left.</summary>
    public static Sprite ScoreChip(BoardTheme theme, float width, float height)
    {
        float w = width * 100, h = height * 100;
        return ArtKit.Sprite("ScoreChip", w + 2 * Pad, h + 2 * Pad, Pad + w / 2, Pad + h / 2, canvas =>
        {
            using var pill = Shapes.RoundRect(Pad, Pad, w, h, h / 2);
            ArtKit.SoftShadow(canvas, pill);
            ArtKit.Fill(canvas, pill, theme.Board);
            ArtKit.Stroke(canvas, pill, theme.Frame, ArtKit.Line);
        });
    }

    /// <summary>The equals sign that stands for draws, in the colour of the board's grid.</summary>
    public static Sprite DrawSign(BoardTheme theme)
        => ArtKit.Sprite("DrawSign", 60, 50, 30, 25, canvas =>
        {
            using var bars = new SKPath();
            bars.MoveTo(12, 17);
            bars.LineTo(48, 17);
            bars.MoveTo(12, 33);
            bars.LineTo(48, 33);
            ArtKit.Stroke(canvas, bars, theme.Grid, 10);
        });

    /// <summary>A player's disc in two-player mode, in the board's colours, ringed in the player's mark colour.</summary>
    public static Sprite Badge(BoardTheme theme, bool cross)
        => ArtKit.Sprite("Badge", 130, 130, 65, 65, canvas =>
        {
            using var disc = Shapes.Circle(65, 65, 48);
            ArtKit.SoftShadow(canvas, disc);
            ArtKit.Fill(canvas, disc, theme.Board);
            ArtKit.Stroke(canvas, disc, cross ? theme.Cross : theme.Nought, 7);
        });

    /// <summary>The glowing ring and the little arrow over the badge of the player to move.</summary>
    public static Sprite TurnRing()
        => ArtKit.Sprite("TurnRing", 170, 190, 85, 105, canvas =>
        {
            using var glow = ArtKit.RadialGlow(Palette.Glow, 85, 105, 80);
            using var halo = Shapes.Circle(85, 105, 80);
            ArtKit.Fill(canvas, halo, glow);
            using var ring = Shapes.Circle(85, 105, 57);
            ArtKit.Stroke(canvas, ring, Palette.Sunflower, 8);
            using var arrow = Polygon(P(72, 22), P(98, 22), P(85, 40));
            ArtKit.Shape(canvas, arrow, Palette.Sunflower, ArtKit.DetailLine);
        });

    /// <summary>The result card under the board: a cream card with a sunny edge.</summary>
    public static Sprite ResultCard(float width, float height)
    {
        float w = width * 100, h = height * 100;
        return ArtKit.Sprite("ResultCard", w + 2 * Pad, h + 2 * Pad, Pad + w / 2, Pad + h / 2, canvas =>
        {
            using var card = Shapes.RoundRect(Pad, Pad, w, h, 34);
            ArtKit.SoftShadow(canvas, card, 8, 6);
            ArtKit.Fill(canvas, card, Palette.Panel);
            ArtKit.Stroke(canvas, card, Palette.Sunflower, ArtKit.Line + 2);
        });
    }
}
