namespace Chatterpup.Engine.Animation;

/// <summary>A state of a controller: the motion it plays (none = an empty state one second long) and its own speed.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> _transitions = new();

    internal AnimatorState(string name, Motion? motion, float speed)
    {
        Name = name;
        Motion = motion;
        Speed = speed;
    }

    public string Name { get; }
    public Motion? Motion { get; }
    public float Speed { get; }

    /// <summary>Transitions out of this state, tried in the order they were declared.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    internal void AddTransition(AnimatorTransition transition) => _transitions.Add(transition);

    public override string ToString() => Name;
}
