using System.Diagnostics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;

namespace Chatterpup.Bench.Scenes;

/// <summary>
/// Start-up and scene costs without drawing: the app's bootstrap (sounds made), then for every scene the
/// time to build it (best of several loads) and the frame step (update, sequences, animation, audio mix)
/// while it runs. A load hides behind a frame, so its budget is a few frames.
/// </summary>
public static class SceneBench
{
    private const int Loads = 5;
    private const int Frames = 240;
    private const double FrameSeconds = 1.0 / 60;
    private const double BuildBudgetMs = 50;

    public static void Run()
    {
        var world = new World(new MemoryLog());
        var start = Stopwatch.GetTimestamp();
        ChatterpupApp.Install(world);
        Console.WriteLine($"scenes: bootstrap {Stopwatch.GetElapsedTime(start).TotalMilliseconds:F1} ms");
        ChatterpupApp.CreateKeptAliveObjects(world);
        foreach (var scene in world.Scenes.Definitions.OrderBy(d => d.Index))
        {
            var build = Enumerable.Range(0, Loads).Select(_ => Time(() => world.Scenes.LoadNow(scene.Index))).Min();
            var steps = Enumerable.Range(0, Frames).Select(_ => Time(() => world.Step(FrameSeconds))).OrderBy(ms => ms).ToArray();
            Console.WriteLine($"scenes: {scene.Index} {scene.Name}: build {build:F2} ms " +
                              $"(budget {BuildBudgetMs} ms: {(build <= BuildBudgetMs ? "met" : "MISSED")}), " +
                              $"step p50 {steps[Frames / 2]:F3} ms, max {steps[^1]:F3} ms");
        }
    }

    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
