/*
 * Paints six busier fabrics for the list in SuitPatterns, on the same canvas and in the same way:
 * clear to a base colour, then draw from back to front. Tartan, rainbow, zigzag and argyle are
 * worked out purely from spacing, while spots and daisies add Scatter offsets that repeat on each
 * redraw. The methods share no changing state, so they can run in any order.
 */
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Wardrobe;

/// <summary>The louder suits: tartan, rainbow, spots, zigzags, argyle and daisies (same canvas as <see cref="SuitPatterns"/>).</summary>
internal static class SuitPatternsBold
{
    /// <summary>
    /// Taken from SuitPatterns so that both sets of fabrics follow one canvas size.
    /// </summary>
    private const float W = SuitPatterns.Width, H = SuitPatterns.Height;

    public static void Tartan(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0xC8, 0x3A, 0x3A));
        using var wide = ArtKit.FillPaint(new SKColor(0x1F, 0x4E, 0x3D, 0xA0));
        using var thin = ArtKit.FillPaint(new SKColor(0xF6, 0xD0, 0x4D, 0xC0));
        using var dark = ArtKit.FillPaint(new SKColor(0x1B, 0x24, 0x4A, 0x70));
        // Each 64-unit repeat has a wide band at 0 to 24, a dark line inside it at 8 to 16 and a
        // thin line at 40 to 44, drawn both down and across. The paints are see-through, so
        // crossings mix, and the drawing order affects the result.
        for (var p = 0f; p < W; p += 64)
        {
            canvas.DrawRect(p, 0, 24, H, wide);
            canvas.DrawRect(0, p, W, 24, wide);
            canvas.DrawRect(p + 40, 0, 4, H, thin);
            canvas.DrawRect(0, p + 40, W, 4, thin);
            canvas.DrawRect(p + 8, 0, 8, H, dark);
            canvas.DrawRect(0, p + 8, W, 8, dark);
        }
    }

    /// <summary>Soft rainbow bands running down the torso from the collar.</summary>
    public static void Rainbow(SKCanvas canvas)
    {
        var bands = new[] { Palette.Coral, Palette.Tangerine, Palette.Sunflower, Palette.Leaf, Palette.SkyBlue, Palette.Grape };
        // The first band is 40 taller than the rest. With H = 320 a step is about 46.7, so band 0
        // ends at 86.7, where band 1 starts, and the sixth ends at 320.
        var step = (H - 40) / bands.Length;
        // Clearing to the last band's colour hides any sliver that rounding leaves at the lower
        // edge.
        canvas.Clear(bands[^1]);
        for (var i = 0; i < bands.Length; i++)
        {
            using var paint = ArtKit.FillPaint(bands[i]);
            canvas.DrawRect(0, i == 0 ? 0 : 40 + i * step, W, step + (i == 0 ? 40 : 0), paint);
        }
    }

    /// <summary>White with black patches, like a spotted pup.</summary>
    public static void Spots(SKCanvas canvas)
    {
        canvas.Clear(SKColors.White);
        var ink = new SKColor(0x2A, 0x24, 0x22);
        for (var i = 0; i < 46; i++)
        {
            var cx = Scatter.Range(23, i, -10, W + 10);
            var cy = Scatter.Range(29, i, -10, H + 10);
            var r = Scatter.Range(31, i, 6, 16);
            // Six points at uneven distances from the centre make the spot lopsided instead of
            // round.
            using var spot = SmoothClosed(P(cx - r, cy), P(cx - r * 0.3f, cy - r * 0.9f), P(cx + r * 0.8f, cy - r * 0.7f),
                P(cx + r, cy + r * 0.2f), P(cx + r * 0.2f, cy + r * 0.9f), P(cx - r * 0.7f, cy + r * 0.7f));
            ArtKit.Fill(canvas, spot, ink);
        }
    }

    public static void Zigzag(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0x3F, 0xB8, 0xAF));
        var colours = new[] { SKColors.White, Palette.Sunflower, SKColors.White, new SKColor(0x2A, 0x7F, 0x86) };
        var i = 0;
        for (var y = -10f; y < H + 20; y += 24, i++)
        {
            using var zig = new SKPath();
            zig.MoveTo(-20, y);
            // Each pass adds one tooth, 40 wide and 12 high. The line starts at x = -20 and ends
            // beyond W, which keeps its ends out of sight.
            for (var x = -20f; x < W + 40; x += 40)
            {
                zig.LineTo(x + 20, y - 12);
                zig.LineTo(x + 40, y);
            }
            ArtKit.Stroke(canvas, zig, colours[i % colours.Length], 8);
        }
    }

    public static void Argyle(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0xD9, 0xCF, 0xF5));
        // The small w and h are one diamond's size; the capitals are the canvas's.
        const float w = 50, h = 64;
        var row = 0;
        // Rows are half a diamond apart and odd rows shift by 25, so the diamonds of one row fit
        // between those of the next.
        for (var y = 0f; y < H + h; y += h / 2, row++)
            for (var x = row % 2 * w / 2; x < W + w; x += w)
            {
                using var diamond = Polygon(P(x, y - h / 2), P(x + w / 2, y), P(x, y + h / 2), P(x - w / 2, y));
                ArtKit.Fill(canvas, diamond, row % 2 == 0 ? Palette.Grape : new SKColor(0xB9, 0xA6, 0xEC));
            }
        using var stitch = new SKPaint
        {
            Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f,
            PathEffect = SKPathEffect.CreateDash(new[] { 6f, 5f }, 0)
        };
        using var lines = new SKPath();
        // Stitch lines move 500 across for 640 down, the same slant as the diamonds' edges (25 for
        // 32). They start far outside both sides so that slanting ones still reach the lower
        // corners: the one from x = -240 enters the canvas and is at x = 10 when y = 320.
        for (var x = -H * 2; x < W + H * 2; x += w)
        {
            lines.MoveTo(x, 0);
            lines.LineTo(x + H * w / h * 2, H * 2);
            lines.MoveTo(x, 0);
            lines.LineTo(x - H * w / h * 2, H * 2);
        }
        canvas.DrawPath(lines, stitch);
    }

    public static void Daisies(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0xBF, 0xE8, 0xD2));
        var i = 0;
        for (var row = 0; row * 40f < H + 40; row++)
            for (var x = row % 2 * 30f; x < W + 30; x += 60, i++)
            {
                var cx = x + Scatter.Range(37, i, -8, 8);
                var cy = row * 40f + Scatter.Range(41, i, -8, 8);
                var r = Scatter.Range(43, i, 12, 16);
                // The leaf is placed from the shifted centre and radius, so it stays attached to
                // its daisy, and it is drawn first so that the flower lies over its inner end.
                using var leaf = SmoothClosed(P(cx + r * 0.6f, cy + r * 0.6f), P(cx + r * 1.4f, cy + r * 0.9f), P(cx + r * 0.9f, cy + r * 1.5f));
                ArtKit.Fill(canvas, leaf, Palette.Leaf);
                HatArt.Flower(canvas, cx, cy, r, i % 4 == 0 ? Palette.Rose : SKColors.White, Palette.Sunflower);
            }
    }
}
