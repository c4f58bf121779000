using System.Numerics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.Locale;

/// <summary>
/// The main scene's label loader. On start it makes sure a language is stored, records each label's base
/// size and localizes the scene; <see cref="PromeniJezik"/> relocalizes it in place whenever the language
/// changes (settings screen, developer key).
/// </summary>
public sealed class XMLParser : LabelLoader
{
    private const float ReducedSize = 0.85f;

    /// <summary>The main scene's localized labels by slot (at least 63; see the slot map).</summary>
    public List<TextLabel> Tekstovi { get; set; } = new();

    /// <summary>Title labels whose text is set up in the scene; they only take the font and size.</summary>
    public TextLabel? NaslovJezika { get; set; }
    public TextLabel? NaslovJezika2 { get; set; }

    /// <summary>The title labels' base scale.</summary>
    public float velicinaNaslov { get; set; } = 0.081618f;

    /// <summary>Labels shown only in English; OstaliNovi are their counterparts for every other language.</summary>
    public List<TextLabel> EngleskiNovi { get; set; } = new();
    public List<TextLabel> OstaliNovi { get; set; } = new();

    /// <summary>Each Tekstovi label's horizontal scale when the scene started.</summary>
    public List<float> Velicine { get; set; } = new();

    /// <summary>The main text table read last (<see cref="LabelLoader.aset"/> holds the interface table).</summary>
    public TextTable? asetNovi { get; private set; }

    protected override void Start()
    {
        if (!Prefs.HasKey(LocaleNames.LanguageKey)) Prefs.SetString(LocaleNames.LanguageKey, Languages.English);
        App.jezik = Prefs.GetString(LocaleNames.LanguageKey, Languages.English);
        Velicine = Tekstovi.Select(label => label.Transform.LocalScale.X).ToList();
        PromeniJezik();
    }

    /// <summary>Re-reads "jezik" and relocalizes every label of the scene; stops where a table fails.</summary>
    public void PromeniJezik()
    {
        string language = Prefs.GetString(LocaleNames.LanguageKey, "");
        App.jezik = language;
        ApplyFonts(language);
        ShowSetFor(language);

        var interfaceTable = LoadTable(TableKind.Interface, language);
        if (interfaceTable is null) return;
        aset = interfaceTable;
        var mainTable = LoadTable(TableKind.Main, language);
        if (mainTable is null) return;
        asetNovi = mainTable;

        if (!FillTekstovi(interfaceTable, mainTable) || !FillOstaliNovi(interfaceTable)) return;
        SendTo(PlatformNames.Bridge, LocaleNames.ReloadNotifications);

        if (language == Languages.Arabic) SrediArapski();
        else if (language is Languages.Russian or Languages.Greek) SrediRuski();
        else VratiVelicinu();
    }

    /// <summary>Shapes every Tekstovi label; the settings title then shows the shaped "Options" caption.</summary>
    public void SrediArapski()
    {
        foreach (var label in Tekstovi) Shape(label);
        if (Tekstovi.Count > 32) Tekstovi[32].Text = Tekstovi[31].Text;
    }

    /// <summary>
    /// Gives the labels the texts of <paramref name="language"/> as the scene's own texts (no fonts, sizes or
    /// shaping): what a label keeps when the stored language has no tables. Scene builders call it.
    /// </summary>
    public void FillSceneTexts(string language)
    {
        if (LoadTable(TableKind.Interface, language) is not { } interfaceTable) return;
        if (LoadTable(TableKind.Main, language) is not { } mainTable) return;
        if (FillTekstovi(interfaceTable, mainTable)) FillOstaliNovi(interfaceTable);
    }

    /// <summary>Cyrillic and Greek run wider: labels and titles at 85 % of their base size.</summary>
    public void SrediRuski() => ScaleAll(ReducedSize);

    /// <summary>Labels and titles back at their base size.</summary>
    public void VratiVelicinu() => ScaleAll(1f);

    private void ApplyFonts(string language)
    {
        foreach (var label in Tekstovi) ApplyFont(label, language);
        ApplyFont(NaslovJezika, language);
        ApplyFont(NaslovJezika2, language);
        foreach (var label in OstaliNovi) ApplyFont(label, language);
    }

    private void ShowSetFor(string language)
    {
        bool english = language == Languages.English;
        for (int i = 0; i < OstaliNovi.Count; i++)
        {
            if (i < EngleskiNovi.Count) EngleskiNovi[i].GameObject.SetActive(english);
            OstaliNovi[i].GameObject.SetActive(!english);
        }
    }

    private bool FillTekstovi(TextTable interfaceTable, TextTable mainTable)
    {
        foreach (var (slot, kind, entry) in MainSceneSlots.Tekstovi)
        {
            if (!HasLabel(Tekstovi, slot, nameof(Tekstovi))) return false;
            if (!TryFill(Tekstovi[slot], kind == TableKind.Interface ? interfaceTable : mainTable, entry)) return false;
        }
        return true;
    }

    private bool FillOstaliNovi(TextTable interfaceTable)
    {
        for (int i = 0; i < MainSceneSlots.OstaliNovi.Count; i++)
        {
            if (!HasLabel(OstaliNovi, i, nameof(OstaliNovi))) return false;
            if (!TryFill(OstaliNovi[i], interfaceTable, MainSceneSlots.OstaliNovi[i])) return false;
        }
        return true;
    }

    private bool HasLabel(List<TextLabel> labels, int index, string listName)
    {
        if (index < labels.Count) return true;
        Log.Warn($"XMLParser on '{Name}': {listName} has {labels.Count} labels, label {index} is needed; localizing stops there");
        return false;
    }

    private void ScaleAll(float factor)
    {
        int count = Math.Min(Tekstovi.Count, Velicine.Count);
        for (int i = 0; i < count; i++) SetSize(Tekstovi[i], factor * Velicine[i]);
        SetSize(NaslovJezika, factor * velicinaNaslov);
        SetSize(NaslovJezika2, factor * velicinaNaslov);
    }

    private static void SetSize(TextLabel? label, float size)
    {
        if (label is not null) label.Transform.LocalScale = new Vector3(size, size, 1f);
    }
}
