using System.Globalization;

namespace Chatterpup.Engine.Text;

/// <summary>
/// Joining types (from Unicode's ArabicShaping data) and presentation forms (Arabic Presentation Forms-B,
/// and Forms-A for the Persian letters and alef maksura's initial and medial forms, which Forms-B lacks)
/// of the letters Arabic and Persian texts use. Forms are listed isolated, final, initial, medial.
/// </summary>
internal static class ArabicLetters
{
    public const char Lam = '\u0644';
    public const char Tatweel = '\u0640';
    public const char ZeroWidthNonJoiner = '\u200C';
    public const char ZeroWidthJoiner = '\u200D';

    private static readonly Dictionary<char, ArabicLetter> Letters = new()
    {
        ['\u0621'] = ArabicLetter.NonJoining('\uFE80'),                     // ء hamza
        ['\u0622'] = ArabicLetter.Right('\uFE81', '\uFE82'),                // آ alef with madda
        ['\u0623'] = ArabicLetter.Right('\uFE83', '\uFE84'),                // أ alef with hamza above
        ['\u0624'] = ArabicLetter.Right('\uFE85', '\uFE86'),                // ؤ waw with hamza
        ['\u0625'] = ArabicLetter.Right('\uFE87', '\uFE88'),                // إ alef with hamza below
        ['\u0626'] = ArabicLetter.Dual('\uFE89', '\uFE8A', '\uFE8B', '\uFE8C'), // ئ yeh with hamza
        ['\u0627'] = ArabicLetter.Right('\uFE8D', '\uFE8E'),                // ا alef
        ['\u0628'] = ArabicLetter.Dual('\uFE8F', '\uFE90', '\uFE91', '\uFE92'), // ب beh
        ['\u0629'] = ArabicLetter.Right('\uFE93', '\uFE94'),                // ة teh marbuta
        ['\u062A'] = ArabicLetter.Dual('\uFE95', '\uFE96', '\uFE97', '\uFE98'), // ت teh
        ['\u062B'] = ArabicLetter.Dual('\uFE99', '\uFE9A', '\uFE9B', '\uFE9C'), // ث theh
        ['\u062C'] = ArabicLetter.Dual('\uFE9D', '\uFE9E', '\uFE9F', '\uFEA0'), // ج jeem
        ['\u062D'] = ArabicLetter.Dual('\uFEA1', '\uFEA2', '\uFEA3', '\uFEA4'), // ح hah
        ['\u062E'] = ArabicLetter.Dual('\uFEA5', '\uFEA6', '\uFEA7', '\uFEA8'), // خ khah
        ['\u062F'] = ArabicLetter.Right('\uFEA9', '\uFEAA'),                // د dal
        ['\u0630'] = ArabicLetter.Right('\uFEAB', '\uFEAC'),                // ذ thal
        ['\u0631'] = ArabicLetter.Right('\uFEAD', '\uFEAE'),                // ر reh
        ['\u0632'] = ArabicLetter.Right('\uFEAF', '\uFEB0'),                // ز zain
        ['\u0633'] = ArabicLetter.Dual('\uFEB1', '\uFEB2', '\uFEB3', '\uFEB4'), // س seen
        ['\u0634'] = ArabicLetter.Dual('\uFEB5', '\uFEB6', '\uFEB7', '\uFEB8'), // ش sheen
        ['\u0635'] = ArabicLetter.Dual('\uFEB9', '\uFEBA', '\uFEBB', '\uFEBC'), // ص sad
        ['\u0636'] = ArabicLetter.Dual('\uFEBD', '\uFEBE', '\uFEBF', '\uFEC0'), // ض dad
        ['\u0637'] = ArabicLetter.Dual('\uFEC1', '\uFEC2', '\uFEC3', '\uFEC4'), // ط tah
        ['\u0638'] = ArabicLetter.Dual('\uFEC5', '\uFEC6', '\uFEC7', '\uFEC8'), // ظ zah
        ['\u0639'] = ArabicLetter.Dual('\uFEC9', '\uFECA', '\uFECB', '\uFECC'), // ع ain
        ['\u063A'] = ArabicLetter.Dual('\uFECD', '\uFECE', '\uFECF', '\uFED0'), // غ ghain
        ['\u0641'] = ArabicLetter.Dual('\uFED1', '\uFED2', '\uFED3', '\uFED4'), // ف feh
        ['\u0642'] = ArabicLetter.Dual('\uFED5', '\uFED6', '\uFED7', '\uFED8'), // ق qaf
        ['\u0643'] = ArabicLetter.Dual('\uFED9', '\uFEDA', '\uFEDB', '\uFEDC'), // ك kaf
        ['\u0644'] = ArabicLetter.Dual('\uFEDD', '\uFEDE', '\uFEDF', '\uFEE0'), // ل lam
        ['\u0645'] = ArabicLetter.Dual('\uFEE1', '\uFEE2', '\uFEE3', '\uFEE4'), // م meem
        ['\u0646'] = ArabicLetter.Dual('\uFEE5', '\uFEE6', '\uFEE7', '\uFEE8'), // ن noon
        ['\u0647'] = ArabicLetter.Dual('\uFEE9', '\uFEEA', '\uFEEB', '\uFEEC'), // ه heh
        ['\u0648'] = ArabicLetter.Right('\uFEED', '\uFEEE'),                // و waw
        ['\u0649'] = ArabicLetter.Dual('\uFEEF', '\uFEF0', '\uFBE8', '\uFBE9'), // ى alef maksura
        ['\u064A'] = ArabicLetter.Dual('\uFEF1', '\uFEF2', '\uFEF3', '\uFEF4'), // ي yeh
        ['\u067E'] = ArabicLetter.Dual('\uFB56', '\uFB57', '\uFB58', '\uFB59'), // پ peh
        ['\u0686'] = ArabicLetter.Dual('\uFB7A', '\uFB7B', '\uFB7C', '\uFB7D'), // چ tcheh
        ['\u0698'] = ArabicLetter.Right('\uFB8A', '\uFB8B'),                // ژ jeh
        ['\u06A9'] = ArabicLetter.Dual('\uFB8E', '\uFB8F', '\uFB90', '\uFB91'), // ک keheh
        ['\u06AF'] = ArabicLetter.Dual('\uFB92', '\uFB93', '\uFB94', '\uFB95'), // گ gaf
        ['\u06CC'] = ArabicLetter.Dual('\uFBFC', '\uFBFD', '\uFBFE', '\uFBFF'), // ی farsi yeh
    };

