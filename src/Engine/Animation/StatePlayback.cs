namespace Chatterpup.Engine.Animation;

/// <summary>An animator state being played: its normalised time and what the exit-time test has already seen.</summary>
internal sealed class StatePlayback
{
    /// <summary>Empty and zero-length motions count as one second per pass.</summary>
    private const float EmptyLength = 1f;

    private double _entryTime;

    public StatePlayback(AnimatorState state, double normalizedTime)
    {
        State = state;
        Restart(state, normalizedTime);
    }

    public AnimatorState State { get; private set; }
    public double NormalizedTime { get; private set; }
    public double PreviousNormalizedTime { get; private set; }

    /// <summary>Not advanced yet: the first evaluation shows the entry point.</summary>
    public bool Fresh { get; private set; }

    /// <summary>No transition test has run in this state yet, so exit times count from the entry point on.</summary>
    public bool Unchecked { get; set; }

    private bool Backward { get; set; }

    /// <summary>Plays <paramref name="state"/> from <paramref name="normalizedTime"/>, as if new: animators reuse playbacks.</summary>
    public void Restart(AnimatorState state, double normalizedTime)
    {
        State = state;
        NormalizedTime = PreviousNormalizedTime = _entryTime = normalizedTime;
        Fresh = true;
        Unchecked = true;
        Backward = false;
    }

    /// <summary>Moves by <paramref name="step"/> seconds of animator time (already × the animator's speed) and gathers the events passed.</summary>
    public void Advance(float step, AnimatorParameters parameters, List<AnimationEvent> events)
    {
        var motion = State.Motion;
        var delta = step * State.Speed;
        if (delta != 0f) Backward = delta < 0f;
        PreviousNormalizedTime = NormalizedTime;
        if (Fresh)
        {
            Fresh = false;
            motion?.CollectEvents(NormalizedTime, NormalizedTime, true, Backward, parameters, events);
            return;
        }
        var length = motion?.LengthFor(parameters) ?? 0f;
        NormalizedTime += delta / (length > 0f ? length : EmptyLength);
        motion?.CollectEvents(PreviousNormalizedTime, NormalizedTime, false, Backward, parameters, events);
    }

    public void Sample(AnimatorParameters parameters, TrackBinder binder, PoseMixer mixer, float weight)
        => State.Motion?.Sample(NormalizedTime, Backward, parameters, binder, mixer, weight);

    /// <summary>
    /// Whether an exit time is met now: one below 1 when the time crossed it (in any pass) since the last
    /// test, one of 1 or more once the time has reached it. Backward play never meets an exit time.
    /// </summary>
    public bool ExitTimeReached(float exitTime)
    {
        var from = Unchecked ? _entryTime : PreviousNormalizedTime;
        var to = NormalizedTime;
        if (to < from) return false;
        if (exitTime >= 1f) return to >= exitTime;
        var pass = Math.Max(0, Math.Ceiling(from - exitTime));
        var at = exitTime + pass;
        if (!Unchecked && at <= from) at += 1;
        return at <= to;
    }
}
