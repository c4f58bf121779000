using System.Diagnostics;
using System.Globalization;
using Chatterpup.Bench.Desktop;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Jump.Generator;
using Chatterpup.Platform;
using SkiaSharp;

namespace Chatterpup.Bench.Games;

/// <summary>
/// The jump game in steady play at 540 × 960 with more than 60 platforms in view: the first game's overlay,
/// its dog bouncing on the start pad, and rows of still, sliding and bobbing platforms filling the view on
/// both sides. Five runs, each reporting the frame (step + draw) on CPU raster and the managed allocation
/// per frame of the step and of the draw; the median run is the figure. Then the same scene through the GPU presenter (budget: 2 ms of
/// CPU per frame), where there is a display.
/// </summary>
public static class JumpBench
{
    private const int Runs = 5, Warmup = 60, Frames = 600;
    private const double BudgetMs = 2;

    private static readonly BenchWorld Climb = new("jump climb", Build);

    public static void Run()
    {
        var runs = Enumerable.Range(0, Runs).Select(_ => Measure()).OrderBy(r => r.FrameMs).ToList();
        var median = runs[Runs / 2];
        var inv = CultureInfo.InvariantCulture;
        foreach (var r in runs)
            Console.WriteLine(string.Create(inv, $"jump: frame {r.FrameMs:0.000} ms (step {r.StepMs:0.000}, draw {r.DrawMs:0.000}), allocated per frame: step {r.StepAllocated:0} bytes, draw {r.DrawAllocated:0} bytes; {r.MinInView}–{r.MaxInView} platforms in view"));
        Console.WriteLine(string.Create(inv, $"jump: median of {Runs}: frame {median.FrameMs:0.000} ms on CPU raster, step {median.StepMs:0.000} ms; the game's step allocates {median.StepAllocated:0.0##} bytes per frame (goal 0: {Arcade.ArcadeBench.AllocationVerdict(median.StepAllocated)}), the renderer's draw {median.DrawAllocated:0.0}"));
        Console.WriteLine($"jump 540x960 through the GPU presenter:");
        GpuFrameBench.Run(Climb);
        Console.WriteLine($"jump: budget {BudgetMs} ms of CPU per frame (the GPU record above); pool high-water marks of a 2,000-unit climb: see ClimbTests");
    }

    private static Result Measure()
    {
        var log = new MemoryLog();
        var world = Build(log);
        using var fonts = new FontCatalog(log);
        using var scene = new SceneRenderer(fonts, log);
        using var surface = SKSurface.Create(new SKImageInfo(BenchWorld.Width, BenchWorld.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        FrameTimes step = new(), draw = new(), frame = new();
        var (minInView, maxInView) = (int.MaxValue, 0);
        long stepAllocated = 0, drawAllocated = 0;
        for (var i = 0; i < Warmup + Frames; i++)
        {
            var a0 = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            world.Step(BenchWorld.Frame);
            var t1 = Stopwatch.GetTimestamp();
            var a1 = GC.GetAllocatedBytesForCurrentThread();
            scene.Draw(world, surface.Canvas);
            surface.Flush();
            var t2 = Stopwatch.GetTimestamp();
            if (i < Warmup) continue;
            stepAllocated += a1 - a0;
            drawAllocated += GC.GetAllocatedBytesForCurrentThread() - a1;
            step.Add(Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds);
            draw.Add(Stopwatch.GetElapsedTime(t1, t2).TotalMilliseconds);
            frame.Add(Stopwatch.GetElapsedTime(t0, t2).TotalMilliseconds);
            if (i % 60 != 0) continue;
            var inView = PlatformsInView(world);
            (minInView, maxInView) = (Math.Min(minInView, inView), Math.Max(maxInView, inView));
        }
        return new Result(frame.Mean, step.Mean, draw.Mean, stepAllocated / (double)Frames, drawAllocated / (double)Frames, minInView, maxInView);
    }

    /// <summary>Rows every 0.55 units of two side columns each side: still and bobbing, then sliding and still.</summary>
    private static readonly Layout Crowd = new("Crowd", Enumerable.Range(0, 18).SelectMany(row => row % 2 == 0
        ? new[] { Spot.O(Where.C0, row * 0.55f, -1), Spot.O(Where.C5, row * 0.55f, -1), Spot.V(Where.C1, row * 0.55f), Spot.V(Where.C4, row * 0.55f) }
        : new[] { Spot.H(Where.C0, row * 0.55f), Spot.H(Where.C5, row * 0.55f), Spot.O(Where.C1, row * 0.55f, -1), Spot.O(Where.C4, row * 0.55f, -1) })
        .ToArray());

    internal static World Build(ILog log)
    {
        var world = new World(log);
        world.Screen.SetSize(BenchWorld.Width, BenchWorld.Height);
        ChatterpupApp.Install(world);
        ChatterpupApp.CreateKeptAliveObjects(world);
        world.Scenes.LoadNow(SceneList.Jump);
        world.Step(BenchWorld.Frame);
        world.FindObjectsOfType<KontrolaPlatformi>().Single().Lay(Crowd, -4.3f);
        return world;
    }

    private static int PlatformsInView(World world)
    {
        var view = world.Cameras.Main!.WorldView;
        return world.FindObjectsOfType<Engine.Physics2D.Collider2D>()
            .Count(c => c.IsActiveAndEnabled && c.Name.StartsWith("Platforma", StringComparison.Ordinal)
                        && view.Contains(c.Transform.Position.X, c.Transform.Position.Y));
    }

    private readonly record struct Result(double FrameMs, double StepMs, double DrawMs, double StepAllocated, double DrawAllocated,
        int MinInView, int MaxInView);
}
