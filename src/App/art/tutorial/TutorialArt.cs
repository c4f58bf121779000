using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Tutorial;

/// <summary>The tutorial's speech bubble (the instructions) and the skip button's icon.</summary>
public static class TutorialArt
{
    private const float Pad = 14f, Tail = 26f;

    /// <summary>A bubble of <paramref name="width"/> × <paramref name="height"/> world units with a tail down towards the dog; pivot at the body's centre.</summary>
    public static Sprite Bubble(float width, float height)
    {
        float w = width * 100, h = height * 100;
        return ArtKit.Sprite("Bubble", w + 2 * Pad, h + 2 * Pad + Tail, Pad + w / 2, Pad + h / 2, canvas =>
        {
            using var body = RoundRect(Pad, Pad, w, h, 34);
            using var tail = new SKPath();
            float x = Pad + w * 0.38f, y = Pad + h - 4;
            tail.MoveTo(x - 18, y);
            tail.QuadTo(x - 4, y + Tail * 0.6f, x - 14, y + Tail);
            tail.QuadTo(x + 12, y + Tail * 0.5f, x + 20, y);
            tail.Close();
            using var bubble = body.Op(tail, SKPathOp.Union);
            ArtKit.SoftShadow(canvas, bubble, 6, 5);
            ArtKit.Fill(canvas, bubble, Palette.Panel);
            ArtKit.Stroke(canvas, bubble, Palette.Tone(Palette.Panel, -0.3f), ArtKit.Line);
        });
    }

    /// <summary>Two chevrons pointing forward.</summary>
    public static void SkipIcon(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var chevrons = new SKPath();
        foreach (var dx in new[] { -9f, 7f })
        {
            chevrons.MoveTo(cx + dx - 7, cy - 13);
            chevrons.LineTo(cx + dx + 6, cy);
            chevrons.LineTo(cx + dx - 7, cy + 13);
        }
        ArtKit.Stroke(canvas, chevrons, Palette.Icon, ArtKit.IconLine * 0.8f);
    }
}
