using Chatterpup.Art;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Menu.Pictures;

/// <summary>The flappy flyer: the pup, on little wings, heads for the gap between two poles.</summary>
internal static class FlappyPicture
{
    private const float PoleWidth = 26f;

    public static void Draw(SKCanvas canvas)
    {
        float w = TilePicture.Width, h = TilePicture.Height;
        PictureKit.Sky(canvas, w, h, Palette.SkyLight, Palette.Sky);
        PictureKit.Cloud(canvas, 40, 28, 15);
        PictureKit.Cloud(canvas, 92, 118, 11);
        Poles(canvas, 2, 34, 92, h);
        Poles(canvas, 142, 40, 100, h);
        PictureKit.Motion(canvas, 46, 86, 18, 6);
        const float x = 84, y = 74, scale = 0.14f, tilt = -14f;
        Wing(canvas, x - 20, y - 6, -1);
        PupSketch.Draw(canvas, new PupPose(EarSwing: 62, Look: new SKPoint(1, -0.3f), MouthOpen: 0.3f, TailSwing: 30), x, y, scale, tilt);
        Wing(canvas, x + 16, y - 12, 1);
    }

    /// <summary>A pole hanging from the top and one standing on the ground, with a gap from gapTop to gapBottom.</summary>
    private static void Poles(SKCanvas canvas, float x, float gapTop, float gapBottom, float h)
    {
        Pole(canvas, x, -6, gapTop + 6);
        Pole(canvas, x, gapBottom, h - gapBottom + 6);
        using var capTop = RoundRect(x - 4, gapTop - 12, PoleWidth + 8, 12, 3);
        PictureKit.Shape(canvas, capTop, Palette.Leaf);
        using var capBottom = RoundRect(x - 4, gapBottom, PoleWidth + 8, 12, 3);
        PictureKit.Shape(canvas, capBottom, Palette.Leaf);
    }

    private static void Pole(SKCanvas canvas, float x, float y, float height)
    {
        using var pole = new SKPath();
        pole.AddRect(SKRect.Create(x, y, PoleWidth, height));
        using var light = SKShader.CreateLinearGradient(new SKPoint(x, 0), new SKPoint(x + PoleWidth, 0),
            new[] { Palette.Tone(Palette.Leaf, 0.3f), Palette.Tone(Palette.Leaf, -0.15f) }, SKShaderTileMode.Clamp);
        ArtKit.Fill(canvas, pole, light);
        ArtKit.Stroke(canvas, pole, Palette.Outline, PictureKit.Line);
    }

    /// <summary>A small feathered wing raised from the pup's back; <paramref name="side"/> −1 points it left.</summary>
    private static void Wing(SKCanvas canvas, float x, float y, float side)
    {
        using var wing = SmoothClosed(P(x, y + 6), P(x + side * 10, y - 10), P(x + side * 24, y - 20), P(x + side * 30, y - 12),
            P(x + side * 26, y - 2), P(x + side * 18, y + 4));
        PictureKit.Shape(canvas, wing, SKColors.White);
        using var feathers = new SKPath();
        feathers.MoveTo(x + side * 12, y - 2);
        feathers.LineTo(x + side * 20, y - 8);
        feathers.MoveTo(x + side * 16, y + 2);
        feathers.LineTo(x + side * 24, y - 4);
        ArtKit.Stroke(canvas, feathers, Palette.CatGrey, 1.6f);
    }
}
