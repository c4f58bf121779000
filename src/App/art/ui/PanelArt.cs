using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Ui;

/// <summary>
/// Drawings of the stand-in screens, in the art's style (its strokes, shadows, button bases and palette):
/// a soft backdrop, tags and the muted speaker; cards and pills are the settings screens' own.
/// Art units, 100 = 1 world unit.
/// </summary>
public static class PanelArt
{
    /// <summary>A full-view backdrop (a little larger than 5.625 × 10) with a gentle vertical light and dots.</summary>
    public static Sprite Backdrop(SKColor top, SKColor bottom) => ArtKit.Sprite("PanelBackdrop", 600, 1040, 300, 520, canvas =>
    {
        using var sky = RoundRect(0, 0, 600, 1040, 0);
        using var light = ArtKit.VerticalGradient(top, bottom, 0, 1040);
        ArtKit.Fill(canvas, sky, light);
        for (var row = 0; row < 14; row++)
            for (var col = 0; col < 8; col++)
            {
                using var dot = Circle(col * 80 + (row % 2) * 40 + 20, row * 80 + 20, 6);
                ArtKit.Fill(canvas, dot, SKColors.White.WithAlpha(0x40));
            }
    });

    /// <summary>A flat rounded tag, for a caption that sits over a busy background.</summary>
    public static Sprite Tag(string name, float width, float height, SKColor colour)
    {
        float w = width * 100, h = height * 100;
        return ArtKit.Sprite(name, w, h, w / 2, h / 2, canvas =>
        {
            using var tag = RoundRect(0, 0, w, h, h / 2);
            ArtKit.Fill(canvas, tag, colour);
        });
    }

    /// <summary>A loudspeaker with a cross where its sound waves would be: sound is off.</summary>
    public static Sprite MutedSpeaker() => ArtKit.Sprite("MutedSpeaker", 200, 160, 100, 80, canvas =>
    {
        using var glow = Circle(100, 80, 74);
        ArtKit.Fill(canvas, glow, Palette.Tone(Palette.SkyBlue, 0.7f));
        using var speaker = Polygon(P(46, 62), P(70, 62), P(102, 34), P(102, 126), P(70, 98), P(46, 98));
        ArtKit.Shape(canvas, speaker, Palette.SkyBlue);
        using var cross = new SKPath();
        cross.MoveTo(122, 60);
        cross.LineTo(158, 100);
        cross.MoveTo(158, 60);
        cross.LineTo(122, 100);
        ArtKit.Stroke(canvas, cross, Palette.Coral, ArtKit.IconLine * 1.4f);
    });
}
