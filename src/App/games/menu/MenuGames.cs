/*
 * Ties each menu button to the texts and the scene its game starts with. The menu passes a tapped
 * button's name to ByButton: a match is announced to the bridge and its scene loaded, while null
 * lets the menu try the other apps' buttons.
 */
using Chatterpup.Platform;

namespace Chatterpup.Games.Menu;

/// <summary>The seven games of the menu, in the order their tiles are listed.</summary>
public static class MenuGames
{
    public static readonly MenuGame Jump = new(MenuNames.JumpGame, "Jumping", "PocetakIgrice:6dogJump", SceneList.Jump);
    public static readonly MenuGame Flappy = new(MenuNames.FlappyGame, "Flappy", "PocetakIgrice:2flappyDog", SceneList.Flappy);
    public static readonly MenuGame Food = new(MenuNames.FoodGame, "Food", "PocetakIgrice:3foodDrop", SceneList.FoodDrop);
    public static readonly MenuGame WatchOut = new(MenuNames.WatchOutGame, "WatchOut", "PocetakIgrice:4watchOut", SceneList.WatchOut);
    public static readonly MenuGame Spikes = new(MenuNames.SpikesGame, "Spikes", "PocetakIgrice:5DogSpikes", SceneList.Spikes);
    public static readonly MenuGame Mastermind = new(MenuNames.MastermindGame, "Master", "PocetakIgrice:7Mastermind", SceneList.Mastermind);
    public static readonly MenuGame TicTacToe = new(MenuNames.TicTacToeGame, "TicTac", "PocetakIgrice:8IksOks", SceneList.TicTacToe);

    /// <summary>
    /// Stays below the seven fields, since static initializers run in textual order: placed above
    /// them, the array would hold nulls and ByButton would fail on g.Button.
    /// </summary>
    public static IReadOnlyList<MenuGame> All { get; } = new[] { Jump, Flappy, Food, WatchOut, Spikes, Mastermind, TicTacToe };

    /// <summary>The game whose button is named <paramref name="button"/>, or null.</summary>
    public static MenuGame? ByButton(string button) => All.FirstOrDefault(g => g.Button == button);
}
