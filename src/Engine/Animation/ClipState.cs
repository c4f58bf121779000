namespace Chatterpup.Engine.Animation;

/// <summary>
/// A clip inside a <see cref="ClipPlayer"/> with its own playhead. <see cref="Speed"/>, <see cref="Time"/> and
/// <see cref="NormalizedTime"/> may be set before or during play; a set playhead jumps there (events between
/// the old and the new time do not fire) and takes effect at the next evaluation.
/// </summary>
public sealed class ClipState
{
    private double _time;

    internal ClipState(AnimationClip clip) => Clip = clip;

    public AnimationClip Clip { get; }
    public string Name => Clip.Name;
    public float Length => Clip.Length;

    /// <summary>Playback rate; negative plays backwards.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Seconds into the clip; keeps counting past the end for looping clips.</summary>
    public float Time
    {
        get => (float)_time;
        set => JumpTo(value);
    }

    /// <summary>Time as a fraction of the length: 0 = start, 1 = end.</summary>
    public float NormalizedTime
    {
        get => Length > 0f ? (float)(_time / Length) : 0f;
        set => JumpTo((double)value * Length);
    }

    public bool IsPlaying { get; internal set; }

    internal double RawTime
    {
        get => _time;
        set => _time = value;
    }

    /// <summary>The next evaluation samples the playhead where it is, without moving it.</summary>
    internal bool Fresh { get; set; }

    internal bool Backward => Speed < 0f;

    /// <summary>Back to where playing in the current direction begins.</summary>
    internal void Rewind() => _time = Backward ? Length : 0.0;

    private void JumpTo(double time)
    {
        _time = time;
        Fresh = true;
    }
}
