/*
 * Builds eyewear as CutoutPiece objects, each holding a name, an area, a rest point and a callback
 * that paints it. The callbacks share a pattern: the arms go down first, then a loop paints the
 * same lens around L and R, and the bridge comes last, over the inner rims. Inside a lens the
 * order is tint, highlight, rim, so the rim hides the edges of both. Temples is also called by
 * GlassesArtFun, so a change to it shows there too.
 */
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Wardrobe;

/// <summary>
/// Glasses worn over the eyes, drawn in the dog's shared space. Tinted lenses are see-through, so the eyes
/// still blink and look around behind them; sunglasses alone hide the eyes, as sunglasses do.
/// </summary>
internal static class GlassesArt
{
    /// <summary>
    /// Passed as the rest point of each piece here, whatever its shape.
    /// </summary>
    private static readonly SKPoint Rest = HeadwearSpace.EyeLine;
    /// <summary>
    /// Lenses are placed from L, R and Y, but the arm heights are literals and the bridge curves
    /// bend at x = 300. Moving the eye line means changing those too.
    /// </summary>
    private const float L = HeadwearSpace.EyeLeftX, R = HeadwearSpace.EyeRightX, Y = 206f;
    /// <summary>
    /// The values are left, top, right and bottom, not a size: 320 wide and 144 high, evenly about
    /// x = 300.
    /// </summary>
    private static readonly SKRect Area = new(140, 132, 460, 276);

    /// <summary>Dark, rounded wayfarers with a gleam across each lens.</summary>
    public static CutoutPiece Sunglasses() => new("Sunglasses", Area, Rest, canvas =>
    {
        var frame = new SKColor(0x24, 0x22, 0x36);
        Temples(canvas, frame, 182);
        foreach (var cx in new[] { L, R })
        {
            using var lens = SmoothClosed(P(cx - 50, Y - 34), P(cx, Y - 40), P(cx + 50, Y - 34), P(cx + 44, Y + 20),
                P(cx, Y + 40), P(cx - 44, Y + 20));
            // The gradient's ends match the lens's highest and lowest points, so the full range of
            // shade is used.
            using var glass = ArtKit.VerticalGradient(new SKColor(0x3D, 0x3F, 0x66), new SKColor(0x1C, 0x1B, 0x2C), Y - 40, Y + 40);
            ArtKit.Fill(canvas, lens, glass);
            // A slanted strip, 16 wide at both ends and leaning right towards the top.
            using var gleam = Polygon(P(cx - 30, Y + 10), P(cx + 6, Y - 34), P(cx + 22, Y - 34), P(cx - 14, Y + 14));
            ArtKit.Inside(canvas, lens, gleam, SKColors.White.WithAlpha(0x50));
            ArtKit.Stroke(canvas, lens, frame, 9);
        }
        Bridge(canvas, frame, Y - 24, 9);
    });

    /// <summary>Pink heart-shaped frames with rosy see-through lenses.</summary>
    public static CutoutPiece HeartGlasses() => new("HeartGlasses", Area, Rest, canvas =>
    {
        var frame = Palette.Rose;
        Temples(canvas, frame, 186);
        foreach (var cx in new[] { L, R })
        {
            using var heart = Heart(cx, Y + 2, 90);
            ArtKit.Fill(canvas, heart, Palette.Coral.WithAlpha(0x66));
            using var shine = Ellipse(cx - 24, Y - 20, 10, 6);
            ArtKit.Inside(canvas, heart, shine, SKColors.White.WithAlpha(0xB0));
            // A 13-wide dark stroke under an 8-wide coloured one leaves 2.5 units of outline on
            // each side of the frame. Swapping the two would hide the colour.
            ArtKit.Stroke(canvas, heart, Palette.Outline, 13);
            ArtKit.Stroke(canvas, heart, frame, 8);
        }
        // The same layering as the rims: 12 under 7 again leaves 2.5 on each side.
        Bridge(canvas, Palette.Outline, Y - 20, 12);
        Bridge(canvas, frame, Y - 20, 7);
    });

    /// <summary>Thin round golden spectacles with clear glass: a scholarly pup.</summary>
    public static CutoutPiece RoundSpecs() => new("RoundSpecs", Area, Rest, canvas =>
    {
        var frame = Palette.BrassShade;
        Temples(canvas, frame, 200);
        foreach (var cx in new[] { L, R })
        {
            using var lens = Circle(cx, Y + 2, 46);
            ArtKit.Fill(canvas, lens, Palette.Glass.WithAlpha(0x40));
            using var glint = new SKPath();
            // Skia measures arc angles clockwise from the right, so 200 to 250 degrees lies at the
            // upper left. The arc shares the lens's centre and runs 10 units inside its edge.
            glint.AddArc(new SKRect(cx - 36, Y - 34, cx + 36, Y + 38), 200, 50);
            ArtKit.Stroke(canvas, glint, SKColors.White.WithAlpha(0xD0), 5);
            ArtKit.Stroke(canvas, lens, Palette.Outline, 9);
            ArtKit.Stroke(canvas, lens, Palette.Brass, 5);
        }
        using var bridge = new SKPath();
        // The ends sit almost exactly on the lens circles: at Y - 8, a circle of radius 46 centred
        // at Y + 2 is about 45 wide on each side. The arch peaks at Y - 17, halfway to its control
        // point.
        bridge.MoveTo(L + 44, Y - 8);
        bridge.QuadTo(300, Y - 26, R - 44, Y - 8);
        ArtKit.Stroke(canvas, bridge, Palette.Outline, 9);
        ArtKit.Stroke(canvas, bridge, Palette.Brass, 5);
    });

