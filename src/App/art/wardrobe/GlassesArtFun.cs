/*
 * Builds three eyewear pieces that each need a construction of their own, so unlike in GlassesArt
 * there is no common area or lens pattern. Each callback paints from back to front, and the parts
 * that fasten the piece to the head go down first so that the frame or lens covers their ends.
 * ThreeDGlasses takes its arms from GlassesArt.Temples.
 */
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Wardrobe;

/// <summary>The playful eyewear: ski goggles with their strap, a monocle on a chain and 3-D glasses.</summary>
internal static class GlassesArtFun
{
    private static readonly SKPoint Rest = HeadwearSpace.EyeLine;
    /// <summary>
    /// Y repeats the value in GlassesArt and is not linked to it; change both together to keep all
    /// eyewear on one line.
    /// </summary>
    private const float L = HeadwearSpace.EyeLeftX, R = HeadwearSpace.EyeRightX, Y = 206f;

    /// <summary>One wide mirrored visor over both eyes, its strap running round the head.</summary>
    public static CutoutPiece SkiGoggles() => new("SkiGoggles", new SKRect(140, 138, 460, 272), Rest, canvas =>
    {
        // The strap is one band across the whole head, 2 units past each temple position. The
        // opaque frame painted next hides its middle.
        using var strap = Polygon(
            P(HeadwearSpace.TempleLeftX - 2, Y - 26),
            P(HeadwearSpace.TempleRightX + 2, Y - 26),
            P(HeadwearSpace.TempleRightX + 2, Y + 2),
            P(HeadwearSpace.TempleLeftX - 2, Y + 2));
        ArtKit.Shape(canvas, strap, Palette.Teal, ArtKit.DetailLine);
        // The points are symmetrical about x = 300, and the one at Y + 30 lifts the lower edge to
        // make room for the nose.
        using var frame = SmoothClosed(P(196, Y - 48), P(300, Y - 56), P(404, Y - 48), P(414, Y + 6), P(388, Y + 46),
            P(336, Y + 48), P(300, Y + 30), P(264, Y + 48), P(212, Y + 46), P(186, Y + 6));
        ArtKit.Shape(canvas, frame, SKColors.White);
        // The same ten points as the frame, drawn in by 10 to 12 units, which leaves the white
        // rim. Change both lists together.
        using var visor = SmoothClosed(P(206, Y - 38), P(300, Y - 45), P(394, Y - 38), P(402, Y + 4), P(382, Y + 34),
            P(336, Y + 36), P(300, Y + 19), P(264, Y + 36), P(218, Y + 34), P(198, Y + 4));
        // Without explicit positions the four colours are spaced evenly, 27 units apart over the
        // 81-unit height.
        using var mirror = SKShader.CreateLinearGradient(new SKPoint(0, Y - 45), new SKPoint(0, Y + 36),
            new[] { Palette.Grape, Palette.Rose, Palette.Tangerine, Palette.Sunflower }, SKShaderTileMode.Clamp);
        ArtKit.Fill(canvas, visor, mirror);
        foreach (var (x0, x1) in new[] { (236f, 262f), (272f, 284f) })
        {
            // Both streaks lean 40 units to the right; they are 26 and 12 wide.
            using var streak = Polygon(P(x0, Y + 30), P(x0 + 40, Y - 44), P(x1 + 40, Y - 44), P(x1, Y + 30));
            ArtKit.Inside(canvas, visor, streak, SKColors.White.WithAlpha(0x55));
        }
        ArtKit.Outline(canvas, visor, ArtKit.DetailLine);
    });

    /// <summary>A gold-rimmed monocle on the right eye, its chain looping down the cheek.</summary>
    public static CutoutPiece Monocle() => new("Monocle", new SKRect(290, 146, 460, 330), Rest, canvas =>
    {
        using var chain = new SKPath();
        // The chain starts about 47 units from the lens centre, inside the radius of 50, so the
        // rim painted later covers its end.
        chain.MoveTo(R + 40, Y + 26);
        chain.CubicTo(R + 70, Y + 80, R + 96, Y + 70, HeadwearSpace.TempleRightX - 6, Y + 104);
        // The dash pattern needs a paint of its own. Round caps add 2.25 to both ends of each
        // 7-unit dash, so the 5-unit gaps shrink to 0.5 and the dashes read as links over the
        // darker solid line.
        using var links = new SKPaint
        {
            Color = Palette.Brass, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4.5f,
            StrokeCap = SKStrokeCap.Round, PathEffect = SKPathEffect.CreateDash(new[] { 7f, 5f }, 0)
        };
        ArtKit.Stroke(canvas, chain, Palette.BrassShade, 7);
        canvas.DrawPath(chain, links);
        using var lens = Circle(R, Y + 2, 50);
        ArtKit.Fill(canvas, lens, Palette.Glass.WithAlpha(0x48));
        using var glint = new SKPath();
        glint.AddArc(new SKRect(R - 38, Y - 36, R + 38, Y + 40), 205, 55);
        ArtKit.Stroke(canvas, glint, SKColors.White.WithAlpha(0xE0), 6);
        ArtKit.Stroke(canvas, lens, Palette.Outline, 12);
        ArtKit.Stroke(canvas, lens, Palette.Brass, 7);
        // Sits on the rim, over the place where the chain begins.
        using var ring = Circle(R + 38, Y + 32, 6);
        ArtKit.Shape(canvas, ring, Palette.Brass, ArtKit.DetailLine);
    });

    /// <summary>Cinema 3-D glasses: a white card frame with one red and one cyan lens.</summary>
    public static CutoutPiece ThreeDGlasses() => new("ThreeDGlasses", new SKRect(140, 140, 460, 266), Rest, canvas =>
    {
        GlassesArt.Temples(canvas, SKColors.White, 186);
        using var frame = new SKPath();
        frame.AddRoundRect(new SKRect(190, Y - 42, 410, Y + 40), 22, 22);
        using var nose = Ellipse(300, Y + 42, 24, 22);
        // The ellipse is centred 2 units below the card's lower edge, so it cuts a nose notch that
        // reaches up to Y + 20.
        using var card = frame.Op(nose, SKPathOp.Difference)!;
        ArtKit.Shape(canvas, card, SKColors.White);
        foreach (var (cx, tint) in new[] { (L, new SKColor(0xE8, 0x3A, 0x4A)), (R, new SKColor(0x2C, 0xC6, 0xD8)) })
        {
            using var lens = RoundRect(cx - 40, Y - 30, 80, 56, 14);
            // The alpha replaces the tint's own, leaving the lens a little over half opaque so
            // that the eyes show through.
            ArtKit.Fill(canvas, lens, tint.WithAlpha(0x90));
            using var shine = RoundRect(cx - 30, Y - 24, 20, 8, 4);
            ArtKit.Fill(canvas, shine, SKColors.White.WithAlpha(0x90));
            ArtKit.Outline(canvas, lens, ArtKit.DetailLine);
        }
    });
}
