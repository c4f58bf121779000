using System.Collections.Concurrent;

namespace Chatterpup.Engine.Audio.Dsp;

/// <summary>
/// The <see cref="SincKernel"/> for one rational rate change, exact: reading a stream at Down/Up source
/// samples per output sample from a whole-sample start meets only Up fractional offsets, so each has its own
/// row and an output sample costs one dot product, with no blending between phases and no drift in the
/// position (44.1 → 48 kHz has 160 rows).
/// </summary>
internal sealed class PolyphaseTable
{
    /// <summary>Rate pairs needing more rows than this use the blended <see cref="SincTable"/> instead.</summary>
    public const int MaxPhases = 1024;

    private static readonly ConcurrentDictionary<(int, int), PolyphaseTable?> s_shared = new();

    private readonly float[] _rows;

    private PolyphaseTable(int up, int down)
    {
        Up = up;
        Down = down;
        var kernel = new SincKernel((double)down / up);
        HalfWidth = kernel.HalfWidth;
        Taps = 2 * HalfWidth;
        _rows = new float[up * Taps];
        for (int p = 0; p < up; p++) kernel.FillRow(_rows.AsSpan(p * Taps, Taps), (double)p / up);
    }

    /// <summary>Output samples per <see cref="Down"/> source samples, in lowest terms.</summary>
    public int Up { get; }

    public int Down { get; }

    /// <summary>Taps reach from <c>i − HalfWidth + 1</c> to <c>i + HalfWidth</c> around the integer position i.</summary>
    public int HalfWidth { get; }

    public int Taps { get; }

    /// <summary>The shared table from <paramref name="sourceRate"/> to <paramref name="outputRate"/>; null when it would need more than <see cref="MaxPhases"/> rows.</summary>
    public static PolyphaseTable? For(int sourceRate, int outputRate)
        => s_shared.GetOrAdd((sourceRate, outputRate), static pair =>
        {
            int common = Gcd(pair.Item1, pair.Item2);
            int up = pair.Item2 / common;
            return up <= MaxPhases ? new PolyphaseTable(up, pair.Item1 / common) : null;
        });

    /// <summary>
    /// destination[j] = the signal at <c>i + (phase + j·Down) / Up</c>, where <paramref name="window"/> starts
    /// <see cref="HalfWidth"/> − 1 samples before the whole-sample position i and
    /// <paramref name="phase"/> is in [0, Up).
    /// </summary>
    public void Resample(ReadOnlySpan<float> window, int phase, Span<float> destination)
    {
        int taps = Taps;
        var rows = _rows.AsSpan();
        int offset = 0;
        for (int j = 0; j < destination.Length; j++)
        {
            destination[j] = Simd.Dot(window.Slice(offset, taps), rows.Slice(phase * taps, taps));
            phase += Down;
            offset += phase / Up;
            phase %= Up;
        }
    }

    /// <summary>Window samples that <paramref name="count"/> outputs from <paramref name="phase"/> read.</summary>
    public int WindowFor(int phase, int count) => (int)((phase + (long)(count - 1) * Down) / Up) + Taps;

    private static int Gcd(int a, int b)
    {
        while (b != 0) (a, b) = (b, a % b);
        return a;
    }
}
