namespace Chatterpup.Sounds.Dsp;

/// <summary>
/// How loud a short sound seems: the RMS of its loudest 100 ms, measured after a 150 Hz high-pass because
/// ears hear little of the lowest thump. Crude next to a broadcast meter, but it ranks cartoon one-shots well.
/// </summary>
public static class Loudness
{
    private const int HopsPerWindow = 10;
    private static readonly int Hop = Pcm.Samples(0.01);

    /// <summary>The loudest window's level in dBFS (a full-scale sine reads −3 dB); −240 for silence.</summary>
    public static double ShortTermDb(ReadOnlySpan<float> pcm)
    {
        if (pcm.Length < HopsPerWindow * Hop) return EnergyDb(HopEnergies(pcm, out _).Sum(), pcm.Length);
        double[] hops = HopEnergies(pcm, out int whole);
        double window = hops.Take(HopsPerWindow).Sum();
        double loudest = window;
        for (int h = HopsPerWindow; h < whole; h++)
        {
            window += hops[h] - hops[h - HopsPerWindow];
            loudest = Math.Max(loudest, window);
        }
        return EnergyDb(loudest, HopsPerWindow * Hop);
    }

    public static double PeakDb(ReadOnlySpan<float> pcm)
    {
        float peak = 0;
        foreach (float x in pcm) peak = Math.Max(peak, Math.Abs(x));
        return Pcm.ToDecibels(peak);
    }

    /// <summary>Weighted energy of each 10 ms hop; <paramref name="whole"/> counts the hops that are complete.</summary>
    private static double[] HopEnergies(ReadOnlySpan<float> pcm, out int whole)
    {
        var weight = OnePole.HighPass(150);
        whole = pcm.Length / Hop;
        var hops = new double[(pcm.Length + Hop - 1) / Hop];
        for (int i = 0; i < pcm.Length; i++)
        {
            double x = weight.Process(pcm[i]);
            hops[i / Hop] += x * x;
        }
        return hops;
    }

    private static double EnergyDb(double energy, int samples) => 10 * Math.Log10(Math.Max(energy / samples, 1e-24));
}
