using Chatterpup.Bench.Measuring;

namespace Chatterpup.Bench.Desktop.App;

/// <summary>
/// What a screen at rest costs: the share of one core the app's frame thread uses over five seconds with
/// nothing moving, for the loader waiting on Continue, over five runs. (The games are still stand-in cards
/// whose pup bobs; a paused game belongs here once they can pause.)
/// </summary>
public static class IdleBench
{
    private const double Span = 5;
    private const double GoalPercent = 5;

    public static void Run()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
        {
            Console.WriteLine("at rest: skipped, no display (run under xvfb-run)");
            return;
        }
        var build = AppBuild.Published();
        Console.WriteLine("at rest, frame thread's share of a core over 5 s:");
        new Figure("loader waiting on Continue", Runs(build, scene: 0, from: 8), "%", GoalPercent).Print();
    }

    private static double[] Runs(AppBuild build, int scene, double from)
        => Enumerable.Range(0, Figure.MinRuns).Select(_ => Measure(build, scene, from)).ToArray();

    private static double Measure(AppBuild build, int scene, double from)
    {
        // The loader shows Continue only once the app has been started before.
        var data = SecondLaunch.DataFolder(build);
        try
        {
            using var app = AppProcess.Start(build, ["--scene", scene.ToString(), "--quit-after", (from + Span + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)], data);
            app.WaitUntil(from);
            var before = app.MainThreadCpuSeconds();
            app.WaitUntil(from + Span);
            var used = app.MainThreadCpuSeconds() - before;
            app.WaitForExit();
            return used / Span * 100;
        }
        finally { Directory.Delete(data, recursive: true); }
    }
}
