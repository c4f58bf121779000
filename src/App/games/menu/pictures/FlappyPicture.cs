using Chatterpup.Art;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Menu.Pictures;

/// <summary>
/// The flappy flyer as the game looks: the pup, on little wings, heads for the gap between two bone posts
/// over green hills, a striped sweet waiting in the far gap.
/// </summary>
internal static class FlappyPicture
{
    private const float ShaftWidth = 18f, KnobRadius = 8.5f;

    // The game's bone colours.
    private static readonly SKColor Bone = new(0xF7, 0xEA, 0xD4), BoneLight = new(0xFF, 0xF8, 0xEC);
    private static readonly SKColor FarHill = new(0xB9, 0xE3, 0xC6), NearHill = new(0x9F, 0xD6, 0xA0), Bush = new(0x7F, 0xC4, 0x6A);

    public static void Draw(SKCanvas canvas)
    {
        float w = TilePicture.Width, h = TilePicture.Height;
        PictureKit.Sky(canvas, w, h, Palette.SkyLight, Palette.Sky);
        Sun(canvas, 28, 26);
        PictureKit.Cloud(canvas, 118, 24, 14);
        PictureKit.Cloud(canvas, 70, 112, 10);
        Hills(canvas, w, h);
        Posts(canvas, 14, 36, 94, h);
        Posts(canvas, 160, 44, 102, h);
        Sweet(canvas, 160, 73);
        PictureKit.Motion(canvas, 50, 86, 18, 6);
        const float x = 88, y = 74, scale = 0.14f, tilt = -14f;
        Wing(canvas, x - 20, y - 6, -1);
        PupSketch.Draw(canvas, new PupPose(EarSwing: 62, Look: new SKPoint(1, -0.3f), MouthOpen: 0.3f, TailSwing: 30), x, y, scale, tilt);
        Wing(canvas, x + 16, y - 12, 1);
    }

    private static void Sun(SKCanvas canvas, float cx, float cy)
    {
        using var sun = Circle(cx, cy, 13);
        ArtKit.Fill(canvas, sun, Palette.Tone(Palette.Sunflower, 0.35f));
    }

    /// <summary>A far and a near row of rolling hills along the bottom, bushes on the near one.</summary>
    private static void Hills(SKCanvas canvas, float w, float h)
    {
        using var far = Rolling(w, h - 30, 8, 3);
        ArtKit.Fill(canvas, far, FarHill);
        using var near = Rolling(w, h - 16, 6, 2);
        ArtKit.Fill(canvas, near, NearHill);
        foreach (var x in new[] { 44f, 100f, 128f }) Shrub(canvas, x, h - 8);
    }

    /// <summary>A round bush of three puffs, as the game's near hills wear them.</summary>
    private static void Shrub(SKCanvas canvas, float cx, float bottom)
    {
        using var left = Circle(cx - 7, bottom - 5, 6.5f);
        using var middle = Circle(cx, bottom - 9, 8.5f);
        using var right = Circle(cx + 7, bottom - 5, 6.5f);
        using var bush = left.Op(middle, SKPathOp.Union).Op(right, SKPathOp.Union);
        PictureKit.Shape(canvas, bush, Bush);
        using var light = Circle(cx - 2, bottom - 12, 3.5f);
        ArtKit.Fill(canvas, light, Palette.Tone(Bush, 0.3f));
    }

    private static SKPath Rolling(float w, float top, float rise, int humps)
    {
        var path = new SKPath();
        path.MoveTo(0, top);
        var hump = w / humps;
        for (var i = 0; i < humps; i++) path.QuadTo(hump * (i + 0.5f), top - 2 * rise, hump * (i + 1), top);
        path.LineTo(w, TilePicture.Height + 2);
        path.LineTo(0, TilePicture.Height + 2);
        path.Close();
        return path;
    }

    /// <summary>A bone hanging from the top and one standing on the ground, their knobbed ends at the gap from gapTop to gapBottom.</summary>
    private static void Posts(SKCanvas canvas, float x, float gapTop, float gapBottom, float h)
    {
        BonePost(canvas, x, -8, gapTop - KnobRadius, gapTop - KnobRadius);
        BonePost(canvas, x, gapBottom + KnobRadius, h + 8, gapBottom + KnobRadius);
    }

    /// <summary>A bone's shaft from <paramref name="top"/> to <paramref name="bottom"/>, its two knobs at <paramref name="knobY"/>.</summary>
    private static void BonePost(SKCanvas canvas, float x, float top, float bottom, float knobY)
    {
        using var shaft = RoundRect(x - ShaftWidth / 2, top, ShaftWidth, bottom - top, 5);
        using var left = Circle(x - KnobRadius * 0.95f, knobY, KnobRadius);
        using var right = Circle(x + KnobRadius * 0.95f, knobY, KnobRadius);
        using var bone = shaft.Op(left, SKPathOp.Union).Op(right, SKPathOp.Union);
        using var light = SKShader.CreateLinearGradient(new SKPoint(x - 2 * KnobRadius, 0), new SKPoint(x + 2 * KnobRadius, 0),
            new[] { BoneLight, Bone, Palette.CreamShade }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        ArtKit.Fill(canvas, bone, light);
        using var shine = Ellipse(x - KnobRadius, knobY - 2, 3, 2);
        ArtKit.Fill(canvas, shine, SKColors.White.WithAlpha(0xB0));
        ArtKit.Stroke(canvas, bone, Palette.Outline, PictureKit.Line);
    }

    /// <summary>The game's round wrapped sweet with twisted ends.</summary>
    private static void Sweet(SKCanvas canvas, float cx, float cy)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var twist = new SKPath();
            twist.MoveTo(cx + side * 4, cy);
            twist.LineTo(cx + side * 11, cy - 5);
            twist.QuadTo(cx + side * 9, cy, cx + side * 11, cy + 5);
            twist.Close();
            PictureKit.Shape(canvas, twist, Palette.Tone(Palette.Grape, 0.25f));
        }
        using var sweet = Circle(cx, cy, 6);
        PictureKit.Shape(canvas, sweet, Palette.Grape);
        using var swirl = new SKPath();
        swirl.MoveTo(cx - 4, cy - 2);
        swirl.QuadTo(cx, cy + 1, cx + 4, cy - 2);
        ArtKit.Stroke(canvas, swirl, SKColors.White.WithAlpha(0xD8), 1.6f);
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
