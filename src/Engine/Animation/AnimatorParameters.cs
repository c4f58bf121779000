namespace Chatterpup.Engine.Animation;

/// <summary>The live parameter values of one animator; bools and triggers are 0 or 1, ints are whole floats.</summary>
internal sealed class AnimatorParameters
{
    private readonly Dictionary<string, ParameterType> _types = new();
    private readonly Dictionary<string, float> _values = new();

    public void Reset(AnimatorController? controller)
    {
        _types.Clear();
        _values.Clear();
        if (controller == null) return;
        // By index: animators reset on every disable, and pooled objects are disabled on every reuse.
        for (var i = 0; i < controller.Parameters.Count; i++)
        {
            var p = controller.Parameters[i];
            _types[p.Name] = p.Type;
            _values[p.Name] = p.DefaultValue;
        }
    }

    public ParameterType? TypeOf(string name) => _types.TryGetValue(name, out var t) ? t : null;

    /// <summary>The value of a parameter; 0 for one that does not exist.</summary>
    public float this[string name]
    {
        get => _values.TryGetValue(name, out var v) ? v : 0f;
        set => _values[name] = value;
    }
}
