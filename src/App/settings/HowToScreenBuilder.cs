using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using Chatterpup.Locale;
using SkiaSharp;

namespace Chatterpup.Settings;

/// <summary>
/// Builds the how-to screen (screen 3) in a 5.625 × 10 view centred on the parent's origin: back button and
/// title, a dialog window whose content (two paragraphs and the desktop's keys) scrolls by dragging, and a
/// row of page buttons. The content draws on the front layer; the card around the window (backdrop
/// included) draws over it on the text layer, so what scrolls out of the window is hidden. In a
/// right-to-left language the screen mirrors: paragraphs flush right, the key list and the buttons reversed.
/// </summary>
public static class HowToScreenBuilder
{
    /// <summary>The scrolling window, in world units around the view's centre.</summary>
    public static readonly Rect Window = new(-2.35f, -2.62f, 4.7f, 5.92f);

    public const float RowStep = 0.66f;

    /// <summary>Between the page buttons' centres; their captions take a second line where one is too narrow.</summary>
    private const float PageButtonStep = 1.0f;
    private const int FrameOrder = 0, FixedOrder = 4, TextOrder = 6, ContentOrder = 2, ContentTextOrder = 8;
    private const float TextLeft = -1.45f, TextWidth = 3.65f, BadgeRadius = 0.38f;

    private static readonly SKColor Top = new(0xE2, 0xDA, 0xFA), Bottom = new(0xF3, 0xEF, 0xFF);
    private static readonly Rect Card = new(-2.55f, -4.55f, 5.1f, 8.1f);

    public static BuiltScreen Build(World world, GameObject? parent, Camera? hudCamera)
    {
        var ui = new ScreenLayout(world, parent, SettingsNames.HowToScreen);
        var screen = ui.Root.AddComponent<HowToEkran>();
        screen.HudCamera = hudCamera;

        var centre = new Vector2(Window.X + Window.Width / 2, Window.Y + Window.Height / 2);
        // The window's own background is the dialog a drag scrolls.
        ui.Button(SettingsNames.HowToDialog, ScrollFrameArt.WindowFill("HowToWindow", Window), centre, new Vector2(Window.Width - 0.02f, Window.Height - 0.02f),
            order: ScreenLayout.BackdropOrder);
        ui.Drawing("Frame", ScrollFrameArt.Frame("HowToFrame", Top, Bottom, Card, Window), Vector2.Zero, FrameOrder, layer: SortingLayers.TextMenu);
        InfoScreenParts.Header(ui, titleSlot: LabelSlots.HowToTitle, backSlot: LabelSlots.HowToBack, SortingLayers.TextMenu, TextOrder);

        var content = ui.Group("HolderSlider", new Vector2(0, Window.YMax));
        screen.HolderSlider = content.Transform;
        screen.granicaDole = Window.YMax;
        var flow = content.AddComponent<HowToFlow>();
        (flow.Screen, flow.WindowHeight) = (screen, Window.Height);
        AddContent(ui, content, flow);

        AddPageButtons(ui);
        ui.MirrorForRightToLeft();
        return ui.Result();
    }

    /// <summary>The two paragraphs and the key list, each block laid out downwards from its top; the flow stacks them.</summary>
    private static void AddContent(ScreenLayout ui, GameObject content, HowToFlow flow)
    {
        flow.Paragraphs.Add(Paragraph(ui, content, "Talk", LabelSlots.HowToTalk, Palette.Rose, SettingsIcons.Bubble));
        flow.Paragraphs.Add(Paragraph(ui, content, "Touch", LabelSlots.HowToTouch, Palette.Tangerine, SettingsIcons.Paw));

        var keys = ui.Group("Keys", Vector2.Zero, content);
        ui.Drawing("KeysBadge", ScreenArt.Badge("KeysBadge", Palette.Tone(Palette.Grape, 0.1f), KeyArt.Keyboard, 30), new Vector2(0, -BadgeRadius),
            ContentOrder, keys);
        var names = new List<TextElement>();
        for (int i = 0; i < HowToKeys.Rows.Count; i++) names.Add(KeyRow(ui, keys, HowToKeys.Rows[i], -BadgeRadius - 0.75f - i * RowStep));
        content.AddComponent<uniqueLocalization>().Texts = names;
        flow.Keys = keys.Transform;
        flow.KeysHeight = BadgeRadius + 0.75f + (HowToKeys.Rows.Count - 1) * RowStep + 0.55f;
    }

