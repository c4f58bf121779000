using System.Globalization;
using Chatterpup.Bench.Measuring;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using SkiaSharp;

namespace Chatterpup.Bench.Desktop;

/// <summary>
/// Whether drawing sprites from images changes what a person sees: the main scene while the pup reacts,
/// each sampled frame drawn as the app draws it (images made on workers, moving parts copied
/// at whole pixels, turning ones resampled) and by replaying every picture. A frame passes when its mean
/// channel difference is at most <see cref="MeanTolerance"/> and at most <see cref="ShareTolerance"/> of its
/// pixels differ by more than <see cref="PixelTolerance"/>: resampling and whole-pixel moves soften or shift
/// outlines by under a pixel (here about 0.6 and 0.5 % at worst), a wrong drawing fails at once (an eyelid
/// left out while it closed gave 2.8 and 2 %).
/// Beyond it the check fails and the bench exits with 1.
/// </summary>
internal static class SpriteImageCheck
{
    public const double MeanTolerance = 1.0;
    public const double ShareTolerance = 0.01;
    public const int PixelTolerance = 32;
    private const int Frames = 900;
    private const int Every = 15;

    public static void Run()
    {
        var log = new MemoryLog();
        var world = BenchWorld.MainScene.Create(log);
        using var fonts = new FontCatalog(log);
        using var images = new SceneRenderer(fonts, log, rasterizeOnWorkers: true);
        using var pictures = new SceneRenderer(fonts, log, spriteCacheBytes: 0);
        var means = new List<double>();
        var shares = new List<double>();
        var worst = 0;
        var info = new SKImageInfo(world.Screen.Width, world.Screen.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var drawn = new SKBitmap(info);
        using var replayed = new SKBitmap(info);
        for (var i = 0; i < Frames; i++)
        {
            ReactionScript.Before(world, i);
            world.Step(BenchWorld.Frame);
            Draw(world, images, drawn);
            if (i % Every != 0) continue;
            Draw(world, pictures, replayed);
            var (max, mean, share) = Difference(replayed, drawn);
            means.Add(mean);
            shares.Add(share * 100);
            worst = Math.Max(worst, max);
        }
        var cache = images.SpriteImages;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  sprite images against replayed pictures, {means.Count} frames of {Frames} while the pup reacts ({cache.Count} images, {cache.Bytes / 1e6:0.0} MB, {cache.ImagesMade} made in all):"));
        new Figure("mean channel difference per frame", means, "").Print("    ");
        new Figure($"pixels off by more than {PixelTolerance} per frame", shares, "%").Print("    ");
        var within = means.Max() <= MeanTolerance && shares.Max() <= ShareTolerance * 100;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"    worst frame: mean {means.Max():0.000}, {shares.Max():0.000} % of pixels off, largest channel difference {worst} — tolerance mean ≤ {MeanTolerance}, ≤ {ShareTolerance * 100} % off: {(within ? "within" : "over")}"));
        if (!within) Checks.Fail("sprite images differ from their pictures beyond the tolerance");
    }

    private static void Draw(World world, SceneRenderer scene, SKBitmap into)
    {
        using var surface = SKSurface.Create(into.Info, into.GetPixels(), into.RowBytes);
        scene.Draw(world, surface.Canvas);
    }

    /// <summary>Largest channel difference, mean channel difference per pixel, share of pixels off by more than the tolerance.</summary>
    private static (int Max, double Mean, double Share) Difference(SKBitmap a, SKBitmap b)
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
            if (d > PixelTolerance) off++;
        }
        var pixels = pa.Length / 4.0;
        return (max, sum / pixels, off / pixels);
    }
}
