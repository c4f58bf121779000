/*
 * Paints a still scene of a pup in mid-leap over a spring, with ledges around it, by fixed
 * coordinates in TilePicture's art units. Draw works from the sky forwards, and the spring must
 * follow the ledge it stands on. The two share numbers: the ledge spans x 104 to 166, so the
 * spring sits at its middle, 135, with the same y of 122.
 */
using Chatterpup.Art;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Menu.Pictures;

/// <summary>The platform jumper: the pup springs up off a grassy ledge towards the next ones.</summary>
internal static class JumpPicture
{
    public static void Draw(SKCanvas canvas)
    {
        float w = TilePicture.Width, h = TilePicture.Height;
        PictureKit.Sky(canvas, w, h, Palette.SkyLight, Palette.Sky);
        PictureKit.Cloud(canvas, 34, 34, 16);
        PictureKit.Cloud(canvas, 160, 96, 12);
        Ledge(canvas, 120, 22, 58);
        Ledge(canvas, 8, 66, 50);
        Ledge(canvas, 104, 122, 62);
        Spring(canvas, 135, 122);
        PictureKit.Motion(canvas, 118, 98, -5, 16, 3, 9);
        PupSketch.Draw(canvas, new PupPose(EarSwing: 22, Look: new SKPoint(-0.4f, -1), MouthOpen: 0.55f, TailSwing: 20), 108, 52, 0.15f, -12);
        PictureKit.Sparkle(canvas, 176, 56, 5, Palette.Gold);
        PictureKit.Sparkle(canvas, 70, 20, 4, SKColors.White);
    }

    /// <summary>A floating earth ledge with a grass top, its left end at x.</summary>
    private static void Ledge(SKCanvas canvas, float x, float y, float width)
    {
        using var earth = RoundRect(x, y, width, 12, 6);
        PictureKit.Shape(canvas, earth, Palette.Wood);
        // The grass overhangs the earth by 2 at both ends and rises to y - 3, the height at which
        // Spring starts its coil.
        using var grass = RoundRect(x - 2, y - 3, width + 4, 8, 4);
        PictureKit.Shape(canvas, grass, Palette.Leaf);
    }

    private static void Spring(SKCanvas canvas, float cx, float baseY)
    {
        using var coil = new SKPath();
        coil.MoveTo(cx - 7, baseY - 3);
        // Each turn climbs 6, so the zigzag ends at baseY - 21, just inside the pad, which spans
        // baseY - 25 to baseY - 20.
        for (var i = 0; i < 3; i++)
        {
            coil.LineTo(cx + 7, baseY - 6 - i * 6);
            coil.LineTo(cx - 7, baseY - 9 - i * 6);
        }
        // The wide dark stroke goes first; the narrower grey one leaves 1 unit of it showing on
        // either side as an outline.
        ArtKit.Stroke(canvas, coil, Palette.Outline, 4.2f);
        ArtKit.Stroke(canvas, coil, Palette.CatGrey, 2.2f);
        using var pad = RoundRect(cx - 10, baseY - 25, 20, 5, 2.5f);
        PictureKit.Shape(canvas, pad, Palette.Coral);
    }
}
