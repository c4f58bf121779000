using Chatterpup.Engine.Input;
using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.Frame.Placeholders;

/// <summary>
/// Taps and the back key on a panel whose own screen logic is still to come: a tap is a press and a release
/// on the same named button.
/// </summary>
public abstract class PanelButtons : AppComponent
{
    private string _pressed = "";

    public Camera? HudCamera { get; set; }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape)) Back();
        if (Input.PointerPressed)
        {
            _pressed = HitName(HudCamera, ScreenHitDistance);
            PlayPressAnimation(_pressed);
        }
        if (Input.PointerReleased && _pressed.Length > 0 && HitName(HudCamera, ScreenHitDistance) == _pressed) Tap(_pressed);
    }

    protected abstract void Back();

    protected abstract void Tap(string button);
}
