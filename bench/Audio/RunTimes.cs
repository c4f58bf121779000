using System.Diagnostics;

namespace Chatterpup.Bench.Audio;

/// <summary>Median, fastest and slowest of several timed runs, in milliseconds.</summary>
internal readonly record struct RunTimes(double Median, double Min, double Max)
{
    /// <summary>
    /// Runs <paramref name="work"/> for <paramref name="warmUpMs"/> first, so the JIT has settled on its
    /// optimised code, then times <paramref name="runs"/> runs.
    /// </summary>
    public static RunTimes Of(Action work, int runs = 15, int warmUpMs = 800)
    {
        var warm = Stopwatch.StartNew();
        while (warm.ElapsedMilliseconds < warmUpMs) work();
        var times = new double[runs];
        for (int i = 0; i < runs; i++)
        {
            long start = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return new RunTimes(times[runs / 2], times[0], times[^1]);
    }

    /// <summary>"median (min–max)" scaled by <paramref name="scale"/>, with <paramref name="format"/> for each figure.</summary>
    public string Show(double scale = 1, string format = "F2") =>
        $"{(Median * scale).ToString(format)} ({(Min * scale).ToString(format)}–{(Max * scale).ToString(format)})";
}
