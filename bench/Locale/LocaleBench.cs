using System.Diagnostics;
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
        var log = new MemoryLog();
        var (world, loader) = MainScene(log);
        foreach (string language in Measured)
        {
            world.Prefs.SetString(LocaleNames.LanguageKey, language);
            for (int i = 0; i < WarmUp; i++) loader.PromeniJezik();
            var ms = new double[Runs];
            for (int i = 0; i < Runs; i++)
            {
                long start = Stopwatch.GetTimestamp();
                loader.PromeniJezik();
                ms[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            Array.Sort(ms);
            Console.WriteLine($"locale relocalize main scene ({language}): n={Runs} mean={ms.Average():F3} ms " +
                              $"p50={ms[Runs / 2]:F3} ms p99={ms[Runs * 99 / 100]:F3} ms max={ms[^1]:F3} ms " +
                              $"(budget {BudgetMs} ms: {(ms[^1] <= BudgetMs ? "met" : "MISSED")})");
        }
        if (log.Lines.Any(l => l.StartsWith("warn", StringComparison.Ordinal)))
            Console.WriteLine("locale bench warnings: " + string.Join(" | ", log.Lines));
    }

    private static (World, XMLParser) MainScene(ILog log)
    {
        var world = new World(log);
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
        long start = Stopwatch.GetTimestamp();
        world.Step(1.0 / 60.0);
        Console.WriteLine($"locale first frame of the main scene, cold (loader start, English): " +
                          $"{Stopwatch.GetElapsedTime(start).TotalMilliseconds:F3} ms");
        return (world, loader);
    }

    private static List<TextLabel> Labels(World world, string prefix, int count) =>
        Enumerable.Range(0, count).Select(i => world.CreateObject($"{prefix}{i}").AddComponent<TextLabel>()).ToList();
}
