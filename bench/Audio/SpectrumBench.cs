/*
 * Times a 1024-bin spectrum read from a software mixer playing one looping voice, and counts the
 * bytes one call allocates. Audio is rendered once beforehand, and the calls then repeat with no
 * rendering between them.
 */
using System.Diagnostics;
using Chatterpup.Bench.Measuring;
using Chatterpup.Engine.Audio;

namespace Chatterpup.Bench.Audio;

/// <summary>One 1024-bin spectrum of the mixer's output.</summary>
public static class SpectrumBench
{
    private const double GoalMicros = 50;
    private const int Calls = 5000;

    public static void Run()
    {
        var software = new SoftwareMixer(new AudioMixer());
        var voice = new AudioVoice { Clip = AudioClip.FromSamples("v", BenchSignals.Voice(48000, 0.5), 1, 48000), Loop = true };
        software.AddVoice(voice);
        voice.Play();
        // Renders 8192 stereo frames first, so the spectrum is taken from played sound.
        software.Render(new float[2 * 8192]);
        var bins = new float[1024];
        double MicrosPerCall()
        {
            long start = Stopwatch.GetTimestamp();
            // The low bit of i alternates between channels 0 and 1.
            for (int i = 0; i < Calls; i++) software.GetSpectrumData(bins, i & 1);
            return Stopwatch.GetElapsedTime(start).TotalMicroseconds / Calls;
        }
        Console.WriteLine("spectrum:");
        new Figure("one 1024-bin call", Repeat.Values(MicrosPerCall), "µs", GoalMicros).Print();
        Console.WriteLine($"  allocated by one call: {BenchSignals.AllocatedBy(() => software.GetSpectrumData(bins, 0))} bytes");
    }
}
