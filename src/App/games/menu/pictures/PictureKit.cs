using Chatterpup.Art;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Menu.Pictures;

/// <summary>
/// The shared strokes and scenery of the games' pictures. A picture shows the pup at about a fifth of its
/// size in the room, so its props are outlined as thinly as the miniature dog is, not with the full line.
/// </summary>
internal static class PictureKit
{
    /// <summary>The outline of every prop in a picture (the miniature dog's own line is about as thin).</summary>
    public const float Line = 2.2f;

    public static void Shape(SKCanvas canvas, SKPath path, SKColor fill)
    {
        ArtKit.Fill(canvas, path, fill);
        ArtKit.Stroke(canvas, path, Palette.Outline, Line);
    }

    public static void Sky(SKCanvas canvas, float w, float h, SKColor top, SKColor bottom)
    {
        using var sky = new SKPath();
        sky.AddRect(new SKRect(0, 0, w, h));
        using var light = ArtKit.VerticalGradient(top, bottom, 0, h);
        ArtKit.Fill(canvas, sky, light);
    }

    public static void Cloud(SKCanvas canvas, float cx, float cy, float size)
    {
        using var cloud = SmoothClosed(P(cx - size, cy + size * 0.3f), P(cx - size * 0.95f, cy - size * 0.15f),
            P(cx - size * 0.45f, cy - size * 0.5f), P(cx + size * 0.1f, cy - size * 0.65f), P(cx + size * 0.6f, cy - size * 0.42f),
            P(cx + size, cy), P(cx + size * 0.9f, cy + size * 0.35f), P(cx, cy + size * 0.45f));
        ArtKit.Fill(canvas, cloud, SKColors.White.WithAlpha(0xE8));
    }

    /// <summary>Short parallel strokes trailing behind something that moves along (dx, dy).</summary>
    public static void Motion(SKCanvas canvas, float x, float y, float dx, float dy, int count = 3, float spread = 7f)
    {
        var length = MathF.Sqrt(dx * dx + dy * dy);
        float nx = -dy / length * spread, ny = dx / length * spread;
        using var strokes = new SKPath();
        for (var i = 0; i < count; i++)
        {
            var k = i - (count - 1) / 2f;
            var shorten = 1f - MathF.Abs(k) * 0.3f;
            strokes.MoveTo(x + nx * k, y + ny * k);
            strokes.LineTo(x + nx * k - dx * shorten, y + ny * k - dy * shorten);
        }
        ArtKit.Stroke(canvas, strokes, SKColors.White.WithAlpha(0xD0), 2.6f);
    }

    /// <summary>A four-pointed twinkle.</summary>
    public static void Sparkle(SKCanvas canvas, float cx, float cy, float r, SKColor colour)
    {
        using var spark = Star(cx, cy, r, r * 0.32f, 4);
        ArtKit.Fill(canvas, spark, colour);
    }

    /// <summary>A soft oval shadow on the ground under something (that may be in the air above it).</summary>
    public static void GroundShadow(SKCanvas canvas, float cx, float cy, float rx)
    {
        using var shadow = Ellipse(cx, cy, rx, rx * 0.22f);
        ArtKit.Fill(canvas, shadow, Palette.Shadow);
    }
}
