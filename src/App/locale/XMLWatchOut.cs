namespace Chatterpup.Locale;

/// <summary>Watch-out labels: leaderboard, restart, games, continue and the four instruction panels.</summary>
public sealed class XMLWatchOut : GameLabelLoader
{
    private static readonly int[] Map = { 39, 35, 36, 37, 57, 58, 59, 54 };

    protected override TableKind Table => TableKind.Interface;

    protected override IReadOnlyList<int> Entries => Map;
}
