using System.Numerics;

namespace Chatterpup.Engine.Physics;

/// <summary>An axis-aligned box or a sphere in world space, with its bounding box.</summary>
internal readonly struct WorldShape
{
    private WorldShape(bool isSphere, Vector3 center, Vector3 halfExtents, float radius)
    {
        IsSphere = isSphere;
        Center = center;
        HalfExtents = halfExtents;
        Radius = radius;
    }

    public bool IsSphere { get; }
    public Vector3 Center { get; }

    /// <summary>Half the box's size; for a sphere, the radius on every axis.</summary>
    public Vector3 HalfExtents { get; }

    public float Radius { get; }

    public Vector3 Min => Center - HalfExtents;
    public Vector3 Max => Center + HalfExtents;

    /// <summary>Half the shape's thinnest dimension: how far it may move in one go without skipping a thin wall.</summary>
    public float SmallestHalfSize => MathF.Min(HalfExtents.X, MathF.Min(HalfExtents.Y, HalfExtents.Z));

    public static WorldShape Box(Vector3 center, Vector3 halfExtents) => new(false, center, Vector3.Abs(halfExtents), 0);

    public static WorldShape Sphere(Vector3 center, float radius)
    {
        var r = MathF.Abs(radius);
        return new WorldShape(true, center, new Vector3(r), r);
    }

    public WorldShape Moved(Vector3 delta) => new(IsSphere, Center + delta, HalfExtents, Radius);
}
