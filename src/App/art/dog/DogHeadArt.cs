using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Dog;

/// <summary>
/// The head and its mouth, drawn in the dog's shared space (<see cref="DogSpace"/>). The mouth is layered so
/// that it can open: the dark inside grows down from under the upper lip, the tongue rides on it and the
/// chin drops below it.
/// </summary>
internal static class DogHeadArt
{
    public static readonly SKPoint NeckPivot = new(DogSpace.CentreX, 335);
    public static readonly SKPoint MouthPivot = new(DogSpace.CentreX, 296);
    public static readonly SKPoint JawPivot = new(DogSpace.CentreX, 298);
    public static readonly SKPoint MuzzleCentre = new(DogSpace.CentreX, 292);
    public static readonly SKPoint NoseCentre = new(DogSpace.CentreX, 262);

    /// <summary>Depth of the open mouth's inside below the lip (art units) and how far the chin drops at full opening.</summary>
    public const float MouthDepth = 50f;
    public const float JawDrop = 32f;

    public static readonly SKRect HeadArea = new(146, 46, 454, 356);

    public static CutoutPiece Head() => new("Head", HeadArea, NeckPivot, canvas =>
    {
        using var head = HeadOutline();
        ArtKit.Fill(canvas, head, Palette.Caramel);
        using (var forehead = Ellipse(270, 112, 62, 22)) ArtKit.Inside(canvas, head, forehead, Palette.CaramelLight);
        using (var underChin = Ellipse(300, 356, 150, 46)) ArtKit.Inside(canvas, head, underChin, Palette.CaramelShade);
        using (var blaze = SmoothClosed(P(300, 112), P(312, 136), P(309, 200), P(316, 252), P(300, 262), P(284, 252), P(291, 200), P(288, 136)))
            ArtKit.Inside(canvas, head, blaze, Palette.Cream);
        foreach (var x in new[] { 226f, 374f })
            using (var blush = Ellipse(x, 270, 24, 13)) ArtKit.Inside(canvas, head, blush, Palette.Blush.WithAlpha(0x90));
        ArtKit.Outline(canvas, head);
    });

    public static CutoutPiece Muzzle() => new("Muzzle", new SKRect(220, 240, 380, 346), MuzzleCentre, canvas =>
    {
        using var muzzle = MuzzleOutline();
        ArtKit.Fill(canvas, muzzle, Palette.Cream);
        using var shade = Ellipse(300, 346, 90, 22);
        ArtKit.Inside(canvas, muzzle, shade, Palette.CreamShade);
    });

    public static CutoutPiece Nose() => new("Nose", new SKRect(268, 238, 332, 286), NoseCentre, canvas =>
    {
        using var nose = SmoothClosed(P(276, 252), P(300, 246), P(324, 252), P(321, 265), P(300, 279), P(279, 265));
        ArtKit.Shape(canvas, nose, Palette.Nose);
        using var shine = Ellipse(291, 254, 9, 4.5f);
        ArtKit.Fill(canvas, shine, SKColors.White.WithAlpha(0xB0));
    });

    /// <summary>The two lobes of the upper lip with the line down from the nose; in front of the open mouth.</summary>
    public static CutoutPiece UpperLip() => new("UpperLip", new SKRect(244, 270, 356, 318), MouthPivot, canvas =>
    {
        using var lobes = new SKPath();
        lobes.MoveTo(258, 295);
        lobes.CubicTo(262, 310, 292, 312, 300, 296);
        lobes.CubicTo(308, 312, 338, 310, 342, 295);
        lobes.CubicTo(330, 286, 312, 282, 300, 280);
        lobes.CubicTo(288, 282, 270, 286, 258, 295);
        lobes.Close();
        ArtKit.Fill(canvas, lobes, Palette.Cream);
        using var lip = new SKPath();
        lip.MoveTo(251, 289);
        lip.QuadTo(256, 296, 260, 297);
        lip.CubicTo(268, 310, 294, 310, 300, 296);
        lip.CubicTo(306, 310, 332, 310, 340, 297);
        lip.QuadTo(344, 296, 349, 289);
        lip.MoveTo(300, 276);
        lip.LineTo(300, 296);
        ArtKit.Outline(canvas, lip);
    });

