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
        [Languages.French] = "fr-FR",
        [Languages.Spanish] = "es-ES",
        [Languages.Russian] = "ru-RU",
        [Languages.German] = "de-DE",
        [Languages.Portuguese] = "pt-BR",
        [Languages.Arabic] = "ar-EG",
        [Languages.Dutch] = "nl-NL",
        [Languages.Serbian] = "sr-Latn-RS",
        [Languages.Croatian] = "hr-HR",
        [Languages.Malay] = "ms-MY",
        [Languages.Turkish] = "tr-TR",
        [Languages.Italian] = "it-IT",
        [Languages.Indonesian] = "id-ID",
        [Languages.Vietnamese] = "vi-VN",
        [Languages.Greek] = "el-GR",
        [Languages.Danish] = "da-DK",
        [Languages.Thai] = "th-TH",
        [Languages.Polish] = "pl-PL",
    };

    /// <summary>The culture of <paramref name="language"/>; the invariant one for a name outside the 19 or a culture the machine lacks.</summary>
    public static CultureInfo Of(string language)
    {
        if (!Names.TryGetValue(language, out var name)) return CultureInfo.InvariantCulture;
        try { return CultureInfo.GetCultureInfo(name); }
        catch (CultureNotFoundException) { return CultureInfo.InvariantCulture; }
    }
}
