namespace Chatterpup.Engine.Rendering;

/// <summary>
/// Every live renderer, kept as renderers are added and swept out, in creation order and in draw order:
/// sorting layer rank, then order inside the layer, then creation. The draw order is sorted again only when
/// a renderer came or went or changed its layer or order, not every frame.
/// </summary>
public sealed class RendererList
{
    private static readonly Comparison<Renderer> BackToFront = Compare;

    private readonly List<Renderer> _created = new();
    private readonly List<Renderer> _drawOrder = new();
    private bool _unsorted;

    /// <summary>Renderers in creation order, destroyed ones included until the end of the frame.</summary>
    public IReadOnlyList<Renderer> InCreationOrder => _created;

    /// <summary>Back to front; filter by <see cref="Core.Component.IsActiveAndEnabled"/> when drawing. The list is reused, not copied.</summary>
    public IReadOnlyList<Renderer> InDrawOrder
    {
        get
        {
            if (_unsorted) Sort();
            return _drawOrder;
        }
    }

    /// <summary>How many times the draw order was sorted; it shows that steady frames do not sort.</summary>
    public int Sorts { get; private set; }

    /// <summary>Back to front: sorting layer rank, then order inside the layer, then creation.</summary>
    public static int Compare(Renderer a, Renderer b)
    {
        if (ReferenceEquals(a, b)) return 0;
        var c = a.LayerRank.CompareTo(b.LayerRank);
        if (c != 0) return c;
        c = a.SortingOrder.CompareTo(b.SortingOrder);
        return c != 0 ? c : a.CreationIndex.CompareTo(b.CreationIndex);
    }

    internal void Add(Renderer renderer)
    {
        _created.Add(renderer);
        _unsorted = true;
    }

    internal void OrderChanged() => _unsorted = true;

    internal void RemoveDestroyed()
    {
        if (_created.RemoveAll(static r => r.Destroyed) > 0) _unsorted = true;
    }

    private void Sort()
    {
        _drawOrder.Clear();
        foreach (var r in _created)
            if (!r.Destroyed) _drawOrder.Add(r);
        _drawOrder.Sort(BackToFront);
        _unsorted = false;
        Sorts++;
    }
}
