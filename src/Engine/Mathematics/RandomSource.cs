namespace Chatterpup.Engine.Mathematics;

/// <summary>
/// The one seedable pseudo-random generator of the engine (xoshiro256**, seeded through SplitMix64), so a
/// seed replays the same game on every platform and runtime version.
/// </summary>
/// <remarks>Not thread-safe: it belongs to the frame loop.</remarks>
public sealed class RandomSource
{
    /// <summary>Largest value of the 24-bit draw behind <see cref="Value"/>; floats hold 24 bits exactly.</summary>
    internal const uint UnitSteps = (1u << 24) - 1;

    private ulong _s0, _s1, _s2, _s3;

    public RandomSource(ulong seed)
    {
        _s0 = SplitMix(ref seed);
        _s1 = SplitMix(ref seed);
        _s2 = SplitMix(ref seed);
        _s3 = SplitMix(ref seed);
    }

    /// <summary>
    /// A float in [0, 1], both ends included: a uniform step k in 0..2²⁴−1 divided by 2²⁴−1, so 0 and 1 are
    /// each one of the possible results.
    /// </summary>
    public float Value => UnitFromSteps(NextUInt32() >> 8);

    /// <summary>
    /// An integer in [min, max): <paramref name="max"/> is never returned; equal bounds return min; reversed
    /// bounds are swapped first, so the result lies in [max, min). Uniform, without modulo bias.
    /// </summary>
    public int Range(int min, int max)
    {
        if (min == max) return min;
        if (min > max) (min, max) = (max, min);
        uint span = (uint)((long)max - min);
        return (int)(min + (long)BoundedUInt32(span));
    }

    /// <summary>A float in [min, max], both ends included (reversed bounds give a value between them too).</summary>
    public float Range(float min, float max) => Interpolate(min, max, Value);

    internal static float UnitFromSteps(uint step) => step / (float)UnitSteps;

    /// <summary>
    /// Exact at both ends (t = 0 gives min, t = 1 gives max) and never outside the bounds, whatever rounding
    /// does in between; the two-product form cannot overflow for bounds of opposite sign.
    /// </summary>
    internal static float Interpolate(float min, float max, float t)
    {
        if (t <= 0f) return min;
        if (t >= 1f) return max;
        float value = min * (1f - t) + max * t;
        return Math.Clamp(value, MathF.Min(min, max), MathF.Max(min, max));
    }

    /// <summary>Lemire's multiply-and-reject: uniform in [0, span).</summary>
    private uint BoundedUInt32(uint span)
    {
        ulong product = (ulong)NextUInt32() * span;
        uint low = (uint)product;
        if (low < span)
        {
            uint threshold = (0u - span) % span;
            while (low < threshold)
            {
                product = (ulong)NextUInt32() * span;
                low = (uint)product;
            }
        }
        return (uint)(product >> 32);
    }

    private uint NextUInt32() => (uint)(NextUInt64() >> 32);

    private ulong NextUInt64()
    {
        ulong result = ulong.RotateLeft(_s1 * 5, 7) * 9;
        ulong t = _s1 << 17;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = ulong.RotateLeft(_s3, 45);
        return result;
    }

    private static ulong SplitMix(ref ulong state)
    {
        ulong z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
