using System.Text;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// Lays text out line by line. Each line is cut into runs of one typeface: the label's own where it has the
/// glyph, else a fallback that has it. Runs with Thai letters are shaped with HarfBuzz (marks stack, vowels
/// reorder); other runs are drawn glyph by glyph as given, so pre-shaped Arabic keeps its visual order.
/// </summary>
public sealed class TextLayoutBuilder : IDisposable
{
    /// <summary>The font size text is laid out at; the drawer scales it to the label's size.</summary>
    public const float LayoutSize = 64f;

    private readonly FontCatalog _fonts;
    private readonly Dictionary<SKTypeface, SKFont> _skFonts = new();
    private readonly Dictionary<SKTypeface, SKShaper> _shapers = new();
    private readonly List<Run> _runs = new();
    private int _missing;

    public TextLayoutBuilder(FontCatalog fonts) => _fonts = fonts;

    public TextLayout Build(string text, FontRole role)
    {
        var primary = _fonts.For(role);
        // Every role takes its line box from the main font: a Thai font's taller box (room for stacked marks)
        // would otherwise shrink its letters at the same label size.
        FontOf(_fonts.Normal).GetFontMetrics(out var metrics);
        var lines = new List<TextLine>();
        foreach (var raw in text.Split('\n')) lines.Add(BuildLine(raw.TrimEnd('\r'), primary));
        return new TextLayout(lines, -metrics.Ascent, metrics.Descent);
    }

    public void Dispose()
    {
        foreach (var f in _skFonts.Values) f.Dispose();
        foreach (var s in _shapers.Values) s.Dispose();
        _skFonts.Clear();
        _shapers.Clear();
    }

    private TextLine BuildLine(string line, SKTypeface primary)
    {
        if (line.Length == 0) return new TextLine(null, 0, 0);
        Segment(line, primary);
        _missing = 0;
        using var builder = new SKTextBlobBuilder();
        var x = 0f;
        foreach (var run in _runs)
            x += run.Shaped ? AddShaped(builder, line.Substring(run.Start, run.Length), run.Typeface, x)
                            : AddPlain(builder, line.AsSpan(run.Start, run.Length), run.Typeface, x);
        return new TextLine(builder.Build(), x, _missing);
    }

    private void Segment(string line, SKTypeface primary)
    {
        _runs.Clear();
        var i = 0;
        while (i < line.Length)
        {
            var rune = Rune.GetRuneAt(line, i);
            var typeface = ChooseTypeface(rune, primary, _runs.Count > 0 ? _runs[^1].Typeface : null);
            var thai = FontCatalog.IsThai(rune.Value);
            if (_runs.Count > 0 && _runs[^1].Typeface == typeface)
            {
                var last = _runs[^1];
                _runs[^1] = last with { Length = last.Length + rune.Utf16SequenceLength, Shaped = last.Shaped || thai };
            }
            else _runs.Add(new Run(i, rune.Utf16SequenceLength, typeface, thai));
            i += rune.Utf16SequenceLength;
        }
    }

    private SKTypeface ChooseTypeface(Rune rune, SKTypeface primary, SKTypeface? current)
    {
        var cp = rune.Value;
        // Spaces and combining marks stay with the run they are in, so a word never splits its marks off.
        var category = Rune.GetUnicodeCategory(rune);
        var clingy = Rune.IsWhiteSpace(rune) || category is System.Globalization.UnicodeCategory.NonSpacingMark
            or System.Globalization.UnicodeCategory.SpacingCombiningMark or System.Globalization.UnicodeCategory.EnclosingMark;
        if (clingy && current != null && current.ContainsGlyph(cp)) return current;
        if (primary.ContainsGlyph(cp)) return primary;
        return _fonts.FallbackFor(cp, primary) ?? primary;
    }

    private float AddShaped(SKTextBlobBuilder builder, string text, SKTypeface typeface, float x)
    {
        var font = FontOf(typeface);
        var result = ShaperOf(typeface).Shape(text, x, 0, font);
        var count = result.Codepoints.Length;
        if (count == 0) return 0;
        var run = builder.AllocatePositionedRun(font, count);
        var glyphs = run.Glyphs;
        var positions = run.Positions;
        for (var g = 0; g < count; g++)
        {
            glyphs[g] = (ushort)result.Codepoints[g];
            positions[g] = result.Points[g];
            if (glyphs[g] == 0) _missing++;
        }
        return result.Width;
    }

    private float AddPlain(SKTextBlobBuilder builder, ReadOnlySpan<char> text, SKTypeface typeface, float x)
    {
        var font = FontOf(typeface);
        var count = font.CountGlyphs(text);
        if (count == 0) return 0;
        Span<ushort> glyphs = count <= 256 ? stackalloc ushort[count] : new ushort[count];
        Span<float> widths = count <= 256 ? stackalloc float[count] : new float[count];
        font.GetGlyphs(text, glyphs);
        font.GetGlyphWidths(glyphs, widths, Span<SKRect>.Empty, null);
        var run = builder.AllocatePositionedRun(font, count);
        var target = run.Glyphs;
        var positions = run.Positions;
        var start = x;
        for (var g = 0; g < count; g++)
        {
            target[g] = glyphs[g];
            positions[g] = new SKPoint(x, 0);
            if (glyphs[g] == 0) _missing++;
            x += widths[g];
        }
        return x - start;
    }

    private SKFont FontOf(SKTypeface typeface)
    {
        if (!_skFonts.TryGetValue(typeface, out var font))
        {
            font = new SKFont(typeface, LayoutSize) { Subpixel = true, Edging = SKFontEdging.Antialias };
            _skFonts[typeface] = font;
        }
        return font;
    }

    private SKShaper ShaperOf(SKTypeface typeface)
    {
        if (!_shapers.TryGetValue(typeface, out var shaper))
        {
            shaper = new SKShaper(typeface);
            _shapers[typeface] = shaper;
        }
        return shaper;
    }

    private readonly record struct Run(int Start, int Length, SKTypeface Typeface, bool Shaped);
}
