using System.Globalization;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using SkiaSharp;

namespace Chatterpup.Bench.Desktop;

/// <summary>
/// What drawing sprites from rasterised images costs and changes: the images held and remade by a scene
/// renderer after a run, and the frame it draws against the same frame drawn by replaying every picture.
/// </summary>
internal static class SpriteImageCheck
{
    public static void Report(World world, SceneRenderer scene, FontCatalog fonts, ILog log)
    {
        var images = scene.SpriteImages;
        using var pictures = new SceneRenderer(fonts, log, spriteCacheBytes: 0);
        using var fromImages = Draw(world, scene);
        using var replayed = Draw(world, pictures);
        var (max, mean, off) = Difference(replayed, fromImages);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  sprite images: {images.Count} ({images.Bytes / 1e6:0.0} MB), {images.ImagesMade} rasterised in all; last frame against replayed pictures: max Δ {max}, mean Δ {mean:0.000}, {off} pixels off by more than 16"));
    }

    private static SKBitmap Draw(World world, SceneRenderer scene)
    {
        var bitmap = new SKBitmap(new SKImageInfo(world.Screen.Width, world.Screen.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        scene.Draw(world, canvas);
        return bitmap;
    }

    /// <summary>Largest channel difference, mean channel difference per pixel, pixels off by more than 16.</summary>
    private static (int Max, double Mean, int Off) Difference(SKBitmap a, SKBitmap b)
    {
        var pa = a.GetPixelSpan();
        var pb = b.GetPixelSpan();
        int max = 0, off = 0;
        long sum = 0;
        for (var i = 0; i < pa.Length; i += 4)
        {
            var d = 0;
            for (var c = 0; c < 4; c++) d = Math.Max(d, Math.Abs(pa[i + c] - pb[i + c]));
            sum += d;
            max = Math.Max(max, d);
            if (d > 16) off++;
        }
        return (max, sum / (pa.Length / 4.0), off);
    }
}
