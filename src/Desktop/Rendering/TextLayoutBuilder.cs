using System.Text;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// Lays text out line by line. Each line is cut into runs of one typeface: the label's own where it has the
/// glyph, else a fallback that has it; a Thai face draws only Thai letters, so digits, punctuation and Latin
/// names look the same in every language. Thai runs are shaped with HarfBuzz (marks stack, vowels reorder)
/// at the catalog's Thai scale; other runs are drawn glyph by glyph as given, so pre-shaped Arabic keeps its
/// visual order.
/// </summary>
public sealed class TextLayoutBuilder : IDisposable
{
    /// <summary>The font size text is laid out at; the drawer scales it to the label's size.</summary>
    public const float LayoutSize = 64f;

    private readonly FontCatalog _fonts;
    private readonly Dictionary<SKTypeface, SKFont> _skFonts = new();
    private readonly Dictionary<SKTypeface, SKShaper> _shapers = new();
    private readonly List<Run> _runs = new();
    /// <summary>A consonant with a vowel and a tone mark stacked over it: the height most Thai lines reach.</summary>
    private const string StackedThai = "กื้";
    private int _missing;
    private SKRect _ink;
    private float? _thaiRise;

    public TextLayoutBuilder(FontCatalog fonts) => _fonts = fonts;

    /// <summary>The label's text as it draws: its own lines, each broken to fit when the label wraps.</summary>
    public TextLayout Build(TextLabel label) => Build(label.Text, label.Font.Role, WrapWidthOf(label));

    /// <param name="wrapWidth">in layout units: lines wider than this break at spaces into balanced lines; 0 keeps every line whole</param>
    public TextLayout Build(string text, FontRole role, float wrapWidth = 0)
    {
        var primary = _fonts.For(role);
        var (ascent, descent) = LineMetrics();
        var lines = new List<TextLine>();
        var reserved = text.Any(c => FontCatalog.IsThai(c)) ? ThaiMarksRise(primary) : 0;
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.TrimEnd('\r');
            if (wrapWidth <= 0) lines.Add(BuildLine(line, primary));
            else
                foreach (var part in BalancedWrap.Lines(line, wrapWidth, t => Measure(t, primary)))
                    lines.Add(BuildLine(part, primary));
        }
        return new TextLayout(lines, ascent, descent, reserved);
    }

    /// <summary>The label's <see cref="TextLabel.MaxWidth"/> in layout units when it wraps; else 0.</summary>
    public float WrapWidthOf(TextLabel label)
    {
        var ownScale = MathF.Abs(label.Transform.LocalScale.X);
        if (!label.Wrap || label.MaxWidth <= 0 || label.CharacterSize <= 0 || ownScale <= 0) return 0;
        var (ascent, descent) = LineMetrics();
        return label.MaxWidth / (label.CharacterSize * ownScale) * (ascent + descent);
    }

    public void Dispose()
    {
        foreach (var f in _skFonts.Values) f.Dispose();
        foreach (var s in _shapers.Values) s.Dispose();
        _skFonts.Clear();
        _shapers.Clear();
    }

    /// <summary>
    /// Every role takes its line box from the main font: a Thai font's taller box (room for stacked marks)
    /// would otherwise shrink its letters at the same label size.
    /// </summary>
    private (float Ascent, float Descent) LineMetrics()
    {
        FontOf(_fonts.Normal).GetFontMetrics(out var metrics);
        return (-metrics.Ascent, metrics.Descent);
    }

    /// <summary>How far a stack of Thai marks rises above the main font's ascent (a line that rises further keeps its own room).</summary>
    private float ThaiMarksRise(SKTypeface primary)
    {
        if (_thaiRise is { } known) return known;
        var line = BuildLine(StackedThai, primary);
        line.Blob?.Dispose();
        var (ascent, _) = LineMetrics();
        _thaiRise = line.Ink.IsEmpty ? 0 : MathF.Max(0, -line.Ink.Top - ascent);
        return _thaiRise.Value;
    }

    private float Measure(string text, SKTypeface primary)
    {
        var line = BuildLine(text, primary);
        line.Blob?.Dispose();
        return line.Width;
    }

    private TextLine BuildLine(string line, SKTypeface primary)
    {
        if (line.Length == 0) return new TextLine(null, 0, SKRect.Empty, 0);
        Segment(line, primary);
        _missing = 0;
        _ink = SKRect.Empty;
        using var builder = new SKTextBlobBuilder();
        var x = 0f;
        foreach (var run in _runs)
            x += run.Shaped ? AddShaped(builder, line.Substring(run.Start, run.Length), run.Typeface, x)
                            : AddPlain(builder, line.AsSpan(run.Start, run.Length), run.Typeface, x);
        return new TextLine(builder.Build(), x, _ink, _missing);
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
        if (_fonts.IsThaiFace(primary) && !FontCatalog.IsThai(cp) && _fonts.MainFaceFor(primary) is var main && main.ContainsGlyph(cp)) return main;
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
        AddInk(font, glyphs, positions);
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
        AddInk(font, target, positions);
        return x - start;
    }

    /// <summary>Grows the line's ink box by each glyph's own bounds at its place.</summary>
    private void AddInk(SKFont font, ReadOnlySpan<ushort> glyphs, ReadOnlySpan<SKPoint> positions)
    {
        Span<SKRect> bounds = glyphs.Length <= 256 ? stackalloc SKRect[glyphs.Length] : new SKRect[glyphs.Length];
        font.GetGlyphWidths(glyphs, Span<float>.Empty, bounds, null);
        for (var g = 0; g < glyphs.Length; g++)
        {
            if (bounds[g].IsEmpty) continue;
            var box = bounds[g];
            box.Offset(positions[g]);
            _ink = _ink.IsEmpty ? box : SKRect.Union(_ink, box);
        }
    }

    private SKFont FontOf(SKTypeface typeface)
    {
        if (!_skFonts.TryGetValue(typeface, out var font))
        {
            var size = _fonts.IsThaiFace(typeface) ? LayoutSize * _fonts.ThaiScale : LayoutSize;
            font = new SKFont(typeface, size) { Subpixel = true, Edging = SKFontEdging.Antialias };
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
