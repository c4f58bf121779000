namespace Chatterpup.Games.Menu;

/// <summary>
/// The games menu's wire names: its screen, list and buttons, the covers over the list's edges, the stored
/// first-opening mark and the analytics texts of the maker's other apps.
/// </summary>
public static class MenuNames
{
    public const string Screen = "MiniGamesScreen";
    public const string ListHolder = "HolderSlider";

    /// <summary>Spelled so: the close button's name is part of the scene's contract.</summary>
    public const string CloseButton = "MiniDuugmmeClose";

    // The games' buttons.
    public const string JumpGame = "JumpIgra";
    public const string FlappyGame = "FlappyIgra";
    public const string FoodGame = "FoodIgra";
    public const string WatchOutGame = "WatchIgra";
    public const string SpikesGame = "SpikesIgra";
    public const string MastermindGame = "MasterMindIgra";
    public const string TicTacToeGame = "XOIgra";

    /// <summary>The covers over the list's top (with the title) and bottom edge: a touch that starts on them does not scroll.</summary>
    public const string TopCover = "BlokMain";
    public const string BottomCover = "Blok";

    /// <summary>Button names of the other apps: this prefix and the app's place in the list.</summary>
    public const string OtherAppButtonPrefix = "OtherApp";

    /// <summary>The analytics event of a tap on another app's button: this prefix and the app's name.</summary>
    public const string OtherAppEventPrefix = "OtherApp:";

    /// <summary>Present once the menu has been opened (spelled so); its value means nothing.</summary>
    public const string OpenedKey = "leaderborad";
    public const string OpenedValue = "sadasd";
}
