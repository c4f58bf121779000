/*
 * Turns changes in activity into component callbacks, using the flags on each component to keep
 * them paired and unrepeated. Adding, enabling, activating and building all end in AwakeAndEnable
 * or Enable, which also queues the component for RunPendingStarts; deactivation and teardown go
 * through Disable. Callbacks may change the hierarchy or component lists, so loops run over
 * snapshots and look at the current state again before acting.
 */
namespace Chatterpup.Engine.Core;

/// <summary>
/// Applies activation rules: Awake/OnEnable when an object becomes active in the hierarchy, OnDisable when it
/// stops, Start before first update, teardown on destroy. While a scene is being built every call is held
/// back, so builders can set fields after adding components; the build then activates in creation order.
/// </summary>
internal sealed class Lifecycle
{
    private readonly World _world;
    /// <summary>
    /// May hold a component twice, when it is disabled and enabled again before its Start; the
    /// Started flag keeps the second entry from running.
    /// </summary>
    private readonly List<Component> _pendingStart = new();
    private List<GameObject>? _building;

    public Lifecycle(World world) => _world = world;

    public bool IsBuilding => _building != null;

    public void Build(Action build)
    {
        // Builds can nest: the inner one activates its own objects as it ends, even while the
        // outer is still collecting. If the builder throws, the outer list is restored and nothing
        // collected here is activated.
        var outer = _building;
        var created = _building = new List<GameObject>();
        try { build(); }
        finally { _building = outer; }
        foreach (var obj in created)
            if (!obj.IsDestroyed && obj.ActiveInHierarchy) ActivateObject(obj);
    }

    public void ObjectCreated(GameObject obj) => _building?.Add(obj);

    public void ComponentAdded(Component c)
    {
        // Registered even during a build; only the callbacks are held back.
        _world.Components.Add(c);
        if (IsBuilding || !c.GameObject.ActiveInHierarchy) return;
        AwakeAndEnable(c);
    }

    public void ComponentEnabledChanged(Component c)
    {
        if (IsBuilding || c.Destroyed || !c.GameObject.ActiveInHierarchy) return;
        if (c.Enabled) Enable(c);
        else Disable(c);
    }

    public void HierarchyActivationChanged(GameObject obj, bool wasActive)
    {
        if (IsBuilding) return;
        var isActive = obj.ActiveInHierarchy;
        // Under an inactive parent, changing the object's own flag leaves both values false, so
        // nothing is called.
        if (isActive == wasActive) return;
        using var nodes = obj.Transform.SelfAndDescendantsSnapshot();
        if (isActive)
        {
            for (var i = 0; i < nodes.Count; i++)
                if (nodes[i].GameObject.ActiveInHierarchy) ActivateObject(nodes[i].GameObject);
        }
        else
        {
            // Backwards, so that children are disabled before their parents.
            for (var i = nodes.Count - 1; i >= 0; i--) DeactivateObject(nodes[i].GameObject);
        }
    }

    public void RunPendingStarts()
    {
        if (_pendingStart.Count == 0) return;
        using var batch = Snapshot<Component>.Of(_pendingStart);
        // Emptied before the loop, so components enabled by a Start wait for the next call, as do
        // those put back below because they are currently disabled or inactive.
        _pendingStart.Clear();
        for (var i = 0; i < batch.Count; i++)
        {
            var c = batch[i];
            if (c.Destroyed || c.Started) continue;
            if (!c.IsActiveAndEnabled) { _pendingStart.Add(c); continue; }
            // Set before the call, so Start is not tried again even if it throws.
            c.Started = true;
            _world.Guard(c, c, static x => x.Start());
        }
    }

    /// <summary>Destroys an object and its children now: all OnDisable (children first), then all OnDestroy (parents first).</summary>
    public void TearDown(GameObject root)
    {
        if (root.IsDestroyed) return;
        using var nodes = root.Transform.SelfAndDescendantsSnapshot();
        for (var i = nodes.Count - 1; i >= 0; i--) DeactivateObject(nodes[i].GameObject);
        for (var i = 0; i < nodes.Count; i++)
        {
            using var components = Snapshot<Component>.Of(nodes[i].GameObject.Components);
            for (var j = 0; j < components.Count; j++) DestroyComponentNow(components[j]);
        }
        // Marked only after every OnDestroy has run, so those callbacks do not yet see any object
        // of this tree as destroyed by this teardown.
        for (var i = 0; i < nodes.Count; i++) nodes[i].GameObject.IsDestroyed = true;
        if (root.Parent == null) _world.Scenes.RemoveRoot(root);
        root.Transform.DetachFromParent();
    }

    public void DestroyComponentNow(Component c)
    {
        if (c.Destroyed) return;
        // OnDisable runs only if OnEnable was called, and OnDestroy only after Awake, so a
        // component that was never active gets neither.
        if (c.EnableCalled) Disable(c);
        if (c.Awoken) _world.Guard(c, c, static x => x.OnDestroy());
        c.Destroyed = true;
        // Coming after OnDestroy, this also ends sequences and delayed calls which that callback
        // started.
        _world.Coroutines.StopAll(c);
        _world.DelayedCalls.Cancel(c, null);
        c.GameObject.RemoveComponent(c);
    }

    private void ActivateObject(GameObject obj)
    {
        obj.Awoken = true;
        using var components = Snapshot<Component>.Of(obj.Components);
        for (var i = 0; i < components.Count; i++)
        {
            // An Awake or OnEnable may have deactivated the object; the remaining components then
            // wait for its next activation.
            if (!obj.ActiveInHierarchy) return;
            if (components[i].Destroyed) continue;
            AwakeAndEnable(components[i]);
        }
    }

    private void DeactivateObject(GameObject obj)
    {
        using var components = Snapshot<Component>.Of(obj.Components);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].EnableCalled) Disable(components[i]);
            // Done for disabled components too, as disabling one by itself does not stop its
            // sequences.
            _world.Coroutines.StopAll(components[i]);
        }
    }

    /// <summary>Awake may deactivate the object, so OnEnable waits for a second look.</summary>
    private void AwakeAndEnable(Component c)
    {
        Awake(c);
        if (c.Enabled && c.GameObject.ActiveInHierarchy) Enable(c);
    }

    private void Awake(Component c)
    {
        if (c.Awoken) return;
        c.Awoken = true;
        _world.Guard(c, c, static x => x.Awake());
    }

    private void Enable(Component c)
    {
        if (c.EnableCalled) return;
        // Set before OnEnable, so a component that disables itself in there still gets its
        // OnDisable.
        c.EnableCalled = true;
        if (!c.Started) _pendingStart.Add(c);
        _world.Guard(c, c, static x => x.OnEnable());
    }

    private void Disable(Component c)
    {
        if (!c.EnableCalled) return;
        c.EnableCalled = false;
        _world.Guard(c, c, static x => x.OnDisable());
    }
}
