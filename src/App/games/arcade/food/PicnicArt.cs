/*
 * Paints the food game's picnic scenery with Skia: a backdrop, a blanket, a splat and a sparkle.
 * Each public method hands ArtKit.Sprite a name, a sheet size, a pivot and a callback that draws
 * in art units, with y growing downwards. Painting order is the only depth, so later shapes cover
 * earlier ones. Hill, Tree, Fence and Tuft serve the meadow alone and draw straight onto its
 * canvas.
 */
using Chatterpup.Art;
using Chatterpup.Art.Props;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Arcade.Food;

/// <summary>
/// The food drop game's picnic: a sunny meadow with hills, trees and a fence, the gingham blanket the dog
/// sits on, a splat where food lands, and the sparkle of a catch. Art units, 100 = 1 world unit.
/// </summary>
public static class PicnicArt
{
    /// <summary>The meadow covers a little more than the 5.625 × 10 view.</summary>
    public const float MeadowWidth = 6.2f, MeadowHeight = 10.6f;

    /// <summary>
    /// The greens deepen from far hill to near hill to grass, which keeps the flat, overlapping
    /// bands apart.
    /// </summary>
    private static readonly SKColor HillFar = new(0xB5, 0xDF, 0x9A);
    private static readonly SKColor HillNear = new(0x94, 0xCF, 0x7C);
    private static readonly SKColor Grass = new(0x86, 0xC4, 0x6E);
    private static readonly SKColor Canopy = new(0x6F, 0xB5, 0x5E);
    private static readonly SKColor Gingham = new(0xE8, 0x5D, 0x5D);
    private static readonly SKColor Splash = new(0xE9, 0xA1, 0x4B);

    /// <summary>
    /// Painted from back to front, pivot in the middle. Heights are fractions of h: with h = 1060
    /// the far hill is laid out around 636, the near one around 721, the fence at 774 and the grass
    /// from 806 down.
    /// </summary>
    public static Sprite Meadow()
    {
        float w = MeadowWidth * 100, h = MeadowHeight * 100;
        return ArtKit.Sprite("Meadow", w, h, w / 2, h / 2, canvas =>
        {
            using var sky = RoundRect(0, 0, w, h, 0);
            using var light = ArtKit.VerticalGradient(Palette.SkyLight, Palette.Sky, 0, h * 0.62f);
            ArtKit.Fill(canvas, sky, light);
            // The glow lies under the sun and shares its centre; its radius of 150 just touches
            // the top edge (150 - 150) and the right edge (470 + 150 = 620).
            using var glow = new SKPaint { Shader = ArtKit.RadialGlow(Palette.Glow, 470, 150, 150), IsAntialias = true };
            canvas.DrawCircle(470, 150, 150, glow);
            using var sun = Circle(470, 150, 52);
            ArtKit.Shape(canvas, sun, Palette.Gold);
            PropArt.Cloud(canvas, 130, 230, 0.9f);
            PropArt.Cloud(canvas, 420, 360, 0.7f);
            PropArt.Cloud(canvas, 210, 470, 0.55f);
            Hill(canvas, h * 0.60f, 60, HillFar, w);
            Tree(canvas, 90, h * 0.60f, 1f);
            Tree(canvas, 520, h * 0.62f, 0.8f);
            // The far hill's fill stops at 636 + 400 = 1036, short of the sheet's 1060; this hill
            // and the grass cover that lower edge.
            Hill(canvas, h * 0.68f, 40, HillNear, w);
            Fence(canvas, h * 0.73f, w);
            using var grass = RoundRect(-10, h * 0.76f, w + 20, h * 0.26f, 0);
            ArtKit.Fill(canvas, grass, Grass);
            // The remainders scatter the tufts without a random draw, so the meadow comes out the
            // same each time: x = 20 shifts by 12 and drops by 0, x = 66 shifts by 0 and drops by
            // 14.
            for (var x = 20f; x < w; x += 46f) Tuft(canvas, x + (x % 3) * 6, h * 0.79f + (x % 5) * 14);
        });
    }

    /// <summary>The checked picnic blanket the dog sits on, seen slightly from above.</summary>
    public static Sprite Blanket() => ArtKit.Sprite("Blanket", 620, 130, 310, 20, canvas =>
    {
        using var cloth = Polygon(P(40, 10), P(580, 10), P(615, 120), P(5, 120));
        ArtKit.SoftShadow(canvas, cloth, 6, 6);
        ArtKit.Fill(canvas, cloth, SKColors.White);
        // Half-transparent, so the check appears where upright and level bands overlap and darken.
        var stripe = Gingham.WithAlpha(0x90);
        for (var i = 0; i < 13; i++)
        {
            // The bands step 42 along the back edge but 48 along the front, fanning out with the
            // cloth's slanted sides.
            float top = 40 + i * 42, bottom = 5 + i * 48;
            using var band = Polygon(P(top, 10), P(top + 21, 10), P(bottom + 24, 120), P(bottom, 120));
            ArtKit.Inside(canvas, cloth, band, stripe);
        }
        for (var row = 0; row < 3; row++)
        {
            using var band = RoundRect(0, 10 + row * 40, 620, 20, 0);
            ArtKit.Inside(canvas, cloth, band, stripe);
        }
        // The border comes last, or the stripes would tint it.
        ArtKit.Stroke(canvas, cloth, Palette.Tone(Gingham, -0.35f), ArtKit.Line);
    });

