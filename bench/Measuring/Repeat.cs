using System.Diagnostics;

namespace Chatterpup.Bench.Measuring;

/// <summary>Runs a measurement several times, after a warm-up that is not counted.</summary>
public static class Repeat
{
    /// <summary>Milliseconds of each of <paramref name="runs"/> runs of <paramref name="work"/>.</summary>
    public static double[] Ms(Action work, int runs = Figure.MinRuns)
    {
        work();
        var ms = new double[runs];
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            ms[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return ms;
    }

    /// <summary>The value <paramref name="measure"/> gives in each of <paramref name="runs"/> runs.</summary>
    public static double[] Values(Func<double> measure, int runs = Figure.MinRuns, bool warmUp = true)
    {
        if (warmUp) measure();
        return Enumerable.Range(0, runs).Select(_ => measure()).ToArray();
    }

    /// <summary>The value of percentile <paramref name="p"/> (0–100) of <paramref name="values"/>, nearest rank.</summary>
    public static double Percentile(IReadOnlyList<double> values, double p)
    {
        if (values.Count == 0) return double.NaN;
        var sorted = values.Order().ToArray();
        return sorted[(int)Math.Clamp(Math.Ceiling(sorted.Length * p / 100) - 1, 0, sorted.Length - 1)];
    }
}
