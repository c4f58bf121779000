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
/// The main scene through the window's GPU presenter, vsync off: the frame thread's processor time to step,
/// record the frame and flush it to GL (with a software GL, llvmpipe under Xvfb, part of the rasterising
/// happens in the flush), and apart from it the swap; at rest and while the pup reacts, over five runs.
/// </summary>
internal static unsafe class GpuFrameBench
{
    public static void Run()
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            Console.WriteLine($"  gpu: skipped, no display ({SDL_GetError()})");
            return;
        }
        try
        {
            var log = new MemoryLog();
            using var window = SdlWindow.Open("bench", BenchWorld.Width, BenchWorld.Height, openGl: true);
            using var gpu = GlPresenter.TryCreate(window, log);
            if (gpu == null)
            {
                Console.WriteLine("  gpu: skipped, " + string.Join("; ", log.Lines));
                return;
            }
            SDL_GL_SetSwapInterval(0);
            Console.WriteLine($"  {gpu.Description}{(IsSoftwareGl() ? ", a software rasteriser" : "")}:");
            Measure(window, gpu, reacting: false);
            Measure(window, gpu, reacting: true);
        }
        finally { SDL_Quit(); }
    }

    private static void Measure(SdlWindow window, GlPresenter gpu, bool reacting)
    {
        List<double> medians = new(), p99s = new(), swaps = new();
        for (var run = 0; run < Figure.MinRuns + 1; run++)
        {
            var log = new MemoryLog();
            var world = BenchWorld.MainScene.Create(log);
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
            if (run == 0) continue;
            medians.Add(Repeat.Percentile(cpu, 50));
            p99s.Add(Repeat.Percentile(cpu, 99));
            swaps.Add(Repeat.Percentile(swap, 50));
        }
        Console.WriteLine($"    {(reacting ? "reacting to Q W E R T K" : "at rest")}:");
        new Figure("frame thread CPU, step + draw + flush, median", medians, "ms", 2).Print("      ");
        new Figure("frame thread CPU, step + draw + flush, p99", p99s, "ms", 6).Print("      ");
        new Figure("frame thread CPU of the swap, median", swaps, "ms").Print("      ");
    }

    private static bool IsSoftwareGl()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        const uint glRenderer = 0x1F01;
        var name = getString == null ? null : Marshal.PtrToStringUTF8((IntPtr)getString(glRenderer));
        return name != null && (name.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || name.Contains("softpipe", StringComparison.OrdinalIgnoreCase));
    }
}
