using System.Numerics;

namespace Chatterpup.Engine.Physics;

/// <summary>Overlap tests between world shapes; the normal points from the second shape towards the first.</summary>
internal static class ShapeContact
{
    /// <summary>True when the shapes overlap or lie within <paramref name="skin"/> of each other.</summary>
    public static bool Test(in WorldShape a, in WorldShape b, float skin, out Vector3 normal, out float depth)
    {
        if (a.IsSphere && b.IsSphere) return Spheres(a, b, skin, out normal, out depth);
        if (a.IsSphere) return SphereBox(a, b, skin, out normal, out depth);
        if (b.IsSphere)
        {
            var hit = SphereBox(b, a, skin, out normal, out depth);
            normal = -normal;
            return hit;
        }
        return Boxes(a, b, skin, out normal, out depth);
    }

    /// <summary>True when the bounding boxes overlap or touch; the cheap test before <see cref="Test"/>.</summary>
    public static bool BoundsOverlap(in WorldShape a, in WorldShape b, float skin)
    {
        var d = Vector3.Abs(a.Center - b.Center) - a.HalfExtents - b.HalfExtents;
        return d.X <= skin && d.Y <= skin && d.Z <= skin;
    }

    private static bool Spheres(in WorldShape a, in WorldShape b, float skin, out Vector3 normal, out float depth)
    {
        var d = a.Center - b.Center;
        var distance = d.Length();
        depth = a.Radius + b.Radius - distance;
        normal = distance > 1e-6f ? d / distance : Vector3.UnitY;
        return depth >= -skin;
    }

    private static bool SphereBox(in WorldShape sphere, in WorldShape box, float skin, out Vector3 normal, out float depth)
    {
        var local = sphere.Center - box.Center;
        var closest = Vector3.Clamp(local, -box.HalfExtents, box.HalfExtents);
        var d = local - closest;
        var distance = d.Length();
        if (distance > 1e-6f)
        {
            normal = d / distance;
            depth = sphere.Radius - distance;
            return depth >= -skin;
        }
        // The centre is inside the box: leave through the nearest face.
        var toFace = box.HalfExtents - Vector3.Abs(local);
        normal = NearestFaceNormal(local, toFace, out var faceDistance);
        depth = sphere.Radius + faceDistance;
        return true;
    }

    private static bool Boxes(in WorldShape a, in WorldShape b, float skin, out Vector3 normal, out float depth)
    {
        var local = a.Center - b.Center;
        var overlap = a.HalfExtents + b.HalfExtents - Vector3.Abs(local);
        normal = NearestFaceNormal(local, overlap, out depth);
        return overlap.X >= -skin && overlap.Y >= -skin && overlap.Z >= -skin;
    }

    /// <summary>The axis of least <paramref name="room"/>, signed like <paramref name="offset"/> (+ on a tie at zero).</summary>
    private static Vector3 NearestFaceNormal(Vector3 offset, Vector3 room, out float distance)
    {
        if (room.X <= room.Y && room.X <= room.Z)
        {
            distance = room.X;
            return new Vector3(offset.X < 0 ? -1 : 1, 0, 0);
        }
        if (room.Y <= room.Z)
        {
            distance = room.Y;
            return new Vector3(0, offset.Y < 0 ? -1 : 1, 0);
        }
        distance = room.Z;
        return new Vector3(0, 0, offset.Z < 0 ? -1 : 1);
    }
}
