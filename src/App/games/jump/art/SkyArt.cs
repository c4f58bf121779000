/*
 * Paints the backdrop sprites of the climb, each by its own method handing a drawing callback to
 * ArtKit.Sprite. The gradients, stars and hills take their size from ViewWidth and ViewHeight at
 * 100 pixels to the unit, while the clouds and drifting pieces use fixed pixel sizes. Gradient is
 * driven by the Skies table; the rest carry their shapes inline. Within each callback the order of
 * calls is the depth order, as later paint covers earlier paint.
 */
using Chatterpup.Art;
using Chatterpup.Engine.Mathematics;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Jump.Art;

/// <summary>
/// The sky the dog climbs through: four full-view gradients (day, dusk, night, space) that the scene fades
/// between by height, a field of stars, clouds, the hills the climb starts from and the far pieces that drift
/// past: balloons and kites low down, a moon and planets high up.
/// </summary>
public static class SkyArt
{
    /// <summary>
    /// In world units: the full-view sprites come out 620 by 1060 pixels, so a change here resizes
    /// their canvases and the positions computed from them.
    /// </summary>
    public const float ViewWidth = 6.2f, ViewHeight = 10.6f;

    /// <summary>
    /// The position in this table is the index Gradient takes, from 0 for day to 3 for space.
    /// Reordering the rows changes which sky a given index yields.
    /// </summary>
    public static readonly (string Name, SKColor Top, SKColor Bottom)[] Skies =
    {
        ("Day", new SKColor(0x7C, 0xC6, 0xF2), new SKColor(0xD8, 0xF1, 0xFC)),
        ("Dusk", new SKColor(0x8E, 0x7C, 0xD8), new SKColor(0xFF, 0xB8, 0x8C)),
        ("Night", new SKColor(0x1E, 0x2A, 0x5E), new SKColor(0x4A, 0x5A, 0x9A)),
        ("Space", new SKColor(0x0C, 0x08, 0x1E), new SKColor(0x2A, 0x1A, 0x4E)),
    };

    public static Sprite Gradient(int index)
    {
        // An index outside the table throws here, before a sprite is made.
        var (name, top, bottom) = Skies[index];
        float w = ViewWidth * 100, h = ViewHeight * 100;
        return ArtKit.Sprite("Sky" + name, w, h, w / 2, h / 2, canvas =>
        {
            using var sky = RoundRect(0, 0, w, h, 0);
            using var light = ArtKit.VerticalGradient(top, bottom, 0, h);
            ArtKit.Fill(canvas, sky, light);
        });
    }

    public static Sprite Stars() => ArtKit.Sprite("Stars", ViewWidth * 100, ViewHeight * 100, ViewWidth * 50, ViewHeight * 50, canvas =>
    {
        // The constant argument keeps the star field repeatable. Values are drawn in sequence, so
        // an extra or missing call inside the loop shifts every star after it.
        var random = new RandomSource(42);
        for (var i = 0; i < 140; i++)
        {
            float x = random.Range(0f, ViewWidth * 100), y = random.Range(0f, ViewHeight * 100);
            var size = random.Range(1.2f, 3.4f);
            // Every ninth star, starting with the first, is a four-pointed twinkle: 16 of the 140.
            // Twinkles have a fixed opacity and so take three random values, where the plain discs
            // take a fourth.
            if (i % 9 == 0)
            {
                using var twinkle = Star(x, y, size * 2.6f, size * 0.7f, 4);
                ArtKit.Fill(canvas, twinkle, SKColors.White.WithAlpha(0xE0));
            }
            else ArtKit.Disc(canvas, x, y, size, SKColors.White.WithAlpha((byte)random.Range(0x70, 0xE0)));
        }
    });