    /// <summary>The dark inside of the open mouth; its top hides under the upper lip, it opens downwards.</summary>
    public static CutoutPiece MouthInside() => new("MouthInside", new SKRect(250, 290, 350, 360), MouthPivot, canvas =>
    {
        using var inside = MouthInsideOutline();
        ArtKit.Fill(canvas, inside, Palette.MouthInside);
        using var throat = Ellipse(300, 306, 26, 10);
        ArtKit.Inside(canvas, inside, throat, Palette.Tone(Palette.MouthInside, -0.35f));
        ArtKit.Outline(canvas, inside);
    });

    public static CutoutPiece Tongue() => new("Tongue", new SKRect(272, 316, 328, 350), new SKPoint(300, 344), canvas =>
    {
        using var inside = MouthInsideOutline();
        canvas.Save();
        canvas.ClipPath(inside, antialias: true);
        using var tongue = SmoothClosed(P(274, 338), P(286, 322), P(300, 319), P(314, 322), P(326, 338), P(300, 354));
        ArtKit.Fill(canvas, tongue, Palette.Tongue);
        using var groove = SmoothOpen(P(300, 325), P(300, 336));
        ArtKit.Stroke(canvas, groove, Palette.TongueShade, ArtKit.DetailLine);
        canvas.Restore();
    });

    /// <summary>The chin under the mouth; it drops as the mouth opens.</summary>
    public static CutoutPiece Jaw() => new("Jaw", new SKRect(260, 292, 340, 334), JawPivot, canvas =>
    {
        using var chin = SmoothClosed(P(266, 298), P(300, 296), P(334, 298), P(330, 310), P(300, 322), P(270, 310));
        ArtKit.Fill(canvas, chin, Palette.Cream);
        using var line = SmoothOpen(P(272, 306), P(284, 317), P(300, 321), P(316, 317), P(328, 306));
        ArtKit.Outline(canvas, line, ArtKit.DetailLine);
    });

    /// <summary>The floppy ear on the viewer's left; it swings about its root on top of the head.</summary>
    public static CutoutPiece EarLeft() => new("EarLeft", new SKRect(108, 76, 236, 316), new SKPoint(200, 98), canvas =>
    {
        using var ear = SmoothClosed(P(206, 88), P(226, 106), P(220, 176), P(202, 252), P(172, 298), P(136, 292),
            P(118, 248), P(124, 170), P(150, 108), P(180, 88));
        ArtKit.Fill(canvas, ear, Palette.EarBrown);
        using var inner = SmoothClosed(P(196, 112), P(204, 170), P(186, 244), P(160, 276), P(142, 262), P(144, 180), P(166, 122));
        ArtKit.Inside(canvas, ear, inner, Palette.EarBrownLight);
        ArtKit.Outline(canvas, ear);
    });

    public static SKPath HeadOutline()
    {
        using var skull = SmoothClosed(P(300, 74), P(368, 80), P(424, 118), P(446, 198), P(432, 272), P(384, 326),
            P(300, 346), P(216, 326), P(168, 272), P(154, 198), P(176, 118), P(232, 80));
        using var tuft = SmoothClosed(P(270, 90), P(278, 70), P(292, 74), P(300, 56), P(316, 60), P(322, 74), P(332, 88));
        return skull.Op(tuft, SKPathOp.Union);
    }

    private static SKPath MuzzleOutline() => SmoothClosed(P(300, 248), P(348, 254), P(374, 284), P(362, 322),
        P(300, 340), P(238, 322), P(226, 284), P(252, 254));

    private static SKPath MouthInsideOutline() => SmoothClosed(P(258, 296), P(300, 294), P(342, 296), P(336, 322),
        P(300, MouthPivot.Y + MouthDepth), P(264, 322));
}
