using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Dog;

/// <summary>
/// The sitting body in the dog's shared space: torso, cream belly, front legs standing in front of it,
/// haunches with their paws at the sides and the tail behind. Left pieces are on the viewer's left.
/// The furred pieces come in two layers so that a suit can replace the fur: a flat coat fill that a
/// material texture may cover, and an ink layer above it with the outline, shading, paws and collar.
/// </summary>
internal static class DogBodyArt
{
    public static readonly SKPoint BodyPivot = new(DogSpace.CentreX, DogSpace.FloorY);
    public static readonly SKPoint BellyCentre = new(DogSpace.CentreX, 480);
    public static readonly SKPoint ShoulderLeft = new(236, 448);
    public static readonly SKPoint HipLeft = new(232, 538);
    public static readonly SKPoint TailRoot = new(372, 478);

    public static readonly SKRect BellyArea = new(236, 402, 364, 556);

    /// <summary>
    /// The one canvas every coat fill is drawn on, symmetric about the centre line so that mirrored pieces
    /// keep it. A texture is stretched over a sprite's whole canvas, so one shared canvas lays one fabric over
    /// the torso, the legs and the tail, seamless at rest and at one scale everywhere.
    /// </summary>
    public static readonly SKRect CoatArea = new(100, 300, 500, 620);

    /// <summary>Shading that darkens whatever the coat shows: caramel here, a suit's pattern when dressed.</summary>
    private static readonly SKColor Shade = Palette.EarBrown.WithAlpha(0x4D);

    public static CutoutPiece Body() => Coat("Body", BodyPivot, BodyOutline);

    /// <summary>The soft contact shadow under the paws; it stays on the floor when the dog jumps.</summary>
    public static CutoutPiece Shadow() => new("Shadow", new SKRect(130, 576, 470, 626), BodyPivot,
        canvas => ArtKit.GroundShadow(canvas, DogSpace.CentreX, DogSpace.FloorY + 2, 150, 15));

    public static CutoutPiece BodyInk() => new("BodyInk", new SKRect(186, 310, 414, 610), BodyPivot, canvas =>
    {
        using var body = BodyOutline();
        using var underHead = Ellipse(300, 344, 118, 40);
        ArtKit.Inside(canvas, body, underHead, Shade);
        Collar(canvas, body);
    });

    /// <summary>A red collar with a gold tag, just under the chin.</summary>
    private static void Collar(SKCanvas canvas, SKPath body)
    {
        using var band = new SKPath();
        band.MoveTo(200, 350);
        band.QuadTo(300, 384, 400, 350);
        band.LineTo(400, 372);
        band.QuadTo(300, 406, 200, 372);
        band.Close();
        canvas.Save();
        canvas.ClipPath(body, antialias: true);
        ArtKit.Shape(canvas, band, Palette.Coral);
        canvas.Restore();
        ArtKit.Outline(canvas, body);
        using var tag = Circle(300, 398, 15);
        ArtKit.Shape(canvas, tag, Palette.Gold);
        using var shine = Ellipse(295, 393, 5, 3);
        ArtKit.Fill(canvas, shine, SKColors.White.WithAlpha(0xC0));
    }

    public static CutoutPiece Belly() => new("Belly", BellyArea, BellyCentre, canvas =>
    {
        using var belly = SmoothClosed(P(300, 412), P(326, 422), P(344, 462), P(348, 510), P(332, 542), P(300, 550),
            P(268, 542), P(252, 510), P(256, 462), P(274, 422));
        ArtKit.Fill(canvas, belly, Palette.Cream);
        using var shade = Ellipse(300, 552, 70, 26);
        ArtKit.Inside(canvas, belly, shade, Palette.CreamShade);
        using var tuft = SmoothOpen(P(290, 434), P(300, 442), P(310, 434));
        ArtKit.Stroke(canvas, tuft, Palette.CreamShade, ArtKit.DetailLine);
    });

