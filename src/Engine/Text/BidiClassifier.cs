/*
 * Gives each character the bidirectional type from which VisualOrder works out a line's drawing
 * order. Fixed code points are tested first, then general category, then script block, and the
 * first match wins, so the order of the tests matters. ArabicShaper also uses the script ranges to
 * find lines that need shaping.
 */
using System.Globalization;
using System.Text;

namespace Chatterpup.Engine.Text;

/// <summary>The bidirectional type of a character, from its block and general category.</summary>
internal static class BidiClassifier
{
    public static BidiClass Of(Rune rune)
    {
        int c = rune.Value;
        // Persian digits (U+06F0–U+06F9) lie inside the Arabic range, so a later test would make
        // them AL.
        if (c is >= '0' and <= '9' or >= 0x06F0 and <= 0x06F9 or 0x00B2 or 0x00B3 or 0x00B9) return BidiClass.EN;
        if (c is >= 0x0660 and <= 0x0669 or 0x066B or 0x066C) return BidiClass.AN;
        if (c is '+' or '-' or 0x2212) return BidiClass.ES;
        if (c is '#' or '%' or 0x00B0 or 0x00B1 or 0x066A or 0x2030 or 0x2031 or 0x2032 or 0x2033) return BidiClass.ET;
        // Caught before the white space test, so a no-break space between digits can join them
        // into one number.
        if (c is ',' or '.' or ':' or '/' or 0x00A0 or 0x060C or 0x202F) return BidiClass.CS;

        var category = Rune.GetUnicodeCategory(rune);
        switch (category)
        {
            case UnicodeCategory.CurrencySymbol:
                return BidiClass.ET;
            // Arabic vowel signs such as U+064E stop here; the script test would call them AL.
            case UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark:
                return BidiClass.NSM;
            case UnicodeCategory.Format:
                return BidiClass.BN;
        }
        if (Rune.IsWhiteSpace(rune)) return BidiClass.WS;
        if (IsArabicScript(c)) return BidiClass.AL;
        // Hebrew letters are OtherLetter, which the next line would turn into L.
        if (c is >= 0x0590 and <= 0x05FF or >= 0xFB1D and <= 0xFB4F) return BidiClass.R;
        return IsStrongLeftToRight(category) ? BidiClass.L : BidiClass.ON;
    }

    /// <summary>Arabic, Syriac, Thaana and the Arabic supplements and presentation forms.</summary>
    public static bool IsArabicScript(int c) =>
        c is >= 0x0600 and <= 0x07BF or >= 0x0860 and <= 0x08FF or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFE;

    private static bool IsStrongLeftToRight(UnicodeCategory category) => category is
        UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter or
        UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.SpacingCombiningMark or
        UnicodeCategory.DecimalDigitNumber or UnicodeCategory.LetterNumber;
}
