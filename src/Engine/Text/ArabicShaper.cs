using System.Text;

namespace Chatterpup.Engine.Text;

/// <summary>
/// Prepares Arabic text for a renderer that neither joins letters nor lays out right to left: letters
/// become their contextual presentation forms (isolated, initial, medial, final, lam-alef ligatures) and
/// each line is put in visual order, with Latin words and numbers still reading left to right inside it.
/// </summary>
/// <remarks>
/// Draw the result as one plain left-to-right run (SKCanvas.DrawText, or a text shaper told the direction is
/// left to right). A shaper left to guess the direction sees Arabic, reverses the run again and undoes the
/// visual order.
/// </remarks>
public static class ArabicShaper
{
    /// <summary>
    /// Shapes <paramref name="text"/>, given in logical (reading) order, line by line; lines keep their
    /// order and line breaks. A line without Arabic letters is returned exactly as it is.
    /// </summary>
    /// <param name="keepDiacritics">Keep the vowel signs (U+064B–U+0652, U+0670) on their letters; dropped otherwise.</param>
    /// <param name="hinduDigits">Show the digits 0–9 as Arabic-Indic digits (U+0660–U+0669), in the same places.</param>
    /// <remarks>Pure and cheap enough to call whenever a label's text is set; label loaders do it once per label.</remarks>
    public static string Shape(string text, bool keepDiacritics, bool hinduDigits)
    {
        ArgumentNullException.ThrowIfNull(text);
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i];
            bool carriageReturn = line.EndsWith('\r');
            if (carriageReturn) line = line[..^1];
            if (!HasArabicLetter(line)) continue;
            lines[i] = ShapeLine(line, keepDiacritics, hinduDigits) + (carriageReturn ? "\r" : "");
        }
        return string.Join('\n', lines);
    }

    private static string ShapeLine(string line, bool keepDiacritics, bool hinduDigits)
    {
        // Composed form first, so that alef + combining hamza shapes like the letter أ.
        string logical = line.Normalize(NormalizationForm.FormC);
        if (!keepDiacritics) logical = WithoutDiacritics(logical);
        string visual = VisualOrder.Reorder(ArabicJoiner.Join(logical));
        return hinduDigits ? WithHinduDigits(visual) : visual;
    }

    private static bool HasArabicLetter(string line)
    {
        foreach (char c in line)
            if (BidiClassifier.IsArabicScript(c) && char.IsLetter(c)) return true;
        return false;
    }

    internal static bool IsDiacritic(char c) => c is >= '\u064B' and <= '\u0652' or '\u0670';

    private static string WithoutDiacritics(string line)
    {
        var output = new StringBuilder(line.Length);
        foreach (char c in line)
            if (!IsDiacritic(c)) output.Append(c);
        return output.ToString();
    }

    private static string WithHinduDigits(string line) =>
        string.Create(line.Length, line, static (span, source) =>
        {
            for (int i = 0; i < source.Length; i++)
                span[i] = source[i] is >= '0' and <= '9' ? (char)('\u0660' + (source[i] - '0')) : source[i];
        });
}
