/*
 * Builds a path in world coordinates from the line's points, then strokes it under the
 * world-to-canvas matrix, so the width scales with the view just as the points do. The path and
 * paint are reused and set again on each draw, so draws on one instance must not overlap.
 */
using System.Numerics;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>Draws a line renderer's polyline with its width in world units, round caps when asked, round joins.</summary>
internal sealed class LineDrawer : IRendererDrawer, IDisposable
{
    private readonly SKPath _path = new();
    private readonly SKPaint _paint = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    public void Draw(SKCanvas canvas, Renderer renderer, in SKMatrix worldToCanvas)
    {
        var line = (LineRenderer)renderer;
        var points = line.Points;
        // Skia strokes a width of 0 as a one-pixel hairline, so a line without width has to be
        // skipped here.
        if (points.Count == 0 || line.Width <= 0) return;
        var color = line.SharedMaterial == null ? line.Color : line.Color * line.SharedMaterial.Color;
        if (color.A <= 0) return;

        _path.Reset();
        // Only the points go through the transform: an object scaled by 2 spreads its local points
        // twice as far, yet its stroke stays equally wide.
        var toWorld = line.UseWorldSpace ? Matrix4x4.Identity : line.Transform.LocalToWorld;
        for (var i = 0; i < points.Count; i++)
        {
            var p = line.UseWorldSpace ? points[i] : Vector3.Transform(points[i], toWorld);
            if (i == 0) _path.MoveTo(p.X, p.Y);
            else _path.LineTo(p.X, p.Y);
        }
        // A single point still shows as a dot with round caps.
        if (points.Count == 1) _path.LineTo(_path.LastPoint);

        _paint.Color = color.ToSk();
        _paint.StrokeWidth = line.Width;
        _paint.StrokeCap = line.RoundCaps ? SKStrokeCap.Round : SKStrokeCap.Butt;
        canvas.Save();
        canvas.Concat(in worldToCanvas);
        canvas.DrawPath(_path, _paint);
        canvas.Restore();
    }

    public void Dispose()
    {
        _path.Dispose();
        _paint.Dispose();
    }
}
