using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Ui;
using Chatterpup.Bridge;
using Chatterpup.DressUp;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Frame;
using Chatterpup.Kit;
using Chatterpup.Pet;

namespace Chatterpup.Scenes;

/// <summary>
/// Screen 0: the dog's stage (room, dog, listener), the button handler "1Glavni" and the standard part
/// "2Standardni" with every button, and the wardrobe ("DressUpEkran") that takes the standard part's place
/// and dresses the dog. Buttons carry colliders over their drawn discs and small captions under them,
/// each as wide as its slot in the row: a caption that runs longer takes a second line.
/// </summary>
public static class MainScreenBuilder
{
    public const string ScreenName = "MainScreen";

    private const float CaptionSize = 0.2f;

    /// <summary>From a button's centre to the top of its caption: clear of the disc and its shadow.</summary>
    private const float CaptionTop = 0.47f;

    /// <summary>Caption widths: a slot of the action row, the top row's outer and middle slots.</summary>
    private const float ActionWidth = MainScreenUiBuilder.ActionSpacing - 0.04f, OuterWidth = 1.08f,
        MiddleWidth = 2 * MainScreenUiBuilder.TopMiddleX - 0.1f;
    private static readonly Vector2 ChestSize = new(0.9f, 0.8f);
    private static readonly Vector2 TagSize = new(1.6f, 0.4f);
    private static readonly SkiaSharp.SKColor TagColour = Palette.Outline.WithAlpha(0xB0);
    private const string MenuPanel = "DropMenuPanel";
    private static readonly string[] MenuButtons = { MenuPanel + "/SettingsDugme", MenuPanel + "/MoreGamesDugme" };
    private const string MenuToggleCaption = "settingsBtnCaption";

    public static GameObject Build(World world, MainSceneLabels labels, Camera camera)
    {
        var screen = world.CreateObject(ScreenName);
        var stage = DogStage.Build(world, screen);
        // The handler comes before the wardrobe, so that in the frame where the back key closes the wardrobe
        // the handler still sees it open and does not quit as well.
        var handler = world.CreateObject("1Glavni", screen).AddComponent<GlavniEkran>();
        var standard = world.CreateObject(BridgeNames.StandardPart, screen);
        var ui = MainScreenUiBuilder.Build(world, standard);
        MakeButtons(ui);
        var dropMenu = DropMenu(world, ui, labels);
        AddCaptions(world, ui, labels);
        standard.AddComponent<StandardniEkran>().kovceg = ui.Chest;
        var wardrobe = DressUpScreenBuilder.Build(world, screen, stage.Dog, stage.Room, standard, ui.DressUp, camera);
        AddWardrobeLabels(wardrobe.Labels, labels);

        handler.SkriptaMacka = stage.Controller;
        handler.StandardniEkran = standard;
        handler.DressUpEkran = wardrobe.Root;
        handler.HudCamera = camera;
        handler.DropMenu = dropMenu;
        handler.MiniGamesDugme = ui.MiniGames;
        return screen;
    }

    private static void AddWardrobeLabels(WardrobeLabels wardrobe, MainSceneLabels labels)
    {
        foreach (var (slot, label) in wardrobe.Slots) labels.Add(slot, label);
        labels.EngleskiNovi.AddRange(wardrobe.EngleskiNovi);
        labels.OstaliNovi.AddRange(wardrobe.OstaliNovi);
    }

    private static void MakeButtons(MainScreenUi ui)
    {
        foreach (var button in ui.ActionButtons.Concat(new[] { ui.MiniGames, ui.DressUp, ui.SettingsToggle, ui.Settings, ui.MoreGames }))
            Buttons.Make(button, Buttons.RoundSize);
        Buttons.Make(ui.Chest, ChestSize);
    }

    /// <summary>
    /// The object the menu's clips play on: a group around the art's panel and the cog's caption, so that
    /// the rolled-up panel can still leave the caption showing.
    /// </summary>
    private static GameObject DropMenu(World world, MainScreenUi ui, MainSceneLabels labels)
    {
        var panel = ui.DropMenu;
        var group = SpriteObjects.Group(world, ui.Root, "DropMenu", new Vector2(panel.Transform.LocalPosition.X, panel.Transform.LocalPosition.Y));
        panel.Name = MenuPanel;
        panel.Transform.SetParent(group.Transform, worldPositionStays: false);
        panel.Transform.LocalPosition = Vector3.Zero;
        labels.Add(LabelSlots.Options, Caption(world, group, MenuToggleCaption, new Vector2(0, -CaptionTop), OuterWidth));
        var player = group.AddComponent<ClipPlayer>();
        player.AddClip(ButtonClips.MenuOpen(MenuPanel, MenuButtons, MenuToggleCaption));
        player.AddClip(ButtonClips.MenuClosed(MenuPanel, MenuButtons, MenuToggleCaption));
        return group;
    }

    private static void AddCaptions(World world, MainScreenUi ui, MainSceneLabels labels)
    {
        int[] actionSlots = { LabelSlots.Milk, LabelSlots.Trumpet, LabelSlots.Scratch, LabelSlots.Applause, LabelSlots.Wink };
        // The action row sits at the bottom edge, with no room for a second line.
        for (var i = 0; i < actionSlots.Length; i++) Below(world, ui.ActionButtons[i], actionSlots[i], labels, ActionWidth).Wrap = false;
        Below(world, ui.MiniGames, LabelSlots.Games, labels, OuterWidth);
        Below(world, ui.DressUp, LabelSlots.Wardrobe, labels, MiddleWidth);
        Below(world, ui.Chest, LabelSlots.BonusVideo, labels, MiddleWidth);
        Beside(world, ui.Settings, LabelSlots.Settings, labels);
        Beside(world, ui.MoreGames, LabelSlots.MoreGames, labels);
    }

    private static TextLabel Below(World world, GameObject button, int slot, MainSceneLabels labels, float width)
        => labels.Add(slot, Caption(world, button, $"{button.Name}Caption", new Vector2(0, -CaptionTop), width));

    /// <summary>
    /// The drop-down's buttons sit too close together for captions under them: theirs go to the left, on a
    /// tag that keeps them readable over the window and the pictures.
    /// </summary>
    private static void Beside(World world, GameObject button, int slot, MainSceneLabels labels)
    {
        var centre = new Vector2(-0.55f - TagSize.X / 2, 0);
        SpriteObjects.Create(world, button, $"{button.Name}Tag", PanelArt.Tag("CaptionTag", TagSize.X, TagSize.Y, TagColour), centre, 3, SortingLayers.Front);
        var label = Caption(world, button, $"{button.Name}Caption", centre, TagSize.X - 0.2f);
        label.Anchor = TextAnchor.MiddleCenter;
        label.Wrap = false;
        labels.Add(slot, label);
    }

    /// <summary>White on the ink outline, hanging from <paramref name="position"/>, broken into lines wider than <paramref name="width"/>.</summary>
    private static TextLabel Caption(World world, GameObject parent, string name, Vector2 position, float width)
    {
        var label = Labels.Create(world, parent, name, position, CaptionSize, Labels.OnButton, width);
        label.OutlineColor = Labels.Ink;
        label.Anchor = TextAnchor.UpperCenter;
        label.Wrap = true;
        label.LineSpacing = 1.05f;
        return label;
    }
}
