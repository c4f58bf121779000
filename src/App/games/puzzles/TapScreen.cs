using Chatterpup.Engine.Input;
using Chatterpup.Kit;
using Chatterpup.Platform;

namespace Chatterpup.Games.Puzzles;

/// <summary>
/// Input of a puzzle screen or board: the back key, other keys, and taps through the main camera (a press and
/// a release on the same object); a pressed button that has the press clip plays it. Nothing acts in the
/// frame the object was shown, so the release or key that showed it does not act on it too.
/// </summary>
public abstract class TapScreen : AppComponent
{
    private ButtonTaps? _taps;

    /// <summary>True in the frame the object was shown, when input is not for it yet.</summary>
    protected bool ShownThisFrame => Taps.InShownFrame;

    /// <summary>How far the hit test reaches.</summary>
    protected virtual float HitDistance => ScreenHitDistance;

    private ButtonTaps Taps => _taps ??= new ButtonTaps(this, PlayPressClip, HitDistance);

    protected override void OnEnable() => Taps.Shown();

    protected override void Update()
    {
        if (ShownThisFrame) return;
        if (Input.GetKeyDown(Key.Escape)) Back();
        else if (Input.AnyKeyPressed) OnKeys();
        var camera = World.Cameras.Main;
        Taps.Press(camera);
        if (Taps.Release(camera) is { Length: > 0 } tapped) OnTap(tapped);
    }

    /// <summary>What the back key does here; nothing unless a screen says.</summary>
    protected virtual void Back() { }

    /// <summary>Called in a frame in which some key other than the back key went down.</summary>
    protected virtual void OnKeys() { }

    protected abstract void OnTap(string name);
}
