using System.Xml;
using System.Xml.Linq;
using Chatterpup.Engine.Core;

namespace Chatterpup.Bridge;

/// <summary>
/// A language's notification texts: the inner texts of the first five elements under the table's root.
/// Comments and whitespace between entries do not count as entries.
/// </summary>
internal sealed class NotificationTable
{
    public const int TextCount = 5;

    private NotificationTable(string source, IReadOnlyList<string> texts)
    {
        Source = source;
        Texts = texts;
    }

    /// <summary>The table's text as loaded.</summary>
    public string Source { get; }

    /// <summary>At most <see cref="TextCount"/> texts, in table order.</summary>
    public IReadOnlyList<string> Texts { get; }

    public static string PathOf(string language) => "Lokalizacija2/" + language + "Prevod";

    /// <summary>The table of <paramref name="language"/>, or null (with one log line) when there is none to use.</summary>
    public static NotificationTable? Load(World world, string language)
    {
        // The language name ends up in a resource path: only a plain name may, so a stored value cannot point elsewhere.
        if (string.IsNullOrEmpty(language) || !language.All(char.IsLetterOrDigit))
        {
            world.Log.Warn("no notification table: the current language is not a language name");
            return null;
        }
        var source = world.Resources.LoadText(PathOf(language));
        if (source == null) return null;
        var root = ParseRoot(source);
        if (root == null)
        {
            world.Log.Warn($"notification table '{PathOf(language)}' is not well-formed XML; the texts stay as they were");
            return null;
        }
        var texts = root.Elements().Take(TextCount).Select(e => e.Value).ToArray();
        if (texts.Length < TextCount)
            world.Log.Warn($"notification table '{PathOf(language)}' has {texts.Length} entries; {TextCount} were expected");
        return new NotificationTable(source, texts);
    }

    private static XElement? ParseRoot(string source)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(source), settings);
            return XDocument.Load(reader).Root;
        }
        catch (XmlException)
        {
            return null;
        }
    }
}
