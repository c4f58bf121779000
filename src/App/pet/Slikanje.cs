using Chatterpup.Engine.Input;
using Chatterpup.Platform;

namespace Chatterpup.Pet;

/// <summary>
/// Saves a screenshot at three times the screen's resolution into the user's data folder when S is
/// released. One instance serves the whole run: the loader makes it and its object survives scene loads.
/// </summary>
public sealed class Slikanje : AppComponent
{
    public const int CaptureScale = 3;

    /// <summary>The first one lives for the process; one made later (the loader entered again) removes itself.</summary>
    protected override void Awake()
    {
        if (World.FindObjectsOfType<Slikanje>().Any(other => other != this))
        {
            Destroy(GameObject);
            return;
        }
        World.Scenes.KeepAlive(GameObject);
    }

    protected override void Update()
    {
        if (Input.GetKeyUp(Key.S)) TakeScreenshot();
    }

    // Apart from Update: the saved callback's captured locals would otherwise be allocated every frame.
    private void TakeScreenshot()
    {
        if (World.Services.Get<IDataFolder>() is not { } folder)
        {
            Log.Warn("screenshot not taken: the host gave no data folder");
            return;
        }
        var clock = World.Services.Get<TimeProvider>() ?? TimeProvider.System;
        var path = Path.Combine(folder.Path, ScreenshotName.For(clock.GetLocalNow(), App.jezik));
        var log = Log;
        var started = World.Screen.CaptureScreenshot(path, CaptureScale,
            saved => log.Info(saved ? $"screenshot: {path}" : $"screenshot not written: {path}"));
        if (!started) Log.Info($"screenshot not taken (nothing draws here): {path}");
    }
}
