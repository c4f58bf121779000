/*
 * Plays the main scene twice over, once with the default sprite image budget and once with a
 * budget of zero, and prints what the drawers cost in each case. Every run builds its own world
 * and scene renderer, then swaps timing wrappers in for four of the drawers. The wrappers add up
 * milliseconds by object name, and the sums become per-frame averages that are reduced to medians
 * across runs.
 */
using System.Diagnostics;
using System.Globalization;
using Chatterpup.Bench.Measuring;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Bench.Desktop;

/// <summary>
/// Where the main scene's CPU raster time goes: each renderer's draw time per frame (median of five runs), the
/// costliest first, drawn from sprite images and by replaying every picture.
/// </summary>
public static class DrawCostBench
{
    private const int Warmup = 30;
    private const int Frames = 240;
    private const int Shown = 12;

    public static void Run()
    {
        Console.WriteLine("desktop draw costs, main scene 540x960, cpu raster:");
        Measure("sprite images", SpriteImageCache.DefaultBudgetBytes);
        Measure("pictures replayed", 0);
    }

    private static void Measure(string title, long cacheBytes)
    {
        // One run more than needed is made and the first dropped, since it also pays for compiling
        // the code.
        var runs = Enumerable.Range(0, Figure.MinRuns + 1).Select(_ => MeasureOnce(cacheBytes)).Skip(1).ToArray();
        // Sums only time spent inside the wrapped drawers, so stepping the world is not in it.
        var totals = runs.Select(r => r.Values.Sum()).ToArray();
        Console.WriteLine($"  {title}, per frame in the drawers:");
        new Figure("all renderers", totals, "ms").Print("    ");
        Console.WriteLine("    costliest (median µs of the runs):");
        // The first kept run alone picks and orders the names; a name absent from another run
        // counts there as 0. Times 1000 turns milliseconds into microseconds.
        foreach (var name in runs[0].OrderByDescending(c => c.Value).Take(Shown).Select(c => c.Key))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"    {new Figure(name, runs.Select(r => r.GetValueOrDefault(name)), "").Median * 1000,8:0}  {name}"));
    }

    /// <summary>Milliseconds per frame spent drawing each renderer, by object name.</summary>
    private static Dictionary<string, double> MeasureOnce(long cacheBytes)
    {
        var log = new MemoryLog();
        var world = BenchWorld.MainScene.Create(log);
        using var fonts = new FontCatalog(log);
        using var scene = new SceneRenderer(fonts, log, cacheBytes);
        using var surface = SKSurface.Create(new SKImageInfo(BenchWorld.Width, BenchWorld.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var timed = new TimedDrawers(scene);
        for (var i = 0; i < Warmup + Frames; i++)
        {
            world.Step(BenchWorld.Frame);
            // Set before the draw, because the wrappers read it during it: frames 0 to 29 go
            // untimed, 30 to 269 count.
            timed.Recording = i >= Warmup;
            scene.Draw(world, surface.Canvas);
            surface.Flush();
        }
        return timed.Costs.ToDictionary(c => c.Key, c => c.Value / Frames);
    }

    /// <summary>Wraps the scene renderer's drawers, timing each renderer's draw with the canvas flushed.</summary>
    private sealed class TimedDrawers
    {
        public TimedDrawers(SceneRenderer scene)
        {
            // The current drawer is looked up before AddDrawer runs, so the wrapper holds the real
            // one and not itself.
            scene.AddDrawer<SpriteRenderer>(new Timed(this, scene.Drawers[typeof(SpriteRenderer)]));
            scene.AddDrawer<TextLabel>(new Timed(this, scene.Drawers[typeof(TextLabel)]));
            scene.AddDrawer<LineRenderer>(new Timed(this, scene.Drawers[typeof(LineRenderer)]));
            scene.AddDrawer<ParticleEmitter>(new Timed(this, scene.Drawers[typeof(ParticleEmitter)]));
        }

        public Dictionary<string, double> Costs { get; } = new();
        public bool Recording { get; set; }

        private sealed class Timed(TimedDrawers owner, IRendererDrawer inner) : IRendererDrawer
        {
            public void Draw(SKCanvas canvas, Renderer renderer, in SKMatrix worldToCanvas)
            {
                var start = Stopwatch.GetTimestamp();
                inner.Draw(canvas, renderer, worldToCanvas);
                // Flushed inside the timed span so pending work is charged to this renderer, not
                // the next.
                canvas.Flush();
                if (!owner.Recording) return;
                var name = renderer.GameObject.Name + (renderer.SharedMaterial?.MainTexture != null ? " (textured)" : "");
                // Renderers that share a name add into one entry.
                owner.Costs[name] = owner.Costs.GetValueOrDefault(name) + Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }
    }
}
