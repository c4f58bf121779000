using System.Collections.Immutable;

namespace Chatterpup.Frame;

/// <summary>
/// The frame's wire names: the screen switcher, its screens' numbers, the buttons of the main screen, the
/// loader and the notices, and the stored keys of starting up.
/// </summary>
public static class FrameNames
{
    /// <summary>The main scene's screen switcher and the message that shows one of its screens.</summary>
    public const string Switcher = "KontrolaSve";
    public const string ShowScreen = nameof(KontrolaSve.UkljuciEkran);

    // The switcher's screens, as the decimal text its message takes.
    public const string MainScreen = "0";
    public const string SettingsScreen = "1";
    public const string ContactScreen = "2";
    public const string HowToScreen = "3";
    public const string GamesMenu = "5";
    public const string RatingPrompt = "6";
    public const string NoSoundNotice = "7";

    /// <summary>The loader scene's start object, which takes the host's language hand-over.</summary>
    public const string LoaderStart = "PrvoSve";

    // The main screen's buttons.
    public const string MilkButton = "DugmeMleko";
    public const string TrumpetButton = "DugmeTruba";
    public const string ScratchButton = "DugmeGrebe";
    public const string ApplauseButton = "DugmeAplauz";
    public const string WinkButton = "DugmeNamig";
    public const string MenuToggle = "settingsBtn";
    public const string SettingsButton = "SettingsDugme";
    public const string MoreGamesButton = "MoreGamesDugme";
    public const string GamesButton = "DugmeMiniGames";
    public const string WardrobeButton = "DugmeDressUp";
    public const string VideoChestButton = "KovcegDuggme";

    /// <summary>The dog's five actions, in the order of <see cref="IPetActions.PremiumAnimacije"/>.</summary>
    public static ImmutableArray<string> ActionButtons { get; } = [MilkButton, TrumpetButton, ScratchButton, ApplauseButton, WinkButton];

    /// <summary>The loader's Continue button, and the press parameter its animator is given back at release.</summary>
    public const string ContinueButton = "ContinueButton";
    public const string ContinuePressed = "buttonPressed";

    /// <summary>The notices' one button, and the close button of the scenes other than the main one.</summary>
    public const string OkButton = "OKDugme";
    public const string CloseButton = "xDugme";

    // The loader's advertisement: the one source of this platform and the start place.
    public const string AdProvider = "AdMob";
    public const string StartAdPlace = "Pocetak";

    public const string EverStartedKey = "PokrenuoIkada";
    public const string SessionKey = "Sesija";
    public const string TutorialSeenKey = "tutorijal";
}
