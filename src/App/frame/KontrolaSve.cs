using System.Globalization;
using Chatterpup.Engine.Core;
using Chatterpup.Platform;

namespace Chatterpup.Frame;

/// <summary>
/// The main scene's controller: shows exactly one of its screens at a time and decides, when the scene
/// starts, which screen opens first (rating prompt, no-sound notice, the games menu after a game, or the
/// main screen).
/// </summary>
public sealed class KontrolaSve : AppComponent
{
    public const int RatingSession = 4;


    /// <summary>
    /// The screens by index: 0 main, 1 settings, 2 contact, 3 how-to, 4 an empty object that keeps the
    /// places, 5 games menu, 6 rating prompt, 7 no-sound notice.
    /// </summary>
    public List<GameObject?> Ekrani { get; set; } = new();

    protected override void Start()
    {
        if (!Prefs.HasKey(FrameNames.EverStartedKey))
        {
            // Together: the marker without the switch would start every later run out of child mode.
            Prefs.WriteTogether(() =>
            {
                Prefs.SetString(FrameNames.EverStartedKey, "aaa");
                Prefs.SetString(PlatformNames.ChildModeKey, "aaaa");
            });
            App.ChildMode = true;
        }
        if (App.PrviPut && ShowFirstEntryScreen()) return;
        UkljuciEkran(App.izIgrica ? FrameNames.GamesMenu : FrameNames.MainScreen);
        App.izIgrica = false;
    }

    /// <summary>Shows screen <paramref name="koji"/> (a decimal index) and hides all others.</summary>
    public void UkljuciEkran(string koji)
    {
        if (!int.TryParse(koji, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var shown))
        {
            Log.Warn($"KontrolaSve: '{koji}' is not a screen index; the screens stay as they are");
            return;
        }
        for (var i = 0; i < Ekrani.Count; i++) Ekrani[i]?.SetActive(i == shown);
    }

    /// <summary>The host's microphone report: "ima" when there is one. Session 4 offers the rating once.</summary>
    public void NemaMikrofon(string poruka)
    {
        if (Session != RatingSession)
        {
            UkljuciEkran(poruka == HostCalls.Present ? FrameNames.MainScreen : FrameNames.GamesMenu);
            return;
        }
        UkljuciEkran(FrameNames.RatingPrompt);
        Prefs.SetInt(FrameNames.SessionKey, RatingSession + 1);
    }

    private int Session => Prefs.GetInt(FrameNames.SessionKey);

    /// <summary>The first main-scene entry of the process may open a notice instead; true when it did.</summary>
    private bool ShowFirstEntryScreen()
    {
        App.PrviPut = false;
        string? screen = Session == RatingSession ? FrameNames.RatingPrompt : !App.ImaZvuk ? FrameNames.NoSoundNotice : null;
        if (screen == null) return false;
        UkljuciEkran(screen);
        App.izIgrica = false;
        return true;
    }
}