    /// <summary>Lam followed by these alefs becomes one ligature: (alef, isolated ligature, final ligature).</summary>
    private static readonly Dictionary<char, (char Isolated, char Final)> LamAlef = new()
    {
        ['\u0622'] = ('\uFEF5', '\uFEF6'), // لآ
        ['\u0623'] = ('\uFEF7', '\uFEF8'), // لأ
        ['\u0625'] = ('\uFEF9', '\uFEFA'), // لإ
        ['\u0627'] = ('\uFEFB', '\uFEFC'), // لا
    };

    internal static IReadOnlyDictionary<char, ArabicLetter> All => Letters;

    internal static IReadOnlyDictionary<char, (char Isolated, char Final)> LamAlefLigatures => LamAlef;

    public static bool TryGet(char c, out ArabicLetter letter) => Letters.TryGetValue(c, out letter);

    public static bool TryGetLamAlef(char alef, out (char Isolated, char Final) ligature) =>
        LamAlef.TryGetValue(alef, out ligature);

    /// <summary>The joining type of any character: the table, then Unicode's rule that unlisted marks and
    /// format characters are transparent and everything else does not join.</summary>
    public static JoiningType JoiningOf(char c)
    {
        if (Letters.TryGetValue(c, out var letter)) return letter.Joining;
        if (c is Tatweel or ZeroWidthJoiner) return JoiningType.JoinCausing;
        if (c is ZeroWidthNonJoiner) return JoiningType.NonJoining;
        return CharUnicodeInfo.GetUnicodeCategory(c) switch
        {
            UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format => JoiningType.Transparent,
            _ => JoiningType.NonJoining,
        };
    }
}