    /// <summary>Sunny star-shaped party glasses with golden see-through lenses.</summary>
    public static CutoutPiece StarGlasses() => new("StarGlasses", Area, Rest, canvas =>
    {
        Temples(canvas, Palette.Tangerine, 196);
        foreach (var cx in new[] { L, R })
        {
            // A star reaches 58 above its centre but only about 47 below it, so lowering the
            // centre by 6 balances it about Y.
            using var star = RoundedStar(cx, Y + 6, 58, 38);
            ArtKit.Fill(canvas, star, Palette.Sunflower.WithAlpha(0x70));
            using var shine = Ellipse(cx - 16, Y - 16, 8, 5);
            ArtKit.Inside(canvas, star, shine, SKColors.White.WithAlpha(0xC0));
            ArtKit.Stroke(canvas, star, Palette.Outline, 13);
            ArtKit.Stroke(canvas, star, Palette.Sunflower, 8);
        }
        Bridge(canvas, Palette.Outline, Y - 6, 12);
        Bridge(canvas, Palette.Tangerine, Y - 6, 7);
    });

    /// <summary>The arms from the frame's outer edges to the sides of the head.</summary>
    internal static void Temples(SKCanvas canvas, SKColor colour, float y)
    {
        using var arms = new SKPath();
        // The outer ends stop 2 units short of the temple positions and sit 4 higher than y, the
        // height of the inner ends.
        arms.MoveTo(HeadwearSpace.TempleLeftX + 2, y - 4);
        arms.LineTo(L - 44, y);
        arms.MoveTo(HeadwearSpace.TempleRightX - 2, y - 4);
        arms.LineTo(R + 44, y);
        ArtKit.Stroke(canvas, arms, Palette.Outline, 10);
        ArtKit.Stroke(canvas, arms, colour, 6);
    }

    /// <summary>
    /// Draws one stroke between the lenses; callers wanting an outlined bridge call it twice, wide
    /// and dark first. The ends lie at y + 4 and the curve peaks at y - 3, so y is near the top of
    /// the arch.
    /// </summary>
    private static void Bridge(SKCanvas canvas, SKColor colour, float y, float width)
    {
        using var bridge = new SKPath();
        bridge.MoveTo(L + 40, y + 4);
        bridge.QuadTo(300, y - 10, R - 40, y + 4);
        ArtKit.Stroke(canvas, bridge, colour, width);
    }

    /// <summary>A heart <paramref name="size"/> wide with its point down, centred on (cx, cy).</summary>
    internal static SKPath Heart(float cx, float cy, float size)
    {
        var s = size / 2;
        // Not disposed here, because the path is returned and the caller owns it.
        var heart = new SKPath();
        // The outline starts at the lower tip, goes up the left lobe to the notch and mirrors back
        // down the right. For size 90, s is 45: the tip lies 42.75 below cy and the notch 22.5
        // above it.
        heart.MoveTo(cx, cy + s * 0.95f);
        heart.CubicTo(cx - s * 0.4f, cy + s * 0.6f, cx - s * 1.05f, cy + s * 0.1f, cx - s * 1.0f, cy - s * 0.4f);
        heart.CubicTo(cx - s * 0.95f, cy - s * 0.95f, cx - s * 0.2f, cy - s * 1.05f, cx, cy - s * 0.5f);
        heart.CubicTo(cx + s * 0.2f, cy - s * 1.05f, cx + s * 0.95f, cy - s * 0.95f, cx + s * 1.0f, cy - s * 0.4f);
        heart.CubicTo(cx + s * 1.05f, cy + s * 0.1f, cx + s * 0.4f, cy + s * 0.6f, cx, cy + s * 0.95f);
        heart.Close();
        return heart;
    }

    /// <summary>A five-pointed star with its corners rounded through a smooth outline.</summary>
    private static SKPath RoundedStar(float cx, float cy, float outer, float inner)
    {
        var points = new SKPoint[10];
        for (var i = 0; i < 10; i++)
        {
            // Even points are tips and odd ones are notches, 36 degrees apart starting from
            // straight up. Point 5 is thus a notch pointing straight down.
            var r = i % 2 == 0 ? outer : inner;
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            points[i] = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return SmoothClosed(points);
    }
}
