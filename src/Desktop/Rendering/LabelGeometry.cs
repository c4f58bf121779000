using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// Where a label's laid-out text lands on the canvas: the matrix its lines are drawn with (layout units to
/// canvas pixels), the outline's stroke, and the boxes its ink covers, outline included.
/// </summary>
public readonly struct LabelGeometry
{
    /// <summary>Outline stroke width as a share of the line height; half of it shows outside the glyphs.</summary>
    public const float OutlineShare = 0.14f;

    private readonly TextLayout _layout;

    private LabelGeometry(TextLayout layout, TextPlacement placement, SKMatrix matrix, float outlineWidth)
    {
        _layout = layout;
        Placement = placement;
        Matrix = matrix;
        OutlineWidth = outlineWidth;
    }

    public TextPlacement Placement { get; }

    /// <summary>Layout units to canvas pixels.</summary>
    public SKMatrix Matrix { get; }

    /// <summary>The outline's stroke width in layout units; 0 without an outline.</summary>
    public float OutlineWidth { get; }

    public static LabelGeometry Of(TextLayout layout, TextLabel label, in SKMatrix worldToCanvas)
    {
        var placement = TextPlacement.Of(layout, label);
        var matrix = worldToCanvas.PreConcat(SkiaConvert.WorldMatrix(label.Transform)).PreConcat(placement.LayoutToLocal);
        return new LabelGeometry(layout, placement, matrix, label.OutlineColor == null ? 0 : layout.LineHeight * OutlineShare);
    }

    /// <summary>The canvas box line <paramref name="line"/>'s ink covers; empty for a blank line.</summary>
    public SKRect LineInk(int line)
    {
        var ink = _layout.Lines[line].Ink;
        if (ink.IsEmpty) return SKRect.Empty;
        ink.Offset(Placement.LineX(_layout.Lines[line].Width), Placement.Baseline(line));
        ink.Inflate(OutlineWidth / 2, OutlineWidth / 2);
        return Matrix.MapRect(ink);
    }

    /// <summary>Canvas pixels per layout unit along the text's height.</summary>
    public float PixelsPerUnit => Matrix.MapVector(0, 1).Length;
}
