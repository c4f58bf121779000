namespace Chatterpup.Engine.Animation;

/// <summary>
/// What an animator state plays: a clip or a blend of clips. Animator states measure time normalised to the
/// motion's length (0 = start, 1 = one pass; looping motions go on counting past 1).
/// </summary>
public abstract class Motion
{
    private protected Motion() { }

    /// <summary>Every clip this motion can sample.</summary>
    internal abstract IEnumerable<AnimationClip> Clips { get; }

    /// <summary>Seconds one pass takes with the current parameters.</summary>
    internal abstract float LengthFor(AnimatorParameters parameters);

    internal abstract void Sample(double normalizedTime, bool backward, AnimatorParameters parameters,
        TrackBinder binder, PoseMixer mixer, float weight);

    /// <summary>Events passed between two normalised times; with <paramref name="fresh"/>, those at the starting point.</summary>
    internal abstract void CollectEvents(double from, double to, bool fresh, bool backward, AnimatorParameters parameters,
        List<AnimationEvent> output);
}
