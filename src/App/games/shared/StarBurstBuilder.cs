using Chatterpup.Art;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Games.Shared;

/// <summary>
/// A burst of little gold stars that the game fires where something happened: a point's sparkle, or the
/// stars round a hit head. It holds a fixed number of particles, so nothing is made while it plays.
/// </summary>
public static class StarBurstBuilder
{
    /// <summary>The first order on the text layer above the game-over screen's veil (its card lies well above): a hit still shows as the screen comes up.</summary>
    public const int OverVeilOrder = 101;

    private const int MostStars = 32;

    /// <param name="speed">the fastest star's speed, world units a second</param>
    /// <param name="size">the largest star's size, world units</param>
    public static ParticleEmitter Build(World world, string name, float speed, float size, string layer, int order)
    {
        var emitter = world.CreateObject(name).AddComponent<ParticleEmitter>();
        emitter.Sprite = Star();
        emitter.PlayOnAwake = false;
        emitter.RateOverTime = 0f;
        emitter.MaxParticles = MostStars;
        emitter.Shape = EmitterShape.Circle;
        emitter.Radius = 0.25f;
        emitter.StartLifetime = (0.45f, 0.8f);
        emitter.StartSpeed = (speed * 0.5f, speed);
        emitter.StartSize = (size * 0.6f, size);
        emitter.RotationSpeed = (-360f, 360f);
        emitter.GravityModifier = 0.35f;
        emitter.ColorOverLifetime = (Color.White, Color.White.WithAlpha(0f));
        emitter.EndSizeFactor = 0.5f;
        emitter.SortingLayerName = layer;
        emitter.SortingOrder = order;
        return emitter;
    }

    private static Sprite Star() => ArtKit.Sprite("BurstStar", 40, 40, 20, 20, canvas =>
    {
        using var star = Shapes.Star(20, 20, 17, 8);
        ArtKit.Shape(canvas, star, Palette.Gold, 3f);
        using var shine = Shapes.Circle(16, 16, 3);
        ArtKit.Fill(canvas, shine, SKColors.White.WithAlpha(0xC0));
    });
}
