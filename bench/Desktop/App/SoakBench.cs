using System.Globalization;
using Chatterpup.Bench.Measuring;

namespace Chatterpup.Bench.Desktop.App;

/// <summary>
/// Whether memory stays flat under long play: the published app on the main scene with its microphone,
/// left alone for 60 s, then played at random (taps, swipes and keys through the window, so every scene the
/// main scene leads to comes up) for a chosen length; resident memory after the idle minute against
/// resident memory at the end, whose growth is to stay within 10 %. <c>soak [--minutes M] [--runs N] [--app DIR]</c>:
/// 15 minutes and 3 runs unless told, of the app published from this checkout or of one published before
/// into DIR; each run's memory every minute is printed too, to show when it grows.
/// </summary>
public static class SoakBench
{
    private const double IdleSeconds = 60;
    private const double GrowthGoalPercent = 10;
    private const double SampleEverySeconds = 60;

    public static void Run(string[] args)
    {
        if (!KeyPresser.Available)
        {
            Console.WriteLine("soak: skipped, needs xdotool and a display (run under xvfb-run)");
            return;
        }
        var minutes = Number(args, "--minutes", 15);
        var runs = (int)Number(args, "--runs", 3);
        var folder = Text(args, "--app");
        var build = folder == null ? AppBuild.Published() : AppBuild.PublishedIn(folder);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"soak, {build.Name}, main scene 540x960: {IdleSeconds:0} s idle, then {minutes:0.#} min of random taps, swipes and keys; {runs} run(s):"));
        var results = Enumerable.Range(0, runs).Select(run => Once(build, minutes * 60, seed: 1000 + run)).Where(r => r != null).Select(r => r!.Value).ToArray();
        new Figure($"resident memory after {IdleSeconds:0} s idle", results.Select(r => r.IdleMb), "MB", 200).Print();
        new Figure($"resident memory after {minutes:0.#} min of play", results.Select(r => r.EndMb), "MB").Print();
        new Figure("growth from idle to the end", results.Select(r => (r.EndMb / r.IdleMb - 1) * 100), "%", GrowthGoalPercent).Print();
    }

    private readonly record struct SoakRun(double IdleMb, double EndMb);

    private static SoakRun? Once(AppBuild build, double playSeconds, int seed)
    {
        var end = IdleSeconds + playSeconds;
        using var app = AppProcess.Start(build, ["--scene", "2", "--quit-after", (end + 30).ToString(CultureInfo.InvariantCulture)]);
        app.WaitUntil(IdleSeconds);
        var idle = app.ResidentMegabytes();
        var samples = new List<double> { idle };
        var player = new RandomPlayer(app, seed);
        for (var at = IdleSeconds + SampleEverySeconds; at <= end + 0.5 && app.Running; at += SampleEverySeconds)
        {
            player.PlayUntil(app, at);
            if (app.Running) samples.Add(app.ResidentMegabytes());
        }
        var shown = string.Join(" ", samples.Select(mb => mb.ToString("0", CultureInfo.InvariantCulture)));
        if (!app.Running)
        {
            Console.WriteLine($"  seed {seed}: the app ended after {app.Elapsed:0} s of its run, left out (MB each minute: {shown})");
            return null;
        }
        Console.WriteLine($"  seed {seed}: {player.Events} events; MB each minute from the idle one: {shown}");
        return new SoakRun(idle, samples[^1]);
    }

    private static string? Text(string[] args, string flag)
    {
        var at = Array.IndexOf(args, flag);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }

    private static double Number(string[] args, string flag, double fallback)
    {
        var at = Array.IndexOf(args, flag);
        return at >= 0 && at + 1 < args.Length && double.TryParse(args[at + 1], CultureInfo.InvariantCulture, out var v) && v > 0 ? v : fallback;
    }
}
