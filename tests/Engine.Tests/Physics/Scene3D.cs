/*
 * Builds the objects that the 3D physics tests share, so that a test states just the shapes,
 * speeds and logs it cares about. Ball and Box return the object, which can then go to Drifting
 * for a body or to Log for a contact record.
 */
using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;

namespace Chatterpup.Engine.Tests.Physics;

/// <summary>Small builders for physics test scenes.</summary>
public static class Scene3D
{
    /// <summary>One fixed step per frame.</summary>
    public const double Step = 0.02;

    public static GameObject Ball(World world, string name, Vector3 position, float radius = 0.5f, GameObject? parent = null)
    {
        var obj = world.CreateObject(name, parent);
        obj.Transform.Position = position;
        obj.AddComponent<SphereCollider>().Radius = radius;
        return obj;
    }

    /// <summary>
    /// Size is the full extent: a box of size 1 centred at z = 2 has its front face at 1.5.
    /// </summary>
    public static GameObject Box(World world, string name, Vector3 position, Vector3 size, bool trigger = false)
    {
        var obj = world.CreateObject(name);
        obj.Transform.Position = position;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return obj;
    }

    /// <summary>A body without gravity moving at <paramref name="velocity"/>.</summary>
    public static Rigidbody Drifting(GameObject obj, Vector3 velocity)
    {
        var body = obj.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Velocity = velocity;
        return body;
    }

    /// <summary>
    /// Adds a new log per call, so one object can carry several.
    /// </summary>
    public static ContactLog Log(GameObject obj) => obj.AddComponent<ContactLog>();
}
