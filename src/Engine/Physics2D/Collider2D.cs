using System.Numerics;
using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Physics2D;

/// <summary>
/// A 2D collision shape in the x/y plane. It takes part in trigger contacts and point tests while it is
/// enabled, its object is active in the hierarchy and its body (if any) is simulated. Switching it off
/// mid-contact ends the contact without an exit call.
/// </summary>
public abstract class Collider2D : Component
{
    public bool IsTrigger { get; set; }

    /// <summary>Centre of the shape in the object's local space (scaled, not rotated).</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The nearest enabled body on this object or an ancestor; null for a static collider.</summary>
    public Rigidbody2D? AttachedRigidbody
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
            {
                var components = t.GameObject.Components;
                for (var i = 0; i < components.Count; i++)
                    if (components[i] is Rigidbody2D { IsRegistered: true } body) return body;
            }
            return null;
        }
    }

    /// <summary>Non-zero while registered with the 2D world; new on every registration.</summary>
    internal int ContactId { get; set; }

    /// <summary>The shape's world bounds in x/y, from the transform as it is now.</summary>
    internal abstract Box2 ComputeWorldBox();

    protected internal sealed override void OnEnable() => World.Physics2D.Register(this);

    protected internal sealed override void OnDisable() => World.Physics2D.Unregister(this);
}
