using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Kit;

/// <summary>Creates the objects that carry the drawings: one sprite renderer each, placed in its parent.</summary>
public static class SpriteObjects
{
    /// <summary>A child object showing <paramref name="sprite"/> at <paramref name="localPosition"/> (world units).</summary>
    public static GameObject Create(World world, GameObject? parent, string name, Sprite sprite, Vector2 localPosition,
        int order, string layer = SortingLayers.Default)
    {
        var obj = Group(world, parent, name, localPosition);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingLayerName = layer;
        renderer.SortingOrder = order;
        return obj;
    }

    /// <summary>An object without a drawing, to move, show or hide several parts together.</summary>
    public static GameObject Group(World world, GameObject? parent, string name, Vector2 localPosition)
    {
        var obj = world.CreateObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(localPosition, 0);
        return obj;
    }

    /// <summary>The union of the world bounds of every sprite at or under <paramref name="root"/>.</summary>
    public static Rect Bounds(GameObject root, bool includeInactive = false)
    {
        var rects = root.GetComponentsInChildren<SpriteRenderer>(includeInactive).Select(r => r.WorldBounds()).ToList();
        if (rects.Count == 0) return new Rect(root.Transform.Position.X, root.Transform.Position.Y, 0, 0);
        var x0 = rects.Min(r => r.X);
        var y0 = rects.Min(r => r.Y);
        return new Rect(x0, y0, rects.Max(r => r.XMax) - x0, rects.Max(r => r.YMax) - y0);
    }
}
