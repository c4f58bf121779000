/*
 * Checks how the localizer component fills text labels from tables of texts and scale factors, one
 * table per language. Scene puts the tables and the stored language in place first, then builds
 * the labels and the component, because the tests expect localized labels as soon as it returns.
 * From there a test changes the language through the component, or changes the stored value and
 * runs frames or hides and shows the object. The host and the fixture tables are instance fields,
 * and xUnit creates a new instance for each test case, so no stored language or log line carries
 * over.
 */
using System.Numerics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Locale;
using Chatterpup.Testing;
using static Chatterpup.App.Tests.Locale.LocaleTestKit;

namespace Chatterpup.App.Tests.Locale;

public sealed class UniqueLocalizationTests : IDisposable
{
    private static readonly Vector3 BaseScale = new(0.2f, 0.4f, 1f);
    private static readonly Material ThaiMaterial = new("thai");

    /// <summary>
    /// Dvaput and Pola scale by 2 and 0.5, and Japanski sets no factor. Kratki is one entry short
    /// of the 112 needed, and the comma in the factor of Zarez makes that table unusable. Texts are
    /// the prefix plus the entry number, such as "P5", except that Dvaput takes its texts from
    /// MultiLine.
    /// </summary>
    private readonly FixtureTables _tables = new FixtureTables()
        .Scaled("Dvaput", 112, "D", factor: "2", text: MultiLine)
        .Scaled("Pola", 112, "P", factor: "0.5")
        .Scaled("Japanski", 112, "J")
        .Scaled("Kratki", 111, "K")
        .Scaled("Zarez", 112, "Z", factor: "0,5");

    private readonly TestHost _host = new();
    private uniqueLocalization _localizer = null!;

    public void Dispose() => _tables.Dispose();

    /// <summary>
    /// 104 and 111 are the two ends of the range shown on one line, while 18 lies outside it, so
    /// the same line break must vanish in two labels and survive in the third.
    /// </summary>
    private static string MultiLine(int entry) => entry is 18 or 104 or 111 ? $"line{entry}\nnext" : $"D{entry}";

    /// <summary>Labels described with entries 5, 104, 18 and 111, and one element without a label.</summary>
    private TextElement[] Scene(string? stored, bool realTables = false)
    {
        if (!realTables) _tables.Install(_host.World);
        if (stored is not null) _host.World.Prefs.SetString("jezik", stored);
        // Array positions are not entry numbers: elements[1] shows entry 104 and elements[2] shows
        // entry 18. The loop below labels only the first four, so elements[4], with entry 7, has
        // no label.
        var elements = new[] { 5, 104, 18, 111, 7 }.Select(i => new TextElement { xmlIndex = i }).ToArray();
        _host.Scene(w =>
        {
            for (int i = 0; i < 4; i++)
            {
                var label = Label(w, $"label{i}");
                label.Transform.LocalScale = BaseScale;
                label.Transform.LocalPosition = new Vector3(i, 2, 0);
                elements[i].textTransform = label;
            }
            _localizer = w.CreateObject("Lokalizacija").AddComponent<uniqueLocalization>();
            _localizer.ThaiMat = ThaiMaterial;
            _localizer.Texts = elements.ToList();
        });
        return elements;
    }

    /// <summary>
    /// Only valid for elements[0] to elements[3]; the fifth element has no label to return.
    /// </summary>
    private static TextLabel LabelOf(TextElement element) => element.textTransform!;

    [Fact]
    public void Factors_scale_from_the_recorded_base_so_two_then_a_half_gives_half_the_base()
    {
        var elements = Scene("Dvaput");
        Assert.Equal(BaseScale * 2f, LabelOf(elements[0]).Transform.LocalScale);
        Assert.Equal("D5", LabelOf(elements[0]).Text);

        // The label now stands at twice its base. A half taken from that current scale would give
        // 1 × base, so the expected 0.5 × base shows that the factor applies to the recorded
        // basicScale.
        _localizer.ChangeLanguage("Pola");

        Assert.Equal(BaseScale * 0.5f, LabelOf(elements[0]).Transform.LocalScale);
        Assert.Equal(0.5f, elements[0].textScale);
        Assert.Equal(BaseScale, elements[0].basicScale);
        Assert.Equal(new Vector3(0, 2, 0), elements[0].basicPos);
        Assert.True(_localizer.basicPosAndScalesSet);
        Assert.Equal(1f, elements[4].textScale);
    }

    [Fact]
    public void Entries_104_to_111_show_on_one_line_and_other_entries_keep_their_line_breaks()
    {
        var elements = Scene("Dvaput");

        Assert.Equal("line104 next", LabelOf(elements[1]).Text);
        Assert.Equal("line18\nnext", LabelOf(elements[2]).Text);
        Assert.Equal("line111 next", LabelOf(elements[3]).Text);
    }

