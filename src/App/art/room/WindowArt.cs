/*
 * Paints a curtained window onto a wall canvas, with the frame, the view outside and the curtains
 * sharing one set of fixed coordinates. Draw sets a shrinking transform and hands over to
 * DrawInPlace, which layers from back to front: frame, clipped view, bars, sill, curtains, rod.
 * Outside picks the scenery for the requested View, while the curtain and tie colours come from
 * the caller. Nothing is kept between calls, and the wall must already be painted, since later
 * fills would cover the window.
 */
using Chatterpup.Art.Props;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Room;

/// <summary>
/// The arched window above the dog, drawn into each room's wall with the view and the curtains that suit
/// the room: a sunny day, a warm afternoon, a garden in bloom, or a moonlit night.
/// </summary>
internal static class WindowArt
{
    /// <summary>
    /// A new value needs its own case in Outside; without one nothing is painted there and the
    /// frame's fill shows through the pane.
    /// </summary>
    public enum View { SunnyDay, Afternoon, Garden, Night }

    /// <summary>
    /// Left, top, right and bottom before scaling. The frame, bars, sill and curtains use literals
    /// that fit these edges, so moving the pane means moving them too.
    /// </summary>
    private static readonly SKRect Pane = new(200, 132, 400, 302);

    /// <summary>
    /// The window hangs smaller than it is drawn here: its rod just below the captions of the buttons along
    /// the top, its sill high enough that the dog's head, bobbing, tilting and pricking its ears, stays
    /// below it; only a jump carries the head past it.
    /// </summary>
    private const float Scale = 0.52f, Drop = -3f;
    /// <summary>
    /// The point that scaling leaves in place. Its x is the middle of both the pane and the
    /// 600-unit room, so a change of Scale keeps the window centred.
    /// </summary>
    private static readonly SKPoint Centre = new(300, 220);

    /// <summary>The window with its frame, sill, curtains and rod; the curtains tied back with <paramref name="tie"/>.</summary>
    public static void Draw(SKCanvas canvas, View view, SKColor curtain, SKColor curtainShade, SKColor tie)
    {
        canvas.Save();
        // Set before the scale, so the shift counts in full room units: the pane's top at 132
        // lands at 220 - 88 × 0.52 - 3 = 171.24, and its sides at 248 and 352.
        canvas.Translate(0, Drop);
        canvas.Scale(Scale, Scale, Centre.X, Centre.Y);
        DrawInPlace(canvas, view, curtain, curtainShade, tie);
        canvas.Restore();
    }

    private static void DrawInPlace(SKCanvas canvas, View view, SKColor curtain, SKColor curtainShade, SKColor tie)
    {
        // Reaches 14 units past the pane at the left, top and right; the radius of 114 is half the
        // width, which keeps the two arches concentric.
        using var frame = ArchedPane(186, 118, 228, 196, 114);
        ArtKit.SoftShadow(canvas, frame);
        ArtKit.Shape(canvas, frame, Palette.Skirting);
        using var sky = ArchedPane(Pane.Left, Pane.Top, Pane.Width, Pane.Height, 100);
        canvas.Save();
        // Hills, clouds and the moon's halo run past the pane, and this clip trims them to the
        // arch. It is lifted before the outline, which would otherwise lose the outer half of its
        // stroke.
        canvas.ClipPath(sky, antialias: true);
        Outside(canvas, view);
        canvas.Restore();
        ArtKit.Outline(canvas, sky, ArtKit.DetailLine);
        using var bars = new SKPath();
        bars.MoveTo(300, Pane.Top);
        bars.LineTo(300, Pane.Bottom);
        // The crossbar sits at 232, the pane's top plus its radius of 100, where the arch meets
        // the straight sides.
        bars.MoveTo(Pane.Left, 232);
        bars.LineTo(Pane.Right, 232);
        ArtKit.Stroke(canvas, bars, Palette.Skirting, 9);
        ArtKit.Outline(canvas, bars, 1.5f);
        using var sill = RoundRect(176, 306, 248, 16, 6);
        ArtKit.Shape(canvas, sill, Palette.Skirting, ArtKit.DetailLine);
        // Curtains come after the sill because they hang in front of it, and before the rod, which
        // hides their top edge at 110.
        Curtain(canvas, 168, 1, curtain, curtainShade, tie);
        Curtain(canvas, 432, -1, curtain, curtainShade, tie);
        using var rod = RoundRect(156, 102, 288, 10, 5);
        ArtKit.Shape(canvas, rod, Palette.Wood, ArtKit.DetailLine);
        Knob(canvas, 156);
        Knob(canvas, 444);
    }

