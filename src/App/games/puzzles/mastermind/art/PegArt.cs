/*
 * Draws the game's pegs, marking pegs and empty holes as vector art. Peg and Mark each build a
 * sprite whose callback moves the origin to the sprite's centre and then calls Ball, so the
 * drawing code under them works in coordinates around (0, 0). Peg also picks a symbol method by
 * colour number and lays it over the ball. Hole works differently: it makes no sprite but paints
 * straight onto the caller's canvas at the position given.
 */
using Chatterpup.Art;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Puzzles.Mastermind.Art;

/// <summary>
/// The six code colours as glossy pegs, each with its own little symbol so that no two can be told apart by
/// colour alone, and the small black and white marking pegs. Pivots at the centre.
/// </summary>
public static class PegArt
{
    /// <summary>Peg radius in art units (100 per world unit of the board).</summary>
    public const float Radius = 50f, MarkRadius = 20f;

    /// <summary>
    /// Margin around the ball for what is painted past its radius, such as the outer half of the
    /// rim stroke; without it the picture's edge would cut that off.
    /// </summary>
    private const float Pad = 12f;

    /// <summary>Red, yellow, green, blue, purple, pink: colour 0 to 5.</summary>
    public static readonly IReadOnlyList<SKColor> Colours = new SKColor[]
    {
        new(0xE5, 0x48, 0x3F), new(0xF7, 0xC8, 0x44), new(0x5C, 0xBF, 0x5E),
        new(0x3F, 0x8F, 0xE0), new(0x9B, 0x6B, 0xDB), new(0xF2, 0x8A, 0xC0),
    };

    private delegate void Symbol(SKCanvas canvas, SKColor ink);

    /// <summary>
    /// Runs parallel to Colours: entry i is the symbol for colour i, so a colour added, removed or
    /// moved in one list needs the same change in the other. Yellow, colour 1, gets StarShape.
    /// </summary>
    private static readonly Symbol[] Symbols = { Heart, StarShape, Clover, Drop, Diamond, Flower };

    public static Sprite Peg(int colour, float scale = 1f)
    {
        // Half the sprite's side with the scale already in it: 62 at scale 1, and 80.6 at 1.3,
        // which gives a sprite 161.2 units square.
        float half = (Radius + Pad) * scale;
        return ArtKit.Sprite("Peg" + colour, 2 * half, 2 * half, half, half, canvas =>
        {
            // The move must come before the scaling, because half is already scaled; the other way
            // round, a scale of 1.3 would shift the ball by 104.8 instead of 80.6.
            canvas.Translate(half, half);
            canvas.Scale(scale);
            var c = Colours[colour];
            Ball(canvas, Radius, c, Palette.Tone(c, -0.35f));
            // Painted after the ball so that it lies on top, in a darker tone of the peg's own
            // colour at about three quarters opacity, which lets the shading show through.
            Symbols[colour](canvas, Palette.Tone(c, -0.28f).WithAlpha(0xC0));
        });
    }

    public static Sprite BlackMark() => Mark("BlackMark", new SKColor(0x3A, 0x2A, 0x22), Palette.Outline);

    public static Sprite WhiteMark() => Mark("WhiteMark", SKColors.White, new SKColor(0x8E, 0x7B, 0x6A));

    /// <summary>An empty hole in the board, for a peg or a marking peg.</summary>
    public static void Hole(SKCanvas canvas, float cx, float cy, float r, SKColor board)
    {
        using var hole = Shapes.Circle(cx, cy, r);
        // Darker at the top than at the bottom, the reverse of a lit ball, so the circle reads as
        // sunk into the board.
        using var depth = ArtKit.VerticalGradient(Palette.Tone(board, -0.45f), Palette.Tone(board, -0.2f), cy - r, cy + r);
        ArtKit.Fill(canvas, hole, depth);
        // The same circle 1.5 units lower, stroked in a lighter tone of the board, puts a lit edge
        // along the bottom of the hole.
        using var lip = Shapes.Circle(cx, cy + 1.5f, r);
        ArtKit.Stroke(canvas, lip, Palette.Tone(board, 0.2f).WithAlpha(0x90), 2.5f);
    }

