using Chatterpup.Platform;

namespace Chatterpup.Locale;

/// <summary>
/// The 19 languages of the chooser, by stored name (the value kept under "jezik"), in the chooser's order;
/// the index is also the flag icon's. Display names are shown exactly as written here. English is the app's
/// default language, named where the app-wide state starts.
/// </summary>
public static class Languages
{
    public const string English = AppState.DefaultLanguage;
    public const string French = "Francuski";
    public const string Spanish = "Spanski";
    public const string Russian = "Ruski";
    public const string German = "Nemacki";
    public const string Portuguese = "Portugalski";
    public const string Arabic = "Arapski";
    public const string Dutch = "Holandski";
    public const string Serbian = "Srpski";
    public const string Croatian = "Hrvatski";
    public const string Malay = "Malezijski";
    public const string Turkish = "Turski";
    public const string Italian = "Italijanski";
    public const string Indonesian = "Indonezanski";
    public const string Vietnamese = "Vietnamski";
    public const string Greek = "Grcki";
    public const string Danish = "Danski";
    public const string Thai = "Tajlandski";
    public const string Polish = "Poljski";

    public static IReadOnlyList<string> StoredNames { get; } = new[]
    {
        English, French, Spanish, Russian, German, Portuguese, Arabic, Dutch, Serbian, Croatian, Malay, Turkish,
        Italian, Indonesian, Vietnamese, Greek, Danish, Thai, Polish,
    };

    // "Pусский" starts with a Latin P and "Eλληνικά" with a Latin E: that is how the chooser shows them.
    public static IReadOnlyList<string> DisplayNames { get; } = new[]
    {
        "English", "Français", "Español", "P\u0443\u0441\u0441\u043A\u0438\u0439", "Deutsch", "Português",
        "العربية", "Nederlands", "Srpski", "Hrvatski", "Melayu", "Türk", "Italiano", "Indonesia", "Việt",
        "E\u03BB\u03BB\u03B7\u03BD\u03B9\u03BA\u03AC", "Danske", "ภาษาไทย", "Polski",
    };
}
