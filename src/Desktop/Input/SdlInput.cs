/*
 * Drains SDL's event queue once per PollAll and sends each event to the object that holds its
 * state: PointerRouter for presses and drags, PauseTracker for focus and minimising, TiltKeys for
 * the arrows and the shake. Those objects, and OnKey for plain keys, feed the shared InputState.
 * Quit, layout and redraw requests are only recorded as flags for the caller to read after
 * polling. Once the queue is empty, a single acceleration is chosen and fed.
 */
using System.Numerics;
using Chatterpup.Desktop.Windowing;
using Chatterpup.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Chatterpup.Desktop.Input;

/// <summary>
/// Turns SDL's events into the engine's input: the pointer (left mouse button, first finger), the wheel, keys (F11 is
/// kept for fullscreen), tilt and shake keys, a real accelerometer, and pause on focus loss or minimising.
/// Runs on the frame loop before each step.
/// </summary>
internal sealed unsafe class SdlInput : IDisposable
{
    /// <summary>Swings the accelerometer as a shake; no key letter the app reads.</summary>
    public const Key ShakeKey = Key.K;

    /// <summary>
    /// One g straight down, used while no tilt key acts and no sensor reading has arrived.
    /// </summary>
    private static readonly Vector3 Upright = new(0, -1, 0);

    private readonly InputState _input;
    private readonly SdlWindow _window;
    private readonly AccelerometerSensor? _sensor;
    /// <summary>
    /// Null until the first sensor event, then the latest reading, kept because a poll may bring no
    /// new one.
    /// </summary>
    private Vector3? _sensorGravity;

    public SdlInput(InputState input, SdlWindow window)
    {
        _input = input;
        _window = window;
        Pointer = new PointerRouter(input);
        Pause = new PauseTracker(input);
        // SDL sends updates only for a sensor that has been opened; the field stays null when none
        // can be.
        _sensor = AccelerometerSensor.OpenFirst();
    }

    public PointerRouter Pointer { get; }
    public PauseTracker Pause { get; }
    public TiltKeys Tilt { get; } = new();
    public string? SensorName => _sensor?.Name;
    /// <summary>
    /// Stays true once set: Handle only ever writes true and the setter is private.
    /// </summary>
    public bool QuitRequested { get; private set; }
    /// <summary>
    /// Only raised in this class; the public setter lets the consumer lower it once the layout is
    /// redone.
    /// </summary>
    public bool LayoutChanged { get; set; }

    /// <summary>The window's pixels may have been lost or never shown (exposed, shown, resized): draw again even if nothing changed.</summary>
    public bool ContentLost { get; set; }

    /// <summary>Called when SDL reports an audio device added or removed: its id, whether it records, whether it was added.</summary>
    public Action<uint, bool, bool>? AudioDeviceChanged { get; set; }

    /// <summary>
    /// The same clock must be used on every call, since a shake's start is stored from one call's
    /// time and measured against later ones.
    /// </summary>
    public void PollAll(double now)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e)) Handle(e, now);
        // Keys win over the sensor, and the sensor over the default. It is fed even when no event
        // came, because a shake changes with time alone: started at 10.00, it gives x = +2 at
        // 10.02 and −2 at 10.06.
        _input.FeedAcceleration(Tilt.Acceleration(now) ?? _sensorGravity ?? Upright);
    }

    public void Dispose() => _sensor?.Dispose();

    private void Handle(in SDL_Event e, double now)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                QuitRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
            case SDL_EventType.SDL_EVENT_KEY_UP:
                OnKey(e.key, now);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                OnMouseButton(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // SDL also reports touches as mouse events under this id. They are skipped because
                // the finger events below already carry them, and one touch would otherwise act
                // twice.
                if (e.motion.which != SDL_TOUCH_MOUSEID) Pointer.Move(PointerRouter.Mouse, MousePixel(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Taken as the system reports it, so a "natural scrolling" setting is honoured.
                Pointer.Wheel(MousePixel(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                // The finger's id becomes the press's owner in PointerRouter, so further fingers
                // are ignored until that one lifts.
                Pointer.Down((ulong)e.tfinger.fingerID, FingerPixel(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Pointer.Move((ulong)e.tfinger.fingerID, FingerPixel(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                // A cancelled touch must also end the press, or the router would keep its owner
                // and refuse later ones.
                Pointer.Up((ulong)e.tfinger.fingerID, FingerPixel(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED: Pause.Focus(true); break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST: Pause.Focus(false); break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED: Pause.Minimised(true); break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                // Clears only the minimised half of the pause; a restored window without focus
                // stays paused.
                Pause.Minimised(false);
                ContentLost = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                ContentLost = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                LayoutChanged = true;
                ContentLost = true;
                break;
            case SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED:
            case SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED:
                AudioDeviceChanged?.Invoke((uint)e.adevice.which, e.adevice.recording, e.Type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED);
                break;
            case SDL_EventType.SDL_EVENT_SENSOR_UPDATE:
                // Readings from other sensors are passed over. Several updates in one poll
                // overwrite each other, so the last one counts.
                if (_sensor != null && e.sensor.which == _sensor.Id)
                    _sensorGravity = AccelerometerSensor.ToGravity(e.sensor.data[0], e.sensor.data[1], e.sensor.data[2]);
                break;
        }
    }

    private void OnKey(in SDL_KeyboardEvent k, double now)
    {
        // Read from the modifier mask, so either Shift key counts, and refreshed on each key event
        // before any early return.
        Tilt.Shift = (k.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        if (k.key == SDL_Keycode.SDLK_LEFT) Tilt.Left = k.down;
        if (k.key == SDL_Keycode.SDLK_RIGHT) Tilt.Right = k.down;
        // Auto-repeats stop here, so a held key is fed once, F11 toggles once and a held shake key
        // does not restart its swing.
        if (k.repeat) return;
        var key = KeyMap.ToKey(k.key);
        // There is no return after this or the shake, so both keys are also fed to the engine
        // below.
        if (k.down && key == Key.F11) _window.ToggleFullscreen();
        if (k.down && key == ShakeKey) Tilt.Shake(now);
        if (key == Key.None) return;
        if (k.down) _input.FeedKeyDown(key);
        else _input.FeedKeyUp(key);
    }

    private void OnMouseButton(in SDL_MouseButtonEvent b)
    {
        if (b.which == SDL_TOUCH_MOUSEID || b.button != SDL_BUTTON_LEFT) return;
        var at = MousePixel(b.x, b.y);
        // The router ignores a release whose press it refused, so both can be passed on unchecked.
        if (b.down) Pointer.Down(PointerRouter.Mouse, at);
        else Pointer.Up(PointerRouter.Mouse, at);
    }

    /// <summary>
    /// Mouse positions come in window coordinates, not pixels: at density 2, (100, 50) becomes
    /// (200, 100).
    /// </summary>
    private Vector2 MousePixel(float x, float y) => new Vector2(x, y) * _window.PixelDensity;

    private Vector2 FingerPixel(in SDL_TouchFingerEvent f)
    {
        // Finger positions are fractions of the window, so they scale by its pixel size and not by
        // density: (0.5, 0.25) in 1600 × 900 is (800, 225).
        var (w, h) = _window.PixelSize;
        return new Vector2(f.x * w, f.y * h);
    }
}
