namespace Chatterpup.Engine.Animation;

/// <summary>One test on a parameter; a transition needs all of its conditions to hold.</summary>
public readonly record struct TransitionCondition(string Parameter, ConditionKind Kind, float Threshold = 0f)
{
    internal bool Holds(AnimatorParameters parameters)
    {
        var v = parameters[Parameter];
        return Kind switch
        {
            ConditionKind.Trigger or ConditionKind.IsTrue => v != 0f,
            ConditionKind.IsFalse => v == 0f,
            ConditionKind.Greater => v > Threshold,
            ConditionKind.Less => v < Threshold,
            ConditionKind.EqualTo => v == Threshold,
            _ => v != Threshold,
        };
    }

    /// <summary>Whether this kind of test applies to a parameter of <paramref name="type"/>.</summary>
    internal bool Accepts(ParameterType type) => Kind switch
    {
        ConditionKind.Trigger => type == ParameterType.Trigger,
        ConditionKind.IsTrue or ConditionKind.IsFalse => type == ParameterType.Bool,
        ConditionKind.Greater or ConditionKind.Less => type is ParameterType.Float or ParameterType.Int,
        _ => type == ParameterType.Int,
    };
}
