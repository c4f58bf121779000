/*
 * Collects a controller's parameters, states and transitions through chained calls, then turns
 * them into an AnimatorController. Duplicate parameter or state names throw at the call that
 * declares them. References by name, such as the entry state, transition ends, tested parameters
 * and blend parameters, are only stored at first and resolved in Create, so a transition may be
 * declared before the states it joins. Create runs explicitly or through the implicit conversion.
 */
namespace Chatterpup.Engine.Animation;

/// <summary>
/// Declares a controller in code: parameters, states (the first is the entry state unless <see cref="Entry"/>
/// says otherwise) and transitions by state name. Every name is checked when the controller is created.
/// </summary>
public sealed class AnimatorControllerBuilder
{
    private readonly string _name;
    private readonly List<AnimatorParameter> _parameters = new();
    private readonly List<AnimatorState> _states = new();
    /// <summary>
    /// Kept as builders holding state names, because the states they name may not be declared yet.
    /// </summary>
    private readonly List<TransitionBuilder> _transitions = new();
    /// <summary>
    /// Null until Entry is called; Create then falls back to the first declared state.
    /// </summary>
    private string? _entry;

    internal AnimatorControllerBuilder(string name) => _name = name;

    public AnimatorControllerBuilder Trigger(string name) => Parameter(name, ParameterType.Trigger, 0f);
    public AnimatorControllerBuilder Bool(string name, bool value = false) => Parameter(name, ParameterType.Bool, value ? 1f : 0f);
    public AnimatorControllerBuilder Float(string name, float value = 0f) => Parameter(name, ParameterType.Float, value);
    /// <summary>
    /// The int is stored as a float, which is exact for every whole number up to 16,777,216 in
    /// magnitude.
    /// </summary>
    public AnimatorControllerBuilder Int(string name, int value = 0) => Parameter(name, ParameterType.Int, value);

    /// <summary>A state playing <paramref name="motion"/> (a clip or a blend tree; null = empty) at its own <paramref name="speed"/>.</summary>
    public AnimatorControllerBuilder State(string name, Motion? motion = null, float speed = 1f)
    {
        // Names must be unique because StateNamed returns the first match; the comparison is
        // case-sensitive.
        if (_states.Any(s => s.Name == name)) throw new InvalidOperationException($"controller '{_name}': state '{name}' is declared twice");
        _states.Add(new AnimatorState(name, motion, speed));
        return this;
    }

    public AnimatorControllerBuilder Entry(string state)
    {
        // The last call wins, and an unknown name throws only in Create.
        _entry = state;
        return this;
    }

    /// <summary>A transition from <paramref name="from"/> to <paramref name="to"/>, set up by <paramref name="configure"/>.</summary>
    public AnimatorControllerBuilder Transition(string from, string to, Action<TransitionBuilder> configure)
        => AddTransition(new TransitionBuilder(from, to), configure);

    /// <summary>A transition from whichever state is current; these are tried before the current state's own.</summary>
    public AnimatorControllerBuilder FromAnyState(string to, Action<TransitionBuilder> configure)
        => AddTransition(new TransitionBuilder(null, to), configure);

    public AnimatorController Create()
    {
        if (_states.Count == 0) throw new InvalidOperationException($"controller '{_name}' has no states");
        var entry = _entry == null ? _states[0] : StateNamed(_entry, "entry state");
        var any = new List<AnimatorTransition>();
        foreach (var t in _transitions)
        {
            CheckConditions(t);
            var to = StateNamed(t.To, "transition target");
            // A null source marks an any-state transition, which the controller holds; others go
            // to their source state. Both keep declaration order, which is the order they are
            // tried in.
            if (t.From == null) any.Add(t.Create(null, to));
            else
            {
                var from = StateNamed(t.From, "transition source");
                from.AddTransition(t.Create(from, to));
            }
        }
        foreach (var state in _states) CheckMotion(state);
        return new AnimatorController(_name, _parameters.ToArray(), _states.ToArray(), any.ToArray(), entry);
    }

    /// <summary>
    /// Name errors found by Create surface at the assignment or argument where the conversion
    /// happens.
    /// </summary>
    public static implicit operator AnimatorController(AnimatorControllerBuilder builder) => builder.Create();

    private AnimatorControllerBuilder Parameter(string name, ParameterType type, float value)
    {
        if (_parameters.Any(p => p.Name == name)) throw new InvalidOperationException($"controller '{_name}': parameter '{name}' is declared twice");
        _parameters.Add(new AnimatorParameter(name, type, value));
        return this;
    }

    private AnimatorControllerBuilder AddTransition(TransitionBuilder transition, Action<TransitionBuilder> configure)
    {
        // Runs immediately, so a transition whose configure throws is not recorded.
        configure(transition);
        _transitions.Add(transition);
        return this;
    }

    private AnimatorState StateNamed(string name, string role)
        => _states.FirstOrDefault(s => s.Name == name)
           ?? throw new InvalidOperationException($"controller '{_name}': {role} '{name}' is not a declared state");

    private void CheckConditions(TransitionBuilder t)
    {
        foreach (var c in t.Conditions)
        {
            var declared = _parameters.FirstOrDefault(p => p.Name == c.Parameter);
            // AnimatorParameter is a struct, so a failed search yields a default value with a null
            // Name instead of null.
            if (declared.Name == null)
                throw new InvalidOperationException($"controller '{_name}': transition to '{t.To}' tests '{c.Parameter}', which is not a declared parameter");
            if (!c.Accepts(declared.Type))
                throw new InvalidOperationException($"controller '{_name}': transition to '{t.To}' tests {declared.Type} '{c.Parameter}' with {c.Kind}");
        }
    }

    private void CheckMotion(AnimatorState state)
    {
        // Empty states and plain clips pass here, as only a blend tree names a parameter.
        if (state.Motion is not BlendTree1D tree) return;
        // Without this check a misspelt name would go unnoticed, since AnimatorParameters reads an
        // unknown parameter as 0.
        if (!_parameters.Any(p => p.Name == tree.Parameter && p.Type == ParameterType.Float))
            throw new InvalidOperationException($"controller '{_name}': state '{state.Name}' blends by '{tree.Parameter}', which is not a declared float");
    }
}
