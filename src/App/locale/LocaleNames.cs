namespace Chatterpup.Locale;

/// <summary>The locale's wire names: the stored language keys and what a language change tells the bridge.</summary>
public static class LocaleNames
{
    /// <summary>The stored name of the language in force (one of <see cref="Languages.StoredNames"/>).</summary>
    public const string LanguageKey = "jezik";

    /// <summary>The index of the language <see cref="uniqueLocalization"/> last set.</summary>
    public const string LanguageIndexKey = "setovan_indeks_jezik_a";

    /// <summary>Sent to the bridge after a language change, so the notifications follow it.</summary>
    public const string ReloadNotifications = "LokalizujNotifikacije";
}
