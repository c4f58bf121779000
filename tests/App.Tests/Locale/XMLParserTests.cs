/*
 * Checks how the main scene's loader spreads the texts of two tables, Interface and Main, over 63
 * numbered label slots, and how it treats the wardrobe tabs, titles, fonts and sizes.
 * MainSceneRig.Start builds the scene and loads the stored language, and Switch then changes the
 * language in the running scene. Labels that were not written still hold SceneText, which shows
 * how far a load got before it stopped. The bridge's reload count tells whether a load ran to its
 * end.
 */
using System.Numerics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Locale;
using Chatterpup.Platform;
using Chatterpup.Testing;
using static Chatterpup.App.Tests.Locale.LocaleTestKit;

namespace Chatterpup.App.Tests.Locale;

public class XMLParserTests
{
    [Fact]
    public void First_start_with_nothing_stored_stores_English_and_shows_the_English_set()
    {
        var rig = MainSceneRig.Start(new TestHost());
        var english = Real(TableKind.Interface, Languages.English);

        Assert.Equal("Engleski", rig.Host.World.Prefs.GetString("jezik", "none"));
        Assert.Equal("Engleski", AppComponent.AppStateOf(rig.Host.World).jezik);
        Assert.All(rig.Loader.EngleskiNovi, l => Assert.True(l.GameObject.ActiveSelf));
        Assert.All(rig.Loader.OstaliNovi, l => Assert.False(l.GameObject.ActiveSelf));
        Assert.Equal(english.Texts[5], rig.Tekstovi[5].Text);
        Assert.Equal(1, rig.Bridge!.Reloads);
        // Velicine must hold the unscaled size of each slot, since later languages shrink labels
        // from these values and go back to them.
        Assert.Equal(Enumerable.Range(0, 63).Select(MainSceneRig.BaseSize), rig.Loader.Velicine);
    }

    [Theory]
    [InlineData(0, 'I', 0)]
    [InlineData(19, 'I', 19)]
    [InlineData(20, 'I', 4)]
    [InlineData(21, 'I', 23)]
    [InlineData(22, 'I', 23)]
    [InlineData(23, 'I', 23)]
    [InlineData(28, 'M', 122)]
    [InlineData(31, 'I', 31)]
    [InlineData(32, 'I', 18)]
    [InlineData(39, 'I', 33)]
    [InlineData(47, 'I', 19)]
    [InlineData(48, 'M', 48)]
    [InlineData(50, 'M', 120)]
    [InlineData(60, 'M', 59)]
    [InlineData(61, 'I', 99)]
    [InlineData(62, 'I', 100)]
    public void A_slot_shows_the_entry_of_the_slot_map(int slot, char table, int entry)
    {
        // The before callback stores the language ahead of the scene's start, so the first load
        // already uses French.
        var rig = MainSceneRig.Start(new TestHost(), before: h => h.World.Prefs.SetString("jezik", "Francuski"));
        var source = Real(table == 'I' ? TableKind.Interface : TableKind.Main, "Francuski");

        Assert.Equal(source.Texts[entry], rig.Tekstovi[slot].Text);
    }

    [Fact]
    public void Other_languages_show_their_set_with_the_wardrobe_tabs_in_groups_of_four()
    {
        var rig = MainSceneRig.Start(new TestHost(), before: h => h.World.Prefs.SetString("jezik", "Nemacki"));
        var german = Real(TableKind.Interface, "Nemacki").Texts;

        Assert.All(rig.Loader.EngleskiNovi, l => Assert.False(l.GameObject.ActiveSelf));
        Assert.All(rig.Loader.OstaliNovi, l => Assert.True(l.GameObject.ActiveSelf));
        // Gives 16 texts in label order: labels 0 to 3 show entry 11, 4 to 7 entry 8, 8 to 11
        // entry 9 and 12 to 15 entry 10.
        var expected = new[] { 11, 8, 9, 10 }.SelectMany(e => Enumerable.Repeat(german[e], 4));
        Assert.Equal(expected, rig.Loader.OstaliNovi.Select(l => l.Text));
    }

