using Chatterpup.Locale;

namespace Chatterpup.Desktop.Host;

/// <summary>The user's language from the POSIX locale variables, as one of the app's stored language names.</summary>
public static class SystemLanguage
{
    public const string Fallback = Languages.English;

    /// <summary>Checked in this order; the first one set to a non-empty value decides, as the C library does.</summary>
    public static readonly IReadOnlyList<string> Variables = new[] { "LC_ALL", "LC_MESSAGES", "LANG" };

    private static readonly Dictionary<string, string> ByLanguageCode = new(StringComparer.Ordinal)
    {
        ["en"] = Languages.English, ["fr"] = Languages.French, ["es"] = Languages.Spanish, ["ru"] = Languages.Russian,
        ["de"] = Languages.German, ["pt"] = Languages.Portuguese, ["ar"] = Languages.Arabic, ["nl"] = Languages.Dutch,
        ["sr"] = Languages.Serbian, ["hr"] = Languages.Croatian, ["ms"] = Languages.Malay, ["tr"] = Languages.Turkish,
        ["it"] = Languages.Italian, ["id"] = Languages.Indonesian, ["vi"] = Languages.Vietnamese, ["el"] = Languages.Greek,
        ["da"] = Languages.Danish, ["th"] = Languages.Thai, ["pl"] = Languages.Polish,
    };

    /// <summary>
    /// "de_DE.UTF-8" → "Nemacki", "sr_RS@latin" → "Srpski"; "C", "POSIX", an empty setting or a language the
    /// app has no texts for → "Engleski".
    /// </summary>
    public static string FromEnvironment(IReadOnlyDictionary<string, string?> environment)
    {
        foreach (var name in Variables)
        {
            var value = environment.GetValueOrDefault(name);
            if (!string.IsNullOrEmpty(value)) return FromLocale(value);
        }
        return Fallback;
    }

    /// <summary>The locale variables of this process.</summary>
    public static IReadOnlyDictionary<string, string?> ProcessVariables()
        => Variables.ToDictionary(v => v, Environment.GetEnvironmentVariable);

    private static string FromLocale(string locale)
    {
        var end = locale.IndexOfAny(new[] { '_', '-', '.', '@' });
        var code = (end < 0 ? locale : locale[..end]).ToLowerInvariant();
        return ByLanguageCode.GetValueOrDefault(code, Fallback);
    }
}
