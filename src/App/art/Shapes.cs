using SkiaSharp;

namespace Chatterpup.Art;

/// <summary>Path builders in art units (y down) for the organic shapes the drawings are made of.</summary>
public static class Shapes
{
    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p;
    }

    /// <summary>A closed shape of straight edges through <paramref name="corners"/>, for icons, flags and facets.</summary>
    public static SKPath Polygon(params SKPoint[] corners)
    {
        var p = new SKPath();
        p.MoveTo(corners[0]);
        for (var i = 1; i < corners.Length; i++) p.LineTo(corners[i]);
        p.Close();
        return p;
    }

    /// <summary>
    /// A closed curve through <paramref name="points"/> (Catmull-Rom turned into cubic Béziers), so that a
    /// few hand-placed points give a soft, hand-drawn outline.
    /// </summary>
    public static SKPath SmoothClosed(params SKPoint[] points)
    {
        var p = new SKPath();
        var n = points.Length;
        p.MoveTo(points[0]);
        for (var i = 0; i < n; i++)
            CurveSegment(p, points[(i - 1 + n) % n], points[i], points[(i + 1) % n], points[(i + 2) % n]);
        p.Close();
        return p;
    }

    /// <summary>An open curve through <paramref name="points"/>, for strokes such as brows, smiles and tails.</summary>
    public static SKPath SmoothOpen(params SKPoint[] points)
    {
        var p = new SKPath();
        var n = points.Length;
        p.MoveTo(points[0]);
        for (var i = 0; i < n - 1; i++)
            CurveSegment(p, points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, n - 1)]);
        return p;
    }

    /// <summary>A five-pointed star, for sparkles and the reward chest.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5)
    {
        var p = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            var pt = new SKPoint(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            if (i == 0) p.MoveTo(pt); else p.LineTo(pt);
        }
        p.Close();
        return p;
    }

    /// <summary>
    /// A closed, rounded limb around a <paramref name="spine"/> whose width runs from <paramref name="rootWidth"/>
    /// to <paramref name="tipWidth"/>: tails, tufts, curls.
    /// </summary>
    public static SKPath Tapered(SKPoint[] spine, float rootWidth, float tipWidth)
    {
        var n = spine.Length;
        var left = new SKPoint[n];
        var right = new SKPoint[n];
        for (var i = 0; i < n; i++)
        {
            var dir = Direction(spine[Math.Max(i - 1, 0)], spine[Math.Min(i + 1, n - 1)]);
            var half = (rootWidth + (tipWidth - rootWidth) * i / (n - 1)) / 2;
            left[i] = new SKPoint(spine[i].X - dir.Y * half, spine[i].Y + dir.X * half);
            right[i] = new SKPoint(spine[i].X + dir.Y * half, spine[i].Y - dir.X * half);
        }
        var tipDir = Direction(spine[n - 2], spine[n - 1]);
        var tip = new SKPoint(spine[n - 1].X + tipDir.X * tipWidth / 2, spine[n - 1].Y + tipDir.Y * tipWidth / 2);
        var rootDir = Direction(spine[0], spine[1]);
        var root = new SKPoint(spine[0].X - rootDir.X * rootWidth / 2, spine[0].Y - rootDir.Y * rootWidth / 2);
        return SmoothClosed(left.Append(tip).Concat(right.Reverse()).Append(root).ToArray());
    }

    public static SKPoint P(float x, float y) => new(x, y);

    private static SKPoint Direction(SKPoint from, SKPoint to)
    {
        var d = to - from;
        var length = MathF.Max(d.Length, 1e-4f);
        return new SKPoint(d.X / length, d.Y / length);
    }

    private static void CurveSegment(SKPath p, SKPoint p0, SKPoint p1, SKPoint p2, SKPoint p3)
    {
        const float k = 1f / 6f;
        var c1 = new SKPoint(p1.X + (p2.X - p0.X) * k, p1.Y + (p2.Y - p0.Y) * k);
        var c2 = new SKPoint(p2.X - (p3.X - p1.X) * k, p2.Y - (p3.Y - p1.Y) * k);
        p.CubicTo(c1, c2, p2);
    }
}
