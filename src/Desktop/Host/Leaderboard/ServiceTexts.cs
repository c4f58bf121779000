using System.Globalization;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Text;
using Chatterpup.Locale;
using Chatterpup.Platform;

namespace Chatterpup.Desktop.Host.Leaderboard;

/// <summary>
/// The game services' texts in the language in force, from the app's text tables: captions from the
/// interface table, the games' names from the main table. An entry the language lacks is taken from
/// English. Arabic comes shaped, Thai with its own font; dates and numbers in the language's formats.
/// </summary>
internal sealed class ServiceTexts
{
    public const int Back = 4, Close = 33, Leaderboard = 39, Best = 97;
    public const int Achievements = 101, AchievementUnlocked = 102, NoScores = 103, RecentScores = 104, PlayFiftyTimes = 105, Unlocked = 106;

    // Main table entries of the games' names, by leaderboard and by achievement number.
    private static readonly int[] BoardNames = { 40, 41, 42, 43, 39, 44 };
    private static readonly int[] AchievementNames = { 47, 39, 43, 40, 41 };

    private static readonly char[] DirectionMarks = { '\u200E', '\u200F', '\u061C' };

    private readonly World _world;
    private readonly string _language;
    private readonly CultureInfo _culture;
    private readonly TimeZoneInfo _zone;

    private ServiceTexts(World world, string language, TimeZoneInfo zone)
    {
        _world = world;
        _language = language;
        _culture = LanguageCultures.Of(language);
        _zone = zone;
    }

    /// <summary>The texts of the language in force now; dates in <paramref name="zone"/> (the machine's when null).</summary>
    public static ServiceTexts Current(World world, TimeZoneInfo? zone = null)
        => new(world, AppComponent.AppStateOf(world).jezik, zone ?? TimeZoneInfo.Local);

    public Font Font => _language == Languages.Thai ? Font.ThaiBold : Font.Bold;

    public bool RightToLeft => _language == Languages.Arabic;

    public string Interface(int entry) => Entry(TableKind.Interface, entry);

    public string BoardName(int board) => Entry(TableKind.Main, BoardNames[board]);

    public string AchievementName(int achievement) => Entry(TableKind.Main, AchievementNames[achievement]);

    public string Date(DateTimeOffset time)
    {
        var local = TimeZoneInfo.ConvertTime(time, _zone);
        return Shaped(Strip(local.ToString("d", _culture) + "  " + local.ToString("t", _culture)));
    }

    /// <summary>Two texts side by side in reading order: Arabic, already laid out right to left, puts the second at the left.</summary>
    public string Pair(string first, string second)
        => RightToLeft ? second + "  " + first : first + "  " + second;

    public string Number(long value) => Shaped(Strip(value.ToString("N0", _culture)));

    private string Entry(TableKind kind, int entry)
    {
        return Shaped(Lookup(kind, _language, entry) ?? Lookup(kind, Languages.English, entry) ?? "");
    }

    /// <summary>Arabic is kept in reading order; labels need it joined and laid out right to left, with the app's Hindu digits.</summary>
    private string Shaped(string text) => RightToLeft ? ArabicShaper.Shape(text, keepDiacritics: false, hinduDigits: true) : text;

    private string? Lookup(TableKind kind, string language, int entry)
    {
        var table = LocaleTables.Load(_world, kind, language);
        return table != null && entry < table.Count ? table.Texts[entry] : null;
    }

    /// <summary>Formats may carry invisible direction marks that the labels would draw as boxes.</summary>
    private static string Strip(string text) => string.Concat(text.Split(DirectionMarks));
}
