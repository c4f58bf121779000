using System.Numerics;

namespace Chatterpup.Engine.Mathematics;

/// <summary>
/// Scalar and vector helpers with the usual game-engine semantics. Pure functions: time comes in as an
/// argument (the frame's delta time), never from a static clock.
/// </summary>
public static class MathUtil
{
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Linear interpolation with <paramref name="t"/> clamped to [0, 1].</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>Where <paramref name="value"/> lies between a and b, clamped to [0, 1]; 0 when a equals b.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    /// <summary>Moves <paramref name="current"/> towards target by at most <paramref name="maxDelta"/>; never passes it.</summary>
    public static float MoveTowards(float current, float target, float maxDelta)
    {
        float gap = target - current;
        return MathF.Abs(gap) <= maxDelta ? target : current + MathF.Sign(gap) * maxDelta;
    }

    /// <summary>Moves along the straight line to target by at most <paramref name="maxDistanceDelta"/>; never passes it.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta)
    {
        Vector3 gap = target - current;
        float distance = gap.Length();
        if (distance == 0f || (maxDistanceDelta >= 0f && distance <= maxDistanceDelta)) return target;
        return current + gap / distance * maxDistanceDelta;
    }

    /// <inheritdoc cref="MoveTowards(Vector3, Vector3, float)"/>
    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistanceDelta)
    {
        Vector2 gap = target - current;
        float distance = gap.Length();
        if (distance == 0f || (maxDistanceDelta >= 0f && distance <= maxDistanceDelta)) return target;
        return current + gap / distance * maxDistanceDelta;
    }

    /// <summary>
    /// Critically damped approach of <paramref name="current"/> to <paramref name="target"/>, reaching it in
    /// roughly <paramref name="smoothTime"/> seconds; <paramref name="velocity"/> is the caller's state,
    /// carried from call to call. Call once per frame from <c>Update</c> with that frame's delta time.
    /// </summary>
    /// <remarks>
    /// smoothTime = max(0.0001, smoothTime); ω = 2/smoothTime; x = ω·dt; e = 1/(1 + x + 0.48x² + 0.235x³);
    /// d = current − target clamped to ±maxSpeed·smoothTime; target' = current − d; k = (velocity + ω·d)·dt;
    /// velocity = (velocity − ω·k)·e; result = target' + (d + k)·e. If the result passed the original
    /// target, the result is the target and velocity becomes 0.
    /// </remarks>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime,
        float deltaTime, float maxSpeed = float.PositiveInfinity)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float decay = Decay(omega * deltaTime);
        float maxChange = maxSpeed * smoothTime;
        float change = Clamp(current - target, -maxChange, maxChange);
        float originalTarget = target;
        target = current - change;
        float step = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * step) * decay;
        float result = target + (change + step) * decay;
        if (originalTarget - current > 0f == result > originalTarget)
        {
            result = originalTarget;
            velocity = 0f;
        }
        return result;
    }

    /// <summary>
    /// The vector form of <see cref="SmoothDamp(float, float, ref float, float, float, float)"/>: the offset
    /// to the target is clamped by length, and passing the target means the result lies beyond it along
    /// the line from current (a positive dot product of (target − current) and (result − target)).
    /// </summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime,
        float deltaTime, float maxSpeed = float.PositiveInfinity)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float decay = Decay(omega * deltaTime);
        float maxChange = maxSpeed * smoothTime;
        Vector3 change = current - target;
        float length = change.Length();
        if (length > maxChange) change = change / length * maxChange;
        Vector3 originalTarget = target;
        target = current - change;
        Vector3 step = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * step) * decay;
        Vector3 result = target + (change + step) * decay;
        if (Vector3.Dot(originalTarget - current, result - originalTarget) > 0f)
        {
            result = originalTarget;
            velocity = Vector3.Zero;
        }
        return result;
    }

    /// <summary>True when a and b differ by less than a millionth of the larger magnitude (or by a few ulps near 0).</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    /// <summary>Wraps t into [0, length), for negative t too.</summary>
    public static float Repeat(float t, float length) => Clamp(t - MathF.Floor(t / length) * length, 0f, length);

    /// <summary>Goes from 0 up to length and back down, over and over.</summary>
    public static float PingPong(float t, float length) => length - MathF.Abs(Repeat(t, length * 2f) - length);

    /// <summary>The shortest signed turn in degrees from current to target, in (−180, 180].</summary>
    public static float DeltaAngle(float current, float target)
    {
        float delta = Repeat(target - current, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    /// <summary>The cubic approximation of e^(−x) that defines the damping.</summary>
    private static float Decay(float x) => 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
}
