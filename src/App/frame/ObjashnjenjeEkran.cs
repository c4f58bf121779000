using Chatterpup.Engine.Input;
using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.Frame;

/// <summary>A notice over the main scene with one OK button; OK and the back key return to the main screen.</summary>
public sealed class ObjashnjenjeEkran : AppComponent
{
    public const string OkButton = "OKDugme";

    public Camera? HUD { get; set; }

    /// <summary>The object under the pointer at the press.</summary>
    public string rez { get; private set; } = "";

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape)) ShowMainScreen();
        if (Input.PointerPressed) rez = HitName(HUD, ScreenHitDistance);
        if (Input.PointerReleased && rez == OkButton && HitName(HUD, ScreenHitDistance) == rez) ShowMainScreen();
    }

    private void ShowMainScreen() => SendTo(KontrolaSve.ObjectName, "UkljuciEkran", KontrolaSve.MainScreen);
}
