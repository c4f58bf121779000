/*
 * An app's name is turned into an index by For, and the drawing method at that index in All paints
 * the emblem. The drawing methods share one signature and place their points as fractions of the
 * size around the centre, with y growing downwards, so an emblem scales with its icon. Most of the
 * shapes go through Draw, which gives them the same white body and ink outline; details such as
 * shines and seams are added on top afterwards.
 */
using Chatterpup.Art;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Menu;

/// <summary>
/// The white emblems on the other apps' icons. The config names an app but draws nothing for it, so the
/// emblem comes from the first word of its name that suggests one ("Bubble Pop": bubbles), else from the
/// name itself, the same one every run.
/// </summary>
public static class AppEmblems
{
    /// <summary>Draws an emblem about (cx, cy) within <c>size</c> art units across, outlined in <c>ink</c>.</summary>
    public delegate void Emblem(SKCanvas canvas, float cx, float cy, float size, SKColor ink);

    /// <summary>
    /// The order matters: Hints refers to these by position, so moving an entry means renumbering
    /// the hints. Changing the count also changes which emblem the names without a hint get.
    /// </summary>
    public static IReadOnlyList<Emblem> All { get; } = new Emblem[] { Bubbles, Star, Heart, Note, Ball, Paw, Bolt };

    private static readonly (string Word, int Emblem)[] Hints =
    {
        ("bubble", 0), ("pop", 0), ("balloon", 0), ("star", 1), ("space", 1), ("galaxy", 1), ("heart", 2), ("love", 2),
        ("music", 3), ("song", 3), ("sing", 3), ("piano", 3), ("ball", 4), ("soccer", 4), ("football", 4), ("golf", 4),
        ("pet", 5), ("dog", 5), ("pup", 5), ("puppy", 5), ("cat", 5), ("kitty", 5), ("paw", 5), ("dash", 6), ("run", 6),
        ("race", 6), ("rush", 6), ("speed", 6), ("jump", 6),
    };

    /// <summary>The emblem's index in <see cref="All"/> for an app called <paramref name="name"/>.</summary>
    public static int For(string name)
    {
        // Lower case makes the match ignore capitals. Two separators in a row give an empty word,
        // which matches no hint.
        var words = name.ToLowerInvariant().Split(' ', '-', '_', '.', ':', '!', '&');
        // The name's words are the outer loop, so the earliest word with a hint wins, whatever the
        // order of Hints: "Ball Run" gives 4, not 6. Only whole words or a plain plural with "s"
        // count, so "cats" matches but "catch" does not.
        foreach (var word in words)
            foreach (var (hint, emblem) in Hints)
                if (word == hint || word == hint + "s")
                    return emblem;
        // Computed by hand because .NET's own string hash differs from one run to the next. It
        // uses the name as written, so capitals count here: "A" gives 17 * 31 + 65 = 592, and 592
        // % 7 = 4, the ball.
        var hash = 17u;
        foreach (var c in name) hash = hash * 31 + c;
        // The remainder is taken unsigned, so a large hash can't turn into a negative index.
        return (int)(hash % (uint)All.Count);
    }

    private static void Draw(SKCanvas canvas, SKPath shape, SKColor ink)
    {
        // The fill comes first, as it would otherwise cover the inner half of the outline.
        ArtKit.Fill(canvas, shape, SKColors.White);
        ArtKit.Stroke(canvas, shape, ink, ArtKit.DetailLine);
    }

    private static void Bubbles(SKCanvas canvas, float cx, float cy, float s, SKColor ink)
    {
        using var bubbles = new SKPath();
        using var shines = new SKPath();
        foreach (var (dx, dy, r) in new[] { (-0.14f, 0.1f, 0.3f), (0.26f, -0.16f, 0.2f), (0.24f, 0.3f, 0.12f) })
        {
            bubbles.AddCircle(cx + dx * s, cy + dy * s, r * s);
            // The shine sits up and to the left of the bubble's centre, in proportion to its
            // radius. At size 100 the first bubble has radius 30 at (-14, 10) from the centre, and
            // its shine lies at (-24.5, -2).
            float x = cx + (dx - r * 0.35f) * s, y = cy + (dy - r * 0.4f) * s;
            shines.AddOval(new SKRect(x - r * 0.22f * s, y - r * 0.14f * s, x + r * 0.22f * s, y + r * 0.14f * s));
        }
        Draw(canvas, bubbles, ink);
        ArtKit.Fill(canvas, shines, ink.WithAlpha(0x60));
    }

    private static void Star(SKCanvas canvas, float cx, float cy, float s, SKColor ink)
    {
        // The class name is needed, since a bare Star would mean this class's own drawing method.
        using var star = Shapes.Star(cx, cy + 0.04f * s, 0.48f * s, 0.22f * s);
        Draw(canvas, star, ink);
    }

