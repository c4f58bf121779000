using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Engine.Rendering;
using Chatterpup.Frame;

namespace Chatterpup.Settings;

/// <summary>The header the contact and how-to screens share: a back button (top left) with its caption, and the title.</summary>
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
}