    private static void Knob(SKCanvas canvas, float x)
    {
        using var knob = Circle(x, 107, 9);
        ArtKit.Shape(canvas, knob, Palette.Wood, ArtKit.DetailLine);
    }

    private static void Outside(SKCanvas canvas, View view)
    {
        // Within each case the order is depth: sky first, since it fills the whole pane, then
        // whatever stands nearer.
        switch (view)
        {
            case View.SunnyDay:
                Sky(canvas, Palette.Sky, Palette.SkyLight);
                ArtKit.Disc(canvas, 356, 188, 22, Palette.Sunflower);
                PropArt.Cloud(canvas, 262, 226, 0.55f);
                Hill(canvas, 300, 330, 170, Palette.Grass);
                break;
            case View.Afternoon:
                Sky(canvas, new SKColor(0xFF, 0xD3, 0xA5), new SKColor(0xFF, 0xF0, 0xD2));
                ArtKit.Disc(canvas, 250, 250, 26, Palette.Tangerine.WithAlpha(0xE0));
                Hill(canvas, 220, 336, 150, Palette.Tone(Palette.Grass, -0.1f));
                Hill(canvas, 380, 330, 130, Palette.Grass);
                // The trunk ends at 296, below the right hill's crest at 280, so the tree stands
                // on the slope only if drawn after it.
                Tree(canvas, 352, 262);
                break;
            case View.Garden:
                Sky(canvas, new SKColor(0x8F, 0xD0, 0xF6), Palette.SkyLight);
                PropArt.Cloud(canvas, 330, 182, 0.4f);
                Hill(canvas, 300, 334, 190, Palette.Leaf);
                foreach (var (x, y, colour) in new[] { (236f, 278f, Palette.Coral), (270f, 290f, Palette.Sunflower), (338f, 286f, Palette.Rose), (370f, 276f, Palette.Grape) })
                    Flower(canvas, x, y, colour);
                break;
            case View.Night:
                Sky(canvas, new SKColor(0x25, 0x2A, 0x5E), new SKColor(0x4A, 0x4F, 0x96));
                foreach (var (x, y, r) in new[] { (230f, 170f, 3f), (262f, 200f, 2f), (318f, 158f, 2.5f), (382f, 214f, 2f), (246f, 244f, 2f), (296f, 226f, 1.6f) })
                    ArtKit.Disc(canvas, x, y, r, SKColors.White.WithAlpha(0xE0));
                Moon(canvas, 356, 180, 24);
                Hill(canvas, 230, 340, 150, new SKColor(0x3A, 0x45, 0x7A));
                Hill(canvas, 390, 336, 130, new SKColor(0x30, 0x3A, 0x6C));
                break;
        }
    }

    private static void Sky(SKCanvas canvas, SKColor top, SKColor bottom)
    {
        using var light = ArtKit.VerticalGradient(top, bottom, Pane.Top, Pane.Bottom);
        using var paint = new SKPaint { Shader = light };
        canvas.DrawRect(Pane, paint);
    }

    private static void Hill(SKCanvas canvas, float cx, float cy, float rx, SKColor colour)
    {
        // The centre lies below the pane's bottom at 302, so only the crest shows: with cy 330 it
        // rises to 280, leaving 22 units in view.
        using var hill = Ellipse(cx, cy, rx, 50);
        ArtKit.Shape(canvas, hill, colour, ArtKit.DetailLine);
    }

