using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;

namespace Chatterpup.DressUp;

/// <summary>
/// The wardrobe's localized labels as the main scene's localizer expects them: the slot labels by slot
/// number, and the tab captions shown only in English with their counterparts for the other languages, in
/// groups of four per category (hats, glasses, suits, backgrounds).
/// </summary>
public sealed class WardrobeLabels
{
    /// <summary>Bold white text with the outline ink, as the main screen's captions.</summary>
    public static readonly Color Text = Color.White;
    public static readonly Color Ink = Labels.Ink;

    private readonly Dictionary<int, TextLabel> _slots = new();

    /// <summary>Main-scene slot → label: 8–11 the category headings, 39 close, 45 put on, 46 worn.</summary>
    public IReadOnlyDictionary<int, TextLabel> Slots => _slots;

    public List<TextLabel> EngleskiNovi { get; } = new();
    public List<TextLabel> OstaliNovi { get; } = new();

    public TextLabel Slot(int slot, TextLabel label)
    {
        _slots.Add(slot, label);
        return label;
    }

    /// <summary>
    /// A label on the text layer; its scale stays 1, because the localizer sizes labels by scaling them from
    /// the scale they start with.
    /// </summary>
    public static TextLabel Create(World world, GameObject parent, string name, Vector2 position, float size, Color colour,
        string text = "", float maxWidth = 0f, int order = 1)
    {
        var label = Labels.Create(world, parent, name, position, size, colour, maxWidth, text: text);
        label.OutlineColor = Ink;
        label.SortingOrder = order;
        return label;
    }
}
