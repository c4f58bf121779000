using System.Numerics;

namespace Chatterpup.Engine.Physics;

/// <summary>Ray tests against world shapes. A ray that starts inside a shape does not hit it.</summary>
internal static class ShapeRay
{
    /// <summary>Distance along the unit <paramref name="direction"/> to the first surface point, within <paramref name="maxDistance"/>.</summary>
    public static bool Cast(in WorldShape shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
        => shape.IsSphere
            ? Sphere(shape, origin, direction, maxDistance, out distance, out normal)
            : Box(shape, origin, direction, maxDistance, out distance, out normal);

    private static bool Sphere(in WorldShape s, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = default;
        var m = origin - s.Center;
        var c = m.LengthSquared() - s.Radius * s.Radius;
        if (c <= 0) return false;
        var b = Vector3.Dot(m, direction);
        if (b > 0) return false;
        var discriminant = b * b - c;
        if (discriminant < 0) return false;
        distance = -b - MathF.Sqrt(discriminant);
        if (distance > maxDistance) return false;
        normal = Vector3.Normalize(origin + direction * distance - s.Center);
        return true;
    }

    private static bool Box(in WorldShape box, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = default;
        var local = origin - box.Center;
        var h = box.HalfExtents;
        // Slabs: the ray is inside the box between the latest entry and the earliest exit over the three axes.
        // An entry behind the origin means the ray starts inside, which is no hit.
        float enter = float.NegativeInfinity, exit = float.PositiveInfinity;
        var enterAxis = 0;
        for (var axis = 0; axis < 3; axis++)
        {
            float o = local[axis], d = direction[axis], half = h[axis];
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < -half || o > half) return false;
                continue;
            }
            var t0 = (-half - o) / d;
            var t1 = (half - o) / d;
            if (t0 > t1) (t0, t1) = (t1, t0);
            if (t0 > enter) { enter = t0; enterAxis = axis; }
            exit = MathF.Min(exit, t1);
        }
        if (enter < 0 || enter > exit || enter > maxDistance) return false;
        distance = enter;
        var n = Vector3.Zero;
        n[enterAxis] = direction[enterAxis] > 0 ? -1 : 1;
        normal = n;
        return true;
    }
}
