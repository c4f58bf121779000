namespace Chatterpup.Games.Shared;

/// <summary>What one finished game scored, the best after it, and whether it beat the stored best.</summary>
public readonly record struct HighScoreResult(int Score, int Best, bool IsNewBest);
