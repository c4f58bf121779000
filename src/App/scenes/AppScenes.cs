/*
 * Fills the world's scene list, pairing each index in SceneList with a name and the method that
 * builds that scene. The builders are passed as delegates, so this code only hands them over and
 * creates no scene objects itself. Games go through one helper that takes the name from the same
 * index, which keeps index and name in step.
 */
using Chatterpup.Art;
using Chatterpup.Engine.Core;
using Chatterpup.Frame;
using Chatterpup.Games.Arcade.Flappy;
using Chatterpup.Games.Arcade.Food;
using Chatterpup.Games.Arcade.Spikes;
using Chatterpup.Games.Arcade.WatchOut;
using Chatterpup.Games.Jump.Building;
using Chatterpup.Games.Puzzles.Mastermind.Scene;
using Chatterpup.Games.Puzzles.TicTacToe.Scene;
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
        Game(world, SceneList.FoodDrop, FoodDropScene.Build);
        Game(world, SceneList.WatchOut, WatchOutScene.Build);
        Game(world, SceneList.Spikes, SpikesScene.Build);
        Game(world, SceneList.Jump, JumpScene.Build);
        Game(world, SceneList.Mastermind, MastermindScene.Build);
        Game(world, SceneList.TicTacToe, TicTacToeScene.Build);
        Game(world, SceneList.Flappy, FlappyScene.Build);
    }

    /// <summary>
    /// The index must have an entry in SceneList.Names, or the lookup throws; TicTacToe, 8,
    /// registers as "IksOks".
    /// </summary>
    private static void Game(World world, int index, Action<World> build)
        => world.Scenes.Register(index, SceneList.Names[index], build);
}
