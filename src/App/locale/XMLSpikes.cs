namespace Chatterpup.Locale;

/// <summary>Spikes game labels: leaderboard, restart, games, the spikes hint, the tap-to-fly hint (no pause screen).</summary>
public sealed class XMLSpikes : GameLabelLoader
{
    private static readonly int[] Map = { 39, 35, 36, 81, 53 };

    protected override TableKind Table => TableKind.Interface;

    protected override IReadOnlyList<int> Entries => Map;

    /// <summary>Localizes just before the first frame rather than on creation.</summary>
    protected override bool LocalizesOnCreation => false;
}
