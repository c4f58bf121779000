using System.Numerics;

namespace Chatterpup.Engine.Physics2D;

/// <summary>An axis-aligned rectangle in world x/y.</summary>
internal readonly record struct Box2(Vector2 Min, Vector2 Max)
{
    public static Box2 FromCenter(Vector2 center, Vector2 size)
    {
        var half = Vector2.Abs(size) * 0.5f;
        return new Box2(center - half, center + half);
    }

    /// <summary>Edges count as inside.</summary>
    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    /// <summary>Touching edges count as overlapping.</summary>
    public bool Overlaps(in Box2 other)
        => Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
}
