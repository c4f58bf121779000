using Chatterpup.Engine.Animation;
using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Platforms;

/// <summary>
/// A vanishing platform's picture. Confirmed by its pool, it makes the platform vanish by itself 1 to 4 s
/// after each time it comes into view; below the camera it takes the platform back to its pool.
/// </summary>
public sealed class NestajanjeSprite : AppComponent
{
    public const float EarliestVanish = 1f, LatestVanish = 4f;
    private const string VanishCall = nameof(Nestani);

    public bool UgasiSe { get; set; }

    public void PotvrdiGashenje() => UgasiSe = true;

    public void Nestani()
    {
        if (!UgasiSe) return;
        UgasiSe = false;
        Platform?.GetComponent<Animator>()?.SetTrigger(JumpNames.VanishTrigger);
    }

    protected override void OnBecameVisible() => Invoke(VanishCall, Random.Range(EarliestVanish, LatestVanish));

    protected override void OnBecameInvisible()
    {
        if (JumpShared.Of(World).Mrtav) return;
        var camera = World.Cameras.Main;
        if (camera == null || camera.Transform.Position.Y <= Transform.Position.Y) return;
        UgasiSe = false;
        Platform?.SetActive(false);
    }

    /// <summary>A countdown from an earlier use must not cut a reused platform's time short.</summary>
    protected override void OnDisable() => CancelInvoke(VanishCall);

    private Engine.Core.GameObject? Platform => GameObject.Parent?.Parent;
}
