using Chatterpup.Art;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Menu.Pictures;

/// <summary>
/// A game's picture on its tile: the game's little scene in a rounded window with a white frame, drawn on a
/// canvas of <see cref="Width"/> × <see cref="Height"/> art units.
/// </summary>
internal static class TilePicture
{
    public const float Width = 190f, Height = 142f;

    private const float Radius = 20f, Frame = 5f, Pad = 4f;

    public static Sprite Sprite(string name, Action<SKCanvas> scene)
    {
        float w = Width + 2 * Pad, h = Height + 2 * Pad;
        return ArtKit.Sprite(name, w, h, w / 2, h / 2, canvas =>
        {
            using var window = RoundRect(Pad, Pad, Width, Height, Radius);
            canvas.Save();
            canvas.ClipPath(window, antialias: true);
            canvas.Translate(Pad, Pad);
            scene(canvas);
            canvas.Restore();
            ArtKit.Stroke(canvas, window, SKColors.White, Frame);
            using var rim = RoundRect(Pad - Frame / 2, Pad - Frame / 2, Width + Frame, Height + Frame, Radius + Frame / 2);
            ArtKit.Stroke(canvas, rim, Palette.Outline.WithAlpha(0x50), 1.4f);
        });
    }
}
