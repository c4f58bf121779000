namespace Chatterpup.Sounds.Dsp;

/// <summary>The one format every synthesized sound uses: mono floats at 44.1 kHz, full scale ±1.</summary>
public static class Pcm
{
    public const int SampleRate = 44100;

    public const double SamplePeriod = 1.0 / SampleRate;

    /// <summary>Samples in <paramref name="seconds"/>, rounded to the nearest whole sample.</summary>
    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double FromDecibels(double db) => Math.Pow(10, db / 20);

    public static double ToDecibels(double gain) => 20 * Math.Log10(Math.Max(gain, 1e-12));
}
