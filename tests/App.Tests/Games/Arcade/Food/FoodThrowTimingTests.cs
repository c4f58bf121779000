/*
 * Measures when foods are switched on, using the times the run notes frame by frame. ThrowerOnly
 * moves the dog away and turns the ground sensor off before Start, so no catch or miss can end the
 * game or disturb the stream. Comparisons allow for frame rounding, since a throw can only be seen
 * on a frame.
 */
using Chatterpup.Engine.Input;
using Chatterpup.Games.Arcade.Food;

namespace Chatterpup.App.Tests.Games.Arcade.Food;

/// <summary>When food is thrown: a second after the countdown, then at the interval the real time played chooses.</summary>
public sealed class FoodThrowTimingTests
{
    [Fact]
    public void The_first_food_falls_a_second_after_the_countdown_and_after_ten_seconds_the_interval_drops_to_0_8()
    {
        var game = new FoodRun().ThrowerOnly().Start();
        game.Step(13);

        // Throws fall at 1.0, 2.5 and so on up to 1 + 6 × 1.5 = 10.0, then about every 0.8 s. The
        // throw near 10.0 sits on the limit, so the gap after it is not checked.
        var throws = game.Throws.Select(t => t - game.PlayStartedAt).ToList();
        Assert.InRange(throws[0], 1.0 - game.Frame, 1.0 + game.Frame);
        for (var i = 1; i < throws.Count; i++)
        {
            var gap = throws[i] - throws[i - 1];
            if (throws[i - 1] < 9.95) Assert.InRange(gap, 1.5 - game.Frame, 1.5 + game.Frame);
            else if (throws[i - 1] > 10.05) Assert.InRange(gap, 0.8 - game.Frame, 0.8 + game.Frame);
        }
        Assert.Contains(throws, t => t > 11.5);
    }

    [Fact]
    public void Time_spent_paused_counts_towards_the_speed_up_but_holds_the_next_throw_back()
    {
        var game = new FoodRun().ThrowerOnly().Start();
        game.Step(2);
        // Two seconds in, only the throw at 1.0 has happened; the next is due at 2.5, and twelve
        // seconds of pause must not bring it on.
        Assert.Single(game.Throws);

        game.Host.Key(Key.Escape);
        Assert.True(game.Paused);
        game.Step(12);
        Assert.Single(game.Throws);
        game.Host.Key(Key.Escape);
        Assert.False(game.Paused);
        game.Step(3);

        // The throw due 1.5 s after the first comes first; by then 14 real seconds have passed, so 0.8 s follows.
        Assert.True(game.Throws.Count >= 3, $"expected throws after the pause, saw {game.Throws.Count}");
        Assert.InRange(game.Throws[2] - game.Throws[1], 0.8 - game.Frame, 0.8 + game.Frame);
    }

    [Fact]
    public void Throws_come_at_the_same_moments_at_30_and_at_144_frames_a_second()
    {
        var slow = new FoodRun(frame: 1.0 / 30).ThrowerOnly().Start();
        var fast = new FoodRun(frame: 1.0 / 144).ThrowerOnly().Start();
        slow.Step(16);
        fast.Step(16);

        var a = slow.Throws.Select(t => t - slow.PlayStartedAt).ToList();
        var b = fast.Throws.Select(t => t - fast.PlayStartedAt).ToList();
        var n = Math.Min(a.Count, b.Count);
        Assert.InRange(Math.Abs(a.Count - b.Count), 0, 1);
        // Seven throws up to 10 s and about seven more by 15.6 s make some 14, so 13 leaves room
        // for one at the edge.
        Assert.True(n >= 13, $"expected a steady stream of throws, saw {n}");
        // The tolerance is two slow frames, about 0.067 s, for the last throw as for the first, so
        // timing errors may not add up beyond that over the run.
        for (var i = 0; i < n; i++) Assert.InRange(a[i] - b[i], -2.0 / 30, 2.0 / 30);
    }
}
