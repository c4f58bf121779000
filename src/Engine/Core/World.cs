using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Mathematics;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Physics2D;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Resources;
using Chatterpup.Engine.Screen;
using Chatterpup.Engine.Storage;
using Chatterpup.Engine.Timing;

namespace Chatterpup.Engine.Core;

/// <summary>
/// The running game: its objects, scenes, clock, input and services. One call of <see cref="Step"/> is one
/// frame: input → fixed steps (FixedUpdate, physics, contacts) → Update → timed sequences and delayed calls →
/// animation → LateUpdate → visibility → destroyed objects removed → pending scene load.
/// Drawing and the audio device are driven by the host after the step.
/// </summary>
public sealed class World
{
    private readonly List<IEngineSystem> _systems = new();
    private readonly List<GameObject> _destroyQueue = new();
    private readonly VisibilityTracker _visibility;
    private readonly MainThreadQueue _posted = new();

    public World(ILog? log = null)
    {
        Log = log ?? new MemoryLog();
        Lifecycle = new Lifecycle(this);
        Scenes = new SceneManager(this);
        Messages = new MessageDispatcher(this);
        Coroutines = new CoroutineRunner(this);
        DelayedCalls = new DelayedCalls(this);
        _visibility = new VisibilityTracker(this);
        Resources = new ResourceStore(Log);
        Physics = AddSystem(new PhysicsWorld(this));
        Physics2D = AddSystem(new Physics2DWorld(this));
        Animation = AddSystem(new AnimationSystem(this));
        Audio = AddSystem(new AudioSystem(this));
    }

    public ILog Log { get; }
    public Clock Time { get; } = new();
    public InputState Input { get; } = new();
    public SceneManager Scenes { get; }
    public ScreenInfo Screen { get; } = new();
    public CameraList Cameras { get; } = new();

    /// <summary>Every live renderer, in creation order and in draw order.</summary>
    public RendererList Renderers => Components.Renderers;
    public ServiceRegistry Services { get; } = new();
    public AudioSystem Audio { get; }
    public PhysicsWorld Physics { get; }
    public Physics2DWorld Physics2D { get; }

    /// <summary>The stored settings; in memory until the host plugs in the file store.</summary>
    public IPlayerPrefs Prefs { get; set; } = new MemoryPlayerPrefs();

    public ResourceStore Resources { get; set; }

    /// <summary>The one generator behaviour code draws from; seeded by the host (fixed in tests).</summary>
    public RandomSource Random { get; set; } = new(1);

    /// <summary>Clip players and animators, evaluated after Update and the timed sequences.</summary>
    public AnimationSystem Animation { get; }

    /// <summary>Test hosts set this so a component's exception fails the test instead of being logged.</summary>
    public bool RethrowExceptions { get; set; }

    /// <summary>Exceptions caught from components since start; each was logged.</summary>
    public int ExceptionCount { get; private set; }

    internal Lifecycle Lifecycle { get; }
    internal MessageDispatcher Messages { get; }
    internal CoroutineRunner Coroutines { get; }
    internal DelayedCalls DelayedCalls { get; }
    internal ComponentRegistry Components { get; } = new();

    public T AddSystem<T>(T system) where T : IEngineSystem
    {
        _systems.Add(system);
        return system;
    }

    public T? GetSystem<T>() where T : class, IEngineSystem => _systems.OfType<T>().FirstOrDefault();

