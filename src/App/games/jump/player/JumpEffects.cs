using System.Numerics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Player;

/// <summary>
/// Bursts of particles where something happens: dust when a spring or trampoline flings the dog, sparkles
/// on a pick-up, a poof when a monster is stomped or a one-use platform goes, crumbs when a fake breaks.
/// The emitters simulate in world space, so moving one to the next burst leaves the last one where it was.
/// </summary>
public sealed class JumpEffects : AppComponent
{
    public const int DustCount = 14, SparkleCount = 16, PoofCount = 18, CrumbCount = 14;

    public ParticleEmitter? Dust { get; set; }
    public ParticleEmitter? Sparkle { get; set; }
    public ParticleEmitter? Poof { get; set; }
    public ParticleEmitter? Crumbs { get; set; }

    public void Launched(Vector3 feet) => Burst(Dust, feet, DustCount);

    public void PickedUp(Vector3 at) => Burst(Sparkle, at, SparkleCount);

    public void Poofed(Vector3 at) => Burst(Poof, at, PoofCount);

    public void Broke(Vector3 at) => Burst(Crumbs, at, CrumbCount);

    private static void Burst(ParticleEmitter? emitter, Vector3 at, int count)
    {
        if (emitter == null) return;
        emitter.Transform.Position = at;
        emitter.Emit(count);
    }
}
