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

    /// <summary>About 1.3 × 1.7 world units; the fingertip at (49, 12) of its 130 × 170 art units.</summary>
    public static Sprite Hand() => ArtKit.Sprite("Hand", 130, 170, 49, 12, canvas =>
    {
        using var finger = RoundRect(36, 8, 27, 84, 13.5f);
        using var fist = RoundRect(30, 62, 78, 76, 26);
        using var glove = finger.Op(fist, SKPathOp.Union);
        ArtKit.SoftShadow(canvas, glove, 6, 5);
        ArtKit.Fill(canvas, glove, Glove);
        using var shade = RoundRect(88, 62, 40, 80, 20);
        ArtKit.Inside(canvas, glove, shade, GloveShade);
        ArtKit.Outline(canvas, glove);

        // The folded fingers show as three rolls on the front of the fist, the thumb lies across them.
        for (int i = 0; i < 3; i++)
        {
            using var roll = RoundRect(60, 68 + i * 19, 44 - i * 3, 19, 9.5f);
            ArtKit.Shape(canvas, roll, Glove, ArtKit.DetailLine);
        }
        using var thumb = Tapered(new[] { P(40, 124), P(56, 115), P(74, 108) }, 22, 18);
        ArtKit.Shape(canvas, thumb, Glove, ArtKit.DetailLine);

        using var cuff = RoundRect(32, 132, 74, 30, 12);
        ArtKit.Shape(canvas, cuff, Palette.SkyBlue);
        using var stripe = new SKPath();
        stripe.MoveTo(40, 146);
        stripe.LineTo(98, 146);
        ArtKit.Stroke(canvas, stripe, Palette.Tone(Palette.SkyBlue, 0.45f), ArtKit.DetailLine);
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
}
