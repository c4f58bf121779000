/*
 * Turns the text of a C# file into the facts the level check compares, using regular expressions
 * instead of a compiler. The constructor first runs CodeOnly, a single pass that hands each
 * comment or literal to a skip helper, and then applies the patterns to what is left. Each helper
 * takes a position and returns the one where scanning goes on, and the literal helpers also write
 * an empty literal to the output. The facts are computed once and do not change afterwards.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Chatterpup.App.Tests.Layout;

/// <summary>
/// What one C# file of the App declares and names, read from its text: its namespace, its using directives,
/// the types it declares and the identifiers (plain and dotted) of its code with comments and literals taken out.
/// </summary>
public sealed partial class SourceFacts
{
    public SourceFacts(string path, string text)
    {
        Path = path;
        // Must come before the patterns, or a class or using mentioned in a comment or string
        // would count as code.
        var code = CodeOnly(text);
        Namespace = NamespaceLine().Match(code) is { Success: true } m ? m.Groups[1].Value : "";
        Usings = UsingLine().Matches(code).Select(u => u.Groups[1].Value).ToList();
        // Using directives are cut out before names are collected, so importing a namespace does
        // not by itself count as naming it in the body.
        var body = UsingLine().Replace(code, "");
        DeclaredTypes = TypeDeclaration().Matches(body).Select(t => t.Groups[1].Value).ToHashSet();
        DottedNames = DottedName().Matches(body).Select(d => d.Value).ToList();
        Words = DottedNames.SelectMany(d => d.Split('.')).ToHashSet();
    }

    /// <summary>Path below the App's folder, with forward slashes.</summary>
    public string Path { get; }

    /// <summary>
    /// Empty for a file directly in the App's folder, such as ChatterpupApp.cs;
    /// games/jump/Jumper.cs gives games/jump.
    /// </summary>
    public string Folder => Path.Contains('/') ? Path[..Path.LastIndexOf('/')] : "";
    public string Namespace { get; }

    /// <summary>Targets of the using directives: namespaces, or types for <c>using static</c> and aliases.</summary>
    public IReadOnlyList<string> Usings { get; }

    public IReadOnlySet<string> DeclaredTypes { get; }
    public IReadOnlyList<string> DottedNames { get; }
    public IReadOnlySet<string> Words { get; }

    /// <summary>The text with comments removed and every string and character literal emptied.</summary>
    public static string CodeOnly(string text)
    {
        var code = new StringBuilder(text.Length);
        var i = 0;
        while (i < text.Length)
        {
            // The order of these tests matters: three quotes must be tried before one, or a raw
            // string would be read as an empty string followed by an open one. The verbatim
            // prefixes come before the plain quote because a backslash does not escape there.
            if (At(text, i, "//")) i = SkipTo(text, i, "\n");
            else if (At(text, i, "/*")) i = SkipTo(text, i + 2, "*/");
            else if (At(text, i, "\"\"\"")) i = SkipRaw(text, i, code);
            else if (At(text, i, "@\"") || At(text, i, "$@\"") || At(text, i, "@$\"")) i = SkipVerbatim(text, text.IndexOf('"', i) + 1, code);
            else if (text[i] == '"' || text[i] == '\'') i = SkipQuoted(text, i + 1, text[i], code);
            else code.Append(text[i++]);
        }
        return code.ToString();
    }

    /// <summary>
    /// Near the end of the text fewer characters are compared, which gives a mismatch and not an
    /// exception, so callers need no length check.
    /// </summary>
    private static bool At(string text, int i, string token) => string.CompareOrdinal(text, i, token, 0, token.Length) == 0;

    /// <summary>
    /// When the end mark is missing, the rest of the text is skipped and the caller's loop ends.
    /// </summary>
    private static int SkipTo(string text, int from, string end)
    {
        var at = text.IndexOf(end, from, StringComparison.Ordinal);
        return at < 0 ? text.Length : at + end.Length;
    }

    /// <summary>
    /// The closing run must be as long as the opening one, so a literal opened with four quotes may
    /// hold three in its content.
    /// </summary>
    private static int SkipRaw(string text, int start, StringBuilder code)
    {
        var quotes = 0;
        while (start + quotes < text.Length && text[start + quotes] == '"') quotes++;
        code.Append("\"\"");
        return SkipTo(text, start + quotes, new string('"', quotes));
    }

    /// <summary>
    /// Expects i just after the opening quote. A doubled quote is content and is stepped over as a
    /// pair, so @"a""b" is one literal.
    /// </summary>
    private static int SkipVerbatim(string text, int i, StringBuilder code)
    {
        code.Append("\"\"");
        while (i < text.Length)
        {
            if (At(text, i, "\"\"")) i += 2;
            else if (text[i] == '"') return i + 1;
            else i++;
        }
        return i;
    }

    /// <summary>
    /// A backslash takes the next character with it, so an escaped quote does not end the literal.
    /// A line feed does end it, which keeps an unclosed quote from swallowing the following lines.
    /// The result may lie past the end of the text, which the caller's loop condition allows for.
    /// </summary>
    private static int SkipQuoted(string text, int i, char quote, StringBuilder code)
    {
        code.Append(quote).Append(quote);
        while (i < text.Length && text[i] != quote && text[i] != '\n') i += text[i] == '\\' ? 2 : 1;
        return i + 1;
    }

    [GeneratedRegex(@"^\s*namespace\s+([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    /// <summary>
    /// For an alias the part after the equals sign is captured: using X = A.B; gives A.B. A
    /// declaration such as using var x = y; does not match.
    /// </summary>
    [GeneratedRegex(@"^\s*(?:global\s+)?using\s+(?:static\s+)?(?:\w+\s*=\s*)?([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex UsingLine();

    /// <summary>
    /// The two-word record forms stand first so that record struct Point yields Point; with record
    /// alone the captured name would be struct.
    /// </summary>
    [GeneratedRegex(@"\b(?:record\s+(?:struct|class)|class|struct|interface|enum|record|delegate\s+[\w.<>\[\]?, ]+?)\s+(\w+)\s*[\s<({:;]")]
    private static partial Regex TypeDeclaration();

    /// <summary>
    /// A dotted chain is one match, so Chatterpup.Scenes.MainScene.Build stays whole here and is
    /// split only for Words. Keywords match as well.
    /// </summary>
    [GeneratedRegex(@"\b[A-Za-z_]\w*(?:\.[A-Za-z_]\w*)*")]
    private static partial Regex DottedName();
}
