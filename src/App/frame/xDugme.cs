using Chatterpup.Platform;

namespace Chatterpup.Frame;

/// <summary>The close button of scenes other than the main one: a release over it returns to the main scene.</summary>
public sealed class xDugme : AppComponent
{

    protected override void Update()
    {
        if (Input.PointerReleased && HitName(World.Cameras.Main, ScreenHitDistance) == FrameNames.CloseButton)
            World.Scenes.LoadScene(SceneList.Main);
    }
}
