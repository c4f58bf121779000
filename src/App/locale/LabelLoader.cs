using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Text;
using Chatterpup.Platform;

namespace Chatterpup.Locale;

/// <summary>
/// What every label loader shares: the normal and Thai fonts with their materials (set up in the scene), the
/// last table it read, and the steps of filling labels from tables. A failing table stops the loader where
/// it is: labels already changed keep their new text and font, the rest keep theirs.
/// </summary>
public abstract class LabelLoader : AppComponent
{
    public Font Normalan { get; set; } = Font.Normal;
    public Material? NormalanMat { get; set; }
    public Font thaiFont { get; set; } = Font.Thai;
    public Material? ThaiMat { get; set; }

    /// <summary>The table this loader read last; null until one loaded.</summary>
    public TextTable? aset { get; protected set; }

    /// <summary>Thai script needs its own font; every other language draws with the normal one.</summary>
    protected void ApplyFont(TextLabel? label, string language)
    {
        if (label is null) return;
        bool thai = language == Languages.Thai;
        label.Font = thai ? thaiFont : Normalan;
        label.SharedMaterial = thai ? ThaiMat : NormalanMat;
    }

    /// <summary>Loads one table of <paramref name="language"/>; null (logged) when there is none to use.</summary>
    protected TextTable? LoadTable(TableKind kind, string language) => LocaleTables.Load(World, kind, language);

    /// <summary>Sets <paramref name="label"/> to entry <paramref name="entry"/>; false (logged) when the table is too short.</summary>
    protected bool TryFill(TextLabel? label, TextTable table, int entry)
    {
        if (entry < 0 || entry >= table.Count)
        {
            Log.Warn($"{GetType().Name} on '{Name}': text table '{table.Source}' has {table.Count} entries, " +
                     $"entry {entry} is needed; the remaining labels keep their texts");
            return false;
        }
        if (label is not null) label.Text = table.Texts[entry];
        return true;
    }

    /// <summary>Arabic is stored in reading order; the renderer needs it joined and laid out right to left.</summary>
    protected static void Shape(TextLabel? label)
    {
        if (label is not null) label.Text = ArabicShaper.Shape(label.Text, keepDiacritics: false, hinduDigits: true);
    }
}
