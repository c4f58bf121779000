using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit.Dog;
using SkiaSharp;

namespace Chatterpup.Settings;

/// <summary>
/// Builds the contact screen (screen 2) in a 5.625 × 10 view centred on the parent's origin: the back button
/// and title, the dog's face over a greeting, and five page buttons. <see cref="ContactEkran"/> sits on the root.
/// </summary>
public static class ContactScreenBuilder
{
    public const float ButtonWidth = 4.3f, ButtonHeight = 0.7f;

    private static readonly SKColor Top = new(0xFF, 0xDF, 0xC4), Bottom = new(0xFF, 0xF2, 0xE2);

    public static BuiltScreen Build(World world, GameObject? parent, Camera? hudCamera)
    {
        var ui = new ScreenLayout(world, parent, ContactEkran.ObjectName);
        ui.Root.AddComponent<ContactEkran>().HudCamera = hudCamera;

        ui.Drawing("Backdrop", ScreenArt.Backdrop("ContactBackdrop", Top, Bottom), Vector2.Zero, ScreenLayout.BackdropOrder);
        ui.Drawing("Card", ScreenArt.Card("ContactCard", 5.1f, 8.0f, Palette.Panel), new Vector2(0, -0.45f));
        InfoScreenParts.Header(ui, titleSlot: 3, backSlot: 4);

        var face = DogHeadBuilder.BuildAlone(world, ui.Root, new Vector2(0, 1.6f), SortingLayers.Front, 2);
        face.Head.LocalScale = new Vector3(0.52f, 0.52f, 1);
        ui.Label("Greeting", ui.Root, new Vector2(0, 0.95f), ScreenLayout.TextSize, ScreenLayout.Ink, 4.5f, Font.Normal,
            slot: 28, anchor: TextAnchor.UpperCenter);

        Pill(ui, "FacebookDugme", 1, -0.45f, Palette.SkyBlue, PageIcons.ThumbUp);
        Pill(ui, "TwitterDugme", 2, -1.27f, Palette.Teal, PageIcons.PersonPlus);
        Pill(ui, "ShareDugme", 0, -2.09f, Palette.Leaf, PageIcons.Share);
        Pill(ui, "RateDugme", 21, -2.91f, Palette.Tangerine, PageIcons.Star);
        Pill(ui, "MailDugme", 44, -3.73f, Palette.Grape, PageIcons.Shield);
        return ui.Result();
    }

    private static void Pill(ScreenLayout ui, string name, int slot, float y, SKColor colour, ScreenArt.Icon icon)
    {
        var button = ui.Button(name, ScreenArt.Pill(name, ButtonWidth, ButtonHeight, colour, icon), new Vector2(0, y),
            new Vector2(ButtonWidth, ButtonHeight));
        ui.Label("Caption", button, new Vector2(0.3f, 0), ScreenLayout.CaptionSize, ScreenLayout.OnButton, ButtonWidth - 2 * ButtonHeight, slot: slot);
    }
}
