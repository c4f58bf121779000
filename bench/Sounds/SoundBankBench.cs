using System.Diagnostics;
using Chatterpup.Bench.Measuring;
using Chatterpup.Engine.Audio;
using Chatterpup.Sounds;
using Chatterpup.Sounds.Dsp;

namespace Chatterpup.Bench.Sounds;

/// <summary>
/// Start-up cost of synthesizing every sound: the first build in the process (with JIT) and warm builds,
/// then each recipe alone on one thread. With a folder it also writes every sound as a WAV file and prints
/// its level figures, so the bank can be checked by ear and by sox.
/// </summary>
public static class SoundBankBench
{
    private const int WarmRuns = 10;

    public static void Run(string? wavFolder)
    {
        SoundCatalog catalog = null!;
        double cold = Time(() => catalog = SoundCatalog.Build());
        double seconds = catalog.Sounds.Sum(s => s.Seconds);
        Console.WriteLine($"sounds: {catalog.Sounds.Count} sounds, {seconds:F1} s of audio ({Environment.ProcessorCount} cores):");
        // The first build compiles the code, once per process: one run, said so.
        new Figure("first build in the process", [cold], "ms").Print();
        new Figure("build, warm", Repeat.Values(() => Time(() => SoundCatalog.Build()), WarmRuns, warmUp: false), "ms").Print();

        var slowest = SoundBook.Recipes
            .Select(r => (r.Name, Runs: Repeat.Values(() => Time(() => SoundCatalog.Render(r)), warmUp: false)))
            .OrderByDescending(x => new Figure(x.Name, x.Runs, "ms").Median).Take(5);
        Console.WriteLine("  slowest recipes alone, one thread:");
        foreach (var (name, runs) in slowest) new Figure(name, runs, "ms").Print("    ");

        if (wavFolder is not null) WriteAll(catalog, wavFolder);
    }

    private static void WriteAll(SoundCatalog catalog, string folder)
    {
        Directory.CreateDirectory(folder);
        Console.WriteLine($"sounds: writing WAV files to {folder}");
        Console.WriteLine("  no  name              length    peak    loudness  mean");
        foreach (var sound in catalog.Sounds)
        {
            string prefix = sound.BankNumber is { } n ? $"{n:D2}-" : "game-";
            using (var wav = WavWriter.Create(Path.Combine(folder, prefix + sound.Name + ".wav"), 1, SynthesizedSound.SampleRate, WavSampleFormat.Float32))
                wav.Append(sound.Pcm);
            double mean = sound.Pcm.Average(x => (double)x);
            Console.WriteLine($"  {sound.BankNumber?.ToString() ?? "-",2}  {sound.Name,-16} {sound.Seconds,6:F3} s " +
                              $"{Loudness.PeakDb(sound.Pcm),6:F1} dB {Loudness.ShortTermDb(sound.Pcm),6:F1} dB  {mean,9:E1}" +
                              (sound.Loops ? "  loop" : ""));
        }
    }

    private static double Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
