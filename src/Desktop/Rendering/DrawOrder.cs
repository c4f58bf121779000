/*
 * Compares two renderers key by key, reading the next key only on a tie; it keeps no state, so the
 * shared instance can serve any sort.
 */
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Desktop.Rendering;

/// <summary>Back to front: sorting layer rank, then order inside the layer, then creation.</summary>
public sealed class DrawOrder : IComparer<Renderer>
{
    public static readonly DrawOrder Instance = new();

    public int Compare(Renderer? a, Renderer? b)
    {
        if (ReferenceEquals(a, b)) return 0;
        // Null sorts before any renderer; two nulls already compared equal by reference.
        if (a == null) return -1;
        if (b == null) return 1;
        var c = SortingLayers.Rank(a.SortingLayerName).CompareTo(SortingLayers.Rank(b.SortingLayerName));
        if (c != 0) return c;
        c = a.SortingOrder.CompareTo(b.SortingOrder);
        return c != 0 ? c : a.CreationIndex.CompareTo(b.CreationIndex);
    }
}
