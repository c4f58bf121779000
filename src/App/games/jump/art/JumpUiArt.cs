using Chatterpup.Art;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Games.Jump.Art;

/// <summary>
/// The jump game's own screen pieces: the plates that keep the HUD's numbers legible over any sky and the
/// arrows of the first game's steering hint.
/// </summary>
public static class JumpUiArt
{
    /// <summary>A palette colour as the engine's colour, for label inks and outlines.</summary>
    public static Color Engine(SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);

    /// <summary>A soft translucent plate behind a HUD number, <paramref name="width"/> × <paramref name="height"/> world units.</summary>
    public static Sprite Plate(string name, float width, float height) => ArtKit.Sprite(name, width * 100 + 12, height * 100 + 12,
        width * 50 + 6, height * 50 + 6, canvas =>
        {
            using var plate = RoundRect(6, 6, width * 100, height * 100, height * 50);
            ArtKit.Fill(canvas, plate, Palette.Panel.WithAlpha(0xD8));
            ArtKit.Stroke(canvas, plate, Palette.Tone(Palette.Panel, -0.25f).WithAlpha(0xC0), 3);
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
