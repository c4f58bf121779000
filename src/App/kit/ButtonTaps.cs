using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.Kit;

/// <summary>
/// Taps on a screen's named buttons: a tap is a press and a release on the same object found by the hit test.
/// The engine tells a press and its release in different frames however quickly they came, so an owner
/// reads one pointer change a frame: <see cref="Press"/>, or else <see cref="Release"/>. Input of the frame
/// the screen was shown belongs to what showed it (the key or press that opened the screen must not act on it
/// too), so the owner calls <see cref="Shown"/> from <c>OnEnable</c> and leaves the frame alone while
/// <see cref="InShownFrame"/>.
/// </summary>
public sealed class ButtonTaps
{
    private readonly Component _owner;
    private readonly Action<string>? _pressAnimation;
    private readonly float _distance;
    private int _shownFrame = -1;
    private string _pressed = "";

    /// <param name="owner">the screen's component, whose world and input the taps read</param>
    /// <param name="pressAnimation">run on each press with the name under the pointer, when there is one</param>
    /// <param name="distance">how far the hit test reaches</param>
    public ButtonTaps(Component owner, Action<string>? pressAnimation = null, float distance = AppComponent.ScreenHitDistance)
    {
        _owner = owner;
        _pressAnimation = pressAnimation;
        _distance = distance;
    }

    public bool InShownFrame => _owner.Time.FrameCount == _shownFrame;

    public void Shown() => _shownFrame = _owner.Time.FrameCount;

    /// <summary>In the frame of a press, the name under the pointer ("" over nothing), remembered for the release; otherwise null.</summary>
    public string? Press(Camera? camera)
    {
        if (!_owner.Input.PointerPressed) return null;
        _pressed = NameUnderPointer(camera);
        if (_pressed.Length > 0) _pressAnimation?.Invoke(_pressed);
        return _pressed;
    }

    /// <summary>
    /// In the frame of a release, the pressed name when the pointer comes up over that same object, else "";
    /// otherwise null. The press is forgotten either way.
    /// </summary>
    public string? Release(Camera? camera)
    {
        if (!_owner.Input.PointerReleased) return null;
        var pressed = _pressed;
        _pressed = "";
        return pressed.Length > 0 && NameUnderPointer(camera) == pressed ? pressed : "";
    }

    /// <summary>Drops the remembered press, for an owner that hands the finger over before its release.</summary>
    public void Forget() => _pressed = "";

    private string NameUnderPointer(Camera? camera)
        => camera == null ? "" : HitTest.NameAt(_owner.World, camera, _owner.Input.PointerPosition, _distance);
}
