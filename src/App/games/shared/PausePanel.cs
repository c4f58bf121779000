using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Games.Shared;

/// <summary>
/// A built pause screen: its object (hidden until the game pauses), its buttons' component when it has one,
/// and the labels a game's label loader fills. See <see cref="PausePanelBuilder"/>.
/// </summary>
public sealed record PausePanel
{
    /// <summary>The screen; <see cref="PauseScript.Open"/> shows it.</summary>
    public required GameObject Root { get; init; }

    /// <summary>The shared buttons; null on a screen drawn for a game's own pause logic.</summary>
    public PauseScript? Buttons { get; init; }

    public required TextLabel Title { get; init; }

    /// <summary>Captions of "Resume", "Restart" and "Quit" (interface entries 37, 35 and 36).</summary>
    public required TextLabel ResumeCaption { get; init; }
    public required TextLabel RestartCaption { get; init; }
    public required TextLabel QuitCaption { get; init; }

    /// <summary>The black cover of a landscape scene; null in portrait.</summary>
    public GameObject? Crno { get; init; }
}
