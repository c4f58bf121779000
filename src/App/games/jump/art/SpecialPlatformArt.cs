/*
 * Draws the platforms of the special stretches and the arrows that go with the draggable one. The
 * platforms go through Shaped, which uses the same canvas size and pivot as PlatformArt's slabs
 * but adds no shadow. All but the cloud take their silhouette from PlatformArt.SlabPath and lay
 * fill, details and edge over it in that order. Arrows has a wider canvas of its own.
 */
using Chatterpup.Art;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Jump.Art;

/// <summary>
/// The platforms only special stretches place: a puffy cloud that fades away, a pane of ice good for one
/// bounce, a glowing star slab of the appearing chain and a wooden board with grips to drag, with its arrows.
/// </summary>
public static class SpecialPlatformArt
{
    /// <summary>
    /// SlabPath is laid out with PlatformArt's own margin and top line, so Pad and Top must equal
    /// the values there or the details drift off the slab.
    /// </summary>
    private const float W = PlatformArt.Width, Pad = 8f, Top = Pad + 2f;

    public static Sprite Vanishing() => Shaped("Vanishing", canvas =>
    {
        using var puff = new SKPath();
        // The puffs peak at different heights: the second, centred at y = 17 with radius 14,
        // reaches y = 3, seven pixels above the landing line at 10.
        puff.AddCircle(Pad + 18, Top + 12, 12);
        puff.AddCircle(Pad + 40, Top + 7, 14);
        puff.AddCircle(Pad + 62, Top + 8, 13);
        puff.AddCircle(Pad + 84, Top + 13, 11);
        using var bottom = RoundRect(Pad + 6, Top + 8, W - 12, 16, 8);
        // The union leaves one outer contour, so the stroke below follows the cloud's edge and
        // does not cross it where the puffs overlap.
        using var cloud = puff.Op(bottom, SKPathOp.Union)!;
        ArtKit.Fill(canvas, cloud, Palette.Dream);
        using var shade = RoundRect(Pad, Top + 16, W, 12, 6);
        ArtKit.Inside(canvas, cloud, shade, Palette.Tone(Palette.Dream, -0.1f));
        ArtKit.Stroke(canvas, cloud, Palette.DreamInk, ArtKit.DetailLine);
    });

    public static Sprite OneUse() => Shaped("OneUse", canvas =>
    {
        using var pane = PlatformArt.SlabPath();
        ArtKit.Fill(canvas, pane, Palette.Glass);
        using var frost = RoundRect(Pad, Top + 15, W, 12, 6);
        ArtKit.Inside(canvas, pane, frost, Palette.Tone(Palette.SkyBlue, 0.55f));
        using var glint = new SKPath();
        // A second MoveTo starts a new stroke, giving two separate slanted glints in one path.
        glint.MoveTo(Pad + 18, Top + 18);
        glint.LineTo(Pad + 28, Top + 5);
        glint.MoveTo(Pad + 28, Top + 18);
        glint.LineTo(Pad + 34, Top + 10);
        ArtKit.Stroke(canvas, glint, SKColors.White, 3);
        using var sparkle = Star(Pad + W - 20, Top + 10, 7, 2.5f, 4);
        ArtKit.Fill(canvas, sparkle, SKColors.White);
        ArtKit.Stroke(canvas, pane, Palette.Tone(Palette.SkyBlue, -0.2f), ArtKit.Line);
    });

    public static Sprite Appearing() => Shaped("Appearing", canvas =>
    {
        using var slab = PlatformArt.SlabPath();
        using var glow = ArtKit.VerticalGradient(Palette.Glow, Palette.Gold, Top, Top + 24);
        ArtKit.Fill(canvas, slab, glow);
        // Canvas coordinates, spaced 32 pixels either side of the slab's middle at x = 58.
        foreach (var x in new[] { 26f, 58f, 90f })
        {
            using var star = Star(x, Top + 12, 7, 3);
            ArtKit.Fill(canvas, star, SKColors.White);
        }
        ArtKit.Stroke(canvas, slab, Palette.BrassShade, ArtKit.Line);
    });

    public static Sprite Draggable() => Shaped("Draggable", canvas =>
    {
        using var board = PlatformArt.SlabPath();
        using var grain = ArtKit.VerticalGradient(Palette.Tone(Palette.Wood, 0.25f), Palette.Wood, Top, Top + 24);
        ArtKit.Fill(canvas, board, grain);
        foreach (var y in new[] { Top + 8, Top + 16 })
        {
            using var line = new SKPath();
            line.MoveTo(Pad + 12, y);
            line.LineTo(Pad + W - 12, y);
            ArtKit.Stroke(canvas, line, Palette.Tone(Palette.Wood, -0.18f), 2);
        }
        // The three grips sit at y = 22, between the grain lines at 18 and 26.
        foreach (var dx in new[] { -9f, 0f, 9f }) ArtKit.Disc(canvas, Pad + W / 2 + dx, Top + 12, 3, Palette.WoodShade);
        ArtKit.Outline(canvas, board);
    });

    /// <summary>The drag hint: a white arrow pointing out to each side of the board.</summary>
    public static Sprite Arrows() => ArtKit.Sprite("DragArrows", 200, 60, 100, 30, canvas =>
    {
        foreach (var side in new[] { -1, 1 })
        {
            using var arrow = new SKPath();
            // Multiplying by side mirrors one arrow. For the right side x is 174, the tip 190 and
            // the tail 160; for the left they are 26, 10 and 40. The 120 pixels between the tails
            // clear a 100-pixel board centred between them.
            var x = 100 + side * 74;
            arrow.MoveTo(x + side * 16, 30);
            arrow.LineTo(x - side * 2, 16);
            arrow.LineTo(x - side * 2, 24);
            arrow.LineTo(x - side * 14, 24);
            arrow.LineTo(x - side * 14, 36);
            arrow.LineTo(x - side * 2, 36);
            arrow.LineTo(x - side * 2, 44);
            arrow.Close();
            ArtKit.SoftShadow(canvas, arrow, 3, 2);
            ArtKit.Shape(canvas, arrow, SKColors.White, ArtKit.DetailLine);
        }
    });

    /// <summary>
    /// The pivot is (58, 10), the middle of the landing line, as for the ordinary slabs.
    /// </summary>
    private static Sprite Shaped(string name, Action<SKCanvas> draw)
        => ArtKit.Sprite(name, W + 2 * Pad, PlatformArt.Height + 2 * Pad, Pad + W / 2, Top, draw);
}
