/*
 * Checks the scalar and vector helpers of MathUtil against worked values, with the rows chosen
 * around their edges: reversed or equal bounds, steps that would overshoot, and inputs outside the
 * wrapping range. Results that pass through modulo arithmetic are compared to a number of
 * decimals, the others exactly.
 */
using System.Numerics;
using Chatterpup.Engine.Mathematics;

namespace Chatterpup.Engine.Tests.Mathematics;

public class MathUtilTests
{
    [Theory]
    [InlineData(5f, 0f, 10f, 5f)]
    [InlineData(-1f, 0f, 10f, 0f)]
    [InlineData(11f, 0f, 10f, 10f)]
    public void Clamp_keeps_values_inside_the_bounds(float value, float min, float max, float expected)
    {
        Assert.Equal(expected, MathUtil.Clamp(value, min, max));
        // The float rows hold whole numbers, so the casts lose nothing and the same table serves
        // the integer overload.
        Assert.Equal((int)expected, MathUtil.Clamp((int)value, (int)min, (int)max));
    }

    /// <summary>
    /// With t = -1 the free form gives 2 + (4 - 2) * -1 = 0, while the clamped one stops at 2.
    /// Bounds may run downwards: a quarter of the way from 4 to 2 is 3.5.
    /// </summary>
    [Theory]
    [InlineData(2f, 4f, 0.5f, 3f, 3f)]
    [InlineData(2f, 4f, -1f, 2f, 0f)]
    [InlineData(2f, 4f, 2f, 4f, 6f)]
    [InlineData(4f, 2f, 0.25f, 3.5f, 3.5f)]
    public void Lerp_clamps_t_and_the_unclamped_form_extrapolates(float a, float b, float t, float clamped, float free)
    {
        Assert.Equal(clamped, MathUtil.Lerp(a, b, t));
        Assert.Equal(free, MathUtil.LerpUnclamped(a, b, t));
    }

    /// <summary>
    /// Reversed bounds work because the signs cancel: (3.5 - 4) / (2 - 4) = 0.25. Equal bounds
    /// would divide by zero and must give 0 instead.
    /// </summary>
    [Theory]
    [InlineData(2f, 4f, 3f, 0.5f)]
    [InlineData(2f, 4f, 5f, 1f)]
    [InlineData(2f, 4f, 1f, 0f)]
    [InlineData(4f, 2f, 3.5f, 0.25f)]
    [InlineData(3f, 3f, 3f, 0f)]
    public void InverseLerp_gives_the_clamped_fraction(float a, float b, float value, float expected) =>
        Assert.Equal(expected, MathUtil.InverseLerp(a, b, value));

    /// <summary>
    /// The delta is a distance without direction: from 10 towards 0 a step of 3 gives 7. From 9
    /// towards 10 it would overshoot, so the result is the target itself.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 3f, 3f)]
    [InlineData(0f, 10f, 30f, 10f)]
    [InlineData(10f, 0f, 3f, 7f)]
    [InlineData(9f, 10f, 3f, 10f)]
    [InlineData(5f, 5f, 1f, 5f)]
    public void MoveTowards_steps_by_at_most_the_delta_and_never_passes(float current, float target, float delta, float expected) =>
        Assert.Equal(expected, MathUtil.MoveTowards(current, target, delta));

    [Fact]
    public void MoveTowards_vectors_move_along_the_line_and_land_on_the_target()
    {
        // (3, 4, 0) has length 5, so one unit along it is (0.6, 0.8, 0). The next step of 5.5 is
        // longer than the distance and must land on the target exactly.
        Assert.Equal(new Vector3(0.6f, 0.8f, 0f), MathUtil.MoveTowards(Vector3.Zero, new Vector3(3f, 4f, 0f), 1f));
        Assert.Equal(new Vector3(3f, 4f, 0f), MathUtil.MoveTowards(Vector3.Zero, new Vector3(3f, 4f, 0f), 5.5f));
        Assert.Equal(new Vector2(0f, -2f), MathUtil.MoveTowards(new Vector2(0f, 1f), new Vector2(0f, -9f), 3f));
        // The distance is exactly 10, the boundary case where the step just reaches the target.
        Assert.Equal(new Vector2(0f, -9f), MathUtil.MoveTowards(new Vector2(0f, 1f), new Vector2(0f, -9f), 10f));
    }

    /// <summary>
    /// The length itself is excluded: 3 wraps to 0. Negative input wraps upwards, -1 becoming 2,
    /// unlike C#'s % operator, which would keep the sign.
    /// </summary>
    [Theory]
    [InlineData(7f, 3f, 1f)]
    [InlineData(-1f, 3f, 2f)]
    [InlineData(3f, 3f, 0f)]
    public void Repeat_wraps_into_the_length(float t, float length, float expected) =>
        Assert.Equal(expected, MathUtil.Repeat(t, length), 5);

    /// <summary>
    /// The full period is twice the length. At 3.5 with length 2 the value is on its way back, 4 -
    /// 3.5 = 0.5, and unlike Repeat the length itself is reached.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2f, 0.5f)]
    [InlineData(3.5f, 2f, 0.5f)]
    [InlineData(2f, 2f, 2f)]
    [InlineData(4f, 2f, 0f)]
    public void PingPong_bounces_between_zero_and_length(float t, float length, float expected) =>
        Assert.Equal(expected, MathUtil.PingPong(t, length), 5);

    /// <summary>
    /// From 10 to 350 is 340 degrees forward, so the answer is 20 backward. A half turn stays +180,
    /// and whole turns drop out, 810 becoming 90.
    /// </summary>
    [Theory]
    [InlineData(10f, 350f, -20f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(0f, 720f + 90f, 90f)]
    public void DeltaAngle_takes_the_short_way_round(float current, float target, float expected) =>
        Assert.Equal(expected, MathUtil.DeltaAngle(current, target), 4);

    /// <summary>
    /// The allowed gap grows with the values: 0.5 passes at a million, while 0.00001 fails at 1.
    /// Near zero only a tiny gap is left, which admits the smallest float, 1e-45, but not 1e-30.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.0000001f, true)]
    [InlineData(1f, 1.00001f, false)]
    [InlineData(0f, 1e-45f, true)]
    [InlineData(0f, 1e-30f, false)]
    [InlineData(1e6f, 1e6f + 0.5f, true)]
    public void Approximately_is_relative_to_the_magnitude(float a, float b, bool expected) =>
        Assert.Equal(expected, MathUtil.Approximately(a, b));
}
