/*
 * Turns a world's current scene and its kept-alive objects into a bitmap, and writes bitmaps out
 * as PNG files. Render allocates the bitmap and hands it to Draw, which works out the
 * world-to-pixel mapping once and then takes the enabled renderers in sorting order. The canvas
 * matrix is replaced for each renderer, so DrawSprite and DrawLabel may scale and translate
 * without restoring anything. No state is kept between calls, and the caller owns the returned
 * bitmap.
 */
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.App.Tests.Art;

/// <summary>
/// Draws a world's sprites and labels onto a CPU surface, walking the transforms as the desktop renderer
/// will: world matrix of the object, then the sprite's pivot and art units (y down). Only for looking at
/// the art in tests until the desktop renderer can be used here.
/// </summary>
internal static class PreviewRenderer
{
    public static SKBitmap Render(World world, Rect view, int width, int height, SKColor background)
    {
        SKBitmap? bitmap = null;
        try
        {
            bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            Draw(world, view, bitmap, background);
            // Clearing the local hands ownership to the caller: the finally block then disposes
            // the bitmap only when drawing threw.
            var done = bitmap;
            bitmap = null;
            return done;
        }
        finally
        {
            bitmap?.Dispose();
        }
    }

    private static void Draw(World world, Rect view, SKBitmap bitmap, SKColor background)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background);
        // World y points up and pixel y down, hence the negative scale and the shift by YMax. With
        // X = -2, Width = 4 and 400 pixels, world x = -2 lands on -200 + 200 = 0 and x = 2 on 400.
        var toPixels = SKMatrix.CreateScale(width / view.Width, -height / view.Height)
            .PostConcat(SKMatrix.CreateTranslation(-view.X * width / view.Width, view.YMax * height / view.Height));
        foreach (var renderer in DrawOrder(world))
        {
            // PreConcat applies the object's own matrix first and the pixel mapping second; the
            // other order would scale positions wrongly.
            canvas.SetMatrix(toPixels.PreConcat(WorldMatrix(renderer.Transform)));
            // A sprite renderer without a sprite matches no case and draws nothing.
            switch (renderer)
            {
                case SpriteRenderer { Sprite: not null } s: DrawSprite(canvas, s); break;
                case TextLabel t: DrawLabel(canvas, t); break;
            }
        }
    }

    public static void SavePng(SKBitmap bitmap, string path)
    {
        // The path needs a folder part, because CreateDirectory throws on an empty string.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    public static string OutputPath(string fileName) => Path.Combine(AppContext.BaseDirectory, "art-preview", fileName);

    /// <summary>
    /// Sorts by layer rank, then by order within the layer. The index taken after filtering settles
    /// ties, so equal renderers keep hierarchy order, with the current scene ahead of kept-alive
    /// objects.
    /// </summary>
    private static IEnumerable<Renderer> DrawOrder(World world)
        => world.Scenes.Current.RootObjects.Concat(world.Scenes.KeptAlive)
            .SelectMany(root => root.GetComponentsInChildren<Renderer>())
            .Where(r => r.Enabled)
            .Select((r, i) => (r, i))
            .OrderBy(x => SortingLayers.Rank(x.r.SortingLayerName))
            .ThenBy(x => x.r.SortingOrder)
            .ThenBy(x => x.i)
            .Select(x => x.r);

    private static SKMatrix WorldMatrix(Transform t)
    {
        // The engine matrix keeps its translation in the fourth row, while Skia wants it in the
        // third column, so the 2D part is transposed. Depth is dropped.
        var m = t.LocalToWorld;
        return new SKMatrix(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, 0, 0, 1);
    }

    private static void DrawSprite(SKCanvas canvas, SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite!;
        var size = sprite.WorldSize;
        // Flipping comes before the pivot shift, so the sprite mirrors around its pivot. For a 2 ×
        // 1 sprite with pivot (0.5, 0.5), the shift puts the picture's top left at (-1, 0.5), and
        // the last scale turns y down again for the art.
        canvas.Scale(renderer.FlipX ? -1 : 1, renderer.FlipY ? -1 : 1);
        canvas.Translate(-sprite.Pivot.X * size.X, (1 - sprite.Pivot.Y) * size.Y);
        canvas.Scale(1 / sprite.UnitsPerWorld, -1 / sprite.UnitsPerWorld);
        var tint = renderer.Color * (renderer.SharedMaterial?.Color ?? Color.White);
        // A white tint changes no channel, so the colour filter is skipped.
        if (tint == Color.White)
        {
            canvas.DrawPicture(sprite.Picture);
            return;
        }
        using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(Modulate(tint)) };
        canvas.DrawPicture(sprite.Picture, paint);
    }

    /// <summary>
    /// Row-major 4 × 5 matrix: each row yields one output channel, and the fifth column, an added
    /// offset, stays zero.
    /// </summary>
    private static float[] Modulate(Color c) => new[]
    {
        c.R, 0, 0, 0, 0,
        0, c.G, 0, 0, 0,
        0, 0, c.B, 0, 0,
        0, 0, 0, c.A, 0,
    };

    private static void DrawLabel(SKCanvas canvas, TextLabel label)
    {
        using var typeface = SKTypeface.FromFamilyName("DejaVu Sans", label.Font.Role == FontRole.Bold ? SKFontStyle.Bold : SKFontStyle.Normal);
        // Glyphs are laid out at 100 × the world size: hinting at sub-unit sizes scrambles the advances.
        const float k = 100f;
        using var font = new SKFont(typeface, label.CharacterSize * k) { Subpixel = true, Hinting = SKFontHinting.None };
        using var paint = new SKPaint { Color = ToSk(label.Color), IsAntialias = true };
        var width = font.MeasureText(label.Text);
        // A MaxWidth of zero or less means no limit. A text 300 wide with a limit of 200 gets its
        // font scaled by 2/3, and the width is set to match for the anchoring below.
        if (label.MaxWidth > 0 && width > label.MaxWidth * k)
        {
            font.Size *= label.MaxWidth * k / width;
            width = label.MaxWidth * k;
        }
        canvas.Scale(1 / k, -1 / k);
        var x = label.Anchor is TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft ? 0
            : label.Anchor is TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight ? -width : -width / 2;
        // Ascent is negative and descent positive: with -90 and 20 the baseline moves to 35,
        // leaving 55 above and 55 below the object's origin.
        var y = -(font.Metrics.Ascent + font.Metrics.Descent) / 2;
        canvas.DrawText(label.Text, x, y, SKTextAlign.Left, font, paint);
    }

    private static SKColor ToSk(Color c) => new((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), (byte)(c.A * 255));
}
