using Chatterpup.Engine.Rendering;

namespace Chatterpup.Locale;

/// <summary>
/// The loader scene's Continue caption. Start-up switches this object on once the host has handed over the
/// language, so it localizes just before its first frame, from the current language rather than storage.
/// </summary>
public sealed class XMLMic : MappedLabelLoader
{
    private static readonly int[] Map = { 78 };

    public TextLabel? TextNext { get; set; }

    protected override IReadOnlyList<TextLabel> Labels => TextNext is null ? Array.Empty<TextLabel>() : new[] { TextNext };

    protected override TableKind Table => TableKind.Main;

    protected override IReadOnlyList<int> Entries => Map;

    protected override void Start() => Localize(App.jezik);
}
