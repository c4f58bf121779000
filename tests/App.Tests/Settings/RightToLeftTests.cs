/*
 * Starts the whole app in a stored language and compares the resulting layout with the builder's
 * constants or with an English run. Open stores the language, starts the main scene and shows one
 * screen; the tests then look up objects by name and read their anchors, positions and sprite
 * flips. One test also clicks on to the next language in the same run, so the mirroring has to be
 * undone on live objects.
 */
using Chatterpup.App.Tests.Scenes;
using Chatterpup.Engine.Rendering;
using Chatterpup.Frame;
using Chatterpup.Locale;
using Chatterpup.Settings;

namespace Chatterpup.App.Tests.Settings;

/// <summary>The settings, contact and how-to screens read from the right in Arabic, and turn back for the next language.</summary>
public sealed class RightToLeftTests
{
    [Fact]
    public void Arabic_mirrors_the_settings_screen_but_not_the_meaning_of_its_switches()
    {
        var run = Open(Languages.Arabic, FrameNames.SettingsScreen);
        var caption = Label(run, "ChildCaption");
        var knob = run.Object("Slider").Transform.LocalPosition.X;

        Assert.Equal((TextAnchor.MiddleRight, -SettingsScreenBuilder.Left), (caption.Anchor, caption.Transform.LocalPosition.X));
        Assert.True(run.Object(SettingsNames.ChildSwitch).Transform.LocalPosition.X < 0, "the switches move to the left");
        Assert.True(run.Object(SettingsNames.TutorialButton).GetComponent<SpriteRenderer>()!.FlipX, "the pill's icon end turns to the right");
        // RestX is given the mode alone, with no regard to the language, so the knob's side keeps
        // its meaning while the switch as a whole moves to the left.
        Assert.Equal(SwitchKnob.RestX(run.App.ChildMode), knob);
    }

    [Fact]
    public void Leaving_arabic_on_the_settings_screen_turns_it_back_at_once()
    {
        var run = Open(Languages.Arabic, FrameNames.SettingsScreen);
        var caption = Label(run, "ChildCaption");

        run.Host.Click(SettingsNames.LanguageButton);

        // Dutch follows Arabic in the ring, so a single click leaves right-to-left. The caption
        // was fetched before the click, so the same label must have changed in place.
        Assert.Equal(Languages.Dutch, run.App.jezik);
        Assert.Equal((TextAnchor.MiddleLeft, SettingsScreenBuilder.Left), (caption.Anchor, caption.Transform.LocalPosition.X));
        Assert.False(run.Object(SettingsNames.TutorialButton).GetComponent<SpriteRenderer>()!.FlipX);
    }

    [Theory]
    [InlineData(FrameNames.ContactScreen)]
    [InlineData(FrameNames.HowToScreen)]
    public void Arabic_puts_the_back_button_on_the_right_pointing_right(string screen)
    {
        var back = BackButton(Open(Languages.Arabic, screen), screen);
        // A second run with its own world gives the reference position, so the expected value is
        // the English x with its sign turned.
        var english = BackButton(Open(Languages.English, screen), screen);

        Assert.Equal(-english.Transform.LocalPosition.X, back.Transform.LocalPosition.X);
        Assert.True(back.GetComponent<SpriteRenderer>()!.FlipX);
    }

    private static AppRun Open(string language, string screen)
    {
        var run = new AppRun();
        // The language must be stored before StartMain, because the test wants the scene to come
        // up in it rather than switch to it later.
        run.World.Prefs.SetString(LocaleNames.LanguageKey, language);
        run.App.PrviPut = false;
        run.StartMain();
        run.Screen(screen);
        return run;
    }

    /// <summary>
    /// Screen names are numbers written as text and serve as the index into Ekrani. The search
    /// starts at that screen's root because both screens have a button of this name.
    /// </summary>
    private static Chatterpup.Engine.Core.GameObject BackButton(AppRun run, string screen)
        => run.Switcher.Ekrani[int.Parse(screen, System.Globalization.CultureInfo.InvariantCulture)]!.Transform.FindDeep(FrameNames.CloseButton)!.GameObject;

    private static TextLabel Label(AppRun run, string name) => run.Object(name).GetComponent<TextLabel>()!;
}
