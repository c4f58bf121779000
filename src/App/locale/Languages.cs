namespace Chatterpup.Locale;

/// <summary>
/// The 19 languages of the chooser, by stored name (the value kept under "jezik"), in the chooser's order;
/// the index is also the flag icon's. Display names are shown exactly as written here.
/// </summary>
public static class Languages
{
    public const string English = "Engleski";
    public const string Russian = "Ruski";
    public const string Arabic = "Arapski";
    public const string Greek = "Grcki";
    public const string Thai = "Tajlandski";

    /// <summary>The stored settings key of the language in force.</summary>
    public const string PrefsKey = "jezik";

    public static IReadOnlyList<string> StoredNames { get; } = new[]
    {
        English, "Francuski", "Spanski", Russian, "Nemacki", "Portugalski", Arabic, "Holandski", "Srpski",
        "Hrvatski", "Malezijski", "Turski", "Italijanski", "Indonezanski", "Vietnamski", Greek, "Danski", Thai,
        "Poljski",
    };

    // "Pусский" starts with a Latin P and "Eλληνικά" with a Latin E: that is how the chooser shows them.
    public static IReadOnlyList<string> DisplayNames { get; } = new[]
    {
        "English", "Français", "Español", "P\u0443\u0441\u0441\u043A\u0438\u0439", "Deutsch", "Português",
        "العربية", "Nederlands", "Srpski", "Hrvatski", "Melayu", "Türk", "Italiano", "Indonesia", "Việt",
        "E\u03BB\u03BB\u03B7\u03BD\u03B9\u03BA\u03AC", "Danske", "ภาษาไทย", "Polski",
    };
}
