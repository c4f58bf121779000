namespace Chatterpup.Locale;

/// <summary>Flappy game labels: leaderboard, restart, games, continue, the tap-to-fly hint.</summary>
public sealed class XMLMini : GameLabelLoader
{
    private static readonly int[] Map = { 39, 35, 36, 37, 53 };

    protected override TableKind Table => TableKind.Interface;

    protected override IReadOnlyList<int> Entries => Map;
}
