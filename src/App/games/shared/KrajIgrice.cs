using Chatterpup.Bridge;
using Chatterpup.Engine.Input;
using Chatterpup.Platform;

namespace Chatterpup.Games.Shared;

/// <summary>
/// The game-over screen's buttons: the game's leaderboard (also the L key), a fresh game (also Enter and
/// Space), or back to the mini-games menu (also the back key). Restart and quit ask the host for the
/// between-games advertisement first. The game shows this screen by showing its object; the first showing
/// in a scene is logged as an analytics event.
/// </summary>
public sealed class KrajIgrice : FramePanel
{
    private static readonly IReadOnlyDictionary<Key, string> Keys = new Dictionary<Key, string>
    {
        [Key.Return] = GameFrameNames.RestartButton,
        [Key.Space] = GameFrameNames.RestartButton,
        [Key.L] = GameFrameNames.LeaderboardButton,
    };

    private bool _shownBefore;

    /// <summary>Leaderboard number of this scene's game (0 flappy … 5 Mastermind); set up in the scene.</summary>
    public int KojaIgrica { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_shownBefore) return;
        _shownBefore = true;
        SendTo(PlatformNames.Bridge, nameof(Komunikacija.LogujDogadjaj), GameFrameNames.GameOverEventPrefix + World.Scenes.CurrentName);
    }

    protected override IReadOnlyDictionary<Key, string> ShortcutKeys => Keys;

    protected override void Back() => LeaveForMenu();

    protected override void Tap(string button)
    {
        switch (button)
        {
            case GameFrameNames.LeaderboardButton:
                PlayClick();
                Find(PlatformNames.GameServices)?.GetComponent<ILeaderboardScreen>()?.ShowLeaderBoard(KojaIgrica);
                break;
            case GameFrameNames.RestartButton:
                RequestBetweenGamesAd();
                PlayClickAcrossLoad();
                ReloadScene();
                break;
            case GameFrameNames.QuitButton:
                RequestBetweenGamesAd();
                PlayClickAcrossLoad();
                LeaveForMenu();
                break;
        }
    }

    private void RequestBetweenGamesAd() => SendTo(PlatformNames.Bridge, nameof(Komunikacija.Reklame), GameFrameNames.BetweenGamesAd);
}
