using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Engine.Physics;

/// <summary>
/// What is under the pointer: a ray from the pointer's world point, moved <see cref="ForwardOffset"/> units
/// along the camera's forward axis (+z), cast along +z. Objects nearer to the camera than the offset are not
/// hit, nor is a collider the moved point lies inside. Triggers count.
/// </summary>
public static class HitTest
{
    public const float ForwardOffset = 4.71f;

    /// <summary>The name of the nearest collider's object, or "" when the ray hits nothing within <paramref name="maxDistance"/>.</summary>
    public static string NameAt(World world, Camera camera, Vector2 screenPixel, float maxDistance)
    {
        var origin = camera.ScreenToWorldPoint(screenPixel) + Vector3.UnitZ * ForwardOffset;
        return world.Physics.Raycast(origin, Vector3.UnitZ, maxDistance, out var hit) ? hit.Collider.Name : "";
    }

    /// <summary>The hit test through the main camera at this frame's pointer position; "" without a camera.</summary>
    public static string NameAt(World world, float maxDistance)
        => world.Cameras.Main is { } camera ? NameAt(world, camera, world.Input.PointerPosition, maxDistance) : "";
}
