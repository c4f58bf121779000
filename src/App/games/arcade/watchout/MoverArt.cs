using Chatterpup.Art;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Arcade.WatchOut;

/// <summary>What rolls and what a hit looks like: a striped ball and its shadow, the "bonk" star, a dust puff.</summary>
public static class MoverArt
{
    /// <summary>The ball's radius in world units.</summary>
    public const float BallRadius = 0.35f;

    private static readonly SKColor[] Segments = { Palette.Coral, Palette.Sunflower, Palette.SkyBlue, Palette.Leaf, Palette.Grape, Palette.Tangerine };

    public static Sprite Ball() => ArtKit.Sprite("Ball", 84, 84, 42, 42, canvas =>
    {
        const float c = 42, r = BallRadius * 100;
        using var ball = Circle(c, c, r);
        ArtKit.Fill(canvas, ball, SKColors.White);
        for (var i = 0; i < Segments.Length; i += 2)
        {
            using var wedge = new SKPath();
            wedge.MoveTo(c, c);
            wedge.ArcTo(new SKRect(c - r, c - r, c + r, c + r), i * 60f, 60f, false);
            wedge.Close();
            ArtKit.Inside(canvas, ball, wedge, Segments[i]);
        }
        using var shine = Ellipse(c - 11, c - 13, 10, 6);
        ArtKit.Fill(canvas, shine, SKColors.White.WithAlpha(0xB0));
        ArtKit.Outline(canvas, ball);
    });

    public static Sprite Shadow() => ArtKit.Sprite("Shadow", 90, 30, 45, 15, canvas => ArtKit.GroundShadow(canvas, 45, 15, 38, 9));

    /// <summary>The "bonk!" star that bursts where a ball hits a big figure.</summary>
    public static Sprite Bonk() => ArtKit.Sprite("Bonk", 160, 160, 80, 80, canvas =>
    {
        using var burst = Star(80, 80, 74, 42, 10);
        ArtKit.SoftShadow(canvas, burst);
        ArtKit.Shape(canvas, burst, Palette.Sunflower);
        using var core = Star(80, 80, 44, 26, 10);
        ArtKit.Fill(canvas, core, Palette.Glow);
        using var spark = Star(80, 80, 20, 8, 4);
        ArtKit.Fill(canvas, spark, SKColors.White);
    });

    /// <summary>A ring of little stars and dust that spreads from the hit.</summary>
    public static Sprite Dust() => ArtKit.Sprite("Dust", 240, 240, 120, 120, canvas =>
    {
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.Tau / 8;
            float x = 120 + MathF.Cos(a) * 86, y = 120 + MathF.Sin(a) * 86;
            if (i % 2 == 0)
            {
                using var star = Star(x, y, 20, 8);
                ArtKit.Shape(canvas, star, Palette.Gold, ArtKit.DetailLine);
            }
            else
            {
                using var puff = Circle(x, y, 16);
                ArtKit.Fill(canvas, puff, SKColors.White.WithAlpha(0xC8));
            }
        }
    });
}
