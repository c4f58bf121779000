/*
 * Streams ten seconds of a voice-like signal through one VoiceEffect in 512-frame blocks, mono at
 * 44.1 kHz and then stereo at 48 kHz. Measure prints the processing time as a share of real time,
 * then the effect's latency and allocation.
 */
using Chatterpup.Bench.Measuring;
using Chatterpup.Engine.Audio;

namespace Chatterpup.Bench.Audio;

/// <summary>Share of one core the streaming voice effect takes, as a mixer group effect would run it.</summary>
public static class StreamingVoiceBench
{
    private const double Seconds = 10;
    private const double GoalPercent = 1;

    public static void Run()
    {
        Console.WriteLine("streaming voice effect:");
        Measure(44100, 1, 512);
        Measure(48000, 2, 512);
    }

    private static void Measure(int rate, int channels, int block)
    {
        var mono = BenchSignals.Voice(rate, Seconds);
        var signal = new float[mono.Length * channels];
        // Interleaves by repeating each mono sample per channel: in stereo, signal[4] and
        // signal[5] both come from mono[2].
        for (int i = 0; i < signal.Length; i++) signal[i] = mono[i / channels];
        var work = new float[signal.Length];
        var effect = new VoiceEffect();
        void Stream()
        {
            // Refills the buffer so each run starts from the same input; the copy is part of the
            // timed work.
            signal.CopyTo(work, 0);
            for (int i = 0; i < work.Length; i += block * channels)
                effect.ProcessBlock(work.AsSpan(i, Math.Min(block * channels, work.Length - i)), channels, rate);
        }
        // For example, 100 ms spent on 10 s of sound is 1 %.
        var percent = Repeat.Ms(Stream).Select(ms => ms / (Seconds * 1000) * 100);
        int latency = effect.GetLatencyFrames(rate);
        new Figure($"{rate} Hz, {channels} ch, {block}-frame blocks: share of a core", percent, "%", GoalPercent).Print();
        Console.WriteLine($"    latency {latency} frames = {latency * 1000.0 / rate:F1} ms, {BenchSignals.AllocatedBy(Stream)} bytes allocated");
    }
}
