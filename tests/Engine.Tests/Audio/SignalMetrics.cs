using NWaves.Transforms;

namespace Chatterpup.Engine.Tests.Audio;

/// <summary>Measurements the voice-effect quality bars are stated in.</summary>
internal static class SignalMetrics
{
    public static double Rms(ReadOnlySpan<float> x)
    {
        double sum = 0;
        foreach (float v in x) sum += v * (double)v;
        return Math.Sqrt(sum / Math.Max(1, x.Length));
    }

    public static double Db(double ratio) => 20 * Math.Log10(Math.Max(ratio, 1e-20));

    /// <summary>Frequency of a pure tone from its upward zero crossings, interpolated between samples.</summary>
    public static double ZeroCrossingFrequency(ReadOnlySpan<float> x, int rate)
    {
        double first = -1, last = -1;
        int crossings = 0;
        for (int i = 1; i < x.Length; i++)
        {
            if (!(x[i - 1] < 0 && x[i] >= 0)) continue;
            double at = i - 1 + x[i - 1] / (double)(x[i - 1] - x[i]);
            if (first < 0) first = at;
            last = at;
            crossings++;
        }
        return (crossings - 1) * rate / (last - first);
    }

    /// <summary>
    /// The strongest normalised autocorrelation peak of <c>x[start .. start + length)</c> at lags within
    /// ±<paramref name="tolerance"/> of <paramref name="expectedPeriod"/>, with its lag refined to a fraction
    /// of a sample.
    /// </summary>
    public static (double Period, double Correlation) Periodicity(ReadOnlySpan<float> x, int start, int length,
        double expectedPeriod, double tolerance)
    {
        int low = Math.Max(2, (int)Math.Floor(expectedPeriod * (1 - tolerance)));
        int high = (int)Math.Ceiling(expectedPeriod * (1 + tolerance));
        var scores = new double[high - low + 3];
        for (int lag = low - 1; lag <= high + 1; lag++) scores[lag - low + 1] = Correlation(x, start, length, lag);
        int best = 1;
        for (int i = 2; i <= high - low + 1; i++) if (scores[i] > scores[best]) best = i;
        double a = scores[best - 1], b = scores[best], c = scores[best + 1];
        double denominator = a - 2 * b + c;
        double shift = Math.Abs(denominator) < 1e-12 ? 0 : 0.5 * (a - c) / denominator;
        return (low - 1 + best + Math.Clamp(shift, -0.5, 0.5), b);
    }

    /// <summary>
    /// Share of power, in dB, that lies away from the harmonics of <paramref name="f0"/> (more than
    /// <paramref name="halfWidthHz"/> from any of them), over a Blackman-Harris windowed 65536-point spectrum
    /// of the middle of the signal.
    /// </summary>
    public static double InharmonicDb(ReadOnlySpan<float> x, int rate, double f0, double halfWidthHz)
        => ShareDb(x, rate, f =>
        {
            double nearest = Math.Max(1, Math.Round(f / f0)) * f0;
            return Math.Abs(f - nearest) > halfWidthHz;
        });

    /// <summary>Share of power, in dB, at <paramref name="fromHz"/> and above, over the same spectrum.</summary>
    public static double AboveDb(ReadOnlySpan<float> x, int rate, double fromHz) => ShareDb(x, rate, f => f >= fromHz);

    /// <summary>Power of the bins from 20 Hz up that <paramref name="counts"/> picks, over all of them, in dB.</summary>
    private static double ShareDb(ReadOnlySpan<float> x, int rate, Func<double, bool> counts)
    {
        const int size = 65536;
        if (x.Length < size) throw new ArgumentException("signal too short for the spectrum", nameof(x));
        var frame = new float[size];
        int start = (x.Length - size) / 2;
        for (int i = 0; i < size; i++)
        {
            double u = 2 * Math.PI * i / size;
            double w = 0.35875 - 0.48829 * Math.Cos(u) + 0.14128 * Math.Cos(2 * u) - 0.01168 * Math.Cos(3 * u);
            frame[i] = (float)(x[start + i] * w);
        }
        var re = new float[size / 2 + 1];
        var im = new float[size / 2 + 1];
        new RealFft(size).Direct(frame, re, im);
        double picked = 0, total = 0;
        for (int k = 1; k <= size / 2; k++)
        {
            double f = (double)k * rate / size;
            if (f < 20) continue;
            double power = re[k] * (double)re[k] + im[k] * (double)im[k];
            total += power;
            if (counts(f)) picked += power;
        }
        return 10 * Math.Log10(Math.Max(picked, 1e-30) / total);
    }

    private static double Correlation(ReadOnlySpan<float> x, int start, int length, int lag)
    {
        double xy = 0, xx = 0, yy = 0;
        for (int i = start; i < start + length; i++)
        {
            double a = x[i], b = x[i + lag];
            xy += a * b;
            xx += a * a;
            yy += b * b;
        }
        return xy / Math.Sqrt(xx * yy + 1e-30);
    }
}
