using System.Numerics;

namespace Chatterpup.Engine.Rendering;

/// <summary>A polyline of a constant width, in world space or in the object's local space.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> Points { get; } = new();
    public float Width { get; set; } = 0.05f;
    public Color Color { get; set; } = Color.White;
    public bool UseWorldSpace { get; set; } = true;
    public bool RoundCaps { get; set; } = true;

    public void SetPosition(int index, Vector3 point)
    {
        while (Points.Count <= index) Points.Add(Vector3.Zero);
        Points[index] = point;
    }

    public IEnumerable<Vector3> WorldPoints()
        => UseWorldSpace ? Points : Points.Select(p => Vector3.Transform(p, Transform.LocalToWorld));

    public override Rect WorldBounds()
    {
        var pts = WorldPoints().ToList();
        if (pts.Count == 0) return new Rect(Transform.Position.X, Transform.Position.Y, 0, 0);
        var x0 = pts.Min(p => p.X) - Width; var x1 = pts.Max(p => p.X) + Width;
        var y0 = pts.Min(p => p.Y) - Width; var y1 = pts.Max(p => p.Y) + Width;
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }
}
