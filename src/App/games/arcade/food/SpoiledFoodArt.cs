/*
 * Paints the five spoiled foods as sprites, listed in All as methods, so reading the list draws
 * nothing until an entry is called. Each food goes through Spoiled, which fixes the sheet size and
 * pivot, and paints its body first, then its decay, then the stink lines and last the fly, so the
 * fly stays on top. MouldPatches, Stink, Fly and Cross are the shared details, placed by
 * coordinates on a 100-unit sheet with y growing downwards.
 */
using Chatterpup.Art;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Arcade.Food;

/// <summary>
/// The spoiled food that ends the game: sickly greens and browns, mould, stink lines and a fly buzzing round
/// each, so that no child mistakes one for a treat. 100 × 100 art units, pivot at the centre.
/// </summary>
public static class SpoiledFoodArt
{
    /// <summary>
    /// Mould colours the patches and also the drumstick's meat; MouldDark is for the specks on top.
    /// </summary>
    private static readonly SKColor Mould = new(0x8F, 0xB0, 0x4A);
    private static readonly SKColor MouldDark = new(0x5E, 0x7A, 0x2C);
    private static readonly SKColor Rot = new(0x8A, 0x6A, 0x3C);
    private static readonly SKColor FishGrey = new(0xB8, 0xBC, 0xC8);
    private static readonly SKColor StinkGreen = new(0x7C, 0xB3, 0x42);
    private static readonly SKColor Bread = new(0xD9, 0xB3, 0x7A);

    /// <summary>Every spoiled food, in the order the pool is filled.</summary>
    public static IReadOnlyList<Func<Sprite>> All { get; } = new Func<Sprite>[] { FishBones, RottenApple, MouldyCheese, GreenDrumstick, MouldyBread };

    public static Sprite FishBones() => Spoiled("FishBones", canvas =>
    {
        using var head = SmoothClosed(P(58, 42), P(78, 36), P(90, 52), P(78, 66), P(58, 62));
        ArtKit.Shape(canvas, head, FishGrey);
        Cross(canvas, 78, 50, 4);
        using var spine = new SKPath();
        spine.MoveTo(18, 52);
        spine.LineTo(58, 52);
        // Four ribs, at x = 26, 35, 44 and 53. They join the spine's path as separate contours, so
        // both strokes below treat the bones as one shape.
        for (var x = 26f; x < 58f; x += 9f)
        {
            spine.MoveTo(x, 38);
            spine.QuadTo(x + 4, 52, x, 66);
        }
        // A wide dark stroke under a narrower grey one leaves a dark edge of (8 - 4) / 2 = 2 units
        // on both sides; swapping them would hide the grey.
        ArtKit.Stroke(canvas, spine, Palette.Outline, 8);
        ArtKit.Stroke(canvas, spine, FishGrey, 4);
        // Painted after the spine to cover its left end, which starts at x = 18 behind the tail's
        // tip at x = 20.
        using var tail = Polygon(P(20, 52), P(6, 38), P(8, 66));
        ArtKit.Shape(canvas, tail, FishGrey);
        Stink(canvas, 40, 30);
        Fly(canvas, 80, 18);
    });

    public static Sprite RottenApple() => Spoiled("RottenApple", canvas =>
    {
        using var apple = SmoothClosed(P(50, 34), P(70, 28), P(84, 48), P(78, 76), P(60, 90), P(50, 86), P(38, 90), P(22, 76), P(16, 48), P(30, 28));
        ArtKit.SoftShadow(canvas, apple);
        ArtKit.Shape(canvas, apple, Rot);
        foreach (var (x, y, r) in new[] { (34f, 54f, 9f), (62f, 66f, 11f), (58f, 42f, 5f) })
        {
            // The bruises are kept inside the apple's shape, so they can sit near its edge without
            // spilling over.
            using var spot = Circle(x, y, r);
            ArtKit.Inside(canvas, apple, spot, Palette.Tone(Rot, -0.35f));
        }
        // The worm is not clipped to the apple: it starts inside at x = 66 and pokes out past the
        // right side, where its eye is set at x = 86.
        using var worm = Tapered(new[] { P(66, 52), P(80, 46), P(88, 52) }, 9, 7);
        ArtKit.Shape(canvas, worm, Palette.Rose, ArtKit.DetailLine);
        ArtKit.Disc(canvas, 86, 50, 1.8f, Palette.Outline);
        using var stem = SmoothOpen(P(48, 34), P(46, 26), P(40, 22));
        ArtKit.Stroke(canvas, stem, Palette.Outline, 6);
        Stink(canvas, 30, 20);
        Fly(canvas, 74, 14);
    });

    public static Sprite MouldyCheese() => Spoiled("MouldyCheese", canvas =>
    {
        using var wedge = new SKPath();
        wedge.MoveTo(12, 76);
        wedge.LineTo(80, 34);
        wedge.QuadTo(90, 56, 88, 76);
        wedge.Close();
        ArtKit.SoftShadow(canvas, wedge);
        ArtKit.Shape(canvas, wedge, new SKColor(0xC9, 0xC0, 0x6A));
        MouldPatches(canvas, wedge, (36f, 66f), (66f, 54f), (78f, 72f));
        // The patches reach the wedge's edge, the one at (78, 72) being cut off by the base at 76,
        // so the outline is drawn again over them.
        ArtKit.Outline(canvas, wedge);
        Stink(canvas, 48, 30);
        Fly(canvas, 20, 30);
    });

