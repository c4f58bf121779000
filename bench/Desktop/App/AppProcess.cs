using System.Diagnostics;
using System.Globalization;

namespace Chatterpup.Bench.Desktop.App;

/// <summary>
/// One run of the desktop app as its own process, on the bench's display, with a fresh data folder and a
/// frame log; what the system says about it (resident memory, its frame thread's processor time) read from
/// /proc while it runs.
/// </summary>
internal sealed class AppProcess : IDisposable
{
    /// <summary>The kernel's clock ticks per second for /proc times; 100 on Linux machines in practice.</summary>
    private const double TicksPerSecond = 100;

    private readonly Process _process;
    private readonly Task<string> _errors;
    private readonly Stopwatch _since = Stopwatch.StartNew();

    private readonly bool _ownsDataDir;

    private AppProcess(Process process, string dataDir, bool ownsDataDir, string frameLog)
    {
        _process = process;
        _ownsDataDir = ownsDataDir;
        DataDir = dataDir;
        FrameLogPath = frameLog;
        _errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEndAsync();
    }

    public string DataDir { get; }
    public string FrameLogPath { get; }
    public int Pid => _process.Id;

    public bool Running => !_process.HasExited;

    /// <summary>Seconds since the process was started.</summary>
    public double Elapsed => _since.Elapsed.TotalSeconds;

    /// <param name="dataDir">A data folder to use (a later launch; the caller removes it); a fresh one, removed afterwards, when null.</param>
    /// <param name="stats">Ask for --stats, whose lines tell start-up figures; it also draws them on screen every frame, so frame figures go without.</param>
    public static AppProcess Start(AppBuild build, IEnumerable<string> arguments, string? dataDir = null, bool stats = false)
    {
        var owns = dataDir == null;
        dataDir ??= Directory.CreateTempSubdirectory("chatterpup-bench-data-").FullName;
        var frameLog = Path.Combine(dataDir, "frames.csv");
        var all = new[] { "--data-dir", dataDir, "--frame-log", frameLog }.Concat(stats ? ["--stats"] : Array.Empty<string>()).Concat(arguments);
        var process = Process.Start(build.StartInfo(all)) ?? throw new InvalidOperationException($"cannot start {build.FileName}");
        return new AppProcess(process, dataDir, owns, frameLog);
    }

    public void WaitUntil(double seconds)
    {
        var left = seconds - Elapsed;
        if (left > 0) Thread.Sleep(TimeSpan.FromSeconds(left));
    }

    /// <summary>Waits for the app to end on its own (--quit-after); what it printed on stderr.</summary>
    public string WaitForExit(double timeoutSeconds = 60)
    {
        if (!_process.WaitForExit(TimeSpan.FromSeconds(timeoutSeconds)))
        {
            _process.Kill(entireProcessTree: true);
            throw new TimeoutException("the app did not quit in time");
        }
        return _errors.Result;
    }

    public double ResidentMegabytes()
    {
        foreach (var line in File.ReadLines($"/proc/{Pid}/status"))
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024;
        return double.NaN;
    }

    /// <summary>Processor seconds the app's main (frame) thread has used so far.</summary>
    public double MainThreadCpuSeconds()
    {
        var stat = File.ReadAllText($"/proc/{Pid}/task/{Pid}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        // Fields 14 and 15 of the line (user and system time); the name in brackets is field 2.
        return (double.Parse(fields[11], CultureInfo.InvariantCulture) + double.Parse(fields[12], CultureInfo.InvariantCulture)) / TicksPerSecond;
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
        if (!_ownsDataDir) return;
        try { Directory.Delete(DataDir, recursive: true); }
        catch (IOException) { }
    }
}
