using Chatterpup.Engine.Rendering;

namespace Chatterpup.Locale;

/// <summary>
/// A loader that fills an ordered list of labels from one table, label i from entry <see cref="Entries"/>[i].
/// Subclasses declare only the table, the map and how many labels Arabic shaping covers.
/// </summary>
public abstract class MappedLabelLoader : LabelLoader
{
    /// <summary>The labels this loader owns, in map order.</summary>
    protected abstract IReadOnlyList<TextLabel> Labels { get; }

    protected abstract TableKind Table { get; }

    /// <summary>Label i shows entry Entries[i].</summary>
    protected abstract IReadOnlyList<int> Entries { get; }

    /// <summary>How many labels, from the first, Arabic shaping covers; the mapped ones unless a loader says otherwise.</summary>
    protected virtual int ShapedLabels => Entries.Count;

    /// <summary>Shapes the first <see cref="ShapedLabels"/> labels' current texts for Arabic.</summary>
    public void SrediArapski()
    {
        int count = Math.Min(ShapedLabels, Labels.Count);
        for (int i = 0; i < count; i++) Shape(Labels[i]);
    }

    /// <summary>Fonts on every label (filled or not), then texts in map order, then Arabic shaping.</summary>
    protected void Localize(string language)
    {
        var labels = Labels;
        foreach (var label in labels) ApplyFont(label, language);

        var table = LoadTable(Table, language);
        if (table is null) return;
        aset = table;

        if (labels.Count < Entries.Count)
            Log.Warn($"{GetType().Name} on '{Name}' has {labels.Count} labels for {Entries.Count} entries; the missing ones are skipped");
        int filled = Math.Min(labels.Count, Entries.Count);
        for (int i = 0; i < filled; i++)
            if (!TryFill(labels[i], table, Entries[i])) return;

        if (language == Languages.Arabic) SrediArapski();
    }
}
