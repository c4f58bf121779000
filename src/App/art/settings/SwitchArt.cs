using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Settings;

/// <summary>
/// The on/off switch: a groove, a green "on" fill with a tick at its left (shown while the knob rests right),
/// a red "off" fill with a cross at its right, and the round knob. The knob rests at ±0.2 world units, so
/// the track is <see cref="TrackWidth"/> × <see cref="TrackHeight"/>. Pivots at the centre.
/// </summary>
public static class SwitchArt
{
    public const float TrackWidth = 0.98f, TrackHeight = 0.54f;
    public const float KnobRadius = 0.23f;

    public static readonly SKColor OnColour = Palette.Leaf;
    public static readonly SKColor OffColour = Palette.Coral;

    private const float Pad = 10f;

    public static Sprite Track() => Groove("SwitchTrack", Palette.Tone(Palette.Panel, -0.12f), inner: null, markAtLeft: false);

    public static Sprite OnMark() => Groove("SwitchOn", OnColour, SettingsIcons.Check, markAtLeft: true);

    public static Sprite OffMark() => Groove("SwitchOff", OffColour, SettingsIcons.Cross, markAtLeft: false);

    public static Sprite Knob()
    {
        float r = KnobRadius * 100, c = r + Pad;
        return ArtKit.Sprite("SwitchKnob", 2 * c, 2 * c, c, c, canvas =>
        {
            using var disc = Circle(c, c, r);
            ArtKit.SoftShadow(canvas, disc, 3, 3);
            using var light = ArtKit.VerticalGradient(SKColors.White, Palette.Tone(Palette.Panel, -0.06f), c - r, c + r);
            ArtKit.Fill(canvas, disc, light);
            ArtKit.Stroke(canvas, disc, Palette.Tone(Palette.Panel, -0.3f), ArtKit.DetailLine);
        });
    }

    private static Sprite Groove(string name, SKColor fill, ScreenArt.Icon? inner, bool markAtLeft)
    {
        float w = TrackWidth * 100, h = TrackHeight * 100;
        return ArtKit.Sprite(name, w + 2 * Pad, h + 2 * Pad, Pad + w / 2, Pad + h / 2, canvas =>
        {
            using var groove = RoundRect(Pad, Pad, w, h, h / 2);
            ArtKit.Fill(canvas, groove, fill);
            using var inset = RoundRect(Pad + 3, Pad + 3, w - 6, h * 0.4f, h * 0.2f);
            ArtKit.Inside(canvas, groove, inset, SKColors.Black.WithAlpha(0x12));
            ArtKit.Stroke(canvas, groove, Palette.Tone(fill, -0.3f), ArtKit.Line);
            if (inner == null) return;
            float x = markAtLeft ? Pad + h / 2 + 2 : Pad + w - h / 2 - 2;
            canvas.Save();
            canvas.Translate(x, Pad + h / 2);
            canvas.Scale(0.62f);
            inner(canvas, 0, 0, Palette.Tone(fill, -0.2f));
            canvas.Restore();
        });
    }
}
