namespace Chatterpup.Engine.Animation;

/// <summary>
/// Blends clips by one float parameter: a value between two neighbouring thresholds mixes their clips linearly,
/// a value outside the range plays the nearest end's clip alone. All clips run at the same normalised time;
/// one pass lasts the weighted mean of their lengths. Events come from the clip with the greatest weight.
/// </summary>
public sealed class BlendTree1D : Motion
{
    private readonly (float Threshold, AnimationClip Clip)[] _children;

    public BlendTree1D(string parameter, params (float Threshold, AnimationClip Clip)[] children)
    {
        if (children.Length == 0) throw new ArgumentException($"blend tree on '{parameter}' needs at least one clip", nameof(children));
        Parameter = parameter;
        _children = children.OrderBy(c => c.Threshold).ToArray();
    }

    public string Parameter { get; }

    /// <summary>The clips in order of their thresholds.</summary>
    public IReadOnlyList<(float Threshold, AnimationClip Clip)> Children => _children;

    internal override IEnumerable<AnimationClip> Clips => _children.Select(c => c.Clip);

    internal override float LengthFor(AnimatorParameters parameters)
    {
        var (low, high, w) = Segment(parameters[Parameter]);
        return _children[low].Clip.Length * (1f - w) + _children[high].Clip.Length * w;
    }

    internal override void Sample(double normalizedTime, bool backward, AnimatorParameters parameters,
        TrackBinder binder, PoseMixer mixer, float weight)
    {
        var (low, high, w) = Segment(parameters[Parameter]);
        _children[low].Clip.Sample(normalizedTime, backward, parameters, binder, mixer, weight * (1f - w));
        if (high != low) _children[high].Clip.Sample(normalizedTime, backward, parameters, binder, mixer, weight * w);
    }

    internal override void CollectEvents(double from, double to, bool fresh, bool backward, AnimatorParameters parameters,
        List<AnimationEvent> output)
    {
        var (low, high, w) = Segment(parameters[Parameter]);
        _children[w > 0.5f ? high : low].Clip.CollectEvents(from, to, fresh, backward, parameters, output);
    }

    /// <summary>The two neighbouring children around <paramref name="value"/> and the weight of the upper one.</summary>
    internal (int Low, int High, float UpperWeight) Segment(float value)
    {
        var last = _children.Length - 1;
        if (value <= _children[0].Threshold) return (0, 0, 0f);
        if (value >= _children[last].Threshold) return (last, last, 0f);
        var i = 0;
        while (_children[i + 1].Threshold < value) i++;
        var span = _children[i + 1].Threshold - _children[i].Threshold;
        return (i, i + 1, span > 0f ? (value - _children[i].Threshold) / span : 1f);
    }
}
