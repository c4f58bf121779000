using System.Text;

namespace Chatterpup.Engine.Text;

/// <summary>
/// Replaces Arabic letters by the presentation form their neighbours call for, still in logical order.
/// Marks are skipped when looking for neighbours, so a vowel sign between two letters does not break the
/// join; lam followed by an alef becomes the lam-alef ligature.
/// </summary>
internal static class ArabicJoiner
{
    public static string Join(string text)
    {
        var output = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            if (!ArabicLetters.TryGet(text[i], out var letter))
            {
                output.Append(text[i]);
                continue;
            }

            bool joinsPrevious = JoinsPrevious(text, i, letter.Joining);
            int next = NextNonTransparent(text, i);
            if (text[i] == ArabicLetters.Lam && next < text.Length && ArabicLetters.TryGetLamAlef(text[next], out var ligature))
            {
                output.Append(joinsPrevious ? ligature.Final : ligature.Isolated);
                output.Append(text, i + 1, next - i - 1); // the lam's own marks
                i = next;
                continue;
            }

            bool joinsNext = next < text.Length && ConnectsForward(letter.Joining) && ConnectsBackward(ArabicLetters.JoiningOf(text[next]));
            output.Append(letter.Form(joinsPrevious, joinsNext));
        }
        return output.ToString();
    }

    private static bool JoinsPrevious(string text, int index, JoiningType joining)
    {
        if (!ConnectsBackward(joining)) return false;
        for (int i = index - 1; i >= 0; i--)
        {
            var before = ArabicLetters.JoiningOf(text[i]);
            if (before != JoiningType.Transparent) return ConnectsForward(before);
        }
        return false;
    }

    private static int NextNonTransparent(string text, int index)
    {
        int i = index + 1;
        while (i < text.Length && ArabicLetters.JoiningOf(text[i]) == JoiningType.Transparent) i++;
        return i;
    }

    /// <summary>Can join the character after it in reading order (its left side on the page).</summary>
    private static bool ConnectsForward(JoiningType joining) => joining is JoiningType.DualJoining or JoiningType.JoinCausing;

    /// <summary>Can join the character before it in reading order (its right side on the page).</summary>
    private static bool ConnectsBackward(JoiningType joining) =>
        joining is JoiningType.DualJoining or JoiningType.RightJoining or JoiningType.JoinCausing;
}
