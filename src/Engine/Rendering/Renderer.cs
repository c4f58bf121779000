using System.Numerics;
using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Rendering;

/// <summary>
/// Anything drawn. Renderers draw by sorting layer, then <see cref="SortingOrder"/>, then creation order.
/// Visibility is worked out after LateUpdate: entering any camera's view calls <c>OnBecameVisible</c>
/// on the object's components, leaving every view <c>OnBecameInvisible</c>.
/// </summary>
public abstract class Renderer : Component
{
    private string _sortingLayer = SortingLayers.Default;
    private int _sortingOrder;

    public string SortingLayerName
    {
        get => _sortingLayer;
        set
        {
            if (!SortingLayers.IsKnown(value)) Log.Warn($"unknown sorting layer '{value}' on '{Name}'; drawn as Default");
            if (_sortingLayer == value) return;
            _sortingLayer = value;
            LayerRank = SortingLayers.Rank(value);
            OrderChanged();
        }
    }

    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder == value) return;
            _sortingOrder = value;
            OrderChanged();
        }
    }

    /// <summary>The sorting layer's place from the back, kept with the name so sorting does not look it up.</summary>
    internal int LayerRank { get; private set; } = SortingLayers.Rank(SortingLayers.Default);

    /// <summary>A shared material; null draws with the renderer's own colour.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>Whether some camera saw this renderer in the last frame.</summary>
    public bool IsVisible { get; internal set; }

    /// <summary>Increases with every renderer created; the last tie-breaker of the draw order.</summary>
    public long CreationIndex { get; } = Interlocked.Increment(ref _created);
    private static long _created;

    private void OrderChanged()
    {
        if (IsAttached) World.Components.Renderers.OrderChanged();
    }

    /// <summary>Adds everything that decides how this renderer looks on screen; see <see cref="ViewFingerprint"/>.</summary>
    internal void AddLook(ref HashCode look)
    {
        look.Add(CreationIndex);
        look.Add(Transform.LocalToWorld);
        look.Add(GameObject.Layer);
        look.Add(SharedMaterial?.Color);
        look.Add(SharedMaterial?.MainTexture);
        AddOwnLook(ref look);
    }

    /// <summary>What the renderer's own kind draws from: its drawing, colour, text, points or particles.</summary>
    private protected abstract void AddOwnLook(ref HashCode look);

    /// <summary>The area the renderer covers in world x/y, for culling and visibility.</summary>
    public abstract Rect WorldBounds();

    protected Rect BoundsOfLocalRect(float minX, float minY, float maxX, float maxY)
    {
        var m = Transform.LocalToWorld;
        Span<Vector2> corners = stackalloc Vector2[4];
        corners[0] = Vector2.Transform(new Vector2(minX, minY), m);
        corners[1] = Vector2.Transform(new Vector2(maxX, minY), m);
        corners[2] = Vector2.Transform(new Vector2(minX, maxY), m);
        corners[3] = Vector2.Transform(new Vector2(maxX, maxY), m);
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var c in corners)
        {
            x0 = MathF.Min(x0, c.X); y0 = MathF.Min(y0, c.Y);
            x1 = MathF.Max(x1, c.X); y1 = MathF.Max(y1, c.Y);
        }
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }
}
