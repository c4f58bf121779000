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

    internal ParticleEmitter? LeftCheek { get; set; }
    internal ParticleEmitter? RightCheek { get; set; }
    internal ParticleEmitter? HeadTop { get; set; }
    internal ParticleEmitter? Belly { get; set; }
    internal ParticleEmitter? Floor { get; set; }

    /// <summary>Every emitter, for tests and pictures.</summary>
    public IEnumerable<ParticleEmitter> Emitters => new[] { LeftCheek, RightCheek, HeadTop, Belly, Floor }.OfType<ParticleEmitter>();

    public void StarsOnLeftCheek() => LeftCheek?.Emit(StarBurst);
    public void StarsOnRightCheek() => RightCheek?.Emit(StarBurst);
    public void StarsOnTop() => HeadTop?.Emit(StarBurst + 2);
    public void HeartsFromBelly() => Belly?.Emit(HeartBurst);
    public void DustAtPaws() => Floor?.Emit(DustBurst);
}
