using SkiaSharp;

namespace Chatterpup.Games.Shared.StandIn;

/// <summary>What a stand-in game needs to know of the game it stands in for.</summary>
/// <param name="TitleEntry">the game's name in the scaled label table</param>
/// <param name="Leaderboard">the game's leaderboard number</param>
/// <param name="Best">where the game keeps its best score and how it publishes it</param>
/// <param name="LaunchMessage">the game's launch message to "AchCounter"; null for games without a counter</param>
/// <param name="HasPause">the game has the shared pause screen</param>
/// <param name="BackPauses">the back key pauses while playing (other games ignore it)</param>
public sealed record StandInSpec(int TitleEntry, SKColor Tone, int Leaderboard, HighScore Best, string? LaunchMessage,
    bool HasPause, bool BackPauses);
