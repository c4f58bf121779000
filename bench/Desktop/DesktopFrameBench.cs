using System.Diagnostics;
using System.Globalization;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Diagnostics;
using SkiaSharp;

namespace Chatterpup.Bench.Desktop;

/// <summary>
/// The desktop shell's budgets: a frame (world step + draw) of the test card and of the app's main scene at
/// 540 × 960 on CPU raster (≤ 6 ms) and on the GPU path (≤ 2 ms of CPU), start-up to the first frame (≤ 0.5 s)
/// and resident memory (≤ 200 MB); on CPU raster also the first draw, which rasterises every sprite, and how
/// the frame drawn from sprite images compares with replaying every picture.
/// The GPU and start-up parts need a display (run under xvfb-run where there is none).
/// </summary>
public static class DesktopFrameBench
{
    public const int Warmup = 60;
    public const int Frames = 600;

    public static void Run()
    {
        foreach (var bench in BenchWorld.All)
        {
            Console.WriteLine($"desktop {bench.Name} 540x960:");
            CpuRaster(bench);
            GpuFrameBench.Run(bench);
        }
        StartupBench.Run();
    }

    private static void CpuRaster(BenchWorld bench)
    {
        var log = new MemoryLog();
        var world = bench.Create(log);
        using var fonts = new FontCatalog(log);
        using var scene = new SceneRenderer(fonts, log);
        using var surface = SKSurface.Create(new SKImageInfo(BenchWorld.Width, BenchWorld.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var step = new FrameTimes();
        var draw = new FrameTimes();
        var frame = new FrameTimes();
        var first = Stopwatch.GetTimestamp();
        scene.Draw(world, surface.Canvas);
        surface.Flush();
        var firstDraw = Stopwatch.GetElapsedTime(first).TotalMilliseconds;
        long allocatedBefore = 0;
        for (var i = 0; i < Warmup + Frames; i++)
        {
            if (i == Warmup) allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            world.Step(BenchWorld.Frame);
            var t1 = Stopwatch.GetTimestamp();
            scene.Draw(world, surface.Canvas);
            surface.Flush();
            var t2 = Stopwatch.GetTimestamp();
            if (i < Warmup) continue;
            step.Add(Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds);
            draw.Add(Stopwatch.GetElapsedTime(t1, t2).TotalMilliseconds);
            frame.Add(Stopwatch.GetElapsedTime(t0, t2).TotalMilliseconds);
        }
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)Frames;
        Console.WriteLine($"  cpu raster frame: {frame.Summary} (step {step.Mean.ToString("0.00", CultureInfo.InvariantCulture)}, draw {draw.Mean.ToString("0.00", CultureInfo.InvariantCulture)}) — budget 6 ms: {Verdict(frame.Mean <= 6)}");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  managed allocation per frame (step + draw): {perFrame:0} bytes"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  first draw, every sprite rasterised: {firstDraw:0.0} ms"));
        SpriteImageCheck.Report(world, scene, fonts, log);
    }

    internal static string Verdict(bool within) => within ? "within" : "OVER";
}
