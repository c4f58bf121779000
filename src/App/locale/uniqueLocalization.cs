using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Text;
using Chatterpup.Platform;

namespace Chatterpup.Locale;

/// <summary>
/// Localizes individually described labels from the scaled label table: each label shows its entry and is
/// sized by the entry's factor, always from its base scale so that factors never compound. Relocalizes each
/// time its object is shown and once more on its first frame.
/// </summary>
public sealed class uniqueLocalization : AppComponent
{
    /// <summary>Entries shown on one line whatever the file says (menu titles and game names).</summary>
    private const int FirstSingleLine = 104, LastSingleLine = 111;

    // Relocalizing on every showing would otherwise repeat the same warning each time.
    private string? _reportedShort;

    public List<TextElement> Texts { get; set; } = new();
    public Font StandardFont { get; set; } = Font.Normal;
    public Font thaiFont { get; set; } = Font.Thai;
    public Material? StandardFontMat { get; set; }
    public Material? ThaiMat { get; set; }

    /// <summary>The names <see cref="ChangeLanguageByIndex"/> selects from (its own list: no Greek, seven more).</summary>
    public List<string> languages { get; set; } = new()
    {
        Languages.English, Languages.French, Languages.Spanish, Languages.Russian, Languages.Portuguese,
        Languages.German, Languages.Arabic, Languages.Dutch, Languages.Turkish, Languages.Danish, Languages.Italian,
        Languages.Vietnamese, Languages.Malay, Languages.Indonesian, Languages.Thai, Languages.Polish,
        Languages.Serbian, Languages.Croatian, "Kineski", "Norveski", "Svedski", "Japanski", "Ceski", "Koreanski", "Madjarski", "Rumunski",
    };

    /// <summary>False until the labels' base scales have been recorded (on the first language change).</summary>
    public bool basicPosAndScalesSet { get; set; }

    protected override void OnEnable() => RefreshLanguage();

    protected override void Start() => RefreshLanguage();

    /// <summary>Localizes in the stored language (English when none is stored).</summary>
    public void RefreshLanguage() => ChangeLanguage(Prefs.GetString(LocaleNames.LanguageKey, Languages.English));

    /// <summary>
    /// Localizes every described label from <paramref name="language"/>'s scaled table. The whole table is
    /// read and checked first, so a broken one leaves every label as it was.
    /// </summary>
    public void ChangeLanguage(string language)
    {
        var table = LocaleTables.Load(World, TableKind.Scaled, language);
        if (table is null) return;
        RecordBases();
        if (table.Count <= LastSingleLine)
        {
            if (language == _reportedShort) return;
            _reportedShort = language;
            Log.Warn($"uniqueLocalization on '{Name}': text table '{table.Source}' has {table.Count} entries, " +
                     $"{LastSingleLine + 1} are needed; no label changed");
            return;
        }
        string[] texts = table.Texts.ToArray();
        for (int i = FirstSingleLine; i <= LastSingleLine; i++) texts[i] = texts[i].Replace('\n', ' ');

        foreach (var element in Texts)
            if (element.textTransform is { } label && !Apply(element, label, texts, table, language)) return;
    }

    /// <summary>Stores the chosen index, then localizes in the language at that position of <see cref="languages"/>.</summary>
    public void ChangeLanguageByIndex(int index)
    {
        Prefs.SetInt(LocaleNames.LanguageIndexKey, index);
        if (index < 0 || index >= languages.Count)
        {
            Log.Warn($"uniqueLocalization on '{Name}': no language at index {index} of {languages.Count}");
            return;
        }
        ChangeLanguage(languages[index]);
    }

    /// <summary>The scale factor of entry <paramref name="index"/> in the stored language; 1 when there is none to read.</summary>
    public float VratiVelicinu(int index)
    {
        var table = LocaleTables.Load(World, TableKind.Scaled, Prefs.GetString(LocaleNames.LanguageKey, Languages.English));
        if (table?.Factors is not { } factors) return 1f;
        if (index >= 0 && index < factors.Count) return factors[index];
        Log.Warn($"uniqueLocalization on '{Name}': text table '{table.Source}' has no entry {index}; factor 1 used");
        return 1f;
    }

    private void RecordBases()
    {
        foreach (var element in Texts)
            if (element.textTransform is { } label) element.basicPos = label.Transform.LocalPosition;
        if (basicPosAndScalesSet) return;
        foreach (var element in Texts)
            if (element.textTransform is { } label) element.basicScale = label.Transform.LocalScale;
        basicPosAndScalesSet = true;
    }

    private bool Apply(TextElement element, TextLabel label, string[] texts, TextTable table, string language)
    {
        bool thai = language == Languages.Thai;
        label.Font = thai ? thaiFont : StandardFont;
        label.SharedMaterial = thai ? ThaiMat : StandardFontMat;
        int entry = element.xmlIndex;
        if (entry < 0 || entry >= texts.Length)
        {
            Log.Warn($"uniqueLocalization on '{Name}': text table '{table.Source}' has no entry {entry}; " +
                     "the remaining labels keep their texts");
            return false;
        }
        label.Text = texts[entry];
        element.textScale = table.Factors![entry];
        label.Transform.LocalScale = element.basicScale * element.textScale;
        if (language == Languages.Arabic)
            label.Text = ArabicShaper.Shape(label.Text, keepDiacritics: false, hinduDigits: true);
        return true;
    }
}
