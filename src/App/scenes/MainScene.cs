using Chatterpup.DressUp;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Frame;
using Chatterpup.Games.Menu;
using Chatterpup.Kit;
using Chatterpup.Locale;
using Chatterpup.Settings;

namespace Chatterpup.Scenes;

/// <summary>
/// Scene 2 "glavna": the camera, the eight screens under their switcher, the scene's localizer with every
/// localized label, the developer language key and the sound bank. Only the main screen starts shown; the switcher
/// decides on its first frame which screen opens.
/// </summary>
public static class MainScene
{
    public static void Build(World world)
    {
        var camera = SceneCamera.Create(world, Color.FromHex("#CFECE3"));
        var labels = new MainSceneLabels();
        var screens = new List<GameObject?>
        {
            MainScreenBuilder.Build(world, labels, camera),
            Take(labels, SettingsScreenBuilder.Build(world, null, camera)),
            Take(labels, ContactScreenBuilder.Build(world, null, camera)),
            Take(labels, HowToScreenBuilder.Build(world, null, camera)),
            world.CreateObject("NoScreen"),
            MiniGamesScreenBuilder.Build(world, labels, camera),
            Take(labels, RatingScreenBuilder.Build(world, null, camera)),
            NoticeScreens.NoSound(world, labels, camera),
        };
        for (var i = 1; i < screens.Count; i++) screens[i]!.SetActive(false);

        var control = world.CreateObject(FrameNames.Switcher);
        control.AddComponent<KontrolaSve>().Ekrani = screens;
        control.AddComponent<kontrolaEkrana>();
        var parser = AddLocalizer(world, labels);
        var settings = screens[1]!.GetComponent<SettingsMenu>()!;
        settings.JezikSkripta = parser;
        settings.Odelo = WardrobeMaterials.Of(world).Odelo;
        SoundBankBuilder.Build(world);
    }

    /// <summary>A screen built on its own: its labels join the scene's slots, its root joins the switcher.</summary>
    private static GameObject Take(MainSceneLabels labels, BuiltScreen screen)
    {
        foreach (var (slot, label) in screen.Labels) labels.Add(slot, label);
        return screen.Root;
    }

    private static XMLParser AddLocalizer(World world, MainSceneLabels labels)
    {
        var obj = world.CreateObject("Lokalizacija");
        var parser = obj.AddComponent<XMLParser>();
        parser.Normalan = Font.Bold;
        parser.thaiFont = Font.ThaiBold;
        parser.Tekstovi = labels.Tekstovi();
        parser.EngleskiNovi = labels.EngleskiNovi;
        parser.OstaliNovi = labels.OstaliNovi;
        // A stored language without tables then still shows English rather than blank captions.
        parser.FillSceneTexts(Languages.English);
        obj.AddComponent<PromenaJezika>().JezikSkripta = parser;
        return parser;
    }
}
