using Chatterpup.Art;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Arcade.Spikes;

/// <summary>
/// The spikes game's box and treats. The obstacles are drawn in near-white with the usual dark outline and a
/// soft shade, because the game tints them with its fading palette. Art units, 100 = 1 world unit.
/// </summary>
public static class SpikesArt
{
    /// <summary>A spike's reach out of its wall and its base along the wall, in world units.</summary>
    public const float SpikeDepth = 0.48f, SpikeBase = 0.56f;

    /// <summary>A wall's drawn thickness and height; the ceiling's and floor's bar thickness and its spikes' reach.</summary>
    public const float WallThickness = 0.6f, WallHeight = 10.4f, BarThickness = 0.66f, BarSpikeDepth = 0.36f, BarWidth = 6.2f;

    private const float Pad = 10f;
    private static readonly SKColor Face = new(0xFF, 0xFF, 0xFF), Shade = new(0xD4, 0xD4, 0xD8);

    /// <summary>A spike of the right wall: pivot on the middle of its base, pointing left. Flip it for the left wall.</summary>
    public static Sprite Spike() => ArtKit.Sprite("Spike", SpikeDepth * 100 + 2 * Pad, SpikeBase * 100 + 2 * Pad,
        SpikeDepth * 100 + Pad, SpikeBase * 50 + Pad, canvas =>
        {
            float w = SpikeDepth * 100, h = SpikeBase * 100;
            using var spike = Polygon(P(Pad + w + 6, Pad), P(Pad + 4, Pad + h / 2), P(Pad + w + 6, Pad + h));
            Obstacle(canvas, spike, Pad, Pad + h);
        });

    /// <summary>A side wall, pivot on the middle of its inner face (the face on the right of the drawing: the left wall's).</summary>
    public static Sprite Wall() => ArtKit.Sprite("Wall", WallThickness * 100 + 2 * Pad, WallHeight * 100,
        WallThickness * 100 + Pad, WallHeight * 50, canvas =>
        {
            float w = WallThickness * 100, h = WallHeight * 100;
            using var wall = RoundRect(Pad, -20, w, h + 40, 16);
            Obstacle(canvas, wall, 0, h);
            using var studs = new SKPath();
            for (float y = 60; y < h; y += 140) studs.AddCircle(Pad + w * 0.55f, y, 7);
            ArtKit.Fill(canvas, studs, Shade);
        });

    /// <summary>The ceiling (spikes pointing down) or the floor (pointing up); pivot where the spikes' tips line up.</summary>
    public static Sprite Bar(bool ceiling) => ArtKit.Sprite(ceiling ? "Ceiling" : "Floor", BarWidth * 100, (BarThickness + BarSpikeDepth) * 100 + Pad,
        BarWidth * 50, ceiling ? (BarThickness + BarSpikeDepth) * 100 : Pad, canvas =>
        {
            float w = BarWidth * 100, bar = BarThickness * 100, reach = BarSpikeDepth * 100;
            float barTop = ceiling ? 0 : Pad + reach, tipY = ceiling ? bar + reach : Pad, baseY = ceiling ? bar - 4 : Pad + reach + 4;
            using var spikes = new SKPath();
            const float teeth = 13;
            float tooth = w / teeth;
            for (var i = 0; i < teeth; i++)
            {
                spikes.MoveTo(i * tooth + 3, baseY);
                spikes.LineTo(i * tooth + tooth / 2, tipY);
                spikes.LineTo(i * tooth + tooth - 3, baseY);
                spikes.Close();
            }
            Obstacle(canvas, spikes, Math.Min(tipY, baseY), Math.Max(tipY, baseY));
            using var body = RoundRect(-20, barTop, w + 40, bar, 14);
            Obstacle(canvas, body, barTop, barTop + bar);
        });

    /// <summary>Fill with a soft top-to-bottom shade and the outline: the look every tinted obstacle shares.</summary>
    private static void Obstacle(SKCanvas canvas, SKPath shape, float top, float bottom)
    {
        using var light = ArtKit.VerticalGradient(Face, Shade, top, bottom);
        ArtKit.Fill(canvas, shape, light);
        ArtKit.Outline(canvas, shape);
    }

