using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Games.Shared;

/// <summary>
/// A built game-over screen: its object (hidden until the game shows it), its components and the labels a
/// game's label loader or controller fills. See <see cref="GameOverPanelBuilder"/>.
/// </summary>
public sealed record GameOverPanel
{
    /// <summary>The screen; show it to end the game. Carries <see cref="Buttons"/> and <see cref="Scores"/>.</summary>
    public required GameObject Root { get; init; }
    public required KrajIgrice Buttons { get; init; }
    public required GameOverScores Scores { get; init; }

    /// <summary>Final and best score (the games' ScoreText and HighScoreText).</summary>
    public required TextLabel ScoreText { get; init; }
    public required TextLabel HighScoreText { get; init; }

    public required TextLabel Title { get; init; }
    public required TextLabel ScoreCaption { get; init; }
    public required TextLabel BestCaption { get; init; }
    public required TextLabel NewBestCaption { get; init; }

    /// <summary>Captions of "LeaderBoardSve", "Restart" and "Quit" (interface entries 39, 35 and 36).</summary>
    public required TextLabel LeaderboardCaption { get; init; }
    public required TextLabel RestartCaption { get; init; }
    public required TextLabel QuitCaption { get; init; }
}
