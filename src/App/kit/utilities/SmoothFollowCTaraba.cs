using Chatterpup.Engine.Core;
using Chatterpup.Engine.Mathematics;
using Chatterpup.Platform;

namespace Chatterpup.Kit.Utilities;

/// <summary>Horizontal follower that eases, each frame, towards <see cref="pomeraj"/> units behind its target; y and z stay.</summary>
public sealed class SmoothFollowCTaraba : AppComponent
{
    /// <summary>Scene data: the followed object.</summary>
    public Transform? targetTransform { get; set; }

    /// <summary>Scene data: seconds the easing roughly takes.</summary>
    public float smoothTime { get; set; } = 0.3f;

    /// <summary>Scene data: how far the follower stays to the left of the target.</summary>
    public float pomeraj { get; set; } = 2f;

    /// <summary>The easing's current speed, carried from frame to frame.</summary>
    public float velocity_x { get; set; }

    protected override void Update()
    {
        if (targetTransform == null) return;
        var own = Transform.Position;
        var velocity = velocity_x;
        var x = MathUtil.SmoothDamp(own.X, targetTransform.Position.X - pomeraj, ref velocity, smoothTime, Time.DeltaTime);
        velocity_x = velocity;
        Transform.Position = own with { X = x };
    }
}
