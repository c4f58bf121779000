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
        // The width limit is in the parent's units: a label scaled down by its localizer fits the same slot
        // instead of shrinking twice.
        var ownScale = MathF.Abs(label.Transform.LocalScale.X);
        var slotWidth = layout.Width * scale * ownScale;
        if (label.MaxWidth > 0 && slotWidth > label.MaxWidth) scale *= label.MaxWidth / slotWidth;

        // The block holds all of its ink, so marks stacked above a line stay clear of what is above the label.
        var advance = height * label.LineSpacing;
        var blockHeight = (layout.Lines.Count - 1) * advance + height + layout.RisesAbove + layout.SinksBelow;
        var (column, row) = Cell(label.Anchor);
        var left = column switch { 0 => 0f, 1 => -layout.Width / 2, _ => -layout.Width };
        var top = row switch { 0 => 0f, 1 => -blockHeight / 2, _ => -blockHeight };
        return new TextPlacement(SKMatrix.CreateScale(scale, -scale), left, top, layout.Width, advance, layout.Ascent + layout.RisesAbove, column);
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
