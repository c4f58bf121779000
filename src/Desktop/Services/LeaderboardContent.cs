namespace Chatterpup.Desktop.Services;

/// <summary>Everything the leaderboard screen shows: the board, its player and scores, and every achievement for its second page.</summary>
/// <param name="Board">The leaderboard number (0 flappy … 5 Mastermind).</param>
/// <param name="Achievements">By achievement number (0 tic-tac-toe … 4 food drop).</param>
public sealed record LeaderboardContent(int Board, PlayerProfile Player, BoardScores Scores, IReadOnlyList<AchievementState> Achievements);
