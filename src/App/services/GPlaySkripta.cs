using Chatterpup.Bridge;
using Chatterpup.Engine.Core;
using Chatterpup.Platform;

namespace Chatterpup.Services;

/// <summary>
/// The one way to the game services, on the kept-alive object "GooglePlay": signs the player in and out,
/// remembers across launches that the player wants to be signed in, publishes best scores, unlocks
/// achievements, keeps the history of games played and opens a leaderboard. Scores and unlocks that arrive
/// while signed out are dropped; the history is kept either way.
/// Without registered <see cref="IGameServices"/> every sign-in fails (logged once).
/// </summary>
public sealed class GPlaySkripta : AppComponent, ILeaderboardPublisher, ILeaderboardScreen, IPlayHistory
{
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private int _rememberedBoard;

    /// <summary>The service's leaderboard identifiers by number (0 flappy … 5 Mastermind).</summary>
    public IReadOnlyList<string> LeaderBoardIds { get; set; } = GameServiceIds.DefaultLeaderboards;

    /// <summary>The service's achievement identifiers by number (0 tic-tac-toe … 4 food drop).</summary>
    public IReadOnlyList<string> AchIDs { get; set; } = GameServiceIds.DefaultAchievements;

    /// <summary>Signed in as far as this component knows; never taken from the service's own state.</summary>
    public bool Logovan { get; private set; }

    /// <summary>The component on "GooglePlay", for the screens that call it directly; null when there is none.</summary>
    public static GPlaySkripta? Of(World world) => world.Find(PlatformNames.GameServices)?.GetComponent<GPlaySkripta>();

    private IGameServices? Service => World.Services.Get<IGameServices>();

    /// <summary>
    /// One per process: a second one (the loader scene entered again) removes itself. The first keeps itself
    /// alive, activates the service and signs in by itself when the player asked for that before.
    /// </summary>
    protected override void Awake()
    {
        if (World.FindObjectsOfType<GPlaySkripta>().Any(other => other != this))
        {
            Destroy(GameObject);
            return;
        }
        World.Scenes.KeepAlive(GameObject);
        var ids = GameServiceIds.Of(World.Services);
        LeaderBoardIds = ids.Leaderboards;
        AchIDs = ids.Achievements;
        Service?.Activate(debugLogging: true);
        if (Prefs.HasKey(ServiceNames.SignedInKey)) LogujSe();
    }

    /// <summary>Starts a sign-in unless already signed in; a finished attempt, failed or not, is remembered for the next launch.</summary>
    public void LogujSe()
    {
        KeepResume();
        if (Logovan) return;
        Authenticate(success =>
        {
            if (success) Logovan = true;
            Prefs.SetString(ServiceNames.SignedInKey, ServiceNames.SignedInValue);
            // The settings screen is told how the attempt really went, so it never offers to sign out a player who is not in.
            if (success) ReportSignedIn();
            else ReportSignedOut();
        });
    }

    /// <summary>Whether the service has the local player signed in.</summary>
    public bool JelLogovan() => Service?.IsAuthenticated ?? false;

    /// <summary>Answers the settings screen with the service's sign-in state.</summary>
    public void ProveriSignIn()
    {
        if (JelLogovan()) ReportSignedIn();
        else ReportSignedOut();
    }

    public void IzlogujSe()
    {
        Logovan = false;
        Prefs.DeleteKey(ServiceNames.SignedInKey);
        Service?.SignOut();
    }

    /// <summary>Reports a best score; dropped while signed out (the next game's best brings it along).</summary>
    public void PublishScore(int leaderBoardID, int score)
    {
        if (!InRange(leaderBoardID, LeaderBoardIds, "leaderboard", nameof(PublishScore)) || !Logovan) return;
        Service?.ReportScore(LeaderBoardIds[leaderBoardID], score, _ => { });
    }

    /// <summary>
    /// Keeps one game's final score in the player's history on this machine. Unlike a score, it is kept while
    /// signed out too: it is the player's own record of what they played, and nothing of it leaves the machine.
    /// </summary>
    public void RecordPlay(int leaderBoardID, int score)
    {
        if (!InRange(leaderBoardID, LeaderBoardIds, "leaderboard", nameof(RecordPlay))) return;
        Service?.RecordPlay(LeaderBoardIds[leaderBoardID], score);
    }

    /// <summary>Unlocks an achievement; dropped while signed out, sent again each time it comes.</summary>
    public void OtkljucajAch(int ach)
    {
        if (!InRange(ach, AchIDs, "achievement", nameof(OtkljucajAch)) || !Logovan) return;
        Service?.ReportProgress(AchIDs[ach], 100.0, _ => { });
    }

    /// <summary>Opens a leaderboard; while signed out it signs in first and opens it only when that works.</summary>
    public void ShowLeaderBoard(int leaderBoardID)
    {
        if (!InRange(leaderBoardID, LeaderBoardIds, "leaderboard", nameof(ShowLeaderBoard))) return;
        KeepResume();
        if (Logovan)
        {
            Service?.ShowLeaderboard(LeaderBoardIds[leaderBoardID]);
            return;
        }
        _rememberedBoard = leaderBoardID;
        Authenticate(success =>
        {
            if (!success) return;
            Logovan = true;
            Prefs.SetString(ServiceNames.SignedInKey, ServiceNames.SignedInValue);
            KeepResume();
            Service?.ShowLeaderboard(LeaderBoardIds[_rememberedBoard]);
        });
    }

    private void ReportSignedIn() => SendTo(ServiceNames.SettingsObject, ServiceNames.SignInStateMessage, ServiceNames.SignedIn);

    private void ReportSignedOut() => SendTo(ServiceNames.SettingsObject, ServiceNames.SignInStateMessage, ServiceNames.SignedOut);

    private void KeepResume() => SendTo(PlatformNames.Bridge, nameof(Komunikacija.OnemoguciResume));

    private void Authenticate(Action<bool> completed)
    {
        var service = Service;
        if (service != null)
        {
            service.Authenticate(completed);
            return;
        }
        ReportOnce("no game services are registered: sign-in fails, scores and achievements are dropped");
        completed(false);
    }

    private bool InRange(int number, IReadOnlyList<string> ids, string kind, string operation)
    {
        if (number >= 0 && number < ids.Count) return true;
        ReportOnce($"{operation}: there is no {kind} {number} (0 to {ids.Count - 1}); ignored");
        return false;
    }

    private void ReportOnce(string line)
    {
        if (_reported.Add(line)) Log.Warn(line);
    }
}
