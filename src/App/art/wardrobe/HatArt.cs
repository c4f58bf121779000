/*
 * Builds the hats as CutoutPiece objects whose callbacks paint from back to front in the dog's
 * shared coordinates, where x = 300 is the middle of the hat and smaller y is higher. Three hats
 * are laid out upright and leaned by HeadwearSpace.Tilted around the rest point; the wizard's hat
 * has its bend in the outline and is painted directly. Trimmings are cut oversized and trimmed
 * with ArtKit.Inside, and the body's outline follows them to cover the trimmed edges. Jewel and
 * Flower are shared ornaments.
 */
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Wardrobe;

/// <summary>The dressy hats, drawn on the dog's head in its shared space; each rests on the crown.</summary>
internal static class HatArt
{
    /// <summary>
    /// Both the rest point of each hat and the centre that Tilted is given, so moving it shifts the
    /// lean as well.
    /// </summary>
    private static readonly SKPoint Rest = HeadwearSpace.Crown;

    /// <summary>A striped party cone, leaning a little, with a pom-pom and a ruffle round its base.</summary>
    public static CutoutPiece PartyHat() => new("PartyHat", new SKRect(200, -96, 410, 128), Rest, canvas =>
        HeadwearSpace.Tilted(canvas, Rest, 9, () =>
        {
            using var cone = new SKPath();
            // Coordinates inside the callback are those before the tilt, whereas the piece's
            // rectangle is given outside it. Allow for the lean when a shape grows.
            cone.MoveTo(234, 100);
            cone.QuadTo(266, 10, 300, -58);
            cone.QuadTo(334, 10, 366, 100);
            cone.QuadTo(300, 114, 234, 100);
            cone.Close();
            ArtKit.Fill(canvas, cone, Palette.Grape);
            for (var i = 0; i < 4; i++)
            {
                using var band = new SKPath();
                // Bands start at 84, 44, 4 and -36. Each is 18 thick and rises 32 from left to
                // right, so 22 units of cone show between them. They run from 220 to 380, past the
                // cone's widest span of 234 to 366.
                var y = 84 - i * 40f;
                band.MoveTo(220, y + 16);
                band.LineTo(380, y - 16);
                band.LineTo(380, y + 2);
                band.LineTo(220, y + 34);
                band.Close();
                ArtKit.Inside(canvas, cone, band, Palette.Sunflower);
            }
            foreach (var (x, y) in new[] { (280f, 72f), (322f, 40f), (294f, 6f), (318f, 86f), (306f, -28f) })
                using (var dot = Circle(x, y, 5f)) ArtKit.Inside(canvas, cone, dot, SKColors.White);
            ArtKit.Outline(canvas, cone);
            using var ruffle = new SKPath();
            // Ten circles 15 apart with a radius of 10.5 overlap into a strip, and every second
            // one hangs 3 lower for a ruffled edge.
            for (var i = 0; i <= 9; i++)
                ruffle.AddCircle(232 + i * 15f, 102 + (i % 2) * 3, 10.5f);
            // Merges the circles into one contour; otherwise the outline would also be drawn where
            // they overlap.
            using var ruffleShape = ruffle.Simplify()!;
            ArtKit.Shape(canvas, ruffleShape, Palette.Rose, ArtKit.DetailLine);
            // Painted last because it covers the cone's tip at y = -58.
            using var pom = Circle(300, -64, 19);
            ArtKit.Shape(canvas, pom, Palette.Coral);
            using var pomShine = Circle(293, -71, 5.5f);
            ArtKit.Fill(canvas, pomShine, SKColors.White.WithAlpha(0xB0));
        }));

    /// <summary>A golden crown with five points, pearls on their tips and three jewels on the band.</summary>
    public static CutoutPiece GoldCrown() => new("Crown", new SKRect(214, -6, 390, 124), Rest, canvas =>
        HeadwearSpace.Tilted(canvas, Rest, -6, () =>
        {
            using var crown = new SKPath();
            // The outline climbs to peaks at x = 226, 281, 319 and 374, with valleys between them,
            // then closes along a curved base.
            crown.MoveTo(232, 108);
            crown.LineTo(226, 32);
            crown.LineTo(262, 66);
            crown.LineTo(281, 18);
            crown.LineTo(300, 58);
            crown.LineTo(319, 18);
            crown.LineTo(338, 66);
            crown.LineTo(374, 32);
            crown.LineTo(368, 108);
            crown.QuadTo(300, 118, 232, 108);
            crown.Close();
            using var gold = ArtKit.VerticalGradient(Palette.BrassLight, Palette.Brass, 20, 110);
            ArtKit.Fill(canvas, crown, gold);
            using var band = new SKPath();
            band.MoveTo(226, 82);
            // The band's upper edge sags 5 units in the middle, as the crown's base does, so it
            // keeps an even height. Its lower edge hangs past the base and is trimmed.
            band.QuadTo(300, 92, 374, 82);
            band.LineTo(374, 120);
            band.LineTo(226, 120);
            band.Close();
            ArtKit.Inside(canvas, crown, band, Palette.BrassShade);
            ArtKit.Outline(canvas, crown);
            // The pearls use the x values of the peaks and sit 4 units above them; move both
            // together.
            foreach (var (x, y) in new[] { (226f, 28f), (281f, 14f), (319f, 14f), (374f, 28f) })
            {
                using var pearl = Circle(x, y, 8);
                ArtKit.Shape(canvas, pearl, SKColors.White, ArtKit.DetailLine);
            }
            Jewel(canvas, 262, 98, 9, Palette.SkyBlue);
            // The middle jewel is 3 lower than the others to follow the curve of the band.
            Jewel(canvas, 300, 101, 12, Palette.Coral);
            Jewel(canvas, 338, 98, 9, Palette.Leaf);
        }));