    [Theory]
    [InlineData("Kratki", "has 111 entries, 112 are needed")]
    [InlineData("Zarez", "scale factor '0,5'")]
    [InlineData("Nepostojeci", "Lokalizacija/Interfejs/Nepostojeci")]
    public void A_short_broken_or_missing_table_changes_no_label(string language, string logged)
    {
        var elements = Scene("Dvaput");
        // ToList takes the snapshot now. A lazy query would run only after the language change and
        // compare the labels with themselves.
        var before = elements.Take(4).Select(e => (LabelOf(e).Text, LabelOf(e).Transform.LocalScale, e.textScale)).ToList();

        _localizer.ChangeLanguage(language);

        Assert.Equal(before, elements.Take(4).Select(e => (LabelOf(e).Text, LabelOf(e).Transform.LocalScale, e.textScale)));
        Assert.True(_host.Log.Contains(logged));
    }

    [Theory]
    [InlineData("Kratki", "has 111 entries")]
    [InlineData("Zarez", "scale factor '0,5'")]
    [InlineData("Nepostojeci", "Lokalizacija/Interfejs/Nepostojeci")]
    public void A_stored_language_without_a_usable_table_is_logged_once_however_often_the_labels_are_shown(string stored, string logged)
    {
        // Scene makes the first attempt, and each of the five rounds below shows the component
        // again, yet one log line is allowed in total.
        Scene(stored);
        for (int i = 0; i < 5; i++)
        {
            _localizer.GameObject.SetActive(false);
            _host.Frame();
            _localizer.GameObject.SetActive(true);
            _host.Frame();
        }

        Assert.Single(_host.Log.Lines, l => l.Contains(logged, StringComparison.Ordinal));
    }

    [Fact]
    public void Selecting_by_index_stores_it_and_uses_the_components_own_list_beyond_the_chooser()
    {
        var elements = Scene("Pola");

        _localizer.ChangeLanguageByIndex(21);

        Assert.Equal(21, _host.World.Prefs.GetInt("setovan_indeks_jezik_a", -1));
        Assert.Equal("Japanski", _localizer.languages[21]);
        Assert.Equal("J5", LabelOf(elements[0]).Text);
        Assert.Equal(26, _localizer.languages.Count);
        Assert.DoesNotContain("Grcki", _localizer.languages);
    }

    [Fact]
    public void It_relocalizes_on_its_first_frame_and_each_time_it_is_shown()
    {
        var elements = Scene("Dvaput");
        // Only the stored value changes here, with no call to the component, so "P5" after one
        // frame must come from its own first-frame pass.
        _host.World.Prefs.SetString("jezik", "Pola");
        _host.Frame();
        Assert.Equal("P5", LabelOf(elements[0]).Text);

        _localizer.GameObject.SetActive(false);
        _host.World.Prefs.SetString("jezik", "Japanski");
        _host.Frame();
        Assert.Equal("P5", LabelOf(elements[0]).Text);
        // Showing the object localizes at once: no frame runs before the next check. While it was
        // hidden, a whole frame left "P5" in place.
        _localizer.GameObject.SetActive(true);

        Assert.Equal("J5", LabelOf(elements[0]).Text);
    }

    [Fact]
    public void Thai_switches_the_font_and_arabic_is_shaped_with_the_entrys_factor()
    {
        var elements = Scene(null, realTables: true);
        var label = LabelOf(elements[0]);
        Assert.Equal(Real(TableKind.Scaled, Languages.English).Texts[5], label.Text);

        _localizer.ChangeLanguage(Languages.Thai);
        Assert.Same(Font.Thai, label.Font);
        Assert.Same(ThaiMaterial, label.SharedMaterial);

        _localizer.ChangeLanguage(Languages.Arabic);
        var arabic = Real(TableKind.Scaled, Languages.Arabic);
        Assert.Equal(Shaped(arabic.Texts[5]), label.Text);
        Assert.Same(Font.Normal, label.Font);
        Assert.Null(label.SharedMaterial);
        Assert.Equal(BaseScale * arabic.Factors![5], label.Transform.LocalScale);
    }

    [Fact]
    public void The_factor_of_an_entry_comes_from_the_stored_language()
    {
        Scene(null, realTables: true);
        float arabicFactor = Real(TableKind.Scaled, Languages.Arabic).Factors![5];
        // Guards the test itself: with an Arabic factor of 1, the two checks below could not tell
        // the languages apart.
        Assert.NotEqual(1f, arabicFactor);

        Assert.Equal(1f, _localizer.VratiVelicinu(5));
        _host.World.Prefs.SetString("jezik", Languages.Arabic);
        Assert.Equal(arabicFactor, _localizer.VratiVelicinu(5));
    }
}
