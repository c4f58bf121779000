/*
 * Checks the texts the host draws itself against the shipped language tables. One test loads every
 * table and compares it with the HostText enum; the others store a language in the prefs, trigger
 * a toast, card or notice, run a frame and read the label. The language has to be stored before
 * the trigger, because the text is chosen when the toast or card comes up.
 */
using Chatterpup.Desktop.Host;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Resources;
using Chatterpup.Engine.Storage;
using Chatterpup.Engine.Text;
using Chatterpup.Locale;

namespace Chatterpup.Desktop.Tests.Host;

/// <summary>The host's toasts, video card and settings notice speak the stored language, from the shipped host tables.</summary>
public sealed class HostTextsTests
{
    /// <summary>
    /// Takes the names from Languages, so a language added there fails below until it has a host
    /// table of its own.
    /// </summary>
    public static TheoryData<string> ChooserLanguages() => new(Languages.StoredNames);

    [Theory]
    [MemberData(nameof(ChooserLanguages))]
    public void Every_language_has_a_whole_host_table(string language)
    {
        var log = new MemoryLog();
        var table = TextTable.Load(new ResourceStore(log), $"Lokalizacija2/{language}Host", withFactors: false, log);

        // The loader's log lines serve as the failure message, so a broken table says what is
        // wrong with it.
        Assert.True(table != null, string.Join(" | ", log.Lines));
        // One entry is needed per HostText value; a new value without a text in some language
        // fails for that language.
        Assert.Equal(Enum.GetValues<HostText>().Length, table.Count);
        Assert.DoesNotContain(table.Texts, string.IsNullOrWhiteSpace);
    }

    /// <summary>
    /// Klingonski has no table, so its row covers the fall back to English.
    /// </summary>
    [Theory]
    [InlineData("Francuski", "Copié dans le presse-papiers")]
    [InlineData("Poljski", "Skopiowano do schowka")]
    [InlineData("Klingonski", "Copied to clipboard")]
    public void The_share_toast_speaks_the_stored_language_and_english_stands_in_for_one_without_a_table(string language, string expected)
    {
        var f = new HostFixture();
        f.World.Prefs.SetString(LocaleNames.LanguageKey, language);

        f.Activity.Call("Share", "1");
        f.Host.Frame();

        Assert.Equal(expected, f.Activity.Toast.Text);
    }

    [Fact]
    public void Thai_draws_in_the_thai_face_and_arabic_comes_shaped()
    {
        var f = new HostFixture();
        f.World.Prefs.SetString(LocaleNames.LanguageKey, Languages.Thai);
        f.Activity.Call("Share", "1");
        f.Host.Frame();
        // Looked up once and read again after the second toast, so the test relies on a new toast
        // reusing the same label.
        var label = f.World.Find("HostToastText")!.GetComponent<TextLabel>()!;
        Assert.Equal(Font.ThaiBold, label.Font);

        f.World.Prefs.SetString(LocaleNames.LanguageKey, Languages.Arabic);
        f.Activity.Call("Share", "1");
        f.Host.Frame();
        // The expected text goes through the same shaper with the same options, since the label
        // holds shaped glyphs and not the plain string.
        Assert.Equal(ArabicShaper.Shape("تم النسخ إلى الحافظة", keepDiacritics: false, hinduDigits: true), label.Text);
        Assert.Equal(Font.Bold, label.Font);
    }

    [Fact]
    public void The_video_card_takes_the_language_in_force_each_time_it_opens()
    {
        var f = new HostFixture();
        f.Enter(HostFixture.GameScene);
        f.World.Prefs.SetString(LocaleNames.LanguageKey, "Francuski");
        f.Activity.Call("PustiVideoReklame");
        f.Host.Frame();
        Assert.Equal(new[] { "Regarder une vidéo", "Passer", "Installe-toi, le spectacle commence !" },
            Texts(f, "HostVideoTitle", "HostVideoSkip", "HostVideoCaption"));

        // Runs past the five second countdown, after which the skip button gives way to the close
        // button and the caption changes.
        f.Host.Run(5.2);
        Assert.Equal(new[] { "Fermer", "Merci d’avoir regardé !" }, Texts(f, "HostVideoClose", "HostVideoCaption"));
    }

    [Fact]
    public void The_settings_notice_says_what_and_why_on_two_lines_and_stays_up_long_enough_to_read()
    {
        var f = new HostFixture();
        f.World.Prefs.SetString(LocaleNames.LanguageKey, "Poljski");

        f.Activity.ShowSettingsNotice(SaveProblemKind.DiskFull);
        // The share toast is gone by about 2.5 seconds; this longer notice must still be there at
        // 4.5 and gone at 5.5.
        f.Host.Run(4.5);

        Assert.Equal("Nie można zapisać ustawień:\ndysk jest pełny", f.Activity.Toast.Text);
        Assert.True(f.World.Find("HostToast") != null);
        f.Host.Run(1);
        Assert.True(f.World.Find("HostToast") == null);
    }

    /// <summary>
    /// Reads the label on the named object or below it, as a button's text may sit on a child.
    /// </summary>
    private static string[] Texts(HostFixture f, params string[] objects) =>
        objects.Select(name => f.World.Find(name)!.GetComponentInChildren<TextLabel>()!.Text).ToArray();
}
