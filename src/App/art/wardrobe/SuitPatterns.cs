/*
 * Paints the suits' fabrics, each as a function that clears the canvas to a base colour and then
 * lays shapes over it. The list joins the functions here with those of SuitPatternsBold, which
 * shares this canvas size, and a suit is picked by its position. Grid patterns run a step past the
 * far edges so that the shapes there are cut off rather than missing. Irregular ones take their
 * offsets from Scatter, so a redraw gives the same fabric.
 */
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Wardrobe;

/// <summary>
/// The suits' fabrics, drawn on the coat canvas: <see cref="Width"/> × <see cref="Height"/> art units laid
/// over the dog's whole coat (torso, legs, tail), so a pattern's size here is its size on the dog.
/// </summary>
internal static class SuitPatterns
{
    public const float Width = 400f;
    public const float Height = 320f;

    /// <summary>The suits in wardrobe order; the first is the dog's own caramel coat.</summary>
    public static IReadOnlyList<Action<SKCanvas>> All { get; } = new Action<SKCanvas>[]
    {
        Plain, SailorStripes, PolkaDots, Stars, Gingham, Camouflage, Hearts,
        SuitPatternsBold.Tartan, SuitPatternsBold.Rainbow, SuitPatternsBold.Spots, SuitPatternsBold.Zigzag,
        SuitPatternsBold.Argyle, SuitPatternsBold.Daisies,
    };

    private static void Plain(SKCanvas canvas) => canvas.Clear(Palette.Caramel);

    private static void SailorStripes(SKCanvas canvas)
    {
        canvas.Clear(SKColors.White);
        var navy = new SKColor(0x2F, 0x4B, 0x8C);
        using var paint = ArtKit.FillPaint(navy);
        // Stripes 15 high leave 19 of white between them; the tenth starts at 314 and runs off the
        // lower edge.
        for (var y = 8f; y < Height; y += 34) canvas.DrawRect(0, y, Width, 15, paint);
    }

    private static void PolkaDots(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0xE0, 0x4F, 0x5F));
        using var paint = ArtKit.FillPaint(SKColors.White);
        // Odd rows start 20 further right, half the 40 between dots, which staggers them.
        for (var row = 0; row * 20f < Height + 20; row++)
            for (var x = row % 2 * 20f; x < Width + 20; x += 40)
                canvas.DrawCircle(x, row * 20f, 7.5f, paint);
    }

    private static void Stars(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0x2B, 0x3A, 0x7A));
        // Counts on across rows instead of restarting, so each star draws its own Scatter values
        // and the white ones do not line up by row.
        var i = 0;
        for (var row = 0; row * 36f < Height + 36; row++)
            for (var x = row % 2 * 28f; x < Width + 28; x += 56, i++)
            {
                // Size, x shift and y shift use different seeds; a shared seed would tie them
                // together.
                var r = Scatter.Range(3, i, 9, 14);
                using var star = Star(x + Scatter.Range(5, i, -6, 6), row * 36f + Scatter.Range(7, i, -6, 6), r, r * 0.45f);
                ArtKit.Fill(canvas, star, i % 5 == 0 ? SKColors.White : Palette.Gold);
            }
    }

    private static void Gingham(SKCanvas canvas)
    {
        canvas.Clear(SKColors.White);
        // Half-transparent bands make the check: one layer covers about 50% of the white, and two
        // crossing layers about 75%.
        using var band = ArtKit.FillPaint(Palette.Rose.WithAlpha(0x80));
        // One loop serves both directions, which works because Width is the larger side.
        for (var p = 0f; p < Width; p += 36)
        {
            canvas.DrawRect(p, 0, 18, Height, band);
            canvas.DrawRect(0, p, Width, 18, band);
        }
    }

    private static void Camouflage(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0x8C, 0x9A, 0x5B));
        var colours = new[] { new SKColor(0x5E, 0x6E, 0x3A), new SKColor(0x7A, 0x5C, 0x3A), new SKColor(0xB8, 0xB0, 0x7A), new SKColor(0x3F, 0x4A, 0x2A) };
        for (var i = 0; i < 90; i++)
        {
            var cx = Scatter.Range(11, i, -20, Width + 20);
            var cy = Scatter.Range(13, i, -20, Height + 20);
            var r = Scatter.Range(17, i, 14, 28);
            var lobes = new SKPoint[7];
            for (var k = 0; k < lobes.Length; k++)
            {
                var a = k * 2 * MathF.PI / lobes.Length;
                // Gives each blob its own run of seven values: blob 2 uses 14 to 20. The 7 must
                // match the number of lobes, or neighbouring blobs would share values.
                var rk = r * Scatter.Range(19, i * 7 + k, 0.55f, 1.15f);
                lobes[k] = new SKPoint(cx + MathF.Cos(a) * rk * 1.4f, cy + MathF.Sin(a) * rk);
            }
            using var blob = SmoothClosed(lobes);
            ArtKit.Fill(canvas, blob, colours[i % colours.Length]);
        }
    }

    private static void Hearts(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0xFB, 0xD3, 0xE0));
        var i = 0;
        for (var row = 0; row * 30f < Height + 30; row++)
            for (var x = row % 2 * 25f; x < Width + 25; x += 50, i++)
            {
                // Every third heart is smaller and white; the size test here and the colour test
                // below must stay the same.
                using var heart = GlassesArt.Heart(x, row * 30f, i % 3 == 0 ? 16 : 22);
                ArtKit.Fill(canvas, heart, i % 3 == 0 ? SKColors.White : new SKColor(0xE2, 0x4A, 0x6A));
            }
    }
}
