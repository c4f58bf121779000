namespace Chatterpup.Desktop.Services;

/// <summary>
/// What the games store answers from: the profile, each board's best and latest plays, and each
/// achievement's state. Read from the file at open and kept up to date by every report at once, so
/// the answers include reports still on their way to the disk. Belongs to the frame loop's thread.
/// </summary>
internal sealed class GamesRecords
{
    private readonly int _recentKept;
    private readonly Dictionary<string, long> _best = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<ScoreEntry>> _recent = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AchievementState> _achievements = new(StringComparer.Ordinal);

    /// <param name="recentKept">How many of a board's latest plays are kept, newest first.</param>
    public GamesRecords(int recentKept) => _recentKept = recentKept;

    public PlayerProfile? Profile { get; set; }

    public void AddScore(string leaderboard, long score)
    {
        if (!_best.TryGetValue(leaderboard, out var best) || score > best) _best[leaderboard] = score;
    }

    /// <summary>A play read from the file comes oldest first, as one just played does.</summary>
    public void AddPlay(string leaderboard, ScoreEntry play)
    {
        AddScore(leaderboard, play.Score);
        if (!_recent.TryGetValue(leaderboard, out var recent)) _recent[leaderboard] = recent = new List<ScoreEntry>();
        recent.Insert(0, play);
        if (recent.Count > _recentKept) recent.RemoveAt(recent.Count - 1);
    }

    public BoardScores Board(string leaderboard)
    {
        var best = _best.TryGetValue(leaderboard, out var value) ? value : (long?)null;
        var recent = _recent.TryGetValue(leaderboard, out var plays) ? plays.ToArray() : Array.Empty<ScoreEntry>();
        return best == null && recent.Length == 0 ? BoardScores.Empty : new BoardScores(best, recent);
    }

    public AchievementState Achievement(string id) =>
        _achievements.TryGetValue(id, out var state) ? state : new AchievementState(id, 0, null);

    public void SetAchievement(AchievementState state) => _achievements[state.Id] = state;
}
