/*
 * Fills two lookups from one world in the constructor, label to English twin's path and label to
 * entry description, which Id and Entry only read afterwards. The passes run from parsers to
 * localizers to panels, and TryAdd keeps the first description a label gets, so their order
 * decides which one wins. An Id need not be unique: siblings with the same name share a path.
 */
using System.Reflection;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Shared;
using Chatterpup.Kit;
using Chatterpup.Locale;

namespace Chatterpup.App.Tests.TextFit;

/// <summary>
/// Names a world's labels the same way in every language: by their place in the scene, the wardrobe's
/// labels for the other languages by their English twin; and says which entry each shows where a localizer
/// knows it.
/// </summary>
internal sealed class LabelNames
{
    /// <summary>
    /// Keyed by slot number. Constants with equal values are grouped and joined as "A/B", since
    /// ToDictionary would throw on a repeated key.
    /// </summary>
    private static readonly Dictionary<int, string> SlotNames = typeof(LabelSlots).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral && f.FieldType == typeof(int)).GroupBy(f => (int)f.GetRawConstantValue()!)
        .ToDictionary(g => g.Key, g => string.Join("/", g.Select(f => f.Name)));

    private readonly Dictionary<TextLabel, string> _twins = new();
    private readonly Dictionary<TextLabel, string> _entries = new();

    public LabelNames(World world)
    {
        foreach (var parser in world.FindObjectsOfType<XMLParser>())
        {
            // TrimEnd drops the space left behind when a slot has no name, giving "slot 7" rather
            // than "slot 7 ".
            for (var i = 0; i < parser.Tekstovi.Count; i++)
                _entries.TryAdd(parser.Tekstovi[i], $"slot {i} {SlotNames.GetValueOrDefault(i, "")}".TrimEnd());
            // The two lists pair up by index; labels beyond the shorter one get no twin and keep
            // their own path.
            for (var i = 0; i < Math.Min(parser.OstaliNovi.Count, parser.EngleskiNovi.Count); i++)
            {
                _twins[parser.OstaliNovi[i]] = Path(parser.EngleskiNovi[i]);
                _entries.TryAdd(parser.OstaliNovi[i], "wardrobe tab");
            }
        }
        foreach (var localizer in world.FindObjectsOfType<uniqueLocalization>())
            foreach (var element in localizer.Texts.Where(t => t.textTransform != null))
                _entries.TryAdd(element.textTransform!, $"scaled {element.xmlIndex}");
        foreach (var panel in world.FindObjectsOfType<PanelLabels>())
            for (var i = 0; i < Math.Min(panel.Tekstovi.Count, panel.Unosi.Count); i++)
                _entries.TryAdd(panel.Tekstovi[i], $"interface {panel.Unosi[i]}");
    }

    public string Id(TextLabel label) => _twins.TryGetValue(label, out var twin) ? twin : Path(label);

    public string Entry(TextLabel label) => _entries.GetValueOrDefault(label, "");

    private static string Path(TextLabel label)
    {
        // Collected from the label up to its root, then reversed, so a Caption under Tab reads
        // "Tab/Caption".
        var names = new List<string>();
        for (var t = label.Transform; t != null; t = t.Parent) names.Add(t.GameObject.Name);
        names.Reverse();
        return string.Join("/", names);
    }
}
