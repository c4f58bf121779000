using System.Numerics;

namespace Chatterpup.Engine.Input;

/// <summary>
/// The input of the current frame. Backends and tests feed events at any time; at the start of each frame
/// they become this frame's state. Press and release flags are true only in the frame of the change.
/// Pointer positions are screen pixels with the origin at the bottom-left.
/// </summary>
/// <remarks>
/// A frame takes at most one change of the pointer and of each key: a press and its release that arrive
/// together (a touchpad tap, a quick click during a long frame) are told in two consecutive frames, the way
/// a touch screen reports them, so every rule that reads "pressed this frame" sees the press on its own.
/// The events after a deferred one wait with it, so their order holds, and the frame of a press or a
/// release reads the pointer where that happened.
/// </remarks>
public sealed class InputState
{
    private readonly object _gate = new();
    private readonly Queue<Event> _queue = new();
    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _pressed = new();
    private readonly HashSet<Key> _released = new();
    private readonly List<bool> _pauseChanges = new();
    private Vector3 _feedAcceleration = new(0, -1, 0);

    public InputState() => Raw = new RawInput(this);

    /// <summary>
    /// While set (a modal card of the host is up), the scene sees no pointer presses, releases, wheel or keys;
    /// the owner reads them through <see cref="Raw"/>.
    /// </summary>
    public object? ModalOwner { get; set; }

    /// <summary>This frame's input as it arrived, whatever a modal owner blocks.</summary>
    public RawInput Raw { get; }

    private bool Blocked => ModalOwner != null;

    public bool PointerPressed => !Blocked && RawPointerPressed;
    public bool PointerHeld => !Blocked && RawPointerHeld;
    public bool PointerReleased => !Blocked && RawPointerReleased;
    public Vector2 PointerPosition { get; private set; }

    /// <summary>
    /// Mouse-wheel notches turned since the last frame: positive away from the user (scroll up), negative
    /// towards them; fractions come from smooth wheels and touchpads.
    /// </summary>
    public float ScrollDelta => Blocked ? 0f : RawScrollDelta;

    internal bool RawPointerPressed { get; private set; }
    internal bool RawPointerHeld { get; private set; }
    internal bool RawPointerReleased { get; private set; }
    internal float RawScrollDelta { get; private set; }

    /// <summary>Device acceleration in g, portrait: +x right, +y up, +z towards the user.</summary>
    public Vector3 Acceleration { get; private set; } = new(0, -1, 0);

    /// <summary>Pause (true) and resume (false) changes that arrived for this frame, in order.</summary>
    public IReadOnlyList<bool> PauseChanges => _pauseChanges;

    public bool AnyKeyPressed => !Blocked && _pressed.Count > 0;

    public bool GetKeyDown(Key key) => !Blocked && _pressed.Contains(key);
    public bool GetKey(Key key) => !Blocked && _held.Contains(key);
    public bool GetKeyUp(Key key) => !Blocked && _released.Contains(key);

    internal bool RawKeyDown(Key key) => _pressed.Contains(key);
    internal bool RawKey(Key key) => _held.Contains(key);
    internal bool RawKeyUp(Key key) => _released.Contains(key);

    public void FeedPointerDown(Vector2 pixels) => Enqueue(new Event(EventKind.PointerDown, pixels, Key.None, false));
    public void FeedPointerMove(Vector2 pixels) => Enqueue(new Event(EventKind.PointerMove, pixels, Key.None, false));
    public void FeedPointerUp(Vector2 pixels) => Enqueue(new Event(EventKind.PointerUp, pixels, Key.None, false));
    public void FeedKeyDown(Key key) => Enqueue(new Event(EventKind.KeyDown, default, key, false));
    public void FeedKeyUp(Key key) => Enqueue(new Event(EventKind.KeyUp, default, key, false));
    public void FeedPause(bool paused) => Enqueue(new Event(EventKind.Pause, default, Key.None, paused));
    public void FeedScroll(float notches) => Enqueue(new Event(EventKind.Scroll, new Vector2(0, notches), Key.None, false));

    public void FeedAcceleration(Vector3 g)
    {
        lock (_gate) _feedAcceleration = g;
    }

    /// <summary>Turns the events fed since the last frame into this frame's state. Called by the world.</summary>
    internal void BeginFrame()
    {
        RawPointerPressed = RawPointerReleased = false;
        _pressed.Clear();
        _released.Clear();
        _pauseChanges.Clear();
        RawScrollDelta = 0f;
        lock (_gate)
        {
            Acceleration = _feedAcceleration;
            while (_queue.TryPeek(out var next) && !ChangesTwice(next)) Apply(_queue.Dequeue());
        }
    }

    /// <summary>
    /// True when the event would be a second change this frame of something that already changed. A move
    /// after a press or release waits too, so the frame of a press reads the pointer where it went down.
    /// </summary>
    private bool ChangesTwice(Event e)
    {
        bool pointerChanged = RawPointerPressed || RawPointerReleased;
        return e.Kind switch
        {
            EventKind.PointerDown or EventKind.PointerMove => pointerChanged,
            EventKind.PointerUp => pointerChanged && RawPointerHeld,
            EventKind.KeyDown => _released.Contains(e.Key),
            EventKind.KeyUp => _pressed.Contains(e.Key),
            _ => false,
        };
    }

    private void Apply(Event e)
    {
        switch (e.Kind)
        {
            case EventKind.PointerDown:
                PointerPosition = e.Position;
                RawPointerPressed = RawPointerHeld = true;
                break;
            case EventKind.PointerMove:
                PointerPosition = e.Position;
                break;
            case EventKind.PointerUp:
                PointerPosition = e.Position;
                if (RawPointerHeld) RawPointerReleased = true;
                RawPointerHeld = false;
                break;
            case EventKind.KeyDown:
                if (_held.Add(e.Key)) _pressed.Add(e.Key);
                break;
            case EventKind.KeyUp:
                if (_held.Remove(e.Key)) _released.Add(e.Key);
                break;
            case EventKind.Pause:
                _pauseChanges.Add(e.Paused);
                break;
            case EventKind.Scroll:
                RawScrollDelta += e.Position.Y;
                break;
        }
    }

    private void Enqueue(Event e)
    {
        lock (_gate) _queue.Enqueue(e);
    }

    private enum EventKind { PointerDown, PointerMove, PointerUp, KeyDown, KeyUp, Pause, Scroll }

    private readonly record struct Event(EventKind Kind, Vector2 Position, Key Key, bool Paused);
}
