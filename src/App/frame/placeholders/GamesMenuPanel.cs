using Chatterpup.Platform;
namespace Chatterpup.Frame.Placeholders;

/// <summary>
/// The mini-games menu until its scrolling screen arrives: a game button starts that game the way the menu
/// will (the bridge told which game, the way back set to reopen this menu); the close button and the back key
/// return to the main screen.
/// </summary>
public sealed class GamesMenuPanel : PanelButtons
{
    public const string CloseButton = "MiniDuugmmeClose";

    /// <summary>Button → (text for "UcitajReklame", event for "LogujDogadjaj", scene index).</summary>
    public static readonly IReadOnlyDictionary<string, (string Game, string Event, int Scene)> Games =
        new Dictionary<string, (string, string, int)>
        {
            ["JumpIgra"] = ("Jumping", "PocetakIgrice:6dogJump", SceneList.Jump),
            ["FlappyIgra"] = ("Flappy", "PocetakIgrice:2flappyDog", SceneList.Flappy),
            ["FoodIgra"] = ("Food", "PocetakIgrice:3foodDrop", SceneList.FoodDrop),
            ["WatchIgra"] = ("WatchOut", "PocetakIgrice:4watchOut", SceneList.WatchOut),
            ["SpikesIgra"] = ("Spikes", "PocetakIgrice:5DogSpikes", SceneList.Spikes),
            ["MasterMindIgra"] = ("Master", "PocetakIgrice:7Mastermind", SceneList.Mastermind),
            ["XOIgra"] = ("TicTac", "PocetakIgrice:8IksOks", SceneList.TicTacToe),
        };

    protected override void Back() => SendTo(KontrolaSve.ObjectName, "UkljuciEkran", KontrolaSve.MainScreen);

    protected override void Tap(string button)
    {
        if (button == CloseButton)
        {
            PlaySound(GlavniEkran.ClickSound);
            Back();
            return;
        }
        if (!Games.TryGetValue(button, out var game)) return;
        App.izIgrica = true;
        SendTo(BridgeObject, "UcitajReklame", game.Game);
        SendTo(BridgeObject, "LogujDogadjaj", game.Event);
        if (game.Scene == SceneList.Mastermind) App.IzMastermind = false;
        PlaySound(GlavniEkran.ClickSound);
        World.Scenes.LoadScene(game.Scene);
    }
}
