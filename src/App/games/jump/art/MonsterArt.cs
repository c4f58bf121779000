/*
 * Draws the monster as two sprites, a body and a single wing, each made by handing ArtKit.Sprite a
 * canvas size, a pivot and a drawing callback. Later shapes paint over earlier ones, so the order
 * of statements is the layering: horns, fluff, eye, brow, mouth, fangs. Coordinates are canvas
 * units with y growing downwards.
 */
using Chatterpup.Art;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Jump.Art;

/// <summary>
/// The monster: a grumpy purple fluff-ball with one big eye, horns and two fangs, hovering on little bat
/// wings. Cute enough for the game, clearly something to jump on rather than into.
/// </summary>
public static class MonsterArt
{
    private static readonly SKColor Fur = new(0x8E, 0x5C, 0xC8);
    private static readonly SKColor FurShade = new(0x6E, 0x42, 0xA6);
    private static readonly SKColor Wing = new(0x4A, 0x3A, 0x6E);

    public static Sprite Body() => ArtKit.Sprite("MonsterBody", 110, 110, 55, 58, canvas =>
    {
        foreach (var side in new[] { -1, 1 })
        {
            using var horn = new SKPath();
            horn.MoveTo(55 + side * 14, 24);
            horn.QuadTo(55 + side * 26, 14, 55 + side * 24, 4);
            horn.QuadTo(55 + side * 34, 16, 55 + side * 28, 30);
            horn.Close();
            ArtKit.Shape(canvas, horn, Palette.Cream, ArtKit.DetailLine);
        }
        using var fluff = new SKPath();
        // The count must be even for a clean seam: points alternate between radius 40 and 34, so
        // 14 gives seven tips and seven notches, and the closing step i = 14 returns to radius 40
        // at (95, 60), where i = 0 began. An odd count would end on 34 and leave a dent there.
        const int tufts = 14;
        for (var i = 0; i <= tufts; i++)
        {
            var a = i * 2 * MathF.PI / tufts;
            var r = i % 2 == 0 ? 40f : 34f;
            var p = new SKPoint(55 + r * MathF.Cos(a), 60 + r * MathF.Sin(a) * 0.92f);
            if (i == 0) fluff.MoveTo(p);
            else fluff.LineTo(p);
        }
        fluff.Close();
        ArtKit.SoftShadow(canvas, fluff, 4, 3);
        ArtKit.Fill(canvas, fluff, Fur);
        using var belly = Ellipse(55, 80, 24, 14);
        ArtKit.Inside(canvas, fluff, belly, FurShade);
        ArtKit.Outline(canvas, fluff);
        using var white = Ellipse(55, 54, 17, 16);
        ArtKit.Shape(canvas, white, Palette.EyeWhite, ArtKit.DetailLine);
        ArtKit.Disc(canvas, 55, 57, 9, Palette.Coral);
        ArtKit.Disc(canvas, 55, 57, 5, Palette.Pupil);
        ArtKit.Disc(canvas, 51, 53, 2.6f, SKColors.White);
        // The middle dips to y 42, below the eye white's top at 38, so the scowl cuts across the
        // eye; drawn before the eye, that part would be hidden.
        using var brow = new SKPath();
        brow.MoveTo(38, 36);
        brow.LineTo(55, 42);
        brow.LineTo(72, 36);
        ArtKit.Stroke(canvas, brow, Palette.Outline, 6);
        using var mouth = new SKPath();
        mouth.MoveTo(42, 80);
        mouth.QuadTo(55, 74, 68, 80);
        ArtKit.Outline(canvas, mouth, ArtKit.DetailLine);
        foreach (var x in new[] { 47f, 63f })
        {
            using var fang = new SKPath();
            fang.MoveTo(x - 4, 78.5f);
            fang.LineTo(x, 87);
            fang.LineTo(x + 4, 77.5f);
            fang.Close();
            ArtKit.Shape(canvas, fang, SKColors.White, 2.5f);
        }
    });

    /// <summary>One bat wing, pivot at its root on the body (the right one is this mirrored).</summary>
    public static Sprite WingLeft() => ArtKit.Sprite("MonsterWing", 60, 50, 56, 26, canvas =>
    {
        // The root edge runs from y 20 to y 32 at x 56, so the pivot (56, 26) is its midpoint and
        // a turning wing stays attached there.
        using var wing = new SKPath();
        wing.MoveTo(56, 20);
        wing.QuadTo(30, 2, 4, 12);
        wing.QuadTo(12, 22, 8, 32);
        wing.QuadTo(18, 30, 22, 40);
        wing.QuadTo(30, 32, 38, 42);
        wing.QuadTo(46, 30, 56, 32);
        wing.Close();
        ArtKit.Shape(canvas, wing, Wing, ArtKit.DetailLine);
    });
}
