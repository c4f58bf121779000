using Chatterpup.Art;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Jump.Art;

/// <summary>
/// The jumping dog: the pet as a chibi puppy seen from the side, facing left (the game turns it), with a big
/// head, a floppy ear, four short legs and a tail. All pieces share one 200 × 200 space whose centre
/// (100, 105) is the dog's position; legs, ear and tail turn about their roots. The furred pieces come in
/// two layers, as the pet's do, so that a suit can replace the fur: a coat fill a material texture may
/// cover, and an ink layer above it with the outline and paws.
/// </summary>
internal static class JumperArt
{
    public static readonly SKPoint Centre = new(100, 105);
    public static readonly SKPoint HeadRoot = new(92, 104);
    public static readonly SKPoint EarRoot = new(103, 62);
    public static readonly SKPoint TailRoot = new(140, 118);
    public static readonly SKPoint FrontHip = new(94, 136), BackHip = new(130, 136);

    /// <summary>
    /// The one canvas every coat fill is drawn on: a suit's texture is stretched over a sprite's whole canvas,
    /// so one shared canvas lays one fabric over body, legs and tail, seamless and at one scale.
    /// </summary>
    public static readonly SKRect CoatArea = new(60, 68, 190, 172);

    /// <summary>Darkens whatever the far legs' coat shows, fur or suit, so they read as behind.</summary>
    private static readonly SKColor FarShade = Palette.EarBrown.WithAlpha(0x4D);

    public static CutoutPiece Body() => Coat("Body", Centre, BodyOutline);

    public static CutoutPiece BodyInk() => new("BodyInk", new SKRect(66, 96, 158, 162), Centre, canvas =>
    {
        using var body = BodyOutline();
        using var belly = Ellipse(108, 146, 26, 13);
        ArtKit.Inside(canvas, body, belly, Palette.Cream);
        using var back = Ellipse(118, 108, 30, 10);
        ArtKit.Inside(canvas, body, back, Palette.CaramelLight.WithAlpha(0xA0));
        ArtKit.Outline(canvas, body);
    });

    public static CutoutPiece Tail() => Coat("Tail", TailRoot, TailOutline);

    public static CutoutPiece TailInk() => new("TailInk", new SKRect(128, 70, 184, 130), TailRoot, canvas =>
    {
        using var tail = TailOutline();
        ArtKit.Outline(canvas, tail);
        ArtKit.Disc(canvas, 171, 81, 5, Palette.Cream);
    });

    public static CutoutPiece FrontLegNear() => Coat("FrontLegNear", FrontHip, () => LegOutline(FrontHip));
    public static CutoutPiece FrontLegFar() => Coat("FrontLegFar", FarHip(FrontHip), () => LegOutline(FarHip(FrontHip)));
    public static CutoutPiece BackLegNear() => Coat("BackLegNear", BackHip, () => LegOutline(BackHip));
    public static CutoutPiece BackLegFar() => Coat("BackLegFar", FarHip(BackHip), () => LegOutline(FarHip(BackHip)));

    /// <summary>The outline, paw and toe line of a leg, riding on its coat fill; far legs are shaded.</summary>
    public static CutoutPiece LegInk(CutoutPiece leg, bool far) =>
        new(leg.Name + "Ink", new SKRect(leg.Pivot.X - 12, leg.Pivot.Y - 10, leg.Pivot.X + 14, leg.Pivot.Y + 36), leg.Pivot, canvas =>
        {
            var hip = leg.Pivot;
            using var outline = LegOutline(hip);
            if (far) ArtKit.Fill(canvas, outline, FarShade);
            ArtKit.Outline(canvas, outline);
            using var paw = Ellipse(hip.X - 1, hip.Y + 27, 11, 7);
            ArtKit.Shape(canvas, paw, Palette.Cream);
            using var toe = new SKPath();
            toe.MoveTo(hip.X - 4, hip.Y + 24);
            toe.LineTo(hip.X - 4, hip.Y + 30);
            ArtKit.Outline(canvas, toe, 2.5f);
        });

