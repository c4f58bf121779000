namespace Chatterpup.Desktop.Services;

/// <summary>What the leaderboard screen shows of one board: the best score ever (null when none) and the latest games played, newest first.</summary>
public sealed record BoardScores(long? Best, IReadOnlyList<ScoreEntry> Recent)
{
    public static BoardScores Empty { get; } = new(null, Array.Empty<ScoreEntry>());
}
