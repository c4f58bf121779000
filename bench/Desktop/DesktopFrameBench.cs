using System.Diagnostics;
using Chatterpup.Bench.Measuring;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Diagnostics;
using SkiaSharp;

namespace Chatterpup.Bench.Desktop;

/// <summary>
/// The main scene's frames in process (no window, no pacing, no devices): world step + draw on CPU raster
/// and through the window's GPU presenter with its flush, at rest and while the pup reacts, each over five
/// runs; and how closely the sprite images match the pictures they stand for. The app itself, as a
/// person uses it, is measured by the app benchmarks.
/// </summary>
public static class DesktopFrameBench
{
    public const int Warmup = 60;
    public const int Frames = 600;

    public static void Run()
    {
        Console.WriteLine($"in-process frames, main scene {BenchWorld.Width}x{BenchWorld.Height}:");
        CpuRaster(reacting: false);
        CpuRaster(reacting: true);
        GpuFrameBench.Run();
        SpriteImageCheck.Run();
    }

    private static void CpuRaster(bool reacting)
    {
        var medians = new List<double>();
        var p99s = new List<double>();
        var firstDraws = new List<double>();
        var allocations = new List<double>();
        for (var run = 0; run < Figure.MinRuns + 1; run++)
        {
            var log = new MemoryLog();
            var world = BenchWorld.MainScene.Create(log);
            using var fonts = new FontCatalog(log);
            using var scene = new SceneRenderer(fonts, log, rasterizeOnWorkers: true);
            using var surface = SKSurface.Create(new SKImageInfo(BenchWorld.Width, BenchWorld.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            var first = Stopwatch.GetTimestamp();
            scene.SpriteImages.WaitLongerThisFrame(250);
            scene.Draw(world, surface.Canvas);
            surface.Flush();
            var firstMs = Stopwatch.GetElapsedTime(first).TotalMilliseconds;
            var frames = new List<double>();
            long allocatedBefore = 0;
            for (var i = 0; i < Warmup + Frames; i++)
            {
                if (i == Warmup) allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
                if (reacting) ReactionScript.Before(world, i);
                var t0 = Stopwatch.GetTimestamp();
                world.Step(BenchWorld.Frame);
                scene.Draw(world, surface.Canvas);
                surface.Flush();
                if (i >= Warmup) frames.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            }
            // The first run compiles the code: counted as a warm-up, not as a figure.
            if (run == 0) continue;
            medians.Add(Repeat.Percentile(frames, 50));
            p99s.Add(Repeat.Percentile(frames, 99));
            firstDraws.Add(firstMs);
            allocations.Add((GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)Frames);
        }
        var what = reacting ? "reacting to Q W E R T K" : "at rest, listening";
        Console.WriteLine($"  cpu raster, {what}:");
        new Figure("frame (step + draw), median", medians, "ms", 6).Print("    ");
        new Figure("frame (step + draw), p99", p99s, "ms").Print("    ");
        if (!reacting) new Figure("first draw, every image made on workers while it waits", firstDraws, "ms").Print("    ");
        new Figure("managed allocation per frame", allocations, "bytes").Print("    ");
    }

    /// <summary>"within" or "over", for benchmarks that print their own lines.</summary>
    internal static string Verdict(bool within) => within ? "within" : "over";
}
