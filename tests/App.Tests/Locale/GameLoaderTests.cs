/*
 * Tests the loaders that fill a game's labels from a language table, with one data table, Loaders,
 * saying which entry belongs in which label. Scene stores the language, builds a world with one
 * loader and its labels, and returns the loader, whose labels are then compared with the shipped
 * table read through LocaleTestKit.Real. Most loaders have done their work when Scene returns;
 * XMLSpikes and XMLMic need host.Frame() first. Tests that cover XMLSpikes must therefore run a
 * frame before they look at the texts.
 */
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Locale;
using Chatterpup.Platform;
using Chatterpup.Testing;
using static Chatterpup.App.Tests.Locale.LocaleTestKit;

namespace Chatterpup.App.Tests.Locale;

public class GameLoaderTests
{
    /// <summary>
    /// One shared instance, so the Thai test can check by reference that the labels received the
    /// loader's own material.
    /// </summary>
    private static readonly Material ThaiMaterial = new("thai");

    /// <summary>Each game loader, its table and which entry each of its labels shows.</summary>
    public static TheoryData<Type, TableKind, int[]> Loaders() => new()
    {
        { typeof(XMLFood), TableKind.Interface, new[] { 39, 35, 36, 37, 54 } },
        { typeof(XMLJump), TableKind.Interface, new[] { 39, 35, 36, 37, 61, 96, 97, 98 } },
        { typeof(XMLMini), TableKind.Interface, new[] { 39, 35, 36, 37, 53 } },
        { typeof(XMLSpikes), TableKind.Interface, new[] { 39, 35, 36, 81, 53 } },
        { typeof(XMLWatchOut), TableKind.Interface, new[] { 39, 35, 36, 37, 57, 58, 59, 54 } },
        {
            typeof(XMLMastermind), TableKind.Main,
            new[] { 77, 77, 77, 78, 78, 79, 81, 82, 84, 85, 86, 87, 88, 89, 90, 91, 92, 93, 94, 95, 96, 97, 98, 99, 100, 101, 102, 110 }
        },
        { typeof(XMLMastermind2), TableKind.Interface, new[] { 35, 35, 36, 36, 37 } },
        { typeof(IksOksXML), TableKind.Main, new[] { 103, 104, 105, 106, 107, 107, 108, 108, 109 } },
    };

    /// <summary>
    /// Derived from Loaders, so a loader added there also enters the tests that need only its type.
    /// </summary>
    public static TheoryData<Type> LoaderTypes()
    {
        var data = new TheoryData<Type>();
        foreach (var row in Loaders()) data.Add((Type)row[0]);
        return data;
    }

    /// <summary>Builds a scene holding one loader of <paramref name="type"/> with <paramref name="labels"/> labels.</summary>
    private static GameLabelLoader Scene(TestHost host, Type type, int labels, string? language, string sceneText = SceneText)
    {
        // The language has to be stored before the scene is built, because most loaders read it
        // during creation. Null leaves the key unset, as on a first run.
        if (language is not null) host.World.Prefs.SetString("jezik", language);
        GameLabelLoader loader = null!;
        host.Scene(w =>
        {
            // The type is known only at run time, hence the instance made by Activator. The
            // material and labels are assigned inside the callback, so they are in place before
            // the loader localizes.
            loader = (GameLabelLoader)w.CreateObject("Lokalizacija").AddComponent((Component)Activator.CreateInstance(type)!);
            loader.ThaiMat = ThaiMaterial;
            loader.Tekstovi = Enumerable.Range(0, labels).Select(i => Label(w, $"label{i}", text: sceneText)).ToList();
        });
        return loader;
    }

    [Theory]
    [MemberData(nameof(Loaders))]
    public void A_game_loader_fills_its_labels_from_the_english_table_and_leaves_extra_labels_alone(
        Type type, TableKind kind, int[] entries)
    {
        var host = new TestHost();
        // One label more than the map has entries; the last one must keep its scene text. For
        // XMLFood that is six labels, where label 0 shows entry 39 and label 4 shows entry 54.
        var loader = Scene(host, type, entries.Length + 1, Languages.English);
        host.Frame();
        var table = Real(kind, Languages.English);

        Assert.Equal(entries.Select(e => table.Texts[e]), loader.Tekstovi.Take(entries.Length).Select(l => l.Text));
        Assert.Equal(SceneText, loader.Tekstovi[^1].Text);
        Assert.Equal(table.Source, loader.aset!.Source);
        // An empty log shows that the extra label is accepted quietly and not reported as a
        // missing entry.
        Assert.Empty(host.Log.Lines);
    }

    [Theory]
    [MemberData(nameof(LoaderTypes))]
    public void With_no_language_stored_a_game_loader_leaves_its_texts(Type type)
    {
        var host = new TestHost();
        var loader = Scene(host, type, 5, language: null);
        host.Frame();

        Assert.All(loader.Tekstovi, l => Assert.Equal(SceneText, l.Text));
        // The loader must not store a default language itself, or later code could not tell that
        // none was chosen.
        Assert.False(host.World.Prefs.HasKey("jezik"));
        Assert.Null(loader.aset);
    }

