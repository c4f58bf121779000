using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Shared;

/// <summary>
/// Drawings of the game-over and pause screens: the dimming veil, the title ribbon, the score well, the
/// "new best!" tag, the dog's paws over the card's edge, the napping "z"s and the HUD's pause button. Art
/// units, 100 = 1 world unit; pivots at the centres.
/// </summary>
public static class FrameArt
{
    /// <summary>The veil and the black cover reach past the 5.625 × 10 view so no edge shows.</summary>
    public const float CoverLong = 10.6f, CoverShort = 6.2f;

    private const float Pad = 16f;

    public static Sprite Veil(bool landscape) => Cover("Veil", landscape, Palette.Outline.WithAlpha(0xA6));

    /// <summary>The black cover a landscape game shows as it leaves.</summary>
    public static Sprite Black(bool landscape) => Cover("Crno", landscape, SKColors.Black);

    /// <summary>The HUD's round pause button (0.8 world units across).</summary>
    public static Sprite PauseButton() => ScreenArt.Round("PauseButton", Palette.SkyBlue, FrameIcons.Pause);

    /// <summary>A banner with folded tails behind its ends; the title goes on its band.</summary>
    public static Sprite Ribbon(string name, float width, float height, SKColor colour)
    {
        float w = width * 100, h = height * 100, tail = h * 0.7f, drop = h * 0.28f;
        float left = Pad + tail, top = Pad;
        return ArtKit.Sprite(name, w + 2 * (Pad + tail), h + drop + 2 * Pad, Pad + tail + w / 2, Pad + h / 2, canvas =>
        {
            var shade = Palette.Tone(colour, -0.22f);
            foreach (var side in new[] { -1f, 1f })
            {
                float inner = side < 0 ? left + tail * 0.6f : left + w - tail * 0.6f;
                float outer = side < 0 ? Pad : left + w + tail;
                using var end = Polygon(
                    P(inner, top + drop),
                    P(outer, top + drop),
                    P(outer + side * -tail * 0.45f, top + drop + h / 2),
                    P(outer, top + drop + h),
                    P(inner, top + drop + h));
                ArtKit.SoftShadow(canvas, end);
                ArtKit.Shape(canvas, end, shade);
                float edge = side < 0 ? left : left + w;
                using var fold = Polygon(P(edge, top + h - 2), P(edge - side * tail * 0.6f, top + drop + h), P(edge, top + drop + h));
                ArtKit.Fill(canvas, fold, Palette.Tone(colour, -0.45f));
            }
            using var band = RoundRect(left, top, w, h, h * 0.22f);
            ArtKit.SoftShadow(canvas, band);
            using var light = ArtKit.VerticalGradient(Palette.Tone(colour, 0.15f), Palette.Tone(colour, -0.06f), top, top + h);
            ArtKit.Fill(canvas, band, light);
            ArtKit.Outline(canvas, band);
            using var gloss = RoundRect(left + 18, top + h * 0.12f, w - 36, h * 0.22f, h * 0.11f);
            ArtKit.Fill(canvas, gloss, SKColors.White.WithAlpha(0x40));
        });
    }

    /// <summary>A soft inset on the card that a score sits in.</summary>
    public static Sprite Well(string name, float width, float height)
    {
        float w = width * 100, h = height * 100;
        return ArtKit.Sprite(name, w + 2 * Pad, h + 2 * Pad, Pad + w / 2, Pad + h / 2, canvas =>
        {
            using var well = RoundRect(Pad, Pad, w, h, Math.Min(h / 2, 34));
            ArtKit.Fill(canvas, well, Palette.Tone(Palette.Cream, 0.35f));
            using var topShade = RoundRect(Pad - 20, Pad - 20, w + 40, 26, 0);
            ArtKit.Inside(canvas, well, topShade, Palette.CreamShade.WithAlpha(0x90));
            ArtKit.Stroke(canvas, well, Palette.CreamShade, ArtKit.DetailLine);
        });
    }

