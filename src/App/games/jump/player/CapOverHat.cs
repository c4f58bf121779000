using Chatterpup.Engine.Core;
using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Player;

/// <summary>
/// While the propeller cap is on the dog's head its own hat comes off, so the two never sit one through the
/// other; the hat goes back on when the flight ends. Checked after the frame's updates, before drawing.
/// </summary>
public sealed class CapOverHat : AppComponent
{
    public GameObject? Hats { get; set; }
    public GameObject? Cap { get; set; }

    protected override void LateUpdate()
    {
        if (Hats == null || Cap == null) return;
        var hatOn = !Cap.ActiveSelf;
        if (Hats.ActiveSelf != hatOn) Hats.SetActive(hatOn);
    }
}