    private static (Transform, TextLabel, float) Paragraph(ScreenLayout ui, GameObject content, string name, int slot, SKColor colour, ScreenArt.Icon icon)
    {
        var block = ui.Group(name, Vector2.Zero, content);
        ui.Drawing($"{name}Badge", ScreenArt.Badge($"{name}Badge", colour, icon, 28), new Vector2(-1.9f, -BadgeRadius), ContentOrder, block);
        var text = ui.Label($"{name}Text", block, new Vector2(TextLeft, 0), 0.205f, ScreenLayout.Ink, TextWidth, Font.Normal, slot,
            anchor: TextAnchor.UpperLeft, layer: SortingLayers.Front, order: ContentTextOrder);
        text.Wrap = true;
        return (block.Transform, text, 2 * BadgeRadius);
    }

    private static TextElement KeyRow(ScreenLayout ui, GameObject content, HowToKeys.Row row, float y)
    {
        var cap = ui.Drawing($"Key{row.Key}", KeyArt.Cap($"Key{row.Key}", row.CapWidth), new Vector2(-1.6f, y), ContentOrder, content);
        ui.Label("Letter", cap, Vector2.Zero, 0.26f, ScreenLayout.Ink, row.CapWidth - 0.1f, text: row.Key,
            layer: SortingLayers.Front, order: ContentTextOrder);
        var picture = ui.Drawing("Picture", row.Picture(), new Vector2(-0.62f, y), ContentOrder, content);
        picture.Transform.LocalScale = new Vector3(0.62f, 0.62f, 1);
        var label = ui.Label("Name", content, new Vector2(-0.15f, y), 0.25f, ScreenLayout.Ink, 2.4f, Font.Normal,
            anchor: TextAnchor.MiddleLeft, layer: SortingLayers.Front, order: ContentTextOrder);
        return new TextElement { description = $"key {row.Key}", textTransform = label, xmlIndex = row.Entry };
    }

    private static void AddPageButtons(ScreenLayout ui)
    {
        var buttons = new (string Name, int Slot, SKColor Colour, ScreenArt.Icon Icon)[]
        {
            (SettingsNames.FacebookButton, LabelSlots.HowToLike, Palette.SkyBlue, PageIcons.ThumbUp),
            (SettingsNames.TwitterButton, LabelSlots.HowToFollow, Palette.Teal, PageIcons.PersonPlus),
            (SettingsNames.ShareButton, LabelSlots.HowToShare, Palette.Leaf, PageIcons.Share),
            (SettingsNames.RateButton, LabelSlots.HowToRate, Palette.Tangerine, PageIcons.Star),
            (SettingsNames.MailButton, LabelSlots.HowToMail, Palette.Grape, PageIcons.Envelope),
        };
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, slot, colour, icon) = buttons[i];
            var button = ui.Button(name, ScreenArt.Round(name, colour, icon), new Vector2((i - 2) * PageButtonStep, -3.3f), new Vector2(0.8f, 0.8f),
                layer: SortingLayers.TextMenu, order: FixedOrder);
            ui.Label("Caption", button, new Vector2(0, -0.47f), 0.2f, ScreenLayout.Ink, PageButtonStep - 0.04f, slot: slot,
                anchor: TextAnchor.UpperCenter, layer: SortingLayers.TextMenu, order: TextOrder).Wrap = true;
        }
    }
}
