/*
 * Plays two arcade games with scripted pilots and prints what a frame costs. Run hands Measure a
 * scene, a function that adds the pilot and a function that reports that pilot's pools; the pair
 * must match, since the pool report and Summary look at the pilot's type. Measure wraps these in a
 * BenchWorld and passes it to three measurements in turn: GPU path time, allocation and the long
 * soak. The last two each create a fresh world through Playing, so neither inherits the other's
 * state. Pool figures travel as text, written by FlappyPools or SpikesPools and parsed by
 * Remember.
 */
using System.Diagnostics;
using System.Globalization;
using Chatterpup.Bench.Desktop;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;
using SkiaSharp;

namespace Chatterpup.Bench.Arcade;

/// <summary>
/// The flappy and spikes games while a scripted player plays them at 540 × 960: the GPU path's CPU time per
/// frame (median of five runs, budget 2 ms), managed allocation per frame in steady play (step and CPU-raster
/// draw, budget none), and ten minutes of play at 60 frames a second, with each pool's high-water mark and
/// whether any ran dry.
/// </summary>
public static class FlyingGamesBench
{
    /// <summary>
    /// Counted in frames: at 60 a second the warm-up is 2 s, the steady part 10 s and the soak
    /// 36,000 frames.
    /// </summary>
    private const int Runs = 5, WarmupFrames = 120, SteadyFrames = 600, TenMinutes = 10 * 60 * 60;

    public static void Run()
    {
        Measure("flappy", SceneList.Flappy, w => w.CreateObject("Pilot").AddComponent<FlappyBenchPilot>(), FlappyPools);
        Measure("spikes", SceneList.Spikes, w => w.CreateObject("Pilot").AddComponent<SpikesBenchPilot>(), SpikesPools);
    }

    private static void Measure(string name, int scene, Func<World, Component> pilot, Func<Component, string> pools)
    {
        var bench = new BenchWorld($"{name} in play", log => Playing(log, scene, pilot));
        Console.WriteLine($"arcade {name} (scene {scene}) in play 540x960:");
        GpuMedian(bench);
        Allocation(bench);
        TenMinutesOfPlay(bench, pools);
    }

    private static World Playing(ILog log, int scene, Func<World, Component> pilot)
    {
        var world = new World(log);
        world.Screen.SetSize(BenchWorld.Width, BenchWorld.Height);
        ChatterpupApp.Install(world);
        ChatterpupApp.CreateKeptAliveObjects(world);
        world.Scenes.LoadNow(scene);
        // The pilot restarts a finished game by loading its scene again, so its object has to
        // outlive scene loads or play would stop after the first game.
        world.Scenes.KeepAlive(pilot(world).GameObject);
        // Half a second of frames, in which the pilot finds the game's objects and begins to tap.
        for (var i = 0; i < 30; i++) world.Step(BenchWorld.Frame);
        return world;
    }

    private static void GpuMedian(BenchWorld bench)
    {
        var means = Enumerable.Range(0, Runs).Select(_ => GpuFrameBench.Run(bench)).ToList();
        // One run without a figure drops the whole line, so the median below can count on exactly
        // five values and take the third.
        if (means.Any(m => m is null)) return;
        var median = means.Select(m => m!.Value).Order().ElementAt(Runs / 2);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  gpu path, frame thread CPU (step + draw + flush), median of {Runs} runs: {median:0.00} ms — budget 2 ms: {DesktopFrameBench.Verdict(median <= 2)}"));
    }

