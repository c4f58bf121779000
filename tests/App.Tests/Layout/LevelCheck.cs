/*
 * Compares the uses found in source text with the rules in AppLevels. The constructor first
 * indexes the declared types of all files by namespace, because a name can only be resolved once
 * the whole set is known. Findings then takes each file, checks its namespace, resolves its
 * references against that index, turns both ends into units and asks AppLevels.Refusal about the
 * edge. Matching works on words and dotted names, not on compiled symbols.
 */
namespace Chatterpup.App.Tests.Layout;

/// <summary>
/// Finds every use of an App type across levels that <see cref="AppLevels"/> forbids, and every file whose
/// namespace does not follow its folder (the check relies on namespace = folder). Each finding names the file,
/// the type it uses and the edge.
/// </summary>
public sealed class LevelCheck
{
    private const string Root = "Chatterpup";

    private readonly IReadOnlyList<SourceFacts> _files;
    private readonly Dictionary<string, HashSet<string>> _typesByNamespace = new();

    public LevelCheck(IReadOnlyList<SourceFacts> files)
    {
        _files = files;
        foreach (var file in files)
        {
            // Several files can share a namespace, so their types are merged into one set.
            if (!_typesByNamespace.TryGetValue(file.Namespace, out var types)) _typesByNamespace[file.Namespace] = types = new();
            types.UnionWith(file.DeclaredTypes);
        }
    }

    public static LevelCheck OfFolder(string appFolder)
    {
        // Separators become '/' before the filter, so the prefixes match on every platform. Only
        // bin and obj directly under the App folder are skipped.
        var files = Directory.EnumerateFiles(appFolder, "*.cs", SearchOption.AllDirectories)
            .Select(p => Path.GetRelativePath(appFolder, p).Replace('\\', '/'))
            .Where(p => !p.StartsWith("bin/", StringComparison.Ordinal) && !p.StartsWith("obj/", StringComparison.Ordinal))
            .Select(p => new SourceFacts(p, File.ReadAllText(Path.Combine(appFolder, p))))
            .ToList();
        return new LevelCheck(files);
    }

    public IReadOnlyList<string> Findings()
    {
        var findings = new List<string>();
        foreach (var file in _files)
        {
            var expected = NamespaceOf(file.Folder);
            // Case is ignored since folders may be lower case: kit/dog expects Chatterpup.kit.dog
            // and accepts Chatterpup.Kit.Dog.
            if (!string.Equals(file.Namespace, expected, StringComparison.OrdinalIgnoreCase))
            {
                findings.Add($"{file.Path}: namespace '{file.Namespace}' should follow its folder: {expected}");
                continue;
            }
            var from = AppLevels.UnitOf(file.Folder);
            // The same type can be reached through a using and by a dotted name; Distinct keeps
            // that to one finding.
            foreach (var (ns, type) in References(file).Distinct())
            {
                var to = AppLevels.UnitOf(FolderOf(ns));
                if (AppLevels.Refusal(from, to) is { } why)
                    findings.Add($"{file.Path}: uses {(type == null ? $"namespace {ns} (unused)" : $"{ns}.{type}")} — {from} → {to}: {why}");
            }
        }
        return findings;
    }

    /// <summary>The App types a file names: through its usings, written out in full, or seen from its enclosing namespaces.</summary>
    private IEnumerable<(string Namespace, string? Type)> References(SourceFacts file)
    {
        foreach (var target in file.Usings.Where(IsApp))
        {
            if (_typesByNamespace.TryGetValue(target, out var types))
            {
                var used = types.Where(file.Words.Contains).ToList();
                // A using with no matching word is still returned, with a null type, so an unused
                // using across a forbidden edge is reported too.
                if (used.Count == 0) yield return (target, null);
                foreach (var type in used) yield return (target, type);
            }
            else if (Split(target) is var (ns, type)) yield return (ns, type);
        }
        // A dotted name may be relative, so it is tried under each enclosing namespace from the
        // inside out, and last as it stands. In Chatterpup.Frame, Kit.KitNames fails as
        // Chatterpup.Frame.Kit.KitNames and is then found as Chatterpup.Kit.KitNames.
        var enclosing = Enclosing(file.Namespace).ToList();
        foreach (var dotted in file.DottedNames.Where(d => d.Contains('.')))
            foreach (var start in enclosing.Append(""))
                if (Split(start.Length == 0 ? dotted : $"{start}.{dotted}") is var (ns, type) && ns != file.Namespace)
                {
                    yield return (ns, type);
                    break;
                }
        // C# sees the types of outer namespaces without a using, so bare words are matched there
        // as well. Skip(1) leaves out the file's own namespace.
        foreach (var ns in enclosing.Skip(1))
            if (_typesByNamespace.TryGetValue(ns, out var types))
                foreach (var type in types.Where(file.Words.Contains))
                    yield return (ns, type);
    }

    /// <summary>Splits a dotted name into the longest App namespace it starts with and the type after it.</summary>
    private (string Namespace, string Type)? Split(string dotted)
    {
        var parts = dotted.Split('.');
        // Goes from the longest namespace down, always leaving a part for the type.
        // Chatterpup.Kit.KitNames.CameraMovedKey fails with three parts and matches Chatterpup.Kit
        // with KitNames; the member after it is ignored. A name without a dot gives null.
        for (var n = parts.Length - 1; n >= 1; n--)
        {
            var ns = string.Join('.', parts.Take(n));
            if (_typesByNamespace.TryGetValue(ns, out var types) && types.Contains(parts[n])) return (ns, parts[n]);
        }
        return null;
    }

    /// <summary>
    /// The dot in the prefix keeps out names that merely begin with the same letters.
    /// </summary>
    private static bool IsApp(string name) => name == Root || name.StartsWith(Root + ".", StringComparison.Ordinal);

    private static IEnumerable<string> Enclosing(string ns)
    {
        // Yields the namespace itself first: Chatterpup.Kit.Dog, then Chatterpup.Kit, then
        // Chatterpup.
        for (var name = ns; name.Length > 0; name = name.Contains('.') ? name[..name.LastIndexOf('.')] : "")
            yield return name;
    }

    private static string NamespaceOf(string folder)
        => folder.Length == 0 ? Root : $"{Root}.{folder.Replace('/', '.')}";

    /// <summary>
    /// Expects the root or a namespace below it. Chatterpup.Kit.Dog becomes kit/dog, in lower case
    /// to match the folder names in AppLevels.
    /// </summary>
    private static string FolderOf(string ns)
        => ns == Root ? "" : ns[(Root.Length + 1)..].Replace('.', '/').ToLowerInvariant();
}
