using System.Numerics;
using Chatterpup.Art.Ui;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;

namespace Chatterpup.Frame;

/// <summary>
/// Lays out the main screen's buttons on the "ispred" sorting layer in a 5.625 × 10 view centred on the
/// parent's origin: the five actions in a row along the bottom, and along the top games, dress-up, the
/// chest and the settings cog with its drop-down menu. The top row's middle slots are the wider ones, for
/// the captions that run longest (the wardrobe and the bonus video).
/// </summary>
public static class MainScreenUiBuilder
{
    public const float TopRowY = 4.38f;
    public const float ActionRowY = -4.26f;
    public const float ActionSpacing = 1.1f;

    /// <summary>The x of the top row's outer buttons (games, cog) and of its middle ones (dress-up, chest), either side of the middle.</summary>
    public const float TopOuterX = 2.15f, TopMiddleX = 0.76f;

    private const int PanelOrder = 0, ButtonOrder = 2;

    public static MainScreenUi Build(World world, GameObject? parent)
    {
        var root = SpriteObjects.Group(world, parent, "MainScreenButtons", Vector2.Zero);
        var actions = new[]
        {
            (FrameNames.MilkButton, UiSprites.MilkButton()),
            (FrameNames.TrumpetButton, UiSprites.TrumpetButton()),
            (FrameNames.ScratchButton, UiSprites.ScratchButton()),
            (FrameNames.ApplauseButton, UiSprites.ApplauseButton()),
            (FrameNames.WinkButton, UiSprites.WinkButton()),
        }.Select((a, i) => Button(world, root, a.Item1, a.Item2, new Vector2((i - 2) * ActionSpacing, ActionRowY))).ToList();
        var miniGames = Button(world, root, FrameNames.GamesButton, UiSprites.MiniGamesButton(), new Vector2(-TopOuterX, TopRowY));
        var dressUp = Button(world, root, FrameNames.WardrobeButton, UiSprites.DressUpButton(), new Vector2(-TopMiddleX, TopRowY));
        var chest = Button(world, root, FrameNames.VideoChestButton, UiSprites.Chest(), new Vector2(TopMiddleX, TopRowY));
        chest.SetActive(false);
        var dropMenu = SpriteObjects.Create(world, root, "DropMenu", UiSprites.DropMenuPanel(), new Vector2(TopOuterX, TopRowY), PanelOrder, SortingLayers.Front);
        var settings = Button(world, dropMenu, FrameNames.SettingsButton, UiSprites.SettingsButton(), UiSprites.DropMenuSlots[0]);
        var moreGames = Button(world, dropMenu, FrameNames.MoreGamesButton, UiSprites.MoreGamesButton(), UiSprites.DropMenuSlots[1]);
        var cog = Button(world, root, FrameNames.MenuToggle, UiSprites.SettingsCog(), new Vector2(TopOuterX, TopRowY));
        return new MainScreenUi(root, actions, miniGames, dressUp, cog, dropMenu, settings, moreGames, chest);
    }

    /// <summary>A button object showing <paramref name="sprite"/> on the "ispred" layer.</summary>
    public static GameObject Button(World world, GameObject parent, string name, Sprite sprite, Vector2 localPosition)
        => SpriteObjects.Create(world, parent, name, sprite, localPosition, ButtonOrder, SortingLayers.Front);
}
