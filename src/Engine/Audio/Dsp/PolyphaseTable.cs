using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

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

    private static readonly ConcurrentDictionary<(int, int), PolyphaseTable?> SharedTables = new();

    private readonly float[] _rows;
    private readonly int _whole;
    private readonly int _rest;

    private PolyphaseTable(int up, int down)
    {
        Up = up;
        Down = down;
        (_whole, _rest) = (down / up, down % up);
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
        => SharedTables.GetOrAdd((sourceRate, outputRate), static pair =>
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
        if (window.Length < WindowFor(phase, destination.Length)) throw new ArgumentException("window too short for the outputs asked", nameof(window));
        if ((uint)phase >= (uint)Up) throw new ArgumentOutOfRangeException(nameof(phase), phase, $"phase must be in [0, {Up})");
        ref float rows = ref MemoryMarshal.GetArrayDataReference(_rows);
        ref float samples = ref MemoryMarshal.GetReference(window);
        ref float output = ref MemoryMarshal.GetReference(destination);
        int offset = 0;
        int j = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            // Four outputs at a time: four independent sums keep the multiply-add units busy, where one sum
            // would wait on its own previous step.
            for (; j + 4 <= destination.Length; j += 4)
            {
                ref float s0 = ref Unsafe.Add(ref samples, offset);
                ref float r0 = ref Unsafe.Add(ref rows, phase * Taps);
                Advance(ref offset, ref phase);
                ref float s1 = ref Unsafe.Add(ref samples, offset);
                ref float r1 = ref Unsafe.Add(ref rows, phase * Taps);
                Advance(ref offset, ref phase);
                ref float s2 = ref Unsafe.Add(ref samples, offset);
                ref float r2 = ref Unsafe.Add(ref rows, phase * Taps);
                Advance(ref offset, ref phase);
                ref float s3 = ref Unsafe.Add(ref samples, offset);
                ref float r3 = ref Unsafe.Add(ref rows, phase * Taps);
                Advance(ref offset, ref phase);
                Dot4(ref s0, ref s1, ref s2, ref s3, ref r0, ref r1, ref r2, ref r3).StoreUnsafe(ref output, (nuint)j);
            }
        }
        for (; j < destination.Length; j++)
        {
            Unsafe.Add(ref output, j) = Dot(ref Unsafe.Add(ref samples, offset), ref Unsafe.Add(ref rows, phase * Taps));
            Advance(ref offset, ref phase);
        }
    }

    /// <summary>One output, summed in the same order as <see cref="Dot4"/>, so where a block splits changes nothing.</summary>
    private float Dot(ref float samples, ref float row)
    {
        if (Vector256.IsHardwareAccelerated)
        {
            var sum = Vector256<float>.Zero;
            for (nuint i = 0; i < (nuint)Taps; i += 8)
                sum = Vector256.FusedMultiplyAdd(Vector256.LoadUnsafe(ref samples, i), Vector256.LoadUnsafe(ref row, i), sum);
            return Sum4(sum, sum, sum, sum).ToScalar();
        }
        float total = 0;
        for (int i = 0; i < Taps; i++) total += Unsafe.Add(ref samples, i) * Unsafe.Add(ref row, i);
        return total;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Advance(ref int offset, ref int phase)
    {
        offset += _whole;
        phase += _rest;
        if (phase < Up) return;
        phase -= Up;
        offset++;
    }

    private Vector128<float> Dot4(ref float s0, ref float s1, ref float s2, ref float s3, ref float r0, ref float r1, ref float r2, ref float r3)
    {
        var a0 = Vector256<float>.Zero;
        var a1 = Vector256<float>.Zero;
        var a2 = Vector256<float>.Zero;
        var a3 = Vector256<float>.Zero;
        for (nuint i = 0; i < (nuint)Taps; i += 8)
        {
            a0 = Vector256.FusedMultiplyAdd(Vector256.LoadUnsafe(ref s0, i), Vector256.LoadUnsafe(ref r0, i), a0);
            a1 = Vector256.FusedMultiplyAdd(Vector256.LoadUnsafe(ref s1, i), Vector256.LoadUnsafe(ref r1, i), a1);
            a2 = Vector256.FusedMultiplyAdd(Vector256.LoadUnsafe(ref s2, i), Vector256.LoadUnsafe(ref r2, i), a2);
            a3 = Vector256.FusedMultiplyAdd(Vector256.LoadUnsafe(ref s3, i), Vector256.LoadUnsafe(ref r3, i), a3);
        }
        return Sum4(a0, a1, a2, a3);
    }

    /// <summary>
    /// The four vectors' totals. Each lane adds its own vector's elements in one fixed order, whatever the
    /// others hold, so a single output summed alone matches the same output summed in a group of four.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> Sum4(Vector256<float> a0, Vector256<float> a1, Vector256<float> a2, Vector256<float> a3)
    {
        if (Avx.IsSupported)
        {
            var pairs = Avx.HorizontalAdd(Avx.HorizontalAdd(a0, a1), Avx.HorizontalAdd(a2, a3));
            return pairs.GetLower() + pairs.GetUpper();
        }
        return Vector128.Create(Vector256.Sum(a0), Vector256.Sum(a1), Vector256.Sum(a2), Vector256.Sum(a3));
    }

    /// <summary>Window samples that <paramref name="count"/> outputs from <paramref name="phase"/> read.</summary>
    public int WindowFor(int phase, int count) => (int)((phase + (long)(count - 1) * Down) / Up) + Taps;

    private static int Gcd(int a, int b)
    {
        while (b != 0) (a, b) = (b, a % b);
        return a;
    }
}
