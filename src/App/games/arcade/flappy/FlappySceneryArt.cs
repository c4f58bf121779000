using Chatterpup.Art;
using Chatterpup.Art.Props;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Arcade.Flappy;

/// <summary>
/// The flappy game's sky and its two scrolling layers. Each layer is a tile <see cref="TileWidth"/> wide that
/// joins its own copy seamlessly: whatever crosses one edge is drawn again across the other. Pivots at the
/// middle of the view (the camera's centre), art units, 100 = 1 world unit.
/// </summary>
public static class FlappySceneryArt
{
    public const float TileWidth = 6f;

    /// <summary>The meadow's top edge below the view's centre, in world units.</summary>
    public const float GroundBelowCentre = 4.1f;

    private const float W = TileWidth * 100, H = 1000, Mid = H / 2;

    private static readonly SKColor SkyTop = new(0x7C, 0xC6, 0xEE), SkyBottom = new(0xE2, 0xF5, 0xFB);
    private static readonly SKColor FarHill = new(0xB9, 0xE3, 0xC6), NearHill = new(0x9F, 0xD6, 0xA0);
    private static readonly SKColor Bush = new(0x7F, 0xC4, 0x6A), Meadow = new(0x8E, 0xCF, 0x6B), Soil = new(0xD9, 0xA8, 0x6C);

    public static Sprite Sky() => ArtKit.Sprite("FlappySky", 640, H + 60, 320, Mid + 30, canvas =>
    {
        using var shader = ArtKit.VerticalGradient(SkyTop, SkyBottom, 0, H + 60);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, 640, H + 60, paint);
        using var halo = Circle(110, 190, 140);
        using var glow = ArtKit.RadialGlow(Palette.Glow.WithAlpha(0xC0), 110, 190, 140);
        ArtKit.Fill(canvas, halo, glow);
        // Outlined like the clouds and hills, as the other games' suns are.
        using var sun = Circle(110, 190, 52);
        ArtKit.Shape(canvas, sun, Palette.Gold);
    });

    /// <summary>The far layer: clouds high up and soft rolling hills with round trees low down.</summary>
    public static Sprite FarTile() => Tile("FlappyFar", canvas =>
    {
        Wrapped(canvas, 230, x => PropArt.Cloud(canvas, x, 120, 0.9f));
        Wrapped(canvas, 470, x => PropArt.Cloud(canvas, x, 300, 0.7f));
        Wrapped(canvas, 40, x => PropArt.Cloud(canvas, x, 420, 0.55f));
        Hills(canvas, FarHill, 790, 55, 3);
        Wrapped(canvas, 95, x => Tree(canvas, x, 812, 0.55f));
        Wrapped(canvas, 300, x => Tree(canvas, x, 790, 0.7f));
        Wrapped(canvas, 505, x => Tree(canvas, x, 812, 0.5f));
        Hills(canvas, NearHill, 850, 40, 2);
    });

    /// <summary>The near layer, moving with the world: bushes and the meadow the bone posts stand in.</summary>
    public static Sprite NearTile() => Tile("FlappyNear", canvas =>
    {
        float ground = Mid + GroundBelowCentre * 100;
        foreach (var (x, r) in new[] { (60f, 46f), (130f, 36f), (300f, 54f), (380f, 40f), (520f, 48f) })
            Wrapped(canvas, x, cx =>
            {
                using var bush = Circle(cx, ground - r * 0.35f, r);
                ArtKit.Shape(canvas, bush, Bush);
                using var light = Ellipse(cx - r * 0.3f, ground - r * 0.75f, r * 0.4f, r * 0.22f);
                ArtKit.Fill(canvas, light, Palette.Tone(Bush, 0.3f));
            });
        using var soil = new SKPath();
        soil.AddRect(new SKRect(-10, ground + 26, W + 10, H + 10));
        ArtKit.Fill(canvas, soil, Soil);
        using var meadow = new SKPath();
        meadow.AddRect(new SKRect(-10, ground, W + 10, ground + 30));
        ArtKit.Fill(canvas, meadow, Meadow);
        using var edge = new SKPath();
        edge.MoveTo(-10, ground);
        edge.LineTo(W + 10, ground);
        edge.MoveTo(-10, ground + 30);
        edge.LineTo(W + 10, ground + 30);
        ArtKit.Outline(canvas, edge, ArtKit.DetailLine);
        using var tufts = new SKPath();
        for (float x = 20; x < W; x += 50)
        {
            tufts.MoveTo(x - 8, ground + 2);
            tufts.LineTo(x - 3, ground - 12);
            tufts.MoveTo(x + 4, ground + 2);
            tufts.LineTo(x + 9, ground - 9);
        }
        ArtKit.Stroke(canvas, tufts, Palette.Tone(Meadow, -0.3f), ArtKit.DetailLine);
        using var pebbles = new SKPath();
        for (float x = 35; x < W; x += 95) pebbles.AddOval(new SKRect(x, ground + 55 + x % 40, x + 22, ground + 67 + x % 40));
        ArtKit.Fill(canvas, pebbles, Palette.Tone(Soil, -0.15f));
    });

    private static Sprite Tile(string name, Action<SKCanvas> draw) => ArtKit.Sprite(name, W, H, 0, Mid, canvas =>
    {
        canvas.ClipRect(new SKRect(0, 0, W, H));
        draw(canvas);
    });

    /// <summary>Draws at <paramref name="x"/> and one tile to either side, so the tile joins its neighbours.</summary>
    private static void Wrapped(SKCanvas canvas, float x, Action<float> draw)
    {
        draw(x - W);
        draw(x);
        draw(x + W);
    }

    /// <summary>A row of <paramref name="humps"/> soft hills per tile whose tops lie about <paramref name="top"/>.</summary>
    private static void Hills(SKCanvas canvas, SKColor colour, float top, float rise, int humps)
    {
        using var hills = new SKPath();
        hills.MoveTo(-10, H + 10);
        hills.LineTo(-10, top + rise);
        hills.LineTo(0, top + rise);
        float step = W / humps;
        for (var i = 0; i < humps; i++)
        {
            float x0 = i * step;
            hills.CubicTo(x0 + step * 0.25f, top - rise * 0.4f, x0 + step * 0.75f, top - rise * 0.4f, x0 + step, top + rise);
        }
        hills.LineTo(W + 10, top + rise);
        hills.LineTo(W + 10, H + 10);
        hills.Close();
        ArtKit.Fill(canvas, hills, colour);
        ArtKit.Stroke(canvas, hills, Palette.Tone(colour, -0.18f), ArtKit.DetailLine);
    }

    private static void Tree(SKCanvas canvas, float x, float ground, float scale)
    {
        using var trunk = RoundRect(x - 6 * scale, ground - 40 * scale, 12 * scale, 44 * scale, 5 * scale);
        ArtKit.Shape(canvas, trunk, Palette.Wood, ArtKit.DetailLine);
        using var crown = Circle(x, ground - 58 * scale, 30 * scale);
        ArtKit.Shape(canvas, crown, Palette.Tone(NearHill, -0.12f), ArtKit.DetailLine);
    }
}