    [Fact]
    public void Arabic_shapes_every_slot_and_gives_the_settings_title_the_options_caption_leaving_sizes_alone()
    {
        var rig = MainSceneRig.Start(new TestHost());
        // Russian comes first to shrink the labels. Arabic leaves sizes alone, so the 0.85 checked
        // at the end is what Russian left behind.
        rig.Switch("Ruski");
        rig.Switch("Arapski");
        var arabic = Real(TableKind.Interface, "Arapski").Texts;

        // Slot 32 normally shows entry 18; Arabic puts entry 31 there instead.
        Assert.Equal(Shaped(arabic[31]), rig.Tekstovi[32].Text);
        Assert.NotEqual(Shaped(arabic[18]), rig.Tekstovi[32].Text);
        Assert.Equal(Shaped(arabic[5]), rig.Tekstovi[5].Text);
        Assert.Equal(Shaped(Real(TableKind.Main, "Arapski").Texts[122]), rig.Tekstovi[28].Text);
        // The wardrobe tabs get the table's text as it stands, without the shaping that the slots
        // get.
        Assert.Equal(arabic[11], rig.Loader.OstaliNovi[0].Text);
        Assert.Equal(0.85f * MainSceneRig.BaseSize(7), rig.Tekstovi[7].Transform.LocalScale.X);
        Assert.Equal(0.85f * 0.081618f, rig.Loader.NaslovJezika!.Transform.LocalScale.Y);
    }

    [Theory]
    [InlineData("Ruski", "Nemacki")]
    [InlineData("Grcki", "Danski")]
    public void Russian_and_Greek_shrink_labels_and_titles_to_85_percent_and_the_next_language_restores_them(
        string wide, string next)
    {
        var rig = MainSceneRig.Start(new TestHost());
        rig.Switch(wide);

        for (int slot = 0; slot < 63; slot++)
        {
            float size = 0.85f * MainSceneRig.BaseSize(slot);
            Assert.Equal(new Vector3(size, size, 1f), rig.Tekstovi[slot].Transform.LocalScale);
        }
        float title = 0.85f * rig.Loader.velicinaNaslov;
        Assert.Equal(new Vector3(title, title, 1f), rig.Loader.NaslovJezika!.Transform.LocalScale);
        Assert.Equal(new Vector3(title, title, 1f), rig.Loader.NaslovJezika2!.Transform.LocalScale);

        // The next language must bring back the full base size, so the 0.85 may not be folded into
        // the recorded sizes.
        rig.Switch(next);
        Assert.Equal(new Vector3(MainSceneRig.BaseSize(40), MainSceneRig.BaseSize(40), 1f), rig.Tekstovi[40].Transform.LocalScale);
        Assert.Equal(new Vector3(0.081618f, 0.081618f, 1f), rig.Loader.NaslovJezika2!.Transform.LocalScale);
    }

    [Fact]
    public void Thai_gives_every_label_the_thai_font_including_unfilled_slots_and_english_takes_it_back()
    {
        // Two slots more than the 63 that get texts. Slot 64 keeps its scene text and still has to
        // take the Thai font, so the font has to reach labels that the slot map does not.
        var rig = MainSceneRig.Start(new TestHost(), slots: 65);
        rig.Switch("Tajlandski");

        Assert.All(rig.FontedLabels, l =>
        {
            Assert.Same(MainSceneRig.ThaiFont, l.Font);
            Assert.Same(MainSceneRig.ThaiMaterial, l.SharedMaterial);
        });
        Assert.Equal(SceneText, rig.Tekstovi[64].Text);
        Assert.Equal(Real(TableKind.Interface, "Tajlandski").Texts[5], rig.Tekstovi[5].Text);

        rig.Switch("Engleski");
        Assert.All(rig.FontedLabels, l =>
        {
            Assert.Same(Font.Normal, l.Font);
            Assert.Same(MainSceneRig.Regular, l.SharedMaterial);
        });
    }

