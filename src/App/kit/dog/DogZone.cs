using System.Numerics;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Kit.Dog;

/// <summary>A touch zone of the dog in world space: the name its collider gets, its centre and size.</summary>
public readonly record struct DogZone(string ColliderName, Vector2 Centre, Vector2 Size)
{
    public Rect Rect => new(Centre.X - Size.X / 2, Centre.Y - Size.Y / 2, Size.X, Size.Y);
}
