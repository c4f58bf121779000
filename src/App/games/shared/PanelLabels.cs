using Chatterpup.Engine.Rendering;
using Chatterpup.Locale;

namespace Chatterpup.Games.Shared;

/// <summary>
/// The frame's own texts on a game-over or pause screen (titles, captions, the "new best!" tag), filled from
/// the interface table when the screen first shows, so every caption is in the stored language even where a
/// game's label loader lists only some of them. With nothing stored the English scene texts stay.
/// </summary>
public sealed class PanelLabels : GameLabelLoader
{
    public PanelLabels()
    {
        Normalan = Font.Bold;
        thaiFont = Font.ThaiBold;
    }

    /// <summary>Label i of <see cref="GameLabelLoader.Tekstovi"/> shows interface entry Unosi[i] (set up by the builder).</summary>
    public List<int> Unosi { get; } = new();

    protected override TableKind Table => TableKind.Interface;

    protected override IReadOnlyList<int> Entries => Unosi;

    /// <summary>Adds <paramref name="label"/> to the list, to show interface entry <paramref name="entry"/>.</summary>
    public TextLabel Add(TextLabel label, int entry)
    {
        Tekstovi.Add(label);
        Unosi.Add(entry);
        return label;
    }
}