    private static Sprite Mark(string name, SKColor fill, SKColor rim)
    {
        const float half = MarkRadius + 8;
        return ArtKit.Sprite(name, 2 * half, 2 * half, half, half, canvas =>
        {
            canvas.Translate(half, half);
            Ball(canvas, MarkRadius, fill, rim);
        });
    }

    /// <summary>A glossy ball: a gradient lit from the upper left, a darker rim and a soft highlight.</summary>
    private static void Ball(SKCanvas canvas, float r, SKColor colour, SKColor rim)
    {
        using var ball = Shapes.Circle(0, 0, r);
        ArtKit.SoftShadow(canvas, ball, r * 0.08f, r * 0.08f);
        // The light's centre is off the ball's centre, so for r = 50 the far edge is about 76.6
        // units from it while the gradient ends at 75; Clamp carries the darkest tone over that
        // last sliver.
        using var light = SKShader.CreateRadialGradient(new SKPoint(-r * 0.35f, -r * 0.4f), r * 1.5f,
            new[] { Palette.Tone(colour, 0.35f), colour, Palette.Tone(colour, -0.2f) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        ArtKit.Fill(canvas, ball, light);
        // The rim is 8% of the radius but at least 2.5: a peg gets 4, and a marking peg, where 8%
        // would be 1.6, gets 2.5.
        ArtKit.Stroke(canvas, ball, rim, Math.Max(2.5f, r * 0.08f));
        using var gloss = Shapes.Ellipse(-r * 0.3f, -r * 0.45f, r * 0.4f, r * 0.22f);
        ArtKit.Fill(canvas, gloss, SKColors.White.WithAlpha(0x80));
    }

    private static void Heart(SKCanvas canvas, SKColor ink)
    {
        using var heart = new SKPath();
        // Skia's y axis points down, so this is the bottom tip; the two curves are mirror images
        // that meet in the notch at (0, -8).
        heart.MoveTo(0, 18);
        heart.CubicTo(-26, 2, -16, -20, 0, -8);
        heart.CubicTo(16, -20, 26, 2, 0, 18);
        heart.Close();
        ArtKit.Fill(canvas, heart, ink);
    }

    private static void StarShape(SKCanvas canvas, SKColor ink)
    {
        using var star = Shapes.Star(0, 2, 21, 9);
        ArtKit.Fill(canvas, star, ink);
    }

    private static void Clover(SKCanvas canvas, SKColor ink)
    {
        foreach (var (x, y) in new[] { (0f, -9f), (-9f, 5f), (9f, 5f) }) ArtKit.Disc(canvas, x, y, 8.5f, ink);
        // The stem is an open line with no area, so it is stroked and not filled like the leaves.
        using var stem = new SKPath();
        stem.MoveTo(0, 4);
        stem.LineTo(4, 18);
        ArtKit.Stroke(canvas, stem, ink, 4);
    }

    private static void Drop(SKCanvas canvas, SKColor ink)
    {
        using var drop = new SKPath();
        drop.MoveTo(0, -19);
        drop.CubicTo(12, -4, 15, 4, 15, 8);
        drop.CubicTo(15, 17, 8, 20, 0, 20);
        drop.CubicTo(-8, 20, -15, 17, -15, 8);
        drop.CubicTo(-15, 4, -12, -4, 0, -19);
        drop.Close();
        ArtKit.Fill(canvas, drop, ink);
    }

    private static void Diamond(SKCanvas canvas, SKColor ink)
    {
        using var diamond = Polygon(P(0, -19), P(15, 0), P(0, 19), P(-15, 0));
        ArtKit.Fill(canvas, diamond, ink);
    }

    private static void Flower(SKCanvas canvas, SKColor ink)
    {
        for (int i = 0; i < 5; i++)
        {
            // Petals stand 72 degrees apart, and the quarter turn taken off puts the first one
            // straight up, at (0, -10).
            float a = MathF.PI * 2 * i / 5 - MathF.PI / 2;
            ArtKit.Disc(canvas, 10 * MathF.Cos(a), 10 * MathF.Sin(a), 7.5f, ink);
        }
        ArtKit.Disc(canvas, 0, 0, 5, SKColors.White.WithAlpha(0x90));
    }
}
