using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Frame;
using SkiaSharp;

namespace Chatterpup.Settings;

/// <summary>
/// Parts the settings screens share: the contact and how-to screens' header (a back button top left with its
/// caption, and the title), and the captioned pill buttons.
/// </summary>
internal static class InfoScreenParts
{
    public const float HeaderY = 4.38f;

    /// <summary>The caption under a close or back button.</summary>
    public const float CloseCaptionSize = 0.2f;

    public static void Header(ScreenLayout ui, int titleSlot, int backSlot, string layer = SortingLayers.Front, int textOrder = 0)
    {
        ui.Label("Title", ui.Root, new Vector2(0.35f, HeaderY), ScreenLayout.TitleSize, ScreenLayout.Ink, 3.7f, slot: titleSlot,
            layer: SortingLayers.TextMenu, order: textOrder);
        var back = ui.Turn(ui.Button(FrameNames.CloseButton, ScreenArt.Round("BackButton", Palette.Coral, PageIcons.Back), new Vector2(-2.2f, HeaderY),
            new Vector2(0.8f, 0.8f), layer: layer));
        ui.Label("BackCaption", back, new Vector2(0, -0.57f), CloseCaptionSize, ScreenLayout.SoftInk, 1.1f, slot: backSlot,
            layer: SortingLayers.TextMenu, order: textOrder);
    }

    /// <summary>
    /// A pill button of <paramref name="size"/> with its caption beside the icon (the icon turned for a
    /// right-to-left language), or across the whole pill but its round ends where it has none.
    /// </summary>
    public static GameObject Pill(ScreenLayout ui, string name, int slot, Vector2 at, Vector2 size, SKColor colour, ScreenArt.Icon? icon,
        float captionSize = ScreenLayout.CaptionSize, GameObject? parent = null)
    {
        var button = ui.Button(name, ScreenArt.Pill(name, size.X, size.Y, colour, icon), at, size, parent);
        if (icon != null) ui.Turn(button);
        float shift = icon == null ? 0f : 0.3f, width = icon == null ? size.X - size.Y : size.X - 2 * size.Y;
        ui.Label("Caption", button, new Vector2(shift, 0), captionSize, ScreenLayout.OnButton, width, slot: slot);
        return button;
    }
}
