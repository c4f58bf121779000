using System.Numerics;

namespace Chatterpup.Engine.Rendering;

/// <summary>
/// One live particle as the renderer sees it. <see cref="Position"/> is in the emitter's simulation space
/// (map it with <see cref="ParticleEmitter.ParticleToWorld"/>); <see cref="Size"/> is a diameter in world
/// units; <see cref="Rotation"/> is in degrees.
/// </summary>
public struct Particle
{
    public Vector3 Position { get; internal set; }
    public Vector3 Velocity { get; internal set; }
    public float Size { get; internal set; }
    public Color Color { get; internal set; }
    public float Rotation { get; internal set; }
    public float Age { get; internal set; }
    public float Lifetime { get; internal set; }

    internal float StartSize { get; set; }
    internal Color StartColor { get; set; }
    internal float StartRotation { get; set; }
    internal float RotationSpeed { get; set; }
}
