using Chatterpup.Bridge;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Platform;

namespace Chatterpup.Games.Puzzles.TicTacToe;

/// <summary>
/// The game screen's own buttons: statistics, themes, more games and share. It starts the one-player game
/// when the scene starts; the back key leaves the game.
/// </summary>
public sealed class GamePlay : TapScreen
{
    /// <summary>The one-player manager's object, inactive until the scene starts.</summary>
    public GameObject? Singleplayer { get; set; }

    public AudioSource? DugmeZvuk { get; set; }

    protected override void Start() => Singleplayer?.SetActive(true);

    protected override void Back()
    {
        App.izIgrica = true;
        World.Scenes.LoadScene(SceneList.Main);
    }

    protected override void OnTap(string name)
    {
        switch (name)
        {
            case TicTacToeNames.Stats:
                Click();
                SendTo(TicTacToeNames.Switcher, nameof(GlavnaSve.UkljuciEkran), TicTacToeNames.StatsScreen);
                break;
            case TicTacToeNames.Themes:
                Click();
                SendTo(TicTacToeNames.Switcher, nameof(GlavnaSve.UkljuciEkran), TicTacToeNames.ThemesScreen);
                break;
            case TicTacToeNames.More:
                Click();
                SendTo(PlatformNames.Bridge, nameof(Komunikacija.MoreGames));
                break;
            case TicTacToeNames.Share:
                Click();
                SendTo(PlatformNames.Bridge, nameof(Komunikacija.Share), "1");
                break;
        }
    }

    private void Click() => DugmeZvuk?.Play();
}
