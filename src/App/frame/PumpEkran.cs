using Chatterpup.Engine.Input;
using Chatterpup.Platform;

namespace Chatterpup.Frame;

/// <summary>An overlay that any tap or the back key dismisses, back to the main screen, with a click.</summary>
public sealed class PumpEkran : AppComponent
{
    protected override void Update()
    {
        if (!Input.GetKeyDown(Key.Escape) && !Input.PointerReleased) return;
        PlaySound(GlavniEkran.ClickSound);
        SendTo(FrameNames.Switcher, FrameNames.ShowScreen, FrameNames.MainScreen);
    }
}
