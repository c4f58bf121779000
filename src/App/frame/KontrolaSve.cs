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
    public const string ObjectName = "KontrolaSve";
    public const string EverStartedKey = "PokrenuoIkada";
    public const string ChildModeKey = "ChildMode";
    public const int RatingSession = 4;

    public const string MainScreen = "0";
    public const string GamesMenu = "5";
    public const string RatingPrompt = "6";
    public const string NoSoundNotice = "7";

    /// <summary>
    /// The screens by index: 0 main, 1 settings, 2 contact, 3 how-to, 4 an empty object that keeps the
    /// places, 5 games menu, 6 rating prompt, 7 no-sound notice.
    /// </summary>
    public List<GameObject?> Ekrani { get; set; } = new();

    protected override void Start()
    {
        if (!Prefs.HasKey(EverStartedKey))
        {
            // Together: the marker without the switch would start every later run out of child mode.
            Prefs.WriteTogether(() =>
            {
                Prefs.SetString(EverStartedKey, "aaa");
                Prefs.SetString(ChildModeKey, "aaaa");
            });
            App.ChildMode = true;
        }
        if (App.PrviPut && ShowFirstEntryScreen()) return;
        UkljuciEkran(App.izIgrica ? GamesMenu : MainScreen);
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
            UkljuciEkran(poruka == "ima" ? MainScreen : GamesMenu);
            return;
        }
        UkljuciEkran(RatingPrompt);
        Prefs.SetInt(PrvoSve.SessionKey, RatingSession + 1);
    }

    private int Session => Prefs.GetInt(PrvoSve.SessionKey);

    /// <summary>The first main-scene entry of the process may open a notice instead; true when it did.</summary>
    private bool ShowFirstEntryScreen()
    {
        App.PrviPut = false;
        string? screen = Session == RatingSession ? RatingPrompt : !App.ImaZvuk ? NoSoundNotice : null;
        if (screen == null) return false;
        UkljuciEkran(screen);
        App.izIgrica = false;
        return true;
    }
}
