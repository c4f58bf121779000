namespace Chatterpup.Bridge;

/// <summary>
/// The game services' side of the score hand-over: a component on the kept-alive object "GooglePlay"
/// implements it. The bridge looks it up each time a score arrives, so the services may come and go.
/// </summary>
public interface ILeaderboardPublisher
{
    /// <summary>Reports <paramref name="score"/> to leaderboard <paramref name="leaderBoardID"/> (0 flappy … 5 Mastermind).</summary>
    void PublishScore(int leaderBoardID, int score);
}
