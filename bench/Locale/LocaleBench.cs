/*
 * Times a language switch on a scene of text labels tied to one XMLParser component. MainScene
 * registers and loads that scene, times its first step and hands back the world and the loader.
 * For each language, Run stores the preference, calls PromeniJezik untimed to warm up, then times
 * batches of calls and prints a typical and a worst figure. The log given to the world is read
 * once, at the end, to show any warnings.
 */
using System.Diagnostics;
using Chatterpup.Bench.Measuring;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Locale;

namespace Chatterpup.Bench.Locale;

/// <summary>
/// Time to relocalize a full main scene (63 slot labels, 16 + 16 wardrobe tab labels, 2 titles) from the
/// shipped tables: both tables read and parsed, every label set, Arabic shaped. Budget: 20 ms.
/// </summary>
public static class LocaleBench
{
    private const int WarmUp = 20;
    private const int Runs = 200;
    private const double BudgetMs = 20;

    private static readonly string[] Measured = { "Engleski", "Nemacki", "Ruski", "Arapski", "Tajlandski" };

    public static void Run()
    {
        Console.WriteLine("locale:");
        var log = new MemoryLog();
        var (world, loader) = MainScene(log);
        foreach (string language in Measured)
        {
            world.Prefs.SetString(LocaleNames.LanguageKey, language);
            for (int i = 0; i < WarmUp; i++) loader.PromeniJezik();
            // Five batches of 200 timed calls, so each of a figure's runs is a whole batch,
            // reduced to one median or one maximum. The ToArray calls take the timings here, once;
            // left lazy, the two figures below would each time the calls anew.
            var runs = Enumerable.Range(0, Figure.MinRuns).Select(_ => Enumerable.Range(0, Runs).Select(_ => Time(loader.PromeniJezik)).ToArray()).ToArray();
            new Figure($"relocalize the main scene ({language}), median of {Runs}", runs.Select(r => Repeat.Percentile(r, 50)), "ms").Print();
            // The budget is held against the median of the five batch maxima, since Figure
            // compares its median with the goal.
            new Figure($"relocalize the main scene ({language}), slowest of {Runs}", runs.Select(r => r.Max()), "ms", BudgetMs).Print();
        }
        if (log.Lines.Any(l => l.StartsWith("warn", StringComparison.Ordinal)))
            Console.WriteLine("  warnings: " + string.Join(" | ", log.Lines));
    }

    private static (World, XMLParser) MainScene(ILog log)
    {
        var world = new World(log);
        // Assigned only inside the scene callback, so the scene has to be loaded before the loader
        // is returned.
        XMLParser loader = null!;
        world.Scenes.Register(0, "locale-bench", w =>
        {
            loader = w.CreateObject("Lokalizacija").AddComponent<XMLParser>();
            loader.Tekstovi = Labels(w, "slot", 63);
            loader.EngleskiNovi = Labels(w, "english", 16);
            loader.OstaliNovi = Labels(w, "other", 16);
            loader.NaslovJezika = Labels(w, "title", 1)[0];
            loader.NaslovJezika2 = Labels(w, "title2", 1)[0];
        });
        world.Scenes.LoadNow(0);
        // Cold happens once per process: one run, said so.
        new Figure("first frame of the main scene, cold (English)", [Time(() => world.Step(1.0 / 60.0))], "ms").Print();
        return (world, loader);
    }

    private static double Time(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static List<TextLabel> Labels(World world, string prefix, int count) =>
        Enumerable.Range(0, count).Select(i => world.CreateObject($"{prefix}{i}").AddComponent<TextLabel>()).ToList();
}
