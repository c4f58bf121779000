using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Kit.Utilities;
using Chatterpup.Platform;

namespace Chatterpup.Games.Arcade.WatchOut;

/// <summary>
/// The hit trigger a mover carries: touching a big figure ends the game — the crash shows, the controller
/// hears "Poginuo", the effect spawner plays at the spot, and the trigger hides, so it reports once.
/// </summary>
public sealed class TriggerMali : AppComponent
{
    /// <summary>The hit effect, shown on a hit.</summary>
    public GameObject? Efekat { get; set; }

    /// <summary>Kept from the scene's set-up; no rule reads it.</summary>
    public GameObject? Sprajt { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.Name.Contains(WatchOutNames.BigMark, StringComparison.Ordinal)) return;
        Efekat?.SetActive(true);
        SendTo(WatchOutNames.Controller, nameof(KontrolaWatchOut.Poginuo));
        SendTo(WatchOutNames.EffectSpawner, nameof(PustiEfekat.PustiEff), Transform.Position);
        GameObject.SetActive(false);
    }
}
