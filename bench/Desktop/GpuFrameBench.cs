using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Desktop.Windowing;
using Chatterpup.Engine.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Chatterpup.Bench.Desktop;

/// <summary>
/// A scene through the window's GPU presenter: CPU time to record the frame (step + draw calls) and to
/// flush it to GL, and the swap, vsync off. With a software GL (llvmpipe under Xvfb) the flush is where the
/// "GPU" rasterises on the CPU, so it is shown apart from the recording.
/// </summary>
internal static unsafe class GpuFrameBench
{
    /// <summary>Prints the figures; returns the mean recording time in milliseconds, or null when skipped.</summary>
    public static double? Run(BenchWorld bench)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            Console.WriteLine($"  gpu: skipped, no display ({SDL_GetError()})");
            return null;
        }
        try { return Measure(bench); }
        finally { SDL_Quit(); }
    }

    private static double? Measure(BenchWorld bench)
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
        var world = bench.Create(log);
        using var fonts = new FontCatalog(log);
        using var scene = new SceneRenderer(fonts, log);
        var (w, h) = window.PixelSize;
        var box = Letterbox.Fit(w, h);
        world.Screen.SetSize(box.Width, box.Height);
        FrameTimes record = new(), flush = new(), swap = new();
        for (var i = 0; i < DesktopFrameBench.Warmup + DesktopFrameBench.Frames; i++)
        {
            var t0 = Stopwatch.GetTimestamp();
            world.Step(BenchWorld.Frame);
            scene.Draw(world, gpu.BeginFrame(box, w, h));
            var t1 = Stopwatch.GetTimestamp();
            gpu.Flush();
            var t2 = Stopwatch.GetTimestamp();
            gpu.Present();
            var t3 = Stopwatch.GetTimestamp();
            if (i < DesktopFrameBench.Warmup) continue;
            record.Add(Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds);
            flush.Add(Stopwatch.GetElapsedTime(t1, t2).TotalMilliseconds);
            swap.Add(Stopwatch.GetElapsedTime(t2, t3).TotalMilliseconds);
        }
        var inv = CultureInfo.InvariantCulture;
        var software = gpu.Description.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || IsSoftwareGl();
        Console.WriteLine($"  {gpu.Description}{(software ? ", software rasteriser" : "")}:");
        Console.WriteLine($"    record (step + draw calls): {record.Summary} — budget 2 ms: {DesktopFrameBench.Verdict(record.Mean <= 2)}");
        Console.WriteLine(string.Create(inv, $"    flush to GL: {flush.Summary}; record + flush {record.Mean + flush.Mean:0.00} ms{(software ? " (the flush rasterises on the CPU here)" : "")}"));
        Console.WriteLine($"    swap: {swap.Summary}");
        return record.Mean;
    }

    private static bool IsSoftwareGl()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        const uint glRenderer = 0x1F01;
        var name = getString == null ? null : Marshal.PtrToStringUTF8((IntPtr)getString(glRenderer));
        return name != null && (name.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || name.Contains("softpipe", StringComparison.OrdinalIgnoreCase));
    }
}
