using System.Numerics;
using Chatterpup.Engine.Core;

namespace Chatterpup.Games.Shared;

/// <summary>
/// Shakes the camera it sits on for a moment, fading out, then puts it back where it was: a hit that is felt.
/// Runs in real time, so it also finishes while the game stands still.
/// </summary>
public sealed class ScreenShake : Component
{
    public const float Seconds = 0.35f;

    private Vector3 _rest;
    private float _left;
    private float _strength;

    public void Shake(float strength)
    {
        if (_left <= 0f) _rest = Transform.LocalPosition;
        _strength = strength;
        _left = Seconds;
    }

    protected override void LateUpdate()
    {
        if (_left <= 0f) return;
        _left -= Time.UnscaledDeltaTime;
        if (_left <= 0f)
        {
            Transform.LocalPosition = _rest;
            return;
        }
        var fade = _left / Seconds * _strength;
        var t = Time.UnscaledTime * 60f;
        Transform.LocalPosition = _rest + new Vector3(MathF.Sin(t * 1.3f) * fade, MathF.Cos(t * 1.7f) * fade, 0f);
    }
}