    /// <summary>A swirly lollipop-sweet, about 0.55 units across.</summary>
    public static Sprite Candy() => ArtKit.Sprite("SpikesCandy", 70, 70, 35, 35, canvas =>
    {
        using var disc = Circle(35, 35, 26);
        ArtKit.SoftShadow(canvas, disc, 3, 3);
        ArtKit.Fill(canvas, disc, Palette.Rose);
        using var swirl = new SKPath();
        for (var a = 0f; a < 4 * MathF.PI; a += 0.2f)
        {
            var r = 2 + a * 1.9f;
            var point = new SKPoint(35 + r * MathF.Cos(a), 35 + r * MathF.Sin(a));
            if (a == 0) swirl.MoveTo(point);
            else swirl.LineTo(point);
        }
        canvas.Save();
        canvas.ClipPath(disc, antialias: true);
        ArtKit.Stroke(canvas, swirl, SKColors.White, 6);
        canvas.Restore();
        using var shine = Ellipse(26, 24, 7, 4);
        ArtKit.Fill(canvas, shine, SKColors.White.WithAlpha(0xD0));
        ArtKit.Outline(canvas, disc, ArtKit.DetailLine);
    });

    /// <summary>A soapy bubble, a sparkle and a heart: the trail's three looks, about 0.3 units across.</summary>
    public static Sprite[] Puffs() => new[]
    {
        Puff("PuffBubble", canvas =>
        {
            using var ring = Circle(20, 20, 14);
            ArtKit.Fill(canvas, ring, SKColors.White.WithAlpha(0x50));
            ArtKit.Stroke(canvas, ring, SKColors.White, 3);
        }),
        Puff("PuffStar", canvas =>
        {
            using var star = Star(20, 20, 16, 7);
            ArtKit.Fill(canvas, star, Palette.Glow);
        }),
        Puff("PuffCloud", canvas =>
        {
            using var puff = Circle(20, 22, 13);
            using var left = Circle(11, 24, 8);
            using var right = Circle(29, 24, 8);
            using var cloud = puff.Op(left, SKPathOp.Union).Op(right, SKPathOp.Union);
            ArtKit.Fill(canvas, cloud, SKColors.White.WithAlpha(0xE0));
            using var shine = Ellipse(16, 17, 4, 2.5f);
            ArtKit.Fill(canvas, shine, SKColors.White);
        }),
    };

    private static Sprite Puff(string name, Action<SKCanvas> draw) => ArtKit.Sprite(name, 40, 40, 20, 20, draw);

    /// <summary>The soft disc the big running score sits on, in the middle of the box.</summary>
    public static Sprite ScoreDisc() => ArtKit.Sprite("ScoreDisc", 290, 290, 145, 145, canvas =>
    {
        using var disc = Circle(145, 145, 135);
        ArtKit.Fill(canvas, disc, SKColors.White.WithAlpha(0x48));
    });

    /// <summary>Big faint paw prints scattered over the background, which shows the fading colour through them.</summary>
    public static Sprite PawPattern() => ArtKit.Sprite("PawPattern", 600, 1040, 300, 520, canvas =>
    {
        var ink = SKColors.White.WithAlpha(0x30);
        foreach (var (x, y, turn) in new[] { (110f, 170f, -20f), (470f, 330f, 15f), (150f, 560f, 10f), (430f, 760f, -15f), (200f, 930f, 25f) })
        {
            canvas.Save();
            canvas.RotateDegrees(turn, x, y);
            using var pad = Ellipse(x, y + 18, 34, 28);
            ArtKit.Fill(canvas, pad, ink);
            foreach (var (dx, dy) in new[] { (-34f, -22f), (-12f, -42f), (14f, -42f), (36f, -22f) })
            {
                using var toe = Ellipse(x + dx, y + dy, 12, 15);
                ArtKit.Fill(canvas, toe, ink);
            }
            canvas.Restore();
        }
    });
}
