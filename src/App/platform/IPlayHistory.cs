namespace Chatterpup.Platform;

/// <summary>
/// The game services' history of games played: a component on the kept-alive object "GooglePlay" implements
/// it. Beside the best score they publish, the games hand it each game's final score, so the leaderboard
/// screen lists the games really played. Looked up at each game's end, so the services may come and go.
/// </summary>
public interface IPlayHistory
{
    /// <summary>Keeps the final score of one game of leaderboard <paramref name="leaderBoardID"/> (0 flappy … 5 Mastermind).</summary>
    void RecordPlay(int leaderBoardID, int score);
}
