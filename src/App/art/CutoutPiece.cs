using System.Numerics;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Art;

/// <summary>
/// One piece of a cut-out puppet. The whole figure is drawn in one shared space (art units, y down), so the
/// pieces fit together by construction; each piece keeps only its <see cref="Area"/> of that space and turns
/// about its <see cref="Pivot"/>, a point of the same space.
/// </summary>
public sealed class CutoutPiece
{
    public CutoutPiece(string name, SKRect area, SKPoint pivot, Action<SKCanvas> draw)
    {
        Name = name;
        Area = area;
        Pivot = pivot;
        Draw = draw;
    }

    public string Name { get; }
    public SKRect Area { get; }
    public SKPoint Pivot { get; }
    public Action<SKCanvas> Draw { get; }

    public Sprite ToSprite() => ArtKit.Sprite(Name, Area.Width, Area.Height, Pivot.X - Area.Left, Pivot.Y - Area.Top, canvas =>
    {
        canvas.Translate(-Area.Left, -Area.Top);
        Draw(canvas);
    });

    /// <summary>The same piece reflected about the vertical line x = <paramref name="axisX"/>.</summary>
    public CutoutPiece Mirrored(string name, float axisX)
        => new(name, new SKRect(2 * axisX - Area.Right, Area.Top, 2 * axisX - Area.Left, Area.Bottom),
            new SKPoint(2 * axisX - Pivot.X, Pivot.Y), canvas =>
            {
                canvas.Save();
                canvas.Translate(2 * axisX, 0);
                canvas.Scale(-1, 1);
                Draw(canvas);
                canvas.Restore();
            });

    /// <summary>Where this piece's pivot sits in its parent piece's local space, in world units (y up).</summary>
    public Vector2 OffsetFrom(SKPoint parentPivot, float unitsPerWorld = 100f)
        => new((Pivot.X - parentPivot.X) / unitsPerWorld, -(Pivot.Y - parentPivot.Y) / unitsPerWorld);
}
