using System.Numerics;

namespace Chatterpup.Desktop.Input;

/// <summary>
/// The accelerometer as the keyboard plays it: Left/Right held tilt x to ∓0.6 (∓1 with Shift), the shake
/// key swings x between +2 and −2 for <see cref="ShakeSeconds"/>. Null when no key acts, so a real sensor
/// (or the upright default) shows through. Times are real seconds from the host's clock.
/// </summary>
public sealed class TiltKeys
{
    public const float Tilt = 0.6f;
    public const float FullTilt = 1f;
    public const float ShakeX = 2f;
    public const double ShakeSeconds = 0.3;
    public const double ShakeHalfPeriod = 0.05;

    private double _shakeStart = double.NegativeInfinity;

    public bool Left { get; set; }
    public bool Right { get; set; }
    public bool Shift { get; set; }

    public void Shake(double now) => _shakeStart = now;

    public Vector3? Acceleration(double now)
    {
        var since = now - _shakeStart;
        if (since >= 0 && since < ShakeSeconds)
        {
            var sign = (int)(since / ShakeHalfPeriod) % 2 == 0 ? 1f : -1f;
            return new Vector3(sign * ShakeX, -1f, 0f);
        }
        if (Left == Right) return null;
        var x = (Shift ? FullTilt : Tilt) * (Right ? 1f : -1f);
        return new Vector3(x, -MathF.Sqrt(MathF.Max(0f, 1f - x * x)), 0f);
    }
}
