using Chatterpup.Engine.Screen;
using Chatterpup.Locale;
using Chatterpup.Platform;

namespace Chatterpup.Bridge;

/// <summary>
/// The one way from the app to the host activity, on the object "Komunikacija" that the loader scene makes
/// and that survives every scene load. Its public methods are named messages: the app's requests (sent by
/// screens and games), the host's reports (one text each) and the operations others call directly
/// (<see cref="CheckMicPermision"/>). Host calls go through the world's <see cref="IHostActivity"/>; without
/// one they do nothing and the first says so in the log. Failures of the host itself are not caught.
/// </summary>
public sealed class Komunikacija : AppComponent
{


    private const string StartLocation = "PocetniDeo";
    private const string ResumeMarkText = "aaa";
    private const string VideoText = "sadsad";
    private const int NotificationCount = 5;

    private bool _noHostReported;

    // The texts are reloaded on every resume; a short table is reported the first time only.
    private string? _reportedShortTable;

    /// <summary>The current language's notification texts (five when its table has them); empty before the first load.</summary>
    public IReadOnlyList<string> PorukeZaNotif { get; private set; } = Array.Empty<string>();

    /// <summary>The notification table last loaded; null before the first load.</summary>
    public TextTable? aset { get; private set; }

    /// <summary>The game services, looked up on "GooglePlay" when a score arrives; null when it is not there.</summary>
    public ILeaderboardPublisher? googleLeader => Find(PlatformNames.GameServices)?.GetComponent<ILeaderboardPublisher>();

    /// <summary>
    /// Start of the bridge. Re-entering the loader scene makes a second bridge: it removes itself, so exactly
    /// one, the first, lives for the process and the set-up runs once.
    /// </summary>
    protected override void Awake()
    {
        if (World.FindObjectsOfType<Komunikacija>().Any(other => other != this))
        {
            Destroy(GameObject);
            return;
        }
        World.Scenes.KeepAlive(GameObject);
        if (App.BridgeStarted) return;
        App.BridgeStarted = true;
        World.Screen.SleepTimeout = ScreenInfo.NeverSleep;
        StoreFirstStartKeys();
    }

