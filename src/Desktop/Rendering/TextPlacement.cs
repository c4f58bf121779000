using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// Where a laid-out text block sits relative to its label's position, in layout units (y down), and the
/// matrix from layout units to the label's local world units (y up), size and shrink-to-fit included.
/// </summary>
public readonly record struct TextPlacement(SKMatrix LayoutToLocal, float Left, float Top, float BlockWidth, float LineAdvance, float Ascent, int Column)
{
    public static TextPlacement Of(TextLayout layout, TextLabel label)
    {
        var height = layout.LineHeight <= 0 ? 1f : layout.LineHeight;
        var scale = label.CharacterSize / height; // layout units → world units
        var worldWidth = layout.Width * scale;
        if (label.MaxWidth > 0 && worldWidth > label.MaxWidth) scale *= label.MaxWidth / worldWidth;

        var advance = height * label.LineSpacing;
        var blockHeight = (layout.Lines.Count - 1) * advance + height;
        var (column, row) = Cell(label.Anchor);
        var left = column switch { 0 => 0f, 1 => -layout.Width / 2, _ => -layout.Width };
        var top = row switch { 0 => 0f, 1 => -blockHeight / 2, _ => -blockHeight };
        return new TextPlacement(SKMatrix.CreateScale(scale, -scale), left, top, layout.Width, advance, layout.Ascent, column);
    }

    /// <summary>The x of a line's start, aligned left, centred or right by the anchor's column.</summary>
    public float LineX(float lineWidth) => Column switch
    {
        0 => Left,
        1 => Left + (BlockWidth - lineWidth) / 2,
        _ => Left + BlockWidth - lineWidth,
    };

    public float Baseline(int line) => Top + line * LineAdvance + Ascent;

    private static (int Column, int Row) Cell(TextAnchor anchor) => ((int)anchor % 3, (int)anchor / 3);
}
