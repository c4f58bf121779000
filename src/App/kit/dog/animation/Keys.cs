namespace Chatterpup.Kit.Dog.Animation;

/// <summary>
/// Key lists that give the dog's moves their weight: springy settles after a hit, and loose parts (ears,
/// tail) that trail behind the part that carries them and swing on after it stops.
/// </summary>
internal static class Keys
{
    /// <summary>How often a trailing part is keyed; its clip interpolates smoothly in between.</summary>
    private const float TrailStep = 1f / 20;

    /// <summary>
    /// A part let go at <paramref name="start"/> from <paramref name="from"/>: it swings through rest to
    /// −<paramref name="damping"/> × that, back, and so on for <paramref name="swings"/> swings half a
    /// <paramref name="period"/> apart, then rests at 0 from <paramref name="end"/>.
    /// </summary>
    public static (float Time, float Value)[] Spring(float start, float from, float period, int swings, float damping, float end)
    {
        var keys = new List<(float, float)> { (start, from) };
        var value = from;
        for (var i = 1; i <= swings; i++)
        {
            value *= -damping;
            keys.Add((start + i * period / 2, value));
        }
        keys.Add((MathF.Max(end, start + (swings + 1) * period / 2), 0f));
        return keys.ToArray();
    }

    /// <summary>
    /// The turn of a loose part hung on a moving one (both in degrees): it keeps pointing where the carrier
    /// pointed <paramref name="lag"/> seconds ago, so it drags behind a swing and carries on past its end.
    /// <paramref name="gain"/> above 1 makes it floppier. Keyed until <paramref name="end"/>, where it rests.
    /// </summary>
    public static (float Time, float Value)[] Trail((float Time, float Value)[] carrier, float lag, float gain, float end)
    {
        var keys = new List<(float, float)>();
        for (var t = 0f; t < end - TrailStep / 2; t += TrailStep) keys.Add((t, gain * (ValueAt(carrier, t - lag) - ValueAt(carrier, t))));
        keys.Add((end, 0f));
        return keys.ToArray();
    }

    /// <summary>Two motions of one part added together, keyed at the times of both.</summary>
    public static (float Time, float Value)[] Plus(this (float Time, float Value)[] a, (float Time, float Value)[] b)
        => a.Select(k => k.Time).Concat(b.Select(k => k.Time)).Distinct().Order()
            .Select(t => (t, ValueAt(a, t) + ValueAt(b, t))).ToArray();

    /// <summary>Every value times <paramref name="factor"/>: a mirrored or a gentler copy.</summary>
    public static (float Time, float Value)[] Times(this (float Time, float Value)[] keys, float factor)
        => keys.Select(k => (k.Time, k.Value * factor)).ToArray();

    /// <summary>The keys' value at <paramref name="t"/>, eased between neighbours as the clips ease; held past either end.</summary>
    public static float ValueAt((float Time, float Value)[] keys, float t)
    {
        if (t <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (t > keys[i].Time) continue;
            var (t0, v0) = keys[i - 1];
            var (t1, v1) = keys[i];
            var x = t1 > t0 ? (t - t0) / (t1 - t0) : 1f;
            return v0 + (v1 - v0) * x * x * (3 - 2 * x);
        }
        return keys[^1].Value;
    }
}
