/*
 * Draws the pick-ups as independent sprites, each from a canvas size, a pivot and a callback that
 * paints back to front, so reordering statements changes what hides what. The spring's cap, the
 * trampoline's mat and the propeller's blades have sprites of their own, which lets them move
 * apart from what they sit on. The helpers at the end draw around a position passed in, so one
 * shape can serve canvases of different sizes. No state is kept between calls.
 */
using Chatterpup.Art;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Jump.Art;

/// <summary>
/// The things that sit on platforms or float in the air, each drawn around its centre (the pivot) at the
/// size it has in the game: springs, trampolines, the propeller cap, the rocket, the double-points star,
/// the shield bubble, the magnet, bones and the big golden treat.
/// </summary>
public static class PickUpArt
{
    /// <summary>The spring's coil, pivot at its foot, so squashing it keeps it on the platform.</summary>
    public static Sprite Coil() => ArtKit.Sprite("Coil", 56, 40, 28, 36, canvas =>
    {
        using var foot = RoundRect(8, 28, 40, 9, 4);
        ArtKit.Shape(canvas, foot, Palette.Coral, ArtKit.DetailLine);
        // The turns are stacked upwards at y 24, 16 and 8. The top one reaches y 1 with its
        // stroke, so a fourth at this spacing would leave the canvas.
        for (var i = 0; i < 3; i++)
        {
            using var turn = Ellipse(28, 24 - i * 8, 15, 4);
            // The wide dark stroke goes first and the narrow light one over it, which leaves 1.5
            // units of outline on either side of the wire.
            ArtKit.Stroke(canvas, turn, Palette.Outline, 6);
            ArtKit.Stroke(canvas, turn, Palette.Tone(Palette.Glass, -0.1f), 3);
        }
    });

    /// <summary>The spring's cap, riding on top of the coil.</summary>
    public static Sprite SpringCap() => ArtKit.Sprite("SpringCap", 56, 22, 28, 14, canvas =>
    {
        using var cap = RoundRect(8, 6, 40, 11, 5);
        ArtKit.Shape(canvas, cap, Palette.Coral, ArtKit.DetailLine);
        using var shine = RoundRect(14, 8, 16, 3, 1.5f);
        ArtKit.Fill(canvas, shine, SKColors.White.WithAlpha(0x90));
    });

    public static Sprite TrampolineFrame() => ArtKit.Sprite("TrampolineFrame", 96, 44, 48, 22, canvas =>
    {
        foreach (var x in new[] { 18f, 78f })
        {
            using var leg = new SKPath();
            leg.MoveTo(x, 16);
            // Legs splay away from the middle at x 48: the one starting at 18 ends at 10, the one
            // at 78 ends at 86. Their tops at y 16 lie within the rim's 10 to 20, so the rim drawn
            // afterwards covers the joints.
            leg.LineTo(x + (x < 48 ? -8 : 8), 38);
            ArtKit.Stroke(canvas, leg, Palette.Outline, 7);
            ArtKit.Stroke(canvas, leg, Palette.Grape, 3.5f);
        }
        using var rim = RoundRect(6, 10, 84, 10, 5);
        ArtKit.Shape(canvas, rim, Palette.Grape, ArtKit.DetailLine);
    });

    /// <summary>The trampoline's mat, dipping when the dog lands.</summary>
    public static Sprite TrampolineMat() => ArtKit.Sprite("TrampolineMat", 80, 16, 40, 8, canvas =>
    {
        using var mat = RoundRect(4, 3, 72, 9, 4.5f);
        ArtKit.Fill(canvas, mat, Palette.Sunflower);
        // Five stripes start at x 12, 26, 40, 54 and 68, with gaps of 8. The last ends at 74,
        // inside the mat's rounded end, so it is drawn against the mat's shape and not as a plain
        // rectangle.
        for (var x = 12f; x < 72; x += 14)
        {
            using var stripe = RoundRect(x, 3, 6, 9, 0);
            ArtKit.Inside(canvas, mat, stripe, Palette.Coral);
        }
        ArtKit.Outline(canvas, mat, ArtKit.DetailLine);
    });

    /// <summary>The propeller cap as a pick-up: a striped beanie with its blades above.</summary>
    public static Sprite PropellerCap() => ArtKit.Sprite("PropellerCap", 64, 56, 32, 30, canvas => Beanie(canvas, 32, 40));

    /// <summary>The propeller's blades alone (their spin is the blades squashing and stretching).</summary>
    public static Sprite Blades() => ArtKit.Sprite("Blades", 64, 16, 32, 8, canvas =>
    {
        // The blades meet around (32, 8), which is also the sprite's pivot, so squashing them for
        // the spin leaves the hub in place.
        using var blades = SmoothClosed(P(4, 8), P(30, 4), P(32, 8), P(60, 12), P(34, 10));
        ArtKit.Shape(canvas, blades, Palette.Sunflower, ArtKit.DetailLine);
        ArtKit.Disc(canvas, 32, 8, 3.5f, Palette.Coral);
    });

