namespace Chatterpup.Desktop.Services;

/// <summary>One score reported to a leaderboard, with when (UTC).</summary>
public sealed record ScoreEntry(long Score, DateTimeOffset Reported);
