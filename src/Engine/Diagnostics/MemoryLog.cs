namespace Chatterpup.Engine.Diagnostics;

/// <summary>
/// Keeps every line, for tests and for an on-screen diagnostics overlay. Safe to write from any thread
/// (the settings writer logs from its own); <see cref="Lines"/> is a copy taken at the call.
/// </summary>
public sealed class MemoryLog : ILog
{
    private readonly List<string> _lines = new();

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_lines) return _lines.ToArray();
        }
    }

    public void Info(string line) => Add("info: " + line);

    public void Warn(string line) => Add("warn: " + line);

    public bool Contains(string fragment) => Lines.Any(l => l.Contains(fragment, StringComparison.Ordinal));

    private void Add(string line)
    {
        lock (_lines) _lines.Add(line);
    }
}
