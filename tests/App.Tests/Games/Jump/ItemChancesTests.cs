/*
 * Measures the item tables by drawing many times from a seeded source and comparing shares with
 * the expected chances. ForCode is tested with explicit codes at several heights, PostaviNesto
 * with a height alone.
 */
using Chatterpup.Engine.Mathematics;
using Chatterpup.Games.Jump.Items;

namespace Chatterpup.App.Tests.Games.Jump;

public sealed class ItemChancesTests
{
    /// <summary>
    /// At a chance of one half, 20000 draws give a standard error of about 0.0035, so the 0.015
    /// tolerance below is over four times the expected scatter.
    /// </summary>
    private const int Draws = 20000;

    /// <summary>
    /// Code 29 shows the effect of height: a certain shield at 50 and at 399, but only 25 in 80, or
    /// 0.3125, at 1200.
    /// </summary>
    [Theory]
    [InlineData(-1, 50f, ItemChances.Nothing, 1.0)]
    [InlineData(-1, 1200f, ItemChances.Nothing, 1.0)]
    [InlineData(-2, 50f, ItemChances.Spring, 1.0)]
    [InlineData(-2, 1200f, ItemChances.Spring, 1.0)]
    [InlineData(1, 300f, ItemChances.Nothing, 1.0)]
    [InlineData(29, 50f, ItemChances.Shield, 1.0)]
    [InlineData(29, 399f, ItemChances.Shield, 1.0)]
    [InlineData(29, 1200f, ItemChances.Shield, 25.0 / 80)]
    [InlineData(30, 50f, ItemChances.Monster, 1.0)]
    [InlineData(26, 50f, ItemChances.Rocket, 0.5)]
    [InlineData(21, 50f, ItemChances.Nothing, 1.0)]
    public void An_item_code_gives_its_thing_with_its_chance_by_height(int code, float y, int item, double chance)
    {
        var random = new RandomSource(1);
        var share = Enumerable.Range(0, Draws).Count(_ => ItemChances.ForCode(code, y, random) == item) / (double)Draws;
        Assert.InRange(share, chance - 0.015, chance + 0.015);
    }

    [Fact]
    public void A_random_thing_below_100_follows_its_shares_and_is_never_a_shield_or_a_monster()
    {
        var random = new RandomSource(2);
        // Only drawn items get a key, so a missing key below means the item never came up in 20000
        // draws.
        var counts = Enumerable.Range(0, Draws).Select(_ => ItemChances.PostaviNesto(50, random))
            .GroupBy(i => i).ToDictionary(g => g.Key, g => g.Count() / (double)Draws);

        Assert.InRange(counts[ItemChances.Spring], 0.04, 0.06);
        Assert.InRange(counts[ItemChances.Propeller], 0.03, 0.05);
        Assert.InRange(counts[ItemChances.Rocket], 0.02, 0.04);
        Assert.InRange(counts[ItemChances.Trampoline], 0.013, 0.027);
        Assert.InRange(counts[ItemChances.DoublePoints], 0.009, 0.021);
        Assert.False(counts.ContainsKey(ItemChances.Shield));
        Assert.False(counts.ContainsKey(ItemChances.Monster));
    }

    [Fact]
    public void A_hard_row_code_offers_only_boosts_or_nothing()
    {
        var random = new RandomSource(4);
        var items = Enumerable.Range(0, Draws).Select(_ => ItemChances.ForCode(7, 50, random)).ToHashSet();
        // Only the drawn items are sorted, so the expected list has to be written in ascending
        // order of the constants' values.
        Assert.Equal(new[] { ItemChances.Nothing, ItemChances.Spring, ItemChances.Trampoline, ItemChances.Propeller, ItemChances.Rocket }, items.Order());
    }
}
