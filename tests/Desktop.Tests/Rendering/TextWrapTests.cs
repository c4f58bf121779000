/*
 * Compares the numbers that place a label with what they should come to. A scene supplies the
 * TextLabel, TextLayoutBuilder turns it into a layout, and TextPlacement or LabelGeometry maps
 * that layout to local or canvas coordinates. Most checks stop at those numbers; the measured-ink
 * test also renders the scene and compares the predicted box with the pixels. A label's properties
 * have to be set before Build, since the layout is made from them.
 */
using System.Numerics;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Desktop.Tests.Rendering.RenderFixture;

namespace Chatterpup.Desktop.Tests.Rendering;

/// <summary>Labels that wrap, that are scaled by a localizer, and where their ink lands.</summary>
public class TextWrapTests
{
    [Fact]
    public void A_wrapping_label_breaks_where_it_is_too_wide_and_keeps_its_size()
    {
        using var fonts = new FontCatalog(new MemoryLog());
        using var builder = new TextLayoutBuilder(fonts);
        var host = Scene(w =>
        {
            // Both labels share text, size and a width limit of 3, so Wrap alone accounts for the
            // difference between them.
            Label(w, "wraps", "Swipe in from the right to give the pup a playful pat.", 0.4f, 3f).Wrap = true;
            Label(w, "shrinks", "Swipe in from the right to give the pup a playful pat.", 0.4f, 3f);
        });
        var wraps = host.Get("wraps").GetComponent<TextLabel>()!;
        var shrinks = host.Get("shrinks").GetComponent<TextLabel>()!;

        using var wrapped = builder.Build(wraps);
        using var shrunk = builder.Build(shrinks);

        Assert.True(wrapped.Lines.Count >= 3, $"{wrapped.Lines.Count} lines");
        Assert.Single(shrunk.Lines);
        // Wrapped lines fit without shrinking: the label keeps its size.
        Assert.Equal(wraps.CharacterSize / wrapped.LineHeight, TextPlacement.Of(wrapped, wraps).LayoutToLocal.ScaleX, 4);
        // A factor below one half means the single line would have been more than 6 units wide
        // against the limit of 3.
        Assert.True(TextPlacement.Of(shrunk, shrinks).LayoutToLocal.ScaleX < shrinks.CharacterSize / shrunk.LineHeight * 0.5f);
    }

    [Fact]
    public void A_label_scaled_down_by_its_localizer_fits_the_same_width_instead_of_shrinking_twice()
    {
        using var fonts = new FontCatalog(new MemoryLog());
        using var builder = new TextLayoutBuilder(fonts);
        var host = Scene(w => Label(w, "label", "Аплодисменты и ещё раз аплодисменты", 0.5f, 2f).Transform.LocalScale = new Vector3(0.85f, 0.85f, 1));
        var label = host.Get("label").GetComponent<TextLabel>()!;

        using var layout = builder.Build(label);
        // LayoutToLocal stops at the label's own space, so the object's scale of 0.85 is
        // multiplied in by hand to get the width in the world.
        var drawnWidth = layout.Width * TextPlacement.Of(layout, label).LayoutToLocal.ScaleX * 0.85f;

        // The limit holds after the object's scale: the text may take 2 / 0.85, about 2.35, local
        // units. Fitting it to 2 local units would draw it 1.7 wide, shrunk twice.
        Assert.Equal(2f, drawnWidth, 3);
    }

    [Theory]
    [InlineData("Game over", FontRole.Bold, TextAnchor.MiddleCenter)]
    [InlineData("Swipe\nacross", FontRole.Normal, TextAnchor.UpperLeft)]
    [InlineData("ตู้เสื้อผ้า", FontRole.ThaiBold, TextAnchor.UpperCenter)]
    public void The_measured_ink_is_where_the_glyphs_are_drawn(string text, FontRole role, TextAnchor anchor)
    {
        using var fonts = new FontCatalog(new MemoryLog());
        using var builder = new TextLayoutBuilder(fonts);
        var host = Scene(w =>
        {
            var label = Label(w, "label", text, 0.5f, 0f);
            label.Font = new Font(role.ToString(), role);
            label.Anchor = anchor;
        });
        var label = host.Get("label").GetComponent<TextLabel>()!;
        const int scale = 4;

        using var layout = builder.Build(label);
        // PreConcat applies the world-to-canvas step first and the scale after it, so the measured
        // boxes are in the pixels of the frame rendered at the same scale.
        var geometry = LabelGeometry.Of(layout, label, SKMatrix.CreateScale(scale, scale).PreConcat(WorldToCanvas()));
        // Empty boxes are dropped before the union, because a box without ink would still pull the
        // result towards its own corner. With no ink at all Aggregate throws and the test fails.
        var measured = Enumerable.Range(0, layout.Lines.Count).Select(geometry.LineInk).Where(r => !r.IsEmpty).Aggregate(SKRect.Union);
        using var frame = Render(host, scale);
        var drawn = PixelBounds(frame);

        // Each edge may differ by two pixels of the enlarged frame, half a pixel at scale 1, to
        // allow for antialiasing.
        foreach (var (m, d) in new[] { (measured.Left, drawn.Left), (measured.Top, drawn.Top), (measured.Right, drawn.Right), (measured.Bottom, drawn.Bottom) })
            Assert.True(Math.Abs(m - d) <= 2f, $"measured {measured}, drawn {drawn}");
    }

