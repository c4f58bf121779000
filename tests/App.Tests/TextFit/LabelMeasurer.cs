using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.App.Tests.TextFit;

/// <summary>
/// Measures every label a world shows now, with the desktop's own text layout and the system's fonts, as the
/// camera that draws it puts it on a canvas of the world's screen size; also the world's text measure, as the
/// desktop's is. One per thread: layouts are not shared.
/// </summary>
internal sealed class LabelMeasurer : ITextMeasure, IDisposable
{
    private const string CapitalProbe = "H", ThaiProbe = "ก";

    /// <summary>How opaque a drawing over a label must be to hide it.</summary>
    private const float OpaqueCover = 0.95f;

    /// <summary>The object the screens scroll their content in (the how-to text, the games menu's list).</summary>
    private const string ScrollingContent = "HolderSlider";

    private readonly FontCatalog _fonts = new(new MemoryLog());
    private readonly TextLayoutBuilder _layouts;

    public LabelMeasurer() => _layouts = new TextLayoutBuilder(_fonts);

    /// <param name="within">only labels under the object of this name; null for all</param>
    public IReadOnlyList<MeasuredLabel> Measure(World world, LabelNames names, string? within = null)
    {
        if (world.Cameras.Main == null) throw new InvalidOperationException("the scene has no camera");
        var cameras = world.Cameras.InDrawOrder.Select(c => (Camera: c, WorldToCanvas: WorldToCanvas(world, c))).ToList();
        var sprites = world.FindObjectsOfType<SpriteRenderer>().Where(Drawn).ToList();
        var measured = new List<MeasuredLabel>();
        var scope = within == null ? null : world.Find(within)?.Transform;
        foreach (var label in world.FindObjectsOfType<TextLabel>().Where(Shown).Where(l => scope == null || Under(l.Transform, scope)))
            if (cameras.LastOrDefault(c => Sees(c.Camera, label)) is { Camera: not null } seen
                && Measure(label, seen.WorldToCanvas, sprites.Where(s => Sees(seen.Camera, s)).ToList(), names) is { } m)
                measured.Add(m);
        return measured;
    }

    public int LineCount(TextLabel label)
    {
        using var layout = _layouts.Build(label);
        return layout.Lines.Count;
    }

    public void Dispose()
    {
        _layouts.Dispose();
        _fonts.Dispose();
    }

    public static SKRect View(World world) => SKRect.Create(world.Screen.Width, world.Screen.Height);

    private MeasuredLabel? Measure(TextLabel label, SKMatrix worldToCanvas, List<SpriteRenderer> sprites, LabelNames names)
    {
        using var layout = _layouts.Build(label);
        var geometry = LabelGeometry.Of(layout, label, worldToCanvas);
        var lines = Enumerable.Range(0, layout.Lines.Count).Select(geometry.LineInk).Where(r => !r.IsEmpty).ToList();
        if (lines.Count == 0 || geometry.PixelsPerUnit < 1e-3f) return null;
        var ink = lines.Aggregate(SKRect.Union);
        if (HiddenUnderDrawing(label, ink, worldToCanvas, sprites)) return null;
        var (container, containerName, sitsOn) = ContainerOf(label, ink, worldToCanvas, sprites);
        return new MeasuredLabel(names.Id(label), names.Entry(label), label.Text, lines, CapHeight(label, geometry.PixelsPerUnit),
            container, containerName, Outlined(label) ? new List<string>() : DrawingsUnder(label, sitsOn, lines, worldToCanvas, sprites),
            label.Transform.Parent, ScrollingContentOf(label.Transform));
    }

    /// <summary>The drawings between the one the label sits on and the label that paint under its lines, with where.</summary>
    private static List<string> DrawingsUnder(TextLabel label, SpriteRenderer? sitsOn, List<SKRect> lines, SKMatrix worldToCanvas, List<SpriteRenderer> sprites)
    {
        var over = new List<string>();
        foreach (var s in sprites.Where(s => RendererList.Compare(s, label) < 0 && (sitsOn == null || RendererList.Compare(s, sitsOn) > 0)))
            if (lines.Select(line => PaintedAreas.PaintedIn(s, Grown(line), worldToCanvas)).FirstOrDefault(p => p != null) is { } painted)
                over.Add($"{s.GameObject.Name} {MeasuredLabel.Box(painted)}");
        return over;
    }