    /// <summary>Food that hit the blanket: a squashed orange splash with droplets.</summary>
    public static Sprite Splat() => ArtKit.Sprite("Splat", 130, 70, 65, 40, canvas =>
    {
        // The pivot (65, 40) falls inside the puddle, so the sprite is placed by the puddle and
        // the droplets lie above that point.
        using var puddle = SmoothClosed(P(14, 44), P(34, 28), P(56, 34), P(70, 22), P(92, 32), P(116, 42), P(96, 56), P(60, 60), P(28, 58));
        ArtKit.Shape(canvas, puddle, Splash, ArtKit.DetailLine);
        using var shine = Ellipse(54, 40, 14, 4);
        ArtKit.Fill(canvas, shine, SKColors.White.WithAlpha(0x70));
        foreach (var (x, y, r) in new[] { (18f, 18f, 5f), (108f, 14f, 6f), (64f, 10f, 4f) })
        {
            using var drop = Circle(x, y, r);
            ArtKit.Shape(canvas, drop, Splash, 2.5f);
        }
    });

    /// <summary>A burst of gold rays and a star: the flash of a good catch.</summary>
    public static Sprite Sparkle() => ArtKit.Sprite("Sparkle", 120, 120, 60, 60, canvas =>
    {
        using var rays = Star(60, 60, 56, 18, 8);
        ArtKit.Fill(canvas, rays, Palette.Glow.WithAlpha(0xD0));
        using var star = Star(60, 60, 30, 13);
        ArtKit.Shape(canvas, star, Palette.Gold, ArtKit.DetailLine);
    });

    /// <summary>
    /// Fills one hill across the sheet, 10 units past both sides so that no end shows. The control
    /// points only pull the curve: with top 636 and rise 60 it runs from 696 on the left to 612 on
    /// the right and stays below 576.
    /// </summary>
    private static void Hill(SKCanvas canvas, float top, float rise, SKColor colour, float w)
    {
        using var hill = new SKPath();
        hill.MoveTo(-10, top + rise);
        hill.CubicTo(w * 0.25f, top - rise, w * 0.55f, top + rise * 1.4f, w + 10, top - rise * 0.4f);
        hill.LineTo(w + 10, top + 400);
        hill.LineTo(-10, top + 400);
        hill.Close();
        ArtKit.Fill(canvas, hill, colour);
    }

    /// <summary>
    /// Sizes are multiples of scale measured up from ground, but the outline width is not scaled.
    /// The crown reaches down to 80 above ground and the trunk up to 90, so they overlap without a
    /// gap.
    /// </summary>
    private static void Tree(SKCanvas canvas, float x, float ground, float scale)
    {
        using var trunk = RoundRect(x - 10 * scale, ground - 90 * scale, 20 * scale, 96 * scale, 6 * scale);
        ArtKit.Shape(canvas, trunk, Palette.Wood, ArtKit.DetailLine);
        using var crown = SmoothClosed(P(x - 60 * scale, ground - 110 * scale), P(x - 40 * scale, ground - 170 * scale),
            P(x, ground - 196 * scale), P(x + 44 * scale, ground - 170 * scale), P(x + 60 * scale, ground - 112 * scale), P(x, ground - 80 * scale));
        ArtKit.Shape(canvas, crown, Canopy, ArtKit.DetailLine);
        using var light = Ellipse(x - 18 * scale, ground - 160 * scale, 20 * scale, 12 * scale);
        ArtKit.Fill(canvas, light, SKColors.White.WithAlpha(0x40));
    }

    private static void Fence(SKCanvas canvas, float y, float w)
    {
        using var rail = RoundRect(-10, y - 40, w + 20, 12, 4);
        // SKRect takes left, top, right and bottom, unlike RoundRect's width and height. Both
        // rails share one path and are painted together, before the pickets that cross them.
        rail.AddRoundRect(new SKRect(-10, y - 14, w + 10, y - 4), 4, 4);
        ArtKit.Shape(canvas, rail, SKColors.White, ArtKit.DetailLine);
        for (var x = 10f; x < w; x += 52f)
        {
            using var picket = Polygon(P(x, y + 10), P(x, y - 56), P(x + 11, y - 70), P(x + 22, y - 56), P(x + 22, y + 10));
            ArtKit.Shape(canvas, picket, SKColors.White, ArtKit.DetailLine);
        }
    }

    private static void Tuft(SKCanvas canvas, float x, float y)
    {
        using var blades = new SKPath();
        // Each MoveTo starts a separate blade, so one stroke draws all three.
        blades.MoveTo(x - 8, y + 8);
        blades.QuadTo(x - 8, y - 4, x - 12, y - 12);
        blades.MoveTo(x, y + 8);
        blades.QuadTo(x, y - 8, x + 2, y - 16);
        blades.MoveTo(x + 8, y + 8);
        blades.QuadTo(x + 8, y - 4, x + 14, y - 10);
        ArtKit.Stroke(canvas, blades, Palette.Tone(Grass, -0.2f), ArtKit.DetailLine);
    }
}