    private static void Tree(SKCanvas canvas, float x, float y)
    {
        using var trunk = RoundRect(x - 5, y, 10, 34, 4);
        ArtKit.Shape(canvas, trunk, Palette.Wood, ArtKit.DetailLine);
        using var crown = Circle(x, y - 4, 24);
        ArtKit.Shape(canvas, crown, Palette.Leaf, ArtKit.DetailLine);
    }

    private static void Flower(SKCanvas canvas, float x, float y, SKColor colour)
    {
        using var stem = new SKPath();
        stem.MoveTo(x, y);
        stem.LineTo(x, y + 22);
        ArtKit.Stroke(canvas, stem, Palette.Tone(Palette.Leaf, -0.3f), 3);
        using var petals = new SKPath();
        for (var i = 0; i < 5; i++)
        {
            var a = i * 2 * MathF.PI / 5;
            // Neighbouring petals overlap, so they share one path and are filled once, as a single
            // shape.
            petals.AddCircle(x + MathF.Cos(a) * 6, y + MathF.Sin(a) * 6, 5);
        }
        ArtKit.Fill(canvas, petals, colour);
        ArtKit.Disc(canvas, x, y, 3.5f, Palette.Glow);
    }

    /// <summary>A crescent moon with a soft halo.</summary>
    public static void Moon(SKCanvas canvas, float x, float y, float r)
    {
        RoomDecorArt.Glow(canvas, Palette.Glow.WithAlpha(0x60), x, y, r * 2.2f);
        using var moon = Circle(x, y, r);
        // The bite is shifted up and to the right and crosses the disc's edge there, leaving a
        // crescent that is thickest at the lower left, about 0.69 of r.
        using var bite = Circle(x + r * 0.45f, y - r * 0.3f, r * 0.85f);
        using var crescent = moon.Op(bite, SKPathOp.Difference)!;
        ArtKit.Fill(canvas, crescent, Palette.Glow);
    }

    /// <summary>A curtain hanging from the rod at <paramref name="x"/> (its outer edge), tied back towards the window's side.</summary>
    private static void Curtain(SKCanvas canvas, float x, float side, SKColor colour, SKColor shade, SKColor tie)
    {
        // With side 1 the cloth extends right from x, with -1 left. The left curtain's inner edge
        // goes from 226 at the rod to 192 at the tie and 212 at the hem.
        using var curtain = new SKPath();
        curtain.MoveTo(x, 110);
        curtain.LineTo(x + side * 58, 110);
        curtain.QuadTo(x + side * 36, 170, x + side * 24, 226);
        curtain.QuadTo(x + side * 34, 272, x + side * 44, 316);
        curtain.LineTo(x, 316);
        curtain.Close();
        ArtKit.Shape(canvas, curtain, colour, ArtKit.DetailLine);
        using var folds = new SKPath();
        folds.MoveTo(x + side * 14, 116);
        folds.QuadTo(x + side * 16, 180, x + side * 12, 224);
        folds.MoveTo(x + side * 12, 236);
        folds.QuadTo(x + side * 18, 280, x + side * 22, 310);
        ArtKit.Stroke(canvas, folds, shade, ArtKit.DetailLine);
        // Only the band's centre is mirrored by side; the 14 is half its width, as RoundRect takes
        // a left edge. It covers the narrowest point, at 226.
        using var band = RoundRect(x + side * 20 - 14, 220, 28, 12, 6);
        ArtKit.Shape(canvas, band, tie, ArtKit.DetailLine);
    }

    private static SKPath ArchedPane(float x, float y, float w, float h, float r)
    {
        // The caller owns and disposes the path. Pass half of w as r for a round arch, and an h of
        // at least r so that the sides do not fold back.
        var p = new SKPath();
        p.MoveTo(x, y + h);
        p.LineTo(x, y + r);
        p.ArcTo(new SKRect(x, y, x + w, y + 2 * r), 180, 180, false);
        p.LineTo(x + w, y + h);
        p.Close();
        return p;
    }
}
