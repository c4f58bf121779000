using System.Numerics;
using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Physics;

/// <summary>
/// A 3D collision shape. It takes part in contacts and ray tests while it is enabled and its object is active
/// in the hierarchy; switching it off mid-contact ends the contact without an exit call and switching it on
/// again while overlapping starts a new one. Shapes stay axis-aligned: the object's rotation is ignored.
/// </summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    /// <summary>Centre of the shape in the object's local space (scaled, not rotated).</summary>
    public Vector3 Center { get; set; }

    /// <summary>
    /// Restitution 0..1: the share of the approach speed kept after a bounce. Of two touching colliders the
    /// bouncier one decides.
    /// </summary>
    public float Bounciness { get; set; }

    /// <summary>The nearest simulated body on this object or an ancestor; null for a static collider.</summary>
    public Rigidbody? AttachedRigidbody
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
            {
                var components = t.GameObject.Components;
                for (var i = 0; i < components.Count; i++)
                    if (components[i] is Rigidbody { IsSimulated: true } body) return body;
            }
            return null;
        }
    }

    /// <summary>Non-zero while registered with the physics world; new on every registration, so stale contacts can be told apart.</summary>
    internal int ContactId { get; set; }

    /// <summary>The shape in world space, from the transform as it is now.</summary>
    internal abstract WorldShape ComputeWorldShape();

    protected internal sealed override void OnEnable() => World.Physics.Register(this);

    protected internal sealed override void OnDisable() => World.Physics.Unregister(this);
}
