/*
 * Holds keyframed tracks and timed events, checks them once at construction, and plays them on
 * request without keeping any playback state. Callers pass a time that may run past the end;
 * LocalTime folds it into the clip by the wrap mode. Sample then evaluates each track's curve
 * there and adds the weighted values to a mixer, so several clips can blend before the pose is
 * written. CollectEvents separately gathers the events passed between two times.
 */
namespace Chatterpup.Engine.Animation;

/// <summary>
/// A named, immutable piece of animation: keyframed tracks on the animated object and its descendants, and
/// events at times. Declare clips with <see cref="Build"/>.
/// </summary>
public sealed class AnimationClip : Motion
{
    /// <summary>
    /// Seconds a key or event may lie past the end, to absorb float rounding. With length 0.2, a
    /// time of 0.20005 passes and 0.21 throws.
    /// </summary>
    private const float TimeSlack = 1e-4f;

    public AnimationClip(string name, float length, WrapMode wrapMode, IEnumerable<AnimationTrack> tracks, IEnumerable<AnimationEvent> events)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("a clip needs a name", nameof(name));
        if (!float.IsFinite(length) || length < 0f) throw new ArgumentException($"clip '{name}': length {length} must be zero or more seconds", nameof(length));
        Name = name;
        Length = length;
        WrapMode = wrapMode;
        Tracks = tracks.ToArray();
        // The sort is stable, so events at the same time keep their declared order.
        Events = events.OrderBy(e => e.Time).ToArray();
        // Runs last because it reads the name, length, tracks and events set above.
        Validate();
    }

    /// <summary>Starts a clip declaration, e.g. <c>AnimationClip.Build("blink", 0.2f).ScaleY("Eyes/Lid", (0, 1), (0.1f, 0.1f), (0.2f, 1))</c>.</summary>
    public static ClipBuilder Build(string name, float length) => new(name, length);

    public string Name { get; }

    /// <summary>Seconds from start to end at speed 1.</summary>
    public float Length { get; }

    public WrapMode WrapMode { get; }
    public IReadOnlyList<AnimationTrack> Tracks { get; }

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events { get; }

    public bool IsLooping => WrapMode is WrapMode.Loop or WrapMode.PingPong;

    public override string ToString() => Name;

    internal override IEnumerable<AnimationClip> Clips => new[] { this };

    internal override float LengthFor(AnimatorParameters parameters) => Length;

    internal float LocalTime(double raw, bool backward) => ClipTime.Local(WrapMode, Length, raw, backward);

    /// <summary>Adds this clip's pose at clip time <paramref name="localTime"/> to the mixer.</summary>
    internal void SampleAt(float localTime, TrackBinder binder, PoseMixer mixer, float weight)
    {
        // Channels run parallel to Tracks: entry i belongs to track i. A null entry is a track
        // without a channel on this object, and it is skipped.
        var channels = binder.Bind(this);
        for (var i = 0; i < channels.Length; i++)
            if (channels[i] is { } channel) mixer.Add(channel, Tracks[i].Curve.Evaluate(localTime), weight);
    }

    /// <summary>
    /// Normalised time counts passes, so it is scaled to seconds first: 1.5 on a 0.2 s clip gives
    /// 0.3 s, which LocalTime then maps by the wrap mode.
    /// </summary>
    internal override void Sample(double normalizedTime, bool backward, AnimatorParameters parameters,
        TrackBinder binder, PoseMixer mixer, float weight)
        => SampleAt(LocalTime(normalizedTime * Length, backward), binder, mixer, weight);

    internal override void CollectEvents(double from, double to, bool fresh, bool backward, AnimatorParameters parameters,
        List<AnimationEvent> output)
    {
        // A fresh playback has no earlier time to measure from, so it asks for the events at its
        // starting point; later steps ask for those between the two unwrapped times.
        if (fresh) ClipTime.EventsAt(this, LocalTime(from * Length, backward), output);
        else ClipTime.EventsBetween(this, from * Length, to * Length, output);
    }

    private void Validate()
    {
        var seen = new HashSet<(string, AnimatedProperty)>();
        foreach (var track in Tracks)
        {
            // Two tracks on the same path and property would both add to one channel in the mixer,
            // so the second is rejected.
            if (!seen.Add((track.Path, track.Property)))
                throw new ArgumentException($"clip '{Name}': {track.Property} of '{track.Path}' is animated by two tracks");
            foreach (var key in track.Curve.Keys)
                CheckTime(key.Time, $"key of {track.Property} on '{track.Path}'");
        }
        foreach (var e in Events)
        {
            if (string.IsNullOrEmpty(e.Method)) throw new ArgumentException($"clip '{Name}': an event at {e.Time} s has no method name");
            CheckTime(e.Time, $"event '{e.Method}'");
        }
    }

    private void CheckTime(float time, string what)
    {
        // The slack applies only at the end; a negative time is refused however small.
        if (time < 0f || time > Length + TimeSlack)
            throw new ArgumentException($"clip '{Name}': {what} at {time} s lies outside the clip's 0..{Length} s");
    }
}
