/*
 * Checks the values AnimationCurve.Evaluate gives between, on and outside its keys. The mode of
 * the key that starts a segment decides its shape: Step holds, Linear goes straight, and Smooth
 * uses a Hermite curve with tangents taken from the neighbouring keys. The Curve helper gives all
 * keys one mode, and the test of mixed modes builds its keys directly.
 */
using Chatterpup.Engine.Animation;

namespace Chatterpup.Engine.Tests.Animation;

public class AnimationCurveTests
{
    private static AnimationCurve Curve(Interpolation mode, params (float t, float v)[] keys)
        => new(keys.Select(k => new Keyframe(k.t, k.v, mode)));

    [Theory]
    [InlineData(Interpolation.Linear, 0.25f, 0.25f)]
    [InlineData(Interpolation.Linear, 0.5f, 0.5f)]
    [InlineData(Interpolation.Smooth, 0.25f, 0.15625f)] // 3u² − 2u³: eases in
    [InlineData(Interpolation.Smooth, 0.5f, 0.5f)]
    [InlineData(Interpolation.Smooth, 0.75f, 0.84375f)] // and out
    [InlineData(Interpolation.Step, 0.99f, 0f)]
    [InlineData(Interpolation.Step, 1f, 1f)]
    [InlineData(Interpolation.Linear, -3f, 0f)] // before the first key: its value
    [InlineData(Interpolation.Smooth, 7f, 1f)] // after the last: its value
    public void Two_keys_interpolate_by_the_first_keys_mode(Interpolation mode, float time, float expected)
        => Assert.Equal(expected, Curve(mode, (0, 0), (1, 1)).Evaluate(time), 5);

    [Fact]
    public void Smooth_interior_key_takes_the_slope_between_its_neighbours()
    {
        // Key 1's tangent is (3 − 0) / 2 = 1.5; Hermite at u = 0.5 of [1, 2]: 0.5·1 + 0.125·1.5 + 0.5·3 = 2.1875.
        var curve = Curve(Interpolation.Smooth, (0, 0), (1, 1), (2, 3));
        Assert.Equal(2.1875f, curve.Evaluate(1.5f), 5);
        // On a key the curve gives the key's own value, whatever the tangent.
        Assert.Equal(1f, curve.Evaluate(1f), 5);
    }

    [Fact]
    public void Smooth_keys_never_overshoot_uneven_monotone_data()
    {
        // The slope drops from 10 to about 0.06 at the middle key. The plain neighbour slope of
        // 1.05 there would lift the curve to about 1.15 in the second segment, so the tangent has
        // to be limited.
        var curve = Curve(Interpolation.Smooth, (0, 0), (0.1f, 1), (1, 1.05f));
        var previous = 0f;
        for (var t = 0f; t <= 1f; t += 0.01f)
        {
            var v = curve.Evaluate(t);
            // Comparing with the previous sample catches dips as well as overshoot; 1e-6 allows
            // for float rounding.
            Assert.InRange(v, previous - 1e-6f, 1.05f + 1e-6f);
            previous = v;
        }
    }

    [Fact]
    public void Each_key_chooses_the_shape_of_the_segment_it_starts()
    {
        // The last key starts no segment, so it needs no mode.
        var curve = new AnimationCurve(new[]
        {
            new Keyframe(0, 0, Interpolation.Step),
            new Keyframe(1, 10, Interpolation.Linear),
            new Keyframe(2, 20),
        });
        Assert.Equal(0f, curve.Evaluate(0.5f));
        Assert.Equal(15f, curve.Evaluate(1.5f), 5);
    }

    [Fact]
    public void Keys_given_out_of_order_are_sorted_and_an_empty_curve_is_refused()
    {
        Assert.Equal(5f, Curve(Interpolation.Linear, (1, 10), (0, 0)).Evaluate(0.5f), 5);
        Assert.Throws<ArgumentException>(() => new AnimationCurve(Array.Empty<Keyframe>()));
    }
}