    [Fact]
    public void A_language_outside_the_chooser_is_still_used_when_its_tables_exist()
    {
        // Exactly as many entries as the slot map needs: the highest indexes used are 100 and 122.
        // The using declaration keeps the tables alive until the checks are done.
        using var tables = new FixtureTables()
            .Numbered(TableKind.Interface, "Japanski", 101, "JI")
            .Numbered(TableKind.Main, "Japanski", 123, "JM");
        var rig = MainSceneRig.Start(new TestHost(), withBridge: false, before: h =>
        {
            tables.Install(h.World);
            h.World.Prefs.SetString("jezik", "Japanski");
        });

        Assert.Equal("Japanski", AppComponent.AppStateOf(rig.Host.World).jezik);
        Assert.Equal("JI4", rig.Tekstovi[20].Text);
        Assert.Equal("JM122", rig.Tekstovi[28].Text);
        Assert.Equal("JI10", rig.Loader.OstaliNovi[15].Text);
    }

    [Theory]
    [InlineData("Klingonski")]
    [InlineData("")]
    public void A_language_without_tables_leaves_texts_and_sizes_as_they_were(string language)
    {
        var rig = MainSceneRig.Start(new TestHost());
        // Shrinks the labels first, so the test can tell "left as they were" from "reset to base
        // size".
        rig.Switch("Ruski");
        var before = rig.Tekstovi.Select(l => (l.Text, l.Transform.LocalScale)).ToList();

        rig.Switch(language);

        Assert.Equal(before, rig.Tekstovi.Select(l => (l.Text, l.Transform.LocalScale)));
        // One reload from the start and one from Russian; the switch without tables adds none,
        // although the app state below still takes the new name.
        Assert.Equal(2, rig.Bridge!.Reloads);
        Assert.Equal(language, AppComponent.AppStateOf(rig.Host.World).jezik);
    }

    [Fact]
    public void A_short_interface_table_stops_at_the_first_slot_that_needs_a_missing_entry()
    {
        // 99 entries run from 0 to 98, and slot 61 is the first to need entry 99. Slot 60 is still
        // written, from entry 59 of Main, but slots 61 and 62, the wardrobe tabs and the reload
        // are not reached.
        var rig = ShortTables(interfaceEntries: 99, mainEntries: 123);

        Assert.Equal("KI4", rig.Tekstovi[20].Text);
        Assert.Equal("KM59", rig.Tekstovi[60].Text);
        Assert.Equal(SceneText, rig.Tekstovi[61].Text);
        Assert.Equal(SceneText, rig.Tekstovi[62].Text);
        Assert.All(rig.Loader.OstaliNovi, l => Assert.Equal(SceneText, l.Text));
        Assert.Equal(0, rig.Bridge!.Reloads);
        Assert.True(rig.Host.Log.Contains("has 99 entries, entry 99 is needed"));
    }

    [Fact]
    public void Slots_are_written_in_order_so_a_short_main_table_leaves_the_first_pass_in_place()
    {
        var rig = ShortTables(interfaceEntries: 101, mainEntries: 60);

        Assert.Equal("KI4", rig.Tekstovi[20].Text);
        Assert.Equal("KI23", rig.Tekstovi[22].Text);
        // The first pass gives slot 28 entry 28 of Interface, and entry 122 of Main is meant to
        // replace it. Main ends at entry 59 here, so the load stops, the first text stays and
        // slots from 32 on keep their scene text.
        Assert.Equal("KI28", rig.Tekstovi[28].Text);
        Assert.Equal("KI31", rig.Tekstovi[31].Text);
        Assert.All(rig.Tekstovi.Skip(32), l => Assert.Equal(SceneText, l.Text));
        Assert.True(rig.Host.Log.Contains("has 60 entries, entry 122 is needed"));
    }

    /// <summary>
    /// Tables and stored language must be in place before Start, which does the loading. The tables
    /// can be disposed before returning because the callers only read labels, the reload count and
    /// the log, and load nothing more.
    /// </summary>
    private static MainSceneRig ShortTables(int interfaceEntries, int mainEntries)
    {
        var tables = new FixtureTables()
            .Numbered(TableKind.Interface, "Kratki", interfaceEntries, "KI")
            .Numbered(TableKind.Main, "Kratki", mainEntries, "KM");
        var host = new TestHost();
        tables.Install(host.World);
        host.World.Prefs.SetString("jezik", "Kratki");
        var rig = MainSceneRig.Start(host);
        tables.Dispose();
        return rig;
    }
}