    [Fact]
    public void Marks_stacked_over_a_thai_line_stay_under_the_top_of_its_block()
    {
        using var fonts = new FontCatalog(new MemoryLog());
        if (!fonts.HasThaiFont) return;
        using var builder = new TextLayoutBuilder(fonts);
        var host = Scene(w => Label(w, "label", "ตู้เสื้อผ้า", 0.8f, 0f).Anchor = TextAnchor.UpperCenter);
        var label = host.Get("label").GetComponent<TextLabel>()!;
        // Set before Build, which picks its typefaces from the label's font.
        label.Font = Font.ThaiBold;

        using var layout = builder.Build(label);
        var geometry = LabelGeometry.Of(layout, label, WorldToCanvas());

        // Proves that the sample really has marks above the ascent; without that, the next check
        // would pass without testing anything.
        Assert.True(layout.RisesAbove > 0, "the marks rise above the main font's ascent");
        // Canvas y grows downwards and the label sits at world y = 0, the middle of the canvas, so
        // a Top at or beyond Height / 2 means under the label's top edge.
        Assert.True(geometry.LineInk(0).Top >= Height / 2f - 0.01f, $"ink top {geometry.LineInk(0).Top} above the label's top {Height / 2f}");
    }

    [Fact]
    public void Thai_in_a_bold_label_is_bold_thai()
    {
        using var fonts = new FontCatalog(new MemoryLog());
        if (!fonts.HasThaiFont) return;

        // The typeface passed in decides the weight: the same character gets bold Thai next to
        // bold text and regular Thai next to regular text.
        Assert.Same(fonts.ThaiBold, fonts.FallbackFor('ภ', fonts.Bold));
        Assert.Same(fonts.Thai, fonts.FallbackFor('ภ', fonts.Normal));
    }

    /// <summary>
    /// The view is 10 units high and centred on the origin. It has to match the view that the
    /// fixture renders with, or measured and drawn boxes would drift apart.
    /// </summary>
    private static SKMatrix WorldToCanvas() => SkiaConvert.WorldToCanvas(new Chatterpup.Engine.Rendering.Rect(-Width / 2f / PixelsPerUnit, -5f, Width / PixelsPerUnit, 10f),
        SKRect.Create(Width, Height));

    private static TextLabel Label(Chatterpup.Engine.Core.World w, string name, string text, float size, float maxWidth)
    {
        var label = w.CreateObject(name).AddComponent<TextLabel>();
        (label.Text, label.CharacterSize, label.MaxWidth) = (text, size, maxWidth);
        label.Transform.Position = Vector3.Zero;
        return label;
    }

    /// <summary>The canvas box of every pixel that is not background.</summary>
    private static SKRect PixelBounds(SKBitmap frame)
    {
        // Without ink the box comes back inverted, its left at int.MaxValue and its right at 0,
        // which the comparison of edges then rejects.
        int x0 = int.MaxValue, x1 = -1, y0 = int.MaxValue, y1 = -1;
        for (var y = 0; y < frame.Height; y++)
            for (var x = 0; x < frame.Width; x++)
            {
                var p = frame.GetPixel(x, y);
                if (Math.Abs(p.Red - Background.Red) + Math.Abs(p.Green - Background.Green) + Math.Abs(p.Blue - Background.Blue) < 60) continue;
                (x0, x1, y0, y1) = (Math.Min(x0, x), Math.Max(x1, x), Math.Min(y0, y), Math.Max(y1, y));
            }
        // One is added because SKRect's right and bottom are outer edges, while x1 and y1 are the
        // last pixels inside.
        return new SKRect(x0, y0, x1 + 1, y1 + 1);
    }
}
