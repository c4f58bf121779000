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
    public Vector3 RelativeVelocity { get; }

    /// <summary>Contact normal pointing from the other collider towards the receiver.</summary>
    public Vector3 Normal { get; }
}
