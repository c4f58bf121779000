using Chatterpup.App.Tests.Art;
using Chatterpup.Engine.Storage;
using Chatterpup.Frame;
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Scenes;

/// <summary>
/// Draws every screen of the frame to PNG with the desktop's own renderer (scene-preview/ next to the tests,
/// with a contact sheet of all of them) for a look, and checks that each one is a drawing rather than an
/// empty or flat frame.
/// </summary>
public sealed class ScenePictureTests
{
    private static readonly (string Name, Action<AppRun> Show)[] Shots =
    {
        ("loader-loading", r => { r.StartLoader(); r.Host.Run(3); }),
        ("loader-continue", r => { r.World.Prefs.SetString(FrameNames.TutorialSeenKey, "aaaa"); r.StartLoader().RunLoader(); }),
        ("main", r => r.StartMain()),
        ("main-menu", r => { r.StartMain(); r.Host.Get("2Standardni").SendMessage("ProverioVideo", "ima"); r.Host.Click("settingsBtn"); r.Host.Run(0.5); }),
        ("main-wardrobe", r => { r.StartMain(); r.Host.Click("DugmeDressUp"); }),
        ("screen1-settings", r => { r.StartMain(); r.Screen("1"); }),
        ("screen2-contact", r => { r.StartMain(); r.Screen("2"); }),
        ("screen3-howto", r => { r.StartMain(); r.Screen("3"); }),
        ("screen5-games", r => { r.StartMain(); r.Screen("5"); }),
        ("screen6-rating", r => { r.StartMain(); r.Screen("6"); }),
        ("screen7-nosound", r => { r.StartMain(); r.Screen("7"); }),
        ("scene1-tutorial", r => { r.World.Scenes.LoadNow(SceneList.Tutorial); r.Host.Run(1.2); }),
        ("scene9-flappy", r => { r.World.Scenes.LoadNow(SceneList.Flappy); r.Host.Frame(); }),
    };

    [Fact]
    public void Every_screen_renders_as_a_drawing()
    {
        using var sheet = new PreviewSheet("scene-preview", columns: 4, Shots.Length);
        for (var i = 0; i < Shots.Length; i++)
        {
            var run = new AppRun(new MemoryPlayerPrefs());
            run.App.PrviPut = false;
            Shots[i].Show(run);
            sheet.Add(i, Shots[i].Name, run.World, leastColours: 200);
        }
        sheet.Save();
    }
}
