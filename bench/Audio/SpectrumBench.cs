using System.Diagnostics;
using Chatterpup.Engine.Audio;

namespace Chatterpup.Bench.Audio;

/// <summary>One 1024-bin spectrum of the mixer's output.</summary>
public static class SpectrumBench
{
    private const double TargetMicros = 50;
    private const int Calls = 20000;

    public static void Run()
    {
        var software = new SoftwareMixer(new AudioMixer());
        var voice = new AudioVoice { Clip = AudioClip.FromSamples("v", BenchSignals.Voice(48000, 0.5), 1, 48000), Loop = true };
        software.AddVoice(voice);
        voice.Play();
        software.Render(new float[2 * 8192]);
        var bins = new float[1024];
        software.GetSpectrumData(bins, 0);
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < Calls; i++) software.GetSpectrumData(bins, i & 1);
        double micros = Stopwatch.GetElapsedTime(start).TotalMicroseconds / Calls;
        long bytes = BenchSignals.AllocatedBy(() => software.GetSpectrumData(bins, 0));
        Console.WriteLine($"spectrum: one 1024-bin call: {micros:F1} µs (target ≤ {TargetMicros} µs, " +
                          $"{BenchSignals.Verdict(micros, TargetMicros)}), {bytes} bytes allocated");
    }
}
