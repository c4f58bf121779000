using System.Diagnostics;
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
        long start = Stopwatch.GetTimestamp();
        var catalog = SoundCatalog.Build();
        double cold = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        var warm = new double[WarmRuns];
        for (int i = 0; i < WarmRuns; i++)
        {
            start = Stopwatch.GetTimestamp();
            SoundCatalog.Build();
            warm[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(warm);
        double seconds = catalog.Sounds.Sum(s => s.Seconds);
        Console.WriteLine($"sounds: {catalog.Sounds.Count} sounds, {seconds:F1} s of audio; first build {cold:F1} ms, " +
                          $"warm p50 {warm[WarmRuns / 2]:F1} ms, max {warm[^1]:F1} ms ({Environment.ProcessorCount} cores)");

        var slowest = SoundBook.Recipes
            .Select(r => (r.Name, Ms: Time(() => SoundCatalog.Render(r))))
            .OrderByDescending(x => x.Ms).Take(5);
        Console.WriteLine("sounds: slowest alone: " + string.Join(", ", slowest.Select(x => $"{x.Name} {x.Ms:F1} ms")));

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
