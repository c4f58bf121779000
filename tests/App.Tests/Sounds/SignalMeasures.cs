using System.Numerics;

namespace Chatterpup.App.Tests.Sounds;

/// <summary>Measurements the sound tests judge by: spectrum, centroid, band energy, pitch.</summary>
internal static class SignalMeasures
{
    public const int SampleRate = 44100;

    public static double Peak(ReadOnlySpan<float> pcm)
    {
        double peak = 0;
        foreach (float x in pcm) peak = Math.Max(peak, Math.Abs(x));
        return peak;
    }

    public static double Mean(ReadOnlySpan<float> pcm)
    {
        double sum = 0;
        foreach (float x in pcm) sum += x;
        return sum / pcm.Length;
    }

    public static double Decibels(double gain) => 20 * Math.Log10(gain);

    /// <summary>
    /// Power per FFT bin of the whole signal under a 4-term Blackman-Harris window (its leakage stays under
    /// −92 dB, so a weak alias next to a strong harmonic is still seen), zero-padded to a power of two.
    /// </summary>
    public static double[] PowerSpectrum(ReadOnlySpan<float> pcm, out double binHz)
    {
        int n = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(pcm.Length, 2));
        var bins = new Complex[n];
        for (int i = 0; i < pcm.Length; i++)
        {
            double x = 2 * Math.PI * i / (pcm.Length - 1);
            double window = 0.35875 - 0.48829 * Math.Cos(x) + 0.14128 * Math.Cos(2 * x) - 0.01168 * Math.Cos(3 * x);
            bins[i] = pcm[i] * window;
        }
        Fft(bins);
        binHz = (double)SampleRate / n;
        var power = new double[n / 2];
        for (int b = 0; b < power.Length; b++) power[b] = bins[b].Real * bins[b].Real + bins[b].Imaginary * bins[b].Imaginary;
        return power;
    }

    /// <summary>The power-weighted mean frequency in Hz: where the sound's brightness sits.</summary>
    public static double SpectralCentroid(ReadOnlySpan<float> pcm)
    {
        double[] power = PowerSpectrum(pcm, out double binHz);
        double weighted = 0, total = 0;
        for (int b = 1; b < power.Length; b++)
        {
            weighted += power[b] * b * binHz;
            total += power[b];
        }
        return weighted / total;
    }

    /// <summary>Total power between two frequencies, from a spectrum of <see cref="PowerSpectrum"/>.</summary>
    public static double BandPower(double[] power, double binHz, double fromHz, double toHz)
    {
        double sum = 0;
        for (int b = (int)Math.Ceiling(fromHz / binHz); b < Math.Min(power.Length, toHz / binHz); b++) sum += power[b];
        return sum;
    }

    /// <summary>
    /// The fundamental of a 2048-sample window starting at <paramref name="start"/>, by normalised
    /// autocorrelation: the shortest lag whose correlation comes within 10 % of the best one, so an
    /// octave-down lag (which correlates as well) is not taken for the period. Parabolic interpolation
    /// between lags gives a fraction of a sample.
    /// </summary>
    public static double FundamentalHz(ReadOnlySpan<float> pcm, int start, double minHz = 60, double maxHz = 2000)
    {
        const int window = 2048;
        int minLag = (int)(SampleRate / maxHz), maxLag = (int)(SampleRate / minHz);
        var correlation = new double[maxLag + 2];
        double best = 0;
        for (int lag = minLag; lag <= maxLag + 1; lag++)
        {
            double c = 0, e0 = 0, e1 = 0;
            for (int i = 0; i < window; i++)
            {
                double a = pcm[start + i], b = pcm[start + i + lag];
                c += a * b;
                e0 += a * a;
                e1 += b * b;
            }
            correlation[lag] = c / Math.Sqrt(e0 * e1 + 1e-30);
            best = Math.Max(best, correlation[lag]);
        }
        for (int lag = minLag + 1; lag <= maxLag; lag++)
        {
            double r = correlation[lag];
            if (r < 0.9 * best || r < correlation[lag - 1] || r < correlation[lag + 1]) continue;
            double left = correlation[lag - 1], right = correlation[lag + 1];
            double shift = 0.5 * (left - right) / (left - 2 * r + right);
            return SampleRate / (lag + shift);
        }
        return double.NaN;
    }

    private static void Fft(Complex[] data)
    {
        int n = data.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (data[i], data[j]) = (data[j], data[i]);
        }
        for (int length = 2; length <= n; length <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (int i = 0; i < n; i += length)
            {
                Complex w = 1;
                for (int k = 0; k < length / 2; k++)
                {
                    Complex even = data[i + k], odd = data[i + k + length / 2] * w;
                    data[i + k] = even + odd;
                    data[i + k + length / 2] = even - odd;
                    w *= step;
                }
            }
        }
    }
}
