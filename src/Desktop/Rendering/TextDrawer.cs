using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// Draws a label: its lines stacked <c>CharacterSize × LineSpacing</c> apart, each line <c>CharacterSize</c>
/// tall, the block placed by the anchor at the object's position and aligned by the anchor's column, shrunk
/// as a whole to <c>MaxWidth</c> when wider, optionally outlined, coloured by the label colour × material colour.
/// </summary>
internal sealed class TextDrawer : IRendererDrawer, IDisposable
{
    private readonly TextLayoutCache _layouts;
    private readonly SKPaint _fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    private readonly SKPaint _outline = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    public TextDrawer(FontCatalog fonts) => _layouts = new TextLayoutCache(fonts);

    public void Draw(SKCanvas canvas, Renderer renderer, in SKMatrix worldToCanvas)
    {
        var label = (TextLabel)renderer;
        if (string.IsNullOrEmpty(label.Text) || label.CharacterSize <= 0) return;
        var material = label.SharedMaterial;
        var color = material == null ? label.Color : label.Color * material.Color;
        if (color.A <= 0) return;

        var layout = _layouts.Get(label);
        var geometry = LabelGeometry.Of(layout, label, worldToCanvas);
        var placement = geometry.Placement;
        var matrix = geometry.Matrix;
        canvas.Save();
        canvas.Concat(in matrix);
        _fill.Color = color.ToSk();
        if (label.OutlineColor is { } outline)
        {
            _outline.Color = (material == null ? outline : outline * material.Color).ToSk();
            _outline.StrokeWidth = geometry.OutlineWidth;
            DrawLines(canvas, layout, placement, _outline);
        }
        DrawLines(canvas, layout, placement, _fill);
        canvas.Restore();
    }

    public void Dispose()
    {
        _layouts.Dispose();
        _fill.Dispose();
        _outline.Dispose();
    }

    private static void DrawLines(SKCanvas canvas, TextLayout layout, in TextPlacement placement, SKPaint paint)
    {
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            if (line.Blob == null) continue;
            canvas.DrawText(line.Blob, placement.LineX(line.Width), placement.Baseline(i), paint);
        }
    }
}
