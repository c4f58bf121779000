namespace Chatterpup.Engine.Animation;

/// <summary>
/// An immutable state machine that any number of <see cref="Animator"/>s can run, each with its own
/// parameter values and current state. Declare one with <see cref="Build"/>.
/// </summary>
public sealed class AnimatorController
{
    internal AnimatorController(string name, AnimatorParameter[] parameters, AnimatorState[] states,
        AnimatorTransition[] anyStateTransitions, AnimatorState entry)
    {
        Name = name;
        Parameters = parameters;
        States = states;
        AnyStateTransitions = anyStateTransitions;
        EntryState = entry;
    }

    private AnimationClip[]? _clips;

    public static AnimatorControllerBuilder Build(string name) => new(name);

    public string Name { get; }
    public IReadOnlyList<AnimatorParameter> Parameters { get; }
    public IReadOnlyList<AnimatorState> States { get; }

    /// <summary>Transitions from whichever state is current, tried before that state's own, in declaration order.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions { get; }

    public AnimatorState EntryState { get; }

    public AnimatorState? FindState(string name)
    {
        for (var i = 0; i < States.Count; i++)
            if (States[i].Name == name) return States[i];
        return null;
    }

    /// <summary>Every clip some state can play, each once; found once, for every animator that runs the machine.</summary>
    internal IReadOnlyList<AnimationClip> Clips => _clips ??= States.Where(s => s.Motion != null).SelectMany(s => s.Motion!.Clips).Distinct().ToArray();

    public override string ToString() => Name;
}
