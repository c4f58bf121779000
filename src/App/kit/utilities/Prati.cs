using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Platform;

namespace Chatterpup.Kit.Utilities;

/// <summary>
/// Upward-only follower (the jump game's camera): keeps its y at least half a unit above <see cref="Kuche"/>
/// and moves <see cref="Paralax"/> by half its own rise the other way, so the far layer lags behind.
/// </summary>
public sealed class Prati : AppComponent
{
    public const float Above = 0.5f;
    public const float ParallaxFactor = 0.5f;

    private float _previousY;

    /// <summary>Scene data: the followed dog.</summary>
    public Transform? Kuche { get; set; }

    /// <summary>Scene data: the parallax layer.</summary>
    public Transform? Paralax { get; set; }

    /// <summary>The first frame's rise counts from where the follower was placed.</summary>
    protected override void Start() => _previousY = Transform.Position.Y;

    protected override void Update()
    {
        if (Kuche == null) return;
        var own = Transform.Position;
        var floor = Kuche.Position.Y + Above;
        if (own.Y < floor) Transform.Position = own with { Y = floor };
        var y = Transform.Position.Y;
        Paralax?.Translate(new Vector3(0f, (_previousY - y) * ParallaxFactor, 0f));
        _previousY = y;
    }
}
