using Chatterpup.Art.Dog;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Kit.Dog;

/// <summary>Places the accents' emitters on the puppet's parts, where the drawing puts cheeks, crown, belly and paws.</summary>
internal static class DogAccentsBuilder
{
    public static DogAccents Build(CutoutAssembler parts, GameObject root, int order)
    {
        var (star, heart, dust) = (DogAccentArt.Star(), DogAccentArt.Heart(), DogAccentArt.Dust());
        var accents = root.AddComponent<DogAccents>();
        accents.LeftCheek = Stars(Emitter(parts, "Head", "StarsLeftCheek", new SKPoint(150, 215), order), star);
        accents.RightCheek = Stars(Emitter(parts, "Head", "StarsRightCheek", new SKPoint(450, 215), order), star);
        accents.HeadTop = Stars(Emitter(parts, "Head", "StarsCrown", new SKPoint(300, 60), order), star);
        accents.Belly = Hearts(Emitter(parts, "Belly", "HeartsBelly", new SKPoint(300, 450), order), heart);
        accents.Floor = Dust(Emitter(parts, "Dog", "DustPaws", new SKPoint(300, 596), order), dust);
        return accents;
    }

    private static ParticleEmitter Emitter(CutoutAssembler parts, string partName, string name, SKPoint at, int order)
    {
        var emitter = parts.AddGroup(partName, name, at).AddComponent<ParticleEmitter>();
        emitter.PlayOnAwake = false;
        emitter.SortingOrder = order;
        emitter.ColorOverLifetime = (Color.White, Color.White.WithAlpha(0f));
        return emitter;
    }

    /// <summary>Spinning stars flung out all round the hit, falling a little as they fade.</summary>
    private static ParticleEmitter Stars(ParticleEmitter e, Sprite sprite)
    {
        e.Sprite = sprite;
        e.Shape = EmitterShape.Circle;
        e.Radius = 0.12f;
        e.StartLifetime = (0.45f, 0.7f);
        e.StartSpeed = (1f, 1.8f);
        e.StartSize = (0.3f, 0.5f);
        e.StartRotation = (0f, 360f);
        e.RotationSpeed = (-320f, 320f);
        e.EndSizeFactor = 0.45f;
        e.GravityModifier = 0.25f;
        return e;
    }

    /// <summary>Hearts drifting up from the belly, swaying a little, shrinking as they fade.</summary>
    private static ParticleEmitter Hearts(ParticleEmitter e, Sprite sprite)
    {
        e.Sprite = sprite;
        e.Shape = EmitterShape.Cone;
        e.Radius = 0.35f;
        e.ConeAngle = 40f;
        e.StartLifetime = (0.9f, 1.3f);
        e.StartSpeed = (1.2f, 2f);
        e.StartSize = (0.36f, 0.54f);
        e.StartRotation = (-18f, 18f);
        e.RotationSpeed = (-40f, 40f);
        e.EndSizeFactor = 0.75f;
        e.GravityModifier = -0.06f;
        return e;
    }

    /// <summary>Puffs rolling out sideways along the floor from under the paws and swelling as they thin out.</summary>
    private static ParticleEmitter Dust(ParticleEmitter e, Sprite sprite)
    {
        e.Sprite = sprite;
        e.Shape = EmitterShape.Cone;
        e.Radius = 0.9f;
        e.ConeAngle = 80f;
        e.StartLifetime = (0.45f, 0.8f);
        e.StartSpeed = (0.6f, 1.3f);
        e.StartSize = (0.34f, 0.52f);
        e.StartRotation = (0f, 360f);
        e.EndSizeFactor = 1.7f;
        e.GravityModifier = -0.04f;
        return e;
    }
}
