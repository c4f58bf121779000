namespace Chatterpup.Games.Puzzles.TicTacToe;

/// <summary>The scene's contract strings: object, button, message and stored-key names.</summary>
public static class TicTacToeNames
{
    // Objects others find by name.
    public const string Switcher = "GLAVNI";
    public const string Statistics = "Start";
    public const string LaunchCounter = "AchCounter";
    public const string Bridge = "Komunikacija";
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

    // Messages and their texts.
    public const string ShowScreen = "UkljuciEkran";
    public const string LaunchMessage = "PovecajTicTac";
    public const string AdvertMessage = "Reklame";
    public const string AdvertText = "KrajMiniIgriceIksOks";
    public const string LogMessage = "LogujDogadjaj";
    public const string GameEndEvent = "KrajIgrice:";
    public const string MoreGamesMessage = "MoreGames";
    public const string ShareMessage = "Share";

    /// <summary>Screens of the switcher, as the text it parses.</summary>
    public const string StatsScreen = "0", GameScreen = "1", ThemesScreen = "2";

    // Stored settings.
    public const string RatedKey = "ocenio";

    /// <summary>The board theme picked on the themes screen (0, 1 or 2).</summary>
    public const string ThemeKey = "TicTacToeTheme";

    public static string Cell(int index) => CellPrefix + index;
}
