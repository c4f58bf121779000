using Chatterpup.Engine.Diagnostics;

namespace Chatterpup.Engine.Core;

/// <summary>
/// A named node of a scene: a transform, an ordered list of components and an active flag.
/// Create objects through <see cref="World.CreateObject"/>; destroy them through <see cref="World.Destroy"/>.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    internal GameObject(World world, string name, Scene? scene)
    {
        World = world;
        Name = name;
        Scene = scene;
        Transform = new Transform(this);
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";

    /// <summary>The layer (0..31) that cameras' culling masks select.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The scene this object belongs to; null once it is kept alive across scene loads.</summary>
    public Scene? Scene { get; internal set; }

    public bool IsDestroyed { get; internal set; }
    internal bool DestroyQueued { get; set; }
    internal bool Awoken { get; set; }

    public IReadOnlyList<Component> Components => _components;

    public GameObject? Parent => Transform.Parent?.GameObject;

    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this object and every ancestor are active.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.GameObject._activeSelf) return false;
            return !IsDestroyed;
        }
    }

    /// <summary>Shows or hides the object. Effects (OnEnable/OnDisable, stopped sequences) happen at once.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        var wasActive = ActiveInHierarchy;
        _activeSelf = active;
        World.Lifecycle.HierarchyActivationChanged(this, wasActive);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component component)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add {component.GetType().Name} to destroyed object '{Name}'.");
        component.Attach(this);
        _components.Add(component);
        World.Lifecycle.ComponentAdded(component);
        return component;
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.Destroyed) return t;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in _components.ToArray())
            if (c is T t && !c.Destroyed) yield return t;
    }

    /// <summary>First component of type T on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
        => GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (var node in Transform.SelfAndDescendants())
        {
            if (!includeInactive && !node.GameObject.ActiveInHierarchy) continue;
            foreach (var c in node.GameObject.GetComponents<T>()) yield return c;
        }
    }

    /// <summary>
    /// Calls every public method named <paramref name="message"/> on this object's components at once.
    /// Inactive objects receive nothing; no receiver is not an error.
    /// </summary>
    public void SendMessage(string message, object? argument = null) => World.Messages.Send(this, message, argument);

    /// <summary>As the other overload, with a whole number that is not boxed anew for every message.</summary>
    public void SendMessage(string message, int argument) => World.Messages.Send(this, message, BoxedInts.Of(argument));

    public bool CompareTag(string tag) => Tag == tag;

    public override string ToString() => Name;

    internal ILog Log => World.Log;
}
