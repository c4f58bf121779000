using Chatterpup.Art;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Jump.Art;

/// <summary>
/// The jump game's own screen pieces: the icons of its buttons (pause, play on, restart), the plates that
/// keep the HUD's numbers legible over any sky, the dimming cover under the pause screen and the steering
/// hint of the first game.
/// </summary>
public static class JumpUiArt
{
    private const float W = ArtKit.IconLine;

    /// <summary>A palette colour as the engine's colour, for label inks and outlines.</summary>
    public static Color Engine(SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);

    public static void Pause(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var bars = new SKPath();
        bars.AddRoundRect(SKRect.Create(cx - 14, cy - 17, 10, 34), 4, 4);
        bars.AddRoundRect(SKRect.Create(cx + 4, cy - 17, 10, 34), 4, 4);
        ArtKit.Fill(canvas, bars, Palette.Icon);
    }

    public static void Play(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var triangle = new SKPath();
        triangle.MoveTo(cx - 11, cy - 18);
        triangle.LineTo(cx + 17, cy);
        triangle.LineTo(cx - 11, cy + 18);
        triangle.Close();
        using var paint = ArtKit.FillPaint(Palette.Icon);
        paint.PathEffect = SKPathEffect.CreateCorner(4);
        canvas.DrawPath(triangle, paint);
    }

    public static void Restart(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var loop = new SKPath();
        loop.AddArc(new SKRect(cx - 17, cy - 17, cx + 17, cy + 17), -60, 290);
        ArtKit.Stroke(canvas, loop, Palette.Icon, W);
        using var head = new SKPath();
        var tip = new SKPoint(cx + 17 * MathF.Cos(-MathF.PI / 3), cy + 17 * MathF.Sin(-MathF.PI / 3));
        head.MoveTo(tip.X - 10, tip.Y - 6);
        head.LineTo(tip.X + 4, tip.Y - 2);
        head.LineTo(tip.X - 2, tip.Y + 12);
        head.Close();
        ArtKit.Fill(canvas, head, Palette.Icon);
        ArtKit.Stroke(canvas, head, Palette.Icon, 3);
    }

    /// <summary>A soft translucent plate behind a HUD number, <paramref name="width"/> × <paramref name="height"/> world units.</summary>
    public static Sprite Plate(string name, float width, float height) => ArtKit.Sprite(name, width * 100 + 12, height * 100 + 12,
        width * 50 + 6, height * 50 + 6, canvas =>
        {
            using var plate = RoundRect(6, 6, width * 100, height * 100, height * 50);
            ArtKit.Fill(canvas, plate, Palette.Panel.WithAlpha(0xD8));
            ArtKit.Stroke(canvas, plate, Palette.Tone(Palette.Panel, -0.25f).WithAlpha(0xC0), 3);
        });

    /// <summary>A dark veil over the whole view, under the pause and game-over cards.</summary>
    public static Sprite Veil() => ArtKit.Sprite("Veil", SkyArt.ViewWidth * 100, SkyArt.ViewHeight * 100, SkyArt.ViewWidth * 50,
        SkyArt.ViewHeight * 50, canvas =>
        {
            using var veil = RoundRect(0, 0, SkyArt.ViewWidth * 100, SkyArt.ViewHeight * 100, 0);
            ArtKit.Fill(canvas, veil, Palette.Outline.WithAlpha(0x88));
        });

    /// <summary>An arrow key cap's arrow, pointing <paramref name="direction"/> (−1 left, 1 right).</summary>
    public static Sprite KeyArrow(int direction) => ArtKit.Sprite(direction < 0 ? "ArrowLeft" : "ArrowRight", 40, 40, 20, 20, canvas =>
    {
        using var arrow = new SKPath();
        arrow.MoveTo(20 + 12 * direction, 20);
        arrow.LineTo(20 - 4 * direction, 8);
        arrow.LineTo(20 - 4 * direction, 15);
        arrow.LineTo(20 - 13 * direction, 15);
        arrow.LineTo(20 - 13 * direction, 25);
        arrow.LineTo(20 - 4 * direction, 25);
        arrow.LineTo(20 - 4 * direction, 32);
        arrow.Close();
        ArtKit.Fill(canvas, arrow, Palette.Outline);
    });
}
