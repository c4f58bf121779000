using System.Globalization;
using System.Text;

namespace Chatterpup.Engine.Text;

/// <summary>
/// Puts one line of a right-to-left paragraph into the order a renderer that lays glyphs out left to right
/// must draw it: right-to-left text reversed, while runs of Latin text and numbers keep their own order.
/// Follows the Unicode bidirectional algorithm for a single right-to-left paragraph without explicit
/// embeddings (weak rules W1–W7, neutral rules N1–N2, levels 1 and 2, mirrored brackets). Characters move
/// as clusters (a base with its marks, an emoji with its modifiers and joined parts), never split.
/// </summary>
/// <remarks>
/// A mark on an Arabic letter is put in front of its letter. Arabic fonts draw a zero-width mark to the
/// right of the pen, because a right-to-left pen has just passed over the letter; drawn left to right,
/// the mark must therefore come first to land on the letter that follows it.
/// </remarks>
internal static class VisualOrder
{
    private const int RightToLeft = 1;
    private const int LeftToRight = 2;
    private const int ZeroWidthJoiner = 0x200D;

    private static readonly Dictionary<char, char> Mirrors = new()
    {
        ['('] = ')', [')'] = '(', ['['] = ']', [']'] = '[', ['{'] = '}', ['}'] = '{',
        ['<'] = '>', ['>'] = '<', ['«'] = '»', ['»'] = '«', ['‹'] = '›', ['›'] = '‹',
    };

    public static string Reorder(string line)
    {
        var clusters = Clusters(line);
        var types = clusters.Select(c => c.Type).ToArray();
        ResolveWeakTypes(types);
        ResolveNeutrals(types);

        var output = new StringBuilder(line.Length);
        int end = clusters.Count;
        while (end > 0)
        {
            int start = end - 1;
            if (LevelOf(types[start]) == LeftToRight)
            {
                while (start > 0 && LevelOf(types[start - 1]) == LeftToRight) start--;
                for (int i = start; i < end; i++) output.Append(line, clusters[i].Start, clusters[i].Length);
            }
            else
            {
                var cluster = clusters[start];
                AppendRightToLeft(output, line.AsSpan(cluster.Start, cluster.Length), cluster.Type == BidiClass.AL);
            }
            end = start;
        }
        return output.ToString();
    }

    private static List<(int Start, int Length, BidiClass Type)> Clusters(string line)
    {
        var clusters = new List<(int Start, int Length, BidiClass Type)>();
        int index = 0;
        bool joined = false;
        foreach (Rune rune in line.EnumerateRunes())
        {
            if (clusters.Count > 0 && (joined || AttachesToPrevious(rune)))
            {
                var last = clusters[^1];
                clusters[^1] = (last.Start, last.Length + rune.Utf16SequenceLength, last.Type);
            }
            else
            {
                clusters.Add((index, rune.Utf16SequenceLength, BidiClassifier.Of(rune)));
            }
            index += rune.Utf16SequenceLength;
            joined = rune.Value == ZeroWidthJoiner;
        }
        return clusters;
    }

    private static bool AttachesToPrevious(Rune rune) => rune.Value is >= 0x1F3FB and <= 0x1F3FF || // skin tones
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or
            UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Format;

    private static void ResolveWeakTypes(BidiClass[] types)
    {
        // W1: a cluster that is only a mark or a format character takes the type before it (R at the start).
        for (int i = 0; i < types.Length; i++)
            if (types[i] is BidiClass.NSM or BidiClass.BN) types[i] = i == 0 ? BidiClass.R : types[i - 1];

        // W2, W3: European digits after Arabic letters count as Arabic numbers; Arabic letters are then R.
        var lastStrong = BidiClass.R;
        for (int i = 0; i < types.Length; i++)
        {
            if (types[i] is BidiClass.L or BidiClass.R or BidiClass.AL) lastStrong = types[i];
            else if (types[i] == BidiClass.EN && lastStrong == BidiClass.AL) types[i] = BidiClass.AN;
        }
        for (int i = 0; i < types.Length; i++)
            if (types[i] == BidiClass.AL) types[i] = BidiClass.R;

        // W4: one separator between two numbers of the same kind joins them ("3.14", "1,000", "10:30", "2-1").
        for (int i = 1; i < types.Length - 1; i++)
        {
            var before = types[i - 1];
            if (before != types[i + 1]) continue;
            if ((types[i] == BidiClass.ES && before == BidiClass.EN) ||
                (types[i] == BidiClass.CS && before is BidiClass.EN or BidiClass.AN))
                types[i] = before;
        }

        // W5: terminators next to a European number belong to it ("50%", "$5").
        for (int i = 0; i < types.Length; i++)
        {
            if (types[i] != BidiClass.ET) continue;
            int runEnd = i;
            while (runEnd < types.Length && types[runEnd] == BidiClass.ET) runEnd++;
            bool nextToNumber = (i > 0 && types[i - 1] == BidiClass.EN) || (runEnd < types.Length && types[runEnd] == BidiClass.EN);
            for (int j = i; j < runEnd; j++) types[j] = nextToNumber ? BidiClass.EN : BidiClass.ON;
            i = runEnd - 1;
        }

        // W6, W7: leftover separators are neutral; European numbers after Latin text are Latin.
        lastStrong = BidiClass.R;
        for (int i = 0; i < types.Length; i++)
        {
            if (types[i] is BidiClass.ES or BidiClass.CS) types[i] = BidiClass.ON;
            else if (types[i] is BidiClass.L or BidiClass.R) lastStrong = types[i];
            else if (types[i] == BidiClass.EN && lastStrong == BidiClass.L) types[i] = BidiClass.L;
        }
    }

    /// <summary>N1, N2: neutrals between text of one direction take it; otherwise the paragraph's (R).</summary>
    private static void ResolveNeutrals(BidiClass[] types)
    {
        for (int i = 0; i < types.Length; i++)
        {
            if (!IsNeutral(types[i])) continue;
            int runEnd = i;
            while (runEnd < types.Length && IsNeutral(types[runEnd])) runEnd++;
            var before = i == 0 ? BidiClass.R : StrongDirection(types[i - 1]);
            var after = runEnd == types.Length ? BidiClass.R : StrongDirection(types[runEnd]);
            var resolved = before == after ? before : BidiClass.R;
            for (int j = i; j < runEnd; j++) types[j] = resolved;
            i = runEnd - 1;
        }
    }

    private static bool IsNeutral(BidiClass type) => type is BidiClass.WS or BidiClass.ON;

    private static BidiClass StrongDirection(BidiClass type) => type == BidiClass.L ? BidiClass.L : BidiClass.R;

    /// <summary>Right-to-left text sits at level 1; Latin text and every number at level 2.</summary>
    private static int LevelOf(BidiClass type) => type == BidiClass.R ? RightToLeft : LeftToRight;

    /// <summary>The cluster with its base mirrored when it is a bracket; an Arabic one last to first.</summary>
    private static void AppendRightToLeft(StringBuilder output, ReadOnlySpan<char> cluster, bool marksFirst)
    {
        if (!marksFirst)
        {
            output.Append(Mirrors.GetValueOrDefault(cluster[0], cluster[0])).Append(cluster[1..]);
            return;
        }
        int end = cluster.Length;
        while (end > 0)
        {
            int start = end >= 2 && char.IsSurrogatePair(cluster[end - 2], cluster[end - 1]) ? end - 2 : end - 1;
            if (start == 0 && Mirrors.TryGetValue(cluster[0], out char mirrored)) output.Append(mirrored);
            else output.Append(cluster[start..end]);
            end = start;
        }
    }
}
