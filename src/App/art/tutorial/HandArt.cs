using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Tutorial;

/// <summary>
/// The tutorial's demonstrating hand: a friendly cartoon glove pointing up with its index finger, and the
/// ring that shows where it touches. The hand's pivot is the fingertip, so placing it places the touch.
/// </summary>
public static class HandArt
{
    public const float RingRadius = 0.34f;

    private static readonly SKColor Glove = new(0xFF, 0xFF, 0xFF);
    private static readonly SKColor GloveShade = new(0xE6, 0xE1, 0xEE);

    /// <summary>About 1.3 × 1.7 world units; the fingertip at (60, 12) of its 130 × 170 art units.</summary>
    public static Sprite Hand() => ArtKit.Sprite("Hand", 130, 170, 60, 12, canvas =>
    {
        using var glove = Silhouette();
        ArtKit.SoftShadow(canvas, glove, 6, 5);
        ArtKit.Fill(canvas, glove, Glove);
        using var shade = SmoothClosed(P(84, 70), P(112, 88), P(110, 124), P(92, 138), P(78, 120));
        ArtKit.Inside(canvas, glove, shade, GloveShade);
        ArtKit.Outline(canvas, glove);

        using var details = new SKPath();
        details.MoveTo(52, 60);
        details.QuadTo(60, 63, 68, 60);
        details.MoveTo(74, 86);
        details.QuadTo(80, 92, 86, 86);
        details.MoveTo(88, 96);
        details.QuadTo(94, 102, 100, 96);
        details.MoveTo(44, 104);
        details.QuadTo(52, 110, 58, 104);
        ArtKit.Stroke(canvas, details, Palette.Outline, ArtKit.DetailLine);

        using var cuff = RoundRect(34, 132, 72, 30, 12);
        ArtKit.Shape(canvas, cuff, Palette.SkyBlue);
        using var stripe = new SKPath();
        stripe.MoveTo(40, 146);
        stripe.LineTo(100, 146);
        ArtKit.Stroke(canvas, stripe, Palette.Tone(Palette.SkyBlue, 0.45f), ArtKit.DetailLine);
        using var nail = RoundRect(53, 14, 14, 12, 6);
        ArtKit.Fill(canvas, nail, GloveShade);
    });

    /// <summary>A soft white ring, drawn growing and fading where the finger touches.</summary>
    public static Sprite Ring()
    {
        float r = RingRadius * 100, c = r + 8;
        return ArtKit.Sprite("TouchRing", 2 * c, 2 * c, c, c, canvas =>
        {
            using var ring = Circle(c, c, r);
            ArtKit.Stroke(canvas, ring, SKColors.White.WithAlpha(0xD0), 7);
            using var inner = Circle(c, c, r * 0.55f);
            ArtKit.Fill(canvas, inner, SKColors.White.WithAlpha(0x50));
        });
    }

    /// <summary>Index finger, fist with three curled fingers and a thumb, as one outline.</summary>
    private static SKPath Silhouette()
    {
        using var finger = RoundRect(46, 8, 28, 86, 14);
        using var fist = RoundRect(34, 64, 78, 76, 28);
        using var knuckles = new SKPath();
        knuckles.AddCircle(84, 76, 14);
        knuckles.AddCircle(98, 88, 13);
        knuckles.AddCircle(104, 104, 12);
        using var thumb = Tapered(new[] { P(48, 118), P(34, 104), P(24, 84) }, 24, 18);
        using var hand = finger.Op(fist, SKPathOp.Union);
        using var withKnuckles = hand.Op(knuckles, SKPathOp.Union);
        return withKnuckles.Op(thumb, SKPathOp.Union);
    }
}
