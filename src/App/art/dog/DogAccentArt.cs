using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Dog;

/// <summary>
/// The little pictures that burst out of a reaction: stars from a slap, hearts from a belly rub, dust
/// from a landing. Each is drawn on a 100-unit square around its centre; the particles size them.
/// </summary>
internal static class DogAccentArt
{
    private const float Side = 100f, Mid = Side / 2;

    /// <summary>A fat, rounded gold star with a white glint.</summary>
    public static Sprite Star() => Square("AccentStar", canvas =>
    {
        using var star = Shapes.Star(Mid, Mid + 3, 40, 19);
        using var round = new SKPaint { IsAntialias = true, PathEffect = SKPathEffect.CreateCorner(6) };
        using var rounded = round.GetFillPath(star);
        ArtKit.Shape(canvas, rounded, Palette.Gold);
        using var glint = Ellipse(Mid - 9, Mid - 6, 5, 8);
        ArtKit.Fill(canvas, glint, SKColors.White.WithAlpha(0xD8));
    });

    /// <summary>A plump pink heart with a soft shine.</summary>
    public static Sprite Heart() => Square("AccentHeart", canvas =>
    {
        using var heart = new SKPath();
        heart.MoveTo(Mid, 86);
        heart.CubicTo(20, 64, 8, 44, 14, 30);
        heart.CubicTo(20, 14, 44, 10, Mid, 30);
        heart.CubicTo(56, 10, 80, 14, 86, 30);
        heart.CubicTo(92, 44, 80, 64, Mid, 86);
        heart.Close();
        ArtKit.Shape(canvas, heart, Palette.Rose);
        using var shine = Ellipse(30, 32, 7, 10);
        ArtKit.Fill(canvas, shine, SKColors.White.WithAlpha(0xC0));
    });

    /// <summary>A soft puff of dust: three round clouds, no outline, so it melts into the floor as it fades.</summary>
    public static Sprite Dust() => Square("AccentDust", canvas =>
    {
        using var puff = new SKPath();
        puff.AddCircle(34, 58, 24);
        puff.AddCircle(62, 52, 28);
        puff.AddCircle(50, 36, 22);
        using var merged = puff.Simplify()!;
        ArtKit.Fill(canvas, merged, new SKColor(0xF1, 0xE6, 0xD4));
        using var shade = Ellipse(54, 70, 30, 12);
        ArtKit.Inside(canvas, merged, shade, new SKColor(0xDA, 0xC5, 0xA6));
    });

    private static Sprite Square(string name, Action<SKCanvas> draw) => ArtKit.Sprite(name, Side, Side, Mid, Mid, draw);
}
