using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Platforms;

/// <summary>A platform's picture: once it drops out of view below the camera, the platform goes back to its pool.</summary>
public sealed class ObicnaSprite : AppComponent
{
    protected override void OnBecameInvisible()
    {
        if (JumpShared.Of(World).Mrtav) return;
        var camera = World.Cameras.Main;
        if (camera == null || camera.Transform.Position.Y <= Transform.Position.Y) return;
        GameObject.Parent?.Parent?.SetActive(false);
    }
}
