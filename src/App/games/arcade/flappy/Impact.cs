using Chatterpup.Engine.Physics;
using Chatterpup.Platform;

namespace Chatterpup.Games.Arcade.Flappy;

/// <summary>The trigger on a pole's solid parts (and the ground): touching it ends the game.</summary>
public sealed class Impact : AppComponent
{
    protected override void OnTriggerEnter(Collider other) => SendTo(FlappyNames.ControllerObject, FlappyNames.CrashMessage);
}
