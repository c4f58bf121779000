/*
 * Draws the basic platform sprites with Skia, on a canvas with y growing downwards. Ordinary,
 * Switch and Slider go through Slab, which sets up the canvas and pivot, paints a soft shadow and
 * then runs the caller's drawing on top. FakeHalf bypasses Slab: it cuts the same outline in two
 * and gives each half its own canvas without a shadow. SlabPath supplies the common silhouette, so
 * a change there reshapes each of these platforms. Every method that gets a path from a helper
 * must dispose it, hence the using declarations.
 */
using Chatterpup.Art;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Jump.Art;

/// <summary>
/// The platforms, one look per kind so that each reads at a glance: grassy ledges stay, cracked biscuits
/// break, striped slabs move the way their arrows point, a metal slab with a lamp switches. Each is 1 unit
/// wide with its top surface on the pivot, the line the dog lands on.
/// </summary>
public static class PlatformArt
{
    /// <summary>
    /// At 100 pixels to the unit, Width makes a slab one unit wide. SlabPath fills only 24 of the
    /// 30 pixels of Height; the rest is room below the body.
    /// </summary>
    public const float Width = 100f, Height = 30f;
    /// <summary>
    /// Pad is the margin that leaves room for outlines and shadow. Top works out to 10, the canvas
    /// row of the landing line, and serves as the pivot's y for every sprite here.
    /// </summary>
    private const float Pad = 8f, Top = Pad + 2f;

    public static Sprite Ordinary() => Slab("Ordinary", canvas =>
    {
        using var soil = SlabPath();
        ArtKit.Fill(canvas, soil, Palette.Wood);
        // The shade band runs down to y = 40 while the soil ends at 34, so it is drawn through
        // Inside with the soil as its boundary.
        using var shade = RoundRect(Pad, Top + 16, Width, 14, 7);
        ArtKit.Inside(canvas, soil, shade, Palette.WoodShade);
        foreach (var (x, y) in new[] { (22f, 26f), (46f, 22f), (70f, 27f), (90f, 21f) }) ArtKit.Disc(canvas, x, y, 2.6f, Palette.WoodShade);
        using var grass = new SKPath();
        grass.MoveTo(Pad - 2, Top + 9);
        // Eight scallops form the ragged lower edge: x runs 0, 12.5 up to 87.5, and the last one
        // ends at 108, the slab's right side. The path then returns along the top two pixels above
        // the landing line.
        for (var x = 0f; x < Width - 1; x += 12.5f) grass.QuadTo(Pad + x + 6.25f, Top + 15, Pad + x + 12.5f, Top + 9);
        grass.LineTo(Pad + Width + 2, Top + 4);
        grass.QuadTo(Pad + Width + 2, Top - 2, Pad + Width - 8, Top - 2);
        grass.LineTo(Pad + 6, Top - 2);
        grass.QuadTo(Pad - 2, Top - 2, Pad - 2, Top + 9);
        grass.Close();
        ArtKit.Fill(canvas, grass, Palette.Leaf);
        using var sheen = RoundRect(Pad + 10, Top, Width - 30, 4, 2);
        ArtKit.Fill(canvas, sheen, Palette.Grass);
        ArtKit.Outline(canvas, grass, ArtKit.DetailLine);
        ArtKit.Outline(canvas, soil);
    });

    /// <summary>One half of the cracked biscuit; the halves fall apart when it breaks.</summary>
    public static Sprite FakeHalf(bool left, SKColor biscuit) => ArtKit.Sprite(left ? "FakeLeft" : "FakeRight",
        Width / 2 + Pad * 2, Height + Pad * 2, left ? Pad + Width / 2 : Pad, Top, canvas =>
        {
            canvas.Save();
            // The right half is drawn in whole-slab coordinates and shifted 50 pixels left to fit
            // the narrow canvas. The slab's middle, x = 58, then lands on 8, which is the right
            // pivot; the left pivot stays at 58. Both halves placed at one position therefore join
            // into a whole biscuit.
            if (!left) canvas.Translate(-Width / 2, 0);
            using var half = FakeHalfPath(left);
            ArtKit.Fill(canvas, half, biscuit);
            using var baked = RoundRect(Pad, Top + 14, Width, 12, 6);
            ArtKit.Inside(canvas, half, baked, Palette.Tone(biscuit, -0.14f));
            foreach (var x in left ? new[] { 20f, 38f } : new[] { 72f, 92f }) ArtKit.Disc(canvas, x, Top + 9, 2.4f, Palette.Tone(biscuit, -0.3f));
            using var crack = new SKPath();
            // These x values, like those of the dots above, are whole-slab coordinates in both
            // cases, because the translation is still in force.
            crack.MoveTo(left ? 30 : 78, Top + 2);
            crack.LineTo(left ? 36 : 72, Top + 10);
            crack.LineTo(left ? 32 : 76, Top + 16);
            ArtKit.Outline(canvas, crack, 2.5f);
            ArtKit.Outline(canvas, half);
            canvas.Restore();
        });

