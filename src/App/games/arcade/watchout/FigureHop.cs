using Chatterpup.Engine.Core;

namespace Chatterpup.Games.Arcade.WatchOut;

/// <summary>
/// A figure's jump: pushed up by its "Skok" animation and pulled down by the world's gravity, in the fixed
/// step only, so it jumps the same at any frame rate; landing tells <see cref="ZavrshioSkok"/>. The drawing
/// (<see cref="Picture"/>) is placed between the last two steps each frame, so the arc looks smooth.
/// </summary>
public sealed class FigureHop : Component
{
    /// <summary>Upward speed at take-off, world units per second; the tuning note shows the clearance it gives.</summary>
    public const float LaunchSpeed = 8f;

    private float _height, _previousHeight, _speed;

    public bool InAir { get; private set; }

    /// <summary>The figure's drawing, a child of this object.</summary>
    public Transform? Picture { get; set; }

    /// <summary>The jump animation's event: off the ground.</summary>
    public void Launch()
    {
        InAir = true;
        _speed = LaunchSpeed;
    }

    /// <summary>Back on the ground at once, without a landing report: a new pass puts the figures back.</summary>
    public void Settle()
    {
        InAir = false;
        _speed = _height = _previousHeight = 0f;
        Place();
    }

    protected override void FixedUpdate()
    {
        if (!InAir) return;
        var dt = Time.FixedDeltaTime;
        _previousHeight = _height;
        _speed += World.Physics.Gravity.Y * dt;
        _height += _speed * dt;
        if (_height <= 0f)
        {
            Settle();
            GetComponent<ZavrshioSkok>()?.Hop();
            return;
        }
        Place();
    }

    protected override void LateUpdate()
    {
        if (Picture == null) return;
        var between = Math.Clamp((Time.Time - Time.FixedTime) / Time.FixedDeltaTime, 0f, 1f);
        var shown = InAir ? _previousHeight + (_height - _previousHeight) * between : 0f;
        Picture.LocalPosition = Picture.LocalPosition with { Y = shown - _height };
    }

    private void Place() => Transform.LocalPosition = Transform.LocalPosition with { Y = _height };
}
