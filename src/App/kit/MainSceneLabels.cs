using Chatterpup.Engine.Rendering;

namespace Chatterpup.Kit;

/// <summary>
/// Collects the main scene's localized labels by slot while the screens are built, so that each screen
/// places its own labels and the localizer still receives one complete, ordered list.
/// </summary>
public sealed class MainSceneLabels
{
    public const int SlotCount = 63;

    /// <summary>The wardrobe tabs' captions come in four groups of four labels (hats, glasses, suits, backgrounds).</summary>
    public const int TabCaptionCount = 16;

    private readonly TextLabel?[] _slots = new TextLabel?[SlotCount];

    /// <summary>Labels shown only in English, and their counterparts for every other language.</summary>
    public List<TextLabel> EngleskiNovi { get; } = new();
    public List<TextLabel> OstaliNovi { get; } = new();

    public TextLabel Add(int slot, TextLabel label)
    {
        if (slot is < 0 or >= SlotCount) throw new ArgumentOutOfRangeException(nameof(slot), slot, $"slots run from 0 to {SlotCount - 1}");
        if (_slots[slot] != null) throw new InvalidOperationException($"slot {slot} already holds '{_slots[slot]!.Name}'; '{label.Name}' cannot take it too");
        _slots[slot] = label;
        return label;
    }

    /// <summary>Every slot's label in slot order; a slot left empty is a fault of the scene.</summary>
    public List<TextLabel> Tekstovi()
    {
        var missing = Enumerable.Range(0, SlotCount).Where(i => _slots[i] == null).ToList();
        if (missing.Count > 0) throw new InvalidOperationException($"the main scene has no label for slots {string.Join(", ", missing)}");
        if (EngleskiNovi.Count != TabCaptionCount || OstaliNovi.Count != TabCaptionCount)
            throw new InvalidOperationException($"the wardrobe needs {TabCaptionCount} English and {TabCaptionCount} other tab captions, " +
                                                $"it has {EngleskiNovi.Count} and {OstaliNovi.Count}");
        return _slots.Select(l => l!).ToList();
    }
}
