using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Kit;

/// <summary>
/// Turns cut-out pieces into a hierarchy of objects: each piece becomes a child placed at its pivot's offset
/// from its parent's pivot, so the assembled puppet at rest looks exactly like the drawing.
/// </summary>
internal sealed class CutoutAssembler
{
    private readonly World _world;
    private readonly string _layer;
    private readonly Dictionary<string, (GameObject Object, SKPoint Pivot)> _parts = new();

    public CutoutAssembler(World world, string layer = SortingLayers.Default)
    {
        _world = world;
        _layer = layer;
    }

    public IReadOnlyDictionary<string, Transform> Transforms
        => _parts.ToDictionary(p => p.Key, p => p.Value.Object.Transform);

    /// <summary>A drawing-less object standing for <paramref name="pivot"/> of the shared space.</summary>
    public GameObject AddGroup(string name, GameObject? parent, SKPoint pivot, Vector2 localPosition)
        => Remember(name, SpriteObjects.Group(_world, parent, name, localPosition), pivot);

    /// <summary>A drawing-less object at <paramref name="pivot"/> under part <paramref name="parentName"/>, to group pieces.</summary>
    public GameObject AddGroup(string parentName, string name, SKPoint pivot)
    {
        var (parent, parentPivot) = _parts[parentName];
        var offset = new Vector2((pivot.X - parentPivot.X) / 100f, -(pivot.Y - parentPivot.Y) / 100f);
        return Remember(name, SpriteObjects.Group(_world, parent, name, offset), pivot);
    }

    /// <summary>The first piece of a figure, placed under an object that is not a piece.</summary>
    public GameObject AddRoot(CutoutPiece piece, GameObject? parent, Vector2 localPosition, int order)
        => Remember(piece.Name, SpriteObjects.Create(_world, parent, piece.Name, piece.ToSprite(), localPosition, order, _layer), piece.Pivot);

    public GameObject Add(string parentName, CutoutPiece piece, int order)
    {
        var (parent, parentPivot) = _parts[parentName];
        var obj = SpriteObjects.Create(_world, parent, piece.Name, piece.ToSprite(), piece.OffsetFrom(parentPivot), order, _layer);
        return Remember(piece.Name, obj, piece.Pivot);
    }

    /// <summary>A rectangle of the shared space in the local space of part <paramref name="name"/> (world units, y up).</summary>
    public Rect LocalRect(string name, SKRect art, float unitsPerWorld = 100f)
    {
        var pivot = _parts[name].Pivot;
        return new Rect((art.Left - pivot.X) / unitsPerWorld, (pivot.Y - art.Bottom) / unitsPerWorld,
            art.Width / unitsPerWorld, art.Height / unitsPerWorld);
    }

    private GameObject Remember(string name, GameObject obj, SKPoint pivot)
    {
        _parts.Add(name, (obj, pivot));
        return obj;
    }
}
