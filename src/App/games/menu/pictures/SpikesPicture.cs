using Chatterpup.Art;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Menu.Pictures;

/// <summary>The spikes game: the pup bounces across a box between walls of spikes, towards a sweet.</summary>
internal static class SpikesPicture
{
    private const float Wall = 14f;

    public static void Draw(SKCanvas canvas)
    {
        float w = TilePicture.Width, h = TilePicture.Height;
        PictureKit.Sky(canvas, w, h, Palette.Tone(Palette.Grape, 0.72f), Palette.Tone(Palette.Grape, 0.5f));
        WallWithSpikes(canvas, 0, h, 1, new[] { 34f, 58f, 106f });
        WallWithSpikes(canvas, w, h, -1, new[] { 22f, 46f, 94f, 118f });
        Trail(canvas);
        Candy(canvas, w - 34, 72);
        PupSketch.Draw(canvas, new PupPose(EarSwing: 50, Look: new SKPoint(1, 0), MouthOpen: 0.4f, TailSwing: 35), 92, 66, 0.14f, 16);
        PictureKit.Sparkle(canvas, w - 24, 56, 4, SKColors.White);
    }

    /// <summary>A wall at x with spikes pointing into the box (<paramref name="inwards"/> +1 right, −1 left).</summary>
    private static void WallWithSpikes(SKCanvas canvas, float x, float h, float inwards, float[] spikeYs)
    {
        using var wall = new SKPath();
        wall.AddRect(inwards > 0 ? new SKRect(x - 4, -4, x + Wall, h + 4) : new SKRect(x - Wall, -4, x + 4, h + 4));
        PictureKit.Shape(canvas, wall, Palette.Tone(Palette.Grape, -0.2f));
        var face = x + inwards * Wall;
        foreach (var y in spikeYs)
        {
            using var spike = Polygon(P(face, y - 9), P(face + inwards * 16, y), P(face, y + 9));
            PictureKit.Shape(canvas, spike, Palette.Glass);
        }
    }

    /// <summary>The dotted arc of the last hop, from the left wall up to the pup.</summary>
    private static void Trail(SKCanvas canvas)
    {
        using var arc = new SKPath();
        arc.MoveTo(Wall + 4, 104);
        arc.QuadTo(40, 64, 72, 72);
        using var dots = ArtKit.StrokePaint(SKColors.White.WithAlpha(0xC0), 3f);
        dots.PathEffect = SKPathEffect.CreateDash(new[] { 0.1f, 8f }, 0);
        canvas.DrawPath(arc, dots);
    }

    /// <summary>A wrapped sweet with twisted ends.</summary>
    private static void Candy(SKCanvas canvas, float cx, float cy)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var twist = Polygon(P(cx + side * 7, cy), P(cx + side * 16, cy - 7), P(cx + side * 16, cy + 7));
            PictureKit.Shape(canvas, twist, Palette.Rose);
        }
        using var sweet = Circle(cx, cy, 8);
        PictureKit.Shape(canvas, sweet, Palette.Rose);
        using var swirl = Ellipse(cx - 2, cy - 2, 3, 2);
        ArtKit.Fill(canvas, swirl, SKColors.White.WithAlpha(0xC0));
    }
}
