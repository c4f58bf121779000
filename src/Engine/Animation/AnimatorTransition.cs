namespace Chatterpup.Engine.Animation;

/// <summary>
/// A way from one state (or from any state) to another. It is taken in the first frame in which every
/// condition holds and, with <see cref="HasExitTime"/>, the source state's normalised time has reached
/// <see cref="ExitTime"/>: an exit time below 1 is met once per pass (when the time crosses it), one of 1 or more
/// from then on. <see cref="Duration"/> is a cross-fade in seconds (0 = a cut).
/// </summary>
public sealed class AnimatorTransition
{
    internal AnimatorTransition(AnimatorState? from, AnimatorState to, IReadOnlyList<TransitionCondition> conditions,
        bool hasExitTime, float exitTime, float duration, bool canTransitionToSelf)
    {
        From = from;
        To = to;
        Conditions = conditions;
        HasExitTime = hasExitTime;
        ExitTime = exitTime;
        Duration = duration;
        CanTransitionToSelf = canTransitionToSelf;
    }

    /// <summary>The source state; null for a transition from any state.</summary>
    public AnimatorState? From { get; }

    public AnimatorState To { get; }
    public IReadOnlyList<TransitionCondition> Conditions { get; }
    public bool HasExitTime { get; }
    public float ExitTime { get; }
    public float Duration { get; }

    /// <summary>For transitions from any state: whether it may restart the state it leads to while in it.</summary>
    public bool CanTransitionToSelf { get; }

    internal bool ConditionsHold(AnimatorParameters parameters)
    {
        // By index: a foreach over the interface would box an enumerator per check, every frame.
        var conditions = Conditions;
        for (var i = 0; i < conditions.Count; i++)
            if (!conditions[i].Holds(parameters)) return false;
        return true;
    }

    public override string ToString() => $"{From?.Name ?? "Any State"} -> {To.Name}";
}
