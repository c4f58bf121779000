using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Platform;

namespace Chatterpup.Games.Jump;

/// <summary>
/// A pool of prepared pieces: the object's children, each free while it is switched off. Taking one places
/// the first free child, in child order, and switches it on. The most pieces ever out at once is kept for
/// sizing the pools; a pool with nothing free logs once and places nothing.
/// </summary>
public abstract class Pool : AppComponent
{
    private bool _dryReported;

    /// <summary>The most children that were switched on at the same time.</summary>
    public int HighWater { get; private set; }

    /// <summary>The first free child placed at <paramref name="position"/> and switched on, or null when all are out.</summary>
    protected GameObject? Take(Vector3 position)
    {
        var piece = FirstFree();
        if (piece == null)
        {
            if (!_dryReported) Log.Warn($"pool '{Name}': all {Transform.ChildCount} pieces are out; a placement was skipped");
            _dryReported = true;
            return null;
        }
        piece.Transform.Position = position;
        piece.SetActive(true);
        HighWater = Math.Max(HighWater, InUse());
        return piece;
    }

    private GameObject? FirstFree()
    {
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (!children[i].GameObject.ActiveSelf) return children[i].GameObject;
        return null;
    }

    private int InUse()
    {
        var count = 0;
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].GameObject.ActiveSelf) count++;
        return count;
    }
}
