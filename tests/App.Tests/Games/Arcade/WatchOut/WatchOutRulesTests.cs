/*
 * Checks the watch-out game's score tables by calling the static rules directly, with no world or
 * scene. The inputs sit on both sides of the thresholds, so a boundary moved by one point fails a
 * row.
 */
using Chatterpup.Games.Arcade.WatchOut;

namespace Chatterpup.App.Tests.Games.Arcade.WatchOut;

public sealed class WatchOutRulesTests
{
    /// <summary>
    /// The two values change at different scores: at 9 a point still adds 0.0004, but the pause has
    /// already dropped to 0.4.
    /// </summary>
    [Theory]
    [InlineData(1, 0.0004f, 0.5f)]
    [InlineData(4, 0.0004f, 0.5f)]
    [InlineData(5, 0.0004f, 0.4f)]
    [InlineData(9, 0.0004f, 0.4f)]
    [InlineData(10, 0.0002f, 0.3f)]
    [InlineData(19, 0.0002f, 0.3f)]
    [InlineData(20, 0.0001f, 0.2f)]
    [InlineData(500, 0.0001f, 0.2f)]
    public void Points_speed_the_balls_up_and_shorten_the_pause_less_as_the_score_grows(int score, float step, float pause)
    {
        Assert.Equal(step, WatchOutRules.SpeedStep(score));
        Assert.Equal(pause, WatchOutRules.PassPause(score));
    }

    [Fact]
    public void After_ten_points_the_speed_is_0_0638()
    {
        // Each step is looked up with the score just reached: points 1 to 9 add 0.0004 each and
        // point 10 adds 0.0002, 0.0038 in all, which pins the start speed at 0.06.
        var speed = WatchOutRules.StartSpeed;
        for (var score = 1; score <= 10; score++) speed += WatchOutRules.SpeedStep(score);
        Assert.Equal(0.0638f, speed, 6);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(6, 7)]
    [InlineData(7, 0)]
    public void The_colours_cycle_through_eight(int colour, int next) => Assert.Equal(next, WatchOutRules.NextColour(colour));

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(10, true)]
    [InlineData(39, false)]
    [InlineData(40, true)]
    public void Every_fifth_point_turns_the_colour(int score, bool turns) => Assert.Equal(turns, WatchOutRules.ChangesColour(score));

    [Theory]
    [InlineData(0, true, 0, 3)]
    [InlineData(49, true, 0, 3)]
    [InlineData(50, false, 1, 2)]
    [InlineData(99, false, 1, 2)]
    public void A_pass_draws_its_pair_of_figures(int draw, bool leftBig, int left, int right)
    {
        Assert.Equal(leftBig, WatchOutRules.LeftIsBig(draw));
        Assert.Equal((left, right), WatchOutRules.Jumpers(leftBig));
    }
}
