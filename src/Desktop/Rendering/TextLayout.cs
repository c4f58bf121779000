using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// A label's text laid out once at <see cref="TextLayoutBuilder.LayoutSize"/>: one glyph blob per line (null
/// for an empty line) with its advance width, and the main font's line metrics, all in layout units, y down.
/// </summary>
public sealed class TextLayout : IDisposable
{
    /// <param name="reservedRise">room kept above the first line whatever its ink (for Thai, its tallest stacked marks)</param>
    public TextLayout(IReadOnlyList<TextLine> lines, float ascent, float descent, float reservedRise = 0)
    {
        Lines = lines;
        Ascent = ascent;
        Descent = descent;
        Width = lines.Count == 0 ? 0 : lines.Max(l => l.Width);
        var rise = lines.Count == 0 || lines[0].Ink.IsEmpty ? 0 : MathF.Max(0, -lines[0].Ink.Top - ascent);
        RisesAbove = MathF.Max(rise, reservedRise);
        SinksBelow = lines.Count == 0 || lines[^1].Ink.IsEmpty ? 0 : MathF.Max(0, lines[^1].Ink.Bottom - descent);
    }

    public IReadOnlyList<TextLine> Lines { get; }

    /// <summary>Distance from a line's top to its baseline (positive).</summary>
    public float Ascent { get; }

    public float Descent { get; }

    /// <summary>
    /// How far the first line's ink (stacked Thai marks, a capital's accent) rises above the ascent; for Thai
    /// always the room its tallest marks take, so Thai captions side by side share one baseline.
    /// </summary>
    public float RisesAbove { get; }

    /// <summary>How far the last line's ink sinks below the descent.</summary>
    public float SinksBelow { get; }

    /// <summary>The line height the label's size refers to: the main font's, whatever the text.</summary>
    public float LineHeight => Ascent + Descent;
    public float Width { get; }
    public int MissingGlyphs => Lines.Sum(l => l.MissingGlyphs);

    public void Dispose()
    {
        foreach (var line in Lines) line.Blob?.Dispose();
    }
}

/// <param name="Ink">The box the line's glyphs cover, from the line's start on its baseline (y down); empty for a blank line.</param>
/// <param name="MissingGlyphs">Characters no installed font could draw (shown as boxes).</param>
public sealed record TextLine(SKTextBlob? Blob, float Width, SKRect Ink, int MissingGlyphs);
