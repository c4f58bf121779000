using Chatterpup.Engine.Text;
using static Chatterpup.Engine.Tests.Text.CodePoints;

namespace Chatterpup.Engine.Tests.Text;

/// <summary>
/// Whole lines: the line reads right to left, so its parts are laid out from the right, while a Latin
/// word or a number keeps its own left-to-right order. Digits after Arabic text act as Arabic numbers;
/// digits after Latin text belong to the Latin run; spaces and punctuation between runs of different
/// direction take the line's direction (right to left) and move with it; brackets there are mirrored.
/// </summary>
public class ArabicShaperLineTests
{
    public static TheoryData<string, string, string> Lines => new()
    {
        // س init, lam-alef final, م isol | ع init, ل med, ي med, ك med, م fin.
        { "two words", "سلام عليكم", "\uFEE2\uFEDC\uFEF4\uFEE0\uFECB \uFEE1\uFEFC\uFEB3" },
        // Reading order: عندي, 12, كلبا, اسمه, Max — laid out from the right.
        { "number and Latin word", "عندي 12 كلبا اسمه Max",
            "Max \uFEEA\uFEE4\uFEB3\uFE8D \uFE8E\uFE92\uFEE0\uFEDB 12 \uFEF1\uFEAA\uFEE8\uFECB" },
        // The space between two Latin words stays inside the Latin run.
        { "Latin phrase", "قل Hello World", "Hello World \uFEDE\uFED7" },
        // "2" follows Latin text, so "Level 2" is one left-to-right run.
        { "number after Latin", "العب Level 2", "Level 2 \uFE90\uFECC\uFEDF\uFE8D" },
        // One separator between digits keeps the number whole.
        { "decimal number", "السعر 3.50", "3.50 \uFEAE\uFECC\uFEB4\uFEDF\uFE8D" },
        { "time", "الساعة 10:30", "10:30 \uFE94\uFECB\uFE8E\uFEB4\uFEDF\uFE8D" },
        // After Arabic, 50 is an Arabic number; "%" does not attach to it and ends up on its left.
        { "percent", "خصم 50%", "%50 \uFEE2\uFEBC\uFEA7" },
        // Arabic-Indic digits in the text keep their order too.
        { "Arabic-Indic digits", "١٢٣ نقطة", "\uFE94\uFEC4\uFED8\uFEE7 \u0661\u0662\u0663" },
        { "exclamation", "مرحبا!", "!\uFE8E\uFE92\uFEA3\uFEAE\uFEE3" },
        { "brackets around Arabic", "(مرحبا)", "(\uFE8E\uFE92\uFEA3\uFEAE\uFEE3)" },
        { "brackets around Latin", "مرحبا (Hello)", "(Hello) \uFE8E\uFE92\uFEA3\uFEAE\uFEE3" },
        // Emoji move as units: a surrogate pair, a variation selector, a skin tone, a joined sequence.
        { "emoji", "مرحبا 😀", "😀 \uFE8E\uFE92\uFEA3\uFEAE\uFEE3" },
        { "emoji sequences", "حب ❤️ 👍🏽 👩‍👧", "👩‍👧 👍🏽 ❤️ \uFE90\uFEA3" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Lines_are_laid_out_right_to_left_with_Latin_and_numbers_readable(string what, string logical, string visual)
    {
        Assert.True(what.Length > 0);
        Assert.Equal(Hex(visual), Hex(ArabicShaper.Shape(logical, keepDiacritics: false, hinduDigits: false)));
    }

    [Theory]
    [InlineData("عندي 12 كلبا اسمه Max", "Max \uFEEA\uFEE4\uFEB3\uFE8D \uFE8E\uFE92\uFEE0\uFEDB \u0661\u0662 \uFEF1\uFEAA\uFEE8\uFECB")]
    [InlineData("السعر 3.50", "\u0663.\u0665\u0660 \uFEAE\uFECC\uFEB4\uFEDF\uFE8D")]
    [InlineData("العب Level 2", "Level \u0662 \uFE90\uFECC\uFEDF\uFE8D")]
    public void Hindu_digits_replace_Western_digits_in_place(string logical, string visual) =>
        Assert.Equal(Hex(visual), Hex(ArabicShaper.Shape(logical, keepDiacritics: false, hinduDigits: true)));

    [Theory]
    [InlineData("مرحبا\nسلام", "\uFE8E\uFE92\uFEA3\uFEAE\uFEE3\n\uFEE1\uFEFC\uFEB3")]
    [InlineData("مرحبا\r\nLevel 3\r\n", "\uFE8E\uFE92\uFEA3\uFEAE\uFEE3\r\nLevel 3\r\n")]
    [InlineData("\nلا\n\n", "\n\uFEFB\n\n")]
    public void Each_line_is_shaped_on_its_own_and_lines_keep_their_order(string logical, string visual) =>
        Assert.Equal(Hex(visual), Hex(ArabicShaper.Shape(logical, keepDiacritics: false, hinduDigits: true)));

    [Theory]
    [InlineData("")]
    [InlineData("Hello, World! 123")]
    [InlineData("Привет (5) — Ελληνικά")]
    [InlineData("a\u0301 [b] 3.5%\n42")]
    public void Text_without_Arabic_letters_is_returned_unchanged(string text)
    {
        Assert.Equal(text, ArabicShaper.Shape(text, keepDiacritics: false, hinduDigits: true));
        Assert.Equal(text, ArabicShaper.Shape(text, keepDiacritics: true, hinduDigits: false));
    }
}