    /// <summary>
    /// At scale 1 the drawing spans x 6 to 46 and y 6 to 74 before outlines, so a larger scale
    /// needs a larger canvas too.
    /// </summary>
    public static Sprite Rocket() => ArtKit.Sprite("Rocket", 52, 84, 26, 42, canvas => RocketBody(canvas, 26, 42, 1f));

    /// <summary>The double-points star with its ×2.</summary>
    public static Sprite DoubleStar() => ArtKit.Sprite("DoubleStar", 64, 64, 32, 32, canvas =>
    {
        using var star = Star(32, 33, 27, 13);
        ArtKit.SoftShadow(canvas, star, 3, 2);
        using var gold = ArtKit.VerticalGradient(Palette.Glow, Palette.Gold, 8, 56);
        ArtKit.Fill(canvas, star, gold);
        ArtKit.Stroke(canvas, star, Palette.BrassShade, ArtKit.DetailLine);
        Times2(canvas, 32, 35, 0.9f, Palette.Tangerine);
    });

    /// <summary>The shield pick-up: a blue bubble with a paw badge.</summary>
    public static Sprite ShieldOrb() => ArtKit.Sprite("ShieldOrb", 64, 64, 32, 32, canvas =>
    {
        using var orb = Circle(32, 32, 25);
        // The gradient's centre sits up and left of the orb's to suggest light from that side. The
        // orb's far edge is about 38 units from it, beyond the radius of 30, and Clamp keeps that
        // part plain sky blue.
        using var blue = SKShader.CreateRadialGradient(new SKPoint(24, 22), 30, new[] { Palette.Tone(Palette.SkyBlue, 0.7f), Palette.SkyBlue },
            SKShaderTileMode.Clamp);
        ArtKit.Fill(canvas, orb, blue);
        using var badge = SmoothClosed(P(32, 18), P(44, 22), P(42, 38), P(32, 46), P(22, 38), P(20, 22));
        ArtKit.Fill(canvas, badge, SKColors.White);
        using var shine = Ellipse(23, 20, 7, 4);
        ArtKit.Fill(canvas, shine, SKColors.White.WithAlpha(0xB0));
        ArtKit.Stroke(canvas, orb, Palette.Tone(Palette.SkyBlue, -0.3f), ArtKit.DetailLine);
    });

    public static Sprite Magnet() => ArtKit.Sprite("Magnet", 64, 64, 32, 32, canvas =>
    {
        using var horseshoe = new SKPath();
        horseshoe.MoveTo(14, 12);
        horseshoe.LineTo(14, 32);
        // The sweep is negative so that the arc runs from the left arm through the bottom (32, 50)
        // to the right arm at (50, 32); a positive one would bow over the top. Passing false
        // continues the same contour, so the horseshoe is stroked as one line.
        horseshoe.ArcTo(new SKRect(14, 14, 50, 50), 180, -180, false);
        horseshoe.LineTo(50, 12);
        ArtKit.Stroke(canvas, horseshoe, Palette.Outline, 17);
        ArtKit.Stroke(canvas, horseshoe, Palette.Coral, 11);
        foreach (var x in new[] { 14f, 50f })
        {
            using var tip = RoundRect(x - 7, 8, 14, 9, 2);
            ArtKit.Shape(canvas, tip, Palette.Tone(Palette.Glass, -0.05f), ArtKit.DetailLine);
        }
    });

    public static Sprite Bone() => ArtKit.Sprite("Bone", 56, 32, 28, 16, canvas => BoneShape(canvas, 28, 16, 1f, Palette.Milk));

    /// <summary>The big treat: a golden bone with a glow, worth a handful of points.</summary>
    public static Sprite GoldenTreat() => ArtKit.Sprite("GoldenTreat", 96, 64, 48, 32, canvas =>
    {
        using var glow = Circle(48, 32, 30);
        // The halo fades out over the same radius 30 as the circle it fills. The bone, at scale
        // 1.5, is about 67 wide and so sticks out of the glow at both ends.
        using var halo = ArtKit.RadialGlow(Palette.Glow.WithAlpha(0xC0), 48, 32, 30);
        ArtKit.Fill(canvas, glow, halo);
        BoneShape(canvas, 48, 32, 1.5f, Palette.Gold);
        using var sparkle = Star(74, 14, 8, 2.5f, 4);
        ArtKit.Fill(canvas, sparkle, SKColors.White);
    });