    /// <summary>The switch slab: teal metal with rivets and a lamp that says "I move when you land".</summary>
    public static Sprite Switch() => Slab("Switch", canvas =>
    {
        using var slab = SlabPath();
        using var metal = ArtKit.VerticalGradient(Palette.Tone(Palette.Teal, 0.25f), Palette.Tone(Palette.Teal, -0.15f), Top, Top + Height - 4);
        ArtKit.Fill(canvas, slab, metal);
        foreach (var x in new[] { 16f, 100f }) ArtKit.Disc(canvas, x, Top + 12, 3.2f, Palette.Tone(Palette.Teal, -0.35f));
        using var lamp = Circle(Pad + Width / 2, Top + 12, 8);
        ArtKit.Shape(canvas, lamp, Palette.Sunflower, ArtKit.DetailLine);
        ArtKit.Disc(canvas, Pad + Width / 2 - 2.5f, Top + 9.5f, 2.5f, SKColors.White.WithAlpha(0xD0));
        Chevron(canvas, Pad + 28, Top + 12, -1, SKColors.White);
        Chevron(canvas, Pad + Width - 28, Top + 12, 1, SKColors.White);
        ArtKit.Outline(canvas, slab);
    });

    /// <summary>A sliding slab with its direction's chevrons; <paramref name="fast"/> doubles them.</summary>
    public static Sprite Slider(string name, SKColor colour, bool vertical, bool fast) => Slab(name, canvas =>
    {
        using var slab = SlabPath();
        using var light = ArtKit.VerticalGradient(Palette.Tone(colour, 0.2f), Palette.Tone(colour, -0.12f), Top, Top + Height - 4);
        ArtKit.Fill(canvas, slab, light);
        using var stripe = RoundRect(Pad + 6, Top + 4, Width - 12, 4, 2);
        ArtKit.Fill(canvas, stripe, SKColors.White.WithAlpha(0x50));
        var cx = Pad + Width / 2;
        if (vertical)
        {
            // A direction of -1 points down and 1 points up, so the left mark shows down and the
            // right one up.
            UpDownChevron(canvas, cx - 24, Top + 13, -1);
            UpDownChevron(canvas, cx + 24, Top + 13, 1);
        }
        else
        {
            var step = fast ? 9f : 0f;
            // A fast slab draws each mark twice, 9 pixels either side of its usual place: left
            // marks at x = 23 and 41, right ones at 75 and 93. A slow slab has single marks at 32
            // and 84.
            foreach (var dx in fast ? new[] { -step, step } : new[] { 0f })
            {
                Chevron(canvas, cx - 26 + dx, Top + 13, -1, SKColors.White);
                Chevron(canvas, cx + 26 + dx, Top + 13, 1, SKColors.White);
            }
        }
        ArtKit.Outline(canvas, slab);
    });

    /// <summary>
    /// The shadow must come before draw, or it would darken the finished slab. The canvas is 116 by
    /// 46 pixels with the pivot at (58, 10), the middle of the top edge.
    /// </summary>
    private static Sprite Slab(string name, Action<SKCanvas> draw)
        => ArtKit.Sprite(name, Width + 2 * Pad, Height + 2 * Pad, Pad + Width / 2, Top, canvas =>
        {
            using var shadow = SlabPath();
            ArtKit.SoftShadow(canvas, shadow, 4, 3);
            draw(canvas);
        });

    /// <summary>The slab's shape: a flat top with round ends tapering a little underneath.</summary>
    internal static SKPath SlabPath()
    {
        // The outline spans x 8 to 108 and y 10 to 34. The caller owns the returned path and has
        // to dispose it.
        var path = new SKPath();
        path.MoveTo(Pad + 8, Top);
        path.LineTo(Pad + Width - 8, Top);
        path.QuadTo(Pad + Width, Top, Pad + Width, Top + 8);
        path.QuadTo(Pad + Width, Top + Height - 8, Pad + Width - 14, Top + Height - 6);
        path.LineTo(Pad + 14, Top + Height - 6);
        path.QuadTo(Pad, Top + Height - 8, Pad, Top + 8);
        path.QuadTo(Pad, Top, Pad + 8, Top);
        path.Close();
        return path;
    }

    private static SKPath FakeHalfPath(bool left)
    {
        using var slab = SlabPath();
        using var side = new SKPath();
        // The cutting shape covers everything left of a zigzag through (56, 0), (62, 18), (54, 24)
        // and (60, 40). It overshoots the slab above, below and to the left, so only the zigzag
        // leaves a mark.
        var mid = Pad + Width / 2;
        side.MoveTo(0, 0);
        side.LineTo(mid - 2, 0);
        side.LineTo(mid + 4, Top + 8);
        side.LineTo(mid - 4, Top + 14);
        side.LineTo(mid + 2, Top + Height);
        side.LineTo(0, Top + Height);
        side.Close();
        // Intersect keeps the left part and Difference the remainder, so both halves share exactly
        // one seam. Op builds a new path, which outlives the two disposed here and belongs to the
        // caller.
        return slab.Op(side, left ? SKPathOp.Intersect : SKPathOp.Difference)!;
    }

    internal static void Chevron(SKCanvas canvas, float cx, float cy, int direction, SKColor colour)
    {
        // The tip sits at cx + 3 * direction, so 1 points right and -1 left. The path stays open
        // because it is only stroked.
        using var arrow = new SKPath();
        arrow.MoveTo(cx - 3 * direction, cy - 6);
        arrow.LineTo(cx + 3 * direction, cy);
        arrow.LineTo(cx - 3 * direction, cy + 6);
        ArtKit.Stroke(canvas, arrow, colour, 3.5f);
    }

    private static void UpDownChevron(SKCanvas canvas, float cx, float cy, int direction)
    {
        // Since y grows downwards, a direction of 1 puts the tip at cy - 3, above its arms.
        using var arrow = new SKPath();
        arrow.MoveTo(cx - 6, cy + 3 * direction);
        arrow.LineTo(cx, cy - 3 * direction);
        arrow.LineTo(cx + 6, cy + 3 * direction);
        ArtKit.Stroke(canvas, arrow, SKColors.White, 3.5f);
    }
}
