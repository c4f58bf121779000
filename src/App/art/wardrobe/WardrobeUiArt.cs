using Chatterpup.Art.Ui;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Wardrobe;

/// <summary>
/// The wardrobe screen's drawings: the category tabs in their white and blue looks, the arrow tags and the
/// sign that hang on strings, the two state buttons and the sparkle of the item-change effects. Pivots are
/// at the shapes' centres unless said otherwise.
/// </summary>
public static class WardrobeUiArt
{
    public const float TabRadius = UiSprites.ButtonRadius;

    /// <summary>The sign's size and its state button's, in art units.</summary>
    public const float SignWidth = 204f, SignHeight = 104f;
    public const float StateWidth = 164f, StateHeight = 48f;

    /// <summary>Where a hanging piece's string is tied, in world units above the piece's centre.</summary>
    public const float ArrowTieHeight = (TabRadius + 14) / 100f;
    public const float SignTieHeight = (SignHeight / 2 + 12) / 100f;

    private const float Pad = 12f;

    public static readonly SKColor Selected = Palette.SkyBlue;

    /// <summary>The unselected look: a white disc with the category's icon in the selected blue.</summary>
    public static Sprite WhiteTab(int category) => Round($"TabWhite{category}", Palette.Panel,
        (canvas, c) => TabIcons.Categories[category](canvas, c, c, Palette.Tone(Selected, -0.1f)));

    /// <summary>The selected look: a blue disc with a white icon, ringed in white.</summary>
    public static Sprite BlueTab(int category) => Round($"TabBlue{category}", Selected, (canvas, c) =>
    {
        using var ring = Circle(c, c, TabRadius + 5);
        ArtKit.Stroke(canvas, ring, SKColors.White, 4);
        TabIcons.Categories[category](canvas, c, c, Palette.Icon);
    });

    /// <summary>A round arrow button with the eyelet its string ties to.</summary>
    public static Sprite ArrowTag(bool left) => ArtKit.Sprite(left ? "ArrowTagLeft" : "ArrowTagRight", 2 * (TabRadius + Pad),
        2 * (TabRadius + Pad) + 16, TabRadius + Pad, TabRadius + Pad + 16, canvas =>
        {
            var c = TabRadius + Pad;
            Eyelet(canvas, c, 16 + Pad - 2);
            ArtKit.RoundButtonBase(canvas, c, c + 16, TabRadius, Palette.Teal);
            (left ? (Action<SKCanvas, float, float, SKColor>)TabIcons.ArrowLeft : TabIcons.ArrowRight)(canvas, c, c + 16, Palette.Icon);
        });

    /// <summary>The board that hangs over the dog: a heading above, the state button below.</summary>
    public static Sprite Sign() => ArtKit.Sprite("Sign", SignWidth + 2 * Pad, SignHeight + 2 * Pad + 14, Pad + SignWidth / 2,
        Pad + 14 + SignHeight / 2, canvas =>
        {
            Eyelet(canvas, Pad + SignWidth / 2, Pad + 4);
            using var board = RoundRect(Pad, Pad + 14, SignWidth, SignHeight, 24);
            ArtKit.SoftShadow(canvas, board);
            ArtKit.Fill(canvas, board, Palette.Panel);
            ArtKit.Stroke(canvas, board, Palette.Frame, 9);
            ArtKit.Stroke(canvas, board, Palette.FrameShade, 2);
        });

    /// <summary>The "worn" state: a green pill with a tick; its label goes right of the tick.</summary>
    public static Sprite WornButton() => Pill("WornButton", Palette.Tone(Palette.Leaf, -0.1f), TabIcons.Tick);

    /// <summary>The "put on" state: an orange pill with a hanger.</summary>
    public static Sprite PutOnButton() => Pill("PutOnButton", Palette.Tangerine, TabIcons.Hanger);

    /// <summary>Where a state button's label is centred, in world units from the pill's centre.</summary>
    public const float StateLabelX = 0.2f;

    /// <summary>A four-pointed twinkle with a soft glow.</summary>
    public static Sprite Sparkle(SKColor colour) => ArtKit.Sprite("Sparkle", 60, 60, 30, 30, canvas =>
    {
        using var glow = Circle(30, 30, 28);
        using var shader = ArtKit.RadialGlow(colour.WithAlpha(0x90), 30, 30, 28);
        ArtKit.Fill(canvas, glow, shader);
        using var twinkle = Star(30, 30, 26, 6, 4);
        ArtKit.Fill(canvas, twinkle, colour);
        ArtKit.Disc(canvas, 30, 30, 5, SKColors.White);
    });

    private static Sprite Round(string name, SKColor colour, Action<SKCanvas, float> icon)
    {
        const float size = 2 * (TabRadius + Pad), c = TabRadius + Pad;
        return ArtKit.Sprite(name, size, size, c, c, canvas =>
        {
            ArtKit.RoundButtonBase(canvas, c, c, TabRadius, colour);
            icon(canvas, c);
        });
    }

    private static Sprite Pill(string name, SKColor colour, Action<SKCanvas, float, float, SKColor> icon)
    {
        const float w = StateWidth + 2 * Pad, h = StateHeight + 2 * Pad;
        return ArtKit.Sprite(name, w, h, w / 2, h / 2, canvas =>
        {
            ArtKit.PillButtonBase(canvas, new SKRect(Pad, Pad, Pad + StateWidth, Pad + StateHeight), colour);
            icon(canvas, Pad + StateHeight / 2 + 6, h / 2, Palette.Icon);
        });
    }

    /// <summary>A brass ring for a string to tie to.</summary>
    private static void Eyelet(SKCanvas canvas, float cx, float cy)
    {
        using var ring = Circle(cx, cy, 7);
        ArtKit.Stroke(canvas, ring, Palette.Outline, 6);
        ArtKit.Stroke(canvas, ring, Palette.Brass, 3);
    }
}
