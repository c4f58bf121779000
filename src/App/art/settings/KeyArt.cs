/*
 * Draws key caps as finished sprites and key icons as shapes painted onto a canvas the caller
 * supplies. Cap sizes its sprite to the width it is given, while the public icon methods paint
 * around (cx, cy) with the parameters of ScreenArt.Icon, so they can be passed to its Pill, Round
 * and Badge builders. Tilt and Shake both build on the private Phone. Later fills cover earlier
 * ones, so their order matters.
 */
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Settings;

/// <summary>
/// Keyboard key caps for the how-to screen's list of keys (the letter is a label drawn on top), and the icons
/// of the keys that have no word of their own: screenshot, full screen, tilt, shake, and the keyboard itself.
/// </summary>
public static class KeyArt
{
    public const float CapHeight = 0.56f;

    private const float Pad = 8f;
    private const float W = ArtKit.IconLine;
    private static readonly SKColor CapTop = new(0xFF, 0xFD, 0xF7);
    private static readonly SKColor CapSide = new(0xDE, 0xCF, 0xB8);

    /// <summary>A key cap <paramref name="width"/> world units wide; its pivot is the centre of the face.</summary>
    public static Sprite Cap(string name, float width)
    {
        // World units become art units at 100 to 1: a width of 0.8 gives w = 80 and h = 56, so
        // with Pad on each side the sprite is 96 × 72 and its pivot (48, 36).
        float w = width * 100, h = CapHeight * 100;
        return ArtKit.Sprite(name, w + 2 * Pad, h + 2 * Pad, Pad + w / 2, Pad + h / 2, canvas =>
        {
            using var cap = RoundRect(Pad, Pad, w, h, 12);
            ArtKit.SoftShadow(canvas, cap, 3, 3);
            ArtKit.Fill(canvas, cap, CapSide);
            // The face starts 3 units below the cap's top and ends 8 above its bottom, so a
            // thicker strip of CapSide shows below it and the key looks raised.
            using var face = RoundRect(Pad + 4, Pad + 3, w - 8, h - 11, 9);
            ArtKit.Fill(canvas, face, CapTop);
            ArtKit.Stroke(canvas, cap, Palette.Tone(CapSide, -0.45f), ArtKit.DetailLine);
        });
    }

    public static void Camera(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var body = new SKPath();
        body.AddRoundRect(new SKRect(cx - 24, cy - 12, cx + 24, cy + 19), 7, 7);
        body.AddRoundRect(new SKRect(cx - 10, cy - 19, cx + 10, cy - 8), 4, 4);
        ArtKit.Fill(canvas, body, Palette.Icon);
        // The ink disc goes over the body and a smaller one in the body's colour over that, which
        // leaves a lens ring 5 units wide.
        ArtKit.Disc(canvas, cx, cy + 3, 11, ink);
        ArtKit.Disc(canvas, cx, cy + 3, 6, Palette.Icon);
    }

    public static void FullScreen(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var corners = new SKPath();
        foreach (var (sx, sy) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            // The signs mirror one corner four ways: (-1, -1) runs from (cx - 21, cy - 8) to (cx -
            // 10, cy - 19), the top left, since y grows downwards. MoveTo keeps the corners
            // unjoined.
            corners.MoveTo(cx + sx * 21, cy + sy * 8);
            corners.LineTo(cx + sx * 21, cy + sy * 19);
            corners.LineTo(cx + sx * 10, cy + sy * 19);
        }
        ArtKit.Stroke(canvas, corners, Palette.Icon, W * 0.8f);
    }

    /// <summary>A phone leaning over, with an arrow swinging both ways.</summary>
    public static void Tilt(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        canvas.Save();
        // Phone is centred on the point it turns about, so it leans left in place. Restore must
        // come before the arrow, or that would lean too.
        canvas.RotateDegrees(-22, cx, cy + 4);
        Phone(canvas, cx, cy + 4, ink);
        canvas.Restore();
        using var swing = new SKPath();
        swing.MoveTo(cx - 20, cy - 18);
        swing.QuadTo(cx, cy - 30, cx + 20, cy - 18);
        ArtKit.Stroke(canvas, swing, Palette.Icon, W * 0.45f);
        using var heads = new SKPath();
        heads.MoveTo(cx - 24, cy - 26);
        heads.LineTo(cx - 21, cy - 17);
        heads.LineTo(cx - 12, cy - 19);
        heads.MoveTo(cx + 24, cy - 26);
        heads.LineTo(cx + 21, cy - 17);
        heads.LineTo(cx + 12, cy - 19);
        ArtKit.Stroke(canvas, heads, Palette.Icon, W * 0.45f);
    }

    /// <summary>A phone with motion lines on both sides.</summary>
    public static void Shake(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        Phone(canvas, cx, cy, ink);
        using var lines = new SKPath();
        foreach (var side in new[] { -1f, 1f })
        {
            lines.MoveTo(cx + side * 18, cy - 12);
            lines.QuadTo(cx + side * 23, cy, cx + side * 18, cy + 12);
            lines.MoveTo(cx + side * 25, cy - 18);
            lines.QuadTo(cx + side * 31, cy, cx + side * 25, cy + 18);
        }
        ArtKit.Stroke(canvas, lines, Palette.Icon, W * 0.42f);
    }

    public static void Keyboard(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var board = RoundRect(cx - 26, cy - 15, 52, 30, 6);
        ArtKit.Fill(canvas, board, Palette.Icon);
        using var keys = new SKPath();
        // Five keys 8.6 apart span cx - 21 to cx + 19.4, inside the board's ±26; the long key
        // below them completes the path.
        for (int row = 0; row < 2; row++)
            for (int col = 0; col < 5; col++)
                keys.AddRoundRect(SKRect.Create(cx - 21 + col * 8.6f, cy - 10 + row * 8, 6, 5.5f), 1.5f, 1.5f);
        keys.AddRoundRect(SKRect.Create(cx - 13, cy + 6, 26, 5), 1.5f, 1.5f);
        ArtKit.Fill(canvas, keys, ink);
    }

    private static void Phone(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var phone = RoundRect(cx - 11, cy - 19, 22, 38, 5);
        ArtKit.Fill(canvas, phone, Palette.Icon);
        // The screen stops 9 units above the phone's lower edge, leaving a band for the round
        // button at cy + 14.5.
        using var screen = RoundRect(cx - 7, cy - 14, 14, 24, 2);
        ArtKit.Fill(canvas, screen, ink);
        ArtKit.Disc(canvas, cx, cy + 14.5f, 2, ink);
    }
}
