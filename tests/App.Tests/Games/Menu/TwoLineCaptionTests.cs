using Chatterpup.Games.Menu;

namespace Chatterpup.App.Tests.Games.Menu;

public sealed class TwoLineCaptionTests
{
    [Theory]
    // text, width → what shows (size 0.3: a line of 2.25 holds twelve characters)
    [InlineData("Puppy Jump", 2.25f, "Puppy Jump")]
    [InlineData("Rebote entre pinchos", 2.25f, "Rebote entre\npinchos")]
    [InlineData("Κουτάβι που πηδάει", 2.25f, "Κουτάβι\nπου πηδάει")]
    [InlineData("Descifracódigos", 2.25f, "Descifracódigos")]
    [InlineData("Already\nbroken here", 2.25f, "Already\nbroken here")]
    [InlineData("Rebote entre pinchos", 0f, "Rebote entre pinchos")]
    [InlineData("\uFEE9\uFEE8\uFEE3\uFEE3 \uFEB3\uFECC\uFEEE\uFEA9", 1.5f, "\uFEB3\uFECC\uFEEE\uFEA9\n\uFEE9\uFEE8\uFEE3\uFEE3")] // shaped Arabic: the right-hand word is read first
    public void Long_names_break_at_the_space_nearest_their_middle(string text, float width, string expected)
        => Assert.Equal(expected, TwoLineCaption.Broken(text, width, 0.3f));
}
