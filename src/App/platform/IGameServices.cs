namespace Chatterpup.Platform;

/// <summary>
/// The game services behind the app's leaderboards and achievements: a local player who signs in and out,
/// scores reported to a leaderboard and progress reported on an achievement, both by the service's own
/// identifiers (see <see cref="GameServiceIds"/>), and the service's leaderboard screen. The host registers
/// one in the world's services. Calls come from the frame loop; every completion runs later on the frame
/// loop, never inside the call.
/// </summary>
public interface IGameServices
{
    /// <summary>Makes the service the app's social platform; with debug logging it writes its own diagnostic lines.</summary>
    void Activate(bool debugLogging);

    /// <summary>Signs the local player in; <paramref name="completed"/> receives whether that worked.</summary>
    void Authenticate(Action<bool> completed);

    /// <summary>Whether the local player is signed in, as the service knows it now.</summary>
    bool IsAuthenticated { get; }

    void SignOut();

    /// <summary>Reports a score to a leaderboard; <paramref name="completed"/> receives whether it was kept.</summary>
    void ReportScore(string leaderboardId, long score, Action<bool> completed);

    /// <summary>Reports progress (percent; 100 unlocks) on an achievement; <paramref name="completed"/> receives whether it was kept.</summary>
    void ReportProgress(string achievementId, double percent, Action<bool> completed);

    /// <summary>
    /// Keeps the final score of one game played on a leaderboard's game in the player's own history on this
    /// machine, signed in or not; the leaderboard screen lists the latest. Nothing is reported anywhere.
    /// </summary>
    void RecordPlay(string leaderboardId, long score);

    /// <summary>Opens the service's screen of one leaderboard above the scene.</summary>
    void ShowLeaderboard(string leaderboardId);
}