    /// <summary>An outline keeps a text legible over any drawing: a game's score over its passing scenery.</summary>
    private static bool Outlined(TextLabel label) => label.OutlineColor is { A: > 0.5f };

    /// <summary>How tall a capital stands, or a base consonant in a Thai text, at the label's place.</summary>
    private float CapHeight(TextLabel label, float pixelsPerUnit)
    {
        var probe = label.Text.Any(c => FontCatalog.IsThai(c)) ? ThaiProbe : CapitalProbe;
        using var layout = _layouts.Build(probe, label.Font.Role);
        return layout.Lines[0].Ink.Height * pixelsPerUnit;
    }

    /// <summary>A drawing over the label paints all of it, opaquely: a screen laid over the game hides the game's texts.</summary>
    private static bool HiddenUnderDrawing(TextLabel label, SKRect ink, SKMatrix worldToCanvas, List<SpriteRenderer> sprites)
    {
        var points = new[]
        {
            new SKPoint(ink.Left + 1, ink.Top + 1), new SKPoint(ink.Right - 1, ink.Top + 1), new SKPoint(ink.MidX, ink.MidY),
            new SKPoint(ink.Left + 1, ink.Bottom - 1), new SKPoint(ink.Right - 1, ink.Bottom - 1),
        };
        return sprites.Any(s => RendererList.Compare(s, label) > 0 && Opacity(s) >= OpaqueCover
                                && points.All(p => PaintedAreas.PaintedAt(s, p, worldToCanvas) != null));
    }

    /// <summary>The drawing the label sits on: the last one drawn before it that paints the label's middle.</summary>
    private static (SKRect?, string, SpriteRenderer?) ContainerOf(TextLabel label, SKRect ink, SKMatrix worldToCanvas, List<SpriteRenderer> sprites)
    {
        SpriteRenderer? top = null;
        SKRect box = default;
        var middle = new SKPoint(ink.MidX, ink.MidY);
        foreach (var sprite in sprites)
        {
            if (RendererList.Compare(sprite, label) > 0 || (top != null && RendererList.Compare(sprite, top) < 0)) continue;
            if (PaintedAreas.PaintedAt(sprite, middle, worldToCanvas) is { } painted) (top, box) = (sprite, painted);
        }
        return top == null ? (null, "", null) : (box, top.GameObject.Name, top);
    }

    /// <summary>A line's box and a pixel all round: a drawing that touches the text is as bad as one under it.</summary>
    private static SKRect Grown(SKRect line)
    {
        line.Inflate(1, 1);
        return line;
    }

    /// <summary>The scrolling content the label is part of; null for a label that stays put.</summary>
    private static Transform? ScrollingContentOf(Transform t)
    {
        for (var p = t.Parent; p != null; p = p.Parent)
            if (p.GameObject.Name == ScrollingContent) return p;
        return null;
    }

    /// <summary>The camera draws the renderer: its layer is one the camera looks at, and it reaches into the camera's view (the host's overlay stands far off).</summary>
    private static bool Sees(Camera camera, Renderer renderer)
        => camera.Sees(renderer.GameObject.Layer) && camera.WorldView.Overlaps(renderer.WorldBounds());

    private static bool Under(Transform t, Transform ancestor)
    {
        for (var p = t.Parent; p != null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }

    private static bool Shown(TextLabel label)
        => label.Enabled && label.Text.Length > 0 && label.CharacterSize > 0 && Colour(label).A > 0.05f;

    private static Color Colour(TextLabel label) => label.SharedMaterial == null ? label.Color : label.Color * label.SharedMaterial.Color;

    private static bool Drawn(SpriteRenderer sprite) => sprite.Enabled && sprite.Sprite != null && Opacity(sprite) > 0.05f;

    private static float Opacity(SpriteRenderer sprite) => (sprite.Color * (sprite.SharedMaterial?.Color ?? Color.White)).A;

    private static SKMatrix WorldToCanvas(World world, Camera camera)
    {
        var px = camera.PixelRect;
        var viewport = SKRect.Create(px.X, world.Screen.Height - px.Y - px.Height, px.Width, px.Height);
        return SkiaConvert.WorldToCanvas(camera.WorldView, viewport);
    }
}
