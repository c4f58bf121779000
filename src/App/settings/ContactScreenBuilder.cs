/*
 * Lays out the contact screen through one ScreenLayout, which collects the drawings, labels and
 * buttons that Result hands back as a BuiltScreen. Build goes from the backdrop and card to the
 * header, face, greeting and buttons, and mirrors last, once everything is placed. The button
 * names tie the layout to ContactEkran on the root, whose Click picks the action by comparing
 * them.
 */
using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using Chatterpup.Kit.Dog;
using SkiaSharp;

namespace Chatterpup.Settings;

/// <summary>
/// Builds the contact screen (screen 2) in a 5.625 × 10 view centred on the parent's origin: the back button
/// and title, the dog's face over a greeting, and five page buttons. <see cref="ContactEkran"/> sits on the root.
/// In a right-to-left language the screen mirrors.
/// </summary>
public static class ContactScreenBuilder
{
    public const float ButtonWidth = 4.3f, ButtonHeight = 0.7f;

    private static readonly SKColor Top = new(0xFF, 0xDF, 0xC4), Bottom = new(0xFF, 0xF2, 0xE2);

    public static BuiltScreen Build(World world, GameObject? parent, Camera? hudCamera)
    {
        var ui = new ScreenLayout(world, parent, SettingsNames.ContactScreen);
        ui.Root.AddComponent<ContactEkran>().HudCamera = hudCamera;

        ui.Drawing("Backdrop", ScreenArt.Backdrop("ContactBackdrop", Top, Bottom), Vector2.Zero, ScreenLayout.BackdropOrder);
        ui.Drawing("Card", ScreenArt.Card("ContactCard", 5.1f, 8.0f, Palette.Panel), new Vector2(0, -0.45f));
        InfoScreenParts.Header(ui, titleSlot: LabelSlots.ContactTitle, backSlot: LabelSlots.ContactBack);

        var face = DogHeadBuilder.BuildAlone(world, ui.Root, new Vector2(0, 1.6f), SortingLayers.Front, 2);
        face.Head.LocalScale = new Vector3(0.52f, 0.52f, 1);
        // Anchored at its top, so wrapped lines grow down from y 0.95; the first button's top edge
        // is at -0.45 + 0.35 = -0.10, which leaves 1.05 units for a long translation.
        ui.Label("Greeting", ui.Root, new Vector2(0, 0.95f), ScreenLayout.TextSize, ScreenLayout.Ink, 4.5f, Font.Normal,
            slot: LabelSlots.ContactGreeting, anchor: TextAnchor.UpperCenter).Wrap = true;

        // Centres step down by 0.82, leaving 0.12 between buttons 0.7 high; the last ends at
        // -4.08, above the card's lower edge at -4.45.
        Pill(ui, SettingsNames.FacebookButton, LabelSlots.ContactLike, -0.45f, Palette.SkyBlue, PageIcons.ThumbUp);
        Pill(ui, SettingsNames.TwitterButton, LabelSlots.ContactFollow, -1.27f, Palette.Teal, PageIcons.PersonPlus);
        Pill(ui, SettingsNames.ShareButton, LabelSlots.ContactShare, -2.09f, Palette.Leaf, PageIcons.Share);
        Pill(ui, SettingsNames.RateButton, LabelSlots.ContactRate, -2.91f, Palette.Tangerine, PageIcons.Star);
        // Captioned as privacy despite its name: ContactEkran opens the privacy policy for it
        // instead of calling the bridge.
        Pill(ui, SettingsNames.MailButton, LabelSlots.ContactPrivacy, -3.73f, Palette.Grape, PageIcons.Shield);
        ui.MirrorForRightToLeft();
        return ui.Result();
    }

    private static void Pill(ScreenLayout ui, string name, int slot, float y, SKColor colour, ScreenArt.Icon icon)
        => InfoScreenParts.Pill(ui, name, slot, new Vector2(0, y), new Vector2(ButtonWidth, ButtonHeight), colour, icon);
}
