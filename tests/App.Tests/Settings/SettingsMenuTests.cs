/*
 * Drives the settings screen's language button and checks what follows from a click: the stored
 * language, AppState, the flag, the shown name with its font and shaping, and the sound message.
 * SettingsRig stores the starting language before the screen is built, and the tests then click
 * and read back through the rig. Tests that need the other labels relocalized ask for the real
 * loader with withLoader. Several tests rely on the order of the ring, so a change in that order
 * changes their expected values.
 */
using Chatterpup.App.Tests.Locale;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Text;
using Chatterpup.Locale;
using Chatterpup.Settings;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Settings;

public sealed class SettingsMenuTests
{
    /// <summary>
    /// The message that the recorded sound bank notes for one press of a button.
    /// </summary>
    private const string Click = "ZvuciSve.PustiZvuk(20)";

    [Theory]
    [InlineData("Engleski", 1, "Francuski")]
    [InlineData("Engleski", 19, "Engleski")]
    [InlineData("Poljski", 1, "Engleski")]
    [InlineData("Tajlandski", 3, "Francuski")]
    public void Language_button_steps_round_the_ring(string stored, int presses, string expected)
    {
        // The ring has 19 languages, so 19 presses from Engleski end on Engleski. Poljski is the
        // last entry and wraps to the first, which is why three presses from Tajlandski pass
        // Poljski and Engleski and reach Francuski.
        var s = SettingsRig.WithLanguage(stored);
        s.Rig.Forget();
        for (int i = 0; i < presses; i++) s.Click(SettingsNames.LanguageButton);

        int index = Languages.StoredNames.ToList().IndexOf(expected);
        Assert.Equal(expected, s.Rig.World.Prefs.GetString(LocaleNames.LanguageKey));
        Assert.Equal(expected, s.App.jezik);
        // The flag's number and the display name both use the language's index in StoredNames, so
        // these lists must keep the same order.
        Assert.Equal(new[] { $"Zastava{index}" }, s.ShownFlags);
        Assert.Equal(Languages.DisplayNames[index], s.Menu.ImeJezika!.Text);
        Assert.Equal(Enumerable.Repeat(Click, presses), s.Messages);
    }

    [Theory]
    [InlineData(InputPace.OneFrame)]
    [InlineData(InputPace.Frames150Ms)]
    public void The_language_button_answers_a_quick_click_and_long_frames(InputPace pace)
    {
        var s = SettingsRig.WithLanguage("Engleski");
        var at = s.Rig.PixelOf(SettingsNames.LanguageButton);
        // Start and end are the same point, so this is a press and release in place. The second
        // one shows that the button still answers after the first.
        s.Rig.Host.Gesture(at, at, pace);
        Assert.Equal("Francuski", s.Rig.World.Prefs.GetString(LocaleNames.LanguageKey));
        s.Rig.Host.Gesture(at, at, pace);
        Assert.NotEqual("Francuski", s.Rig.World.Prefs.GetString(LocaleNames.LanguageKey));
    }

    [Fact]
    public void A_stored_language_outside_the_ring_shows_no_flag_and_English_and_steps_on_from_the_last_index()
    {
        // Opening with Spanski sets the menu's index before the unknown name is stored. Reopening
        // finds no match and leaves that index alone, so the next click goes from Spanski to Ruski
        // and not from English to Francuski.
        var s = SettingsRig.WithLanguage("Spanski");
        s.Rig.World.Prefs.SetString(LocaleNames.LanguageKey, "Japanski");
        s.Reopen();
        Assert.Empty(s.ShownFlags);
        Assert.Equal("English", s.Menu.ImeJezika!.Text);

        s.Click(SettingsNames.LanguageButton);
        Assert.Equal("Ruski", s.Rig.World.Prefs.GetString(LocaleNames.LanguageKey));
        Assert.Equal(new[] { "Zastava3" }, s.ShownFlags);
    }

    [Theory]
    [InlineData("Portugalski", "العربية", true)]
    [InlineData("Spanski", "P\u0443\u0441\u0441\u043A\u0438\u0439", false)]
    [InlineData("Indonezanski", "Việt", false)]
    public void Only_the_Arabic_name_is_shaped(string before, string shownName, bool shaped)
    {
        // Each row stores the language just before the one it is about, so one click shows the
        // wanted name.
        var s = SettingsRig.WithLanguage(before);
        s.Click(SettingsNames.LanguageButton);
        string expected = shaped ? ArabicShaper.Shape(shownName, keepDiacritics: false, hinduDigits: true) : shownName;
        Assert.Equal(expected, s.Menu.ImeJezika!.Text);
        // Makes sure that shaping really alters the Arabic name; otherwise the comparison above
        // would also pass with unshaped text.
        if (shaped) Assert.NotEqual(shownName, expected);
    }

    [Fact]
    public void The_Thai_name_is_drawn_with_the_Thai_font_and_the_next_name_is_not()
    {
        // Tajlandski comes after Danski. Both names go through the same label, so the Thai font
        // must be taken off again on the second click.
        var s = SettingsRig.WithLanguage("Danski");
        s.Click(SettingsNames.LanguageButton);
        Assert.Equal(Font.Thai, s.Menu.ImeJezika!.Font);
        s.Click(SettingsNames.LanguageButton);
        Assert.NotEqual(Font.Thai, s.Menu.ImeJezika.Font);
    }

    [Fact]
    public void The_language_button_relocalizes_the_main_scene()
    {
        var s = SettingsRig.WithLanguage("Engleski", withLoader: true);
        // Slot 32 holds the screen's title, which the loader fills from entry 18 of the interface
        // table. The slot number and the entry number are different things.
        var title = s.Rig.Screen.Labels[32];
        Assert.Equal("Settings", title.Text);
        s.Click(SettingsNames.LanguageButton);
        Assert.Equal(French(18), title.Text);
    }

    /// <summary>
    /// Takes the expected text from the language's table, so a reworded translation doesn't break
    /// the tests.
    /// </summary>
    private static string French(int entry) => LocaleTestKit.Real(TableKind.Interface, "Francuski").Texts[entry];

    [Theory]
    [InlineData("Japanski")]
    [InlineData("")]
    [InlineData("../Lokalizacija/Engleski")]
    public void A_stored_language_without_tables_leaves_the_screen_usable(string stored)
    {
        var s = SettingsRig.WithLanguage(stored, withLoader: true);
        Assert.Equal("English", s.Menu.ImeJezika!.Text);

        // A press of 0.1 s is short enough to flip the switch, which shows that the rest of the
        // screen still works.
        s.Swipe(SettingsNames.ChildSwitch, 0.1f);
        s.Click(SettingsNames.LanguageButton);
        s.Click("xDugme");

        Assert.True(s.App.ChildMode);
        // With no match at opening, the menu steps on as if from Engleski, and the loader recovers
        // as soon as a language with tables is stored.
        Assert.Equal("Francuski", s.Rig.World.Prefs.GetString(LocaleNames.LanguageKey));
        Assert.Equal(French(18), s.Rig.Screen.Labels[32].Text);
        Assert.Contains("KontrolaSve.UkljuciEkran(0)", s.Messages);
    }
}
