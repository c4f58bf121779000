namespace Chatterpup.Desktop.Services;

/// <summary>What the local game services show the player: the leaderboard screen and the note of a first unlock.</summary>
public interface IGameServicesDisplay
{
    void ShowLeaderboard(LeaderboardContent content);

    /// <summary>Tells the player that achievement <paramref name="achievement"/> (0 tic-tac-toe … 4 food drop) was just unlocked.</summary>
    void ShowUnlocked(int achievement);
}
