namespace Chatterpup.Bench.Audio;

/// <summary>Inputs and timing helpers shared by the audio benchmarks.</summary>
internal static class BenchSignals
{
    /// <summary>A voice-like tone: 140 Hz with vibrato, harmonics to 5 kHz, a syllable-rate loudness swing.</summary>
    public static float[] Voice(int rate, double seconds)
    {
        var x = new float[(int)(rate * seconds)];
        double phase = 0;
        for (int i = 0; i < x.Length; i++)
        {
            double t = (double)i / rate;
            double f0 = 140 * (1 + 0.02 * Math.Sin(2 * Math.PI * 5 * t));
            phase += 2 * Math.PI * f0 / rate;
            double sum = 0;
            for (int h = 1; h * f0 < 5000; h++) sum += Math.Sin(h * phase) / h;
            x[i] = (float)(0.3 * sum * (0.55 + 0.45 * Math.Sin(2 * Math.PI * 3 * t)));
        }
        return x;
    }

    /// <summary>Bytes allocated on this thread by one more run of <paramref name="work"/>.</summary>
    public static long AllocatedBy(Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public static string Verdict(double value, double target) => value <= target ? "within" : "over";
}
