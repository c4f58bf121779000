using Chatterpup.Engine.Mathematics;

namespace Chatterpup.Games.Jump.Player;

/// <summary>
/// Tilt steering, worked out in each physics step: the sideways move from the device's tilt, the smoothed
/// direction that decides which way the dog faces, and the wrap from one screen edge to the other.
/// </summary>
public static class Steering
{
    public const float TiltToStep = 1f / 6f, MaxStep = 0.8f, Smoothing = 0.2f, TurnThreshold = 0.005f;

    /// <summary>This step's move along x for a sideways acceleration of <paramref name="accelerationX"/> g.</summary>
    public static float Step(float accelerationX)
        => MathUtil.Clamp(MathUtil.Clamp(accelerationX, -1f, 1f) * TiltToStep, -MaxStep, MaxStep);

    public static float Smooth(float direction, float step) => MathUtil.Lerp(direction, step, Smoothing);

    /// <summary>Whether the dog should face left after this step, given the smoothed direction.</summary>
    public static bool FacesLeft(float direction, bool facingLeft)
    {
        if (direction < -TurnThreshold) return true;
        if (direction > TurnThreshold) return false;
        return facingLeft;
    }

    /// <summary>Leaving one edge brings the dog in at the other; <paramref name="leftEdge"/> is the screen's left x.</summary>
    public static float Wrap(float x, float leftEdge)
    {
        if (x < leftEdge) return -leftEdge;
        if (x > -leftEdge) return leftEdge;
        return x;
    }
}
