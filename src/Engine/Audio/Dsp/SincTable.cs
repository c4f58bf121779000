namespace Chatterpup.Engine.Audio.Dsp;

/// <summary>
/// Polyphase Blackman-windowed sinc kernel for reading a signal at fractional positions while stepping through
/// it <c>step</c> source samples per output sample: 32 zero crossings a side, 512 phases with linear
/// interpolation between neighbouring phases, cut-off 0.47 of the sample rate (0.94 of Nyquist) divided by the
/// step when the step shrinks the band, so content that would fold back is removed before it can.
/// </summary>
internal sealed class SincTable
{
    public const int ZeroCrossings = 32;
    public const int Phases = 512;
    public const double Bandwidth = 0.47;

    private static readonly Lazy<SincTable> LazyUnit = new(() => new SincTable(1.0));

    private readonly float[] _rows;

    public SincTable(double step)
    {
        if (!(step > 0)) throw new ArgumentOutOfRangeException(nameof(step), step, "step must be positive");
        Step = step;
        double cutoff = Bandwidth * Math.Min(1.0, 1.0 / step);
        double reach = ZeroCrossings / (2 * cutoff);
        // Row length a multiple of 8 floats so every dot product runs whole vectors.
        HalfWidth = ((int)Math.Ceiling(reach) + 3) / 4 * 4;
        Taps = 2 * HalfWidth;
        _rows = new float[(Phases + 1) * Taps];
        for (int p = 0; p <= Phases; p++) FillRow(_rows.AsSpan(p * Taps, Taps), (double)p / Phases, cutoff, reach);
    }

    /// <summary>A table for reading a signal between its own samples without changing its rate.</summary>
    public static SincTable Unit => LazyUnit.Value;

    public double Step { get; }

    /// <summary>Taps reach from <c>i − HalfWidth + 1</c> to <c>i + HalfWidth</c> around the integer position i.</summary>
    public int HalfWidth { get; }

    public int Taps { get; }

    // window starts at the sample HalfWidth − 1 before the integer position and holds Taps samples.
    private float Interpolate(ReadOnlySpan<float> window, double frac)
    {
        double scaled = frac * Phases;
        int phase = Math.Min((int)scaled, Phases - 1);
        float blend = (float)(scaled - phase);
        Simd.Dot2(window[..Taps], _rows.AsSpan(phase * Taps, Taps), _rows.AsSpan((phase + 1) * Taps, Taps),
            out float a, out float b);
        return a + blend * (b - a);
    }

    /// <summary>
    /// destination[j] = the signal at <c>position + j·Step</c>, positions counted in samples of
    /// <paramref name="samples"/>, which must hold the taps around every position.
    /// </summary>
    public void Resample(ReadOnlySpan<float> samples, double position, Span<float> destination)
    {
        for (int j = 0; j < destination.Length; j++)
        {
            double t = position + j * Step;
            int i = (int)Math.Floor(t);
            destination[j] = Interpolate(samples.Slice(i - HalfWidth + 1, Taps), t - i);
        }
    }

    /// <summary>
    /// destination[j] = the signal at <c>position + j</c>: a whole-sample step keeps the phase, so one
    /// blended kernel serves the whole run and each sample costs a single dot product.
    /// </summary>
    public void Shift(ReadOnlySpan<float> samples, double position, Span<float> destination)
    {
        int i = (int)Math.Floor(position);
        double scaled = (position - i) * Phases;
        int phase = Math.Min((int)scaled, Phases - 1);
        float blend = (float)(scaled - phase);
        Span<float> kernel = stackalloc float[Taps];
        var a = _rows.AsSpan(phase * Taps, Taps);
        var b = _rows.AsSpan((phase + 1) * Taps, Taps);
        for (int k = 0; k < Taps; k++) kernel[k] = a[k] + blend * (b[k] - a[k]);
        var window = samples[(i - HalfWidth + 1)..];
        Span<double> four = stackalloc double[4];
        int j = 0;
        for (; j + 4 <= destination.Length; j += 4)
        {
            Simd.Dot4(kernel, window.Slice(j, Taps + 3), four);
            for (int k = 0; k < 4; k++) destination[j + k] = (float)four[k];
        }
        for (; j < destination.Length; j++) destination[j] = Simd.Dot(window.Slice(j, Taps), kernel);
    }

    private void FillRow(Span<float> row, double frac, double cutoff, double reach)
    {
        double sum = 0;
        var values = new double[row.Length];
        for (int j = 0; j < row.Length; j++)
        {
            double tau = j - (HalfWidth - 1) - frac;
            values[j] = Kernel(tau, cutoff, reach);
            sum += values[j];
        }
        // Unit gain at DC for every phase, so the fractional position never modulates the level.
        for (int j = 0; j < row.Length; j++) row[j] = (float)(values[j] / sum);
    }

    private static double Kernel(double tau, double cutoff, double reach)
    {
        if (Math.Abs(tau) >= reach) return 0;
        double x = 2 * cutoff * tau;
        double sinc = Math.Abs(x) < 1e-12 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x);
        double u = tau / reach;
        double blackman = 0.42 + 0.5 * Math.Cos(Math.PI * u) + 0.08 * Math.Cos(2 * Math.PI * u);
        return 2 * cutoff * sinc * blackman;
    }
}
