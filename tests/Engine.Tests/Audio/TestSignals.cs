namespace Chatterpup.Engine.Tests.Audio;

/// <summary>Synthetic signals with known pitch and spectrum, so the effect can be measured without recordings.</summary>
internal static class TestSignals
{
    public static float[] Sine(double frequency, int rate, double seconds, double amplitude = 0.5, double fadeSeconds = 0.01)
    {
        var x = new float[(int)(rate * seconds)];
        for (int i = 0; i < x.Length; i++)
            x[i] = (float)(amplitude * Math.Sin(2 * Math.PI * frequency * i / rate) * Fade(i, x.Length, rate * fadeSeconds));
        return x;
    }

    /// <summary>Equal-amplitude harmonics 1..<paramref name="harmonics"/> of <paramref name="f0"/>, peak near 0.5.</summary>
    public static float[] Harmonic(double f0, int harmonics, int rate, double seconds)
    {
        var x = new float[(int)(rate * seconds)];
        for (int i = 0; i < x.Length; i++)
        {
            double sum = 0;
            for (int h = 1; h <= harmonics; h++) sum += Math.Sin(2 * Math.PI * h * f0 * i / rate + h * h * 0.7);
            x[i] = (float)(sum * 0.5 / Math.Sqrt(harmonics) * Fade(i, x.Length, rate * 0.01));
        }
        return x;
    }

    /// <summary>
    /// A voice-like tone: fundamental <paramref name="f0"/> with 5 Hz vibrato of ±<paramref name="vibrato"/>,
    /// harmonics up to 5 kHz shaped by three formants, and a syllable-rate loudness swing.
    /// </summary>
    public static float[] Voice(double f0, int rate, double seconds, double vibrato = 0.02)
    {
        var x = new float[(int)(rate * seconds)];
        double phase = 0;
        for (int i = 0; i < x.Length; i++)
        {
            double t = (double)i / rate;
            double f = PitchAt(f0, vibrato, t);
            phase += 2 * Math.PI * f / rate;
            double sum = 0;
            for (int h = 1; h * f < 5000; h++) sum += Formants(h * f) * Math.Sin(h * phase);
            double syllable = 0.55 + 0.45 * Math.Sin(2 * Math.PI * 3 * t);
            x[i] = (float)(0.25 * sum * syllable * Fade(i, x.Length, rate * 0.01));
        }
        return x;
    }

    public static double PitchAt(double f0, double vibrato, double t) => f0 * (1 + vibrato * Math.Sin(2 * Math.PI * 5 * t));

    private static double Formants(double f) =>
        Peak(f, 700, 130) + 0.6 * Peak(f, 1200, 150) + 0.3 * Peak(f, 2600, 250) + 0.05;

    private static double Peak(double f, double centre, double width) => 1 / (1 + Math.Pow((f - centre) / width, 2));

    private static double Fade(int i, int length, double fade) =>
        fade <= 0 ? 1 : Math.Min(1, Math.Min(i / fade, (length - 1 - i) / fade));
}
