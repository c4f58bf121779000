using Chatterpup.Engine.Input;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using Chatterpup.Platform;

namespace Chatterpup.Frame;

/// <summary>A notice over the main scene with one OK button; OK and the back key return to the main screen.</summary>
public sealed class ObjashnjenjeEkran : AppComponent
{

    private ButtonTaps? _taps;

    public Camera? HUD { get; set; }

    /// <summary>The object under the pointer at the press.</summary>
    public string rez { get; private set; } = "";

    private ButtonTaps Taps => _taps ??= new ButtonTaps(this);

    protected override void OnEnable() => Taps.Shown();

    protected override void Update()
    {
        if (Taps.InShownFrame) return;
        if (Input.GetKeyDown(Key.Escape)) ShowMainScreen();
        if (Taps.Press(HUD) is { } pressed) rez = pressed;
        if (Taps.Release(HUD) == FrameNames.OkButton) ShowMainScreen();
    }

    private void ShowMainScreen() => SendTo(FrameNames.Switcher, FrameNames.ShowScreen, FrameNames.MainScreen);
}
