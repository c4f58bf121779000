namespace Chatterpup.App.Tests.Layout;

/// <summary>
/// The App's levels, lowest first: a folder may use its own unit and the levels below it. Features may use
/// each other only along the edges listed here (or a game the shared game pieces, the game services and the
/// host bridge its scores go through), and those edges must not form a loop.
/// </summary>
public static class AppLevels
{
    public const string EntryPoint = "the entry point";

    private static readonly Dictionary<string, int> LevelOfTopFolder = new()
    {
        ["platform"] = 0,
        ["art"] = 1, ["sounds"] = 1, ["locale"] = 1,
        ["kit"] = 2,
        ["frame"] = 3, ["pet"] = 3, ["bridge"] = 3, ["services"] = 3, ["dressup"] = 3, ["settings"] = 3,
        ["tutorial"] = 3, ["games"] = 3,
        ["scenes"] = 4,
        [""] = 5,
    };

    private const int FeatureLevel = 3;
    private const string SharedGamePieces = "games/shared";
    private const string GameServices = "services";
    private const string HostBridge = "bridge";

    /// <summary>Feature → feature uses beyond what a game may use; keep them few and without a loop.</summary>
    public static readonly IReadOnlyList<(string From, string To)> FeatureEdges = new[]
    {
        ("frame", "bridge"), // the main screen, the loader and the games menu send requests to the host
        ("pet", "frame"), // the dog carries out the main screen's action buttons
        ("pet", "bridge"), // the dog asks the host for the microphone permission
        ("settings", "frame"), // the settings screens switch the main scene's screens
        ("settings", "bridge"), // the settings screens send the page requests to the host
        ("settings", "services"), // the settings screen signs in and out of the game services
        ("tutorial", "bridge"), // skipping the tutorial asks for an advertisement
        ("games/menu", "frame"), // the games menu switches back to the main screen
        ("services", "bridge"), // the game services take the bridge's score hand-over
        ("games/jump", "dressup"), // the jumping dog wears the stored outfit
        ("games/puzzles/tictactoe", "games/puzzles"), // the puzzles' common pieces: the dog beside the board, taps, buttons
        ("games/puzzles/mastermind", "games/puzzles"),
    };

    /// <summary>
    /// The unit a folder belongs to: its top folder, except that every game (and the games' shared pieces
    /// and menu) is a unit of its own.
    /// </summary>
    public static string UnitOf(string folder)
    {
        var parts = folder.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) return EntryPoint;
        if (parts[0] != "games" || parts.Length == 1) return parts[0];
        var depth = parts[1] is "arcade" or "puzzles" ? 3 : 2;
        return string.Join('/', parts.Take(Math.Min(depth, parts.Length)));
    }

    public static int? LevelOf(string unit)
        => LevelOfTopFolder.TryGetValue(unit == EntryPoint ? "" : unit.Split('/')[0], out var level) ? level : null;

    /// <summary>Why <paramref name="from"/> may not use <paramref name="to"/>, or null when it may.</summary>
    public static string? Refusal(string from, string to)
    {
        if (from == to) return null;
        if (LevelOf(from) is not { } fromLevel) return $"folder '{from}' has no level; give it one in {nameof(AppLevels)}";
        if (LevelOf(to) is not { } toLevel) return $"folder '{to}' has no level; give it one in {nameof(AppLevels)}";
        if (toLevel < fromLevel) return null;
        if (toLevel > fromLevel) return $"{to} is a higher level than {from}";
        if (fromLevel != FeatureLevel) return $"{from} and {to} are on the same level and may not use each other";
        if (from.StartsWith("games/", StringComparison.Ordinal) && to is SharedGamePieces or GameServices or HostBridge) return null;
        return FeatureEdges.Contains((from, to)) ? null : $"the feature edge {from} → {to} is not listed in {nameof(AppLevels)}.{nameof(FeatureEdges)}";
    }
}
