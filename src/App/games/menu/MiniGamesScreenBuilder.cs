using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Art.Ui;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Menu.Pictures;
using Chatterpup.Games.Shared;
using Chatterpup.Kit;
using Chatterpup.Platform;
using SkiaSharp;

namespace Chatterpup.Games.Menu;

/// <summary>
/// Screen 5, the games menu, in a 5.625 × 10 view centred on the origin: the title and close button over a
/// card whose window shows the scrolling list of game tiles (and the maker's other apps, when the host
/// names any). Over the window's top and bottom edges lie the covers "BlokMain" and "Blok", cut from the
/// very backdrop and card they cover, so tiles slide out of sight under them and a touch there does not
/// scroll. The list's lower limit follows from its length; its upper limit is the menu's fixed one.
/// </summary>
public static class MiniGamesScreenBuilder
{
    private const float WindowTop = 3.38f, WindowBottom = -4.73f, WindowPad = 0.14f, TileGap = 0.16f, SectionGap = 0.3f;
    private const float HeaderY = 4.38f;
    private const int CoverOrder = 10, HeaderOrder = 12;

    /// <summary>How far the covers' and the close button's colliders reach towards the camera: further than the list's, so the hit test meets them first.</summary>
    private const float CoverDepth = 2f, CloseDepth = 3f;

    private static readonly SKColor Top = new(0xFF, 0xE6, 0xB3), Bottom = new(0xFB, 0xCF, 0xBC);
    private static readonly Color SoftInk = Color.FromHex("#6B4A33");
    private const float ViewHalfWidth = 2.8125f, ViewHalfHeight = SceneCamera.HalfHeight;
    private static readonly Vector2 CardAt = new(0, -0.675f), CardSize = new(5.1f, 8.35f);

    private static readonly TileLook[] Tiles =
    {
        new(MenuGames.Jump, LabelSlots.JumpGame, Palette.Tangerine, JumpPicture.Draw, HighScore.Jump.Key),
        new(MenuGames.Flappy, LabelSlots.FlappyGame, Palette.SkyBlue, FlappyPicture.Draw, HighScore.Flappy.Key),
        new(MenuGames.Food, LabelSlots.FoodGame, Palette.Coral, FoodPicture.Draw, HighScore.FoodDrop.Key),
        new(MenuGames.WatchOut, LabelSlots.WatchOutGame, Palette.Teal, WatchOutPicture.Draw, HighScore.WatchOut.Key),
        new(MenuGames.Spikes, LabelSlots.SpikesGame, Palette.Grape, SpikesPicture.Draw, HighScore.Spikes.Key),
        new(MenuGames.Mastermind, LabelSlots.MastermindGame, Palette.Rose, CodePicture.Draw, HighScore.Mastermind.Key),
        new(MenuGames.TicTacToe, LabelSlots.TicTacToeGame, Palette.Leaf, TicTacPicture.Draw, ""),
    };

    /// <param name="camera">the menu's camera: its hit tests and finger heights</param>
    public static GameObject Build(World world, MainSceneLabels labels, Camera camera)
    {
        var root = world.CreateObject(MenuNames.Screen);
        var backdrop = ScreenArt.Backdrop("MenuBackdrop", Top, Bottom);
        var card = ScreenArt.Card("MenuCard", CardSize.X, CardSize.Y, Palette.Panel);
        SpriteObjects.Create(world, root, "Backdrop", backdrop, Vector2.Zero, -20, SortingLayers.Front);
        SpriteObjects.Create(world, root, "Card", card, CardAt, 0, SortingLayers.Front);
        var screenArt = new[] { (backdrop, Vector2.Zero), (card, CardAt) };
        Cover(world, root, MenuNames.TopCover, new Rect(-ScreenArt.BackdropWidth / 2, WindowTop, ScreenArt.BackdropWidth, ScreenArt.BackdropHeight / 2 - WindowTop), screenArt);
        Cover(world, root, MenuNames.BottomCover, new Rect(-ScreenArt.BackdropWidth / 2, -ScreenArt.BackdropHeight / 2, ScreenArt.BackdropWidth, WindowBottom + ScreenArt.BackdropHeight / 2), screenArt);
        Header(world, root, labels);

        var menu = root.AddComponent<miniGamesEkran>();
        menu.HudCamera = camera;
        var list = world.CreateObject(MenuNames.ListHolder, root);
        menu.HolderSlider = list.Transform;
        FillList(world, list, labels, menu);
        list.Transform.LocalPosition = new Vector3(0, menu.granicaDole, 0);
        return root;
    }

