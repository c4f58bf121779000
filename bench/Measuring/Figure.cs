using System.Globalization;

namespace Chatterpup.Bench.Measuring;

/// <summary>
/// One benchmark figure: the value of each run, reported as the median with the smallest and largest beside
/// it, and its goal when it has one, with "over" when the median misses it.
/// </summary>
public sealed class Figure
{
    /// <summary>Fewer runs than this say too little about a shared, noisy machine.</summary>
    public const int MinRuns = 5;

    private readonly double[] _sorted;

    public Figure(string name, IEnumerable<double> runs, string unit, double? goal = null)
    {
        Name = name;
        Unit = unit;
        Goal = goal;
        _sorted = runs.Where(double.IsFinite).Order().ToArray();
    }

    public string Name { get; }
    public string Unit { get; }

    /// <summary>The most the median may be; null for a figure without one.</summary>
    public double? Goal { get; }

    public int Runs => _sorted.Length;
    public double Median => _sorted.Length == 0 ? double.NaN : _sorted.Length % 2 == 1 ? _sorted[_sorted.Length / 2] : (_sorted[_sorted.Length / 2 - 1] + _sorted[_sorted.Length / 2]) / 2;
    public double Min => _sorted.Length == 0 ? double.NaN : _sorted[0];
    public double Max => _sorted.Length == 0 ? double.NaN : _sorted[^1];

    public bool Over => Goal is { } goal && !(Median <= goal);

    public override string ToString()
    {
        if (Runs == 0) return $"{Name}: no run gave a figure";
        var line = string.Create(CultureInfo.InvariantCulture,
            $"{Name}: {Show(Median)} {Unit} (median of {Runs}, min {Show(Min)}, max {Show(Max)})");
        if (Runs < MinRuns) line += $" — only {Runs} runs";
        if (Goal is { } goal) line += string.Create(CultureInfo.InvariantCulture, $" — goal ≤ {Show(goal)} {Unit}: {(Over ? "over" : "within")}");
        return line;
    }

    public void Print(string indent = "  ") => Console.WriteLine(indent + this);

    /// <summary>Three significant figures or so: enough to compare runs, not more than the noise allows.</summary>
    private static string Show(double v) => Math.Abs(v) switch
    {
        >= 100 => v.ToString("0", CultureInfo.InvariantCulture),
        >= 10 => v.ToString("0.0", CultureInfo.InvariantCulture),
        >= 1 => v.ToString("0.00", CultureInfo.InvariantCulture),
        _ => v.ToString("0.000", CultureInfo.InvariantCulture),
    };
}
