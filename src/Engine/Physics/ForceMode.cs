namespace Chatterpup.Engine.Physics;

/// <summary>How <see cref="Rigidbody.AddForce"/> turns its vector into a change of velocity.</summary>
public enum ForceMode
{
    /// <summary>A continuous force over the next fixed step: Δv = F·dt/m.</summary>
    Force,

    /// <summary>A continuous acceleration over the next fixed step, mass ignored: Δv = a·dt.</summary>
    Acceleration,

    /// <summary>An instant change of momentum, applied at once: Δv = F/m.</summary>
    Impulse,

    /// <summary>An instant change of velocity, applied at once, mass ignored: Δv = F.</summary>
    VelocityChange,
}
