using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Storage;
using Chatterpup.Engine.Text;
using Chatterpup.Locale;

namespace Chatterpup.Desktop.Host;

/// <summary>
/// The desktop host's own words in the language in force, from that language's host table
/// ("Lokalizacija2/&lt;language&gt;Host"), or the English one for an entry the language's table lacks.
/// Arabic comes shaped, ready to draw; <see cref="Font"/> is the Thai face for Thai. Each table is read once.
/// </summary>
public sealed class HostTexts
{
    private readonly World _world;
    private readonly string _startLanguage;
    private readonly Dictionary<string, TextTable?> _tables = new(StringComparer.Ordinal);

    /// <param name="startLanguage">The language handed to the loader, in force until the app stores one.</param>
    public HostTexts(World world, string startLanguage)
    {
        _world = world;
        _startLanguage = startLanguage;
    }

    /// <summary>The stored language (the app keeps the one in force there), else the one handed over at start.</summary>
    public string Language => _world.Prefs.GetString(LocaleNames.LanguageKey, _startLanguage);

    /// <summary>The bold face the host's words draw in for <see cref="Language"/>.</summary>
    public Font Font => Language == Languages.Thai ? Font.ThaiBold : Font.Bold;

    public string this[HostText entry] => Ready(Raw(entry));

    /// <summary>The settings notice: what failed on the first line, why on the second.</summary>
    public string SettingsNotSaved(SaveProblemKind kind) => NotSaved(HostText.SettingsNotSaved, kind);

    /// <summary>The game scores notice, laid out as the settings notice.</summary>
    public string ScoresNotSaved(SaveProblemKind kind) => NotSaved(HostText.ScoresNotSaved, kind);

    private string NotSaved(HostText what, SaveProblemKind kind) => Ready(Raw(what) + "\n" + Raw(ReasonOf(kind)));

    private static HostText ReasonOf(SaveProblemKind kind) => kind switch
    {
        SaveProblemKind.ReadOnly => HostText.ReadOnly,
        SaveProblemKind.DiskFull => HostText.DiskFull,
        SaveProblemKind.Locked => HostText.Locked,
        SaveProblemKind.Removed => HostText.Removed,
        _ => HostText.CannotWrite,
    };

    private string Raw(HostText entry) => EntryOf(Language, entry) ?? EntryOf(Languages.English, entry) ?? "";

    private string? EntryOf(string language, HostText entry)
    {
        var table = TableOf(language);
        return table != null && (int)entry < table.Count ? table.Texts[(int)entry] : null;
    }

    private TextTable? TableOf(string language)
    {
        if (!LocaleTables.IsPlainName(language)) return null;
        if (_tables.TryGetValue(language, out var known)) return known;
        var table = TextTable.Load(_world.Resources, $"Lokalizacija2/{language}Host", withFactors: false, _world.Log);
        _tables[language] = table;
        return table;
    }

    private string Ready(string text) =>
        Language == Languages.Arabic ? ArabicShaper.Shape(text, keepDiacritics: false, hinduDigits: true) : text;
}
