using Chatterpup.Art;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Shared.FlyingPup;

/// <summary>
/// The winged pup of the flying games, in the dog's shared space (art units, y down) so that the dog's own
/// head sits on it at its neck pivot: a caramel body flying to the viewer's right, front paws reaching
/// ahead, back paws trailing, the tail streaming behind and two feathered wings on its back.
/// </summary>
internal static class FlyingPupArt
{
    public static readonly SKPoint BodyCentre = new(175, 402);
    public static readonly SKPoint WingRoot = new(170, 350);
    public static readonly SKPoint TailRoot = new(39, 392);
    public static readonly SKPoint Shoulder = new(281, 440);
    public static readonly SKPoint Hip = new(77, 438);

    /// <summary>The wings are drawn this much larger than their outline's points, so they show over the ears.</summary>
    private const float WingSize = 1.3f;

    private static readonly SKColor Feather = new(0xFF, 0xFF, 0xFF);
    private static readonly SKColor FeatherShade = Palette.Glass;
    private static readonly SKColor Shade = Palette.EarBrown.WithAlpha(0x4D);

    public static CutoutPiece Body() => new("PupBody", new SKRect(5, 310, 390, 494), BodyCentre, canvas =>
    {
        using var body = BodyOutline();
        ArtKit.SoftShadow(canvas, body);
        ArtKit.Fill(canvas, body, Palette.Caramel);
        using var belly = Ellipse(185, 468, 120, 34);
        ArtKit.Inside(canvas, body, belly, Palette.Cream);
        using var back = Ellipse(155, 330, 150, 28);
        ArtKit.Inside(canvas, body, back, Palette.CaramelLight);
        using var rump = Ellipse(35, 430, 44, 60);
        ArtKit.Inside(canvas, body, rump, Shade);
        ArtKit.Outline(canvas, body);
        Collar(canvas);
    });

    /// <summary>Both front legs, stretched forward like a flying hero's arms.</summary>
    public static CutoutPiece FrontLegs() => new("PupFrontLegs", new SKRect(241, 414, 425, 500), Shoulder, canvas =>
    {
        Leg(canvas, new[] { P(273, 436), P(325, 446), P(379, 446) }, new SKPoint(391, 446), Palette.CaramelShade);
        Leg(canvas, new[] { P(261, 452), P(315, 468), P(369, 470) }, new SKPoint(383, 470), Palette.Caramel);
    });

    /// <summary>Both back legs, trailing behind.</summary>
    public static CutoutPiece BackLegs() => new("PupBackLegs", new SKRect(-35, 416, 125, 500), Hip, canvas =>
    {
        Leg(canvas, new[] { P(87, 430), P(39, 450), P(-5, 452) }, new SKPoint(-15, 452), Palette.CaramelShade);
        Leg(canvas, new[] { P(95, 448), P(51, 472), P(7, 478) }, new SKPoint(-3, 478), Palette.Caramel);
    });

    public static CutoutPiece Tail() => new("PupTail", new SKRect(-45, 296, 65, 412), TailRoot, canvas =>
    {
        using var tail = Tapered(new[] { P(47, 396), P(13, 384), P(-11, 356), P(-19, 320) }, 34, 20);
        ArtKit.Fill(canvas, tail, Palette.Caramel);
        using var tip = Circle(26, 318, 22);
        ArtKit.Inside(canvas, tail, tip, Palette.Cream);
        ArtKit.Outline(canvas, tail);
    });

    /// <summary>The wing nearer the viewer, in front of the body.</summary>
    public static CutoutPiece NearWing() => Wing("PupWingNear", Feather, FeatherShade);

    /// <summary>The far wing, behind the body: a little darker and higher, so the pair reads in depth.</summary>
    public static CutoutPiece FarWing() => Wing("PupWingFar", FeatherShade, Palette.Tone(FeatherShade, -0.12f));

    private static CutoutPiece Wing(string name, SKColor fill, SKColor vanes) => new(name, new SKRect(-60, 86, 222, 384), WingRoot, canvas =>
    {
        canvas.Scale(WingSize, WingSize, WingRoot.X, WingRoot.Y);
        using var wing = SmoothClosed(P(182, 356), P(166, 290), P(126, 222), P(64, 172), P(22, 166), P(28, 196),
            P(48, 214), P(30, 232), P(56, 254), P(46, 276), P(86, 296), P(96, 330), P(140, 358));
        ArtKit.SoftShadow(canvas, wing, 3f, 3f);
        ArtKit.Fill(canvas, wing, fill);
        using var feathers = new SKPath();
        feathers.MoveTo(156, 330);
        feathers.QuadTo(106, 280, 52, 208);
        feathers.MoveTo(152, 342);
        feathers.QuadTo(96, 300, 64, 262);
        feathers.MoveTo(160, 320);
        feathers.QuadTo(132, 252, 76, 188);
        ArtKit.Stroke(canvas, feathers, vanes, ArtKit.DetailLine);
        ArtKit.Outline(canvas, wing);
    });

    private static void Leg(SKCanvas canvas, SKPoint[] spine, SKPoint paw, SKColor fur)
    {
        using var leg = Tapered(spine, 38, 30);
        ArtKit.Shape(canvas, leg, fur);
        using var pad = Ellipse(paw.X, paw.Y, 20, 17);
        ArtKit.Shape(canvas, pad, Palette.Cream);
        using var toes = new SKPath();
        foreach (var dy in new[] { -5f, 5f })
        {
            toes.MoveTo(paw.X + 8, paw.Y + dy);
            toes.LineTo(paw.X + 18, paw.Y + dy);
        }
        ArtKit.Outline(canvas, toes, ArtKit.DetailLine);
    }

    /// <summary>The red collar with its gold tag, as the dog wears at home; it shows under the chin.</summary>
    private static void Collar(SKCanvas canvas)
    {
        using var band = SmoothClosed(P(228, 336), P(282, 352), P(334, 336), P(336, 358), P(282, 378), P(226, 358));
        ArtKit.Shape(canvas, band, Palette.Coral);
        using var tag = Circle(282, 382, 14);
        ArtKit.Shape(canvas, tag, Palette.Gold);
        using var shine = Ellipse(277, 377, 5, 3);
        ArtKit.Fill(canvas, shine, SKColors.White.WithAlpha(0xC0));
    }

    private static SKPath BodyOutline() => SmoothClosed(P(185, 322), P(265, 334), P(323, 374), P(327, 430), P(285, 476),
        P(185, 488), P(85, 480), P(25, 454), P(11, 406), P(39, 354), P(105, 326));
}
