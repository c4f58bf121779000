using Chatterpup.Engine.Audio;

namespace Chatterpup.Bench.Audio;

/// <summary>Share of one core the streaming voice effect takes, as a mixer group effect would run it.</summary>
public static class StreamingVoiceBench
{
    private const double Seconds = 10;
    private const double TargetPercent = 1;

    public static void Run()
    {
        Measure(44100, 1, 512);
        Measure(48000, 2, 512);
    }

    private static void Measure(int rate, int channels, int block)
    {
        var mono = BenchSignals.Voice(rate, Seconds);
        var signal = new float[mono.Length * channels];
        for (int i = 0; i < signal.Length; i++) signal[i] = mono[i / channels];
        var work = new float[signal.Length];
        var effect = new VoiceEffect();
        void Stream()
        {
            signal.CopyTo(work, 0);
            for (int i = 0; i < work.Length; i += block * channels)
                effect.ProcessBlock(work.AsSpan(i, Math.Min(block * channels, work.Length - i)), channels, rate);
        }
        double ms = BenchSignals.BestMs(5, Stream);
        long bytes = BenchSignals.AllocatedBy(Stream);
        double percent = ms / (Seconds * 1000) * 100;
        int latency = effect.GetLatencyFrames(rate);
        Console.WriteLine($"streaming voice effect: {rate} Hz, {channels} ch, {block}-frame blocks: {percent:F2} % of a core " +
                          $"(target ≤ {TargetPercent} %, {BenchSignals.Verdict(percent, TargetPercent)}), latency {latency} frames = " +
                          $"{latency * 1000.0 / rate:F1} ms, {bytes} bytes allocated");
    }
}
