namespace Chatterpup.Engine.Animation;

/// <summary>
/// Plays one of its named clips at a time, without blending. <see cref="Play(string)"/> on the clip already
/// playing changes nothing (it does not rewind); starting another clip stops the current one. A clip that
/// plays once stops at its end (at its start when playing backwards), keeps the last pose it sampled and
/// rewinds, so the next <c>Play</c> runs it in full. The frame a clip starts shows its starting pose;
/// later frames advance by the frame time × <see cref="ClipState.Speed"/>. Evaluated by the
/// <see cref="AnimationSystem"/> after Update.
/// </summary>
public sealed class ClipPlayer : AnimationComponent
{
    private readonly Dictionary<string, ClipState> _states = new();
    private ClipState? _current;

    /// <summary>Play <see cref="DefaultClip"/> (or the first clip added) when the component starts.</summary>
    public bool PlayAutomatically { get; set; }

    public string? DefaultClip { get; set; }

    public IEnumerable<ClipState> States => _states.Values;

    /// <summary>The state of a clip by name; an unknown name throws, naming the clips there are.</summary>
    public ClipState this[string name] => _states.TryGetValue(name, out var s)
        ? s
        : throw new KeyNotFoundException($"'{Name}' has no clip '{name}'; it has: {string.Join(", ", _states.Keys)}");

    public bool HasClip(string name) => _states.ContainsKey(name);

    public bool IsPlaying => _current != null;

    /// <summary>The name of the clip playing, or null.</summary>
    public string? CurrentClip => _current?.Name;

    public bool IsPlayingClip(string name) => _current?.Name == name;

    /// <summary>Adds a clip under its name; a clip of the same name is replaced (and stopped if it was playing).</summary>
    public ClipState AddClip(AnimationClip clip)
    {
        if (_states.TryGetValue(clip.Name, out var old) && old == _current) Stop();
        var state = new ClipState(clip);
        _states[clip.Name] = state;
        return state;
    }

    /// <summary>Plays <see cref="DefaultClip"/> or, without one, the first clip added.</summary>
    public bool Play() => DefaultName() is { } name ? Play(name) : Missing("(default)");

    /// <summary>Starts the clip from its state's current time; false (and a log line) when there is no such clip.</summary>
    public bool Play(string name)
    {
        if (!_states.TryGetValue(name, out var state)) return Missing(name);
        if (state == _current) return true;
        Stop();
        _current = state;
        state.IsPlaying = true;
        state.Fresh = true;
        return true;
    }

    /// <summary>Stops and rewinds the playing clip; the pose stays as last sampled.</summary>
    public void Stop()
    {
        if (_current == null) return;
        _current.IsPlaying = false;
        _current.Rewind();
        _current = null;
    }

    protected internal override void Start()
    {
        if (PlayAutomatically) Play();
    }

    internal override void Advance(float deltaTime)
    {
        var state = _current;
        if (state == null) return;
        var clip = state.Clip;
        var from = state.RawTime;
        var fresh = state.Fresh;
        state.Fresh = false;
        var to = fresh ? from : from + (double)deltaTime * state.Speed;
        var ends = clip.WrapMode == WrapMode.Once && (state.Backward ? to <= 0 : to >= clip.Length);
        if (clip.WrapMode == WrapMode.Once) to = Math.Clamp(to, 0, clip.Length);
        state.RawTime = to;

        var local = clip.LocalTime(to, state.Backward);
        clip.SampleAt(local, Binder, Mixer, 1f);
        Mixer.Apply(null);
        if (fresh) ClipTime.EventsAt(clip, local, FiredEvents);
        else ClipTime.EventsBetween(clip, from, to, FiredEvents);
        if (ends) Stop();
        SendEvents();
    }

    private string? DefaultName() => DefaultClip ?? _states.Keys.FirstOrDefault();

    private bool Missing(string name)
    {
        Log.Warn($"'{Name}' has no clip '{name}' to play");
        return false;
    }
}
