namespace Chatterpup.Locale;

/// <summary>Jump game labels: leaderboard, restart, games, continue, paused, score, best, height.</summary>
public sealed class XMLJump : GameLabelLoader
{
    private static readonly int[] Map = { 39, 35, 36, 37, 61, 96, 97, 98 };

    protected override TableKind Table => TableKind.Interface;

    protected override IReadOnlyList<int> Entries => Map;

    /// <summary>Arabic shaping covers every label of the list, mapped or not.</summary>
    protected override int ShapedLabels => Tekstovi.Count;
}