    [Theory]
    [MemberData(nameof(LoaderTypes))]
    public void Only_the_spikes_loader_waits_for_the_first_frame(Type type)
    {
        var host = new TestHost();
        var loader = Scene(host, type, 1, Languages.English);

        // Read before the frame runs; afterwards the loaders would all look alike.
        bool localizedOnCreation = loader.Tekstovi[0].Text != SceneText;

        Assert.Equal(type != typeof(XMLSpikes), localizedOnCreation);
        host.Frame();
        Assert.NotEqual(SceneText, loader.Tekstovi[0].Text);
    }

    [Fact]
    public void Thai_gives_every_label_of_the_list_the_thai_font_filled_or_not()
    {
        var host = new TestHost();
        // XMLFood maps five labels, so labels 5 and 6 get no text from the table and show that the
        // font and material still reach them. No frame is needed because this loader fills its
        // labels on creation.
        var loader = Scene(host, typeof(XMLFood), 7, Languages.Thai);

        Assert.All(loader.Tekstovi, l =>
        {
            Assert.Same(Font.Thai, l.Font);
            Assert.Same(ThaiMaterial, l.SharedMaterial);
        });
        Assert.Equal(Real(TableKind.Interface, Languages.Thai).Texts[54], loader.Tekstovi[4].Text);
        Assert.Equal(SceneText, loader.Tekstovi[6].Text);
    }

    [Theory]
    [InlineData(typeof(XMLFood), 5)]
    [InlineData(typeof(IksOksXML), 9)]
    [InlineData(typeof(XMLJump), 10)]
    public void Arabic_shapes_the_first_labels_the_loader_names(Type type, int shaped)
    {
        // The number of shaped labels is independent of the number filled. XMLJump fills eight
        // labels but shapes ten, so labels 8 and 9 show their scene text shaped; XMLFood fills
        // five and shapes five, leaving the rest as they were.
        const int labels = 10;
        // Arabic scene text is used because the usual English one could not reveal whether an
        // unfilled label was shaped.
        const string unshaped = "مرحبا";
        var (kind, entries) = MapOf(type);
        var host = new TestHost();
        var loader = Scene(host, type, labels, Languages.Arabic, sceneText: unshaped);
        var table = Real(kind, Languages.Arabic);

        for (int i = 0; i < labels; i++)
        {
            string filled = i < entries.Length ? table.Texts[entries[i]] : unshaped;
            Assert.Equal(i < shaped ? Shaped(filled) : filled, loader.Tekstovi[i].Text);
        }
        // Guards the test itself: if shaping left this text unchanged, the loop could not tell
        // shaped labels from unshaped ones.
        Assert.NotEqual(unshaped, Shaped(unshaped));
    }

    [Fact]
    public void A_table_with_too_few_entries_stops_the_loader_at_the_label_that_needs_the_missing_entry()
    {
        // Fifty entries are K0 to K49. XMLWatchOut finds 39, 35, 36 and 37, then needs 57 for its
        // fifth label and stops, so the labels already filled keep their new text and the last
        // four keep the scene text.
        using var tables = new FixtureTables().Numbered(TableKind.Interface, "Kratki", 50, "K");
        var host = new TestHost();
        tables.Install(host.World);
        var loader = Scene(host, typeof(XMLWatchOut), 8, "Kratki");

        Assert.Equal(new[] { "K39", "K35", "K36", "K37" }, loader.Tekstovi.Take(4).Select(l => l.Text));
        Assert.All(loader.Tekstovi.Skip(4), l => Assert.Equal(SceneText, l.Text));
        Assert.True(host.Log.Contains("has 50 entries, entry 57 is needed"));
    }

    [Fact]
    public void The_loader_scene_captions_continue_from_the_current_language_just_before_its_first_frame()
    {
        var host = new TestHost();
        host.World.Prefs.SetString("jezik", Languages.English);
        // The stored language and the one in the app state differ on purpose: the caption must
        // come from the German table, which proves that XMLMic reads the app state and not the
        // preference.
        AppComponent.AppStateOf(host.World).jezik = "Nemacki";
        XMLMic mic = null!;
        host.Scene(w =>
        {
            mic = w.CreateObject("TextNextLoader").AddComponent<XMLMic>();
            mic.TextNext = Label(w, "TextNext");
        });
        // Still the scene text here, so the change seen below happened during the frame and not on
        // creation.
        Assert.Equal(SceneText, mic.TextNext!.Text);

        host.Frame();

        Assert.Equal(Real(TableKind.Main, "Nemacki").Texts[78], mic.TextNext.Text);
    }

    /// <summary>
    /// Looks up the map of one loader for tests that list types themselves; a type missing from
    /// Loaders throws, so a mistyped case does not pass unnoticed.
    /// </summary>
    private static (TableKind Kind, int[] Entries) MapOf(Type type)
    {
        foreach (var row in Loaders())
            if ((Type)row[0] == type) return ((TableKind)row[1], (int[])row[2]);
        throw new ArgumentException($"{type.Name} is not in the loader table");
    }
}
