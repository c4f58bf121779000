using Chatterpup.Bench.Measuring;

namespace Chatterpup.Bench.Desktop.App;

/// <summary>
/// What a screen at rest costs: the share of one core the app's frame thread uses over five seconds with
/// nothing moving, for the loader waiting on Continue and for the jump game paused (P), over five runs.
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
        new Figure("loader waiting on Continue", Runs(build, scene: 0, from: 8, pauseKey: null), "%", GoalPercent).Print();
        if (KeyPresser.Available) new Figure("the jump game paused", Runs(build, scene: JumpScene, from: 5, pauseKey: "p"), "%", GoalPercent).Print();
    }

    private const int JumpScene = 6;

    private static double[] Runs(AppBuild build, int scene, double from, string? pauseKey)
        => Enumerable.Range(0, Figure.MinRuns).Select(_ => Measure(build, scene, from, pauseKey)).ToArray();

    /// <param name="pauseKey">Pressed a second before measuring, to pause the game; null for a screen that rests on its own.</param>
    private static double Measure(AppBuild build, int scene, double from, string? pauseKey)
    {
        // The loader shows Continue only once the app has been started before.
        var data = SecondLaunch.DataFolder(build);
        try
        {
            using var app = AppProcess.Start(build, ["--scene", scene.ToString(), "--quit-after", (from + Span + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)], data);
            if (pauseKey != null)
            {
                app.WaitUntil(from - 1);
                KeyPresser.For(app).Press(pauseKey);
            }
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
