using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Platform;

namespace Chatterpup.Games.Shared;

/// <summary>
/// The pause screen's buttons: resume (also P, Enter and the back key), a fresh game, or back to the
/// mini-games menu. Game time stands still while it shows; every way out sets it running again first, so
/// the next scene starts in normal time.
/// </summary>
public sealed class PauseScript : FramePanel
{
    private static readonly IReadOnlyDictionary<Key, string> Keys = new Dictionary<Key, string>
    {
        [Key.P] = GameFrameNames.ResumeButton,
        [Key.Return] = GameFrameNames.ResumeButton,
    };

    /// <summary>The game's heads-up display, hidden while the pause screen shows.</summary>
    public GameObject? HUD { get; set; }

    /// <summary>The scene is played in landscape; set up in the scene.</summary>
    public bool landscape { get; set; }

    /// <summary>A black cover, shown when a landscape scene is left by "Quit".</summary>
    public GameObject? Crno { get; set; }

    /// <summary>Pauses the game: game time stops, the HUD hides and this screen shows.</summary>
    public void Open()
    {
        Time.TimeScale = 0f;
        HUD?.SetActive(false);
        GameObject.SetActive(true);
    }

    protected override IReadOnlyDictionary<Key, string> ShortcutKeys => Keys;

    protected override void Back() => Resume();

    protected override void Tap(string button)
    {
        switch (button)
        {
            case GameFrameNames.RestartButton:
                PlayClickAcrossLoad();
                Time.TimeScale = 1f;
                ReloadScene();
                break;
            case GameFrameNames.QuitButton:
                PlayClickAcrossLoad();
                App.izIgrica = true;
                if (landscape) Crno?.SetActive(true);
                Time.TimeScale = 1f;
                World.Scenes.LoadScene(SceneList.Main);
                break;
            case GameFrameNames.ResumeButton:
                PlayClick();
                Resume();
                break;
        }
    }

    private void Resume()
    {
        Time.TimeScale = 1f;
        HUD?.SetActive(true);
        GameObject.SetActive(false);
    }
}
