/*
 * Draws the good foods as vector sprites, each built by a method that hands its drawing steps to
 * Food, which fixes the canvas size and pivot. Painting runs from back to front, so the order of
 * calls inside a drawing decides what covers what: usually shadow, body and outline, then details
 * and highlight. The list All holds the drawing methods themselves, and the food pool and the
 * instructions card call them from there, while the HUD calls Bone directly. Paths and gradients
 * are disposed as each drawing ends.
 */
using Chatterpup.Art;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Arcade.Food;

/// <summary>
/// The tasty food a dog wants to catch: bright, glossy and clean-edged so it reads as good at a glance.
/// Each is drawn on a 100 × 100 art-unit canvas (one world unit) with its pivot at the centre.
/// </summary>
public static class GoodFoodArt
{
    /// <summary>
    /// Sets the canvas and the pivot only. The coordinates in the drawings are plain numbers for a
    /// 100-unit square, so a change here would not scale them.
    /// </summary>
    public const float Size = 100f;

    private static readonly SKColor BoneCream = new(0xF7, 0xEC, 0xD8);
    private static readonly SKColor Meat = new(0xC8, 0x6E, 0x36);
    private static readonly SKColor SausageRed = new(0xD9, 0x5F, 0x4E);
    private static readonly SKColor CookieGold = new(0xE2, 0xA5, 0x58);
    private static readonly SKColor Choc = new(0x6B, 0x3F, 0x1F);
    private static readonly SKColor CheeseYellow = new(0xF7, 0xCB, 0x47);
    private static readonly SKColor AppleRed = new(0xE8, 0x4C, 0x4A);

    /// <summary>Every good food, in the order the pool is filled.</summary>
    public static IReadOnlyList<Func<Sprite>> All { get; } = new Func<Sprite>[] { Bone, Drumstick, Sausage, Biscuit, Cheese, Apple };

    public static Sprite Bone() => Food("Bone", canvas =>
    {
        using var bone = new SKPath();
        // Four knobs of radius 13 form the ends. Each pair overlaps slightly, one reaching down to
        // y 51 and the other starting at 49, and the bar added next joins left to right.
        foreach (var (x, y) in new[] { (22f, 38f), (22f, 62f), (78f, 38f), (78f, 62f) }) bone.AddCircle(x, y, 13);
        bone.AddRoundRect(new SKRect(22, 40, 78, 60), 6, 6);
        // Merging the five shapes removes their inner edges, which would otherwise be outlined
        // across the bone. Union returns a separate path even when simplifying fails, so both
        // paths need disposing.
        using var whole = Union(bone);
        ArtKit.SoftShadow(canvas, whole);
        ArtKit.Shape(canvas, whole, BoneCream);
        using var shade = RoundRect(18, 54, 64, 20, 8);
        // The shade is a plain bar from y 54 to 74, wider than the shaft; limiting it to the
        // bone's shape makes it follow the knobs.
        ArtKit.Inside(canvas, whole, shade, Palette.CreamShade);
        Gloss(canvas, 34, 44, 26, 5);
    });

    public static Sprite Drumstick() => Food("Drumstick", canvas =>
    {
        using var parts = RoundRect(56, 44, 28, 12, 6);
        parts.AddCircle(86, 43, 8);
        parts.AddCircle(86, 57, 8);
        using var stick = Union(parts);
        // The stick is painted before the meat, which then hides its left end, from x 56 to about
        // 64.
        ArtKit.Shape(canvas, stick, BoneCream);
        using var meat = SmoothClosed(P(16, 50), P(26, 26), P(50, 22), P(64, 40), P(62, 62), P(42, 76), P(22, 70));
        ArtKit.SoftShadow(canvas, meat);
        // The gradient runs from 22 to 76, the highest and lowest points of the meat. Move these
        // along with the shape, or the shading will no longer span it.
        using var roast = ArtKit.VerticalGradient(Palette.Tone(Meat, 0.18f), Palette.Tone(Meat, -0.12f), 22, 76);
        ArtKit.Fill(canvas, meat, roast);
        ArtKit.Outline(canvas, meat);
        Gloss(canvas, 28, 32, 18, 6);
    });

    public static Sprite Sausage() => Food("Sausage", canvas =>
    {
        // The body follows a curved spine of four points, its thickness going from 26 at the left
        // end to 24 at the right.
        using var sausage = Tapered(new[] { P(16, 62), P(34, 40), P(60, 36), P(84, 54) }, 26, 24);
        ArtKit.SoftShadow(canvas, sausage);
        using var skin = ArtKit.VerticalGradient(Palette.Tone(SausageRed, 0.15f), Palette.Tone(SausageRed, -0.1f), 30, 74);
        ArtKit.Fill(canvas, sausage, skin);
        ArtKit.Outline(canvas, sausage);
        // A second MoveTo starts a new stroke, so one path holds the two separate ties at the
        // ends.
        using var knots = new SKPath();
        knots.MoveTo(10, 70);
        knots.LineTo(16, 64);
        knots.MoveTo(90, 60);
        knots.LineTo(86, 54);
        ArtKit.Stroke(canvas, knots, Palette.Outline, ArtKit.DetailLine);
        // A stroke along the upper curve serves as the highlight here, since Gloss can only draw a
        // straight bar.
        using var shine = SmoothOpen(P(30, 44), P(46, 36), P(62, 36));
        ArtKit.Stroke(canvas, shine, SKColors.White.WithAlpha(0xA0), 5);
    });

