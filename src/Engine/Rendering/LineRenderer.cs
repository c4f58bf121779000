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

    private protected override void AddOwnLook(ref HashCode look)
    {
        look.Add(Width);
        look.Add(Color);
        look.Add(UseWorldSpace);
        look.Add(RoundCaps);
        foreach (var point in Points) look.Add(point);
    }

    /// <summary>The points' extent grown by the width on every side. Runs after LateUpdate and when drawing.</summary>
    public override Rect WorldBounds()
    {
        if (Points.Count == 0) return new Rect(Transform.Position.X, Transform.Position.Y, 0, 0);
        var toWorld = UseWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var point in Points)
        {
            var p = UseWorldSpace ? point : Vector3.Transform(point, toWorld);
            x0 = MathF.Min(x0, p.X); y0 = MathF.Min(y0, p.Y);
            x1 = MathF.Max(x1, p.X); y1 = MathF.Max(y1, p.Y);
        }
        return new Rect(x0 - Width, y0 - Width, x1 - x0 + 2 * Width, y1 - y0 + 2 * Width);
    }
}
