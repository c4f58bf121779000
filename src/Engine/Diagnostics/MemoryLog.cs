namespace Chatterpup.Engine.Diagnostics;

/// <summary>Keeps every line, for tests and for an on-screen diagnostics overlay.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<string> _lines = new();

    public IReadOnlyList<string> Lines => _lines;

    public void Info(string line) => _lines.Add("info: " + line);

    public void Warn(string line) => _lines.Add("warn: " + line);

    public bool Contains(string fragment) => _lines.Any(l => l.Contains(fragment, StringComparison.Ordinal));
}
