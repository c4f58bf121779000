namespace Chatterpup.Engine.Core;

/// <summary>
/// The scene list and the current scene. A load requested during a frame takes effect at the end of it:
/// every object of the old scene is torn down except the kept-alive ones, then the new scene is built.
/// </summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly List<SceneDefinition> _definitions = new();
    private readonly List<GameObject> _keptAlive = new();
    private SceneDefinition? _pending;

    internal SceneManager(World world)
    {
        _world = world;
        Current = new Scene(-1, "");
    }

    public Scene Current { get; private set; }
    public int CurrentIndex => Current.Index;
    public string CurrentName => Current.Name;
    public IReadOnlyList<GameObject> KeptAlive => _keptAlive;
    public IReadOnlyList<SceneDefinition> Definitions => _definitions;
    public bool LoadPending => _pending != null;

    public void Register(SceneDefinition definition)
    {
        if (_definitions.Any(d => d.Index == definition.Index || d.Name == definition.Name))
            throw new InvalidOperationException($"Scene {definition.Index} '{definition.Name}' is registered twice.");
        _definitions.Add(definition);
    }

    public void Register(int index, string name, Action<World> build) => Register(new SceneDefinition(index, name, build));

    /// <summary>Requests the scene at <paramref name="index"/>; an unknown index is logged and ignored.</summary>
    public void LoadScene(int index) => Request(_definitions.FirstOrDefault(d => d.Index == index), $"index {index}");

    /// <summary>Requests the scene named <paramref name="name"/>; an unknown name is logged and ignored.</summary>
    public void LoadScene(string name) => Request(_definitions.FirstOrDefault(d => d.Name == name), $"name '{name}'");

    /// <summary>Keeps a root object (with its children) alive across scene loads.</summary>
    public void KeepAlive(GameObject obj)
    {
        if (obj.Parent != null)
        {
            _world.Log.Warn($"only root objects survive scene loads; '{obj.Name}' has a parent and stays in its scene");
            return;
        }
        if (_keptAlive.Contains(obj)) return;
        obj.Scene?.Roots.Remove(obj);
        foreach (var t in obj.Transform.SelfAndDescendants()) t.GameObject.Scene = null;
        _keptAlive.Add(obj);
    }

    /// <summary>Builds a scene at once, replacing the current one. Used at start-up and by test hosts.</summary>
    public void LoadNow(int index)
    {
        var def = _definitions.FirstOrDefault(d => d.Index == index);
        if (def == null)
        {
            _world.Log.Warn($"no scene with index {index}; the current scene stays");
            return;
        }
        Switch(def);
    }

    internal void ApplyPendingLoad()
    {
        if (_pending == null) return;
        var def = _pending;
        _pending = null;
        Switch(def);
    }

    internal void AddRoot(GameObject obj)
    {
        if (obj.Scene != null) obj.Scene.Roots.Add(obj);
        else _keptAlive.Add(obj);
    }

    internal void RemoveRoot(GameObject obj)
    {
        if (obj.Scene != null) obj.Scene.Roots.Remove(obj);
        else _keptAlive.Remove(obj);
    }

    internal void ReparentRoot(GameObject obj, bool isRootNow)
    {
        if (isRootNow) { if (!Contains(obj)) AddRoot(obj); }
        else RemoveRoot(obj);
    }

    private bool Contains(GameObject obj) => obj.Scene != null ? obj.Scene.Roots.Contains(obj) : _keptAlive.Contains(obj);

    private void Request(SceneDefinition? def, string what)
    {
        if (def == null)
        {
            _world.Log.Warn($"no scene with {what}; the current scene stays");
            return;
        }
        _pending = def;
    }

    private void Switch(SceneDefinition def)
    {
        foreach (var root in Current.Roots.ToArray()) _world.Lifecycle.TearDown(root);
        Current = new Scene(def.Index, def.Name);
        _world.Time.MarkLevelLoaded();
        _world.Lifecycle.Build(() => def.Build(_world));
    }
}
