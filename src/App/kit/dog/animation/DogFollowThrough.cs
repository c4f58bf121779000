using Chatterpup.Engine.Core;

namespace Chatterpup.Kit.Dog.Animation;

/// <summary>
/// The ears and tail as loose parts on springs, swinging after the whole dog when it is squashed, stretched
/// or leant (the squash clips move only the root, so no clip of the animator knows of it). Each part is
/// pushed by the root's angular and vertical acceleration and springs back to where the animator put it;
/// the swing is added to that pose every frame, after the animator has written it.
/// </summary>
public sealed class DogFollowThrough : Component
{
    private const float Stiffness = 250f, Damping = 7f, MaxSwing = 35f;

    /// <summary>Degrees of swing per degree/s² of the root's turn, and per unit/s² of its height scale (ears only).</summary>
    private const float TurnGain = 1f, SquashGain = 90f;

    private readonly float[] _swing = new float[3], _speed = new float[3];
    private float _angle, _angleSpeed, _height = 1f, _heightSpeed;
    private bool _started;

    internal DogRig? Rig { get; set; }

    protected override void LateUpdate()
    {
        var dt = Time.DeltaTime;
        if (Rig == null || dt <= 0f) return;
        var (turnPush, squashPush) = Accelerations(Rig.Root.Transform, dt);
        // Ears rise (left turns clockwise, right anticlockwise) when the head drops fast, and lag any turn.
        Swing(0, -TurnGain * turnPush + SquashGain * squashPush, dt, Rig.EarLeft);
        Swing(1, -TurnGain * turnPush - SquashGain * squashPush, dt, Rig.EarRight);
        Swing(2, -TurnGain * turnPush, dt, Rig.Tail);
    }

    private (float Turn, float Squash) Accelerations(Transform root, float dt)
    {
        var angle = Normalised(root.LocalEulerAngles.Z);
        var height = root.LocalScale.Y;
        if (!_started)
        {
            (_angle, _height, _started) = (angle, height, true);
            return (0f, 0f);
        }
        var angleSpeed = (angle - _angle) / dt;
        var heightSpeed = (height - _height) / dt;
        var turn = (angleSpeed - _angleSpeed) / dt;
        var squash = (heightSpeed - _heightSpeed) / dt;
        (_angle, _angleSpeed, _height, _heightSpeed) = (angle, angleSpeed, height, heightSpeed);
        return (turn, squash);
    }

    private void Swing(int i, float push, float dt, Transform part)
    {
        _speed[i] += (push - Stiffness * _swing[i] - Damping * _speed[i]) * dt;
        _swing[i] = Math.Clamp(_swing[i] + _speed[i] * dt, -MaxSwing, MaxSwing);
        part.LocalEulerAngles = part.LocalEulerAngles with { Z = part.LocalEulerAngles.Z + _swing[i] };
    }

    private static float Normalised(float degrees) => degrees - 360f * MathF.Round(degrees / 360f);
}
