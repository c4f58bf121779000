/*
 * Times four kinds of store operation against a temporary database in a folder of its own. Run
 * creates the folder and the store, warms it up, and passes each operation to Report, which has
 * Measure time it call by call and prints the median and p99. The cases share one store and run in
 * order.
 */
using System.Diagnostics;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Storage;

namespace Chatterpup.Bench;

/// <summary>
/// Latency of settings writes as the frame loop sees them (answered from memory, queued for the writer), of
/// a write until it is on disk (committed and synced by the writer thread), and of reads.
/// </summary>
public static class PrefsWriteBench
{
    private const int Operations = 2000;

    public static void Run(string? folder)
    {
        string dir = Path.Combine(folder ?? Path.GetTempPath(), "chatterpup-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            // Scoped to the try block, so the store is disposed before the finally block deletes
            // the folder that holds its database.
            using var store = new SqlitePlayerPrefs(Path.Combine(dir, "prefs.db"), new ConsoleLog(false));
            for (int i = 0; i < 100; i++) store.SetInt("warm-up", i);

            Console.WriteLine($"prefs ({dir}):");
            Report("SetInt", () => Measure(i => store.SetInt($"key-{i % 50}", i)));
            Report("SetString", () => Measure(i => store.SetString($"text-{i % 50}", "value " + i)));
            // Reads the keys the SetInt case wrote, so it has to come after it to find stored
            // values rather than the default.
            Report("GetInt", () => Measure(i => store.GetInt($"key-{i % 50}", -1)));
            Report("SetInt until on disk", () => Measure(i =>
            {
                // The negated index differs from what the key holds: key-7 ends the SetInt case at
                // 1957 and gets -7 here first.
                store.SetInt($"key-{i % 50}", -i);
                store.Flush(TimeSpan.FromSeconds(10));
            }));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    private static double[] Measure(Action<int> operation)
    {
        var micros = new double[Operations];
        for (int i = 0; i < Operations; i++)
        {
            long start = Stopwatch.GetTimestamp();
            operation(i);
            micros[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }
        return micros;
    }

    private static void Report(string name, Func<double[]> measure)
    {
        var runs = Enumerable.Range(0, Measuring.Figure.MinRuns).Select(_ => measure()).ToArray();
        new Measuring.Figure($"{name}, median of {Operations}", runs.Select(r => Measuring.Repeat.Percentile(r, 50)), "µs").Print();
        new Measuring.Figure($"{name}, p99 of {Operations}", runs.Select(r => Measuring.Repeat.Percentile(r, 99)), "µs").Print();
    }
}
