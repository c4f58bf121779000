using System.Collections.Concurrent;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.App.Tests.TextFit;

/// <summary>
/// Where a drawing is really painted, not just its canvas: a glow, a soft shadow or empty margin is no
/// surface a label can sit on. Each drawing is rasterised once, for every world and thread that shows it.
/// </summary>
internal static class PaintedAreas
{
    /// <summary>Art units per cell of a drawing's mask.</summary>
    private const float Cell = 2f;

    /// <summary>Coverage from which a point counts as painted.</summary>
    private const byte Opaque = 160;

    private static readonly ConcurrentDictionary<(string, float, float), Mask> Masks = new();

    /// <summary>The canvas box around what <paramref name="renderer"/> paints, when it paints <paramref name="point"/>; else null.</summary>
    public static SKRect? PaintedAt(SpriteRenderer renderer, SKPoint point, SKMatrix worldToCanvas)
    {
        var sprite = renderer.Sprite!;
        var artToCanvas = worldToCanvas.PreConcat(SkiaConvert.WorldMatrix(renderer.Transform))
            .PreConcat(SkiaConvert.ArtToLocal(sprite, renderer.FlipX, renderer.FlipY));
        if (!artToCanvas.TryInvert(out var canvasToArt)) return null;
        var mask = Masks.GetOrAdd((sprite.Name, sprite.ArtWidth, sprite.ArtHeight), _ => Mask.Of(sprite));
        return mask.Painted(canvasToArt.MapPoint(point)) ? artToCanvas.MapRect(mask.Bounds) : null;
    }

    /// <summary>
    /// The canvas box around what <paramref name="renderer"/> paints inside the canvas box <paramref name="box"/>;
    /// null when it paints nothing there.
    /// </summary>
    public static SKRect? PaintedIn(SpriteRenderer renderer, SKRect box, SKMatrix worldToCanvas)
    {
        var sprite = renderer.Sprite!;
        var artToCanvas = worldToCanvas.PreConcat(SkiaConvert.WorldMatrix(renderer.Transform))
            .PreConcat(SkiaConvert.ArtToLocal(sprite, renderer.FlipX, renderer.FlipY));
        if (!artToCanvas.TryInvert(out var canvasToArt)) return null;
        var mask = Masks.GetOrAdd((sprite.Name, sprite.ArtWidth, sprite.ArtHeight), _ => Mask.Of(sprite));
        // A turned drawing's cells are tried one by one: the box turned into art space is larger than the box.
        return mask.PaintedIn(canvasToArt.MapRect(box), cell => box.Contains(artToCanvas.MapPoint(cell))) is { } art ? artToCanvas.MapRect(art) : null;
    }

    private sealed class Mask
    {
        private readonly bool[,] _painted;

        private Mask(bool[,] painted, SKRect bounds) => (_painted, Bounds) = (painted, bounds);

        /// <summary>The painted part's box, in art units.</summary>
        public SKRect Bounds { get; }

        public bool Painted(SKPoint art)
        {
            int x = (int)(art.X / Cell), y = (int)(art.Y / Cell);
            return x >= 0 && y >= 0 && x < _painted.GetLength(0) && y < _painted.GetLength(1) && _painted[x, y];
        }

        /// <summary>The box around the painted cells inside <paramref name="art"/> whose middle <paramref name="counts"/>; null when there are none.</summary>
        public SKRect? PaintedIn(SKRect art, Func<SKPoint, bool> counts)
        {
            if (!art.IntersectsWith(Bounds)) return null;
            int x0 = Math.Max(0, (int)(art.Left / Cell)), y0 = Math.Max(0, (int)(art.Top / Cell));
            int x1 = Math.Min(_painted.GetLength(0) - 1, (int)(art.Right / Cell)), y1 = Math.Min(_painted.GetLength(1) - 1, (int)(art.Bottom / Cell));
            SKRect? found = null;
            for (var x = x0; x <= x1; x++)
                for (var y = y0; y <= y1; y++)
                {
                    var cell = new SKRect(x * Cell, y * Cell, (x + 1) * Cell, (y + 1) * Cell);
                    if (!_painted[x, y] || !counts(new SKPoint(cell.MidX, cell.MidY))) continue;
                    found = found is { } f ? SKRect.Union(f, cell) : cell;
                }
            return found;
        }

        public static Mask Of(Sprite sprite)
        {
            int w = Math.Max(1, (int)MathF.Ceiling(sprite.ArtWidth / Cell)), h = Math.Max(1, (int)MathF.Ceiling(sprite.ArtHeight / Cell));
            using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                canvas.Scale(1 / Cell);
                canvas.DrawPicture(sprite.Picture);
            }
            var painted = new bool[w, h];
            var (x0, y0, x1, y1) = (w, h, -1, -1);
            var alpha = bitmap.GetPixelSpan();
            for (var y = 0; y < h; y++)
                for (var x = 0; x < w; x++)
                {
                    if (alpha[y * bitmap.RowBytes + x] < Opaque) continue;
                    painted[x, y] = true;
                    (x0, y0, x1, y1) = (Math.Min(x0, x), Math.Min(y0, y), Math.Max(x1, x), Math.Max(y1, y));
                }
            var bounds = x1 < 0 ? SKRect.Empty : new SKRect(x0 * Cell, y0 * Cell, (x1 + 1) * Cell, (y1 + 1) * Cell);
            return new Mask(painted, bounds);
        }
    }
}
