using Chatterpup.Desktop.Rendering;

namespace Chatterpup.Desktop.Tests.Rendering;

/// <summary>Line breaking measured in characters, so each case can be checked by counting.</summary>
public class BalancedWrapTests
{
    private static float Chars(string text) => text.Length;

    [Theory]
    [InlineData("Tap the pup's paws.", 30, "Tap the pup's paws.")]
    // Filling the first line would leave "pup." alone on the second.
    [InlineData("Swipe left across the pup.", 22, "Swipe left|across the pup.")]
    [InlineData("Swipe in from the right to give the pup a playful pat.", 24, "Swipe in from the|right to give the|pup a playful pat.")]
    // A line does not end on a one-letter preposition when another break fits.
    [InlineData("Видео с бонусом", 10, "Видео|с бонусом")]
    // A sentence's end makes the better break.
    [InlineData("We'd love to hear from you! Tell us what you and your pup think.", 40, "We'd love to hear from you!|Tell us what you and your pup think.")]
    // A word longer than the line keeps a line of its own (and is shrunk when drawn).
    [InlineData("Kleiderschrank", 8, "Kleiderschrank")]
    [InlineData("Video Kleiderschrank", 8, "Video|Kleiderschrank")]
    public void Breaks_into_the_fewest_even_lines(string text, float width, string expected)
        => Assert.Equal(expected.Split('|'), BalancedWrap.Lines(text, width, Chars));

    [Fact]
    public void Shaped_right_to_left_text_starts_its_first_line_at_its_right_end()
    {
        // Visual order: the text reads from "ﺍ" (right) to "ﺝ" (left); the first line holds its first words.
        var lines = BalancedWrap.Lines("ﺝﺝﺝ ﺏﺏﺏ ﺍﺍﺍ", 8, Chars);

        Assert.Equal(new[] { "ﺏﺏﺏ ﺍﺍﺍ", "ﺝﺝﺝ" }, lines);
    }
}
