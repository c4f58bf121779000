using System.Collections;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Physics2D;
using Chatterpup.Engine.Timing;

namespace Chatterpup.Engine.Core;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>. The engine calls, in this order:
/// <c>Awake</c> once when the object is first active in the hierarchy (even if the component is disabled);
/// <c>OnEnable</c> each time the component becomes enabled while its object is active in the hierarchy;
/// <c>Start</c> once, just before its first <c>FixedUpdate</c> or <c>Update</c>;
/// every frame <c>FixedUpdate</c> (0..n times, each followed by contact callbacks), <c>Update</c>, then the
/// timed sequences, then <c>LateUpdate</c>; <c>OnDisable</c> when it stops being enabled and active;
/// <c>OnDestroy</c> when it is torn down at the end of the frame it was destroyed in.
/// Per-frame methods are opt-in: only components that override them are called.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException(
        $"{GetType().Name} is not attached to an object; create components with GameObject.AddComponent.");

    public Transform Transform => GameObject.Transform;
    public World World => GameObject.World;
    public Clock Time => World.Time;
    public InputState Input => World.Input;
    public ILog Log => World.Log;
    public string Name => GameObject.Name;

    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool EnableCalled { get; set; }
    internal bool Destroyed { get; set; }

    /// <summary>Enabling or disabling calls <c>OnEnable</c>/<c>OnDisable</c> at once when the object is active.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            World.Lifecycle.ComponentEnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && !Destroyed && GameObject.ActiveInHierarchy;

    internal bool IsAttached => _gameObject != null;

    internal void Attach(GameObject owner) => _gameObject = owner;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Called on real pause (true) and resume (false) of the app, at the start of a frame.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }
    protected internal virtual void OnBecameVisible() { }
    protected internal virtual void OnBecameInvisible() { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T AddComponent<T>() where T : Component, new() => GameObject.AddComponent<T>();

    /// <summary>An active object of the current scene or of the kept-alive objects, by name.</summary>
    public GameObject? Find(string name) => World.Find(name);

    /// <summary>Starts a timed sequence; it runs at once up to its first wait. Nothing happens on an inactive object.</summary>
    public Coroutine? StartCoroutine(IEnumerator routine) => World.Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? routine) => World.Coroutines.Stop(routine);

    public void StopAllCoroutines() => World.Coroutines.StopAll(this);

    /// <summary>Calls the public or private method of this name after <paramref name="delay"/> game seconds.</summary>
    public void Invoke(string methodName, float delay) => World.DelayedCalls.Schedule(this, methodName, delay);

    public void CancelInvoke() => World.DelayedCalls.Cancel(this, null);

    public void CancelInvoke(string methodName) => World.DelayedCalls.Cancel(this, methodName);

    public bool IsInvoking(string methodName) => World.DelayedCalls.IsPending(this, methodName);

    public void Destroy(GameObject target) => World.Destroy(target);
}
