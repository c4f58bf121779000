using System.Numerics;

namespace Chatterpup.Engine.Physics;

/// <summary>A sphere of <see cref="Radius"/> local units, scaled by the largest axis of the object's lossy scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override WorldShape ComputeWorldShape()
    {
        var scale = Vector3.Abs(Transform.LossyScale);
        var largest = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return WorldShape.Sphere(Transform.Position + Center * Transform.LossyScale, Radius * largest);
    }
}
