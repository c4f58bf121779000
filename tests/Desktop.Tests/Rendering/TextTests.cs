/*
 * Checks how text becomes glyphs and pixels, on two levels. The first tests ask FontCatalog for
 * typefaces and let TextLayoutBuilder lay out strings, reading missing glyphs and widths from the
 * layout without drawing. The later ones put a TextLabel at the world origin with Label, render
 * the scene at scale 2 and turn the pixels back into world units with InkBounds, so the numbers
 * read as offsets from the anchor point. Tests that need a real Thai font return early or take
 * another branch where none is installed.
 */
using System.Numerics;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Desktop.Tests.Rendering.RenderFixture;

namespace Chatterpup.Desktop.Tests.Rendering;

public class TextTests
{
    [Fact]
    public void Thai_role_uses_a_thai_typeface_or_says_why_not()
    {
        var log = new MemoryLog();
        using var fonts = new FontCatalog(log);

        // Where no Thai font is installed the catalog must say so once and fall back to the main font.
        if (fonts.HasThaiFont)
        {
            // The family name is passed as the failure message, so a failing machine shows which
            // font was picked.
            Assert.True(fonts.For(FontRole.Thai).ContainsGlyph('ก'), fonts.Thai.FamilyName);
            Assert.True(fonts.For(FontRole.ThaiBold).ContainsGlyph('ก'), fonts.ThaiBold.FamilyName);
            Assert.Equal(fonts.Thai.FamilyName, fonts.ThaiBold.FamilyName);
        }
        else Assert.Single(log.Lines, l => l.Contains("no Thai font found", StringComparison.Ordinal));
    }

