namespace Chatterpup.Settings;

/// <summary>
/// The settings screens' wire names: their objects and buttons and the stored switches. The settings screen's
/// own object is named by the game services, which answer there (<c>ServiceNames.SettingsObject</c>).
/// </summary>
public static class SettingsNames
{
    public const string ContactScreen = "ContactEkran";
    public const string HowToScreen = "HowToEkran";
    public const string RatingPrompt = "RateEkran";

    /// <summary>The how-to screen's whole dialog: a press on it starts scrolling.</summary>
    public const string HowToDialog = "CeoDialog";

    // The settings screen's buttons.
    public const string LanguageButton = "JezikDugme";
    public const string ChildSwitch = "ChildSliderHolder";
    public const string ViolenceSwitch = "ViolenceSliderHolder";
    public const string TutorialButton = "TutorialDugme";
    public const string HowToButton = "HowToDugme";
    public const string ContactButton = "ContactDugme";
    public const string SignInButton = "GoogleSignInDugme";
    public const string SignOutButton = "GoogleSignOutDugme";

    // The contact and how-to screens' page buttons.
    public const string FacebookButton = "FacebookDugme";
    public const string TwitterButton = "TwitterDugme";
    public const string ShareButton = "ShareDugme";
    public const string RateButton = "RateDugme";
    public const string MailButton = "MailDugme";

    // The rating prompt's buttons.
    public const string SadFace = "DugmeSad";
    public const string SoSoFace = "DugmeNormal";
    public const string HappyFace = "DugmeHappy";
    public const string YesButton = "YesDugme";
    public const string NoButton = "NoDugme";

    /// <summary>The suit texture the settings screen shows before the wardrobe has dressed the dog.</summary>
    public const string DefaultSuitTexture = "Odela/Textura0";

    public const string ViolenceKey = "Violence";
    public const string SavedKey = "PodesavanjaSacuvana";

    /// <summary>The stored value of a switch that is on.</summary>
    public const string SwitchOn = "a";
}
