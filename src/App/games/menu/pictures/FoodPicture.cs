/*
 * Paints a still scene of treats falling towards a waiting pup, in TilePicture's 190 by 142 art
 * units with y running down. Draw works back to front, so the order of its calls decides what
 * covers what: sky, floor, treats, motion strokes, shadow, pup. The treat helpers build their
 * shapes around a given centre and keep no state.
 */
using Chatterpup.Art;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Menu.Pictures;

/// <summary>The food drop: treats rain down and the pup waits under them with its mouth wide open.</summary>
internal static class FoodPicture
{
    public static void Draw(SKCanvas canvas)
    {
        float w = TilePicture.Width, h = TilePicture.Height;
        PictureKit.Sky(canvas, w, h, Palette.LoaderSkyLight, Palette.LoaderSky);
        using var floor = new SKPath();
        floor.AddRect(new SKRect(0, h - 18, w, h));
        ArtKit.Fill(canvas, floor, Palette.Floor);
        Bone(canvas, 48, 30, -24);
        Apple(canvas, 150, 22);
        Cookie(canvas, 98, 14);
        Drumstick(canvas, 162, 74);
        // A fall along (0, 12) puts two strokes above the bone, at x 44 and 52, running up from y
        // 18 to 7.8.
        PictureKit.Motion(canvas, 48, 18, 0, 12, 2, 8);
        PictureKit.Motion(canvas, 150, 8, 0, 12, 2, 8);
        PictureKit.GroundShadow(canvas, 96, h - 10, 34);
        PupSketch.Draw(canvas, new PupPose(EarSwing: 14, Look: new SKPoint(0, -1), MouthOpen: 1, TailSwing: -18), 94, 100, 0.165f);
    }

    private static void Bone(SKCanvas canvas, float cx, float cy, float degrees)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, cx, cy);
        var bone = RoundRect(cx - 14, cy - 4, 28, 8, 4);
        // The knobs are merged into the bar so that the outline runs round the whole bone and not
        // across its joints. Op gives a new path, so the old one is disposed on each pass and the
        // last by the using below.
        foreach (var (dx, dy) in new[] { (-15f, -4f), (-15f, 4f), (15f, -4f), (15f, 4f) })
        {
            using var knob = Circle(cx + dx, cy + dy, 5.5f);
            var joined = bone.Op(knob, SKPathOp.Union);
            bone.Dispose();
            bone = joined;
        }
        using (bone) PictureKit.Shape(canvas, bone, Palette.Cream);
        canvas.Restore();
    }

    private static void Apple(SKCanvas canvas, float cx, float cy)
    {
        // The middle points lie nearer the centre than their neighbours, which makes the dips: cy
        // - 8 between shoulders at cy - 11.
        using var apple = SmoothClosed(P(cx, cy - 8), P(cx + 10, cy - 11), P(cx + 14, cy), P(cx + 8, cy + 12), P(cx, cy + 11),
            P(cx - 8, cy + 12), P(cx - 14, cy), P(cx - 10, cy - 11));
        PictureKit.Shape(canvas, apple, Palette.Coral);
        using var leaf = SmoothClosed(P(cx + 1, cy - 9), P(cx + 8, cy - 17), P(cx + 12, cy - 15), P(cx + 6, cy - 9));
        PictureKit.Shape(canvas, leaf, Palette.Leaf);
        using var shine = Ellipse(cx - 6, cy - 3, 3, 4.5f);
        ArtKit.Fill(canvas, shine, SKColors.White.WithAlpha(0x90));
    }

    private static void Cookie(SKCanvas canvas, float cx, float cy)
    {
        using var cookie = Circle(cx, cy, 11);
        PictureKit.Shape(canvas, cookie, Palette.CaramelLight);
        foreach (var (dx, dy) in new[] { (-4f, -3f), (4f, -5f), (2f, 4f), (-5f, 5f) })
            ArtKit.Disc(canvas, cx + dx, cy + dy, 1.8f, Palette.EarBrown);
    }

    private static void Drumstick(SKCanvas canvas, float cx, float cy)
    {
        using var stick = RoundRect(cx - 2, cy + 4, 5, 12, 2.5f);
        PictureKit.Shape(canvas, stick, Palette.Cream);
        // Drawn after the stick so that the meat, reaching down to cy + 7, hides the stick's top
        // end at cy + 4.
        using var meat = SmoothClosed(P(cx, cy - 12), P(cx + 10, cy - 6), P(cx + 8, cy + 4), P(cx + 1, cy + 7), P(cx - 7, cy + 3), P(cx - 9, cy - 6));
        PictureKit.Shape(canvas, meat, Palette.Tangerine);
    }
}
