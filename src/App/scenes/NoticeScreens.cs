using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Frame;

namespace Chatterpup.Scenes;

/// <summary>
/// The games menu (5), the rating prompt (6) and the no-sound notice (7). The menu and the prompt are
/// stand-ins until their own screens arrive; the notice is the real one.
/// </summary>
public static class NoticeScreens
{
    private static readonly (string Button, int Slot)[] Games =
    {
        ("JumpIgra", 51), ("FlappyIgra", 55), ("FoodIgra", 52), ("WatchIgra", 53),
        ("SpikesIgra", 49), ("MasterMindIgra", 58), ("XOIgra", 54),
    };

    public static GameObject MiniGames(World world, MainSceneLabels labels, Camera camera)
    {
        var p = InfoScreens.Panel(world, "MiniGamesScreen", labels, Palette.Leaf);
        p.Title(48, InfoScreens.TitleY, InfoScreens.TitleWidth);
        p.Close("MiniDuugmmeClose", InfoScreens.ClosePosition, 35);
        var list = world.CreateObject("HolderSlider", p.Root);
        var colours = new[] { Palette.Tangerine, Palette.SkyBlue, Palette.Coral, Palette.Teal, Palette.Grape, Palette.Rose, Palette.Leaf };
        for (var i = 0; i < Games.Length; i++)
            p.Pill(Games[i].Button, Games[i].Slot, new Vector2(0, 2.3f - i * 0.92f), new Vector2(3.8f, 0.72f), colours[i], list);
        return InfoScreens.Finish(p, camera, KontrolaSve.MainScreen, ("MiniDuugmmeClose", KontrolaSve.MainScreen));
    }

    /// <summary>
    /// The rating prompt's two steps with their buttons, under <see cref="PumpEkran"/> until the prompt's own
    /// screens arrive: for now a tap anywhere dismisses it, so it never traps the user.
    /// </summary>
    public static GameObject Rating(World world, MainSceneLabels labels)
    {
        var p = new PanelBuilder(world, world.CreateObject("RatingScreen"), labels);
        p.Backdrop(Palette.Tone(Palette.Rose, 0.75f), Palette.Tone(Palette.Rose, 0.45f));
        p.Card(new Vector2(0, 0.3f), new Vector2(4.9f, 4.2f));
        var first = world.CreateObject("EkranRate1", p.Root);
        p.Text(59, new Vector2(0, 1.4f), 0.34f, parent: first);
        p.Round("DugmeSad", PanelArt.Face("SadFace", -1, Palette.SkyBlue), new Vector2(-1.4f, -0.1f), first);
        p.Round("DugmeNormal", PanelArt.Face("SoSoFace", 0, Palette.Tangerine), new Vector2(0, -0.1f), first);
        p.Round("DugmeHappy", PanelArt.Face("HappyFace", 1, Palette.Leaf), new Vector2(1.4f, -0.1f), first);
        var second = world.CreateObject("EkranRate2", p.Root);
        p.Text(50, new Vector2(0, 1.4f), 0.3f, parent: second);
        p.Pill("YesDugme", 23, new Vector2(0, 0.2f), new Vector2(3.2f, 0.7f), Palette.Leaf, second);
        p.Pill("NoDugme", 62, new Vector2(0, -0.7f), new Vector2(3.2f, 0.7f), Palette.Coral, second);
        second.SetActive(false);
        p.Root.AddComponent<PumpEkran>();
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
