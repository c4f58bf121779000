using Chatterpup.Bench.Measuring;

namespace Chatterpup.Bench.Desktop.App;

/// <summary>
/// The app's frames as a person meets them: the published app on the main scene with its microphone, the
/// pup set off again and again for 30 s (Q W E R T K through the window, two screenshots on the way), then
/// listening on its own; on the GPU path until 60 s, when its resident memory is read, and on the CPU path
/// for the reactions alone. Every figure over five runs.
/// </summary>
public static class AppFrameBench
{
    private const int Runs = Figure.MinRuns;
    private const double GpuRunSeconds = 60;
    private const double CpuRunSeconds = ReactionRun.KeysFrom + ReactionRun.KeysFor + 1;

    public static void Run()
    {
        if (!KeyPresser.Available)
        {
            Console.WriteLine("app frames: skipped, needs xdotool and a display (run under xvfb-run)");
            return;
        }
        var build = AppBuild.Published();
        Console.WriteLine($"app frames, {build.Name}, main scene 540x960, 30 s of reactions:");
        var gpu = Measure(build, "gpu", GpuRunSeconds);
        Console.WriteLine("  gpu path:");
        new Figure("frame thread CPU per frame, median", gpu.Select(r => r.MedianCpuMs), "ms", 2).Print("    ");
        new Figure("frame thread CPU per frame, p99", gpu.Select(r => r.P99CpuMs), "ms", 6).Print("    ");
        new Figure("longest gap between frames", gpu.Select(r => r.WorstGapMs), "ms", 25).Print("    ");
        new Figure("gaps over 25 ms", gpu.Select(r => (double)r.GapsOver25Ms), "gaps", 0).Print("    ");
        new Figure("longest frame with a screenshot (S) in it", gpu.Select(r => r.ScreenshotWorstMs), "ms", 20).Print("    ");
        new Figure("longest frame at rest, listening (the microphone opening and closing)", gpu.Select(r => r.RestWorstMs), "ms", 20).Print("    ");
        new Figure($"resident memory after {GpuRunSeconds:0} s", gpu.Select(r => r.ResidentMb), "MB", 200).Print("    ");
        var cpu = Measure(build, "cpu", CpuRunSeconds);
        Console.WriteLine("  cpu raster path:");
        new Figure("frame thread CPU per frame, median", cpu.Select(r => r.MedianCpuMs), "ms", 6).Print("    ");
        new Figure("frame thread CPU per frame, p99", cpu.Select(r => r.P99CpuMs), "ms").Print("    ");
        new Figure("longest gap between frames", cpu.Select(r => r.WorstGapMs), "ms").Print("    ");
    }

    private static ReactionRun[] Measure(AppBuild build, string renderer, double seconds)
        => Enumerable.Range(0, Runs).Select(_ => ReactionRun.Measure(build, renderer, seconds)).ToArray();
}
