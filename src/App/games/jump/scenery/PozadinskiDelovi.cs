using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Scenery;

/// <summary>A background part's picture: out of view below the camera, it sends its piece up ahead (paused or not).</summary>
public sealed class PozadinskiDelovi : AppComponent
{
    protected override void OnBecameInvisible()
    {
        var camera = World.Cameras.Main;
        if (camera == null || Transform.Position.Y >= camera.Transform.Position.Y) return;
        GameObject.Parent?.SendMessage(JumpNames.GoUp);
    }
}
