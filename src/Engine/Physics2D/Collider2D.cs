using System.Numerics;
using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Physics2D;

/// <summary>A 2D collision shape; disabled or on a hidden object it takes part in nothing.</summary>
public abstract class Collider2D : Component
{
    public bool IsTrigger { get; set; }
    public Vector2 Offset { get; set; }
}
