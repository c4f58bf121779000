using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Scenery;

/// <summary>A cloud's picture: leaving the view below the camera while the game runs sends the cloud up ahead.</summary>
public sealed class OblakSprite : AppComponent
{
    protected override void OnBecameInvisible()
    {
        if (JumpShared.Of(World).Mrtav) return;
        var camera = World.Cameras.Main;
        if (camera == null || camera.Transform.Position.Y <= Transform.Position.Y) return;
        GameObject.Parent?.SendMessage(JumpNames.GoUp);
    }
}
