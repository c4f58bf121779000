using Chatterpup.Bridge;
using Chatterpup.Platform;
namespace Chatterpup.Frame.Placeholders;

/// <summary>
/// The mini-games menu until its scrolling screen arrives: a game button starts that game the way the menu
/// will (the bridge told which game, the way back set to reopen this menu); the close button and the back key
/// return to the main screen.
/// </summary>
public sealed class GamesMenuPanel : PanelButtons
{

    /// <summary>Button → (text for "UcitajReklame", event for "LogujDogadjaj", scene index).</summary>
    public static readonly IReadOnlyDictionary<string, (string Game, string Event, int Scene)> Games =
        new Dictionary<string, (string, string, int)>
        {
            [FrameNames.JumpGame] = ("Jumping", "PocetakIgrice:6dogJump", SceneList.Jump),
            [FrameNames.FlappyGame] = ("Flappy", "PocetakIgrice:2flappyDog", SceneList.Flappy),
            [FrameNames.FoodGame] = ("Food", "PocetakIgrice:3foodDrop", SceneList.FoodDrop),
            [FrameNames.WatchOutGame] = ("WatchOut", "PocetakIgrice:4watchOut", SceneList.WatchOut),
            [FrameNames.SpikesGame] = ("Spikes", "PocetakIgrice:5DogSpikes", SceneList.Spikes),
            [FrameNames.MastermindGame] = ("Master", "PocetakIgrice:7Mastermind", SceneList.Mastermind),
            [FrameNames.TicTacToeGame] = ("TicTac", "PocetakIgrice:8IksOks", SceneList.TicTacToe),
        };

    protected override void Back() => SendTo(FrameNames.Switcher, FrameNames.ShowScreen, FrameNames.MainScreen);

    protected override void Tap(string button)
    {
        if (button == FrameNames.GamesMenuClose)
        {
            PlaySound(GlavniEkran.ClickSound);
            Back();
            return;
        }
        if (!Games.TryGetValue(button, out var game)) return;
        App.izIgrica = true;
        SendTo(PlatformNames.Bridge, nameof(Komunikacija.UcitajReklame), game.Game);
        SendTo(PlatformNames.Bridge, nameof(Komunikacija.LogujDogadjaj), game.Event);
        if (game.Scene == SceneList.Mastermind) App.IzMastermind = false;
        PlaySound(GlavniEkran.ClickSound);
        World.Scenes.LoadScene(game.Scene);
    }
}
