using Chatterpup.Engine.Input;
using Chatterpup.Platform;

namespace Chatterpup.Frame;

/// <summary>A notice with one OK button that leads to the tutorial; the back key does the same.</summary>
public sealed class MicEkran : AppComponent
{
    public const string OkButton = "OKDugme";

    /// <summary>The object under the pointer at the press.</summary>
    public string rez { get; private set; } = "";

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape)) World.Scenes.LoadScene(SceneList.Tutorial);
        if (Input.PointerPressed) rez = HitName(World.Cameras.Main, ScreenHitDistance);
        if (Input.PointerReleased && rez == OkButton && HitName(World.Cameras.Main, ScreenHitDistance) == rez)
            World.Scenes.LoadScene(SceneList.Tutorial);
    }
}
