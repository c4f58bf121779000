using Chatterpup.Engine.Animation;
using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Platforms;

/// <summary>A vanishing platform: landing on it plays its vanishing animation, whose end switches it off.</summary>
public sealed class PlatformaKojaNestaje : AppComponent
{
    public void UgasiSeSkocio() => GetComponent<Animator>()?.SetTrigger(JumpNames.VanishTrigger);

    /// <summary>Called by the vanishing animation at its end.</summary>
    public void Nestajem() => GameObject.SetActive(false);
}
