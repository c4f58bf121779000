/*
 * Collects samples and works out the figures afresh on each read; at least one sample must be
 * added first.
 */
using System.Globalization;

namespace Chatterpup.Bench.Desktop;

/// <summary>Per-frame milliseconds of one measured part, summarised as mean and 95th percentile.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> _ms = new();

    public void Add(double ms) => _ms.Add(ms);

    public double Mean => _ms.Average();

    public double P95
    {
        get
        {
            var sorted = _ms.Order().ToArray();
            // Nearest rank, counted from zero: 10 samples give ceiling(9.5) - 1 = 9, the largest.
            return sorted[(int)Math.Min(sorted.Length - 1, Math.Ceiling(sorted.Length * 0.95) - 1)];
        }
    }

    public string Summary => string.Create(CultureInfo.InvariantCulture, $"mean {Mean:0.00} ms, p95 {P95:0.00} ms");
}