    /// <summary>A fluffy cloud of three shapes, 1.8 units wide; drawn white so the scene can tint it with the sky.</summary>
    public static Sprite Cloud(int variant) => ArtKit.Sprite("Cloud" + variant, 200, 100, 100, 50, canvas =>
    {
        using var cloud = new SKPath();
        // Variants 0 and 1 are built from four circles; any other number, negative ones included,
        // gets the three-circle cloud while keeping its own number in the sprite name.
        var lumps = variant switch
        {
            0 => new[] { (52f, 60f, 26f), (90f, 44f, 34f), (134f, 56f, 28f), (160f, 66f, 18f) },
            1 => new[] { (46f, 62f, 20f), (78f, 50f, 28f), (118f, 46f, 30f), (152f, 62f, 20f) },
            _ => new[] { (60f, 58f, 24f), (100f, 52f, 30f), (140f, 62f, 22f) },
        };
        foreach (var (x, y, r) in lumps) cloud.AddCircle(x, y, r);
        // The rounded bar joins the circles into one body and fills the gaps along their base.
        cloud.AddRoundRect(new SKRect(34, 58, 172, 84), 13, 13);
        // Simplify removes the edges where circles and bar overlap, leaving a single silhouette to
        // fill and to hold the shading. It returns null on failure, in which case an empty path
        // draws nothing.
        using var whole = cloud.Simplify() ?? new SKPath();
        ArtKit.Fill(canvas, whole, SKColors.White.WithAlpha(0xF0));
        using var underside = RoundRect(20, 70, 170, 20, 10);
        ArtKit.Inside(canvas, whole, underside, new SKColor(0xDD, 0xEA, 0xF6));
    });

    /// <summary>The rolling hills at the foot of the climb, wider than the view.</summary>
    public static Sprite Hills() => ArtKit.Sprite("Hills", ViewWidth * 100, 260, ViewWidth * 50, 130, canvas =>
    {
        // The hills are as wide as ViewWidth, and horizontal curve points are fractions of w so
        // that they follow it. The tree positions below are plain pixels and do not.
        var w = ViewWidth * 100;
        using var far = new SKPath();
        far.MoveTo(0, 120);
        // The two curves meet at mid-width at y = 100, which leaves a dip between two summits. The
        // far range is painted first so that the nearer, lighter one overlaps its foot.
        far.CubicTo(w * 0.2f, 40, w * 0.35f, 60, w * 0.5f, 100);
        far.CubicTo(w * 0.65f, 50, w * 0.85f, 30, w, 90);
        far.LineTo(w, 260);
        far.LineTo(0, 260);
        far.Close();
        ArtKit.Fill(canvas, far, Palette.Tone(Palette.Grass, -0.12f));
        using var near = new SKPath();
        near.MoveTo(0, 170);
        near.CubicTo(w * 0.25f, 110, w * 0.45f, 150, w * 0.6f, 160);
        near.CubicTo(w * 0.75f, 130, w * 0.9f, 120, w, 150);
        near.LineTo(w, 260);
        near.LineTo(0, 260);
        near.Close();
        ArtKit.Fill(canvas, near, Palette.Grass);
        foreach (var x in new[] { 90f, 250f, 470f })
        {
            ArtKit.Disc(canvas, x, 150, 16, Palette.Tone(Palette.Leaf, -0.1f));
            // The trunk starts at y = 158, inside the crown that reaches down to 166, so no gap
            // shows between them.
            using var trunk = RoundRect(x - 3, 158, 6, 16, 2);
            ArtKit.Fill(canvas, trunk, Palette.WoodShade);
        }
    });

