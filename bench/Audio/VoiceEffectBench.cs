using System.Diagnostics;
using Chatterpup.Engine.Audio;

namespace Chatterpup.Bench.Audio;

/// <summary>The whole-recording voice effect on 7 s of 44.1 kHz, and sox's pitch effect on the same input when installed.</summary>
public static class VoiceEffectBench
{
    private const int Rate = 44100;
    private const double Seconds = 7;
    private const double TargetMs = 45;

    public static void Run()
    {
        var input = BenchSignals.Voice(Rate, Seconds);
        double ms = BenchSignals.BestMs(10, () => VoiceEffect.Process(input, Rate, VoiceEffect.DefaultPitchRatio));
        Console.WriteLine($"voice effect: 7 s at 44.1 kHz, ratio {VoiceEffect.DefaultPitchRatio}: {ms:F1} ms = " +
                          $"{Seconds * 1000 / ms:F0}× real time (target ≤ {TargetMs} ms, {BenchSignals.Verdict(ms, TargetMs)})");
        TimeSox(input);
    }

    private static void TimeSox(float[] input)
    {
        string folder = Directory.CreateTempSubdirectory("chatterpup-bench-").FullName;
        try
        {
            string source = Path.Combine(folder, "in.wav");
            WavFile.Write(source, AudioClip.FromSamples("in", input, 1, Rate));
            double? ms = null;
            for (int run = 0; run < 4; run++)
            {
                double? once = RunSox(source, Path.Combine(folder, "out.wav"));
                if (once is null) break;
                ms = run == 0 ? double.MaxValue : Math.Min(ms!.Value, once.Value);
            }
            Console.WriteLine(ms is { } best
                ? $"sox pitch 800 on the same 7 s (16-bit file, process start included): {best:F1} ms"
                : "sox pitch 800: sox not installed, skipped");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static double? RunSox(string source, string destination)
    {
        var start = new ProcessStartInfo("sox") { RedirectStandardError = true, UseShellExecute = false };
        foreach (string arg in new[] { source, destination, "pitch", "800" }) start.ArgumentList.Add(arg);
        long began = Stopwatch.GetTimestamp();
        try
        {
            using var process = Process.Start(start);
            if (process is null) return null;
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? Stopwatch.GetElapsedTime(began).TotalMilliseconds : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
