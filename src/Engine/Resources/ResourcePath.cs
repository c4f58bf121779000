namespace Chatterpup.Engine.Resources;

/// <summary>
/// The rules for a resource path: relative, '/'-separated, no empty, "." or ".." segment, no backslash,
/// drive colon or control character — so that it can only ever name a file inside the resource folder.
/// </summary>
internal static class ResourcePath
{
    /// <returns>Null when the path is acceptable, otherwise why it is not.</returns>
    public static string? Problem(string? path)
    {
        if (string.IsNullOrWhiteSpace(path)) return "the path is empty";
        if (path.Contains('\\')) return "backslashes are not separators here; use '/'";
        if (path.Contains(':')) return "a colon could name a drive or a stream";
        if (path.Any(char.IsControl)) return "control characters are not allowed";
        if (path.StartsWith('/')) return "the path must be relative to the resource folder";
        foreach (string segment in path.Split('/'))
        {
            if (segment.Length == 0) return "the path has an empty segment";
            if (segment is "." or "..") return "'.' and '..' segments are not allowed";
        }
        return null;
    }

    /// <summary>The path as it may appear in a log line: control characters shown as '?'.</summary>
    public static string Printable(string? path) =>
        path is null ? "(null)" : new string(path.Select(c => char.IsControl(c) ? '?' : c).ToArray());
}
