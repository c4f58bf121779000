using Chatterpup.Engine.Text;
using static Chatterpup.Engine.Tests.Text.CodePoints;

namespace Chatterpup.Engine.Tests.Text;

/// <summary>
/// Single words. Expected forms follow from the joining types: a letter joins the one before it when that
/// one is dual-joining (D) or join-causing, and joins the one after it when it is D itself and the next is
/// D or right-joining (R). Visual order is the reverse of reading order.
/// </summary>
public class ArabicShaperWordTests
{
    public static TheoryData<string, string, string> Words => new()
    {
        // م init (next ر), ر fin (R), ح init (ر does not join left), ب med, ا fin.
        { "hello", "مرحبا", "\uFE8E\uFE92\uFEA3\uFEAE\uFEE3" },
        // ا isol, ل init (ا does not join left), ع med, ر fin, ب init, ي med (ة is R), ة fin.
        { "Arabic", "العربية", "\uFE94\uFEF4\uFE91\uFEAE\uFECC\uFEDF\uFE8D" },
        { "lam-alef alone", "لا", "\uFEFB" },
        // ا isol, lam + alef-madda isolated (ا does not join left), ن isol (آ does not join left).
        { "lam-alef madda", "الآن", "\uFEE5\uFEF5\uFE8D" },
        { "lam-alef hamza above", "لأن", "\uFEE5\uFEF7" },
        // ا isol, lam + alef-hamza-below isol, س init, lam-alef final (after س), م isol.
        { "lam-alef hamza below and final", "الإسلام", "\uFEE1\uFEFC\uFEB3\uFEF9\uFE8D" },
        { "final lam-alef hamza above", "ملأ", "\uFEF8\uFEE3" },
        { "final lam-alef madda", "بلآ", "\uFEF6\uFE91" },
        { "final lam-alef hamza below", "بلإ", "\uFEFA\uFE91" },
        // ء never joins.
        { "hamza", "ماء", "\uFE80\uFE8E\uFEE3" },
        // ؤ is R: final after س; then ا and ل stand alone.
        { "waw hamza", "سؤال", "\uFEDD\uFE8D\uFE86\uFEB3" },
        { "yeh hamza medial", "بئر", "\uFEAE\uFE8C\uFE91" },
        { "alef maksura final", "على", "\uFEF0\uFEE0\uFECB" },
        // Tatweel is join-causing: ب before it takes its initial form; the tatweel itself stays.
        { "tatweel", "بـ", "\u0640\uFE91" },
        // ي med (next ك), ك fin before the Arabic question mark, which joins nothing.
        { "question", "كيف حالك؟", "\u061F\uFEDA\uFEDF\uFE8E\uFEA3 \uFED2\uFEF4\uFEDB" },
        // Persian: پ init, د fin, ر isol.
        { "peh", "پدر", "\uFEAD\uFEAA\uFB58" },
        { "gaf", "گربه", "\uFEEA\uFE91\uFEAE\uFB94" },
        { "farsi yeh and keheh", "یک", "\uFB8F\uFBFE" },
        { "tcheh", "چای", "\uFBFC\uFE8E\uFB7C" },
        { "jeh", "ژاله", "\uFEEA\uFEDF\uFE8D\uFB8A" },
        // The zero-width non-joiner stops ی from joining ر: ی final, ر isolated; it travels with its letter.
        { "zero-width non-joiner", "می\u200Cروم", "\uFEE1\uFEED\uFEAD\u200C\uFBFD\uFEE3" },
        // Alef + combining hamza above is composed to أ first: س init, أ fin, ل isol.
        { "decomposed hamza", "سا\u0654ل", "\uFEDD\uFE84\uFEB3" },
    };

    [Theory]
    [MemberData(nameof(Words))]
    public void Words_get_their_contextual_forms_in_visual_order(string what, string logical, string visual)
    {
        Assert.True(what.Length > 0);
        Assert.Equal(Hex(visual), Hex(ArabicShaper.Shape(logical, keepDiacritics: false, hinduDigits: false)));
    }

    public static TheoryData<string, bool, string> Diacritics => new()
    {
        // مَرْحَبًا: marks are transparent, so the joins are those of مرحبا. A kept mark comes just before its
        // letter in visual order: the renderer draws a zero-width Arabic mark over the glyph that follows it.
        { "مَرْحَبًا", false, "\uFE8E\uFE92\uFEA3\uFEAE\uFEE3" },
        { "مَرْحَبًا", true, "\uFE8E\u064B\uFE92\u064E\uFEA3\u0652\uFEAE\u064E\uFEE3" },
        // Shadda between م and د does not stop م from joining د: م medial.
        { "محمّد", false, "\uFEAA\uFEE4\uFEA4\uFEE3" },
        { "محمّد", true, "\uFEAA\u0651\uFEE4\uFEA4\uFEE3" },
        // A fatha between lam and alef still gives the ligature, the mark on it.
        { "لَا", false, "\uFEFB" },
        { "لَا", true, "\u064E\uFEFB" },
        // Superscript alef (U+0670) counts as a diacritic: ه init, ذ fin, ا isol.
        { "هٰذا", false, "\uFE8D\uFEAC\uFEEB" },
        { "هٰذا", true, "\uFE8D\uFEAC\u0670\uFEEB" },
    };

    [Theory]
    [MemberData(nameof(Diacritics))]
    public void Diacritics_are_dropped_unless_kept_and_never_break_a_join(string logical, bool keep, string visual) =>
        Assert.Equal(Hex(visual), Hex(ArabicShaper.Shape(logical, keep, hinduDigits: false)));
}
