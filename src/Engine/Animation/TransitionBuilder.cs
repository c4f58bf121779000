/*
 * Collects conditions and timing through chained calls, each returning the same builder, until
 * Create turns them into an AnimatorTransition. Number ranges are checked as they are set, but
 * whether the transition has anything to wait for is checked only in Create, since the calls may
 * come in any order.
 */
namespace Chatterpup.Engine.Animation;

/// <summary>Declares a transition's conditions and timing; see <see cref="AnimatorControllerBuilder.Transition"/>.</summary>
public sealed class TransitionBuilder
{
    private readonly List<TransitionCondition> _conditions = new();
    /// <summary>
    /// Null means no exit time was asked for, which differs from 0, a valid exit time.
    /// </summary>
    private float? _exitTime;
    private float _duration;
    private bool _toSelf = true;

    internal TransitionBuilder(string? from, string to)
    {
        From = from;
        To = to;
    }

    internal string? From { get; }
    internal string To { get; }

    public TransitionBuilder OnTrigger(string trigger) => Add(trigger, ConditionKind.Trigger);

    public TransitionBuilder When(string boolParameter, bool value = true)
        => Add(boolParameter, value ? ConditionKind.IsTrue : ConditionKind.IsFalse);

    public TransitionBuilder WhenGreater(string parameter, float threshold) => Add(parameter, ConditionKind.Greater, threshold);
    public TransitionBuilder WhenLess(string parameter, float threshold) => Add(parameter, ConditionKind.Less, threshold);
    /// <summary>
    /// The int is stored as a float and compared exactly, which is precise up to 16,777,216 either
    /// side of zero.
    /// </summary>
    public TransitionBuilder WhenEqual(string intParameter, int value) => Add(intParameter, ConditionKind.EqualTo, value);
    public TransitionBuilder WhenNotEqual(string intParameter, int value) => Add(intParameter, ConditionKind.NotEqualTo, value);

    /// <summary>Waits until the source state's normalised time reaches <paramref name="normalizedTime"/>.</summary>
    public TransitionBuilder ExitTime(float normalizedTime)
    {
        // IsFinite also catches NaN, which would pass the comparison with zero.
        if (!float.IsFinite(normalizedTime) || normalizedTime < 0f)
            throw new ArgumentException($"transition to '{To}': exit time {normalizedTime} must be zero or more");
        // Below 1 it can be met in any pass: 0.9 in a state entered at 0.95 is met at 1.9. From 1
        // up it counts total passes, so 2.5 means halfway through the third.
        _exitTime = normalizedTime;
        return this;
    }

    /// <summary>Cross-fade length in seconds of animator time; 0 (the default) cuts.</summary>
    public TransitionBuilder Duration(float seconds)
    {
        if (!float.IsFinite(seconds) || seconds < 0f)
            throw new ArgumentException($"transition to '{To}': duration {seconds} must be zero or more seconds");
        _duration = seconds;
        return this;
    }

    /// <summary>For transitions from any state (true by default): whether it may restart its own target state.</summary>
    public TransitionBuilder CanTransitionToSelf(bool allowed)
    {
        _toSelf = allowed;
        return this;
    }

    internal IReadOnlyList<TransitionCondition> Conditions => _conditions;

    internal AnimatorTransition Create(AnimatorState? from, AnimatorState to)
    {
        if (_conditions.Count == 0 && _exitTime == null)
            throw new InvalidOperationException($"transition {From ?? "Any State"} -> {To} needs a condition or an exit time");
        // The copy keeps later builder calls from changing a transition already created. The flag
        // tells an exit time of 0 from none, as both pass 0 as the value.
        return new AnimatorTransition(from, to, _conditions.ToArray(), _exitTime != null, _exitTime ?? 0f, _duration, _toSelf);
    }

    private TransitionBuilder Add(string parameter, ConditionKind kind, float threshold = 0f)
    {
        // Repeated calls add up rather than replace: WhenGreater 1 and WhenLess 3 on one parameter
        // hold only between 1 and 3.
        _conditions.Add(new TransitionCondition(parameter, kind, threshold));
        return this;
    }
}
