using Chatterpup.Art;
using Chatterpup.Art.Props;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Arcade.WatchOut;

/// <summary>
/// The watch-out stage: two backgrounds that take turns (a sunny park and a starry dusk) and the two halves
/// of the floor, each a white top and a grey front drawn in shades of their colour so that a tint turns them
/// into any colour of the cycle. Art units, 100 = 1 world unit; the view is 7.2 × 12.8.
/// </summary>
public static class StageArt
{
    public const float ViewWidth = 7.2f, ViewHeight = 12.8f;

    /// <summary>The floor's top edge, its top band's depth and how far its front runs down.</summary>
    public const float FloorTop = -1.85f, TopDepth = 0.45f, FrontDepth = 4.8f;

    private const float Margin = 30f;

    /// <summary>The sunny park: soft sky, sun, clouds and green hills behind the stage.</summary>
    public static Sprite Day() => Backdrop("Day", Palette.SkyLight, Palette.Sky, (canvas, w, h) =>
    {
        using var glow = new SKPaint { Shader = ArtKit.RadialGlow(Palette.Glow, w * 0.75f, h * 0.14f, 170), IsAntialias = true };
        canvas.DrawCircle(w * 0.75f, h * 0.14f, 170, glow);
        using var sun = Circle(w * 0.75f, h * 0.14f, 60);
        ArtKit.Shape(canvas, sun, Palette.Gold);
        PropArt.Cloud(canvas, w * 0.22f, h * 0.2f, 1f);
        PropArt.Cloud(canvas, w * 0.6f, h * 0.32f, 0.75f);
        Hills(canvas, w, h, new SKColor(0xB5, 0xDF, 0x9A), new SKColor(0x94, 0xCF, 0x7C));
    });

    /// <summary>The dusk after every eighth colour: violet sky, a moon and stars, hills in shadow.</summary>
    public static Sprite Dusk() => Backdrop("Dusk", new SKColor(0x4B, 0x3F, 0x8F), new SKColor(0xF2, 0x9E, 0x8E), (canvas, w, h) =>
    {
        foreach (var (x, y, r) in new[] { (0.12f, 0.08f, 9f), (0.3f, 0.18f, 6f), (0.5f, 0.06f, 8f), (0.86f, 0.26f, 7f), (0.66f, 0.2f, 5f), (0.2f, 0.32f, 6f) })
        {
            using var star = Star(w * x, h * y, r * 1.6f, r * 0.6f, 4);
            ArtKit.Fill(canvas, star, Palette.Glow);
        }
        using var moon = Circle(w * 0.72f, h * 0.12f, 56);
        ArtKit.Shape(canvas, moon, new SKColor(0xFF, 0xF3, 0xC8));
        using var bite = Circle(w * 0.72f + 26, h * 0.12f - 14, 48);
        ArtKit.Inside(canvas, moon, bite, new SKColor(0x4B, 0x3F, 0x8F).WithAlpha(0xF0));
        Hills(canvas, w, h, new SKColor(0x7A, 0x6F, 0xB0), new SKColor(0x5E, 0x57, 0x96));
    });

    /// <summary>The top of one floor half: white with soft grey boards, to be tinted.</summary>
    public static Sprite FloorTopHalf(string name) => Half(name, TopDepth, (canvas, w, h) =>
    {
        using var top = RoundRect(0, 0, w, h, 10);
        ArtKit.Fill(canvas, top, SKColors.White);
        using var boards = new SKPath();
        for (var x = 60f; x < w; x += 90f)
        {
            boards.MoveTo(x, 6);
            boards.LineTo(x - 14, h - 6);
        }
        ArtKit.Stroke(canvas, boards, new SKColor(0xDD, 0xDD, 0xDD), ArtKit.DetailLine);
        ArtKit.Stroke(canvas, top, new SKColor(0x9A, 0x9A, 0x9A), ArtKit.Line);
    });

    /// <summary>The front of one floor half: mid grey with a darker lip and stripes, to be tinted a shade darker.</summary>
    public static Sprite FloorFrontHalf(string name) => Half(name, FrontDepth, (canvas, w, h) =>
    {
        using var front = RoundRect(0, 0, w, h, 0);
        using var shade = ArtKit.VerticalGradient(new SKColor(0xC4, 0xC4, 0xC4), new SKColor(0x9C, 0x9C, 0x9C), 0, h);
        ArtKit.Fill(canvas, front, shade);
        using var lip = RoundRect(0, 0, w, 22, 0);
        ArtKit.Fill(canvas, lip, new SKColor(0x8A, 0x8A, 0x8A));
        for (var y = 90f; y < h; y += 110f)
        {
            using var stripe = RoundRect(0, y, w, 26, 0);
            ArtKit.Fill(canvas, stripe, new SKColor(0xB2, 0xB2, 0xB2));
        }
    });

    /// <summary>A big soft paw print on each half of the floor: this is where to tap.</summary>
    public static Sprite TapPaw() => ArtKit.Sprite("TapPaw", 160, 160, 80, 80, canvas =>
    {
        var ink = SKColors.White.WithAlpha(0x8C);
        using var pad = SmoothClosed(P(80, 70), P(118, 96), P(112, 132), P(80, 140), P(48, 132), P(42, 96));
        ArtKit.Fill(canvas, pad, ink);
        foreach (var (x, y, r) in new[] { (34f, 62f, 15f), (62f, 34f, 16f), (98f, 34f, 16f), (126f, 62f, 15f) })
            ArtKit.Disc(canvas, x, y, r, ink);
    });

    private static Sprite Half(string name, float depth, Action<SKCanvas, float, float> paint)
    {
        float w = (ViewWidth / 2 + 0.3f) * 100, h = depth * 100;
        return ArtKit.Sprite(name, w, h, w / 2, 0, canvas => paint(canvas, w, h));
    }

    private static Sprite Backdrop(string name, SKColor top, SKColor bottom, Action<SKCanvas, float, float> paint)
    {
        float w = ViewWidth * 100 + 2 * Margin, h = ViewHeight * 100 + 2 * Margin;
        return ArtKit.Sprite(name, w, h, w / 2, h / 2, canvas =>
        {
            using var sky = RoundRect(0, 0, w, h, 0);
            using var light = ArtKit.VerticalGradient(top, bottom, 0, h * 0.62f);
            ArtKit.Fill(canvas, sky, light);
            paint(canvas, w, h);
        });
    }

    /// <summary>Two rolling hills whose foot hides behind the floor.</summary>
    private static void Hills(SKCanvas canvas, float w, float h, SKColor far, SKColor near)
    {
        var floor = h / 2 - FloorTop * 100;
        foreach (var (colour, top, rise) in new[] { (far, floor - 230, 70f), (near, floor - 120, 50f) })
        {
            using var hill = new SKPath();
            hill.MoveTo(-10, top + rise);
            hill.CubicTo(w * 0.3f, top - rise, w * 0.6f, top + rise * 1.3f, w + 10, top - rise * 0.3f);
            hill.LineTo(w + 10, floor + 40);
            hill.LineTo(-10, floor + 40);
            hill.Close();
            ArtKit.Fill(canvas, hill, colour);
        }
    }
}