    /// <summary>The "new best!" tag: a ribbon tag with a gold star at its left end and sparkles round it.</summary>
    public static Sprite NewBestTag(float width, float height)
    {
        float w = width * 100, h = height * 100, star = MathF.Min(h * 0.78f, 36f);
        float left = Pad + star * 0.55f, top = Pad + star * 0.3f;
        return ArtKit.Sprite("NewBestTag", w + star * 0.55f + 2 * Pad + 30, h + star * 0.6f + 2 * Pad, left + w / 2, top + h / 2, canvas =>
        {
            using var tag = Polygon(
                P(left, top),
                P(left + w, top),
                P(left + w - h * 0.3f, top + h / 2),
                P(left + w, top + h),
                P(left, top + h));
            ArtKit.SoftShadow(canvas, tag);
            using var light = ArtKit.VerticalGradient(Palette.Tone(Palette.Coral, 0.12f), Palette.Tone(Palette.Coral, -0.1f), top, top + h);
            ArtKit.Fill(canvas, tag, light);
            ArtKit.Outline(canvas, tag);
            using var burst = Star(left, top + h / 2, star, star * 0.62f, 8);
            ArtKit.SoftShadow(canvas, burst);
            ArtKit.Shape(canvas, burst, Palette.Sunflower);
            using var shine = Star(left, top + h / 2, star * 0.55f, star * 0.24f);
            ArtKit.Fill(canvas, shine, Palette.Glow);
            Sparkle(canvas, left + w + 14, top + 6, 11);
            Sparkle(canvas, left + w * 0.55f, top - 4, 8);
            Sparkle(canvas, left + w - 10, top + h + 14, 7);
        });
    }

    /// <summary>Two front paws gripping the card's top edge, <paramref name="apart"/> world units between them.</summary>
    public static Sprite PeekPaws(float apart) => ArtKit.Sprite("PeekPaws", apart * 100 + 120, 90, apart * 50 + 60, 45, canvas =>
    {
        foreach (var x in new[] { 60f, apart * 100 + 60 })
        {
            using var paw = Ellipse(x, 40, 38, 26);
            ArtKit.Shape(canvas, paw, Palette.Caramel);
            using var cream = Ellipse(x, 46, 26, 15);
            ArtKit.Inside(canvas, paw, cream, Palette.CaramelLight);
            using var toes = new SKPath();
            foreach (var dx in new[] { -11f, 11f })
            {
                toes.MoveTo(x + dx, 54);
                toes.LineTo(x + dx * 0.8f, 64);
            }
            ArtKit.Stroke(canvas, toes, Palette.Outline, ArtKit.DetailLine);
        }
    });

    /// <summary>Three "z"s rising and growing to the right: the dog naps while the game is paused.</summary>
    public static Sprite Snooze() => ArtKit.Sprite("Snooze", 150, 130, 75, 65, canvas =>
    {
        foreach (var (x, y, size) in new[] { (22f, 100f, 18f), (62f, 70f, 26f), (110f, 32f, 34f) })
        {
            using var z = new SKPath();
            z.MoveTo(x - size / 2, y - size / 2);
            z.LineTo(x + size / 2, y - size / 2);
            z.LineTo(x - size / 2, y + size / 2);
            z.LineTo(x + size / 2, y + size / 2);
            ArtKit.Stroke(canvas, z, Palette.Outline, size * 0.36f + 4);
            ArtKit.Stroke(canvas, z, Palette.Dream, size * 0.36f);
        }
    });

    private static Sprite Cover(string name, bool landscape, SKColor colour)
    {
        float w = (landscape ? CoverLong : CoverShort) * 100, h = (landscape ? CoverShort : CoverLong) * 100;
        return ArtKit.Sprite(name, w, h, w / 2, h / 2, canvas =>
        {
            using var paint = ArtKit.FillPaint(colour);
            canvas.DrawRect(0, 0, w, h, paint);
        });
    }

    private static void Sparkle(SKCanvas canvas, float cx, float cy, float r)
    {
        using var spark = Star(cx, cy, r, r * 0.3f, 4);
        ArtKit.Fill(canvas, spark, Palette.Gold);
    }
}
