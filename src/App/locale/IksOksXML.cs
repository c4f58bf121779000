namespace Chatterpup.Locale;

/// <summary>Tic-tac-toe labels: the four levels, the win and draw texts of both modes, play again.</summary>
public sealed class IksOksXML : GameLabelLoader
{
    private static readonly int[] Map = { 103, 104, 105, 106, 107, 107, 108, 108, 109 };

    protected override TableKind Table => TableKind.Main;

    protected override IReadOnlyList<int> Entries => Map;
}
