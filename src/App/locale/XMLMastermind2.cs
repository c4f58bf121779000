namespace Chatterpup.Locale;

/// <summary>Code Breaker pause and lost panels: restart and games twice each, then continue.</summary>
public sealed class XMLMastermind2 : GameLabelLoader
{
    private static readonly int[] Map = { 35, 35, 36, 36, 37 };

    protected override TableKind Table => TableKind.Interface;

    protected override IReadOnlyList<int> Entries => Map;
}
