namespace Chatterpup.Engine.Audio.Dsp;

/// <summary>
/// Polyphase <see cref="SincKernel"/> for reading a signal at any fractional positions while stepping through
/// it <c>step</c> source samples per output sample: 512 phases with linear interpolation between
/// neighbouring phases.
/// </summary>
internal sealed class SincTable
{
    public const int Phases = 512;

    private static readonly Lazy<SincTable> LazyUnit = new(() => new SincTable(1.0));
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<double, SincTable> SharedTables = new();

    private readonly float[] _rows;

    public SincTable(double step)
    {
        Step = step;
        var kernel = new SincKernel(step);
        HalfWidth = kernel.HalfWidth;
        Taps = 2 * HalfWidth;
        _rows = new float[(Phases + 1) * Taps];
        for (int p = 0; p <= Phases; p++) kernel.FillRow(_rows.AsSpan(p * Taps, Taps), (double)p / Phases);
    }

    /// <summary>The table for <paramref name="step"/>, made once and shared: voices at one rate pair use one table.</summary>
    public static SincTable For(double step) => SharedTables.GetOrAdd(step, static s => new SincTable(s));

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
}
