namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// Breaks a line at its spaces into as few lines as fit a width, as even in length as they can be, so that
/// no word is left alone at the end. Text in right-to-left order (Arabic, already shaped into visual order)
/// starts its first line at its right end.
/// </summary>
public static class BalancedWrap
{
    /// <param name="measure">the drawn width of a piece of text, in the same units as <paramref name="width"/></param>
    public static IReadOnlyList<string> Lines(string line, float width, Func<string, float> measure)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length < 2 || measure(line) <= width) return new[] { line };
        var rightToLeft = line.Any(IsArabic);
        if (rightToLeft) Array.Reverse(words);
        var widths = words.Select(measure).ToArray();
        var space = measure(" ");
        var breaks = Breaks(widths, words.Select(w => EndOf(w, rightToLeft)).ToArray(), space, width);
        var lines = new List<string>();
        for (var i = 0; i < breaks.Count; i++)
        {
            var start = i == 0 ? 0 : breaks[i - 1];
            var taken = words[start..breaks[i]];
            if (rightToLeft) Array.Reverse(taken);
            lines.Add(string.Join(' ', taken));
        }
        return lines;
    }

    /// <summary>
    /// The word index each line ends before: the fewest lines, then the least squared slack, a line ending
    /// where a sentence ends rather than in the middle of the next one, and a line ending on a one-letter
    /// word (a preposition such as "с", "w", "a") only when nothing else fits.
    /// </summary>
    private static List<int> Breaks(float[] widths, WordEnd[] wordEnds, float space, float width)
    {
        var n = widths.Length;
        var sums = new float[n + 1];
        for (var i = 0; i < n; i++) sums[i + 1] = sums[i] + widths[i];
        float Span(int from, int to) => sums[to] - sums[from] + (to - from - 1) * space;
        var count = Greedy(widths, space, width);
        // cost[l, i]: the best way to set the first i words on l lines; start[l, i]: where its last line starts.
        var cost = new float[count + 1, n + 1];
        var start = new int[count + 1, n + 1];
        for (var l = 0; l <= count; l++)
            for (var i = 0; i <= n; i++) cost[l, i] = float.PositiveInfinity;
        cost[0, 0] = 0;
        for (var l = 1; l <= count; l++)
            for (var i = 1; i <= n; i++)
                for (var j = i - 1; j >= 0; j--)
                {
                    var w = Span(j, i);
                    if (w > width && i - j > 1) break;
                    var slack = MathF.Max(0, width - w);
                    var c = cost[l - 1, j] + slack * slack + (i < n ? EndCost(wordEnds[i - 1], width) : 0);
                    if (c < cost[l, i]) (cost[l, i], start[l, i]) = (c, j);
                }
        var ends = new List<int>();
        for (int l = count, i = n; l > 0; i = start[l, i], l--) ends.Add(i);
        ends.Reverse();
        return ends;
    }

    /// <summary>How many lines filling each line as far as it goes takes; a word wider than the line gets one to itself.</summary>
    private static int Greedy(float[] widths, float space, float width)
    {
        var lines = 1;
        var used = widths[0];
        for (var i = 1; i < widths.Length; i++)
        {
            if (used + space + widths[i] <= width) used += space + widths[i];
            else (lines, used) = (lines + 1, widths[i]);
        }
        return lines;
    }

    private enum WordEnd { Plain, Sentence, OneLetter }

    private static WordEnd EndOf(string word, bool rightToLeft)
    {
        if (word.Length == 1 && char.IsLetter(word[0])) return WordEnd.OneLetter;
        // Shaped right-to-left text is in visual order: its closing mark stands at the word's left end.
        var last = rightToLeft ? word[0] : word[^1];
        return last is '.' or '!' or '?' or ':' or ';' or '\u061F' ? WordEnd.Sentence : WordEnd.Plain;
    }

    private static float EndCost(WordEnd end, float width) => end switch
    {
        WordEnd.OneLetter => width * width,
        WordEnd.Sentence => -0.05f * width * width,
        _ => 0,
    };

    private static bool IsArabic(char c) => c is >= '\u0600' and <= '\u06FF' or >= '\uFB50' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF';
}
