namespace Chatterpup.Platform;

/// <summary>The app's scenes by their index in the scene list; the main scene also answers to its name.</summary>
public static class SceneList
{
    public const int Loader = 0;
    public const int Tutorial = 1;
    public const int Main = 2;
    public const int FoodDrop = 3;
    public const int WatchOut = 4;
    public const int Spikes = 5;
    public const int Jump = 6;
    public const int Mastermind = 7;
    public const int TicTacToe = 8;
    public const int Flappy = 9;

    public const string MainName = "glavna";

    /// <summary>Scene names by index; they also tag analytics events such as the game-over log line.</summary>
    public static IReadOnlyList<string> Names { get; } = new[]
    {
        "loader", "tutorijal", MainName, "FoodDrop", "WatchOut", "Spikes", "Jump", "Mastermind", "IksOks", "Flappy",
    };
}
