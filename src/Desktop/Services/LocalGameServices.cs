using Chatterpup.Engine.Core;
using Chatterpup.Platform;

namespace Chatterpup.Desktop.Services;

/// <summary>
/// The desktop's game services: one local player who signs in (unless config.json says the service is
/// offline; then sign-in fails as an unreachable service's does), leaderboards, achievements and the
/// player's history of games kept in <see cref="GamesStore"/>, a leaderboard screen drawn over the scene and
/// a toast the first time an achievement unlocks. Answers are posted, so they arrive on the next frame as a real service's do.
/// Signed-in state lasts for the process; the app remembers across launches that it wants to sign in.
/// </summary>
public sealed class LocalGameServices : IGameServices
{
    /// <summary>How many of a board's latest games its screen lists.</summary>
    public const int RecentScores = GamesStore.RecentPlays;

    private readonly World _world;
    private readonly GamesStore _store;
    private readonly GameServiceIds _ids;
    private readonly bool _offline;
    private readonly TimeProvider _clock;
    private readonly IGameServicesDisplay _display;
    private readonly HashSet<string> _unknownReported = new(StringComparer.Ordinal);
    private bool _debug;

    public LocalGameServices(World world, GamesStore store, GameServiceIds ids, bool offline, TimeProvider clock, IGameServicesDisplay display, string playerName)
    {
        _world = world;
        _store = store;
        _ids = ids;
        _offline = offline;
        _clock = clock;
        _display = display;
        Player = store.Profile(playerName, clock.GetUtcNow());
    }

    public PlayerProfile Player { get; }
    public bool IsAuthenticated { get; private set; }

    public void Activate(bool debugLogging)
    {
        _debug = debugLogging;
        Debug($"active for {Player.Name}; records in {(_store.IsPersistent ? _store.FilePath : "memory only")}");
    }

    public void Authenticate(Action<bool> completed)
    {
        _world.Post(() =>
        {
            if (_offline) Debug("offline (gameServicesOffline in config.json): sign-in failed");
            else IsAuthenticated = true;
            completed(IsAuthenticated);
        });
    }

    public void SignOut()
    {
        IsAuthenticated = false;
        Debug("signed out");
    }

    public void ReportScore(string leaderboardId, long score, Action<bool> completed)
    {
        var kept = IsAuthenticated && Known(_ids.LeaderboardNumber(leaderboardId), "leaderboard", leaderboardId);
        if (kept) _store.AddScore(leaderboardId, score, _clock.GetUtcNow());
        Debug($"score {score} for {leaderboardId}: {(kept ? "kept" : "refused")}");
        _world.Post(() => completed(kept));
    }

    public void ReportProgress(string achievementId, double percent, Action<bool> completed)
    {
        var number = _ids.AchievementNumber(achievementId);
        var kept = IsAuthenticated && Known(number, "achievement", achievementId);
        if (kept && _store.ReportProgress(achievementId, percent, _clock.GetUtcNow()))
        {
            Debug($"achievement {achievementId} unlocked");
            _display.ShowUnlocked(number);
        }
        _world.Post(() => completed(kept));
    }

    /// <summary>Kept whether or not the player is signed in: it is their own history on this machine, not a report to the service.</summary>
    public void RecordPlay(string leaderboardId, long score)
    {
        var kept = Known(_ids.LeaderboardNumber(leaderboardId), "leaderboard", leaderboardId);
        if (kept) _store.AddPlay(leaderboardId, score, _clock.GetUtcNow());
        Debug($"game played on {leaderboardId}, score {score}: {(kept ? "kept" : "not kept")}");
    }

    public void ShowLeaderboard(string leaderboardId)
    {
        var board = _ids.LeaderboardNumber(leaderboardId);
        if (!IsAuthenticated || !Known(board, "leaderboard", leaderboardId)) return;
        _display.ShowLeaderboard(new LeaderboardContent(board, Player, _store.Board(leaderboardId), _store.Achievements(_ids.Achievements)));
    }

    private bool Known(int number, string kind, string id)
    {
        if (number >= 0) return true;
        if (_unknownReported.Add(id)) _world.Log.Warn($"game services: no {kind} has the identifier '{id}'; ignored");
        return false;
    }

    private void Debug(string line)
    {
        if (_debug) _world.Log.Info("game services: " + line);
    }
}
