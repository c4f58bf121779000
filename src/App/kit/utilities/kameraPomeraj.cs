using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Platform;

namespace Chatterpup.Kit.Utilities;

/// <summary>Sideways camera follower: each physics step it closes a fifth of the gap to 1.5 units ahead of <see cref="igrac"/>.</summary>
public sealed class kameraPomeraj : AppComponent
{
    public const float Lead = 1.5f;
    public const float Catch = 0.2f;

    /// <summary>Scene data: the followed player.</summary>
    public Transform? igrac { get; set; }

    protected override void FixedUpdate()
    {
        if (igrac == null) return;
        var own = Transform.Position;
        var target = new Vector3(igrac.Position.X + Lead, own.Y, own.Z);
        Transform.Position = Vector3.Lerp(own, target, Catch);
    }
}
