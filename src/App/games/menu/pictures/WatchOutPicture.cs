/*
 * Paints a still scene of two balls rolling away from a dashed centre line while the pup hangs in
 * the air over the left side. Draw works from the sky forwards, and its heights hang on the
 * ground's top edge at h - 24: the dashes stop above it and the balls rest on it. Moving the
 * ground means changing those offsets too.
 */
using Chatterpup.Art;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Menu.Pictures;

/// <summary>The watch-out game: balls roll out from the middle and the pup hops over the one coming its way.</summary>
internal static class WatchOutPicture
{
    public static void Draw(SKCanvas canvas)
    {
        float w = TilePicture.Width, h = TilePicture.Height;
        PictureKit.Sky(canvas, w, h, Palette.SkyLight, Palette.Tone(Palette.Teal, 0.6f));
        using var ground = new SKPath();
        ground.AddRect(new SKRect(0, h - 24, w, h));
        ArtKit.Fill(canvas, ground, Palette.Grass);
        using var middle = new SKPath();
        // Dashes of 7 with gaps of 7 start at y 8, 22 and so on to 106; the last ends at 113,
        // above the ground at 118.
        for (var y = 8f; y < h - 24; y += 14)
        {
            middle.MoveTo(w / 2, y);
            middle.LineTo(w / 2, y + 7);
        }
        ArtKit.Stroke(canvas, middle, SKColors.White.WithAlpha(0xB0), 2.4f);
        // A ball's centre is its radius above the ground: 24 + 11 = 35 here, 24 + 7 = 31 for the
        // small one.
        Ball(canvas, 74, h - 35, 11, Palette.Coral);
        // The strokes start 3 beyond the ball's rear edge (74 + 11 + 3 = 88) and run right,
        // because the ball moves left.
        PictureKit.Motion(canvas, 88, h - 35, -12, 0, 3, 6);
        Ball(canvas, 142, h - 31, 7, Palette.Sunflower);
        PictureKit.Motion(canvas, 132, h - 31, 10, 0, 2, 5);
        PictureKit.GroundShadow(canvas, 46, h - 18, 22);
        PupSketch.Draw(canvas, new PupPose(EarSwing: 30, Look: new SKPoint(0.8f, 0.6f), MouthOpen: 0.7f, TailSwing: 25), 48, 56, 0.14f, 6);
        Warning(canvas, 156, 30);
    }

    /// <summary>A striped ball rolling along the ground.</summary>
    private static void Ball(SKCanvas canvas, float cx, float cy, float r, SKColor colour)
    {
        using var ball = Circle(cx, cy, r);
        ArtKit.Fill(canvas, ball, colour);
        // The stripe is a rectangle as wide as the ball, so its corners lie outside the circle.
        // The outline is stroked after it to stay on top.
        using var stripe = RoundRect(cx - r, cy - r * 0.28f, 2 * r, r * 0.56f, 0);
        ArtKit.Inside(canvas, ball, stripe, SKColors.White);
        ArtKit.Stroke(canvas, ball, Palette.Outline, PictureKit.Line);
    }

    /// <summary>A round yellow sign with an exclamation mark.</summary>
    private static void Warning(SKCanvas canvas, float cx, float cy)
    {
        using var sign = Circle(cx, cy, 15);
        PictureKit.Shape(canvas, sign, Palette.Sunflower);
        using var bar = RoundRect(cx - 2.5f, cy - 10, 5, 13, 2.5f);
        ArtKit.Fill(canvas, bar, Palette.Outline);
        ArtKit.Disc(canvas, cx, cy + 8, 2.8f, Palette.Outline);
    }
}
