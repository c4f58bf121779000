using Chatterpup.Engine.Text;

namespace Chatterpup.Bench.Desktop.TestCard;

/// <summary>The display names of the app's 19 languages, as the language chooser shows them.</summary>
public static class LanguageNames
{
    public static readonly IReadOnlyList<string> All = new[]
    {
        "English", "Français", "Español", "Pусский", "Deutsch", "Português", "العربية", "Nederlands", "Srpski",
        "Hrvatski", "Melayu", "Türk", "Italiano", "Indonesia", "Việt", "Eλληνικά", "Danske", "ภาษาไทย", "Polski",
    };

    /// <summary>The names in rows of <paramref name="perRow"/>, Arabic shaped into presentation forms.</summary>
    public static string Block(int perRow)
    {
        var names = All.Select(n => ArabicShaper.Shape(n, keepDiacritics: false, hinduDigits: false)).ToArray();
        return string.Join('\n', names.Chunk(perRow).Select(row => string.Join(" · ", row)));
    }
}