    public static Sprite GreenDrumstick() => Spoiled("GreenDrumstick", canvas =>
    {
        using var parts = RoundRect(56, 50, 28, 12, 6);
        parts.AddCircle(86, 49, 8);
        parts.AddCircle(86, 63, 8);
        // The bar and the two knobs overlap; merged into one contour, they get a single outline
        // with no seams inside the bone.
        using var stick = GoodFoodArt.Union(parts);
        ArtKit.Shape(canvas, stick, new SKColor(0xD6, 0xD2, 0xB0));
        // Painted after the bone so that the meat covers the bone's left end.
        using var meat = SmoothClosed(P(16, 56), P(26, 34), P(50, 30), P(64, 46), P(62, 68), P(42, 82), P(22, 76));
        ArtKit.SoftShadow(canvas, meat);
        // The meat has the same green as the mould blobs, so here the dark specks are what stands
        // out.
        ArtKit.Shape(canvas, meat, Mould);
        MouldPatches(canvas, meat, (30f, 50f), (48f, 66f));
        ArtKit.Outline(canvas, meat);
        Stink(canvas, 38, 24);
        Fly(canvas, 76, 24);
    });

    public static Sprite MouldyBread() => Spoiled("MouldyBread", canvas =>
    {
        using var slice = SmoothClosed(P(22, 40), P(20, 26), P(36, 18), P(50, 24), P(64, 18), P(80, 26), P(78, 40), P(76, 86), P(24, 86));
        ArtKit.SoftShadow(canvas, slice);
        ArtKit.Shape(canvas, slice, Palette.Tone(Bread, -0.2f));
        // Lies inside the slice on all sides; the darker rim left around it is the crust.
        using var crumb = SmoothClosed(P(30, 40), P(30, 32), P(40, 28), P(50, 32), P(60, 28), P(70, 32), P(68, 42), P(68, 78), P(32, 78));
        ArtKit.Fill(canvas, crumb, Bread);
        // Clipped to the crumb rather than the slice, which keeps the mould off the crust.
        MouldPatches(canvas, crumb, (42f, 46f), (58f, 64f), (40f, 70f));
        ArtKit.Outline(canvas, slice);
        Stink(canvas, 50, 8);
        Fly(canvas, 86, 46);
    });

    /// <summary>
    /// Size and pivot come from GoodFoodArt.Size, shared with the good food. The drawings use fixed
    /// coordinates, so changing that size would not scale them.
    /// </summary>
    private static Sprite Spoiled(string name, Action<SKCanvas> draw)
        => ArtKit.Sprite(name, GoodFoodArt.Size, GoodFoodArt.Size, GoodFoodArt.Size / 2, GoodFoodArt.Size / 2, draw);

    /// <summary>Fuzzy green mould inside <paramref name="shape"/>: a blob with darker specks.</summary>
    private static void MouldPatches(SKCanvas canvas, SKPath shape, params (float X, float Y)[] at)
    {
        foreach (var (x, y) in at)
        {
            // The blob spans about 20 by 18 units around its point; whatever falls outside the
            // shape is cut away.
            using var blob = SmoothClosed(P(x - 10, y), P(x - 4, y - 9), P(x + 7, y - 7), P(x + 10, y + 3), P(x + 2, y + 9), P(x - 8, y + 7));
            ArtKit.Inside(canvas, shape, blob, Mould);
            Specks(canvas, shape, x, y);
        }
    }

    /// <summary>
    /// Three dots of radius 2 at uneven offsets, near enough to (x, y) to land on the blob. They
    /// are clipped to the food's shape, not to the blob.
    /// </summary>
    private static void Specks(SKCanvas canvas, SKPath shape, float x, float y)
    {
        using var specks = new SKPath();
        specks.AddCircle(x - 4, y - 2, 2f);
        specks.AddCircle(x + 3, y + 3, 2f);
        specks.AddCircle(x + 4, y - 4, 2f);
        ArtKit.Inside(canvas, shape, specks, MouldDark);
    }

    /// <summary>Three wavy stink lines rising from (x, y) upwards.</summary>
    private static void Stink(SKCanvas canvas, float x, float y)
    {
        for (var i = -1; i <= 1; i++)
        {
            // The lines stand 12 apart with the middle one at x, and run from y + 10 up to y - 10,
            // so y is their mid-height. For x = 40 they stand at 28, 40 and 52.
            var cx = x + i * 12;
            using var wave = SmoothOpen(P(cx, y + 10), P(cx - 4, y + 4), P(cx + 3, y - 3), P(cx - 2, y - 10));
            // The wider white stroke goes first and leaves a pale rim of 1.25 units around the
            // green.
            ArtKit.Stroke(canvas, wave, SKColors.White.WithAlpha(0xC0), 6);
            ArtKit.Stroke(canvas, wave, StinkGreen, 3.5f);
        }
    }

    /// <summary>A little fly: a dark body with two pale wings.</summary>
    private static void Fly(SKCanvas canvas, float x, float y)
    {
        using var wings = new SKPath();
        // The wings span x - 10 to x and x to x + 10, meeting at the centre; the body is drawn
        // last to cover the join.
        foreach (var side in new[] { -1f, 1f }) wings.AddOval(new SKRect(x + side * 5 - 5, y - 8.5f, x + side * 5 + 5, y - 1.5f));
        ArtKit.Fill(canvas, wings, SKColors.White.WithAlpha(0xD0));
        ArtKit.Stroke(canvas, wings, Palette.Outline, 1.5f);
        ArtKit.Disc(canvas, x, y, 4, Palette.Outline);
    }

    /// <summary>The "x" of a dead fish's eye.</summary>
    private static void Cross(SKCanvas canvas, float x, float y, float r)
    {
        using var cross = new SKPath();
        cross.MoveTo(x - r, y - r);
        cross.LineTo(x + r, y + r);
        cross.MoveTo(x + r, y - r);
        cross.LineTo(x - r, y + r);
        ArtKit.Stroke(canvas, cross, Palette.Outline, ArtKit.DetailLine);
    }
}
