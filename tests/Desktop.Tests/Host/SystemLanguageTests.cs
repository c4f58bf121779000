/*
 * Checks how the system's locale picks the language on a first look at the environment. The
 * variables are passed in as a dictionary, so the tests do not depend on the machine they run on.
 * Anything unknown ends up as English.
 */
using Chatterpup.Desktop.Host;

namespace Chatterpup.Desktop.Tests.Host;

public sealed class SystemLanguageTests
{
    /// <summary>
    /// Only the language part counts: country, encoding and the part after @ are ignored, as is
    /// letter case, and a hyphen works like an underscore. C, POSIX and languages without a match
    /// give Engleski.
    /// </summary>
    [Theory]
    [InlineData("en_US.UTF-8", "Engleski")]
    [InlineData("fr_FR.UTF-8", "Francuski")]
    [InlineData("es_MX", "Spanski")]
    [InlineData("ru_RU.KOI8-R", "Ruski")]
    [InlineData("de_DE.UTF-8", "Nemacki")]
    [InlineData("pt_BR", "Portugalski")]
    [InlineData("ar_EG.UTF-8", "Arapski")]
    [InlineData("nl_BE@euro", "Holandski")]
    [InlineData("sr_RS@latin", "Srpski")]
    [InlineData("hr_HR", "Hrvatski")]
    [InlineData("ms_MY", "Malezijski")]
    [InlineData("tr_TR.UTF-8", "Turski")]
    [InlineData("it_IT", "Italijanski")]
    [InlineData("id_ID", "Indonezanski")]
    [InlineData("vi_VN", "Vietnamski")]
    [InlineData("el_GR.UTF-8", "Grcki")]
    [InlineData("da_DK", "Danski")]
    [InlineData("th_TH.UTF-8", "Tajlandski")]
    [InlineData("pl_PL", "Poljski")]
    [InlineData("de", "Nemacki")]
    [InlineData("pt-PT", "Portugalski")]
    [InlineData("DE_de.utf8", "Nemacki")]
    [InlineData("C", "Engleski")]
    [InlineData("C.UTF-8", "Engleski")]
    [InlineData("POSIX", "Engleski")]
    [InlineData("ja_JP.UTF-8", "Engleski")]
    [InlineData("nb_NO", "Engleski")]
    public void A_locale_maps_to_a_stored_language_name(string locale, string expected)
        => Assert.Equal(expected, SystemLanguage.FromEnvironment(new Dictionary<string, string?> { ["LANG"] = locale }));

    /// <summary>
    /// LC_ALL goes before LC_MESSAGES, and that before LANG. Null and empty both count as not set,
    /// but C is a value: it ends the search with English even when de_DE follows.
    /// </summary>
    [Theory]
    [InlineData("fr_FR", "de_DE", "it_IT", "Francuski")]
    [InlineData(null, "de_DE", "it_IT", "Nemacki")]
    [InlineData("", "", "it_IT", "Italijanski")]
    [InlineData("C", "de_DE", "it_IT", "Engleski")]
    [InlineData(null, null, null, "Engleski")]
    [InlineData("", null, "", "Engleski")]
    public void The_first_locale_variable_set_decides(string? all, string? messages, string? lang, string expected)
    {
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        Assert.Equal(expected, SystemLanguage.FromEnvironment(environment));
    }
}
