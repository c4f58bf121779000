/*
 * Builds the sprites of the rating prompt. Face paints a button base, then eyes, cheeks for a
 * happy mood only, and the mouth through DrawMouth, with features in a dark tone of the button's
 * colour. Stars lays out its row by formula and needs no other method here.
 */
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Settings;

/// <summary>The rating prompt's three answer faces (big round buttons, <see cref="FaceRadius"/>) and its row of stars.</summary>
public static class RatingArt
{
    public const float FaceRadius = 0.56f;

    private const float Pad = 14f;

    /// <summary>A face button; <paramref name="mood"/> −1 sad, 0 so-so, 1 happy.</summary>
    public static Sprite Face(string name, int mood, SKColor colour)
    {
        // A radius of 56 plus Pad gives c = 70, so the sprite is 140 square and c serves as both x
        // and y of the centre.
        float r = FaceRadius * 100, c = r + Pad;
        return ArtKit.Sprite(name, 2 * c, 2 * c, c, c, canvas =>
        {
            ArtKit.RoundButtonBase(canvas, c, c, r, colour);
            var ink = Palette.Tone(colour, -0.55f);
            foreach (var dx in new[] { -18f, 18f })
            {
                using var eye = Ellipse(c + dx, c - 2, 7, 9.5f);
                ArtKit.Fill(canvas, eye, ink);
                // The glint is shifted right in both eyes rather than mirrored, so the light seems
                // to come from one side.
                ArtKit.Disc(canvas, c + dx + 2.5f, c - 5.5f, 2.6f, SKColors.White);
            }
            if (mood > 0)
                foreach (var dx in new[] { -30f, 30f })
                {
                    using var cheek = Ellipse(c + dx, c + 14, 9, 5.5f);
                    ArtKit.Fill(canvas, cheek, Palette.Blush.WithAlpha(0xB0));
                }
            DrawMouth(canvas, c, mood, ink);
        });
    }

    /// <summary>Five gold stars in a gentle arc, <paramref name="width"/> world units wide.</summary>
    public static Sprite Stars(float width)
    {
        float w = width * 100, h = 110;
        return ArtKit.Sprite("Stars", w, h, w / 2, h / 2, canvas =>
        {
            for (int i = 0; i < 5; i++)
            {
                // Width only changes the spacing, as radii and height are fixed. At 5 world units
                // the centres lie at x = 50, 150, 250, 350, 450 and y = 67, 58, 49, 58, 67, so the
                // larger middle star stands highest.
                float x = w * (i + 0.5f) / 5, y = h / 2 + MathF.Abs(i - 2) * 9 - 6, r = i == 2 ? 42 : 35;
                using var star = Star(x, y, r, r * 0.48f);
                ArtKit.SoftShadow(canvas, star, 3, 3);
                ArtKit.Fill(canvas, star, Palette.Gold);
                ArtKit.Stroke(canvas, star, Palette.BrassShade, ArtKit.DetailLine);
                using var shine = Circle(x - r * 0.2f, y - r * 0.25f, r * 0.16f);
                ArtKit.Fill(canvas, shine, SKColors.White.WithAlpha(0x90));
            }
        });
    }

    private static void DrawMouth(SKCanvas canvas, float c, int mood, SKColor ink)
    {
        using var mouth = new SKPath();
        if (mood > 0)
        {
            mouth.MoveTo(c - 22, c + 14);
            mouth.QuadTo(c, c + 44, c + 22, c + 14);
            mouth.Close();
            ArtKit.Fill(canvas, mouth, ink);
            using var tongue = Ellipse(c, c + 27, 9, 6);
            // The tongue reaches c + 33 but the smile's lowest point is c + 29, so it has to be
            // kept inside the mouth's outline.
            ArtKit.Inside(canvas, mouth, tongue, Palette.Tongue);
            return;
        }
        mouth.MoveTo(c - 17, c + 25);
        // Only the sign of mood counts. The sad curve is pulled up to c + 18 between corners at c
        // + 25; the so-so line ends 3 units higher on the right, a slightly crooked mouth.
        if (mood < 0) mouth.QuadTo(c, c + 11, c + 17, c + 25);
        else mouth.LineTo(c + 17, c + 22);
        ArtKit.Stroke(canvas, mouth, ink, 6.5f);
    }
}