    private static void Heart(SKCanvas canvas, float cx, float cy, float s, SKColor ink)
    {
        using var heart = new SKPath();
        // Runs from the bottom tip up the left side to the notch, then down the right side. The
        // second curve mirrors the first with its control points in reverse order, so change both
        // together.
        heart.MoveTo(cx, cy + 0.4f * s);
        heart.CubicTo(cx - 0.62f * s, cy - 0.02f * s, cx - 0.4f * s, cy - 0.52f * s, cx, cy - 0.2f * s);
        heart.CubicTo(cx + 0.4f * s, cy - 0.52f * s, cx + 0.62f * s, cy - 0.02f * s, cx, cy + 0.4f * s);
        heart.Close();
        Draw(canvas, heart, ink);
    }

    private static void Note(SKCanvas canvas, float cx, float cy, float s, SKColor ink)
    {
        using var note = new SKPath();
        note.AddOval(new SKRect(cx - 0.36f * s, cy + 0.14f * s, cx - 0.04f * s, cy + 0.4f * s));
        note.AddOval(new SKRect(cx + 0.12f * s, cy + 0.04f * s, cx + 0.44f * s, cy + 0.3f * s));
        note.AddPoly(new[]
        {
            new SKPoint(cx - 0.1f * s, cy + 0.26f * s), new SKPoint(cx - 0.1f * s, cy - 0.32f * s), new SKPoint(cx + 0.38f * s, cy - 0.42f * s),
            new SKPoint(cx + 0.38f * s, cy + 0.16f * s), new SKPoint(cx + 0.3f * s, cy + 0.16f * s), new SKPoint(cx + 0.3f * s, cy - 0.2f * s),
            new SKPoint(cx - 0.02f * s, cy - 0.13f * s), new SKPoint(cx - 0.02f * s, cy + 0.26f * s),
        });
        // Merges the two heads with the stems and beam into one outline; otherwise the stroke
        // would also draw the edges where they overlap. Simplify can return null, and then a copy
        // is drawn, so that both paths can be disposed separately.
        using var whole = note.Simplify() ?? new SKPath(note);
        Draw(canvas, whole, ink);
    }

    private static void Ball(SKCanvas canvas, float cx, float cy, float s, SKColor ink)
    {
        using var ball = Circle(cx, cy, 0.42f * s);
        Draw(canvas, ball, ink);
        // With the inner radius so close to the outer one, the five-pointed star looks almost like
        // a pentagon.
        using var patch = Shapes.Star(cx, cy, 0.16f * s, 0.13f * s, 5);
        ArtKit.Fill(canvas, patch, ink);
        using var seams = new SKPath();
        for (var i = 0; i < 5; i++)
        {
            // The quarter turn back puts the first seam straight up, with the others 72 degrees
            // apart. Each starts at 0.15, just inside the patch's 0.16 points, so no gap shows,
            // and ends on the ball's edge at 0.42.
            var a = i * MathF.Tau / 5 - MathF.PI / 2;
            seams.MoveTo(cx + MathF.Cos(a) * 0.15f * s, cy + MathF.Sin(a) * 0.15f * s);
            seams.LineTo(cx + MathF.Cos(a) * 0.42f * s, cy + MathF.Sin(a) * 0.42f * s);
        }
        ArtKit.Stroke(canvas, seams, ink, ArtKit.DetailLine * 0.8f);
    }

    private static void Paw(SKCanvas canvas, float cx, float cy, float s, SKColor ink)
    {
        using var pad = Ellipse(cx, cy + 0.16f * s, 0.24f * s, 0.2f * s);
        Draw(canvas, pad, ink);
        using var toes = new SKPath();
        // The offsets are the toes' centres, mirrored left to right, with the outer pair lower
        // than the inner one.
        foreach (var (dx, dy) in new[] { (-0.32f, -0.08f), (-0.12f, -0.3f), (0.12f, -0.3f), (0.32f, -0.08f) })
            toes.AddOval(new SKRect(cx + (dx - 0.1f) * s, cy + (dy - 0.12f) * s, cx + (dx + 0.1f) * s, cy + (dy + 0.12f) * s));
        Draw(canvas, toes, ink);
    }

    private static void Bolt(SKCanvas canvas, float cx, float cy, float s, SKColor ink)
    {
        using var bolt = new SKPath();
        // Goes round from the top tip to the left corner, the inner notch, the bottom tip, the
        // right corner and the other notch; a different order would make the edges cross.
        bolt.AddPoly(new[]
        {
            new SKPoint(cx + 0.08f * s, cy - 0.46f * s), new SKPoint(cx - 0.3f * s, cy + 0.06f * s), new SKPoint(cx - 0.02f * s, cy + 0.06f * s),
            new SKPoint(cx - 0.1f * s, cy + 0.46f * s), new SKPoint(cx + 0.3f * s, cy - 0.08f * s), new SKPoint(cx + 0.02f * s, cy - 0.08f * s),
        });
        Draw(canvas, bolt, ink);
    }
}