    public static Sprite Balloon() => ArtKit.Sprite("Balloon", 80, 120, 40, 60, canvas =>
    {
        using var envelope = SmoothClosed(P(40, 6), P(70, 30), P(62, 64), P(40, 78), P(18, 64), P(10, 30));
        ArtKit.Fill(canvas, envelope, Palette.Coral);
        using var stripe = RoundRect(32, 0, 16, 80, 0);
        ArtKit.Inside(canvas, envelope, stripe, Palette.Sunflower);
        ArtKit.Outline(canvas, envelope, ArtKit.DetailLine);
        using var ropes = new SKPath();
        // Two separate strokes: each begins inside the envelope and ends at y = 96, just below the
        // basket's rim at 94. The basket is painted last and hides the ends.
        ropes.MoveTo(28, 72);
        ropes.LineTo(33, 96);
        ropes.MoveTo(52, 72);
        ropes.LineTo(47, 96);
        ArtKit.Outline(canvas, ropes, 2);
        using var basket = RoundRect(31, 94, 18, 14, 3);
        ArtKit.Shape(canvas, basket, Palette.Wood, ArtKit.DetailLine);
    });

    public static Sprite Kite() => ArtKit.Sprite("Kite", 90, 130, 45, 50, canvas =>
    {
        using var kite = new SKPath();
        kite.MoveTo(45, 8);
        kite.LineTo(76, 42);
        kite.LineTo(45, 92);
        kite.LineTo(14, 42);
        kite.Close();
        ArtKit.Fill(canvas, kite, Palette.Teal);
        using var half = new SKPath();
        // This triangle recolours only the upper right quarter of the kite. It shares the kite's
        // corner points, so moving one of those means moving it here too.
        half.MoveTo(45, 8);
        half.LineTo(76, 42);
        half.LineTo(45, 42);
        half.Close();
        ArtKit.Fill(canvas, half, Palette.Sunflower);
        ArtKit.Outline(canvas, kite, ArtKit.DetailLine);
        using var tail = new SKPath();
        tail.MoveTo(45, 92);
        tail.CubicTo(30, 104, 60, 114, 44, 128);
        ArtKit.Outline(canvas, tail, 2);
        foreach (var y in new[] { 104f, 118f }) ArtKit.Disc(canvas, 45, y, 4, Palette.Rose);
    });

    public static Sprite Moon() => ArtKit.Sprite("Moon", 120, 120, 60, 60, canvas =>
    {
        // The halo has to go down before the disc; its radius of 56 leaves a 22-pixel glow around
        // the moon's 34.
        using var glow = Circle(60, 60, 56);
        using var light = ArtKit.RadialGlow(Palette.Glow.WithAlpha(0x60), 60, 60, 56);
        ArtKit.Fill(canvas, glow, light);
        using var moon = Circle(60, 60, 34);
        ArtKit.Fill(canvas, moon, new SKColor(0xFB, 0xF1, 0xC8));
        foreach (var (x, y, r) in new[] { (48f, 50f, 7f), (70f, 70f, 9f), (72f, 44f, 4f) })
        {
            using var crater = Circle(x, y, r);
            ArtKit.Inside(canvas, moon, crater, new SKColor(0xE8, 0xD9, 0xA6));
        }
    });

    public static Sprite Planet() => ArtKit.Sprite("Planet", 160, 110, 80, 55, canvas =>
    {
        using var ringBack = new SKPath();
        // Skia measures angles clockwise from the right, so 180 plus a sweep of 180 is the upper
        // half of the ring. Painted before the planet, it passes behind.
        ringBack.AddArc(new SKRect(14, 40, 146, 72), 180, 180);
        ArtKit.Stroke(canvas, ringBack, Palette.Tone(Palette.Sunflower, -0.1f), 6);
        using var planet = Circle(80, 55, 34);
        using var bands = ArtKit.VerticalGradient(Palette.Rose, Palette.Grape, 22, 88);
        ArtKit.Fill(canvas, planet, bands);
        using var band = RoundRect(40, 48, 80, 8, 4);
        ArtKit.Inside(canvas, planet, band, Palette.Tone(Palette.Rose, 0.3f));
        using var ringFront = new SKPath();
        // The lower half of the same oval, painted after the planet so that it passes in front.
        // Both rectangles must stay equal for the halves to meet at the sides.
        ringFront.AddArc(new SKRect(14, 40, 146, 72), 0, 180);
        ArtKit.Stroke(canvas, ringFront, Palette.Sunflower, 6);
    });
}
