namespace Chatterpup.Locale;

/// <summary>Code Breaker texts: tutorial pages, start menu, panels, board captions and hints.</summary>
public sealed class XMLMastermind : GameLabelLoader
{
    private static readonly int[] Map =
    {
        77, 77, 77, 78, 78, 79, 81, 82, 84, 85, 86, 87, 88, 89, 90, 91, 92, 93, 94, 95, 96, 97, 98, 99, 100, 101,
        102, 110,
    };

    protected override TableKind Table => TableKind.Main;

    protected override IReadOnlyList<int> Entries => Map;
}
