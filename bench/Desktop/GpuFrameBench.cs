using System.Runtime.InteropServices;
using Chatterpup.Bench.Measuring;
using Chatterpup.Desktop.Diagnostics;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Desktop.Windowing;
using Chatterpup.Engine.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Chatterpup.Bench.Desktop;

/// <summary>
/// A scene through the window's GPU presenter, vsync off: the frame thread's processor time to step, record
/// the frame and flush it to GL (with a software GL, llvmpipe under Xvfb, part of the rasterising happens
/// in the flush), and apart from it the swap. The main scene at rest and while the pup reacts, over five
/// runs; or one run of any scene, for the games' benchmarks.
/// </summary>
internal static unsafe class GpuFrameBench
{
    private readonly record struct RunFigures(double MedianMs, double P99Ms, double SwapMs);

    public static void Run()
    {
        WithWindow((window, gpu) =>
        {
            Console.WriteLine($"  {gpu.Description}{(IsSoftwareGl() ? ", a software rasteriser" : "")}:");
            Report(window, gpu, reacting: false);
            Report(window, gpu, reacting: true);
            return 0;
        });
    }

    /// <summary>One run of <paramref name="bench"/>: the frame thread's median processor time per frame (step + draw + flush), null without a GPU.</summary>
    public static double? Run(BenchWorld bench) => WithWindow((window, gpu) => Once(window, gpu, bench, reacting: false).MedianMs);

    private static double? WithWindow(Func<SdlWindow, GlPresenter, double> measure)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            Console.WriteLine($"  gpu: skipped, no display ({SDL_GetError()})");
            return null;
        }
        try
        {
            var log = new MemoryLog();
            using var window = SdlWindow.Open("bench", BenchWorld.Width, BenchWorld.Height, openGl: true);
            using var gpu = GlPresenter.TryCreate(window, log);
            if (gpu == null)
            {
                Console.WriteLine("  gpu: skipped, " + string.Join("; ", log.Lines));
                return null;
            }
            SDL_GL_SetSwapInterval(0);
            return measure(window, gpu);
        }
        finally { SDL_Quit(); }
    }

    private static void Report(SdlWindow window, GlPresenter gpu, bool reacting)
    {
        // The first run compiles the code: counted as a warm-up, not as a figure.
        var runs = Enumerable.Range(0, Figure.MinRuns + 1).Select(_ => Once(window, gpu, BenchWorld.MainScene, reacting)).Skip(1).ToArray();
        Console.WriteLine($"    {(reacting ? "reacting to Q W E R T K" : "at rest, listening")}:");
        new Figure("frame thread CPU, step + draw + flush, median", runs.Select(r => r.MedianMs), "ms", 2).Print("      ");
        new Figure("frame thread CPU, step + draw + flush, p99", runs.Select(r => r.P99Ms), "ms", 6).Print("      ");
        new Figure("frame thread CPU of the swap, median", runs.Select(r => r.SwapMs), "ms").Print("      ");
    }

    private static RunFigures Once(SdlWindow window, GlPresenter gpu, BenchWorld bench, bool reacting)
    {
        var log = new MemoryLog();
        var world = bench.Create(log);
        using var fonts = new FontCatalog(log);
        using var scene = new SceneRenderer(fonts, log, rasterizeOnWorkers: true);
        var (w, h) = window.PixelSize;
        var box = Letterbox.Fit(w, h);
        world.Screen.SetSize(box.Width, box.Height);
        scene.SpriteImages.WaitLongerThisFrame(250);
        List<double> cpu = new(), swap = new();
        for (var i = 0; i < DesktopFrameBench.Warmup + DesktopFrameBench.Frames; i++)
        {
            if (reacting) ReactionScript.Before(world, i);
            var t0 = ThreadCpuClock.Seconds();
            world.Step(BenchWorld.Frame);
            scene.Draw(world, gpu.BeginFrame(box, w, h));
            gpu.Flush();
            var t1 = ThreadCpuClock.Seconds();
            gpu.Present();
            var t2 = ThreadCpuClock.Seconds();
            if (i < DesktopFrameBench.Warmup) continue;
            cpu.Add((t1 - t0) * 1000);
            swap.Add((t2 - t1) * 1000);
        }
        return new RunFigures(Repeat.Percentile(cpu, 50), Repeat.Percentile(cpu, 99), Repeat.Percentile(swap, 50));
    }

    private static bool IsSoftwareGl()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        const uint glRenderer = 0x1F01;
        var name = getString == null ? null : Marshal.PtrToStringUTF8((IntPtr)getString(glRenderer));
        return name != null && (name.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || name.Contains("softpipe", StringComparison.OrdinalIgnoreCase));
    }
}
