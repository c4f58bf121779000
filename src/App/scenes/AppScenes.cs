using Chatterpup.Art;
using Chatterpup.Engine.Core;
using Chatterpup.Frame;
using Chatterpup.Games.Shared.StandIn;
using Chatterpup.Platform;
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
        Game(world, SceneList.FoodDrop, PlaceholderScene.StandIn(StandInGames.FoodDrop));
        Game(world, SceneList.WatchOut, PlaceholderScene.StandIn(StandInGames.WatchOut));
        Game(world, SceneList.Spikes, PlaceholderScene.StandIn(StandInGames.Spikes));
        Game(world, SceneList.Jump, PlaceholderScene.StandIn(StandInGames.Jump));
        Game(world, SceneList.Mastermind, PlaceholderScene.StandIn(StandInGames.Mastermind));
        Game(world, SceneList.TicTacToe, PlaceholderScene.Titled(111, Palette.Teal));
        Game(world, SceneList.Flappy, PlaceholderScene.StandIn(StandInGames.Flappy));
    }

    private static void Game(World world, int index, Action<World> build)
        => world.Scenes.Register(index, SceneList.Names[index], build);
}
