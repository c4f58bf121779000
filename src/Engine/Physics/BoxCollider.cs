using System.Numerics;

namespace Chatterpup.Engine.Physics;

/// <summary>An axis-aligned box of <see cref="Size"/> local units, scaled by the object's lossy scale.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override WorldShape ComputeWorldShape()
    {
        var scale = Transform.LossyScale;
        return WorldShape.Box(Transform.Position + Center * scale, Size * scale * 0.5f);
    }
}
