using System.Diagnostics;
using Chatterpup.Bench.Measuring;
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
        Console.WriteLine("scenes:");
        var world = new World(new MemoryLog());
        // The bootstrap happens once per process: one run, said so.
        new Figure("bootstrap", [Time(() => ChatterpupApp.Install(world))], "ms").Print();
        ChatterpupApp.CreateKeptAliveObjects(world);
        foreach (var scene in world.Scenes.Definitions.OrderBy(d => d.Index))
        {
            var builds = new List<double>();
            var steps = new List<double>();
            var worst = new List<double>();
            for (var load = 0; load < Loads; load++)
            {
                builds.Add(Time(() => world.Scenes.LoadNow(scene.Index)));
                var frames = Enumerable.Range(0, Frames).Select(_ => Time(() => world.Step(FrameSeconds))).ToArray();
                steps.Add(Repeat.Percentile(frames, 50));
                worst.Add(frames.Max());
            }
            Console.WriteLine($"  {scene.Index} {scene.Name}:");
            new Figure("build (the first load compiles it)", builds, "ms", BuildBudgetMs).Print("    ");
            new Figure($"step, median of {Frames}", steps, "ms").Print("    ");
            new Figure($"step, slowest of {Frames}", worst, "ms").Print("    ");
        }
    }

    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
