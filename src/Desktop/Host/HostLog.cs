namespace Chatterpup.Desktop.Host;

/// <summary>
/// Every host call and every message the host sends back, kept in memory and, with --host-log, written to a
/// file line by line (flushed at once, so the file is complete even if the process dies).
/// </summary>
public sealed class HostLog : IDisposable
{
    /// <summary>Clipboard texts are shown in the log no longer than this.</summary>
    public const int ClipboardPreviewLength = 60;

    private readonly object _gate = new();
    private readonly List<HostLogEntry> _entries = new();
    private readonly Func<double> _secondsSinceStart;
    private readonly TextWriter? _file;

    /// <param name="secondsSinceStart">The clock the lines are stamped with (the world's real time).</param>
    /// <param name="file">Where lines also go; owned and disposed by the log.</param>
    public HostLog(Func<double> secondsSinceStart, TextWriter? file = null)
    {
        _secondsSinceStart = secondsSinceStart;
        _file = file;
    }

    /// <summary>A log that also writes to <paramref name="path"/>, replacing an older file there.</summary>
    public static HostLog ToFile(string path, Func<double> secondsSinceStart)
    {
        var directory = Path.GetDirectoryName(Path.GetFullPath(path));
        if (directory != null) Directory.CreateDirectory(directory);
        return new HostLog(secondsSinceStart, new StreamWriter(path, append: false) { AutoFlush = true });
    }

    public IReadOnlyList<HostLogEntry> Entries
    {
        get { lock (_gate) return _entries.ToArray(); }
    }

    public IReadOnlyList<string> Lines => Entries.Select(e => e.ToString()).ToArray();

    public void RecordCall(string method, IReadOnlyList<string> arguments, string outcome)
        => Add(new HostLogEntry(_secondsSinceStart(), HostLogEntry.Call, method, arguments.ToArray(), outcome));

    public void RecordSend(string objectName, string message, string text)
        => Add(new HostLogEntry(_secondsSinceStart(), HostLogEntry.Send, objectName + "." + message, new[] { text }, null));

    /// <summary>The start of a clipboard text, fit for the log.</summary>
    public static string ClipboardPreview(string text)
        => text.Length <= ClipboardPreviewLength ? text : text[..ClipboardPreviewLength] + "…";

    public void Dispose()
    {
        lock (_gate) _file?.Dispose();
    }

    private void Add(HostLogEntry entry)
    {
        lock (_gate)
        {
            _entries.Add(entry);
            _file?.WriteLine(entry.ToString());
        }
    }
}
