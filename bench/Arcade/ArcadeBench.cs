using System.Globalization;
using Chatterpup.Bench.Desktop;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;

namespace Chatterpup.Bench.Arcade;

/// <summary>
/// The four arcade games in play: ten minutes of scripted play without drawing (each pool's high-water mark,
/// managed allocation per frame in steady play), then the frame on the GPU path at 540 × 960, the median of
/// five runs against the 2 ms budget (the flappy and spikes games: <see cref="FlyingGamesBench"/>). The GPU
/// part needs a display.
/// </summary>
public static class ArcadeBench
{
    public const double Frame = 1.0 / 60;
    public const int SoakFrames = 10 * 60 * 60;
    private const int GpuRuns = 5;
    private const double GpuBudgetMs = 2;

    public static void Run()
    {
        FoodDropBench.Run();
        WatchOutBench.Run();
        FlyingGamesBench.Run();
    }

    /// <summary>A world of the app's size with the scene <paramref name="scene"/> loaded, entered as from the menu.</summary>
    internal static World Load(ILog log, int scene)
    {
        var world = new World(log);
        world.Screen.SetSize(BenchWorld.Width, BenchWorld.Height);
        ChatterpupApp.Install(world);
        ChatterpupApp.CreateKeptAliveObjects(world);
        world.Scenes.LoadNow(scene);
        world.Step(Frame);
        return world;
    }

    internal static void Steps(World world, double seconds)
    {
        for (var i = 0; i < (int)(seconds / Frame); i++) world.Step(Frame);
    }

    /// <summary>A tap at the view's centre, down and up one frame apart.</summary>
    internal static void Tap(World world, System.Numerics.Vector2 pixel)
    {
        world.Input.FeedPointerDown(pixel);
        world.Step(Frame);
        world.Input.FeedPointerUp(pixel);
        world.Step(Frame);
    }

    /// <summary>Managed bytes allocated per step over <paramref name="frames"/> frames (this thread).</summary>
    internal static double AllocatedPerFrame(World world, int frames, Action<World>? eachFrame = null)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            world.Step(Frame);
            eachFrame?.Invoke(world);
        }
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
    }

    /// <summary>"within" at no allocation per frame, "over" otherwise (see the alloc bench for what still allocates).</summary>
    internal static string AllocationVerdict(double bytesPerFrame) => bytesPerFrame <= 0 ? "within" : "over";

    /// <summary>The GPU path five times over; prints each run's figures and the median recording time.</summary>
    internal static void Gpu(string name, Func<ILog, World> inPlay)
    {
        var means = new List<double>();
        for (var run = 0; run < GpuRuns; run++)
            if (GpuFrameBench.Run(new BenchWorld(name, inPlay)) is { } mean) means.Add(mean);
        if (means.Count == 0) return;
        var median = means.Order().ElementAt(means.Count / 2);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  {name}: frame thread CPU (step + draw + flush) median of {means.Count} runs {median:0.00} ms — budget {GpuBudgetMs} ms: {DesktopFrameBench.Verdict(median <= GpuBudgetMs)}"));
    }
}
