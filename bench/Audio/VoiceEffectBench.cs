using System.Diagnostics;
using System.Globalization;
using Chatterpup.Bench.Measuring;
using Chatterpup.Engine.Audio;

namespace Chatterpup.Bench.Audio;

/// <summary>
/// The whole-recording voice effect on 7 s of 44.1 kHz, and sox's pitch effect at the same shift on the same
/// input for comparison. sox runs as a process of its own, so its cost is shown whole and, apart, what a sox
/// run that only copies the file costs: the process start and the file reading and writing.
/// </summary>
public static class VoiceEffectBench
{
    private const int Rate = 44100;
    private const double Seconds = 7;
    private const double GoalMs = 45;

    public static void Run()
    {
        var input = BenchSignals.Voice(Rate, Seconds);
        Console.WriteLine("voice effect:");
        var ours = new Figure($"7 s at 44.1 kHz, ratio {VoiceEffect.DefaultPitchRatio} (in process)",
            Repeat.Ms(() => VoiceEffect.Process(input, Rate, VoiceEffect.DefaultPitchRatio)), "ms", GoalMs);
        ours.Print();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"    = {Seconds * 1000 / ours.Median:F0}× real time"));
        TimeSox(input);
    }

    /// <summary>The same shift in cents: 1200 × log2(ratio), 814 for 1.6.</summary>
    private static int Cents => (int)Math.Round(1200 * Math.Log2(VoiceEffect.DefaultPitchRatio));

    private static void TimeSox(float[] input)
    {
        string folder = Directory.CreateTempSubdirectory("chatterpup-bench-").FullName;
        try
        {
            string source = Path.Combine(folder, "in.wav");
            string target = Path.Combine(folder, "out.wav");
            WavFile.Write(source, AudioClip.FromSamples("in", input, 1, Rate));
            if (RunSox(source, target) is null)
            {
                Console.WriteLine("  sox: not installed, skipped");
                return;
            }
            var pitch = new Figure($"sox pitch {Cents} on the same 7 s, whole process", Runs(() => RunSox(source, target, "pitch", Cents.ToString(CultureInfo.InvariantCulture))), "ms");
            var copy = new Figure("sox copying the same file, no effect (its process and file cost)", Runs(() => RunSox(source, target)), "ms");
            pitch.Print();
            copy.Print();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"    sox's pitch effect alone ≈ {pitch.Median - copy.Median:F1} ms (median difference)"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static double[] Runs(Func<double?> run) => Repeat.Values(() => run() ?? double.NaN);

    private static double? RunSox(string source, string destination, params string[] effect)
    {
        var start = new ProcessStartInfo("sox") { RedirectStandardError = true, UseShellExecute = false };
        foreach (string arg in new[] { source, destination }.Concat(effect)) start.ArgumentList.Add(arg);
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
