using Chatterpup.Engine.Input;
using Chatterpup.Engine.Rendering;
using Chatterpup.Frame;
using Chatterpup.Kit;
using Chatterpup.Platform;

namespace Chatterpup.Settings;

/// <summary>
/// The input of a screen of the main scene: the back key, and buttons found by the hit test through the
/// screen camera, where a click is a press and a release on the same object. A press on a button plays its
/// press animation. Input is ignored in the frame the screen was shown, so the key or release that opened
/// it does not act on it as well.
/// </summary>
public abstract class ScreenButtons : AppComponent
{
    private ButtonTaps? _taps;

    /// <summary>The camera the screen's buttons are hit through (set up in the scene; the main camera when unset).</summary>
    public Camera? HudCamera { get; set; }

    protected Camera? ScreenCamera => HudCamera ?? World.Cameras.Main;

    private ButtonTaps Taps => _taps ??= new ButtonTaps(this);

    protected override void OnEnable() => Taps.Shown();

    protected override void Update()
    {
        if (Taps.InShownFrame) return;
        if (Input.GetKeyDown(Key.Escape))
        {
            Back();
            return;
        }
        if (Taps.Press(ScreenCamera) is { } pressed) OnPress(pressed);
        else if (Input.PointerHeld) OnHold();
        if (Taps.Release(ScreenCamera) is { } tapped)
        {
            if (tapped.Length > 0) Click(tapped);
            OnRelease();
        }
    }

    /// <summary>What the back key does on this screen.</summary>
    protected abstract void Back();

    /// <summary>A click on the object named <paramref name="button"/>.</summary>
    protected abstract void Click(string button);

    protected virtual void OnPress(string name) => PlayPressAnimation(name);

    /// <summary>Each frame after the press while the pointer stays down.</summary>
    protected virtual void OnHold() { }

    /// <summary>After the click handling of a release.</summary>
    protected virtual void OnRelease() { }

    /// <summary>Asks the screen switcher for screen <paramref name="index"/> ("0" main screen, "1" settings, …).</summary>
    protected void ShowScreen(string index) => SendTo(FrameNames.Switcher, FrameNames.ShowScreen, index);

    protected void PlayClick() => PlaySound(ClickSound);

    /// <summary>Sends one of the bridge's page actions ("Facebook", "Rate", …) with the "1" every screen sends.</summary>
    protected void SendToBridge(string action) => SendTo(PlatformNames.Bridge, action, "1");
}
