using Chatterpup.Engine.Core;
using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Platforms;

/// <summary>
/// A draggable platform: the user moves it with a finger until the dog first lands on it; from then on it
/// stays put, pays no landing bonus and has called the chain's next member.
/// </summary>
public sealed class PomeranjePlatforma : AppComponent
{
    /// <summary>This platform's child index in its pool, set by the pool.</summary>
    public int index { get; set; }

    /// <summary>Not landed on yet since it was switched on.</summary>
    public bool PrviPut { get; set; }

    /// <summary>Scene data: the drag hint arrows.</summary>
    public GameObject? Strelice { get; set; }

    protected override void OnEnable()
    {
        PrviPut = true;
        Strelice?.SetActive(true);
        if (Transform.ChildCount > 0) Transform.GetChild(0).GameObject.Name = JumpNames.Draggable;
    }

    public void UgasiStrelice() => Strelice?.SetActive(false);

    public void SkocioNaMene()
    {
        if (!PrviPut) return;
        PrviPut = false;
        SendTo(JumpNames.Dragging, JumpNames.StopHolding, GameObject);
        if (Transform.ChildCount > 0) Transform.GetChild(0).GameObject.Name = JumpNames.DraggableUsed;
        // Settled for good: the arrows would promise a drag that no longer works.
        UgasiStrelice();
        GameObject.Parent?.SendMessage(JumpNames.LandedOn, index);
    }
}
