using System.Globalization;
using System.Text.RegularExpressions;
using Chatterpup.Bench.Measuring;

namespace Chatterpup.Bench.Desktop.App;

/// <summary>
/// Start-up as a person meets it, each figure over seven runs: seconds from the process' start to the first
/// frame of the main scene on screen (microphone and all), for the installed build and for the one
/// dotnet run starts; and how long Continue in the loader takes to bring the main scene up.
/// </summary>
public static partial class StartupBench
{
    private const int Runs = 7;

    public static void Run()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            Console.WriteLine("start-up: skipped, no display (run under xvfb-run)");
            return;
        }
        Console.WriteLine("start-up, main scene (--scene 2) with the microphone:");
        FirstFrame(AppBuild.Published(), 0.5);
        FirstFrame(AppBuild.DotnetRunBuild(), 0.6);
        if (KeyPresser.Available) Continue(AppBuild.Published());
    }

    private static void FirstFrame(AppBuild build, double goal)
    {
        var seconds = Enumerable.Range(0, Runs).Select(_ =>
        {
            using var app = AppProcess.Start(build, ["--scene", "2", "--quit-after", "3"], stats: true);
            return FirstFrameSeconds(app.WaitForExit());
        });
        new Figure($"first frame, {build.Name}", seconds.ToArray(), "s", goal).Print();
    }

    /// <summary>The loader of a second launch (it shows Continue), Continue clicked once it is up.</summary>
    private static void Continue(AppBuild build)
    {
        var ms = new List<double>();
        for (var i = 0; i < Runs; i++)
        {
            var data = SecondLaunch.DataFolder(build);
            try
            {
                using var app = AppProcess.Start(build, ["--quit-after", "11"], data, stats: true);
                app.WaitUntil(9);
                KeyPresser.For(app).Click(ContinueX, ContinueY);
                ms.Add(SceneShownMs(app.WaitForExit()));
            }
            finally { Directory.Delete(data, recursive: true); }
        }
        new Figure("Continue in the loader to the main scene on screen (the frame that builds and draws it)", ms, "ms").Print();
    }

    /// <summary>Where the Continue button is in the 540 × 960 window.</summary>
    private const int ContinueX = 270;
    private const int ContinueY = 730;

    private static double FirstFrameSeconds(string output)
        => FirstFrameLine().Match(output) is { Success: true } m ? double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : double.NaN;

    private static double SceneShownMs(string output)
        => MainSceneShownLine().Match(output) is { Success: true } m ? double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : double.NaN;

    [GeneratedRegex(@"first frame (\d+\.\d+) s after start")]
    private static partial Regex FirstFrameLine();

    [GeneratedRegex(@"scene 2 shown in (\d+\.\d+) ms")]
    private static partial Regex MainSceneShownLine();
}
