using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Ui;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Frame;
using Chatterpup.Frame.Placeholders;
using Chatterpup.Kit;

namespace Chatterpup.Scenes;

/// <summary>
/// The games menu (5) and the no-sound notice (7). The menu is a stand-in until its own screen arrives;
/// the notice is the real one.
/// </summary>
public static class NoticeScreens
{
    // Button and the main-scene label slot of its game's name, in the menu's order.
    private static readonly (string Button, int Slot)[] Games =
    {
        ("JumpIgra", 51), ("FlappyIgra", 55), ("FoodIgra", 52), ("WatchIgra", 53),
        ("SpikesIgra", 49), ("MasterMindIgra", 58), ("XOIgra", 54),
    };

    public static GameObject MiniGames(World world, MainSceneLabels labels, Camera camera)
    {
        var p = InfoScreens.Panel(world, "MiniGamesScreen", labels, Palette.Leaf);
        p.Title(48, InfoScreens.TitleY, InfoScreens.TitleWidth);
        p.Close(GamesMenuPanel.CloseButton, InfoScreens.ClosePosition, 35);
        var list = world.CreateObject("HolderSlider", p.Root);
        var colours = new[] { Palette.Tangerine, Palette.SkyBlue, Palette.Coral, Palette.Teal, Palette.Grape, Palette.Rose, Palette.Leaf };
        for (var i = 0; i < Games.Length; i++)
            p.Pill(Games[i].Button, Games[i].Slot, new Vector2(0, 2.3f - i * 0.92f), new Vector2(3.8f, 0.72f), colours[i], list);
        p.Root.AddComponent<GamesMenuPanel>().HudCamera = camera;
        return p.Root;
    }

    public static GameObject NoSound(World world, MainSceneLabels labels, Camera camera)
    {
        var p = new PanelBuilder(world, world.CreateObject("NoSoundScreen"), labels);
        p.Backdrop(Palette.Tone(Palette.SkyBlue, 0.75f), Palette.Tone(Palette.SkyBlue, 0.45f));
        p.Card(new Vector2(0, 0.2f), new Vector2(4.9f, 5.2f));
        SpriteObjects.Create(world, p.Root, "MutedSpeaker", PanelArt.MutedSpeaker(), new Vector2(0, 1.7f), 1, SortingLayers.Front);
        p.Text(57, new Vector2(0, 0.1f), 0.3f, 4.3f);
        p.Pill(ObjashnjenjeEkran.OkButton, 41, new Vector2(0, -1.55f), new Vector2(3.0f, 0.8f), Palette.Leaf);
        p.Root.AddComponent<ObjashnjenjeEkran>().HUD = camera;
        return p.Root;
    }
}
