using System.Globalization;
using System.Text;

namespace Chatterpup.Pet;

/// <summary>
/// A screenshot's file name: local date and time to the second, then the language, e.g.
/// "2026-12-23 10-41-07 Engleski.png". No colons or other characters some file system refuses.
/// </summary>
public static class ScreenshotName
{
    public static string For(DateTimeOffset localTime, string language)
        => localTime.ToString("yyyy-MM-dd HH-mm-ss", CultureInfo.InvariantCulture) + " " + Safe(language) + ".png";

    /// <summary>Letters, digits, '-' and '_' stay; anything else (separators, dots, control characters) goes.</summary>
    private static string Safe(string text)
    {
        var safe = new StringBuilder(text.Length);
        foreach (var c in text)
            if (char.IsLetterOrDigit(c) || c is '-' or '_') safe.Append(c);
        return safe.Length > 0 ? safe.ToString() : "jezik";
    }
}
