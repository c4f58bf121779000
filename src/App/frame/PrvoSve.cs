using Chatterpup.Engine.Core;
using Chatterpup.Locale;
using Chatterpup.Platform;

namespace Chatterpup.Frame;

/// <summary>
/// Start of the loader scene: counts the session and waits for the host to hand over the user's language;
/// only then do the Continue caption's loader and the loading part of the screen switch on.
/// </summary>
public sealed class PrvoSve : AppComponent
{

    /// <summary>The loader screen's label loader, switched on at the hand-over.</summary>
    public GameObject? XmlMic { get; set; }

    /// <summary>The loading bar and its sequence, switched on at the hand-over.</summary>
    public GameObject? loaderGame { get; set; }

    /// <summary>The first launch is session 0; every start of the loader counts one more.</summary>
    protected override void Awake()
    {
        var session = Prefs.HasKey(FrameNames.SessionKey) ? Prefs.GetInt(FrameNames.SessionKey) + 1 : 0;
        Prefs.SetInt(FrameNames.SessionKey, session);
    }

    /// <summary>
    /// The host's language hand-over. A language already stored wins: the user may have chosen one in the
    /// settings, and the device's language only fills the first launch.
    /// </summary>
    public void PromeniJezik(string jezik)
    {
        if (!Prefs.HasKey(LocaleNames.LanguageKey)) Prefs.SetString(LocaleNames.LanguageKey, jezik);
        App.jezik = Prefs.GetString(LocaleNames.LanguageKey, AppState.DefaultLanguage);
        XmlMic?.SetActive(true);
        loaderGame?.SetActive(true);
    }
}
