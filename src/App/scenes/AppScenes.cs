using Chatterpup.Art;
using Chatterpup.Engine.Core;
using Chatterpup.Frame;
using Chatterpup.Tutorial;

namespace Chatterpup.Scenes;

/// <summary>The app's scene list: every index with its builder.</summary>
public static class AppScenes
{
    public static void Register(World world)
    {
        var scenes = world.Scenes;
        scenes.Register(SceneList.Loader, SceneList.Names[SceneList.Loader], LoaderScene.Build);
        scenes.Register(SceneList.Tutorial, SceneList.Names[SceneList.Tutorial], TutorialScene.Build);
        scenes.Register(SceneList.Main, SceneList.MainName, MainScene.Build);
        Game(world, SceneList.FoodDrop, 107, Palette.Coral);
        Game(world, SceneList.WatchOut, 108, Palette.Tangerine);
        Game(world, SceneList.Spikes, 109, Palette.Grape);
        scenes.Register(SceneList.Jump, SceneList.Names[SceneList.Jump], Games.Jump.Building.JumpScene.Build);
        Game(world, SceneList.Mastermind, 110, Palette.Rose);
        Game(world, SceneList.TicTacToe, 111, Palette.Teal);
        Game(world, SceneList.Flappy, 106, Palette.Leaf);
    }

    private static void Game(World world, int index, int titleEntry, SkiaSharp.SKColor tone)
        => world.Scenes.Register(index, SceneList.Names[index], PlaceholderScene.Titled(titleEntry, tone));
}
