using System.Numerics;

namespace Chatterpup.Engine.Physics2D;

/// <summary>An axis-aligned rectangle of <see cref="Size"/> local units, scaled by the object's lossy scale; rotation is ignored.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Box2 ComputeWorldBox()
    {
        var position = Transform.Position;
        var scale = Transform.LossyScale;
        var scale2 = new Vector2(scale.X, scale.Y);
        return Box2.FromCenter(new Vector2(position.X, position.Y) + Offset * scale2, Size * scale2);
    }
}
