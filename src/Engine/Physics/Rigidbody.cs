using System.Numerics;
using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Physics;

/// <summary>
/// Moves its object under gravity, forces and contacts, integrated in each fixed step (semi-implicit Euler).
/// Its colliders are those on its object and on descendants that have no nearer body. A kinematic body is
/// frozen for the simulation — no gravity, forces, bounce or movement by velocity — yet still touches others:
/// dynamic bodies bounce off it and triggers notice it. Moved by a script into a dynamic body, it pushes that body
/// out but lends it no speed. A disabled body or one on a hidden object is not simulated.
/// </summary>
public sealed class Rigidbody : Component
{
    private Vector3 _pendingAcceleration;

    /// <summary>World units per second. Read and write at any time; a fixed step moves the object by it.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Mass in kilograms, used by forces, impulses and collisions between bodies.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!(value > 0)) throw new ArgumentOutOfRangeException(nameof(value), value, $"mass of '{Name}' must be positive");
            _mass = value;
        }
    }
    private float _mass = 1f;

    public bool UseGravity { get; set; } = true;
    public bool IsKinematic { get; set; }

    /// <summary>Linear damping per second: each fixed step scales the velocity by 1 / (1 + Drag·dt).</summary>
    public float Drag { get; set; }

    internal bool IsSimulated { get; set; }

    internal bool IsDynamic => IsSimulated && !IsKinematic;

    internal float InverseMass => IsDynamic ? 1f / _mass : 0f;

    /// <summary>
    /// Impulses and velocity changes apply at once; forces and accelerations add up until the next fixed step.
    /// Kinematic bodies ignore every mode.
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic) return;
        switch (mode)
        {
            case ForceMode.Force: _pendingAcceleration += force / _mass; break;
            case ForceMode.Acceleration: _pendingAcceleration += force; break;
            case ForceMode.Impulse: Velocity += force / _mass; break;
            case ForceMode.VelocityChange: Velocity += force; break;
            default: throw new ArgumentOutOfRangeException(nameof(mode), mode, "unknown force mode");
        }
    }

    /// <summary>Applies gravity, the accumulated forces and drag for one step of <paramref name="dt"/> seconds.</summary>
    internal void IntegrateVelocity(Vector3 gravity, float dt)
    {
        var acceleration = _pendingAcceleration;
        _pendingAcceleration = Vector3.Zero;
        if (!IsDynamic) return;
        if (UseGravity) acceleration += gravity;
        var v = Velocity + acceleration * dt;
        if (Drag > 0) v /= 1f + Drag * dt;
        Velocity = v;
    }

    protected internal override void OnEnable() => World.Physics.Register(this);

    protected internal override void OnDisable() => World.Physics.Unregister(this);
}
