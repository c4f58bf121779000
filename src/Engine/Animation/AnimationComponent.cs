using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Animation;

/// <summary>
/// Base of the components that pose their object from clips. The world's <see cref="AnimationSystem"/>
/// advances every active and enabled one once a frame, after Update and the timed sequences and before
/// LateUpdate, by the frame's scaled game time (or its unscaled time with <see cref="UseUnscaledTime"/>).
/// Events are sent after the frame's pose is written.
/// </summary>
public abstract class AnimationComponent : Component
{
    private TrackBinder? _binder;
    private readonly List<AnimationEvent> _firedEvents = new();

    /// <summary>Animate in real time, also while the game is paused at time scale 0 (pause screens, menus).</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>Looks the tracks' paths up again, after children were replaced or renamed.</summary>
    public virtual void Rebind() => _binder?.Clear();

    internal TrackBinder Binder => _binder ??= new TrackBinder(GameObject);

    internal PoseMixer Mixer { get; } = new();

    /// <summary>Events gathered during this frame's evaluation; <see cref="SendEvents"/> delivers them.</summary>
    internal List<AnimationEvent> FiredEvents => _firedEvents;

    /// <summary>Advances by <paramref name="deltaTime"/> seconds (already scaled or unscaled), writes the pose and sends events.</summary>
    internal abstract void Advance(float deltaTime);

    protected internal sealed override void Awake() => World.Animation.Register(this);

    protected internal sealed override void OnDestroy() => World.Animation.Unregister(this);

    /// <summary>Sends the gathered events as named messages to this object, in the order they were passed.</summary>
    internal void SendEvents()
    {
        if (_firedEvents.Count == 0) return;
        using var batch = Snapshot<AnimationEvent>.Of(_firedEvents);
        _firedEvents.Clear();
        for (var i = 0; i < batch.Count; i++) GameObject.SendMessage(batch[i].Method, batch[i].Argument);
    }
}
