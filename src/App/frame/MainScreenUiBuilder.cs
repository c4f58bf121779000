using System.Numerics;
using Chatterpup.Art.Ui;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;

namespace Chatterpup.Frame;

/// <summary>
/// Lays out the main screen's buttons on the "ispred" sorting layer in a 5.625 × 10 view centred on the
/// parent's origin: the five actions in a row along the bottom, games and dress-up top left, the chest
/// and the settings cog with its drop-down menu top right.
/// </summary>
public static class MainScreenUiBuilder
{
    public const float TopRowY = 4.3f;
    public const float ActionRowY = -4.3f;
    public const float ActionSpacing = 1.08f;

    private const int PanelOrder = 0, ButtonOrder = 2;

    public static MainScreenUi Build(World world, GameObject? parent)
    {
        var root = SpriteObjects.Group(world, parent, "MainScreenButtons", Vector2.Zero);
        var actions = new[]
        {
            ("DugmeMleko", UiSprites.MilkButton()),
            ("DugmeTruba", UiSprites.TrumpetButton()),
            ("DugmeGrebe", UiSprites.ScratchButton()),
            ("DugmeAplauz", UiSprites.ApplauseButton()),
            ("DugmeNamig", UiSprites.WinkButton()),
        }.Select((a, i) => Button(world, root, a.Item1, a.Item2, new Vector2((i - 2) * ActionSpacing, ActionRowY))).ToList();
        var miniGames = Button(world, root, "DugmeMiniGames", UiSprites.MiniGamesButton(), new Vector2(-2.2f, TopRowY));
        var dressUp = Button(world, root, "DugmeDressUp", UiSprites.DressUpButton(), new Vector2(-1.15f, TopRowY));
        var chest = Button(world, root, "KovcegDuggme", UiSprites.Chest(), new Vector2(1.1f, TopRowY));
        chest.SetActive(false);
        var dropMenu = SpriteObjects.Create(world, root, "DropMenu", UiSprites.DropMenuPanel(), new Vector2(2.2f, TopRowY), PanelOrder, SortingLayers.Front);
        var settings = Button(world, dropMenu, "SettingsDugme", UiSprites.SettingsButton(), UiSprites.DropMenuSlots[0]);
        var moreGames = Button(world, dropMenu, "MoreGamesDugme", UiSprites.MoreGamesButton(), UiSprites.DropMenuSlots[1]);
        var cog = Button(world, root, "settingsBtn", UiSprites.SettingsCog(), new Vector2(2.2f, TopRowY));
        return new MainScreenUi(root, actions, miniGames, dressUp, cog, dropMenu, settings, moreGames, chest);
    }

    /// <summary>A button object showing <paramref name="sprite"/> on the "ispred" layer.</summary>
    public static GameObject Button(World world, GameObject parent, string name, Sprite sprite, Vector2 localPosition)
        => SpriteObjects.Create(world, parent, name, sprite, localPosition, ButtonOrder, SortingLayers.Front);
}
