using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Kit.Dog;

/// <summary>
/// Where the touch zones lie on the drawing, each attached to the part it covers so that it follows that
/// part's pose. The zones do not overlap, so a tap never depends on which collider is nearer.
/// </summary>
internal static class DogZoneLayout
{

    /// <summary>Zone name → (part it belongs to, rectangle of the dog's drawing space).</summary>
    public static IEnumerable<(string Zone, string Part, SKRect Area)> Areas()
    {
        yield return (PetZones.Belly, "Belly", new SKRect(254, 414, 346, 530));
        yield return (PetZones.LegsLeft, "Body", new SKRect(160, 530, 298, 606));
        yield return (PetZones.LegsRight, "Body", new SKRect(302, 530, 440, 606));
        yield return (PetZones.Tail, "Tail", new SKRect(450, 340, 494, 452));
        yield return (PetZones.SlapLeft, "Head", new SKRect(114, 100, 252, 340));
        yield return (PetZones.SlapMiddle, "Head", new SKRect(252, 58, 348, 346));
        yield return (PetZones.SlapRight, "Head", new SKRect(348, 100, 486, 340));
    }

    /// <summary>The world rectangle of <paramref name="local"/> (a rectangle in <paramref name="part"/>'s space).</summary>
    public static DogZone ToWorld(string zone, Transform part, Rect local)
    {
        var m = part.LocalToWorld;
        Span<Vector2> corners = stackalloc Vector2[4];
        corners[0] = Vector2.Transform(new Vector2(local.X, local.Y), m);
        corners[1] = Vector2.Transform(new Vector2(local.XMax, local.Y), m);
        corners[2] = Vector2.Transform(new Vector2(local.X, local.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(local.XMax, local.YMax), m);
        var min = corners[0];
        var max = corners[0];
        foreach (var c in corners)
        {
            min = Vector2.Min(min, c);
            max = Vector2.Max(max, c);
        }
        return new DogZone(zone, (min + max) / 2, max - min);
    }
}
