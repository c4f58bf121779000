/*
 * Draws three slanting claw slashes side by side, scaled in height to the requested length and
 * centred on the sprite with a margin of 20 above and below.
 */
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Art.Props;

/// <summary>Claw marks torn across the screen: three curved slashes, dark with a light torn edge.</summary>
internal static class ScratchMarkArt
{
    public static Sprite Mark(string name, float length) => ArtKit.Sprite(name, 240, length + 40, 120, (length + 40) / 2, canvas =>
    {
        var top = 20f;
        foreach (var dx in new[] { -52f, 0f, 52f })
        {
            var x = 120 + dx;
            var shift = dx * 0.15f;
            using var slash = new SKPath();
            // The outer slashes start 13 lower and end 13 higher than the middle one, since 52 ×
            // 0.25 is 13. The return curve bends 16 further left, which gives the slash its width
            // between two pointed ends.
            slash.MoveTo(x + 18 + shift, top + Math.Abs(dx) * 0.25f);
            slash.QuadTo(x + 14, top + length * 0.5f, x - 18 - shift, top + length - Math.Abs(dx) * 0.25f);
            slash.QuadTo(x - 2, top + length * 0.5f, x + 18 + shift, top + Math.Abs(dx) * 0.25f);
            slash.Close();
            using var edge = new SKPath();
            edge.MoveTo(x + 22 + shift, top + 8 + Math.Abs(dx) * 0.25f);
            edge.QuadTo(x + 20, top + length * 0.5f, x - 12 - shift, top + length - 8 - Math.Abs(dx) * 0.25f);
            // The light edge goes first so the dark slash covers its overlap.
            ArtKit.Stroke(canvas, edge, SKColors.White.WithAlpha(0xD0), ArtKit.Line);
            ArtKit.Fill(canvas, slash, Palette.Outline.WithAlpha(0xE6));
        }
    });
}
