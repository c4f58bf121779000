namespace Chatterpup.Platform;

/// <summary>
/// The game services' leaderboard screen: a component on the kept-alive object "GooglePlay" implements it.
/// Game-over screens look it up each time their leaderboard button is tapped, so the services may come and go.
/// </summary>
public interface ILeaderboardScreen
{
    /// <summary>Shows leaderboard <paramref name="leaderBoardID"/> (0 flappy … 5 Mastermind) over the scene.</summary>
    void ShowLeaderBoard(int leaderBoardID);
}
