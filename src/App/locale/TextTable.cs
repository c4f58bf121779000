using System.Globalization;
using System.Xml;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Resources;

namespace Chatterpup.Locale;

/// <summary>
/// One parsed text table: the root element's child nodes, in document order, are its entries. Every child
/// node counts (a comment or stray text between entries takes a position too); whitespace between elements
/// does not. An entry's text is its inner text with entities resolved and line breaks kept. A scaled table
/// also carries each entry's first attribute as an invariant decimal factor.
/// </summary>
public sealed class TextTable
{
    // Tables are a few kilobytes; the cap only keeps a broken or hostile file from eating memory.
    private const long MaxCharacters = 4_000_000;

    private static readonly XmlReaderSettings ReaderSettings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreWhitespace = true,
        IgnoreComments = false,
        IgnoreProcessingInstructions = false,
        MaxCharactersInDocument = MaxCharacters,
    };

    private readonly string[] _texts;
    private readonly float[]? _factors;

    private TextTable(string source, string[] texts, float[]? factors)
    {
        Source = source;
        _texts = texts;
        _factors = factors;
    }

    /// <summary>The resource path (or other name) the table was read from, for log lines.</summary>
    public string Source { get; }

    public int Count => _texts.Length;

    public IReadOnlyList<string> Texts => _texts;

    /// <summary>The entries' scale factors; null unless the table was read with factors.</summary>
    public IReadOnlyList<float>? Factors => _factors;

    /// <summary>Reads the text resource at <paramref name="path"/> and parses it; null when it is missing or broken.</summary>
    /// <remarks>A missing resource is logged by the store; a broken one here, once.</remarks>
    public static TextTable? Load(ResourceStore resources, string path, bool withFactors, ILog log)
    {
        string? xml = resources.LoadText(path);
        return xml is null ? null : Parse(xml, path, withFactors, log);
    }

    /// <summary>Parses a table; null, with one log line saying what was wrong, when it breaks the format.</summary>
    public static TextTable? Parse(string xml, string source, bool withFactors, ILog log)
    {
        XmlElement? root = ReadRoot(xml, source, log);
        if (root is null) return null;

        var entries = root.ChildNodes;
        var texts = new string[entries.Count];
        var factors = withFactors ? new float[entries.Count] : null;
        for (int i = 0; i < entries.Count; i++)
        {
            XmlNode entry = entries[i]!;
            texts[i] = entry.InnerText;
            if (factors is null) continue;
            if (!TryReadFactor(entry, out factors[i], out string problem))
            {
                log.Warn($"text table '{source}' entry {i}: {problem}; the table is not used");
                return null;
            }
        }
        return new TextTable(source, texts, factors);
    }

    private static XmlElement? ReadRoot(string xml, string source, ILog log)
    {
        var document = new XmlDocument { XmlResolver = null };
        try
        {
            using var text = new StringReader(xml);
            using var reader = XmlReader.Create(text, ReaderSettings);
            document.Load(reader);
        }
        catch (XmlException e)
        {
            log.Warn($"text table '{source}' is not well-formed XML: {e.Message}");
            return null;
        }
        if (document.FirstChild is XmlElement root) return root;
        log.Warn($"text table '{source}' must start with its root element, found {Describe(document.FirstChild)} first");
        return null;
    }

    private static bool TryReadFactor(XmlNode entry, out float factor, out string problem)
    {
        factor = 0;
        if (entry.Attributes is not { Count: > 0 } attributes)
        {
            problem = $"{Describe(entry)} carries no scale factor";
            return false;
        }
        string value = attributes[0].Value;
        const NumberStyles decimalOnly = NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite |
                                         NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        if (float.TryParse(value, decimalOnly, CultureInfo.InvariantCulture, out factor) && float.IsFinite(factor))
        {
            problem = "";
            return true;
        }
        problem = $"scale factor '{value}' is not a decimal number with a point";
        return false;
    }

    private static string Describe(XmlNode? node) => node switch
    {
        null => "nothing",
        XmlElement e => $"element <{e.Name}>",
        _ => $"a {node.NodeType} node",
    };
}