    /// <summary>Bytes allocated per frame in play, leaving out the frames in which a new game's scene is built.</summary>
    private static void Allocation(BenchWorld bench)
    {
        var log = new MemoryLog();
        var world = bench.Create(log);
        using var fonts = new FontCatalog(log);
        using var renderer = new SceneRenderer(fonts, log);
        using var surface = SKSurface.Create(new SKImageInfo(BenchWorld.Width, BenchWorld.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var (step, draw) = (new List<long>(), new List<long>());
        for (var i = 0; i < WarmupFrames + SteadyFrames; i++)
        {
            // Taken before the step, to tell afterwards whether that step changed the scene.
            var scene = world.Scenes.Current;
            var before = GC.GetAllocatedBytesForCurrentThread();
            world.Step(BenchWorld.Frame);
            var stepped = GC.GetAllocatedBytesForCurrentThread();
            renderer.Draw(world, surface.Canvas);
            surface.Flush();
            // Skipped frames have still been stepped and drawn, so play and the renderer's caches
            // move on; only their byte counts are left out.
            if (i < WarmupFrames || world.Scenes.Current != scene) continue;
            step.Add(stepped - before);
            draw.Add(GC.GetAllocatedBytesForCurrentThread() - stepped);
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  managed allocation per frame in play ({step.Count} frames, new games' scene builds left out): " +
            $"step median {Median(step)} / mean {step.Average():0} bytes, cpu-raster draw median {Median(draw)} / mean {draw.Average():0} bytes"));
    }

    /// <summary>
    /// Needs at least one value. With an even count it takes the upper of the middle two: of 600,
    /// the 301st.
    /// </summary>
    private static long Median(List<long> values) => values.Order().ElementAt(values.Count / 2);

    private static void TenMinutesOfPlay(BenchWorld bench, Func<Component, string> pools)
    {
        var log = new MemoryLog();
        var world = bench.Create(log);
        // Playing adds the pilot to its object after whatever components the object starts with,
        // hence the last one.
        var pilot = world.Find("Pilot")!.Components.OfType<Component>().Last();
        var started = Stopwatch.GetTimestamp();
        var marks = new Dictionary<string, int>();
        for (var i = 0; i < TenMinutes; i++)
        {
            world.Step(BenchWorld.Frame);
            // Sampled every half second, as building the report text each frame would cost far
            // more.
            if (i % 30 == 0) Remember(marks, pools(pilot));
        }
        // Found by the wording of the log message, so rewording that message would make this count
        // zero.
        var dry = log.Lines.Count(l => l.Contains("has no free copy", StringComparison.Ordinal));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  ten minutes of play ({Stopwatch.GetElapsedTime(started).TotalSeconds:0.0} s): {Summary(pilot)}; pools ran dry {dry} times"));
        foreach (var (pool, mark) in marks) Console.WriteLine($"    {pool}: high-water {mark}");
    }

    private static void Remember(Dictionary<string, int> marks, string current)
    {
        // Entries look like "poles (of 10)=10;", giving the key "poles (of 10)" and the value 10.
        // Pool names must therefore hold neither ';' nor '='. The larger value wins, so a mark
        // survives the start of a new game.
        foreach (var entry in current.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split('=');
            var value = int.Parse(parts[1], CultureInfo.InvariantCulture);
            marks[parts[0]] = Math.Max(marks.GetValueOrDefault(parts[0]), value);
        }
    }

    /// <summary>
    /// Recycled covers only ended games, so the running game's points past 3 are added: a score of
    /// 10 adds 7, a score of 2 adds nothing.
    /// </summary>
    private static string Summary(Component pilot) => pilot switch
    {
        FlappyBenchPilot f => $"{f.Games} games ended, best {f.BestScore}, {f.Score} points in the game still going, {f.Recycled + Math.Max(0, f.Score - 3)} poles moved ahead",
        SpikesBenchPilot s => $"{s.Games} games, best {s.BestScore}",
        _ => "",
    };

    /// <summary>The flappy game makes nothing during play: its row of poles is fixed; its bursts have a particle cap.</summary>
    private static string FlappyPools(Component pilot)
    {
        var world = pilot.World;
        var poles = world.Find(Chatterpup.Games.Arcade.Flappy.FlappyNames.ControllerObject)?
            .GetComponent<Chatterpup.Games.Arcade.Flappy.Kontrola>()?.Bandere.Count ?? 0;
        // ParticleCount is the number at this moment, so the mark is the highest seen at a sample.
        // Emitters sharing a name and a cap share one mark.
        var sparks = world.FindObjectsOfType<ParticleEmitter>().Select(e => $"{e.Name} particles (of {e.MaxParticles})={e.ParticleCount};");
        return $"poles (of 10)={poles};" + string.Concat(sparks);
    }

    private static string SpikesPools(Component pilot)
    {
        // Until the pilot has found a player the report is empty, and Remember then changes
        // nothing.
        if (pilot is not SpikesBenchPilot { Player: { } player }) return "";
        // The index keeps the puff pools apart, since equal labels would merge into one mark.
        var puffs = player.mehurici.Select((p, i) => $"puff look {i} (of {p.Size})={p.HighWater};");
        return $"candies (of {player.pomoc!.Size})={player.pomoc.HighWater};texts (of {player.tekstposleSkupljenogNovcica!.Size})={player.tekstposleSkupljenogNovcica.HighWater};"
               + string.Concat(puffs);
    }
}
