namespace Chatterpup.Games.Puzzles.TicTacToe;

/// <summary>The scene's wire names: objects, buttons, texts and stored keys.</summary>
public static class TicTacToeNames
{
    // Objects others find by name.
    public const string Switcher = "GLAVNI";
    public const string Statistics = "Start";
    public const string SinglePlayer = "Singleplayer";
    public const string TwoPlayers = "Multiplayer";

    // Tap targets.
    public const string CellPrefix = "Polje";
    public const string Ok = "OKDugme";
    public const string Exit = "ExitDugme";
    public const string ToTwoPlayers = "2PL";
    public const string ToOnePlayer = "1PL";
    public const string Stats = "Stats";
    public const string Themes = "Themes";
    public const string More = "More";
    public const string Share = "Share";
    public const string CloseStats = "CloseStats";
    public const string ResetSinglePlayer = "DugmeReset1Play";
    public const string ResetTwoPlayers = "DugmeReset2Play";
    public const string CloseThemes = "CloseThemes";
    public const string ThemePrefix = "Theme";

    /// <summary>The advertisement asked for when a one-player result is closed.</summary>
    public const string AdvertText = "KrajMiniIgriceIksOks";

    /// <summary>Screens of the switcher, as the text it parses.</summary>
    public const string StatsScreen = "0", GameScreen = "1", ThemesScreen = "2";

    // Stored settings.
    public const string RatedKey = "ocenio";

    /// <summary>The board theme picked on the themes screen (0, 1 or 2).</summary>
    public const string ThemeKey = "TicTacToeTheme";

    public static string Cell(int index) => CellPrefix + index;
}
