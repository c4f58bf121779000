namespace Chatterpup.Desktop.Services;

/// <summary>The final score of one game played, with when it ended (UTC).</summary>
public sealed record ScoreEntry(long Score, DateTimeOffset Played);
