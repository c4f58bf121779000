namespace Chatterpup.Locale;

/// <summary>Food drop labels: leaderboard, restart, games, continue, tap to start.</summary>
public sealed class XMLFood : GameLabelLoader
{
    private static readonly int[] Map = { 39, 35, 36, 37, 54 };

    protected override TableKind Table => TableKind.Interface;

    protected override IReadOnlyList<int> Entries => Map;
}
