using Chatterpup.Platform;

namespace Chatterpup.Frame;

/// <summary>The close button of scenes other than the main one: a release over it returns to the main scene.</summary>
public sealed class xDugme : AppComponent
{
    public const string ButtonName = "xDugme";

    protected override void Update()
    {
        if (Input.PointerReleased && HitName(World.Cameras.Main, ScreenHitDistance) == ButtonName)
            World.Scenes.LoadScene(SceneList.Main);
    }
}
