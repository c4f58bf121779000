/*
 * Sets up the jump game's particle emitters in two independent ways. Build makes one root object
 * carrying JumpEffects and hangs its four emitters beneath it, all configured by Burst and
 * differing in sprite, colours, speed, size and lifetime; JumpScene then gives the result to the
 * dog as its Efekti. Exhaust instead attaches a continuous emitter to the object it is given,
 * which JumperBuilder makes the rocket's flame, so the smoke belongs to the rocket's hierarchy and
 * not to JumpEffects.
 */
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Jump.Art;
using Chatterpup.Games.Jump.Player;

namespace Chatterpup.Games.Jump.Building;

/// <summary>The particle emitters: the bursts of <see cref="JumpEffects"/> and the rocket's trail of smoke.</summary>
internal static class JumpEffectsBuilder
{
    /// <summary>
    /// Above the highest order JumperBuilder gives the dog's pictures, 60 + 26 = 86, so bursts draw
    /// in front of it.
    /// </summary>
    public const int Order = 90;

    public static JumpEffects Build(World world)
    {
        var root = world.CreateObject("JumpEfekti");
        var effects = root.AddComponent<JumpEffects>();
        effects.Dust = Burst(world, root, "Dust", ParticleArt.Puff(), (Color.White, Color.FromHex("#F3E2C7")), (1.2f, 2.6f), 0.45f, 0.5f);
        effects.Sparkle = Burst(world, root, "Sparkle", ParticleArt.Sparkle(), (Color.FromHex("#FFF1A8"), Color.White), (1.5f, 3.2f), 0.22f, 0.6f);
        effects.Poof = Burst(world, root, "Poof", ParticleArt.Puff(), (Color.FromHex("#C9B6EE"), Color.White), (1.5f, 3f), 0.5f, 0.45f);
        effects.Crumbs = Burst(world, root, "Crumbs", ParticleArt.Crumb(), (Color.FromHex("#E8C48F"), Color.FromHex("#C99A5C")), (0.5f, 1.6f), 0.14f, 0.8f);
        // Set after Burst returns, because Burst has no gravity parameter and the other three keep
        // the emitter's default.
        effects.Crumbs.GravityModifier = 1.2f;
        return effects;
    }

    /// <summary>Smoke from the rocket's nozzle, left behind in the air as the dog shoots up.</summary>
    public static void Exhaust(World world, GameObject nozzle)
    {
        var smoke = world.CreateObject("Smoke", nozzle);
        smoke.Transform.LocalPosition = new System.Numerics.Vector3(0, -0.3f, 0);
        // Half a turn points the emitter's local up axis down, away from the rocket.
        smoke.Transform.LocalEulerAngles = new System.Numerics.Vector3(0, 0, 180);
        var emitter = smoke.AddComponent<ParticleEmitter>();
        emitter.Sprite = ParticleArt.Puff();
        emitter.Shape = EmitterShape.Cone;
        emitter.Radius = 0.06f;
        emitter.ConeAngle = 18f;
        // At 28 a second and at most 0.8 s of life, about 22 puffs are alive at once, well under
        // the cap of 60.
        emitter.RateOverTime = 28f;
        emitter.StartLifetime = (0.5f, 0.8f);
        emitter.StartSpeed = (0.6f, 1.4f);
        emitter.StartSize = (0.18f, 0.3f);
        emitter.EndSizeFactor = 2.2f;
        emitter.StartColor = (Color.FromHex("#E9E4F2"), Color.FromHex("#C9C3D6"));
        emitter.ColorOverLifetime = (Color.White, Color.White.WithAlpha(0f));
        emitter.MaxParticles = 60;
        emitter.SortingLayerName = SortingLayers.Default;
        // 60 - 3 = 57, just behind the flame at 58.
        emitter.SortingOrder = JumperBuilder.Order - 3;
    }

    private static ParticleEmitter Burst(World world, GameObject root, string name, Sprite sprite, (Color, Color) colours,
        (float, float) speed, float size, float lifetime)
    {
        var obj = world.CreateObject(name, root);
        var emitter = obj.AddComponent<ParticleEmitter>();
        emitter.Sprite = sprite;
        emitter.PlayOnAwake = false;
        emitter.Shape = EmitterShape.Circle;
        emitter.Radius = 0.2f;
        emitter.StartSpeed = speed;
        // The size and lifetime arguments are upper limits: dust with size 0.45 and lifetime 0.5
        // gets 0.27 to 0.45 and 0.35 to 0.5 s.
        emitter.StartSize = (size * 0.6f, size);
        emitter.StartLifetime = (lifetime * 0.7f, lifetime);
        emitter.StartColor = colours;
        emitter.ColorOverLifetime = (Color.White, Color.White.WithAlpha(0f));
        emitter.EndSizeFactor = 0.5f;
        emitter.StartRotation = (0f, 360f);
        emitter.RotationSpeed = (-180f, 180f);
        emitter.MaxParticles = 80;
        emitter.SortingLayerName = SortingLayers.Default;
        emitter.SortingOrder = Order;
        return emitter;
    }
}