    [Fact]
    public void Missing_thai_font_falls_back_to_the_main_font_with_one_log_line()
    {
        var log = new MemoryLog();
        // A family name that does not exist, together with the system lookup switched off, closes
        // both ways to a Thai font, so the fallback is tested even on machines that have one.
        using var fonts = new FontCatalog(log, ["No Such Thai Family"], askSystemForThai: false);

        Assert.False(fonts.HasThaiFont);
        // Same, not Equal: the Thai roles must hand out the very typeface objects of the main
        // font, regular for Thai and bold for ThaiBold.
        Assert.Same(fonts.Normal, fonts.For(FontRole.Thai));
        Assert.Same(fonts.Bold, fonts.For(FontRole.ThaiBold));
        Assert.Single(log.Lines, l => l.Contains("no Thai font found", StringComparison.Ordinal) && l.Contains("fonts-thai-tlwg", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("ภาษาไทย", FontRole.Thai)]
    [InlineData("Danske · ภาษาไทย", FontRole.Normal)]  // Thai inside a Latin label finds a Thai font by itself
    [InlineData("ﺔﻴﺑﺮﻌﻟﺍ", FontRole.Normal)]             // Arabic already in presentation forms
    [InlineData("Eλληνικά Pусский Việt Türk", FontRole.Bold)]
    public void Every_character_finds_a_glyph(string text, FontRole role)
    {
        var log = new MemoryLog();
        using var fonts = new FontCatalog(log);
        // Looks at the last character because both samples with Thai in them end in Thai; the
        // Arabic and the mixed European rows run on every machine.
        if (FontCatalog.IsThai(text.Last()) && !fonts.HasThaiFont) return; // the fallback line is pinned above
        using var builder = new TextLayoutBuilder(fonts);

        using var layout = builder.Build(text, role);

        Assert.NotNull(layout.Lines.Single().Blob);
        Assert.Equal(0, layout.MissingGlyphs);
    }

    [Fact]
    public void A_character_no_font_has_is_counted_missing()
    {
        using var fonts = new FontCatalog(new MemoryLog());
        using var builder = new TextLayoutBuilder(fonts);

        // The escape takes exactly eight hex digits, so the text is "a", U+10FFFD and "b". That
        // middle character is two UTF-16 units, yet must count as one missing glyph, not two.
        using var layout = builder.Build("a\U0010FFFDb", FontRole.Normal);

        Assert.Equal(1, layout.MissingGlyphs);
    }

    [Fact]
    public void Thai_is_shaped_so_a_vowel_above_does_not_take_its_own_place()
    {
        using var fonts = new FontCatalog(new MemoryLog());
        if (!fonts.HasThaiFont) return;
        using var builder = new TextLayoutBuilder(fonts);

        // "กิ": the vowel sign sits over the consonant, so the pair is no wider than the consonant alone.
        using var pair = builder.Build("กิ", FontRole.Thai);
        using var single = builder.Build("ก", FontRole.Thai);

        // Compared after rounding to one decimal. A vowel sign with an advance of its own would
        // make the pair clearly wider than the bare consonant.
        Assert.Equal(single.Width, pair.Width, 1);
    }

    [Fact]
    public void Thai_letters_stand_as_tall_as_latin_capitals_at_the_same_size()
    {
        // This catalog serves the check alone and is disposed before anything is rendered.
        using (var fonts = new FontCatalog(new MemoryLog())) if (!fonts.HasThaiFont) return;
        // Thai fonts draw their consonants about as tall as Latin small letters and keep tall line metrics for
        // stacked marks; at the same label size a Thai caption must still read as big as a Latin one.
        float InkHeight(string text, Font font)
        {
            var host = Scene(w => Label(w, text, TextAnchor.MiddleCenter, 1f).Font = font);
            using var frame = Render(host, 2);
            var ink = InkBounds(frame, 2);
            // World y grows upwards, so top minus bottom is the positive ink height.
            return ink.Top - ink.Bottom;
        }

        // Neither sample has stacked marks, and both use the bold weight, so the ink heights
        // compare the letter bodies alone.
        var thai = InkHeight("กนม", Font.ThaiBold);
        var latin = InkHeight("HEN", Font.Bold);

        Assert.InRange(thai / latin, 0.95f, 1.05f);
    }

    /// <summary>
    /// The two numbers are the expected signs of the ink centre's x and y. UpperLeft puts the
    /// block's upper left corner on the origin, so the ink lies to the right (1) and below (-1);
    /// LowerRight gives the opposite.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 1, -1)]
    [InlineData(TextAnchor.LowerRight, -1, 1)]
    [InlineData(TextAnchor.MiddleCenter, 0, 0)]
    public void Anchor_places_the_block_around_the_position(TextAnchor anchor, int side, int above)
    {
        var host = Scene(w => Label(w, "WWWW\nWWWW", anchor, 0.6f));

        using var frame = Render(host, 2);

        var ink = InkBounds(frame, 2);
        // Rounding to one decimal before taking the sign lets a centred block be off by nearly
        // 0.05 units and still count as 0, since glyph ink is seldom perfectly symmetric.
        Assert.Equal(Math.Sign(side), Math.Sign(Math.Round((ink.Left + ink.Right) / 2, 1)));
        Assert.Equal(Math.Sign(above), Math.Sign(Math.Round((ink.Top + ink.Bottom) / 2, 1)));
    }

    [Fact]
    public void Lines_stack_downwards_one_line_height_apart()
    {
        var host = Scene(w => Label(w, "W\nW\nW", TextAnchor.UpperCenter, 0.8f));

        using var frame = Render(host, 2);

        // The bounds below come to 2.24 and 2.76 units: two advances of 0.92 plus 0.4, and three
        // full advances.
        var ink = InkBounds(frame, 2);
        // Three lines: two advances of 0.8 × 1.15 plus most of one line's height.
        Assert.InRange(ink.Top - ink.Bottom, 2 * 0.8f * 1.15f + 0.4f, 3 * 0.8f * 1.15f);
        // An upper anchor hangs the block below the origin, so no ink may rise above y = 0 beyond
        // a small rounding allowance.
        Assert.True(ink.Top <= 0.01f);
    }

    [Fact]
    public void Max_width_shrinks_a_long_text_to_fit()
    {
        var host = Scene(w => Label(w, "A rather long line of text", TextAnchor.MiddleCenter, 0.5f).MaxWidth = 3f);

        using var frame = Render(host, 2);

        var ink = InkBounds(frame, 2);
        // The upper bound allows 0.05 for soft edges over the limit of 3; the lower one catches a
        // text shrunk much further than it had to be.
        Assert.InRange(ink.Right - ink.Left, 2.6f, 3.05f);
    }

    [Fact]
    public void Outline_shows_around_the_glyphs_in_its_colour()
    {
        var host = Scene(w =>
        {
            var label = Label(w, "I", TextAnchor.MiddleCenter, 2f);
            label.OutlineColor = Color.FromHex("#FF0000");
        });

        using var frame = Render(host, 2);

        // The pixel row at world y = 0, five units below the top edge, which crosses the stem of
        // the centred "I".
        var row = (int)(5f * PixelsPerUnit * 2);
        var reds = Enumerable.Range(0, frame.Width).Count(x => frame.GetPixel(x, row) is { Red: > 200, Green: < 60, Blue: < 60 });
        var whites = Enumerable.Range(0, frame.Width).Count(x => frame.GetPixel(x, row) is { Red: > 200, Green: > 200, Blue: > 200 });
        Assert.InRange(reds, 2, 20);
        // White must survive between the reds: an outline painted over the glyph instead of around
        // it would pass the red count but fail here.
        Assert.True(whites > 0);
    }

    private static TextLabel Label(Chatterpup.Engine.Core.World w, string text, TextAnchor anchor, float size)
    {
        var label = w.CreateObject("label").AddComponent<TextLabel>();
        label.Text = text;
        label.Anchor = anchor;
        label.CharacterSize = size;
        label.Transform.Position = Vector3.Zero;
        return label;
    }

    /// <summary>The world rectangle (left, right, top, bottom) holding every pixel that is not background.</summary>
    private static (float Left, float Right, float Top, float Bottom) InkBounds(SKBitmap frame, int scale)
    {
        // The extremes start inverted, so the first ink pixel sets all four, and x1 stays -1 when
        // there is no ink. That is why the assertion comes before the conversion to world units.
        int x0 = int.MaxValue, x1 = -1, y0 = int.MaxValue, y1 = -1;
        for (var y = 0; y < frame.Height; y++)
            for (var x = 0; x < frame.Width; x++)
            {
                var p = frame.GetPixel(x, y);
                // Channel differences adding up to less than 60 pass as background, which leaves
                // out the faintest antialiased edge pixels.
                if (Math.Abs(p.Red - Background.Red) + Math.Abs(p.Green - Background.Green) + Math.Abs(p.Blue - Background.Blue) < 60) continue;
                x0 = Math.Min(x0, x); x1 = Math.Max(x1, x); y0 = Math.Min(y0, y); y1 = Math.Max(y1, y);
            }
        Assert.True(x1 >= 0, "nothing was drawn");
        float WorldX(int px) => px / (PixelsPerUnit * scale) - Width / 2f / PixelsPerUnit;
        float WorldY(int py) => 5f - py / (PixelsPerUnit * scale);
        // The last column and row get one added to reach their far edge: ink one pixel wide
        // measures one pixel, not zero.
        return (WorldX(x0), WorldX(x1 + 1), WorldY(y0), WorldY(y1 + 1));
    }
}