    /// <summary>Creates an object in the current scene (or under <paramref name="parent"/>); its components wake as they are added.</summary>
    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        var obj = new GameObject(this, name, parent?.Scene ?? (parent == null ? Scenes.Current : null));
        if (parent != null) obj.Transform.SetParent(parent.Transform, worldPositionStays: false);
        else Scenes.AddRoot(obj);
        Lifecycle.ObjectCreated(obj);
        return obj;
    }

    /// <summary>
    /// Runs <paramref name="build"/> with lifecycle calls held back, then wakes what it created in creation
    /// order, so fields can be set after components are added.
    /// </summary>
    public void Batch(Action build) => Lifecycle.Build(build);

    /// <summary>An active object by name: the current scene first, then the kept-alive objects.</summary>
    public GameObject? Find(string name) => FindAmong(Scenes.Current.Roots, name) ?? FindAmong(Scenes.KeptAlive, name);

    public IEnumerable<T> FindObjectsOfType<T>() where T : class
        => Components.All.Where(c => !c.Destroyed && c.GameObject.ActiveInHierarchy).OfType<T>();

    /// <summary>The first of <see cref="FindObjectsOfType{T}"/>, or null; it makes no iterator, for lookups in play.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        var all = Components.All;
        for (var i = 0; i < all.Count; i++)
            if (all[i] is T found && !all[i].Destroyed && all[i].GameObject.ActiveInHierarchy) return found;
        return null;
    }

    /// <summary>Marks an object for teardown at the end of the frame; it stops being found at once.</summary>
    public void Destroy(GameObject? obj)
    {
        if (obj == null || obj.IsDestroyed || obj.DestroyQueued) return;
        obj.DestroyQueued = true;
        _destroyQueue.Add(obj);
    }

    public void Destroy(Component component) => Lifecycle.DestroyComponentNow(component);

    /// <summary>Runs one frame that lasted <paramref name="realDeltaSeconds"/> of real time.</summary>
    public void Step(double realDeltaSeconds)
    {
        Time.BeginFrame(realDeltaSeconds);
        Input.BeginFrame();
        DeliverPauseChanges();
        _posted.RunAll(this);
        foreach (var s in _systems) s.BeginFrame();
        Lifecycle.RunPendingStarts();
        RunFixedSteps();
        Lifecycle.RunPendingStarts();
        RunPhase(Components.Updaters, static c => c.Update());
        Coroutines.ResumeDue();
        DelayedCalls.RunDue();
        foreach (var s in _systems) s.AfterUpdate();
        RunPhase(Components.LateUpdaters, static c => c.LateUpdate());
        foreach (var s in _systems) s.AfterLateUpdate();
        _visibility.Update();
        FlushDestroyed();
        Scenes.ApplyPendingLoad();
        Components.Sweep();
    }

    /// <summary>Runs <paramref name="action"/> on the frame loop at the start of the next frame; safe from any thread.</summary>
    public void Post(Action action) => _posted.Post(action);

    internal void Guard(Component c, Action action) => Guard(c, action, static a => a());

    /// <summary>Runs <paramref name="call"/>; what it throws is reported against <paramref name="c"/> and the frame goes on.</summary>
    internal void Guard<TState>(Component c, TState state, Action<TState> call)
    {
        if (RethrowExceptions) { call(state); return; }
        try { call(state); }
        catch (Exception e) { ReportException(c, e); }
    }

    internal void ReportException(Component c, Exception e)
    {
        if (RethrowExceptions) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e).Throw();
        ExceptionCount++;
        var inner = e is System.Reflection.TargetInvocationException { InnerException: { } i } ? i : e;
        Log.Warn($"{c.GetType().Name} on '{c.GameObject.Name}' failed: {inner.GetType().Name}: {inner.Message}\n{inner.StackTrace}");
    }

    private void RunFixedSteps()
    {
        while (Time.TryEnterFixedStep())
        {
            try
            {
                RunPhase(Components.FixedUpdaters, static c => c.FixedUpdate());
                foreach (var s in _systems) s.FixedStep();
            }
            finally { Time.LeaveFixedStep(); }
        }
    }

    private void RunPhase(List<Component> list, Action<Component> call)
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (c.Started && c.IsActiveAndEnabled) Guard(c, c, call);
        }
    }

    private void DeliverPauseChanges()
    {
        foreach (var paused in Input.PauseChanges)
            foreach (var c in Components.All.ToArray())
                if (c.IsActiveAndEnabled) Guard(c, () => c.OnApplicationPause(paused));
    }

    private void FlushDestroyed()
    {
        if (_destroyQueue.Count == 0) return;
        var batch = _destroyQueue.ToArray();
        _destroyQueue.Clear();
        foreach (var obj in batch) Lifecycle.TearDown(obj);
    }

    private static GameObject? FindAmong(IReadOnlyList<GameObject> roots, string name)
    {
        for (var i = 0; i < roots.Count; i++)
        {
            var found = FindActive(roots[i].Transform, name);
            if (found != null) return found;
        }
        return null;
    }

    private static GameObject? FindActive(Transform node, string name)
    {
        var obj = node.GameObject;
        if (!obj.ActiveSelf || obj.IsDestroyed) return null;
        if (obj.Name == name && !obj.DestroyQueued) return obj;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = FindActive(children[i], name);
            if (found != null) return found;
        }
        return null;
    }
}
