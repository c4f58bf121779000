/*
 * Reads the tables straight through TextTable.Load, without a world or a scene, once per chooser
 * language. A translation with a missing entry or a bad factor thus fails here under its language
 * name and not later in some loader.
 */
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Resources;
using Chatterpup.Locale;

namespace Chatterpup.App.Tests.Locale;

/// <summary>Guards the shipped resources: every language's tables read cleanly with the counts the loaders rely on.</summary>
public class RealTablesTests
{
    public static TheoryData<string> ChooserLanguages() => new(Languages.StoredNames);

    [Theory]
    [MemberData(nameof(ChooserLanguages))]
    public void Every_table_of_the_language_reads_with_its_entry_count(string language)
    {
        var log = new MemoryLog();
        var store = new ResourceStore(log);
        // Loaders address entries by position, so a missing one would shift those after it. The
        // highest positions used in GameLoaderTests are 98 for Interface and 110 for Main, both
        // within these counts.
        var expected = new Dictionary<TableKind, int>
        {
            [TableKind.Interface] = 107,
            [TableKind.Main] = 123,
            [TableKind.Scaled] = 121,
            [TableKind.Notification] = 5,
        };

        foreach (var (kind, count) in expected)
        {
            var table = TextTable.Load(store, LocaleTables.PathOf(kind, language), kind == TableKind.Scaled, log);
            Assert.True(table is not null, $"{kind} table of {language}: {string.Join(" | ", log.Lines)}");
            Assert.Equal(count, table.Count);
            Assert.DoesNotContain(table.Texts, string.IsNullOrWhiteSpace);
            // Shipped factors may only shrink a text, to no less than 0.7 of its size, though the
            // parser itself accepts values outside that range.
            if (kind == TableKind.Scaled) Assert.All(table.Factors!, f => Assert.InRange(f, 0.7f, 1f));
        }
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void The_chooser_lists_19_languages_and_keeps_the_latin_first_letters_of_two_display_names()
    {
        // Distinct catches a language entered twice, which a plain count would miss.
        Assert.Equal(19, Languages.StoredNames.Distinct().Count());
        Assert.Equal(19, Languages.DisplayNames.Count);
        // The escape is the Latin P, which looks the same as the Cyrillic letter; written as a
        // code it cannot be swapped unnoticed. The Latin E of the Greek name below is pinned in
        // the same way.
        Assert.Equal('\u0050', Languages.DisplayNames[3][0]);
        Assert.Equal("Ruski", Languages.StoredNames[3]);
        Assert.Equal('\u0045', Languages.DisplayNames[15][0]);
        Assert.Equal("Grcki", Languages.StoredNames[15]);
    }
}
