/*
 * Checks how the bridge loads notification texts: the app's jezik names the table, the
 * LokalizujNotifikacije message loads Lokalizacija2/{jezik}Prevod, and the result is read back
 * from PorukeZaNotif and aset. Failed loads are judged by the log lines they add and by the
 * earlier texts staying in place. The tests use either the shipped tables or a temporary folder
 * holding made-up ones.
 */
using Chatterpup.Engine.Resources;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Bridge;

public sealed class NotificationTextsTests
{
    /// <summary>
    /// The second entry has a nested tag and must still read "two"; the sixth lies past the five
    /// that are kept.
    /// </summary>
    private const string SixEntries =
        "<texts>\n  <t>one</t>\n  <t>t<b>w</b>o</t>\n  <t>three</t>\n  <t>four</t>\n  <t>five</t>\n  <t>six</t>\n</texts>\n";

    public static TheoryData<string> Languages()
    {
        var data = new TheoryData<string>();
        // The cases follow the folder, so "SrpskiPrevod.xml" yields "Srpski" and an added table is
        // tested without touching this code.
        foreach (var file in Directory.GetFiles(Path.Combine(ResourceStore.DefaultRoot, "Lokalizacija2"), "*Prevod.xml"))
            data.Add(Path.GetFileNameWithoutExtension(file)[..^"Prevod".Length]);
        return data;
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_shipped_language_gives_five_texts(string language)
    {
        var f = new BridgeFixture();
        f.App.jezik = language;

        f.Send("LokalizujNotifikacije");

        Assert.Equal(5, f.Bridge.PorukeZaNotif.Count);
        Assert.All(f.Bridge.PorukeZaNotif, text => Assert.False(string.IsNullOrWhiteSpace(text)));
        Assert.Equal($"Lokalizacija2/{language}Prevod", f.Bridge.aset?.Source);
    }

    [Theory]
    [InlineData(SixEntries, new[] { "one", "two", "three", "four", "five" }, null)]
    [InlineData("<texts><t>one</t><t>two</t><t>three</t></texts>", new[] { "one", "two", "three" }, "has 3 entries; 5 were expected")]
    [InlineData("<texts><t>one</texts>", new[] { "before" }, "not well-formed")]
    public void The_first_five_entries_are_taken_and_a_broken_table_changes_nothing_and_is_logged_once(string table, string[] texts, string? logged)
    {
        using var resources = new TempFolder();
        Directory.CreateDirectory(resources.File("Lokalizacija2"));
        File.WriteAllText(resources.File("Lokalizacija2/PrvaPrevod.xml"), "<texts><t>before</t></texts>");
        File.WriteAllText(resources.File("Lokalizacija2/ProbniPrevod.xml"), table);
        var f = new BridgeFixture(prepare: w => w.Resources = new ResourceStore(w.Log, resources.Path));
        f.App.jezik = "Prva";
        f.Send("LokalizujNotifikacije");
        // Counted after the first load, because the one-entry "Prva" table may log a warning of
        // its own.
        var linesBefore = f.Host.Log.Lines.Count;

        f.App.jezik = "Probni";
        // Three sends of the same table must add one warning, not three.
        for (int i = 0; i < 3; i++) f.Send("LokalizujNotifikacije");

        Assert.Equal(texts, f.Bridge.PorukeZaNotif);
        var newLines = f.Host.Log.Lines.Skip(linesBefore).Where(l => l.StartsWith("warn")).ToArray();
        if (logged == null) Assert.Empty(newLines);
        else Assert.Contains(logged, Assert.Single(newLines));
    }

    [Fact]
    public void A_resume_reloads_the_texts_in_the_language_now_in_force()
    {
        var f = new BridgeFixture();
        f.Send("LokalizujNotifikacije");
        var english = f.Bridge.PorukeZaNotif;

        f.App.jezik = "Srpski";
        f.Host.Input.FeedPause(true);
        f.Host.Frame();
        // Pausing alone must not reload. The resume must then put a new list in place: refilling
        // this one would change english too and fail the NotEqual below.
        Assert.Same(english, f.Bridge.PorukeZaNotif);
        f.Host.Input.FeedPause(false);
        f.Host.Frame();

        Assert.Equal(5, f.Bridge.PorukeZaNotif.Count);
        Assert.NotEqual(english, f.Bridge.PorukeZaNotif);
        Assert.Equal("Lokalizacija2/SrpskiPrevod", f.Bridge.aset?.Source);
    }

    [Theory]
    [InlineData("Klingonski", "not found")]
    [InlineData("../Lokalizacija/Engleski", "not a language name")]
    [InlineData("", "not a language name")]
    public void A_language_without_a_usable_table_keeps_the_texts_and_says_why(string language, string reason)
    {
        var f = new BridgeFixture();
        f.Send("LokalizujNotifikacije");
        var before = f.Bridge.PorukeZaNotif;

        f.App.jezik = language;
        f.Send("LokalizujNotifikacije");

        Assert.Same(before, f.Bridge.PorukeZaNotif);
        Assert.Single(f.Host.Log.Lines, l => l.Contains(reason));
    }
}
