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

    /// <summary>The size of another app's icon tile, in world units.</summary>
    public const float AppIconSize = 0.84f;

    /// <summary>Another app's icon: a rounded tile in its own colour, lit from above, with a white emblem.</summary>
    public static Sprite AppIcon(string name, SKColor colour, AppEmblems.Emblem emblem)
    {
        const float side = AppIconSize * 100, c = side / 2 + Pad;
        return ArtKit.Sprite(name, side + 2 * Pad, side + 2 * Pad, c, c, canvas =>
        {
            using var tile = RoundRect(Pad, Pad, side, side, side * 0.26f);
            ArtKit.SoftShadow(canvas, tile, 5, 4);
            using var light = ArtKit.VerticalGradient(Palette.Tone(colour, 0.22f), Palette.Tone(colour, -0.08f), Pad, Pad + side);
            ArtKit.Fill(canvas, tile, light);
            using var gloss = RoundRect(Pad + 10, Pad + 6, side - 20, side * 0.22f, side * 0.11f);
            ArtKit.Fill(canvas, gloss, SKColors.White.WithAlpha(0x30));
            var ink = Palette.Tone(colour, -0.35f);
            ArtKit.Stroke(canvas, tile, ink, ArtKit.Line);
            emblem(canvas, c, c + 2, side * 0.62f, ink);
        });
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
