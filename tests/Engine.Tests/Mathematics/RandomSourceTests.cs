/*
 * Checks a seeded random source through its draws and through two static mappings, UnitFromSteps
 * and Interpolate, whose endpoints can be tested directly instead of waiting for a rare draw. Each
 * test builds its own source from a fixed seed, so a run repeats the same draws and no state
 * passes between tests.
 */
using Chatterpup.Engine.Mathematics;

namespace Chatterpup.Engine.Tests.Mathematics;

public class RandomSourceTests
{
    private const int Draws = 5000;

    [Fact]
    public void A_seed_replays_the_same_sequence_and_another_seed_does_not()
    {
        var first = Sequence(new RandomSource(42));
        Assert.Equal(first, Sequence(new RandomSource(42)));
        Assert.NotEqual(first, Sequence(new RandomSource(43)));
    }

    [Theory]
    [InlineData(0, 3, 0, 2)]
    [InlineData(-2, 2, -2, 1)]
    [InlineData(3, 0, 0, 2)]
    [InlineData(10, 11, 10, 10)]
    public void Integer_range_covers_every_value_from_the_low_bound_and_never_the_high_one(int min, int max, int lowest, int highest)
    {
        var random = new RandomSource(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < Draws; i++) seen.Add(random.Range(min, max));

        // Comparing the sorted set with the full run checks coverage and bounds at once. For (3,
        // 0) the reversed bounds must still give 0, 1 and 2, with the larger bound left out.
        Assert.Equal(Enumerable.Range(lowest, highest - lowest + 1), seen.Order());
    }

    [Theory]
    [InlineData(5)]
    [InlineData(int.MinValue)]
    public void Integer_range_with_equal_bounds_returns_that_bound(int bound) =>
        Assert.Equal(bound, new RandomSource(1).Range(bound, bound));

    [Fact]
    public void Integer_range_spanning_all_ints_stays_below_the_maximum()
    {
        var random = new RandomSource(3);
        // The width of this range is 2^32 − 1, which does not fit in an int and would wrap to −1
        // there.
        for (int i = 0; i < Draws; i++) Assert.NotEqual(int.MaxValue, random.Range(int.MinValue, int.MaxValue));
    }

    [Fact]
    public void Unit_mapping_reaches_both_ends_exactly()
    {
        Assert.Equal(0f, RandomSource.UnitFromSteps(0));
        Assert.Equal(1f, RandomSource.UnitFromSteps(RandomSource.UnitSteps));
        Assert.Equal(0.5f, RandomSource.UnitFromSteps(RandomSource.UnitSteps / 2), 6);
    }

    [Theory]
    [InlineData(0.1f, 0.7f)]
    [InlineData(-3.3f, 1e7f)]
    [InlineData(5f, -5f)]
    [InlineData(-float.MaxValue, float.MaxValue)]
    public void Float_range_mapping_is_exact_at_both_ends_and_inside_in_between(float min, float max)
    {
        // In the ±float.MaxValue row a float max − min is infinity, so this row fails if the
        // mapping relies on that difference.
        Assert.Equal(min, RandomSource.Interpolate(min, max, 0f));
        Assert.Equal(max, RandomSource.Interpolate(min, max, 1f));
        for (uint step = 1; step < RandomSource.UnitSteps; step += 65521)
        {
            float value = RandomSource.Interpolate(min, max, RandomSource.UnitFromSteps(step));
            Assert.InRange(value, MathF.Min(min, max), MathF.Max(min, max));
        }
    }

    [Fact]
    public void Value_draws_spread_evenly_over_the_unit_interval()
    {
        var random = new RandomSource(11);
        var draws = Enumerable.Range(0, Draws).Select(_ => random.Value).ToArray();

        Assert.All(draws, v => Assert.InRange(v, 0f, 1f));
        Assert.InRange(draws.Average(), 0.48, 0.52);
        // A quarter of 5000 draws is 1250 with a standard deviation near 31, so 150 allows almost
        // five of them.
        Assert.InRange(draws.Count(v => v < 0.25f), Draws / 4 - 150, Draws / 4 + 150);
    }

    private static int[] Sequence(RandomSource random) =>
        Enumerable.Range(0, 16).Select(_ => random.Range(0, 1000)).ToArray();
}
