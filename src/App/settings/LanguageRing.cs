using Chatterpup.Engine.Text;

namespace Chatterpup.Settings;

/// <summary>
/// The settings screen's language chooser: the languages form a ring that one button steps through, one
/// language per press. Only Arabic's display name needs shaping before it can be drawn.
/// </summary>
public static class LanguageRing
{
    public const int ArabicIndex = 6;

    /// <summary>The position after <paramref name="index"/>, back to 0 after the last of <paramref name="count"/>.</summary>
    public static int Next(int index, int count) => index + 1 >= count ? 0 : index + 1;

    /// <summary>The position of <paramref name="storedName"/> in <paramref name="storedNames"/>; −1 when it is not in the ring.</summary>
    public static int IndexOf(IReadOnlyList<string> storedNames, string storedName)
    {
        for (int i = 0; i < storedNames.Count; i++)
            if (storedNames[i] == storedName) return i;
        return -1;
    }

    /// <summary>The display name at <paramref name="index"/>, ready to draw.</summary>
    public static string Caption(IReadOnlyList<string> displayNames, int index)
    {
        string name = displayNames[index];
        return index == ArabicIndex ? ArabicShaper.Shape(name, keepDiacritics: false, hinduDigits: true) : name;
    }
}
