/*
 * Pins down the table format and what happens when it is broken. Most tests pass a string to
 * TextTable.Parse, while the last ones go through TextTable.Load and LocaleTables.Load to cover
 * missing resources and unusable language names. Failure has one shape throughout: the answer is
 * null and the log holds a single line giving the reason.
 */
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Resources;
using Chatterpup.Locale;

namespace Chatterpup.App.Tests.Locale;

public class TextTableTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the log starts empty and
    /// Assert.Single counts only that case's lines.
    /// </summary>
    private readonly MemoryLog _log = new();

    private TextTable? Parse(string xml, bool withFactors = false) => TextTable.Parse(xml, "fixture", withFactors, _log);

    [Fact]
    public void Entries_are_the_roots_children_by_position_with_entities_resolved_and_line_breaks_kept()
    {
        // Blank space between elements takes no position, the element's name does not matter, and
        // an empty element still counts as an empty entry. XML reading turns the carriage return
        // and line feed inside an entry into a single line feed.
        var table = Parse("<texts>\n  <t>Milk</t>\n\n  <t>Fish &amp; chips &lt;3</t>\r\n<x>two\r\nlines</x><t/>\n</texts>\n");

        Assert.NotNull(table);
        Assert.Equal(new[] { "Milk", "Fish & chips <3", "two\nlines", "" }, table.Texts);
        Assert.Null(table.Factors);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Comments_and_stray_text_between_entries_take_positions_too()
    {
        // A translator's comment therefore shifts the entries after it: b stands at position 2
        // here, not 1.
        var table = Parse("<texts><t>a</t><!-- note --><t>b</t>stray<t>c</t></texts>");

        Assert.NotNull(table);
        Assert.Equal(new[] { "a", " note ", "b", "stray", "c" }, table.Texts);
    }

    /// <summary>
    /// The first three are valid XML but have something before the root element. In the others the
    /// XML itself is refused, including the document type and the HTML entity nbsp, which XML does
    /// not define.
    /// </summary>
    [Theory]
    [InlineData("<?xml version=\"1.0\" encoding=\"utf-8\"?><texts><t>a</t></texts>", "must start with its root element")]
    [InlineData("<!-- header --><texts><t>a</t></texts>", "must start with its root element")]
    [InlineData("<?style x?><texts><t>a</t></texts>", "must start with its root element")]
    [InlineData("<!DOCTYPE texts [<!ENTITY e \"x\">]><texts><t>&e;</t></texts>", "not well-formed")]
    [InlineData("<texts><t>a</texts>", "not well-formed")]
    [InlineData("<texts><t>&nbsp;</t></texts>", "not well-formed")]
    [InlineData("", "not well-formed")]
    public void A_document_that_breaks_the_format_is_refused_with_one_line(string xml, string reason)
    {
        Assert.Null(Parse(xml));
        Assert.Contains(reason, Assert.Single(_log.Lines));
        Assert.Contains("'fixture'", _log.Lines[0]);
    }

    [Fact]
    public void Scale_factors_are_the_first_attribute_in_invariant_notation()
    {
        // The attribute's position decides and not its name, so k with 0.85 wins over the later s
        // with 9. Spaces around the number and a negative sign are accepted.
        var table = Parse("<texts><t s=\"1\">a</t><t k=\"0.85\" s=\"9\">b</t><t scale=\" -1.5 \">c</t></texts>", withFactors: true);

        Assert.NotNull(table);
        Assert.Equal(new[] { 1f, 0.85f, -1.5f }, table.Factors);
    }

    /// <summary>
    /// Decimal commas, exponents and NaN are refused as well as plain words. A comment takes a
    /// position but has no attributes, so it fails as an entry without a factor.
    /// </summary>
    [Theory]
    [InlineData("<t s=\"0,85\">a</t>", "'0,85'")]
    [InlineData("<t s=\"\">a</t>", "''")]
    [InlineData("<t s=\"big\">a</t>", "'big'")]
    [InlineData("<t s=\"1e3\">a</t>", "'1e3'")]
    [InlineData("<t s=\"NaN\">a</t>", "'NaN'")]
    [InlineData("<t>a</t>", "no scale factor")]
    [InlineData("<!-- a -->", "no scale factor")]
    public void A_bad_scale_factor_refuses_the_whole_table(string secondEntry, string reason)
    {
        // The first entry is good and the second bad, so a null result shows that nothing is kept
        // of a partly valid table. Positions count from zero, hence entry 1.
        Assert.Null(Parse($"<texts><t s=\"1\">ok</t>{secondEntry}</texts>", withFactors: true));
        Assert.Contains("entry 1", Assert.Single(_log.Lines));
        Assert.Contains(reason, _log.Lines[0]);
    }

    [Fact]
    public void A_missing_resource_answers_null_and_is_logged_once()
    {
        var store = new ResourceStore(_log, Path.GetTempPath());

        Assert.Null(TextTable.Load(store, "Lokalizacija/NoSuchTable", withFactors: false, _log));
        Assert.Contains("Lokalizacija/NoSuchTable", Assert.Single(_log.Lines));
    }

    /// <summary>
    /// The name becomes part of a resource path, so separators, dots and even a trailing space are
    /// refused before any lookup.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("../Engleski")]
    [InlineData("Interfejs/Engleski")]
    [InlineData("Engleski ")]
    public void A_language_name_that_is_not_a_plain_word_names_no_table(string language)
    {
        var world = new Chatterpup.Engine.Core.World(_log);

        Assert.Null(LocaleTables.Load(world, TableKind.Main, language));
        Assert.Contains("not a language name", Assert.Single(_log.Lines));
    }

    [Fact]
    public void A_name_longer_than_any_language_names_no_table_and_is_logged_cut_short()
    {
        var world = new Chatterpup.Engine.Core.World(_log);
        var huge = new string('A', 4000);

        Assert.Null(LocaleTables.Load(world, TableKind.Main, huge));
        // The second request with the same name must not add a line, so a loader that keeps asking
        // does not fill the log.
        Assert.Null(LocaleTables.Load(world, TableKind.Main, huge));

        var line = Assert.Single(_log.Lines);
        Assert.Contains("(4000 characters)", line);
        // The line gives the length of the name in place of its 4000 characters, which keeps it
        // under the limit.
        Assert.InRange(line.Length, 1, 200);
    }
}
