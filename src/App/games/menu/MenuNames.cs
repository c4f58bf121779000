namespace Chatterpup.Games.Menu;

/// <summary>The names the games menu speaks: its objects, the stored first-opening mark and its analytics texts.</summary>
public static class MenuNames
{
    public const string ScreenObject = "MiniGamesScreen";
    public const string ListHolder = "HolderSlider";

    /// <summary>Spelled so: the close button's name is part of the scene's contract.</summary>
    public const string CloseButton = "MiniDuugmmeClose";

    /// <summary>The covers over the list's top (with the title) and bottom edge: a touch that starts on them does not scroll.</summary>
    public const string TopCover = "BlokMain";
    public const string BottomCover = "Blok";

    /// <summary>The group of the other apps' buttons; the host answers its installed-app check to this name.</summary>
    public const string OtherAppsObject = "DownloadIcons";

    /// <summary>Button names of the other apps: this prefix and the app's place in the list.</summary>
    public const string OtherAppButtonPrefix = "OtherApp";

    /// <summary>The analytics event of a tap on another app's button: this prefix and the app's name.</summary>
    public const string OtherAppEventPrefix = "OtherApp:";

    /// <summary>Present once the menu has been opened (spelled so); its value means nothing.</summary>
    public const string OpenedKey = "leaderborad";
    public const string OpenedValue = "sadasd";
}