    /// <summary>A front leg hanging from the shoulder; its top melts into the chest, so it has no outline there.</summary>
    public static CutoutPiece FrontLegLeft() => Coat("LegFrontLeft", ShoulderLeft, FrontLegOutline);

    public static CutoutPiece FrontLegLeftInk() => new("LegFrontLeftInk", new SKRect(194, 418, 276, 610), ShoulderLeft, canvas =>
    {
        using var sides = new SKPath();
        sides.MoveTo(212, 500);
        sides.QuadTo(208, 546, 210, 578);
        sides.MoveTo(260, 478);
        sides.QuadTo(265, 530, 262, 578);
        ArtKit.Outline(canvas, sides);
        Paw(canvas, 236, 584, 34, 18);
    });

    /// <summary>A haunch at the side of the body with its back paw resting in front.</summary>
    public static CutoutPiece BackLegLeft() => Coat("LegBackLeft", HipLeft, HaunchOutline);

    public static CutoutPiece BackLegLeftInk() => new("LegBackLeftInk", new SKRect(150, 478, 290, 612), HipLeft, canvas =>
    {
        using var haunch = HaunchOutline();
        using var shade = Ellipse(250, 596, 50, 22);
        ArtKit.Inside(canvas, haunch, shade, Shade);
        ArtKit.Outline(canvas, haunch);
        Paw(canvas, 196, 590, 36, 15);
    });

    public static CutoutPiece Tail() => Coat("Tail", TailRoot, TailOutline);

    public static CutoutPiece TailInk() => new("TailInk", new SKRect(350, 330, 500, 500), TailRoot, canvas =>
    {
        using var tail = TailOutline();
        using var tip = Circle(468, 346, 22);
        ArtKit.Inside(canvas, tail, tip, Palette.Cream);
        using var shade = Tapered(new[] { P(380, 488), P(430, 476), P(470, 440) }, 14, 4);
        ArtKit.Inside(canvas, tail, shade, Shade);
        ArtKit.Outline(canvas, tail);
    });

    /// <summary>A flat caramel fill of <paramref name="outline"/> on the shared <see cref="CoatArea"/>.</summary>
    private static CutoutPiece Coat(string name, SKPoint pivot, Func<SKPath> outline) => new(name, CoatArea, pivot, canvas =>
    {
        using var shape = outline();
        ArtKit.Fill(canvas, shape, Palette.Caramel);
    });

    private static SKPath BodyOutline() => SmoothClosed(P(300, 318), P(358, 326), P(384, 396), P(400, 478), P(404, 556),
        P(386, 596), P(300, 602), P(214, 596), P(196, 556), P(200, 478), P(216, 396), P(242, 326));

    private static SKPath FrontLegOutline()
    {
        var leg = new SKPath();
        leg.MoveTo(212, 440);
        leg.QuadTo(236, 424, 260, 440);
        leg.LineTo(264, 580);
        leg.LineTo(208, 580);
        leg.Close();
        return leg;
    }

    private static SKPath HaunchOutline()
        => SmoothClosed(P(236, 486), P(276, 510), P(282, 560), P(250, 592), P(200, 590), P(178, 548), P(192, 502));

    private static SKPath TailOutline()
        => Tapered(new[] { P(364, 480), P(420, 466), P(462, 432), P(476, 386), P(466, 350) }, 38, 22);

    private static void Paw(SKCanvas canvas, float cx, float cy, float rx, float ry)
    {
        using var paw = Ellipse(cx, cy, rx, ry);
        ArtKit.Shape(canvas, paw, Palette.Cream);
        using var toes = new SKPath();
        foreach (var dx in new[] { -0.33f, 0.33f })
        {
            toes.MoveTo(cx + dx * rx, cy + ry * 0.1f);
            toes.LineTo(cx + dx * rx, cy + ry * 0.75f);
        }
        ArtKit.Outline(canvas, toes, ArtKit.DetailLine);
    }
}
