namespace Chatterpup.Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object. Parameters set during Update are seen in the same
/// frame: the <see cref="AnimationSystem"/> evaluates animators after Update and the timed sequences. Each
/// evaluation advances the current state, then takes at most one transition (from any state first, then the
/// current state's, in declaration order); a trigger stays set until a transition that tests it is taken.
/// A transition with a duration cross-fades linearly between the two states' poses and cannot be interrupted;
/// one without cuts. Every property some state animates belongs to the animator: where the current state
/// does not animate it, it is held at the value it had when the animator first ran (write defaults).
/// Disabling the component (or hiding its object) returns it to the entry state with default parameters
/// unless <see cref="KeepStateOnDisable"/> is set.
/// </summary>
public sealed class Animator : AnimationComponent
{
    private readonly AnimatorParameters _parameters = new();
    private AnimatorController? _controller;
    private StatePlayback? _current;
    private StatePlayback? _next;
    private AnimatorTransition? _fade;
    private float _fadeElapsed;
    private Dictionary<Channel, float>? _defaults;

    // A playback left over from a state that ended, for the next state to reuse: pooled platforms re-enter
    // their animator's entry state on every reuse.
    private StatePlayback? _spare;

    /// <summary>Setting a controller starts it in its entry state with default parameters.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _defaults = null;
            ResetMachine();
        }
    }

    /// <summary>Playback rate of every state and of cross-fades; 0 freezes the animator.</summary>
    public float Speed { get; set; } = 1f;

    public bool KeepStateOnDisable { get; set; }

    public string? CurrentStateName => _current?.State.Name;

    /// <summary>The state a cross-fade is heading to, or null.</summary>
    public string? NextStateName => _next?.State.Name;

    public bool IsInTransition => _next != null;

    /// <summary>Normalised time of the current state: 0 at entry, 1 after one pass, counting on past 1.</summary>
    public float NormalizedTime => (float)(_current?.NormalizedTime ?? 0.0);

    public bool IsInState(string name) => _current?.State.Name == name;

    public void SetTrigger(string name) { if (Check(name, ParameterType.Trigger)) _parameters[name] = 1f; }
    public void ResetTrigger(string name) { if (Check(name, ParameterType.Trigger)) _parameters[name] = 0f; }
    public void SetBool(string name, bool value) { if (Check(name, ParameterType.Bool)) _parameters[name] = value ? 1f : 0f; }
    public void SetFloat(string name, float value) { if (Check(name, ParameterType.Float)) _parameters[name] = value; }
    public void SetInteger(string name, int value) { if (Check(name, ParameterType.Int)) _parameters[name] = value; }

    /// <summary>A bool's value, or whether a trigger is set.</summary>
    public bool GetBool(string name) => Check(name, ParameterType.Bool, ParameterType.Trigger) && _parameters[name] != 0f;

    public float GetFloat(string name) => Check(name, ParameterType.Float) ? _parameters[name] : 0f;

    /// <summary>Jumps to a state at once (no fade), at <paramref name="normalizedTime"/>; an unknown name is logged.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var state = _controller?.FindState(stateName);
        if (state == null)
        {
            Log.Warn($"animator on '{Name}' has no state '{stateName}'");
            return;
        }
        var replaced = _current;
        Release(_next);
        EndFade();
        _current = Playback(state, normalizedTime);
        Release(replaced);
    }

    public override void Rebind()
    {
        base.Rebind();
        _defaults = null;
    }

    protected internal override void OnDisable()
    {
        if (!KeepStateOnDisable) ResetMachine();
    }

    internal override void Advance(float deltaTime)
    {
        if (_current == null) return;
        _defaults ??= ReadDefaults();
        var step = deltaTime * Speed;
        if (_next != null) AdvanceFade(step);
        else
        {
            _current.Advance(step, _parameters, FiredEvents);
            if (FindTransition() is { } t) Begin(t);
        }
        WritePose();
        SendEvents();
    }

    private void AdvanceFade(float step)
    {
        _current!.Advance(step, _parameters, FiredEvents);
        _next!.Advance(step, _parameters, FiredEvents);
        _fadeElapsed += MathF.Abs(step);
        if (_fadeElapsed < _fade!.Duration) return;
        Release(_current);
        _current = _next;
        EndFade();
    }

    private AnimatorTransition? FindTransition()
    {
        var current = _current!;
        AnimatorTransition? found = null;
        // By index: a foreach over the interfaces would box an enumerator per frame.
        var any = _controller!.AnyStateTransitions;
        for (var i = 0; i < any.Count && found == null; i++)
        {
            var t = any[i];
            if (!t.CanTransitionToSelf && t.To == current.State) continue;
            if (IsReady(t, current)) found = t;
        }
        var own = current.State.Transitions;
        for (var i = 0; i < own.Count && found == null; i++)
            if (IsReady(own[i], current)) found = own[i];
        current.Unchecked = false;
        return found;
    }

    private bool IsReady(AnimatorTransition t, StatePlayback source)
        => (!t.HasExitTime || source.ExitTimeReached(t.ExitTime)) && t.ConditionsHold(_parameters);

    private void Begin(AnimatorTransition t)
    {
        for (var i = 0; i < t.Conditions.Count; i++)
            if (t.Conditions[i].Kind == ConditionKind.Trigger) _parameters[t.Conditions[i].Parameter] = 0f;
        var target = Playback(t.To, 0);
        target.Advance(0f, _parameters, FiredEvents);
        if (t.Duration <= 0f)
        {
            Release(_current);
            _current = target;
            return;
        }
        _next = target;
        _fade = t;
        _fadeElapsed = 0f;
    }

    private void WritePose()
    {
        if (_next == null) _current!.Sample(_parameters, Binder, Mixer, 1f);
        else
        {
            var w = Math.Clamp(_fadeElapsed / _fade!.Duration, 0f, 1f);
            _current!.Sample(_parameters, Binder, Mixer, 1f - w);
            _next.Sample(_parameters, Binder, Mixer, w);
        }
        Mixer.Apply(_defaults);
    }

    private Dictionary<Channel, float> ReadDefaults()
    {
        var defaults = new Dictionary<Channel, float>();
        if (_controller == null) return defaults;
        var clips = _controller.Clips;
        for (var i = 0; i < clips.Count; i++)
            foreach (var channel in Binder.Bind(clips[i]))
                if (channel is { } c && !defaults.ContainsKey(c)) defaults[c] = PropertyAccess.Read(c);
        return defaults;
    }

    private void ResetMachine()
    {
        _parameters.Reset(_controller);
        Release(_next);
        Release(_current);
        EndFade();
        _current = _controller == null ? null : Playback(_controller.EntryState, 0);
    }

    private StatePlayback Playback(AnimatorState state, double normalizedTime)
    {
        if (_spare == null) return new StatePlayback(state, normalizedTime);
        var playback = _spare;
        _spare = null;
        playback.Restart(state, normalizedTime);
        return playback;
    }

    private void Release(StatePlayback? playback) => _spare = playback ?? _spare;

    private void EndFade()
    {
        _next = null;
        _fade = null;
        _fadeElapsed = 0f;
    }

    private bool Check(string name, ParameterType expected, ParameterType? alsoAccepted = null)
    {
        var type = _parameters.TypeOf(name);
        if (type == expected || (type != null && type == alsoAccepted)) return true;
        Log.Warn(type == null
            ? $"animator on '{Name}' has no parameter '{name}'"
            : $"animator on '{Name}': '{name}' is a {type}, not a {expected}");
        return false;
    }
}
