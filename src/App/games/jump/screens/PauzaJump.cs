using System.Collections;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Timing;
using Chatterpup.Games.Shared;
using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Screens;

/// <summary>
/// The jump game's pause screen, on the frame's drawn pause card: Resume (or the back key, P or Enter) plays
/// on, Restart starts a fresh game and Quit goes back to the mini-games menu. Every way out sets the game
/// clock running again first; leaving waits one frame and lets the game run before the scene changes.
/// </summary>
public sealed class PauzaJump : FramePanel
{
    private static readonly IReadOnlyDictionary<Key, string> Keys = new Dictionary<Key, string>
    {
        [Key.P] = GameFrameNames.ResumeButton,
        [Key.Return] = GameFrameNames.ResumeButton,
    };

    /// <summary>Scene data: the HUD, shown again on resume.</summary>
    public GameObject? HUD { get; set; }

    /// <summary>A scene load has begun; the screen takes no more input.</summary>
    public bool poceoUcitavanje { get; set; }

    protected override IReadOnlyDictionary<Key, string> ShortcutKeys => Keys;

    protected override void Update()
    {
        if (poceoUcitavanje) return;
        base.Update();
    }

    protected override void Back()
    {
        Time.TimeScale = 1;
        HUD?.SetActive(true);
        SendTo(JumpNames.Player, JumpNames.Resume);
    }

    protected override void Tap(string button)
    {
        switch (button)
        {
            case GameFrameNames.ResumeButton:
                PlayClick();
                Back();
                break;
            case GameFrameNames.RestartButton:
                PlayClickAcrossLoad();
                Time.TimeScale = 1;
                StartCoroutine(Load(World.Scenes.CurrentIndex));
                break;
            case GameFrameNames.QuitButton:
                PlayClickAcrossLoad();
                App.izIgrica = true;
                Time.TimeScale = 1;
                StartCoroutine(Load(SceneList.Main));
                break;
        }
    }

    private IEnumerator Load(int scene)
    {
        poceoUcitavanje = true;
        yield return Wait.Frame;
        JumpShared.Of(World).Mrtav = false;
        World.Scenes.LoadScene(scene);
    }
}
