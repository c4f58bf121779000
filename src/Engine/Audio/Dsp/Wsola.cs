namespace Chatterpup.Engine.Audio.Dsp;

/// <summary>
/// Waveform-similarity overlap-add: stretches time by <see cref="Factor"/> without touching pitch. Frames of
/// <see cref="Window"/> samples under a periodic Hann window are laid down every <see cref="Hop"/> output
/// samples (50 % overlap, so the windows sum to exactly one). Each new frame is taken near its nominal source
/// position, shifted by up to ±<see cref="Search"/> samples to where it best matches, by normalised
/// cross-correlation (the template's own energy is the same for every candidate, so it is left out), the
/// material it is cross-faded with: the natural continuation of the previous frame.
/// </summary>
/// <remarks>
/// Work is done in steps: step k writes output [k·Hop, (k+1)·Hop) as the falling half of frame k−1 plus the
/// rising half of frame k. Frame k is centred on output (k+1)·Hop and nominally on source (k+1)·Hop / Factor.
/// </remarks>
internal sealed class Wsola
{
    private readonly float[] _rise;
    private readonly float[] _fall;
    private readonly double[] _scores;

    public Wsola(int window, double factor)
    {
        if (window < 64 || (window & (window - 1)) != 0)
            throw new ArgumentOutOfRangeException(nameof(window), window, "window must be a power of two ≥ 64");
        Window = window;
        Hop = window / 2;
        Search = window * 3 / 8;
        Factor = factor;
        _rise = new float[Hop];
        _fall = new float[Hop];
        _scores = new double[2 * Search + 1];
        for (int i = 0; i < Hop; i++)
        {
            _rise[i] = (float)(0.5 - 0.5 * Math.Cos(2 * Math.PI * i / window));
            _fall[i] = (float)(0.5 - 0.5 * Math.Cos(2 * Math.PI * (i + Hop) / window));
        }
    }

    public int Window { get; }
    public int Hop { get; }
    public int Search { get; }
    public double Factor { get; }

    /// <summary>The frame length the recipe was tuned with (1024 at 44.1–48 kHz), kept at about 23 ms for other rates.</summary>
    public static int WindowFor(int sampleRate)
    {
        int exponent = (int)Math.Round(Math.Log2(sampleRate * 1024.0 / 44100));
        return 1 << Math.Clamp(exponent, 8, 10);
    }

    /// <summary>Where frame <paramref name="frame"/> starts in the source before the similarity shift.</summary>
    public long NominalStart(long frame) => (long)Math.Round((frame + 1) * Hop / Factor) - Hop;

    /// <summary>
    /// Offset in [0, count) of the candidate <c>candidates[i .. i + Hop)</c> most similar to
    /// <paramref name="template"/>, refined between samples by a parabola through the neighbouring scores:
    /// splicing only at whole samples leaves phase errors that are loud on high harmonics. Ties (silence) go
    /// to <paramref name="preferred"/>.
    /// </summary>
    public double BestOffset(ReadOnlySpan<float> template, ReadOnlySpan<float> candidates, int count, int preferred)
    {
        var scores = _scores.AsSpan(0, count);
        Span<double> four = stackalloc double[4];
        int lag = 0;
        for (; lag + 4 <= count; lag += 4)
        {
            Simd.Dot4(template, candidates.Slice(lag, Hop + 3), four);
            four.CopyTo(scores[lag..]);
        }
        for (; lag < count; lag++) scores[lag] = Simd.Dot(template, candidates.Slice(lag, Hop));
        double energy = Simd.Dot(candidates[..Hop], candidates[..Hop]);
        for (int i = 0; i < count; i++)
        {
            scores[i] /= Math.Sqrt(Math.Max(energy, 0) + 1e-12);
            if (i + 1 < count)
                energy += candidates[i + Hop] * (double)candidates[i + Hop] - candidates[i] * (double)candidates[i];
        }
        int best = preferred;
        for (int i = 0; i < count; i++) if (scores[i] > scores[best]) best = i;
        if (best == 0 || best == count - 1) return best;
        double a = scores[best - 1], b = scores[best], c = scores[best + 1];
        double curvature = a - 2 * b + c;
        return curvature < 0 ? best + Math.Clamp(0.5 * (a - c) / curvature, -0.5, 0.5) : best;
    }

    /// <summary>destination = falling half · <paramref name="falling"/> + rising half · <paramref name="rising"/>.</summary>
    public void CrossFade(ReadOnlySpan<float> falling, ReadOnlySpan<float> rising, Span<float> destination)
    {
        destination.Clear();
        Simd.MultiplyAdd(falling, _fall, destination);
        Simd.MultiplyAdd(rising, _rise, destination);
    }
}