    /// <summary>Lays the tiles and the other apps down the list and sets how far down it may scroll.</summary>
    private static void FillList(World world, GameObject list, MainSceneLabels labels, miniGamesEkran menu)
    {
        var apps = PromotedAppList.Of(world);
        var tilesHeight = Tiles.Length * GameTileBuilder.Height + (Tiles.Length - 1) * TileGap;
        var appsHeight = OtherAppsBuilder.HeightFor(apps.Count);
        var height = tilesHeight + (appsHeight > 0 ? SectionGap + appsHeight : 0);
        var shown = WindowTop - WindowBottom - 2 * WindowPad;
        // At the upper limit the list's end rests on the window's bottom; at the lower one its start on the top.
        menu.granicaDole = MathF.Min(miniGamesEkran.GranicaGore - (height - shown), miniGamesEkran.GranicaGore);
        var top = WindowTop - WindowPad - menu.granicaDole;
        for (var i = 0; i < Tiles.Length; i++)
            GameTileBuilder.Build(world, list, Tiles[i], top - i * (GameTileBuilder.Height + TileGap) - GameTileBuilder.Height / 2, labels);
        menu.OtherApps = OtherAppsBuilder.Build(world, list, apps, top - tilesHeight - SectionGap);
    }

    private static void Cover(World world, GameObject root, string name, Rect band, IReadOnlyList<(Sprite, Vector2)> screenArt)
    {
        var centre = new Vector2(band.X + band.Width / 2, band.Y + band.Height / 2);
        var cover = SpriteObjects.Create(world, root, name, MenuArt.Slice(name, band, screenArt), centre, CoverOrder, SortingLayers.Front);
        // The drawing runs past the view's edges; the collider covers only the part in view.
        float left = MathF.Max(band.X, -ViewHalfWidth), right = MathF.Min(band.XMax, ViewHalfWidth);
        float bottom = MathF.Max(band.Y, -ViewHalfHeight), top = MathF.Min(band.YMax, ViewHalfHeight);
        var hitArea = new Vector2(right - left, top - bottom);
        Deepen(Buttons.Make(cover, hitArea, new Vector2((left + right) / 2, (bottom + top) / 2) - centre), CoverDepth);
    }

    private static void Deepen(GameObject button, float depth)
    {
        var collider = button.GetComponent<BoxCollider>()!;
        collider.Size = collider.Size with { Z = depth };
    }

    private static void Header(World world, GameObject root, MainSceneLabels labels)
    {
        // The title keeps clear of the close button: a little left of the middle, no wider than the room there.
        labels.Add(LabelSlots.GamesMenuTitle, Labels.Create(world, root, "Title", new Vector2(-0.25f, HeaderY), 0.4f, Labels.Ink, 3.2f));
        var close = SpriteObjects.Create(world, root, MenuNames.CloseButton, UiSprites.CloseButton(), new Vector2(2.2f, HeaderY), HeaderOrder, SortingLayers.Front);
        Deepen(Buttons.Make(close, Buttons.RoundSize), CloseDepth);
        close.AddComponent<ClipPlayer>().AddClip(ButtonClips.Press);
        labels.Add(LabelSlots.GamesMenuBack, Labels.Create(world, close, "Caption", new Vector2(0, -0.57f), 0.2f, SoftInk, 1.1f));
    }
}
