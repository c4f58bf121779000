namespace Chatterpup.Engine.Audio.Dsp;

/// <summary>
/// The engine's resampling filter: a Blackman-windowed sinc with 32 zero crossings a side, cut off at 0.47
/// of the sample rate (0.94 of Nyquist), divided by the step when the step shrinks the band, so content
/// that would fold back is removed before it can.
/// </summary>
internal readonly struct SincKernel
{
    public const int ZeroCrossings = 32;
    public const double Bandwidth = 0.47;

    private readonly double _cutoff;
    private readonly double _reach;

    /// <param name="step">Source samples per output sample.</param>
    public SincKernel(double step)
    {
        if (!(step > 0)) throw new ArgumentOutOfRangeException(nameof(step), step, "step must be positive");
        _cutoff = Bandwidth * Math.Min(1.0, 1.0 / step);
        _reach = ZeroCrossings / (2 * _cutoff);
        // Row length a multiple of 8 floats so every dot product runs whole vectors.
        HalfWidth = ((int)Math.Ceiling(_reach) + 3) / 4 * 4;
    }

    /// <summary>Taps reach from <c>i − HalfWidth + 1</c> to <c>i + HalfWidth</c> around the integer position i.</summary>
    public int HalfWidth { get; }

    /// <summary>The 2 · <see cref="HalfWidth"/> taps for a position <paramref name="frac"/> past an integer one.</summary>
    public void FillRow(Span<float> row, double frac)
    {
        var values = new double[row.Length];
        double sum = 0;
        for (int j = 0; j < row.Length; j++)
        {
            values[j] = Value(j - (HalfWidth - 1) - frac);
            sum += values[j];
        }
        // Unit gain at DC for every phase, so the fractional position never modulates the level.
        for (int j = 0; j < row.Length; j++) row[j] = (float)(values[j] / sum);
    }

    private double Value(double tau)
    {
        if (Math.Abs(tau) >= _reach) return 0;
        double x = 2 * _cutoff * tau;
        double sinc = Math.Abs(x) < 1e-12 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x);
        double u = tau / _reach;
        double blackman = 0.42 + 0.5 * Math.Cos(Math.PI * u) + 0.08 * Math.Cos(2 * Math.PI * u);
        return 2 * _cutoff * sinc * blackman;
    }
}
