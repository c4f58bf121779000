/*
 * Builds four soft hats as cutout pieces, each made of a name, a bounding rectangle, the shared
 * rest point and a callback that paints the hat. The callbacks use absolute positions in the dog's
 * drawing space and paint from back to front, so the order of calls decides what hides what.
 * Colours come from one base tone per hat, lightened or darkened for shading. HeadwearCatalog
 * places the pieces among the other hats, and that position is the stored number.
 */
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Wardrobe;

/// <summary>The everyday hats: they hug the head, so the ears hang out from under them.</summary>
internal static class HatArtCasual
{
    /// <summary>
    /// The hats' coordinates are absolute, so changing this point does not shift the shapes inside
    /// the drawings.
    /// </summary>
    private static readonly SKPoint Rest = HeadwearSpace.Crown;

    /// <summary>A sky-blue cap with a paw print on the front and its peak facing the viewer.</summary>
    public static CutoutPiece Cap() => new("Cap", new SKRect(176, 6, 424, 140), Rest, canvas =>
    {
        var cloth = Palette.SkyBlue;
        using var dome = new SKPath();
        dome.MoveTo(196, 112);
        dome.CubicTo(194, 44, 246, 16, 300, 16);
        dome.CubicTo(354, 16, 406, 44, 404, 112);
        dome.QuadTo(300, 96, 196, 112);
        dome.Close();
        ArtKit.Fill(canvas, dome, cloth);
        using var light = Ellipse(270, 46, 56, 20);
        ArtKit.Inside(canvas, dome, light, Palette.Tone(cloth, 0.2f));
        // Each seam starts again from the top with MoveTo, which keeps the three curves separate
        // while one stroke call draws them all.
        using var seams = new SKPath();
        seams.MoveTo(300, 18);
        seams.QuadTo(296, 60, 300, 100);
        seams.MoveTo(300, 18);
        seams.QuadTo(250, 48, 236, 104);
        seams.MoveTo(300, 18);
        seams.QuadTo(350, 48, 364, 104);
        ArtKit.Stroke(canvas, seams, Palette.Tone(cloth, -0.25f), ArtKit.DetailLine);
        ArtKit.Outline(canvas, dome);
        using var button = Circle(300, 16, 8);
        ArtKit.Shape(canvas, button, Palette.Tone(cloth, -0.2f), ArtKit.DetailLine);
        PawPrint(canvas, 300, 66, 1f, SKColors.White);
        // The peak comes last because it hides the dome's lower edge: at x = 300 its top edge is
        // at y = 99, just above the seam's end at 100 and the dome's edge at 104.
        using var peak = new SKPath();
        peak.MoveTo(192, 110);
        peak.QuadTo(300, 88, 408, 110);
        peak.QuadTo(412, 128, 392, 132);
        peak.QuadTo(300, 118, 208, 132);
        peak.QuadTo(188, 128, 192, 110);
        peak.Close();
        ArtKit.Shape(canvas, peak, Palette.Tone(cloth, -0.22f));
    });

    /// <summary>A coral knitted beanie with cream stripes, a ribbed cuff and a fluffy pom-pom.</summary>
    public static CutoutPiece Beanie() => new("Beanie", new SKRect(160, -4, 440, 150), Rest, canvas =>
    {
        var wool = Palette.Coral;
        using var dome = new SKPath();
        dome.MoveTo(178, 118);
        dome.CubicTo(172, 56, 232, 26, 300, 26);
        dome.CubicTo(368, 26, 428, 56, 422, 118);
        dome.Close();
        ArtKit.Fill(canvas, dome, wool);
        // The stripes run from x = 150 to 450, wider than the dome's base (178 to 422), and count
        // on Inside to keep them to the dome. Outlining afterwards keeps the edge line on top of
        // them.
        foreach (var y in new[] { 52f, 80f })
        {
            using var stripe = RoundRect(150, y, 300, 13, 0);
            ArtKit.Inside(canvas, dome, stripe, Palette.Cream);
        }
        ArtKit.Outline(canvas, dome);
        using var cuff = new SKPath();
        cuff.MoveTo(168, 104);
        cuff.QuadTo(300, 88, 432, 104);
        cuff.LineTo(434, 138);
        cuff.QuadTo(300, 122, 166, 138);
        cuff.Close();
        ArtKit.Fill(canvas, cuff, Palette.Tone(wool, -0.12f));
        using var ribs = new SKPath();
        for (var x = 184f; x < 424; x += 16)
        {
            // Lowers the ribs towards the sides to follow the cuff's bend. At x = 184 the sag is
            // (116 / 134)² × 16, about 12, so that rib runs from 106 to 134; near the middle it
            // runs from 94 to 122.
            var sag = MathF.Pow((x - 300) / 134f, 2) * 16;
            ribs.MoveTo(x, 94 + sag);
            ribs.LineTo(x, 122 + sag);
        }
        // The middle ribs start above the cuff's top edge (about 96 there), so the clip trims
        // them. Without the Restore it would also cut away the pom-pom, which lies above the cuff.
        canvas.Save();
        canvas.ClipPath(cuff, antialias: true);
        ArtKit.Stroke(canvas, ribs, Palette.Tone(wool, -0.3f), ArtKit.DetailLine);
        canvas.Restore();
        ArtKit.Outline(canvas, cuff);
        using var pom = new SKPath();
        // Nine overlapping circles, 40 degrees apart on a 17 by 14 ellipse, give the bumpy edge.
        for (var i = 0; i < 9; i++)
        {
            var a = i * 2 * MathF.PI / 9;
            pom.AddCircle(300 + MathF.Cos(a) * 17, 16 + MathF.Sin(a) * 14, 12.5f);
        }
        // Merges the circles first; otherwise the outline would also trace the arcs where they
        // overlap. Simplify returns null if it fails, which the code assumes does not happen.
        using var pomShape = pom.Simplify()!;
        ArtKit.Shape(canvas, pomShape, Palette.Cream, ArtKit.DetailLine);
    });

