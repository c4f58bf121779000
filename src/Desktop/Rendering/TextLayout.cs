using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// A label's text laid out once at <see cref="TextLayoutBuilder.LayoutSize"/>: one glyph blob per line (null
/// for an empty line) with its advance width, and the main font's line metrics, all in layout units, y down.
/// </summary>
public sealed class TextLayout : IDisposable
{
    public TextLayout(IReadOnlyList<TextLine> lines, float ascent, float descent)
    {
        Lines = lines;
        Ascent = ascent;
        Descent = descent;
        Width = lines.Count == 0 ? 0 : lines.Max(l => l.Width);
    }

    public IReadOnlyList<TextLine> Lines { get; }

    /// <summary>Distance from a line's top to its baseline (positive).</summary>
    public float Ascent { get; }

    public float Descent { get; }
    public float LineHeight => Ascent + Descent;
    public float Width { get; }
    public int MissingGlyphs => Lines.Sum(l => l.MissingGlyphs);

    public void Dispose()
    {
        foreach (var line in Lines) line.Blob?.Dispose();
    }
}

/// <param name="MissingGlyphs">Characters no installed font could draw (shown as boxes).</param>
public sealed record TextLine(SKTextBlob? Blob, float Width, int MissingGlyphs);
