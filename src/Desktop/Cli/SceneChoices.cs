using Chatterpup.Platform;

namespace Chatterpup.Desktop.Cli;

/// <summary>The scenes <c>--scene</c> can start in, by number, each with a plain name for people.</summary>
public static class SceneChoices
{
    public static IReadOnlyList<(int Number, string Name)> All { get; } = new[]
    {
        (SceneList.Loader, "loader"), (SceneList.Tutorial, "tutorial"), (SceneList.Main, "main"), (SceneList.FoodDrop, "snack catch"),
        (SceneList.WatchOut, "watch out"), (SceneList.Spikes, "spike bounce"), (SceneList.Jump, "puppy jump"),
        (SceneList.Mastermind, "code breaker"), (SceneList.TicTacToe, "tic-tac-toe"), (SceneList.Flappy, "flying pup"),
    };

    /// <summary>"0 loader, 1 tutorial, …"</summary>
    public static string Listed => string.Join(", ", All.Select(s => $"{s.Number} {s.Name}"));
}
