/*
 * Builds three small sprites whose pivots are the centres of their canvases, so a particle can
 * turn or scale in place.
 */
using Chatterpup.Art;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Jump.Art;

/// <summary>The particles' shapes: a soft puff, a four-point sparkle and a biscuit crumb, drawn white or in their colour.</summary>
public static class ParticleArt
{
    public static Sprite Puff() => ArtKit.Sprite("Puff", 40, 40, 20, 20, canvas =>
    {
        using var puff = Circle(20, 20, 18);
        // Only the alpha falls, from white to white at zero, and the gradient's radius of 18
        // equals the circle's, so the puff is fully transparent right at its edge and shows no
        // rim.
        using var soft = SKShader.CreateRadialGradient(new SKPoint(20, 20), 18, new[] { SKColors.White, SKColors.White.WithAlpha(0) },
            SKShaderTileMode.Clamp);
        ArtKit.Fill(canvas, puff, soft);
    });

    public static Sprite Sparkle() => ArtKit.Sprite("Sparkle", 40, 40, 20, 20, canvas =>
    {
        using var star = Star(20, 20, 18, 5, 4);
        ArtKit.Fill(canvas, star, SKColors.White);
    });

    public static Sprite Crumb() => ArtKit.Sprite("Crumb", 30, 30, 15, 15, canvas =>
    {
        using var crumb = SmoothClosed(P(6, 10), P(18, 4), P(26, 14), P(20, 25), P(8, 22));
        ArtKit.Shape(canvas, crumb, SKColors.White, 3);
    });
}
