using System.Numerics;
using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Physics2D;

/// <summary>
/// Moves its object in x/y, integrated in each fixed step (semi-implicit Euler). A dynamic body falls under
/// the 2D world's gravity times <see cref="GravityScale"/>; a kinematic body ignores gravity but still moves
/// by its velocity and still touches triggers. A body that is not <see cref="Simulated"/> stays put and takes
/// no part in contacts or point tests, with its colliders. Disabled or on a hidden object, it acts as not simulated.
/// </summary>
public sealed class Rigidbody2D : Component
{
    /// <summary>World units per second; read and write at any time.</summary>
    public Vector2 Velocity { get; set; }

    public float GravityScale { get; set; } = 1f;
    public bool IsKinematic { get; set; }
    public bool Simulated { get; set; } = true;

    internal bool IsRegistered { get; set; }

    internal bool IsSimulated => IsRegistered && Simulated;

    /// <summary>One fixed step of <paramref name="dt"/> seconds: gravity (dynamic bodies only), then the move.</summary>
    internal void Integrate(Vector2 gravity, float dt)
    {
        if (!Simulated) return;
        if (!IsKinematic) Velocity += gravity * (GravityScale * dt);
        if (Velocity == Vector2.Zero) return;
        Transform.Position += new Vector3(Velocity * dt, 0);
    }

    protected internal override void OnEnable() => World.Physics2D.Register(this);

    protected internal override void OnDisable() => World.Physics2D.Unregister(this);
}
