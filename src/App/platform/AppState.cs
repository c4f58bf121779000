namespace Chatterpup.Platform;

/// <summary>
/// The app-wide values that live for the process and are never stored. One instance per world, registered
/// as a service, so tests start from a fresh process state. Names follow their owners in the app
/// (kontrolaEkrana.izIgrica, KontrolaSve.PrviPut, XMLParser.jezik, …).
/// </summary>
public sealed class AppState
{
    public const string DefaultLanguage = "Engleski";

    /// <summary>kontrolaEkrana.izIgrica: the next main-scene start comes back from a game.</summary>
    public bool izIgrica { get; set; }

    /// <summary>KontrolaSve.PrviPut: the main scene has not started yet in this process.</summary>
    public bool PrviPut { get; set; } = true;

    /// <summary>XMLParser.jezik: the stored language name in force.</summary>
    public string jezik { get; set; } = DefaultLanguage;

    /// <summary>SettingsMenu.ChildMode: child mode in force.</summary>
    public bool ChildMode { get; set; }

    /// <summary>SettingsMenu.ViolenceMode: rough play allowed.</summary>
    public bool ViolenceMode { get; set; } = true;

    /// <summary>The two settings switches were read from stored settings in this process.</summary>
    public bool SwitchesRead { get; set; }

    /// <summary>Komunikacija.ImaZvuk: the host has not reported that sound is off.</summary>
    public bool ImaZvuk { get; set; } = true;

    /// <summary>Komunikacija.churnLoaded: the host has loaded the advertisement for users at risk of leaving.</summary>
    public bool churnLoaded { get; set; }

    /// <summary>Komunikacija.churnShown: that advertisement was requested in this process.</summary>
    public bool churnShown { get; set; }

    /// <summary>DestroyEffect.emituj: hops leave a bubble trail in the spikes game.</summary>
    public bool emituj { get; set; }

    /// <summary>PocetniMastermind.IzMastermind: Mastermind reopens straight on the game.</summary>
    public bool IzMastermind { get; set; }

    /// <summary>SlushanjeISmaranje.brojSmaranja: silent listening cycles since the dog last fell asleep.</summary>
    public int brojSmaranja { get; set; }

    /// <summary>The bridge's first-start set-up ran in this process (the bridge object is made once).</summary>
    public bool BridgeStarted { get; set; }
}
