/*
 * Builds the objects for the 2D physics tests: Box makes an object with a collider, and Body gives
 * an existing object its Rigidbody2D.
 */
using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics2D;

namespace Chatterpup.Engine.Tests.Physics2D;

/// <summary>Small builders for 2D physics test scenes.</summary>
public static class Scene2D
{
    /// <summary>One fixed step per frame.</summary>
    public const double Step = 0.02;

    /// <summary>
    /// The position keeps its z, which point queries use as depth; the size is the full width and
    /// height.
    /// </summary>
    public static GameObject Box(World world, string name, Vector3 position, Vector2 size, bool trigger = false, GameObject? parent = null)
    {
        var obj = world.CreateObject(name, parent);
        obj.Transform.Position = position;
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = trigger;
        return obj;
    }

    /// <summary>
    /// Gravity acts by default, so tests that need straight motion pass a gravityScale of 0.
    /// </summary>
    public static Rigidbody2D Body(GameObject obj, Vector2 velocity, float gravityScale = 1, bool kinematic = false)
    {
        var body = obj.AddComponent<Rigidbody2D>();
        body.Velocity = velocity;
        body.GravityScale = gravityScale;
        body.IsKinematic = kinematic;
        return body;
    }
}
