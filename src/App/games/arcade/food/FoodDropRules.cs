using System.Globalization;

namespace Chatterpup.Games.Arcade.Food;

/// <summary>
/// The food drop game's rules that need no scene: which kind a throw is, how soon the next throw comes, and
/// how misses count towards the end.
/// </summary>
public static class FoodDropRules
{
    public const int MissLimit = 8;

    /// <summary>A throw draws 0 … 99; this draw and above throw good food (70 %), below it spoiled food.</summary>
    public const int FirstGoodDraw = 30;

    /// <summary>Seconds from the start of throwing to the first throw.</summary>
    public const float FirstThrowSeconds = 1f;

    /// <summary>From how many real seconds of play on each interval between throws holds.</summary>
    public static IReadOnlyList<(double From, float Seconds)> Intervals { get; } = new[]
    {
        (0.0, 1.5f), (10.0, 0.8f), (20.0, 0.6f), (40.0, 0.5f), (70.0, 0.4f), (100.0, 0.375f), (200.0, 0.35f),
    };

    private static readonly string[] MissTexts =
        Enumerable.Range(0, MissLimit).Select(n => string.Create(CultureInfo.InvariantCulture, $"{n}/{MissLimit}")).ToArray();

    public static bool ThrowsGood(int draw) => draw >= FirstGoodDraw;

    /// <summary>The row of <see cref="Intervals"/> in force <paramref name="elapsed"/> real seconds after throwing began.</summary>
    public static int IntervalStep(double elapsed)
    {
        var step = 0;
        while (step + 1 < Intervals.Count && elapsed >= Intervals[step + 1].From) step++;
        return step;
    }

    public static float Interval(double elapsed) => Intervals[IntervalStep(elapsed)].Seconds;

    public static bool EndsGame(int misses) => misses >= MissLimit;

    /// <summary>The miss label: the count followed by "/8", for the counts before the last.</summary>
    public static string MissText(int misses) => MissTexts[Math.Clamp(misses, 0, MissLimit - 1)];
}
