namespace Chatterpup.Engine.Animation;

/// <summary>
/// A value over time through keyframes. Before the first key it holds the first value, after the last the last.
/// Smooth segments use cubic Hermite interpolation with automatic tangents: zero at the ends and at local
/// extremes, otherwise the slope between the neighbours, limited so that a segment never overshoots its keys.
/// </summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] _keys;
    private readonly float[] _tangents;

    public AnimationCurve(IEnumerable<Keyframe> keys)
    {
        _keys = keys.OrderBy(k => k.Time).ToArray();
        if (_keys.Length == 0) throw new ArgumentException("a curve needs at least one key", nameof(keys));
        foreach (var k in _keys)
            if (!float.IsFinite(k.Time) || !float.IsFinite(k.Value))
                throw new ArgumentException($"key ({k.Time}, {k.Value}) is not a finite number", nameof(keys));
        _tangents = AutoTangents(_keys);
    }

    public IReadOnlyList<Keyframe> Keys => _keys;

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time) return _keys[0].Value;
        var last = _keys.Length - 1;
        if (time >= _keys[last].Time) return _keys[last].Value;
        var i = SegmentAt(time);
        var a = _keys[i];
        var b = _keys[i + 1];
        var span = b.Time - a.Time;
        if (span <= 0f) return b.Value;
        var u = (time - a.Time) / span;
        return a.Interpolation switch
        {
            Interpolation.Step => a.Value,
            Interpolation.Smooth => Hermite(a.Value, _tangents[i] * span, b.Value, _tangents[i + 1] * span, u),
            _ => a.Value + (b.Value - a.Value) * u,
        };
    }

    /// <summary>Index of the key that starts the segment holding <paramref name="time"/> (first key &lt; time &lt; last key).</summary>
    private int SegmentAt(float time)
    {
        int lo = 0, hi = _keys.Length - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) / 2;
            if (_keys[mid].Time <= time) lo = mid;
            else hi = mid;
        }
        return lo;
    }

    private static float Hermite(float p0, float m0, float p1, float m1, float u)
    {
        var u2 = u * u;
        var u3 = u2 * u;
        return (2 * u3 - 3 * u2 + 1) * p0 + (u3 - 2 * u2 + u) * m0 + (-2 * u3 + 3 * u2) * p1 + (u3 - u2) * m1;
    }

    private static float[] AutoTangents(Keyframe[] keys)
    {
        var tangents = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
        {
            var left = Secant(keys[i - 1], keys[i]);
            var right = Secant(keys[i], keys[i + 1]);
            if (left * right <= 0f) continue;
            var central = (keys[i + 1].Value - keys[i - 1].Value) / (keys[i + 1].Time - keys[i - 1].Time);
            // Fritsch–Carlson: a tangent within three times the smaller secant keeps each segment monotone.
            var limit = 3f * MathF.Min(MathF.Abs(left), MathF.Abs(right));
            tangents[i] = Math.Clamp(central, -limit, limit);
        }
        return tangents;
    }

    private static float Secant(Keyframe a, Keyframe b)
    {
        var span = b.Time - a.Time;
        return span > 0f ? (b.Value - a.Value) / span : 0f;
    }
}
