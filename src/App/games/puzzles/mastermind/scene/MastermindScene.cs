/*
 * Puts the whole scene together: camera and backdrop, sounds, then menu, tutorial, game and
 * panels, and last the text loaders. One MastermindTexts table is passed through the builders,
 * which put their labels into it, and is handed to the loaders at the end. The objects returned by
 * earlier builders are the links between the parts, as when the start menu's component receives
 * the tutorial and the board.
 */
using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using Chatterpup.Locale;
using static Chatterpup.Games.Puzzles.Mastermind.Scene.MastermindLayout;

namespace Chatterpup.Games.Puzzles.Mastermind.Scene;

/// <summary>
/// Scene 7, Mastermind: the start menu, the tutorial, the game with its board, and the shared pause and
/// end panels, under a camera sized to the board's own numbers.
/// </summary>
public static class MastermindScene
{
    public static void Build(World world)
    {
        var camera = SceneCamera.Create(world, Color.FromHex("#F6D3E4"));
        camera.OrthographicSize = CameraSize;
        camera.Transform.LocalPosition = new Vector3(CameraCentre, SceneCamera.Z);
        var backdrop = SpriteObjects.Create(world, null, "Backdrop",
            ScreenArt.Backdrop("Backdrop", Palette.Tone(Palette.Rose, 0.72f), Palette.Tone(Palette.Grape, 0.55f)), CameraCentre, 0, SortingLayers.Behind);
        // The backdrop is drawn for the usual screen and has to grow with this camera's larger
        // view.
        backdrop.Transform.LocalScale = new Vector3(ScreenScale, ScreenScale, 1);
        MastermindSounds.Build(world);

        var texts = new MastermindTexts();
        var menu = MenuBuilder.Build(world, texts);
        var tutorial = TutorialBuilder.Build(world, texts, menu);
        var (board, hud) = GameBuilder.Build(world, texts);
        PanelsBuilder.Build(world, camera, board, hud, texts);

        var start = menu.AddComponent<PocetniMastermind>();
        start.Tutorijal = tutorial.GameObject;
        start.Master = board.GameObject;

        var language = world.CreateObject("Texts");
        var main = language.AddComponent<XMLMastermind>();
        var panels = language.AddComponent<XMLMastermind2>();
        foreach (var loader in new LabelLoader[] { main, panels })
        {
            loader.Normalan = Font.Bold;
            loader.thaiFont = Font.ThaiBold;
        }
        var captions = language.AddComponent<uniqueLocalization>();
        captions.StandardFont = Font.Bold;
        captions.thaiFont = Font.ThaiBold;
        // Has to come after every builder: Fill throws an InvalidOperationException if a label
        // slot is still null.
        texts.Fill(main, panels, captions);
    }
}
