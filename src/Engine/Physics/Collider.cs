using System.Numerics;
using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Physics;

/// <summary>A 3D collision shape; disabled or on a hidden object it takes part in nothing.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector3 Center { get; set; }
}
