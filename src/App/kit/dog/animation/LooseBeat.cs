using Chatterpup.Engine.Mathematics;

namespace Chatterpup.Kit.Dog.Animation;

/// <summary>
/// Something the idle dog does now and then — a blink, a glance, a wag — at gaps drawn afresh each time,
/// so that no two minutes look alike. Time only runs while the dog may start one.
/// </summary>
internal sealed class LooseBeat
{
    private readonly float _shortestGap, _longestGap;
    private float _untilNext;

    public LooseBeat(RandomSource random, float shortestGap, float longestGap, float length)
    {
        (_shortestGap, _longestGap, Length) = (shortestGap, longestGap, length);
        _untilNext = random.Range(shortestGap, longestGap);
        Age = -1f;
    }

    public float Length { get; }

    /// <summary>Seconds since the running beat began; below 0 while none runs.</summary>
    public float Age { get; private set; }

    /// <summary>How far through the running beat, 0 … 1; below 0 while none runs.</summary>
    public float Phase => Age < 0 ? -1f : Age / Length;

    /// <summary>True on the step that starts a beat.</summary>
    public bool Advance(float dt, bool mayStart, RandomSource random)
    {
        if (Age >= 0)
        {
            Age += dt;
            if (Age >= Length) Age = -1f;
            return false;
        }
        if (!mayStart) return false;
        _untilNext -= dt;
        if (_untilNext > 0) return false;
        _untilNext = random.Range(_shortestGap, _longestGap);
        Age = 0f;
        return true;
    }
}
