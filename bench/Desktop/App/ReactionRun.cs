using Chatterpup.Bench.Measuring;

namespace Chatterpup.Bench.Desktop.App;

/// <summary>
/// One run of the main scene as a person plays with it: the pup is set off by Q W E R T K in turn for a
/// stretch (with two screenshots taken with S on the way), then left alone to listen, as it does, until the
/// run ends. What the frame log and /proc say about it.
/// </summary>
internal sealed record ReactionRun(double MedianCpuMs, double P99CpuMs, double WorstGapMs, int GapsOver25Ms, double ScreenshotWorstMs, double RestWorstMs, double ResidentMb)
{
    public const double KeysFrom = 4;
    public const double KeysFor = 30;
    private const double Spacing = 2.5;
    private static readonly string[] Reactions = ["q", "w", "e", "r", "t", "k"];
    private static readonly double[] ScreenshotsAt = [12.2, 22.2];

    /// <param name="until">Seconds the run lasts; resident memory is read just before its end.</param>
    public static ReactionRun Measure(AppBuild build, string renderer, double until)
    {
        using var app = AppProcess.Start(build, ["--scene", "2", "--renderer", renderer, "--quit-after", (until + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        app.WaitUntil(KeysFrom - 1);
        var keys = KeyPresser.For(app);
        var presses = Script();
        foreach (var (at, key) in presses)
        {
            app.WaitUntil(at);
            keys.Press(key);
        }
        app.WaitUntil(until);
        var resident = app.ResidentMegabytes();
        app.WaitForExit();
        return FromLog(FrameLogFile.Read(app.FrameLogPath), until, resident);
    }

    private static List<(double At, string Key)> Script()
    {
        var script = new List<(double, string)>();
        for (var i = 0; KeysFrom + i * Spacing < KeysFrom + KeysFor; i++) script.Add((KeysFrom + i * Spacing, Reactions[i % Reactions.Length]));
        script.AddRange(ScreenshotsAt.Select(at => (at, "s")));
        script.Sort((a, b) => a.Item1.CompareTo(b.Item1));
        return script;
    }

    private static ReactionRun FromLog(FrameLogFile log, double until, double resident)
    {
        var playing = log.Between(KeysFrom, KeysFrom + KeysFor);
        var cpu = playing.Select(f => f.CpuMs).ToArray();
        var gaps = FrameLogFile.GapsMs(playing);
        static double Wall(FrameLogFile.Frame f) => f.StepMs + f.DrawMs + f.PresentMs;
        var screenshot = ScreenshotsAt.Select(at => log.Between(at - 0.2, at + 1).Select(Wall).DefaultIfEmpty(double.NaN).Max()).Max();
        var rest = log.Between(KeysFrom + KeysFor + 3, until).Select(Wall).DefaultIfEmpty(double.NaN).Max();
        return new ReactionRun(Repeat.Percentile(cpu, 50), Repeat.Percentile(cpu, 99), gaps.DefaultIfEmpty(double.NaN).Max(),
            gaps.Count(g => g > 25), screenshot, rest, resident);
    }
}
