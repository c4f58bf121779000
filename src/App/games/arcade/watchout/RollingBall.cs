using System.Numerics;
using Chatterpup.Engine.Core;

namespace Chatterpup.Games.Arcade.WatchOut;

/// <summary>Turns a mover's ball as far as it rolled, so it rolls rather than slides.</summary>
public sealed class RollingBall : Component
{
    private float _lastX;

    public Transform? Ball { get; set; }
    public float Radius { get; set; } = MoverArt.BallRadius;

    protected override void OnEnable() => _lastX = Transform.Position.X;

    protected override void LateUpdate()
    {
        var x = Transform.Position.X;
        if (Ball == null || x == _lastX) return;
        var turn = (x - _lastX) / Radius * (180f / MathF.PI);
        _lastX = x;
        // A jump back to the middle for a new pass is not a roll.
        if (MathF.Abs(turn) > 90f) return;
        var angles = Ball.LocalEulerAngles;
        Ball.LocalEulerAngles = angles with { Z = (angles.Z - turn) % 360f };
    }
}