    /// <summary>Resume reloads the notification texts, since the language may have changed meanwhile.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) LokalizujNotifikacije();
    }

    // The app's requests.

    /// <summary>
    /// An advertisement request. The host knows two kinds of place: the game-over ones by their own text, every
    /// other request as the start. After the host reported the churn advertisement loaded, the next request of
    /// the process shows that one instead, once.
    /// </summary>
    public void Reklame(string? pom)
    {
        var location = pom != null && pom.Contains(BridgeNames.GameOverMark, StringComparison.Ordinal) ? pom : StartLocation;
        if (App.churnLoaded && !App.churnShown)
        {
            App.churnShown = true;
            CallHost(HostCalls.ChurnAdvertisement, location);
            return;
        }
        CallHost(HostCalls.Advertisement, location);
    }

    public void PustiVideoReklame() => LeaveForHost(HostCalls.RewardedVideo, VideoText);

    public void MoreGames() => LeaveForHost(HostCalls.MoreGames);

    public void Facebook(string? text) => LeaveForHost(HostCalls.Facebook, text ?? "");

    public void Mail(string? text) => LeaveForHost(HostCalls.Mail, text ?? "");

    public void Rate(string? text) => LeaveForHost(HostCalls.Rate, text ?? "");

    public void Share(string? text) => LeaveForHost(HostCalls.Share, text ?? "");

    public void Twitter(string? text) => LeaveForHost(HostCalls.Twitter, text ?? "");

    /// <summary>Tells the host that the app itself sends the user away, so the coming resume is not a return.</summary>
    public void OnemoguciResume() => CallHost(HostCalls.NoResume, ResumeMarkText);

    public void ProveriDownload() => CallHost(HostCalls.PromotedAppsCheck);

    public void SkorZaFlappy(int score) => SubmitScore(0, score);

    public void SkorZaFoodDrop(int score) => SubmitScore(1, score);

    public void WatchOutScore(int score) => SubmitScore(2, score);

    public void ScorezaCatSpikes(int score) => SubmitScore(3, score);

    public void ScorezaJump(int score) => SubmitScore(4, score);

    public void SkorZaMastermind(int score) => SubmitScore(5, score);

    /// <summary>Analytics events have no receiver on this platform; accepted so senders need not know.</summary>
    public void LogujDogadjaj(string? dogadjaj) { }

    /// <summary>Advertisement preloading is the host's business; accepted and ignored.</summary>
    public void UcitajReklame(string? igrica) { }

    /// <summary>Accepted and ignored: the settings screen's resume report needs nothing here.</summary>
    public void PustiNaOnResume() { }

    /// <summary>Reloads <see cref="PorukeZaNotif"/> from the current language's notification table; a missing or broken table keeps the old texts.</summary>
    public void LokalizujNotifikacije()
    {
        var table = LocaleTables.Load(World, TableKind.Notification, App.jezik);
        if (table == null) return;
        if (table.Count < NotificationCount && table.Source != _reportedShortTable)
        {
            _reportedShortTable = table.Source;
            Log.Warn($"notification table '{table.Source}' has {table.Count} entries; {NotificationCount} were expected");
        }
        aset = table;
        PorukeZaNotif = table.Texts.Take(NotificationCount).ToArray();
    }

    // Operations other components call directly.

    /// <summary>The host's answer to the microphone permission query; false when there is no host.</summary>
    public bool CheckMicPermision()
    {
        var host = Host;
        if (host != null) return host.CallForBool(HostCalls.MicrophonePermission, ResumeMarkText);
        ReportNoHost(HostCalls.MicrophonePermission);
        return false;
    }

    /// <summary>For the remote configuration: the user is likely to leave, so the host loads its special advertisement.</summary>
    public void UcitajReklamuZaChurnUsera() => CallHost(HostCalls.LoadChurnAdvertisement, BridgeNames.ChurnAdvertisementText);

    /// <summary>For the mini-games menu: opens the promoted app <paramref name="ime"/> in its store.</summary>
    public void OtvoriIgricu(string? ime) => CallHost(HostCalls.OpenPromotedApp, ime ?? "");

    /// <summary>Asks the host whether a rewarded video is available; it answers with "ProverioReklame".</summary>
    public void ProveriVideokovceg() => CallHost(HostCalls.RewardedVideoCheck, VideoText);

    /// <summary>Asks the host which advertisement is available; it answers with "ProverioReklame".</summary>
    public void CheckWhitchAdIsAvailable() => CallHost(HostCalls.AdvertisementCheck, VideoText);

    // The host's reports.

    /// <summary>Rewarded video availability ("ima" or other), for the main screen's video chest.</summary>
    public void ProverioReklame(string? text) => SendTo(BridgeNames.StandardPart, BridgeNames.VideoOffered, text ?? "");

    /// <summary>The video started; nothing changes.</summary>
    public void PustioVideoReklame(string? text) { }

    /// <summary>The video closed; nothing changes.</summary>
    public void ZavrsioVideoReklame(string? text) { }

    /// <summary>The video was skipped; no reward exists to withhold.</summary>
    public void SkipovaoVideo(string? text) { }

    /// <summary>The video was watched to the end: remembered, and the chest goes away if the main screen is up.</summary>
    public void OdgledaoCeoVideo(string? text)
    {
        Prefs.SetString(BridgeNames.WatchedVideoKey, "aaaa");
        SendTo(BridgeNames.StandardPart, BridgeNames.VideoWatched);
    }

    public void NemaZvuk(string? text) => App.ImaZvuk = false;

    public void ChurnLoaded(string? text) => App.churnLoaded = true;

    private void StoreFirstStartKeys()
    {
        if (Prefs.HasKey(BridgeNames.FirstStartKey)) return;
        Prefs.SetString(BridgeNames.FirstStartKey, "sss");
        if (Random.Range(0, 100) < 50) Prefs.SetString(BridgeNames.GroupAKey, "ssss");
    }

    private void SubmitScore(int leaderboard, int score)
    {
        CallHost(HostCalls.NoResume, ResumeMarkText);
        var publisher = googleLeader;
        if (publisher == null)
        {
            Log.Info($"no game services on '{PlatformNames.GameServices}': score {score} for leaderboard {leaderboard} not handed over");
            return;
        }
        publisher.PublishScore(leaderboard, score);
    }

    /// <summary>The host takes the user elsewhere: mark the coming resume first.</summary>
    private void LeaveForHost(string method, params string[] args)
    {
        CallHost(HostCalls.NoResume, ResumeMarkText);
        CallHost(method, args);
    }

    private void CallHost(string method, params string[] args)
    {
        var host = Host;
        if (host != null) host.Call(method, args);
        else ReportNoHost(method);
    }

    private void ReportNoHost(string method)
    {
        if (_noHostReported) return;
        _noHostReported = true;
        Log.Warn($"no host activity is registered: host calls ({method} first) do nothing");
    }
}
