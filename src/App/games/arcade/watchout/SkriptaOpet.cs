using Chatterpup.Engine.Physics;
using Chatterpup.Platform;

namespace Chatterpup.Games.Arcade.WatchOut;

/// <summary>Past the right edge: a mover rolling in ends the pass.</summary>
public sealed class SkriptaOpet : AppComponent
{
    protected override void OnTriggerEnter(Collider other) => SendTo(WatchOutNames.Controller, nameof(KontrolaWatchOut.KrajJedne));
}
