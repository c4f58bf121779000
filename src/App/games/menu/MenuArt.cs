using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Menu;

/// <summary>The menu's own drawings: the game tiles, the other apps' icons and the covers over the list's edges.</summary>
internal static class MenuArt
{
    private const float Pad = 14f, TileRadius = 30f;

    /// <summary>A game's tile: a rounded card in the game's colour, lit from above, with a soft shadow.</summary>
    public static Sprite Tile(string name, float width, float height, SKColor colour)
    {
        float w = width * 100, h = height * 100;
        return ArtKit.Sprite(name, w + 2 * Pad, h + 2 * Pad, Pad + w / 2, Pad + h / 2, canvas =>
        {
            using var card = RoundRect(Pad, Pad, w, h, TileRadius);
            ArtKit.SoftShadow(canvas, card, 6, 5);
            using var light = ArtKit.VerticalGradient(Palette.Tone(colour, 0.2f), Palette.Tone(colour, -0.06f), Pad, Pad + h);
            ArtKit.Fill(canvas, card, light);
            using var gloss = RoundRect(Pad + 14, Pad + 7, w - 28, h * 0.2f, h * 0.1f);
            ArtKit.Fill(canvas, gloss, SKColors.White.WithAlpha(0x2C));
            ArtKit.Stroke(canvas, card, Palette.Tone(colour, -0.3f), ArtKit.Line);
        });
    }

    /// <summary>Another app's round button in its own colour; its initial is a label on top.</summary>
    public static Sprite AppIcon(string name, SKColor colour)
    {
        const float r = 40f, c = r + 12;
        return ArtKit.Sprite(name, 2 * c, 2 * c, c, c, canvas => ArtKit.RoundButtonBase(canvas, c, c, r, colour));
    }

    /// <summary>
    /// The part of <paramref name="drawings"/> (each a sprite at its place in the screen) that falls inside
    /// <paramref name="band"/>, as one drawing centred on the band. Laid over a scrolling list, it hides what
    /// slides under the band and looks exactly like the screen it was cut from.
    /// </summary>
    public static Sprite Slice(string name, Rect band, IReadOnlyList<(Sprite Sprite, Vector2 At)> drawings)
    {
        float w = band.Width * 100, h = band.Height * 100;
        return ArtKit.Sprite(name, w, h, w / 2, h / 2, canvas =>
        {
            canvas.ClipRect(new SKRect(0, 0, w, h));
            foreach (var (sprite, at) in drawings)
            {
                var size = sprite.WorldSize;
                var left = at.X - sprite.Pivot.X * size.X;
                var top = at.Y + (1 - sprite.Pivot.Y) * size.Y;
                canvas.Save();
                canvas.Translate((left - band.X) * 100, (band.YMax - top) * 100);
                canvas.Scale(100f / sprite.UnitsPerWorld);
                canvas.DrawPicture(sprite.Picture);
                canvas.Restore();
            }
        });
    }
}
