/*
 * Multiply-and-add loops over float spans, holding no state between calls. Each method fixes its
 * element count first, takes a reference to the start of each span, walks whole vectors through
 * Load, then finishes the last few elements one at a time with the same running index. Those
 * references carry no bounds checks, so the count and the loop conditions are what keep the reads
 * and writes inside the spans. Sums are built in single precision, and their last bits can vary
 * with the vector width.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Chatterpup.Engine.Audio.Dsp;

/// <summary>Vectorised inner loops shared by the filters and the overlap search.</summary>
internal static class Simd
{
    /// <summary>Σ a[i]·b[i] over the shorter span.</summary>
    public static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        // With empty input n is 0, so no loop runs, neither reference is read and the result is 0.
        int n = Math.Min(a.Length, b.Length);
        int width = Vector<float>.Count;
        ref float ra = ref MemoryMarshal.GetReference(a);
        ref float rb = ref MemoryMarshal.GetReference(b);
        var acc0 = Vector<float>.Zero;
        var acc1 = Vector<float>.Zero;
        var acc2 = Vector<float>.Zero;
        var acc3 = Vector<float>.Zero;
        int i = 0;
        // Four accumulators hide the fused multiply-add latency; the loads are then the limit.
        for (; i <= n - 4 * width; i += 4 * width)
        {
            acc0 = Vector.FusedMultiplyAdd(Load(ref ra, i), Load(ref rb, i), acc0);
            acc1 = Vector.FusedMultiplyAdd(Load(ref ra, i + width), Load(ref rb, i + width), acc1);
            acc2 = Vector.FusedMultiplyAdd(Load(ref ra, i + 2 * width), Load(ref rb, i + 2 * width), acc2);
            acc3 = Vector.FusedMultiplyAdd(Load(ref ra, i + 3 * width), Load(ref rb, i + 3 * width), acc3);
        }
        // Takes the whole vectors left by the unrolled loop, at most three. With width 8 and n =
        // 77 that loop covers 0 to 63, this one 64 to 71, and the scalar tail the last five.
        for (; i <= n - width; i += width) acc0 = Vector.FusedMultiplyAdd(Load(ref ra, i), Load(ref rb, i), acc0);
        float sum = Vector.Sum((acc0 + acc1) + (acc2 + acc3));
        for (; i < n; i++) sum += Unsafe.Add(ref ra, i) * Unsafe.Add(ref rb, i);
        return sum;
    }

    /// <summary>Σ x[i]·a[i] and Σ x[i]·b[i] in one pass over <paramref name="x"/>.</summary>
    public static void Dot2(ReadOnlySpan<float> x, ReadOnlySpan<float> a, ReadOnlySpan<float> b, out float da, out float db)
    {
        // The shortest of the three spans sets the count, since each index is read from all of
        // them.
        int n = Math.Min(x.Length, Math.Min(a.Length, b.Length));
        int width = Vector<float>.Count;
        ref float rx = ref MemoryMarshal.GetReference(x);
        ref float ra = ref MemoryMarshal.GetReference(a);
        ref float rb = ref MemoryMarshal.GetReference(b);
        var accA0 = Vector<float>.Zero;
        var accB0 = Vector<float>.Zero;
        var accA1 = Vector<float>.Zero;
        var accB1 = Vector<float>.Zero;
        int i = 0;
        for (; i <= n - 2 * width; i += 2 * width)
        {
            var v0 = Load(ref rx, i);
            var v1 = Load(ref rx, i + width);
            accA0 = Vector.FusedMultiplyAdd(v0, Load(ref ra, i), accA0);
            accB0 = Vector.FusedMultiplyAdd(v0, Load(ref rb, i), accB0);
            accA1 = Vector.FusedMultiplyAdd(v1, Load(ref ra, i + width), accA1);
            accB1 = Vector.FusedMultiplyAdd(v1, Load(ref rb, i + width), accB1);
        }
        // Fewer than two vectors remain, so this runs at most once. It adds to the first
        // accumulator pair and so has to come before the lanes are summed.
        for (; i <= n - width; i += width)
        {
            var v = Load(ref rx, i);
            accA0 = Vector.FusedMultiplyAdd(v, Load(ref ra, i), accA0);
            accB0 = Vector.FusedMultiplyAdd(v, Load(ref rb, i), accB0);
        }
        da = Vector.Sum(accA0 + accA1);
        db = Vector.Sum(accB0 + accB1);
        for (; i < n; i++)
        {
            da += Unsafe.Add(ref rx, i) * Unsafe.Add(ref ra, i);
            db += Unsafe.Add(ref rx, i) * Unsafe.Add(ref rb, i);
        }
    }

    /// <summary>
    /// Σ t[i]·c[i + k] for k = 0..3 (c holds t.Length + 3 samples): four neighbouring lags of a correlation
    /// share each load of <paramref name="t"/>.
    /// </summary>
    public static void Dot4(ReadOnlySpan<float> t, ReadOnlySpan<float> c, Span<double> sums)
    {
        int n = t.Length;
        // The last product of lag 3 reads c[n − 1 + 3], so 64 template samples need 67 in c.
        // Unlike the other loops, which shorten to fit, this one refuses a short span.
        if (c.Length < n + 3) throw new ArgumentException("four lags need three samples more", nameof(c));
        int width = Vector<float>.Count;
        ref float rt = ref MemoryMarshal.GetReference(t);
        ref float rc = ref MemoryMarshal.GetReference(c);
        // One accumulator per lag: the four sums already run independently of each other, so the
        // loop is not unrolled further.
        var acc0 = Vector<float>.Zero;
        var acc1 = Vector<float>.Zero;
        var acc2 = Vector<float>.Zero;
        var acc3 = Vector<float>.Zero;
        int i = 0;
        for (; i <= n - width; i += width)
        {
            var v = Load(ref rt, i);
            acc0 = Vector.FusedMultiplyAdd(v, Load(ref rc, i), acc0);
            acc1 = Vector.FusedMultiplyAdd(v, Load(ref rc, i + 1), acc1);
            acc2 = Vector.FusedMultiplyAdd(v, Load(ref rc, i + 2), acc2);
            acc3 = Vector.FusedMultiplyAdd(v, Load(ref rc, i + 3), acc3);
        }
        float s0 = Vector.Sum(acc0), s1 = Vector.Sum(acc1), s2 = Vector.Sum(acc2), s3 = Vector.Sum(acc3);
        for (; i < n; i++)
        {
            float v = Unsafe.Add(ref rt, i);
            s0 += v * Unsafe.Add(ref rc, i);
            s1 += v * Unsafe.Add(ref rc, i + 1);
            s2 += v * Unsafe.Add(ref rc, i + 2);
            s3 += v * Unsafe.Add(ref rc, i + 3);
        }
        // Overwrites the first four elements rather than adding to them. The values become double
        // only here, after being summed as floats.
        sums[0] = s0;
        sums[1] = s1;
        sums[2] = s2;
        sums[3] = s3;
    }

    /// <summary>dst[i] += w[i]·src[i].</summary>
    public static void MultiplyAdd(ReadOnlySpan<float> src, ReadOnlySpan<float> w, Span<float> dst)
    {
        // Elements of dst past the shortest span keep their values. Wsola.CrossFade relies on the
        // adding: it clears dst, then calls this once for each half.
        int n = Math.Min(dst.Length, Math.Min(src.Length, w.Length));
        int width = Vector<float>.Count;
        ref float rs = ref MemoryMarshal.GetReference(src);
        ref float rw = ref MemoryMarshal.GetReference(w);
        ref float rd = ref MemoryMarshal.GetReference(dst);
        int i = 0;
        for (; i <= n - width; i += width)
        {
            // Multiplies and adds separately, as the scalar tail does, so an element is rounded
            // the same way whichever loop reaches it.
            var sum = Load(ref rd, i) + Load(ref rs, i) * Load(ref rw, i);
            Unsafe.WriteUnaligned(ref Unsafe.As<float, byte>(ref Unsafe.Add(ref rd, i)), sum);
        }
        for (; i < n; i++) Unsafe.Add(ref rd, i) += Unsafe.Add(ref rs, i) * Unsafe.Add(ref rw, i);
    }

    /// <summary>dst[i] += src[i].</summary>
    public static void Add(ReadOnlySpan<float> src, Span<float> dst)
    {
        // For spans of 10 and 8 samples only the first 8 are summed. Passing one span as both
        // doubles it, but a src that starts slightly before dst in the same memory would pick up
        // sums already written.
        int n = Math.Min(src.Length, dst.Length);
        int width = Vector<float>.Count;
        ref float rs = ref MemoryMarshal.GetReference(src);
        ref float rd = ref MemoryMarshal.GetReference(dst);
        int i = 0;
        for (; i <= n - width; i += width)
            Unsafe.WriteUnaligned(ref Unsafe.As<float, byte>(ref Unsafe.Add(ref rd, i)), Load(ref rd, i) + Load(ref rs, i));
        for (; i < n; i++) Unsafe.Add(ref rd, i) += Unsafe.Add(ref rs, i);
    }

    /// <summary>
    /// The offset counts floats, because the reference is advanced before being viewed as bytes.
    /// The read is unaligned since spans may start at any sample and Dot4 loads at i + 1, i + 2 and
    /// i + 3. Callers must ensure that a full vector from the offset lies inside the span.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<float> Load(ref float start, int offset) =>
        Unsafe.ReadUnaligned<Vector<float>>(ref Unsafe.As<float, byte>(ref Unsafe.Add(ref start, offset)));
}
