using System.Numerics;
using Chatterpup.Engine.Mathematics;

namespace Chatterpup.Engine.Tests.Mathematics;

public class SmoothDampTests
{
    // smoothTime 1, dt 0.1: ω = 2, x = 0.2, e = 1 / (1 + 0.2 + 0.0192 + 0.00188) = 1 / 1.22108 = 0.8189473.
    // Step 1 from 0 towards 10: d = −10, k = (0 − 20)·0.1 = −2, v = (0 + 4)·e = 3.275789,
    //   out = 10 + (−10 − 2)·e = 0.172634.
    // Step 2: d = −9.827366, k = (3.275789 − 19.654732)·0.1 = −1.637894, v = (3.275789 + 3.275789)·e = 5.365396,
    //   out = 10 + (−9.827366 − 1.637894)·e = 0.610558.
    // Steps 3 and 4 continue the same recurrence.
    [Fact]
    public void Scalar_follows_the_damping_recurrence_step_by_step()
    {
        var expected = new (float Position, float Velocity)[]
        {
            (0.172634f, 3.275789f), (0.610558f, 5.365396f), (1.212049f, 6.590963f), (1.903524f, 7.196868f),
        };
        float current = 0f, velocity = 0f;
        foreach (var (position, speed) in expected)
        {
            current = MathUtil.SmoothDamp(current, 10f, ref velocity, 1f, 0.1f);
            Assert.Equal(position, current, 4);
            Assert.Equal(speed, velocity, 4);
        }
    }

    // From 9.9 with velocity 50: out = 10 + (−0.1 + 4.98)·e = 13.996, past 10 → 10 and velocity 0.
    [Theory]
    [InlineData(9.9f, 10f, 50f)]
    [InlineData(-9.9f, -10f, -50f)]
    public void Scalar_stops_at_the_target_instead_of_passing_it(float current, float target, float velocity)
    {
        float result = MathUtil.SmoothDamp(current, target, ref velocity, 1f, 0.1f);

        Assert.Equal(target, result);
        Assert.Equal(0f, velocity);
    }

    // maxSpeed 5 with smoothTime 1 limits d to −5: target' = 5, k = −1, v = 2e = 1.637894, out = 5 − 6e = 0.086317.
    [Fact]
    public void Scalar_max_speed_limits_how_far_the_target_pulls()
    {
        float velocity = 0f;
        float result = MathUtil.SmoothDamp(0f, 100f, ref velocity, 1f, 0.1f, maxSpeed: 5f);

        Assert.Equal(0.086317f, result, 5);
        Assert.Equal(1.637894f, velocity, 5);
    }

    // smoothTime 0 is treated as 0.0001: ω = 20000, x = 2000, e = 5.3137e−10, out = 10 − 20010·e = 9.9999894.
    [Fact]
    public void Scalar_zero_smooth_time_jumps_almost_onto_the_target()
    {
        float velocity = 0f;
        float result = MathUtil.SmoothDamp(0f, 10f, ref velocity, 0f, 0.1f);

        Assert.Equal(9.9999894f, result, 4);
        Assert.False(float.IsNaN(velocity));
    }

    [Fact]
    public void Vector_matches_the_scalar_form_on_each_axis_without_a_speed_limit()
    {
        var velocity = Vector3.Zero;
        var result = MathUtil.SmoothDamp(Vector3.Zero, new Vector3(10f, 0f, -10f), ref velocity, 1f, 0.1f);

        Assert.Equal(0.172634f, result.X, 5);
        Assert.Equal(0f, result.Y);
        Assert.Equal(-0.172634f, result.Z, 5);
        Assert.Equal(3.275789f, velocity.X, 5);
    }

    // Target (30, 40, 0) is 50 away; maxSpeed 5 shortens the offset to length 5, i.e. (−3, −4, 0), not −5 per axis.
    // x: target' = 3, k = −0.6, out = 3 − 3.6e = 0.051790; y: target' = 4, k = −0.8, out = 4 − 4.8e = 0.069054.
    [Fact]
    public void Vector_max_speed_clamps_the_offset_by_length()
    {
        var velocity = Vector3.Zero;
        var result = MathUtil.SmoothDamp(Vector3.Zero, new Vector3(30f, 40f, 0f), ref velocity, 1f, 0.1f, 5f);

        Assert.Equal(0.051790f, result.X, 5);
        Assert.Equal(0.069054f, result.Y, 5);
        Assert.Equal(1.2f * 0.8189473f, velocity.X, 5);
    }

    [Fact]
    public void Vector_stops_at_the_target_instead_of_passing_it()
    {
        var velocity = new Vector3(50f, 0f, 0f);
        var target = new Vector3(10f, 2f, 0f);
        var result = MathUtil.SmoothDamp(new Vector3(9.9f, 2f, 0f), target, ref velocity, 1f, 0.1f);

        Assert.Equal(target, result);
        Assert.Equal(Vector3.Zero, velocity);
    }
}
