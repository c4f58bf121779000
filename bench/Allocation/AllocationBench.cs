using System.Globalization;
using Chatterpup.Bench.Desktop;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using SkiaSharp;

namespace Chatterpup.Bench.Allocation;

/// <summary>
/// Managed allocation per frame in steady play, for the main scene and each game on main (see
/// <see cref="SteadyPlay"/>): play until the scene has settled, then a minute of frames measured, five runs, the median
/// against the goal of 0 bytes. The step (input, updates, physics, sequences, animation, audio mix) is the
/// app's and the engine's; the draw on CPU raster, the renderer's, is measured apart over a few seconds.
/// <c>--types</c> then lists, per scene that still allocates, the types the runtime's allocation samples
/// (one about every 100 KB) name over ten minutes of play; <c>--only NAME</c> measures the scenes whose names
/// start with NAME.
/// </summary>
public static class AllocationBench
{
    private const int Runs = 5;
    private const int FramesPerSecond = 60, StepFrames = 60 * FramesPerSecond, DrawFrames = 180, TypeFrames = 10 * 60 * FramesPerSecond;

    public static void Run(string[] args)
    {
        var withTypes = args.Contains("--types");
        var only = args.SkipWhile(a => a != "--only").Skip(1).FirstOrDefault();
        Console.WriteLine($"allocation per frame in steady play (median of {Runs} runs; goal 0 bytes):");
        foreach (var scene in SteadyPlay.Scenes)
        {
            if (only != null && !scene.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase)) continue;
            var runs = Enumerable.Range(0, Runs).Select(_ => Measure(scene)).ToList();
            var step = Median(runs.Select(r => r.Step));
            var draw = Median(runs.Select(r => r.Draw));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {scene.Name}, after {scene.SettleSeconds} s: step {step:0.0##} bytes — {Arcade.ArcadeBench.AllocationVerdict(step)}; draw (renderer) {draw:0.0##} bytes — {Arcade.ArcadeBench.AllocationVerdict(draw)}; runs' steps {string.Join(", ", runs.Select(r => r.Step.ToString("0.0", CultureInfo.InvariantCulture)))}"));
            if (withTypes && step > 0) PrintTypes(scene);
        }
    }

    private static (double Step, double Draw) Measure(SteadyScene scene)
    {
        var log = new MemoryLog();
        var world = scene.InPlay(log);
        Steps(world, scene.SettleSeconds * FramesPerSecond);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Steps(world, StepFrames);
        var step = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)StepFrames;
        return (step, DrawAllocation(world, log));
    }

    private static double DrawAllocation(World world, ILog log)
    {
        using var fonts = new FontCatalog(log);
        using var renderer = new SceneRenderer(fonts, log);
        using var surface = SKSurface.Create(new SKImageInfo(BenchWorld.Width, BenchWorld.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        long drawn = 0;
        for (var i = 0; i < 2 * DrawFrames; i++)
        {
            world.Step(BenchWorld.Frame);
            var before = GC.GetAllocatedBytesForCurrentThread();
            renderer.Draw(world, surface.Canvas);
            surface.Flush();
            // The first half rasterises and caches what the scene shows; the second is the steady draw.
            if (i >= DrawFrames) drawn += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return drawn / (double)DrawFrames;
    }

    private static void PrintTypes(SteadyScene scene)
    {
        var world = scene.InPlay(new MemoryLog());
        Steps(world, scene.SettleSeconds * FramesPerSecond);
        using var types = new AllocationTypes();
        Steps(world, TypeFrames);
        types.Stop();
        foreach (var (type, bytes) in types.Top(8))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"      {bytes / (double)TypeFrames,7:0.0} bytes per frame  {type}"));
    }

    private static void Steps(World world, int frames)
    {
        for (var i = 0; i < frames; i++) world.Step(BenchWorld.Frame);
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}
