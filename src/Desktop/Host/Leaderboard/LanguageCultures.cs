using System.Globalization;
using Chatterpup.Locale;

namespace Chatterpup.Desktop.Host.Leaderboard;

/// <summary>The culture whose date and number formats each of the app's languages shows.</summary>
internal static class LanguageCultures
{
    // Egyptian Arabic keeps the Gregorian calendar; Thai keeps its own Buddhist-era years, as Thai readers expect.
    private static readonly Dictionary<string, string> Names = new(StringComparer.Ordinal)
    {
        [Languages.English] = "en-US",
        ["Francuski"] = "fr-FR",
        ["Spanski"] = "es-ES",
        [Languages.Russian] = "ru-RU",
        ["Nemacki"] = "de-DE",
        ["Portugalski"] = "pt-BR",
        [Languages.Arabic] = "ar-EG",
        ["Holandski"] = "nl-NL",
        ["Srpski"] = "sr-Latn-RS",
        ["Hrvatski"] = "hr-HR",
        ["Malezijski"] = "ms-MY",
        ["Turski"] = "tr-TR",
        ["Italijanski"] = "it-IT",
        ["Indonezanski"] = "id-ID",
        ["Vietnamski"] = "vi-VN",
        [Languages.Greek] = "el-GR",
        ["Danski"] = "da-DK",
        [Languages.Thai] = "th-TH",
        ["Poljski"] = "pl-PL",
    };

    /// <summary>The culture of <paramref name="language"/>; the invariant one for a name outside the 19 or a culture the machine lacks.</summary>
    public static CultureInfo Of(string language)
    {
        if (!Names.TryGetValue(language, out var name)) return CultureInfo.InvariantCulture;
        try { return CultureInfo.GetCultureInfo(name); }
        catch (CultureNotFoundException) { return CultureInfo.InvariantCulture; }
    }
}
