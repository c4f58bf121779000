/*
 * Paints the enabled renderers of a world into a bitmap with plain Skia calls and can write that
 * bitmap as a PNG. Render creates the bitmap, and Draw builds the world-to-pixel matrix and hands
 * each renderer, in DrawOrder's sequence, to the method for its kind. World Y points up and bitmap
 * Y points down, so the matrix flips Y, and the sprite and label methods flip it back for their
 * own content. The caller must dispose the bitmap it gets; Save only reads it.
 */
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.App.Tests.DressUp;

/// <summary>
/// Draws a world for a look at the wardrobe: sprites (a material's main texture laid over the drawing,
/// keeping its alpha, as the desktop renderer does), lines and outlined labels, in sorting order.
/// </summary>
internal static class WardrobePreview
{
    /// <summary>
    /// Has the same 9:16 shape as the default 540 by 960 bitmap, so both axes get 96 pixels a unit;
    /// a view of another shape comes out stretched.
    /// </summary>
    public static readonly Rect MainView = new(-2.8125f, -5f, 5.625f, 10f);

    private const float OutlineShare = 0.14f;

    public static SKBitmap Render(World world, int width = 540, int height = 960, Rect? view = null)
    {
        SKBitmap? bitmap = null;
        try
        {
            bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            Draw(world, bitmap, view ?? MainView);
            var done = bitmap;
            // Clearing the local passes ownership to the caller; if Draw throws, it is still set
            // and the finally block disposes it.
            bitmap = null;
            return done;
        }
        finally
        {
            bitmap?.Dispose();
        }
    }

    private static void Draw(World world, SKBitmap bitmap, Rect v)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0xCF, 0xEC, 0xE3));
        // Scales first, then shifts the view's top left corner to pixel (0, 0): with the defaults,
        // world (0, 0) lands on (270, 480).
        var toPixels = SKMatrix.CreateScale(width / v.Width, -height / v.Height)
            .PostConcat(SKMatrix.CreateTranslation(-v.X * width / v.Width, v.YMax * height / v.Height));
        foreach (var renderer in DrawOrder(world))
        {
            // Sprites and labels leave their own matrix behind, and DrawLine draws world points
            // without setting one, so each turn starts from the plain view.
            canvas.SetMatrix(toPixels);
            switch (renderer)
            {
                case SpriteRenderer { Sprite: not null } s: DrawSprite(canvas, toPixels, s); break;
                case LineRenderer l: DrawLine(canvas, l); break;
                case TextLabel t: DrawLabel(canvas, toPixels, t); break;
            }
        }
    }

    public static string Save(SKBitmap bitmap, string fileName)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "wardrobe-preview", fileName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
        return path;
    }

    /// <summary>
    /// Sorts by layer rank, then by order within the layer; ties keep the order in which the
    /// renderers were found, the current scene's before the kept-alive ones.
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
        var m = t.LocalToWorld;
        // The source keeps its translation in M41 and M42, so the terms are transposed into Skia's
        // row order; Z is dropped.
        return new SKMatrix(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, 0, 0, 1);
    }

    private static void DrawSprite(SKCanvas canvas, SKMatrix toPixels, SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite!;
        var size = sprite.WorldSize;
        canvas.SetMatrix(toPixels.PreConcat(WorldMatrix(renderer.Transform)));
        canvas.Scale(renderer.FlipX ? -1 : 1, renderer.FlipY ? -1 : 1);
        // Puts the art's top left corner where the pivot asks: pivot (0.5, 0.5) and size 2 by 2
        // give (-1, 1). The flip is set before this, so it mirrors around the pivot.
        canvas.Translate(-sprite.Pivot.X * size.X, (1 - sprite.Pivot.Y) * size.Y);
        canvas.Scale(1 / sprite.UnitsPerWorld, -1 / sprite.UnitsPerWorld);
        var tint = renderer.Color * (renderer.SharedMaterial?.Color ?? Color.White);
        using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(ToSk(tint), SKBlendMode.Modulate) };
        if (renderer.SharedMaterial?.MainTexture is not { } texture)
        {
            canvas.DrawPicture(sprite.Picture, paint);
            return;
        }
        var art = SKRect.Create(sprite.ArtWidth, sprite.ArtHeight);
        using var over = new SKPaint { BlendMode = SKBlendMode.SrcATop };
        // The layer holds this sprite alone, so SrcATop lays the texture only on its own pixels
        // and not on what was drawn before; the tint is applied to both at Restore.
        canvas.SaveLayer(art, paint);
        canvas.DrawPicture(sprite.Picture);
        canvas.DrawImage(texture.Image, art, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), over);
        canvas.Restore();
    }

    private static void DrawLine(SKCanvas canvas, LineRenderer line)
    {
        var points = line.WorldPoints().ToList();
        if (points.Count == 0) return;
        using var path = new SKPath();
        path.MoveTo(points[0].X, points[0].Y);
        foreach (var p in points.Skip(1)) path.LineTo(p.X, p.Y);
        using var paint = new SKPaint
        {
            Color = ToSk(line.Color), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = line.Width,
            StrokeCap = line.RoundCaps ? SKStrokeCap.Round : SKStrokeCap.Butt, StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    private static void DrawLabel(SKCanvas canvas, SKMatrix toPixels, TextLabel label)
    {
        if (string.IsNullOrEmpty(label.Text)) return;
        canvas.SetMatrix(toPixels.PreConcat(WorldMatrix(label.Transform)));
        using var typeface = SKTypeface.FromFamilyName("DejaVu Sans", label.Font.Role == FontRole.Bold ? SKFontStyle.Bold : SKFontStyle.Normal);
        const float k = 100f;
        using var font = new SKFont(typeface, label.CharacterSize * k) { Subpixel = true, Hinting = SKFontHinting.None };
        var width = font.MeasureText(label.Text);
        if (label.MaxWidth > 0 && width > label.MaxWidth * k)
        {
            // Text measured at 400 with a MaxWidth of 2 gets half the font size; zero or less
            // means no limit.
            font.Size *= label.MaxWidth * k / width;
            width = label.MaxWidth * k;
        }
        canvas.Scale(1 / k, -1 / k);
        var x = label.Anchor is TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft ? 0
            : label.Anchor is TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight ? -width : -width / 2;
        // Ascent is negative: -28 and descent 7 give a baseline of 10.5, centring the line on the
        // origin whatever the vertical anchor.
        var y = -(font.Metrics.Ascent + font.Metrics.Descent) / 2;
        if (label.OutlineColor is { } outline)
        {
            using var stroke = new SKPaint
            {
                Color = ToSk(outline), IsAntialias = true, Style = SKPaintStyle.Stroke,
                StrokeWidth = label.CharacterSize * k * OutlineShare, StrokeJoin = SKStrokeJoin.Round,
            };
            // Drawn before the fill, which covers the inner half of the stroke.
            canvas.DrawText(label.Text, x, y, SKTextAlign.Left, font, stroke);
        }
        using var fill = new SKPaint { Color = ToSk(label.Color), IsAntialias = true };
        canvas.DrawText(label.Text, x, y, SKTextAlign.Left, font, fill);
    }

    private static SKColor ToSk(Color c) => new((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), (byte)(c.A * 255));
}
