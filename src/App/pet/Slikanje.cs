using Chatterpup.Engine.Input;
using Chatterpup.Platform;

namespace Chatterpup.Pet;

/// <summary>
/// Saves a screenshot at three times the screen's resolution into the user's data folder when S is
/// released. One instance serves the whole run: its object survives scene loads.
/// </summary>
public sealed class Slikanje : AppComponent
{
    public const string ObjectName = "Slikanje";
    public const int CaptureScale = 3;

    protected override void Awake() => World.Scenes.KeepAlive(GameObject);

    protected override void Update()
    {
        if (!Input.GetKeyUp(Key.S)) return;
        if (World.Services.Get<IDataFolder>() is not { } folder)
        {
            Log.Warn("screenshot not taken: the host gave no data folder");
            return;
        }
        var clock = World.Services.Get<TimeProvider>() ?? TimeProvider.System;
        var path = Path.Combine(folder.Path, ScreenshotName.For(clock.GetLocalNow(), App.jezik));
        var saved = World.Screen.CaptureScreenshot(path, CaptureScale);
        Log.Info(saved ? $"screenshot: {path}" : $"screenshot not taken (nothing draws here): {path}");
    }
}
