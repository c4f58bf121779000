using System.Numerics;
using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Physics;

/// <summary>What a collision callback learns about the other side.</summary>
public sealed class Collision
{
    public Collision(Collider collider, Vector3 relativeVelocity, Vector3 normal)
    {
        Collider = collider;
        RelativeVelocity = relativeVelocity;
        Normal = normal;
    }

    public Collider Collider { get; }
    public GameObject GameObject => Collider.GameObject;

    /// <summary>The receiver's velocity minus the other side's, just before the bounce (static and kinematic sides count as still).</summary>
    public Vector3 RelativeVelocity { get; }

    /// <summary>Contact normal pointing from the other collider towards the receiver.</summary>
    public Vector3 Normal { get; }
}
