using Chatterpup.Art;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Jump.Art;

/// <summary>
/// What the dog shows while a power-up lasts: the propeller cap on its head, the rocket strapped to its
/// back with its flame, the shield bubble, the magnet's field, the ×2 badge and the revive halo.
/// </summary>
public static class WornArt
{
    public static Sprite PropellerCap() => ArtKit.Sprite("WornCap", 64, 44, 32, 40, canvas => PickUpArt.Beanie(canvas, 32, 40));

    /// <summary>The back-pack rocket, pivot at the strap on the dog's back.</summary>
    public static Sprite Jetpack() => ArtKit.Sprite("Jetpack", 52, 84, 26, 40, canvas =>
    {
        using var strap = RoundRect(4, 34, 44, 8, 4);
        ArtKit.Shape(canvas, strap, Palette.EarBrown, ArtKit.DetailLine);
        PickUpArt.RocketBody(canvas, 26, 40, 0.95f);
    });

    /// <summary>The rocket's flame, pivot at the nozzle; it flickers by scaling.</summary>
    public static Sprite Flame() => ArtKit.Sprite("Flame", 40, 60, 20, 4, canvas =>
    {
        using var outer = SmoothClosed(P(8, 4), P(32, 4), P(28, 30), P(20, 56), P(12, 30));
        ArtKit.Fill(canvas, outer, Palette.Tangerine);
        using var inner = SmoothClosed(P(13, 4), P(27, 4), P(24, 22), P(20, 38), P(16, 22));
        ArtKit.Fill(canvas, inner, Palette.Glow);
    });

    public static Sprite Bubble() => ArtKit.Sprite("Bubble", 170, 170, 85, 85, canvas =>
    {
        using var bubble = Circle(85, 85, 78);
        using var tint = SKShader.CreateRadialGradient(new SKPoint(85, 85), 80,
            new[] { Palette.SkyBlue.WithAlpha(0x10), Palette.SkyBlue.WithAlpha(0x58) }, SKShaderTileMode.Clamp);
        ArtKit.Fill(canvas, bubble, tint);
        ArtKit.Stroke(canvas, bubble, Palette.Tone(Palette.SkyBlue, 0.35f).WithAlpha(0xD0), 4);
        using var shine = new SKPath();
        shine.AddArc(new SKRect(25, 25, 145, 145), 200, 50);
        ArtKit.Stroke(canvas, shine, SKColors.White.WithAlpha(0xC8), 8);
        ArtKit.Disc(canvas, 128, 48, 6, SKColors.White.WithAlpha(0xB0));
    });

    /// <summary>The magnet's field: soft red and blue arcs around the dog.</summary>
    public static Sprite MagnetField() => ArtKit.Sprite("MagnetField", 220, 220, 110, 110, canvas =>
    {
        for (var i = 0; i < 3; i++)
        {
            var r = 60f + i * 22;
            var alpha = (byte)(0xB0 - i * 0x30);
            using var left = new SKPath();
            left.AddArc(new SKRect(110 - r, 110 - r, 110 + r, 110 + r), 120, 120);
            using var right = new SKPath();
            right.AddArc(new SKRect(110 - r, 110 - r, 110 + r, 110 + r), -60, 120);
            using var dash = SKPathEffect.CreateDash(new[] { 14f, 10f }, i * 6);
            using var paint = ArtKit.StrokePaint(Palette.Coral.WithAlpha(alpha), 5);
            paint.PathEffect = dash;
            canvas.DrawPath(left, paint);
            paint.Color = Palette.SkyBlue.WithAlpha(alpha);
            canvas.DrawPath(right, paint);
        }
    });

    public static Sprite DoubleBadge() => ArtKit.Sprite("DoubleBadge", 60, 60, 30, 30, canvas =>
    {
        using var disc = Circle(30, 30, 22);
        ArtKit.SoftShadow(canvas, disc, 3, 2);
        ArtKit.Shape(canvas, disc, Palette.Sunflower, ArtKit.DetailLine);
        PickUpArt.Times2(canvas, 30, 31, 0.85f, Palette.Outline);
    });

    public static Sprite Halo() => ArtKit.Sprite("Halo", 200, 200, 100, 100, canvas =>
    {
        using var glow = Circle(100, 100, 90);
        using var light = ArtKit.RadialGlow(Palette.Glow.WithAlpha(0xB0), 100, 100, 90);
        ArtKit.Fill(canvas, glow, light);
        using var ring = Ellipse(100, 30, 30, 9);
        ArtKit.Stroke(canvas, ring, Palette.Gold, 7);
    });
}
