using System.Globalization;

namespace Chatterpup.Desktop.Diagnostics;

/// <summary>
/// The --frame-log file: one line per frame for measuring the app as a person uses it. Columns: seconds
/// since start, then milliseconds of the world step, of drawing (flush included), of presenting, the frame
/// thread's processor time for the whole frame (waiting for the next one left out), and 1 when the frame
/// was drawn or 0 when it was left as the one before.
/// </summary>
internal sealed class FrameLog : IDisposable
{
    public const string Header = "seconds,step_ms,draw_ms,present_ms,cpu_ms,drawn";

    private readonly StreamWriter _file;

    private FrameLog(StreamWriter file)
    {
        _file = file;
        _file.WriteLine(Header);
    }

    /// <exception cref="StartupException">The file cannot be made.</exception>
    public static FrameLog Open(string path)
    {
        try { return new FrameLog(new StreamWriter(path, append: false) { AutoFlush = false }); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new StartupException($"cannot write --frame-log '{path}': {e.Message}");
        }
    }

    public void Add(double seconds, double stepMs, double drawMs, double presentMs, double cpuMs, bool drawn)
        => _file.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{seconds:0.00000},{stepMs:0.000},{drawMs:0.000},{presentMs:0.000},{cpuMs:0.000},{(drawn ? 1 : 0)}"));

    public void Dispose() => _file.Dispose();
}
