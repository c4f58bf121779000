/*
 * Checks the flappy game's rules as plain functions, without a scene or a run: the speed cap, the
 * flap ceiling, the tilt and the movement of the pole row. The cases sit on and beside each limit,
 * so a changed constant or comparison shows up.
 */
using System.Numerics;
using Chatterpup.Games.Arcade.Flappy;

namespace Chatterpup.App.Tests.Games.Arcade.Flappy;

public sealed class FlappyRulesTests
{
    [Theory]
    [InlineData(2f, 6.01f, 6f)]
    [InlineData(2f, 19f, 6f)]
    [InlineData(2f, 6f, 6f)]
    [InlineData(2f, -30f, -30f)]
    [InlineData(0f, 3f, 3f)]
    public void Only_upward_speed_above_the_cap_is_cut(float x, float y, float cappedY)
        => Assert.Equal(new Vector3(x, cappedY, 0), FlappyRules.Capped(new Vector3(x, y, 0), 6f));

    /// <summary>
    /// The ceiling is exclusive: at exactly 5.2 a flap is already refused.
    /// </summary>
    [Theory]
    [InlineData(5.19f, true)]
    [InlineData(5.2f, false)]
    [InlineData(9f, false)]
    [InlineData(-4f, true)]
    public void A_flap_lifts_only_below_the_ceiling(float height, bool lifts) => Assert.Equal(lifts, FlappyRules.CanFlap(height));

    /// <summary>
    /// 15.1 would give 45.3 degrees and is cut to 45; the limit holds in both directions.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(6f, 18f)]
    [InlineData(-10f, -30f)]
    [InlineData(15.1f, 45f)]
    [InlineData(-40f, -45f)]
    public void The_picture_tilts_three_degrees_per_unit_of_speed_at_most_45(float speed, float degrees)
        => Assert.Equal(degrees, FlappyRules.TiltDegrees(speed), 4);

    /// <summary>
    /// The row has ten poles, so after index 9 comes 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(8, 9)]
    [InlineData(9, 0)]
    public void The_pole_to_move_next_goes_round_the_row(int pole, int next) => Assert.Equal(next, FlappyRules.NextPole(pole));

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(40, true)]
    public void The_first_three_points_move_no_pole(int score, bool moves) => Assert.Equal(moves, FlappyRules.Recycles(score));

    /// <summary>
    /// Ten poles 3.5 apart make a row of 35, so x goes from 6.5 to 41.5; the old height gives way
    /// to the 2.5 passed in.
    /// </summary>
    [Fact]
    public void A_recycled_pole_moves_a_whole_row_ahead_onto_the_z_0_plane()
        => Assert.Equal(new Vector3(41.5f, 2.5f, 0), FlappyRules.Recycled(new Vector3(6.5f, -0.3f, 1f), 2.5f));
}
