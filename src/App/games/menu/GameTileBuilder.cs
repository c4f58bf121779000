using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Art.Ui;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Menu.Pictures;
using Chatterpup.Kit;

namespace Chatterpup.Games.Menu;

/// <summary>
/// A game's tile in the list: the game's picture on the left; its name on the right, over two lines when it
/// is long, with the best score on a trophy chip under it. The whole tile is the button.
/// </summary>
internal static class GameTileBuilder
{
    public const float Width = 4.7f, Height = 1.72f;

    // Drawing orders on the front layer: above the list's card, below the covers over its edges.
    public const int TileOrder = 2, PictureOrder = 3, ChipOrder = 4, BadgeOrder = 5, TextOrder = 8;

    private const float TextX = 1.0f, TextWidth = 2.25f, NameSize = 0.3f;
    private static readonly Vector2 PictureAt = new(-1.23f, 0);
    private static readonly Vector2 ChipAt = new(TextX, -0.47f);
    private static readonly Vector2 ChipSize = new(1.45f, 0.44f);
    private static readonly Vector3 NameWithBest = new(TextX, 0.2f, 0), NameAlone = new(TextX, 0, 0);

    public static GameObject Build(World world, GameObject list, TileLook look, float y, MainSceneLabels labels)
    {
        var tile = SpriteObjects.Create(world, list, look.Game.Button, MenuArt.Tile(look.Game.Button + "Tile", Width, Height, look.Colour),
            new Vector2(0, y), TileOrder, SortingLayers.Front);
        Buttons.Make(tile, new Vector2(Width, Height));
        tile.AddComponent<ClipPlayer>().AddClip(ButtonClips.Press);
        SpriteObjects.Create(world, tile, "Picture", TilePicture.Sprite(look.Game.Button + "Picture", look.Picture), PictureAt, PictureOrder, SortingLayers.Front);

        var name = InList(Labels.Create(world, tile, "Name", new Vector2(TextX, 0), NameSize, Labels.OnButton, TextWidth));
        name.OutlineColor = Labels.Ink;
        name.GameObject.AddComponent<TwoLineCaption>().Label = name;
        labels.Add(look.NameSlot, name);

        var (chip, number) = BestChip(world, tile);
        var best = tile.AddComponent<TileBestScore>();
        (best.Key, best.Chip, best.Number) = (look.BestKey, chip, number);
        (best.NameLabel, best.NameWithBest, best.NameAlone) = (name.Transform, NameWithBest, NameAlone);
        return tile;
    }

    /// <summary>A cream chip with a trophy and the best score; hidden until there is one.</summary>
    private static (GameObject Chip, TextLabel Number) BestChip(World world, GameObject tile)
    {
        var chip = SpriteObjects.Create(world, tile, "Best", PanelArt.Tag("BestChip", ChipSize.X, ChipSize.Y, Palette.Panel.WithAlpha(0xF0)),
            ChipAt, ChipOrder, SortingLayers.Front);
        var trophy = SpriteObjects.Create(world, chip, "Trophy", ScreenArt.Badge("BestTrophy", Palette.Sunflower, SettingsIcons.Trophy, 24),
            new Vector2(-ChipSize.X / 2 + 0.24f, 0), BadgeOrder, SortingLayers.Front);
        trophy.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
        var number = InList(Labels.Create(world, chip, "Number", new Vector2(0.15f, 0), 0.27f, Labels.Ink, ChipSize.X - 0.6f));
        chip.SetActive(false);
        return (chip, number);
    }

    /// <summary>Labels of the list draw with it, under the covers, not on the text layer above everything.</summary>
    public static TextLabel InList(TextLabel label)
    {
        label.SortingLayerName = SortingLayers.Front;
        label.SortingOrder = TextOrder;
        return label;
    }
}
