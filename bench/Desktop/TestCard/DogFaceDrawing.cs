/*
 * Paints a dog's face with Skia paths and ovals, back to front, each part covering the edges of
 * those before it. Create hands Draw to the sprite as its drawing routine. Draw makes one fill and
 * one line paint and passes them to every helper. Helpers set the fill colour before using it,
 * while the line paint is expected to be ink at width 5 on entry, so a helper that changes it must
 * put it back.
 */
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Bench.Desktop.TestCard;

/// <summary>The test card's dog: a friendly face in the app's palette, drawn once as vector art (400 × 400 art units).</summary>
public static class DogFaceDrawing
{
    public const float Size = 400f;

    private static readonly SKColor Caramel = SKColor.Parse("#C98B4F");
    private static readonly SKColor Cream = SKColor.Parse("#F3E2C7");
    private static readonly SKColor Ear = SKColor.Parse("#6B3F1F");
    private static readonly SKColor Ink = SKColor.Parse("#2E1E14");
    private static readonly SKColor Iris = SKColor.Parse("#5A3418");
    private static readonly SKColor Tongue = SKColor.Parse("#E76F7E");
    private static readonly SKColor TongueLine = SKColor.Parse("#C9505F");
    /// <summary>
    /// Alpha 60 of 255, about a quarter, lets the caramel of the head show through the cheeks.
    /// </summary>
    private static readonly SKColor Blush = SKColor.Parse("#E76F7E").WithAlpha(60);

    public static Sprite Create() => new("dogFace", Size, Size, Draw);

    private static void Draw(SKCanvas c)
    {
        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = Ink, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        // Ears come first so that the head oval, which spans x 58 to 342, hides their inner edges.
        DrawEar(c, fill, line, -1);
        DrawEar(c, fill, line, 1);
        Oval(c, fill, line, Caramel, 200, 200, 142, 134);
        fill.Color = Blush;
        c.DrawCircle(118, 252, 20, fill);
        c.DrawCircle(282, 252, 20, fill);
        // The muzzle gets no outline, so it blends into the head as a patch.
        Oval(c, fill, null, Cream, 200, 274, 88, 60);
        // The opposite look offsets turn both irises slightly towards the nose, to x 147 and 253.
        DrawEye(c, fill, line, 143, 4);
        DrawEye(c, fill, line, 257, -4);
        DrawBrow(c, line, 116, 167, 1);
        DrawBrow(c, line, 284, 233, -1);
        // Tongue, mouth, nose is the order of overlap: the mouth line lies over the tongue, and
        // the nose, reaching down to y 254, hides the line's start at 252.
        DrawTongue(c, fill, line);
        DrawMouth(c, line);
        DrawNose(c, fill);
    }

    /// <summary>A floppy ear hanging beside the head; <paramref name="side"/> −1 draws the left one, +1 the right.</summary>
    private static void DrawEar(SKCanvas c, SKPaint fill, SKPaint line, float side)
    {
        // Mirrors the left ear's coordinates about the middle of the art: 128 stays 128 on the
        // left and becomes 272 on the right.
        float X(float x) => side < 0 ? x : Size - x;
        using var ear = new SKPath();
        ear.MoveTo(X(128), 92);
        ear.CubicTo(X(62), 84, X(22), 178, X(40), 262);
        ear.CubicTo(X(50), 304, X(100), 306, X(110), 266);
        ear.CubicTo(X(120), 214, X(138), 160, X(168), 118);
        ear.Close();
        fill.Color = Ear;
        c.DrawPath(ear, fill);
        c.DrawPath(ear, line);
    }

    private static void DrawEye(SKCanvas c, SKPaint fill, SKPaint line, float x, float look)
    {
        Oval(c, fill, line, SKColors.White, x, 182, 30, 35);
        fill.Color = Iris;
        c.DrawCircle(x + look, 189, 19, fill);
        fill.Color = Ink;
        c.DrawCircle(x + look, 190, 10, fill);
        fill.Color = SKColors.White;
        // The highlights are shifted the same way in both eyes, not mirrored, so the light seems
        // to come from one side.
        c.DrawCircle(x + look + 7, 181, 6.5f, fill);
        c.DrawCircle(x + look - 6, 196, 3, fill);
    }

    private static void DrawBrow(SKCanvas c, SKPaint line, float from, float to, float side)
    {
        using var path = new SKPath();
        // The path runs from the outer end to the inner one. Side +1 puts the ends at y 138 and
        // 130, −1 puts both at 134; the control point at 120 arches the brow.
        path.MoveTo(from, 136 + side * 2);
        path.QuadTo((from + to) / 2, 120, to, 132 - side * 2);
        line.Color = Ear;
        line.StrokeWidth = 8;
        c.DrawPath(path, line);
        // Back to the shared ink outline, which the parts drawn next rely on.
        line.Color = Ink;
        line.StrokeWidth = 5;
    }

    private static void DrawTongue(SKCanvas c, SKPaint fill, SKPaint line)
    {
        using var tongue = new SKPath();
        tongue.MoveTo(178, 280);
        tongue.CubicTo(174, 330, 226, 330, 222, 280);
        tongue.Close();
        fill.Color = Tongue;
        c.DrawPath(tongue, fill);
        c.DrawPath(tongue, line);
        line.Color = TongueLine;
        line.StrokeWidth = 3;
        c.DrawLine(200, 286, 200, 308, line);
        // The mouth is drawn next with this same paint, so the crease's colour and width must not
        // leak into it.
        line.Color = Ink;
        line.StrokeWidth = 5;
    }

    private static void DrawMouth(SKCanvas c, SKPaint line)
    {
        using var mouth = new SKPath();
        mouth.MoveTo(200, 252);
        mouth.LineTo(200, 270);
        // A second MoveTo lifts the pen: the short stroke below the nose and the two lip curves
        // are separate strokes of one path.
        mouth.MoveTo(158, 270);
        mouth.QuadTo(178, 292, 200, 270);
        mouth.QuadTo(222, 292, 242, 270);
        c.DrawPath(mouth, line);
    }

    private static void DrawNose(SKCanvas c, SKPaint fill)
    {
        using var nose = new SKPath();
        nose.MoveTo(172, 226);
        nose.CubicTo(172, 212, 228, 212, 228, 226);
        nose.CubicTo(228, 242, 210, 254, 200, 254);
        nose.CubicTo(190, 254, 172, 242, 172, 226);
        nose.Close();
        fill.Color = Ink;
        c.DrawPath(nose, fill);
        fill.Color = SKColors.White.WithAlpha(150);
        c.DrawOval(190, 223, 9, 4.5f, fill);
    }

    /// <summary>
    /// Leaves the fill paint set to the given colour; a null line paint means no outline.
    /// </summary>
    private static void Oval(SKCanvas c, SKPaint fill, SKPaint? line, SKColor color, float cx, float cy, float rx, float ry)
    {
        fill.Color = color;
        c.DrawOval(cx, cy, rx, ry, fill);
        if (line != null) c.DrawOval(cx, cy, rx, ry, line);
    }
}
