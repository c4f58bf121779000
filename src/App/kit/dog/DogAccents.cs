using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Kit.Dog;

/// <summary>
/// The particle accents of the dog's reactions, fired by its clips' animation events: a burst of stars
/// where a slap lands, hearts floating up from a rubbed belly, puffs of dust where it lands from a jump.
/// Particles live in the world, so they stay where they were born while the dog moves on.
/// </summary>
public sealed class DogAccents : Component
{
    public const string StarsLeft = nameof(StarsOnLeftCheek);
    public const string StarsRight = nameof(StarsOnRightCheek);
    public const string StarsTop = nameof(StarsOnTop);
    public const string Hearts = nameof(HeartsFromBelly);
    public const string Dust = nameof(DustAtPaws);

    private const int StarBurst = 6, HeartBurst = 4, DustBurst = 9;

    public ParticleEmitter? LeftCheek { get; internal set; }
    public ParticleEmitter? RightCheek { get; internal set; }
    public ParticleEmitter? HeadTop { get; internal set; }
    public ParticleEmitter? Belly { get; internal set; }
    public ParticleEmitter? Floor { get; internal set; }

    /// <summary>Every emitter.</summary>
    public IEnumerable<ParticleEmitter> Emitters => new[] { LeftCheek, RightCheek, HeadTop, Belly, Floor }.OfType<ParticleEmitter>();

    public void StarsOnLeftCheek() => LeftCheek?.Emit(StarBurst);
    public void StarsOnRightCheek() => RightCheek?.Emit(StarBurst);
    public void StarsOnTop() => HeadTop?.Emit(StarBurst + 2);
    public void HeartsFromBelly() => Belly?.Emit(HeartBurst);
    public void DustAtPaws() => Floor?.Emit(DustBurst);
}
