using System.Numerics;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Ui;

/// <summary>
/// The interface drawings: round buttons with a white icon (0.8 world units across), the drop-down menu
/// panel, the reward chest, the close button and the Continue pill. Pivots are at the shapes' centres
/// unless said otherwise.
/// </summary>
public static class UiSprites
{
    /// <summary>Radius of the round buttons in art units (0.4 world units).</summary>
    public const float ButtonRadius = 40f;

    private const float Pad = 12f;

    public static Sprite MilkButton() => Round("MilkButton", Palette.SkyBlue, Icons.MilkGlass);
    public static Sprite TrumpetButton() => Round("TrumpetButton", Palette.Tangerine, Icons.Trumpet);
    public static Sprite ScratchButton() => Round("ScratchButton", Palette.Teal, Icons.Claw);
    public static Sprite ApplauseButton() => Round("ApplauseButton", Palette.Grape, Icons.Applause);
    public static Sprite WinkButton() => Round("WinkButton", Palette.Rose, Icons.WinkFace);
    public static Sprite MiniGamesButton() => Round("MiniGamesButton", Palette.Leaf, Icons.Gamepad);
    public static Sprite DressUpButton() => Round("DressUpButton", Palette.Grape, Icons.TopHat);
    public static Sprite SettingsCog() => Round("SettingsCog", Palette.Teal, Icons.Cog);
    public static Sprite SettingsButton() => Round("SettingsButton", Palette.SkyBlue, Icons.Sliders);
    public static Sprite MoreGamesButton() => Round("MoreGamesButton", Palette.Tangerine, Icons.Grid);
    public static Sprite CloseButton() => Round("CloseButton", Palette.Coral, Icons.Cross);

    /// <summary>Centres of the drop-down menu's two button slots, in world units from the panel's pivot.</summary>
    public static readonly IReadOnlyList<Vector2> DropMenuSlots = new[] { new Vector2(0, -1.12f), new Vector2(0, -2.07f) };

    /// <summary>
    /// The panel that drops down from under the settings cog. Its pivot is at the top centre, under the
    /// cog's centre, so scaling its y from 0 to 1 unrolls it; the buttons go at <see cref="DropMenuSlots"/>.
    /// </summary>
    public static Sprite DropMenuPanel()
    {
        const float w = 100, h = 262;
        return ArtKit.Sprite("DropMenuPanel", w + 2 * Pad, h + 2 * Pad, Pad + w / 2, Pad, canvas =>
        {
            using var panel = RoundRect(Pad, Pad, w, h, w / 2);
            ArtKit.SoftShadow(canvas, panel);
            ArtKit.Fill(canvas, panel, Palette.Panel);
            ArtKit.Stroke(canvas, panel, Palette.Tone(Palette.Panel, -0.25f));
            foreach (var slot in DropMenuSlots)
            {
                using var ring = Circle(Pad + w / 2, Pad - slot.Y * 100, ButtonRadius + 4);
                ArtKit.Fill(canvas, ring, Palette.Tone(Palette.Panel, -0.07f));
            }
        });
    }

    /// <summary>The treasure chest that offers a rewarded video, with a soft glow and sparkles.</summary>
    public static Sprite Chest() => ArtKit.Sprite("Chest", 140, 130, 70, 68, canvas =>
    {
        using var glow = Circle(70, 66, 64);
        using var glowShader = ArtKit.RadialGlow(Palette.Glow, 70, 66, 64);
        ArtKit.Fill(canvas, glow, glowShader);
        using var box = RoundRect(28, 62, 84, 44, 8);
        ArtKit.SoftShadow(canvas, box);
        ArtKit.Shape(canvas, box, Palette.Wood);
        using var lid = new SKPath();
        lid.MoveTo(26, 64);
        lid.CubicTo(26, 28, 114, 28, 114, 64);
        lid.Close();
        ArtKit.Shape(canvas, lid, Palette.Tone(Palette.Wood, 0.12f));
        foreach (var x in new[] { 42f, 98f })
        {
            using var band = RoundRect(x - 5, 36, 10, 70, 3);
            ArtKit.Shape(canvas, band, Palette.Gold, ArtKit.DetailLine);
        }
        using var plank = new SKPath();
        plank.MoveTo(30, 84);
        plank.LineTo(110, 84);
        ArtKit.Stroke(canvas, plank, Palette.WoodShade, ArtKit.DetailLine);
        using var lockPlate = RoundRect(60, 54, 20, 22, 5);
        ArtKit.Shape(canvas, lockPlate, Palette.Gold, ArtKit.DetailLine);
        using var keyhole = Circle(70, 63, 3);
        ArtKit.Fill(canvas, keyhole, Palette.Outline);
        foreach (var (x, y, r) in new[] { (22f, 30f, 9f), (118f, 24f, 7f), (122f, 92f, 5f) })
        {
            using var star = Star(x, y, r, r * 0.35f, 4);
            ArtKit.Fill(canvas, star, SKColors.White);
        }
    });

    /// <summary>The Continue pill (3.2 × 0.9 world units); its middle is left empty for the localized label.</summary>
    public static Sprite ContinueButton() => ArtKit.Sprite("ContinueButton", 320 + 2 * Pad, 90 + 2 * Pad, Pad + 160, Pad + 45,
        canvas => ArtKit.PillButtonBase(canvas, new SKRect(Pad, Pad, Pad + 320, Pad + 90), Palette.Leaf));

    /// <summary>Width in world units the Continue label may take without touching the pill's round ends.</summary>
    public const float ContinueLabelWidth = 2.5f;

    private static Sprite Round(string name, SKColor colour, Action<SKCanvas, float, float, SKColor> icon)
    {
        const float size = 2 * (ButtonRadius + Pad), c = ButtonRadius + Pad;
        return ArtKit.Sprite(name, size, size, c, c, canvas =>
        {
            ArtKit.RoundButtonBase(canvas, c, c, ButtonRadius, colour);
            icon(canvas, c, c, Palette.Tone(colour, -0.2f));
        });
    }
}
