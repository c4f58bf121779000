using Chatterpup.Engine.Input;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using Chatterpup.Platform;

namespace Chatterpup.Frame.Placeholders;

/// <summary>
/// Taps and the back key on a panel whose own screen logic is still to come: a tap is a press and a release
/// on the same named button.
/// </summary>
public abstract class PanelButtons : AppComponent
{
    private ButtonTaps? _taps;

    public Camera? HudCamera { get; set; }

    private ButtonTaps Taps => _taps ??= new ButtonTaps(this, PlayPressAnimation);

    protected override void OnEnable() => Taps.Shown();

    protected override void Update()
    {
        if (Taps.InShownFrame) return;
        if (Input.GetKeyDown(Key.Escape)) Back();
        Taps.Press(HudCamera);
        if (Taps.Release(HudCamera) is { Length: > 0 } tapped) Tap(tapped);
    }

    protected abstract void Back();

    protected abstract void Tap(string button);
}
