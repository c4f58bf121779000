using Chatterpup.Engine.Input;
using Chatterpup.Platform;

namespace Chatterpup.Games.Puzzles;

/// <summary>
/// Input of a puzzle screen or board: the back key, other keys, and taps through the main camera, where a
/// tap is a press and a release on the same object; a pressed button that has the press clip plays it.
/// Nothing acts in the frame the object was shown, so the release or key that showed it does not act on it.
/// </summary>
public abstract class TapScreen : AppComponent
{
    private int _shownFrame = -1;

    /// <summary>The object under the pointer at the press, "" when none.</summary>
    public string rez { get; protected set; } = "";

    /// <summary>True in the frame the object was shown, when input is not for it yet.</summary>
    protected bool ShownThisFrame => Time.FrameCount == _shownFrame;

    /// <summary>How far the hit test reaches.</summary>
    protected virtual float HitDistance => ScreenHitDistance;

    protected override void OnEnable() => _shownFrame = Time.FrameCount;

    protected override void Update()
    {
        if (ShownThisFrame) return;
        if (Input.GetKeyDown(Key.Escape)) Back();
        else if (Input.AnyKeyPressed) OnKeys();
        if (Input.PointerPressed)
        {
            rez = HitName(World.Cameras.Main, HitDistance);
            PlayPressClip(rez);
        }
        if (!Input.PointerReleased) return;
        string pressed = rez;
        rez = "";
        if (pressed.Length > 0 && HitName(World.Cameras.Main, HitDistance) == pressed) OnTap(pressed);
    }

    /// <summary>What the back key does here; nothing unless a screen says.</summary>
    protected virtual void Back() { }

    /// <summary>Called in a frame in which some key other than the back key went down.</summary>
    protected virtual void OnKeys() { }

    protected abstract void OnTap(string name);
}
