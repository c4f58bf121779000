using Chatterpup.Bridge;
using Chatterpup.Platform;

namespace Chatterpup.Games.Shared;

/// <summary>
/// The game-over screen's buttons: the game's leaderboard, a fresh game, or back to the mini-games menu (also
/// the back key). Restart and quit ask the host for the between-games advertisement first. The game shows
/// this screen by showing its object; the first showing in a scene is logged as an analytics event.
/// </summary>
public sealed class KrajIgrice : FramePanel
{
    private bool _shownBefore;

    /// <summary>Leaderboard number of this scene's game (0 flappy … 5 Mastermind); set up in the scene.</summary>
    public int KojaIgrica { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_shownBefore) return;
        _shownBefore = true;
        SendTo(BridgeObject, nameof(Komunikacija.LogujDogadjaj), GameFrameNames.GameOverEventPrefix + World.Scenes.CurrentName);
    }

    protected override void Back() => LeaveForMenu();

    protected override void Tap(string button)
    {
        switch (button)
        {
            case GameFrameNames.LeaderboardButton:
                PlayClick();
                Find(Komunikacija.GameServicesObject)?.GetComponent<ILeaderboardScreen>()?.ShowLeaderBoard(KojaIgrica);
                break;
            case GameFrameNames.RestartButton:
                RequestBetweenGamesAd();
                PlayClick();
                ReloadScene();
                break;
            case GameFrameNames.QuitButton:
                RequestBetweenGamesAd();
                PlayClick();
                LeaveForMenu();
                break;
        }
    }

    private void RequestBetweenGamesAd() => SendTo(BridgeObject, nameof(Komunikacija.Reklame), GameFrameNames.BetweenGamesAd);
}