    public static Sprite Biscuit() => Food("Biscuit", canvas =>
    {
        using var cookie = SmoothClosed(P(50, 14), P(78, 24), P(88, 52), P(74, 80), P(46, 86), P(20, 74), P(12, 46), P(24, 22));
        ArtKit.SoftShadow(canvas, cookie);
        using var baked = ArtKit.VerticalGradient(Palette.Tone(CookieGold, 0.15f), Palette.Tone(CookieGold, -0.12f), 14, 86);
        ArtKit.Fill(canvas, cookie, baked);
        ArtKit.Outline(canvas, cookie);
        // Each entry is centre x, centre y and radius. The chips come after the outline, so keep
        // them well inside the edge.
        foreach (var (x, y, r) in new[] { (36f, 36f, 6f), (60f, 30f, 5f), (66f, 56f, 7f), (40f, 62f, 5f), (52f, 76f, 4f) })
            ArtKit.Disc(canvas, x, y, r, Choc);
        Gloss(canvas, 30, 22, 22, 5);
    });

    public static Sprite Cheese() => Food("Cheese", canvas =>
    {
        using var wedge = new SKPath();
        wedge.MoveTo(12, 70);
        wedge.LineTo(80, 24);
        wedge.QuadTo(90, 48, 88, 70);
        wedge.Close();
        ArtKit.SoftShadow(canvas, wedge);
        ArtKit.Shape(canvas, wedge, CheeseYellow);
        // The bar reaches from y 64 to 76, but the wedge ends at 70, so only its top six units
        // show as rind.
        using var rind = RoundRect(8, 64, 84, 12, 0);
        ArtKit.Inside(canvas, wedge, rind, Palette.Tone(CheeseYellow, -0.12f));
        foreach (var (x, y, r) in new[] { (70f, 46f, 7f), (52f, 58f, 5f), (78f, 62f, 4f) })
            ArtKit.Disc(canvas, x, y, r, Palette.Tone(CheeseYellow, -0.2f));
        // Outlined once more because the rind is painted right up to the wedge's edge, over the
        // inner part of the line drawn with the body.
        ArtKit.Outline(canvas, wedge);
    });

    public static Sprite Apple() => Food("Apple", canvas =>
    {
        // Leaf and stem go first so that the apple, painted later, covers their lower ends and
        // they seem to grow from behind it.
        using var leaf = SmoothClosed(P(52, 22), P(66, 10), P(80, 14), P(66, 24));
        ArtKit.Shape(canvas, leaf, Palette.Leaf);
        using var stem = SmoothOpen(P(48, 28), P(50, 18), P(54, 12));
        ArtKit.Stroke(canvas, stem, Palette.WoodShade, 6);
        using var apple = SmoothClosed(P(50, 28), P(70, 22), P(86, 42), P(80, 72), P(62, 88), P(50, 84), P(38, 88), P(20, 72), P(14, 42), P(30, 22));
        ArtKit.SoftShadow(canvas, apple);
        using var ripe = ArtKit.VerticalGradient(Palette.Tone(AppleRed, 0.15f), Palette.Tone(AppleRed, -0.15f), 22, 88);
        ArtKit.Fill(canvas, apple, ripe);
        ArtKit.Outline(canvas, apple);
        Gloss(canvas, 26, 36, 12, 16);
    });

    /// <summary>One outline around overlapping parts.</summary>
    internal static SKPath Union(SKPath parts) => parts.Simplify() ?? new SKPath(parts);

    /// <summary>
    /// Half the size both ways puts the pivot at (50, 50), so a food is placed and scaled about its
    /// middle.
    /// </summary>
    private static Sprite Food(string name, Action<SKCanvas> draw) => ArtKit.Sprite(name, Size, Size, Size / 2, Size / 2, draw);

    /// <summary>The glossy highlight that makes good food look fresh.</summary>
    private static void Gloss(SKCanvas canvas, float x, float y, float w, float h)
    {
        // Half the shorter side gives fully rounded ends whichever way the bar lies: 2.5 for the
        // bone's 26 by 5, 6 for the apple's upright 12 by 16.
        using var gloss = RoundRect(x, y, w, h, Math.Min(w, h) / 2);
        ArtKit.Fill(canvas, gloss, SKColors.White.WithAlpha(0x88));
    }
}
