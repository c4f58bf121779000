using Chatterpup.Art;
using SkiaSharp;

namespace Chatterpup.Games.Puzzles.TicTacToe.Art;

/// <summary>The colours of one board theme: the room behind, the board, its grid, the two marks and the winning line.</summary>
public sealed record BoardTheme(
    SKColor BackTop, SKColor BackBottom, SKColor Board, SKColor Frame, SKColor Grid,
    SKColor Cross, SKColor Nought, SKColor Line, SKColor Rim, bool Chalky, bool Stars)
{
    /// <summary>Warm paper on mint, coral crosses and sky-blue noughts.</summary>
    public static readonly BoardTheme Classic = new(
        Palette.Tone(Palette.Teal, 0.72f), Palette.Tone(Palette.Teal, 0.42f), Palette.Panel, Palette.CaramelLight,
        Palette.Caramel, Palette.Coral, Palette.SkyBlue, Palette.Tangerine, Palette.Outline, Chalky: false, Stars: false);

    /// <summary>A school slate in a wooden frame, written on in chalk.</summary>
    public static readonly BoardTheme Chalkboard = new(
        Palette.Tone(Palette.Wood, 0.62f), Palette.Tone(Palette.Wood, 0.35f), new SKColor(0x2F, 0x5D, 0x4A), Palette.Wood,
        new SKColor(0xF4, 0xF1, 0xE6, 0xD0), new SKColor(0xFF, 0xD7, 0xE0), new SKColor(0xFF, 0xF1, 0x9A),
        new SKColor(0xFF, 0xFF, 0xFF), new SKColor(0x24, 0x47, 0x38), Chalky: true, Stars: false);

    /// <summary>Deep blue under the stars, golden crosses and moon-white noughts.</summary>
    public static readonly BoardTheme NightSky = new(
        new SKColor(0x3B, 0x4A, 0x8C), new SKColor(0x23, 0x2C, 0x5E), new SKColor(0x2B, 0x38, 0x72), new SKColor(0x6E, 0x62, 0xC8),
        new SKColor(0xB9, 0xB3, 0xF0), Palette.Gold, Palette.Dream, Palette.Glow, new SKColor(0x16, 0x1C, 0x40), Chalky: false, Stars: true);

    /// <summary>In the order of the themes screen and of the stored theme number.</summary>
    public static readonly IReadOnlyList<BoardTheme> All = new[] { Classic, Chalkboard, NightSky };

    /// <summary>Text on the theme's backdrop: dark on the light rooms, white under the night sky.</summary>
    public SKColor Ink => Stars ? SKColors.White : Palette.Outline;

    /// <summary>Text on the board's own colour: dark on paper, white on the slate and the night.</summary>
    public SKColor BoardInk => Chalky || Stars ? SKColors.White : Palette.Outline;
}
