/*
 * Checks the letter table behind the Arabic shaper against sources outside it: .NET's Unicode
 * normalisation for the presentation forms, and a short list of expected joining types. The first
 * two tests walk the whole table, so a newly added letter is covered without a new case.
 */
using System.Text;
using Chatterpup.Engine.Text;

namespace Chatterpup.Engine.Tests.Text;

public class ArabicLettersTests
{
    // Compatibility normalisation maps every presentation form back to the letter(s) it presents, which
    // checks each code point of the table independently of the shaping code.
    [Fact]
    public void Every_presentation_form_is_a_form_of_its_own_letter()
    {
        Assert.All(ArabicLetters.All, entry =>
        {
            // For example U+FE91, the initial form of beh, must normalise to U+0628.
            var (letter, forms) = entry;
            foreach (char form in new[] { forms.Isolated, forms.Final, forms.Initial, forms.Medial })
                Assert.Equal(letter.ToString(), form.ToString().Normalize(NormalizationForm.FormKC));
        });
        Assert.All(ArabicLetters.LamAlefLigatures, entry =>
        {
            // Keys are the alef variants, so U+0622 expects lam plus U+0622. FormKC recomposes;
            // FormKD would split that alef in two and never match.
            string expected = "\u0644" + entry.Key;
            Assert.Equal(expected, entry.Value.Isolated.ToString().Normalize(NormalizationForm.FormKC));
            Assert.Equal(expected, entry.Value.Final.ToString().Normalize(NormalizationForm.FormKC));
        });
    }

    [Fact]
    public void Only_dual_joining_letters_have_distinct_initial_and_medial_forms()
    {
        Assert.All(ArabicLetters.All.Values, forms =>
        {
            // Both pairs must differ. A letter that does not join onwards has to reuse at least
            // one form.
            bool distinct = forms.Initial != forms.Isolated && forms.Medial != forms.Final;
            Assert.Equal(forms.Joining == JoiningType.DualJoining, distinct);
        });
    }

    [Theory]
    [InlineData('\u0627', "R")]
    [InlineData('\u0628', "D")]
    [InlineData('\u0621', "U")]
    [InlineData('\u0640', "C")]
    [InlineData('\u200D', "C")]
    [InlineData('\u200C', "U")]
    [InlineData('\u064E', "T")]
    [InlineData('\u0670', "T")]
    [InlineData(' ', "U")]
    [InlineData('A', "U")]
    public void Joining_types_follow_the_unicode_data(char c, string unicodeType) =>
        Assert.Equal(unicodeType, ArabicLetters.JoiningOf(c) switch
        {
            JoiningType.NonJoining => "U",
            JoiningType.RightJoining => "R",
            JoiningType.DualJoining => "D",
            JoiningType.JoinCausing => "C",
            JoiningType.Transparent => "T",
            var other => other.ToString(),
        });
}
