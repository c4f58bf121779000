/*
 * Checks the game's rules as plain functions, without a world or frames, by giving values on both
 * sides of the limits.
 */
using Chatterpup.Games.Arcade.Food;

namespace Chatterpup.App.Tests.Games.Arcade.Food;

public sealed class FoodDropRulesTests
{
    /// <summary>
    /// A limit belongs to the faster band: 9.99 s still gives 1.5, and exactly 10 gives 0.8. Past
    /// 200 s the interval stays at 0.35.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1.5f)]
    [InlineData(9.99, 1.5f)]
    [InlineData(10.0, 0.8f)]
    [InlineData(19.99, 0.8f)]
    [InlineData(20.0, 0.6f)]
    [InlineData(39.9, 0.6f)]
    [InlineData(40.0, 0.5f)]
    [InlineData(70.0, 0.4f)]
    [InlineData(99.9, 0.4f)]
    [InlineData(100.0, 0.375f)]
    [InlineData(199.9, 0.375f)]
    [InlineData(200.0, 0.35f)]
    [InlineData(100000.0, 0.35f)]
    public void The_interval_between_throws_shortens_with_the_real_time_played(double elapsed, float interval)
        => Assert.Equal(interval, FoodDropRules.Interval(elapsed));

    /// <summary>
    /// For draws from 0 to 99, the 30 values 0 to 29 are spoiled and the 70 from 30 up are good.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(29, false)]
    [InlineData(30, true)]
    [InlineData(99, true)]
    public void Seven_draws_in_ten_throw_good_food(int draw, bool good) => Assert.Equal(good, FoodDropRules.ThrowsGood(draw));

    /// <summary>
    /// The row for 8 has a null label, which skips the text check and tests only the ending.
    /// </summary>
    [Theory]
    [InlineData(0, "0/8", false)]
    [InlineData(1, "1/8", false)]
    [InlineData(7, "7/8", false)]
    [InlineData(8, null, true)]
    public void Misses_count_to_eight(int misses, string? label, bool ends)
    {
        Assert.Equal(ends, FoodDropRules.EndsGame(misses));
        if (label != null) Assert.Equal(label, FoodDropRules.MissText(misses));
    }
}
