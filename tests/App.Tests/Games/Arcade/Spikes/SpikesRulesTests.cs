/*
 * Checks the rules of the spikes game that need no scene: spikes and speed by score, the order of
 * colour pairs, and the shuffled slot order. Each is called directly, with a RandomSource passed
 * in where chance plays a part.
 */
using Chatterpup.Engine.Mathematics;
using Chatterpup.Games.Arcade.Spikes;

namespace Chatterpup.App.Tests.Games.Arcade.Spikes;

public sealed class SpikesRulesTests
{
    /// <summary>
    /// The rows sit mostly on band edges, such as 10 with three spikes and 11 with four. Scores 16
    /// to 25 are left out because their count is drawn at random.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3f)]
    [InlineData(1, 1, 3f)]
    [InlineData(2, 2, 3f)]
    [InlineData(5, 2, 3f)]
    [InlineData(6, 3, 3f)]
    [InlineData(10, 3, 3f)]
    [InlineData(11, 4, 3f)]
    [InlineData(15, 4, 3f)]
    [InlineData(26, 6, 3.25f)]
    [InlineData(30, 6, 3.25f)]
    [InlineData(31, 7, 3.5f)]
    [InlineData(50, 7, 3.5f)]
    [InlineData(51, 8, 3.75f)]
    [InlineData(75, 8, 3.75f)]
    [InlineData(76, 8, 4f)]
    [InlineData(400, 8, 4f)]
    public void Spikes_and_speed_grow_with_the_score(int score, int spikes, float speed)
        => Assert.Equal((spikes, speed), SpikeTable.For(score, new RandomSource(7)));

    [Fact]
    public void From_16_to_25_a_wall_shows_5_or_6_spikes_both_about_as_often_and_never_7()
    {
        var random = new RandomSource(3);
        // The remainder runs through 0 to 9, so each score from 16 to 25 is drawn 200 times.
        var counts = Enumerable.Range(0, 2000).Select(i => SpikeTable.For(16 + i % 10, random)).ToList();

        Assert.All(counts, c => Assert.Equal(3f, c.Speed));
        Assert.Equal(new[] { 5, 6 }, counts.Select(c => c.Count).Distinct().Order());
        Assert.InRange(counts.Count(c => c.Count == 5), 900, 1100);
    }

    [Fact]
    public void The_colour_pairs_run_round_the_palette_from_1_2_to_23_24_then_0_1()
    {
        var pair = (From: 0, To: 1);
        var seen = new List<(int, int)>();
        for (var request = 0; request < 26; request++)
        {
            pair = ColourPairs.Next(pair.From, pair.To);
            seen.Add(pair);
        }

        // Starting from (0, 1), 23 requests give (1, 2) to (23, 24). The next goes straight to (0,
        // 1), so a pair from 24 to 0 never comes up.
        Assert.Equal(Enumerable.Range(1, 23).Select(i => (i, i + 1)), seen.Take(23));
        Assert.Equal(new[] { (0, 1), (1, 2), (2, 3) }, seen.Skip(23));
    }

    [Fact]
    public void A_slot_order_is_every_slot_once_drawn_afresh_each_time_and_leaves_the_work_list_empty()
    {
        var random = new RandomSource(5);
        // The leftover 42 shows that Draw clears the list first; otherwise it could turn up among
        // the slots.
        var work = new List<int> { 42 };
        var order = new int[PreprekeLevoDesno.MostSlots];
        var orders = new HashSet<string>();

        for (var draw = 0; draw < 20; draw++)
        {
            SlotOrder.Draw(work, order, 9, random);
            Assert.Equal(Enumerable.Range(0, 9), order.Take(9).Order());
            Assert.Empty(work);
            orders.Add(string.Join(",", order.Take(9)));
        }
        // Twenty draws may repeat an order now and then, so more than 15 different ones are
        // enough.
        Assert.True(orders.Count > 15, "the orders are random, not one order again");
    }
}
