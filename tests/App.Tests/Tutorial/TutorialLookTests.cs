/*
 * Builds the tutorial once per stored language name and reads the texts from the labels the script
 * holds. After 1.2 s, the first of the five instructions must be the one active.
 */
using Chatterpup.App.Tests.Settings;
using Chatterpup.Locale;

namespace Chatterpup.App.Tests.Tutorial;

/// <summary>The tutorial in every language: the skip caption and every instruction have a text; a PNG of a few (art-preview/).</summary>
public sealed class TutorialLookTests
{
    public static TheoryData<string> AllLanguages() => new(Languages.StoredNames);

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_text_of_the_tutorial_is_filled_and_the_first_instruction_shows(string language)
    {
        var rig = TutorialRig.Build(language);
        rig.Host.Run(1.2);
        var script = rig.Script;
        Assert.False(string.IsNullOrWhiteSpace(script.SkipText!.Text));
        // The closing two hints are checked with the five instructions, active or not, because
        // their text must be filled before they show.
        var hints = script.Uputstva.Append(script.Bravo).Append(script.Spreman).Select(h => h!.GetComponent<Chatterpup.Engine.Rendering.TextLabel>()!);
        Assert.All(hints, h => Assert.False(string.IsNullOrWhiteSpace(h.Text), h.Name));
        Assert.Equal(new[] { true, false, false, false, false }, script.Uputstva.Select(h => h!.ActiveSelf));
        if (language is "Engleski" or "Tajlandski" or "Arapski") PreviewKit.Save(rig.Host.World, $"tutorial-{language}.png");
    }
}