    /// <summary>A tall top hat in deep indigo with a rose-red band and a little flower.</summary>
    public static CutoutPiece TopHat() => new("TopHat", new SKRect(196, -68, 412, 122), Rest, canvas =>
        HeadwearSpace.Tilted(canvas, Rest, -7, () =>
        {
            var felt = new SKColor(0x3A, 0x35, 0x5C);
            // The brim comes first so that the body's curved foot stands in front of it.
            using var brim = Ellipse(300, 96, 98, 18);
            ArtKit.Shape(canvas, brim, Palette.Tone(felt, 0.08f));
            using var body = new SKPath();
            body.MoveTo(246, 96);
            body.LineTo(242, -40);
            body.QuadTo(300, -58, 358, -40);
            body.LineTo(354, 96);
            body.QuadTo(300, 106, 246, 96);
            body.Close();
            ArtKit.Fill(canvas, body, felt);
            using var band = RoundRect(230, 56, 140, 30, 0);
            ArtKit.Inside(canvas, body, band, Palette.Coral);
            using var shine = RoundRect(256, -30, 12, 78, 6);
            ArtKit.Inside(canvas, body, shine, SKColors.White.WithAlpha(0x30));
            ArtKit.Outline(canvas, body);
            // The ellipse is as wide as the body's top, 242 to 358, and is painted after the
            // body's outline, hiding the curved upper edge under a flat lid.
            using var top = Ellipse(300, -42, 58, 12);
            ArtKit.Shape(canvas, top, Palette.Tone(felt, 0.15f));
            Flower(canvas, 336, 70, 13, SKColors.White, Palette.Sunflower);
        }));

    /// <summary>A floppy wizard's cone with a bent tip, a moon and stars, and a wide brim.</summary>
    public static CutoutPiece WizardHat() => new("WizardHat", new SKRect(180, -70, 440, 126), Rest, canvas =>
    {
        using var brim = Ellipse(300, 100, 112, 19);
        ArtKit.Shape(canvas, brim, Palette.Tone(Palette.SkyBlue, -0.25f));
        using var cone = new SKPath();
        cone.MoveTo(238, 100);
        // The left side rises to (318, -34), bends over to the tip at (392, -22), then doubles
        // back beneath it to (334, 20) and runs down to the base.
        cone.CubicTo(262, 40, 282, -6, 318, -34);
        cone.CubicTo(344, -52, 376, -44, 392, -22);
        cone.CubicTo(362, -28, 340, -8, 334, 20);
        cone.CubicTo(330, 50, 348, 80, 362, 100);
        cone.QuadTo(300, 112, 238, 100);
        cone.Close();
        ArtKit.Fill(canvas, cone, Palette.Tone(Palette.SkyBlue, -0.15f));
        using var shade = SmoothClosed(P(330, 30), P(350, 100), P(380, 100), P(360, 20));
        ArtKit.Inside(canvas, cone, shade, Palette.Tone(Palette.SkyBlue, -0.3f));
        ArtKit.Outline(canvas, cone);
        using var moon = Circle(286, 56, 16);
        using var bite = Circle(294, 50, 13);
        // The bite's centre lies 10 units up and to the right of the moon's. With a radius of 13
        // it passes the moon's centre by 3, so the crescent is 13 thick at the lower left and open
        // at the upper right.
        using var crescent = moon.Op(bite, SKPathOp.Difference)!;
        ArtKit.Fill(canvas, crescent, Palette.Gold);
        foreach (var (x, y, r) in new[] { (314f, 78f, 9f), (302f, 14f, 7f), (260f, 86f, 6f), (390f, -20f, 8f) })
        {
            using var star = Star(x, y, r, r * 0.45f);
            // Filled without trimming, so the star at (390, -20) can stand out over the hat's tip.
            ArtKit.Fill(canvas, star, Palette.Glow);
        }
    });

    /// <summary>
    /// Paints a lozenge 1.6r wide and 2r high with a glint at the upper left. All parts scale with
    /// r: 12 gives a gem of 19.2 by 24.
    /// </summary>
    private static void Jewel(SKCanvas canvas, float cx, float cy, float r, SKColor colour)
    {
        using var gem = Polygon(P(cx, cy - r), P(cx + r * 0.8f, cy), P(cx, cy + r), P(cx - r * 0.8f, cy));
        ArtKit.Shape(canvas, gem, colour, ArtKit.DetailLine);
        using var glint = Circle(cx - r * 0.2f, cy - r * 0.35f, r * 0.22f);
        ArtKit.Fill(canvas, glint, SKColors.White.WithAlpha(0xC0));
    }

    /// <summary>A five-petal flower, for hat bands and crowns.</summary>
    public static void Flower(SKCanvas canvas, float cx, float cy, float r, SKColor petals, SKColor heart)
    {
        using var flower = new SKPath();
        for (var i = 0; i < 5; i++)
        {
            var a = -MathF.PI / 2 + i * 2 * MathF.PI / 5;
            // Petal centres are about 0.73r apart and each petal's radius is 0.5r, so neighbours
            // overlap. A small gap stays open in the middle, which the heart of 0.34r covers. The
            // flower reaches 1.12r from its centre, about 14.6 for r = 13.
            flower.AddCircle(cx + MathF.Cos(a) * r * 0.62f, cy + MathF.Sin(a) * r * 0.62f, r * 0.5f);
        }
        // Removes the overlaps, so the outline follows the whole flower instead of each circle.
        using var shape = flower.Simplify()!;
        ArtKit.Shape(canvas, shape, petals, ArtKit.DetailLine);
        using var middle = Circle(cx, cy, r * 0.34f);
        ArtKit.Shape(canvas, middle, heart, ArtKit.DetailLine);
    }
}
