/*
 * Paints a shaded band across the top of the canvas with the figures as text lines on it. Draw
 * runs Wrap only when its inputs differ from the last call's, and otherwise repaints the kept
 * lines. The font and paints are reused by every call until Dispose, so nothing may be drawn after
 * it.
 */
using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>The --stats figures in small type at the top-left of the game area, over the frame.</summary>
internal sealed class StatsOverlay : IDisposable
{
    private readonly SKFont _font;
    private readonly SKPaint _ink = new() { Color = SKColors.White, IsAntialias = true };
    private readonly SKPaint _shade = new() { Color = new SKColor(0, 0, 0, 150) };
    /// <summary>
    /// What _lines was wrapped from; strings are compared by reference, so equal text in a new
    /// string wraps again.
    /// </summary>
    private (string Line, string Renderer, int Width) _shown = ("", "", 0);
    private List<string> _lines = new();

    public StatsOverlay(FontCatalog fonts) => _font = new SKFont(fonts.Normal, 11);

    public void Draw(SKCanvas canvas, string line, string renderer, int width)
    {
        // Wrapped again only when the figures change (every few seconds), at the commas, to fit the width.
        if (!ReferenceEquals(line, _shown.Line) || !ReferenceEquals(renderer, _shown.Renderer) || width != _shown.Width)
        {
            _shown = (line, renderer, width);
            // The 8 leaves 4 units clear on each side, matching the x of 4 the lines are drawn at.
            _lines = Wrap(line.Length == 0 ? renderer : renderer + ", " + line, width - 8);
        }
        var lines = _lines;
        // Three lines give 48; the last baseline is at 42, leaving 6 for descenders.
        var height = lines.Count * 14 + 6;
        canvas.DrawRect(0, 0, width, height, _shade);
        for (var i = 0; i < lines.Count; i++) canvas.DrawText(lines[i], 4, 14 + i * 14, SKTextAlign.Left, _font, _ink);
    }

    public void Dispose()
    {
        _font.Dispose();
        _ink.Dispose();
        _shade.Dispose();
    }

    private List<string> Wrap(string text, float width)
    {
        var lines = new List<string>();
        var current = "";
        foreach (var part in text.Split(", "))
        {
            var candidate = current.Length == 0 ? part : current + ", " + part;
            // A single part wider than the width still gets its own line, unbroken.
            if (current.Length > 0 && _font.MeasureText(candidate) > width)
            {
                lines.Add(current);
                current = part;
            }
            else current = candidate;
        }
        if (current.Length > 0) lines.Add(current);
        return lines;
    }
}