    /// <summary>
    /// Everything is measured from the cap's lower edge at bottom, but the brim hangs 4 below it
    /// and the blades rise 38 above. With bottom 40, as the pick-up uses, that is y 44 and y 2,
    /// which a caller's canvas must hold.
    /// </summary>
    internal static void Beanie(SKCanvas canvas, float cx, float bottom)
    {
        using var cap = new SKPath();
        cap.MoveTo(cx - 22, bottom);
        cap.QuadTo(cx - 22, bottom - 24, cx, bottom - 24);
        cap.QuadTo(cx + 22, bottom - 24, cx + 22, bottom);
        cap.Close();
        ArtKit.Fill(canvas, cap, Palette.SkyBlue);
        // The stripe overshoots the cap by 2 above and below, so that its ends follow the cap's
        // curve and leave no gap; the cap's outline comes after it to cover the colour's edge.
        using var stripe = RoundRect(cx - 6, bottom - 26, 12, 28, 0);
        ArtKit.Inside(canvas, cap, stripe, Palette.Coral);
        ArtKit.Outline(canvas, cap, ArtKit.DetailLine);
        using var brim = RoundRect(cx - 26, bottom - 4, 52, 8, 4);
        ArtKit.Shape(canvas, brim, Palette.Sunflower, ArtKit.DetailLine);
        using var stem = RoundRect(cx - 2.5f, bottom - 34, 5, 11, 2);
        ArtKit.Shape(canvas, stem, Palette.Outline, 1);
        using var blades = SmoothClosed(P(cx - 28, bottom - 34), P(cx - 2, bottom - 38), P(cx, bottom - 34), P(cx + 28, bottom - 30), P(cx + 2, bottom - 32));
        ArtKit.Shape(canvas, blades, Palette.Sunflower, ArtKit.DetailLine);
        ArtKit.Disc(canvas, cx, bottom - 34, 3.5f, Palette.Coral);
    }

    /// <summary>A small rocket, nose up, fins at its foot: the pick-up and the one the dog wears.</summary>
    internal static void RocketBody(SKCanvas canvas, float cx, float cy, float scale)
    {
        // Translating before scaling puts the local origin at (cx, cy) and sizes the rocket about
        // that point. Outline widths scale with it, and Restore gives the caller its own transform
        // back.
        canvas.Save();
        canvas.Translate(cx, cy);
        canvas.Scale(scale);
        foreach (var side in new[] { -1, 1 })
        {
            using var fin = new SKPath();
            fin.MoveTo(side * 8, 14);
            fin.LineTo(side * 20, 32);
            fin.LineTo(side * 8, 28);
            fin.Close();
            ArtKit.Shape(canvas, fin, Palette.Coral, ArtKit.DetailLine);
        }
        using var body = SmoothClosed(P(0, -36), P(11, -18), P(11, 22), P(0, 28), P(-11, 22), P(-11, -18));
        ArtKit.Fill(canvas, body, Palette.Milk);
        using var nose = RoundRect(-14, -40, 28, 20, 0);
        ArtKit.Inside(canvas, body, nose, Palette.Coral);
        ArtKit.Outline(canvas, body, ArtKit.DetailLine);
        using var window = Circle(0, -2, 6);
        ArtKit.Shape(canvas, window, Palette.Glass, ArtKit.DetailLine);
        ArtKit.Disc(canvas, -2, -4, 2, SKColors.White);
        canvas.Restore();
    }

    internal static void Times2(SKCanvas canvas, float cx, float cy, float scale, SKColor ink)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold), 22 * scale);
        using var paint = ArtKit.FillPaint(ink);
        // DrawText takes a baseline, not a middle, so the text is lowered by 8 units times the
        // scale to look centred on cy. For the star, 35 + 8 × 0.9 gives a baseline of 42.2.
        canvas.DrawText("×2", cx, cy + 8 * scale, SKTextAlign.Center, font, paint);
    }

    private static void BoneShape(SKCanvas canvas, float cx, float cy, float scale, SKColor fill)
    {
        canvas.Save();
        canvas.Translate(cx, cy);
        canvas.Scale(scale);
        using var bone = new SKPath();
        bone.AddRoundRect(new SKRect(-14, -5, 14, 5), 4, 4);
        // Knobs of radius 6.5 sit 10 apart at each end, so each pair overlaps and also runs into
        // the shaft, giving the bone its notched ends.
        foreach (var (x, y) in new[] { (-16f, -5f), (-16f, 5f), (16f, -5f), (16f, 5f) }) bone.AddCircle(x, y, 6.5f);
        using var whole = new SKPath();
        whole.AddPath(bone);
        // Merges the shaft and knobs into one contour; without it the outline would also be drawn
        // along the overlaps inside the bone. If Simplify returns null, an empty path is used and
        // no bone appears.
        using var simple = whole.Simplify() ?? new SKPath();
        // Dividing by the scale cancels the canvas scaling, so the large golden bone has the same
        // line thickness as the small one.
        ArtKit.Shape(canvas, simple, fill, ArtKit.DetailLine / scale);
        canvas.Restore();
    }
}