    /// <summary>The head with its muzzle to the left, the eye, the smile with its tongue, the collar under it.</summary>
    public static CutoutPiece Head() => new("Head", new SKRect(20, 36, 130, 124), HeadRoot, canvas =>
    {
        using var collar = RoundRect(84, 100, 34, 14, 7);
        canvas.Save();
        canvas.RotateDegrees(-18, 101, 107);
        ArtKit.Shape(canvas, collar, Palette.Coral, ArtKit.DetailLine);
        canvas.Restore();
        ArtKit.Disc(canvas, 98, 117, 6, Palette.Gold);
        using var tagRim = Circle(98, 117, 6);
        ArtKit.Outline(canvas, tagRim, 2.5f);

        using var skull = SmoothClosed(P(60, 52), P(96, 42), P(122, 66), P(118, 98), P(88, 108), P(62, 98), P(52, 76));
        ArtKit.Fill(canvas, skull, Palette.Caramel);
        using var blaze = SmoothClosed(P(66, 50), P(80, 46), P(76, 70), P(64, 78));
        ArtKit.Inside(canvas, skull, blaze, Palette.Cream);
        using var muzzle = SmoothClosed(P(30, 84), P(48, 72), P(74, 78), P(78, 98), P(56, 108), P(34, 102));
        ArtKit.Fill(canvas, muzzle, Palette.Cream);
        using var face = skull.Op(muzzle, SKPathOp.Union)!;
        ArtKit.Outline(canvas, face);

        using var cheek = Ellipse(76, 96, 9, 5);
        ArtKit.Fill(canvas, cheek, Palette.Blush.WithAlpha(0xB0));
        Mouth(canvas);
        using var nose = Ellipse(32, 85, 9, 7);
        ArtKit.Fill(canvas, nose, Palette.Nose);
        ArtKit.Disc(canvas, 29, 82, 2.5f, SKColors.White.WithAlpha(0xC0));
        Eye(canvas, 78, 70);
    });

    public static CutoutPiece Ear() => new("Ear", new SKRect(88, 52, 132, 112), EarRoot, canvas =>
    {
        using var ear = SmoothClosed(P(96, 60), P(112, 56), P(126, 76), P(124, 102), P(112, 108), P(100, 88));
        ArtKit.Shape(canvas, ear, Palette.EarBrown);
        using var inner = SmoothClosed(P(106, 66), P(116, 70), P(118, 94), P(110, 98));
        ArtKit.Inside(canvas, ear, inner, Palette.EarBrownLight);
    });

    /// <summary>The upper lid, scaled down from the brow to close the eye.</summary>
    public static CutoutPiece Lid() => new("Lid", new SKRect(64, 54, 92, 84), new SKPoint(78, 56), canvas =>
    {
        using var lid = Ellipse(78, 70, 11.5f, 13.5f);
        ArtKit.Fill(canvas, lid, Palette.Caramel);
        using var lash = new SKPath();
        lash.MoveTo(67, 80);
        lash.QuadTo(78, 86, 89, 80);
        ArtKit.Outline(canvas, lash, ArtKit.DetailLine);
    });

    /// <summary>A flat caramel fill of <paramref name="outline"/> on the shared <see cref="CoatArea"/>.</summary>
    private static CutoutPiece Coat(string name, SKPoint pivot, Func<SKPath> outline) => new(name, CoatArea, pivot, canvas =>
    {
        using var shape = outline();
        ArtKit.Fill(canvas, shape, Palette.Caramel);
    });

    private static SKPoint FarHip(SKPoint hip) => new(hip.X + 10, hip.Y);

    private static SKPath BodyOutline() => Ellipse(112, 129, 38, 27);

    private static SKPath TailOutline() => Tapered(new[] { P(138, 120), P(156, 112), P(166, 96), P(172, 80) }, 15, 6);

    private static SKPath LegOutline(SKPoint hip) => RoundRect(hip.X - 8, hip.Y - 6, 16, 32, 8);

    private static void Eye(SKCanvas canvas, float cx, float cy)
    {
        using var white = Ellipse(cx, cy, 11, 13);
        ArtKit.Shape(canvas, white, Palette.EyeWhite, ArtKit.DetailLine);
        ArtKit.Disc(canvas, cx - 3, cy + 2, 8, Palette.Iris);
        ArtKit.Disc(canvas, cx - 3.5f, cy + 2.5f, 4.5f, Palette.Pupil);
        ArtKit.Disc(canvas, cx - 6, cy - 1, 3, SKColors.White);
        ArtKit.Disc(canvas, cx - 1, cy + 5, 1.5f, SKColors.White);
        using var brow = new SKPath();
        brow.MoveTo(cx - 10, cy - 18);
        brow.QuadTo(cx - 2, cy - 23, cx + 7, cy - 18);
        ArtKit.Stroke(canvas, brow, Palette.EarBrown, ArtKit.DetailLine);
    }

    private static void Mouth(SKCanvas canvas)
    {
        using var mouth = new SKPath();
        mouth.MoveTo(40, 96);
        mouth.QuadTo(50, 108, 64, 98);
        mouth.QuadTo(54, 100, 40, 96);
        mouth.Close();
        ArtKit.Fill(canvas, mouth, Palette.MouthInside);
        using var tongue = Ellipse(52, 104, 6, 5);
        ArtKit.Inside(canvas, mouth, tongue, Palette.Tongue);
        ArtKit.Outline(canvas, mouth, ArtKit.DetailLine);
    }
}