    /// <summary>A brown cowboy hat: a pinched crown, a brim curling up at both sides and a star on the band.</summary>
    public static CutoutPiece CowboyHat() => new("CowboyHat", new SKRect(120, -6, 480, 132), Rest, canvas =>
    {
        var leather = Palette.Wood;
        using var brim = new SKPath();
        brim.MoveTo(128, 52);
        brim.CubicTo(150, 100, 200, 112, 300, 112);
        brim.CubicTo(400, 112, 450, 100, 472, 52);
        brim.CubicTo(476, 90, 444, 126, 300, 126);
        brim.CubicTo(156, 126, 124, 90, 128, 52);
        brim.Close();
        ArtKit.Shape(canvas, brim, Palette.Tone(leather, -0.08f));
        using var crown = new SKPath();
        crown.MoveTo(222, 104);
        crown.CubicTo(216, 50, 226, 8, 256, 2);
        crown.QuadTo(300, 24, 344, 2);
        crown.CubicTo(374, 8, 384, 50, 378, 104);
        crown.QuadTo(300, 116, 222, 104);
        crown.Close();
        ArtKit.Fill(canvas, crown, leather);
        using var dent = SmoothOpen(P(300, 22), P(302, 44), P(298, 64));
        ArtKit.Stroke(canvas, dent, Palette.WoodShade, ArtKit.DetailLine);
        // The band is wider than the crown and dips below it, so it is cut to the crown's shape.
        // The crown's outline follows, to cover the band's cut ends, and the star goes over both.
        using var band = new SKPath();
        band.MoveTo(210, 78);
        band.QuadTo(300, 92, 390, 78);
        band.LineTo(390, 106);
        band.QuadTo(300, 118, 210, 106);
        band.Close();
        ArtKit.Inside(canvas, crown, band, Palette.Tone(Palette.Coral, -0.15f));
        ArtKit.Outline(canvas, crown);
        using var star = Star(300, 96, 13, 5.5f);
        ArtKit.Shape(canvas, star, Palette.Gold, ArtKit.DetailLine);
    });

    /// <summary>A crown of daisies and leaves woven round the top of the head.</summary>
    public static CutoutPiece FlowerCrown() => new("FlowerCrown", new SKRect(170, 44, 430, 140), Rest, canvas =>
    {
        using var vine = SmoothOpen(P(188, 118), P(230, 92), P(300, 82), P(370, 92), P(412, 118));
        ArtKit.Stroke(canvas, vine, Palette.Tone(Palette.Leaf, -0.25f), 7);
        // Flower centres from left to right along the vine. The colours below are matched by
        // index, so both arrays need the same length, and index 3 is the larger middle flower.
        var spots = new[] { (192f, 116f), (232f, 94f), (270f, 84f), (300f, 82f), (330f, 84f), (368f, 94f), (408f, 116f) };
        // One leaf goes between each pair of neighbours, raised by 6 and tilted alternately; the
        // first lands at (212, 99). Leaves come before flowers so that the petals overlap them.
        for (var i = 0; i < spots.Length - 1; i++)
        {
            var (x0, y0) = spots[i];
            var (x1, y1) = spots[i + 1];
            Leaf(canvas, (x0 + x1) / 2, (y0 + y1) / 2 - 6, i % 2 == 0 ? -30 : 30);
        }
        var colours = new[] { Palette.Rose, SKColors.White, Palette.Sunflower, Palette.Coral, Palette.Sunflower, SKColors.White, Palette.Rose };
        for (var i = 0; i < spots.Length; i++)
        {
            var r = i == 3 ? 21f : 17f;
            HatArt.Flower(canvas, spots[i].Item1, spots[i].Item2, r, colours[i], colours[i] == Palette.Sunflower ? Palette.Tangerine : Palette.Sunflower);
        }
    });

    /// <summary>
    /// Turns the canvas about the leaf's own centre, so the leaf tilts without moving. The Restore
    /// stops the turn from carrying over into later leaves and flowers.
    /// </summary>
    private static void Leaf(SKCanvas canvas, float cx, float cy, float degrees)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, cx, cy);
        using var leaf = SmoothClosed(P(cx - 14, cy), P(cx, cy - 7), P(cx + 14, cy), P(cx, cy + 7));
        ArtKit.Shape(canvas, leaf, Palette.Leaf, ArtKit.DetailLine);
        canvas.Restore();
    }

    /// <summary>
    /// Gathers the pad and four toes into one path for a single fill, with offsets and radii scaled
    /// by k about (cx, cy). For the cap, the first toe spans x 283.8 to 292.2 and y 55 to 65.
    /// </summary>
    private static void PawPrint(SKCanvas canvas, float cx, float cy, float k, SKColor colour)
    {
        using var print = Ellipse(cx, cy + 6 * k, 11 * k, 9 * k);
        foreach (var (dx, dy) in new[] { (-12f, -6f), (-4f, -12f), (4f, -12f), (12f, -6f) })
            print.AddOval(new SKRect(cx + (dx - 4.2f) * k, cy + (dy - 5) * k, cx + (dx + 4.2f) * k, cy + (dy + 5) * k));
        ArtKit.Fill(canvas, print, colour);
    }
}
