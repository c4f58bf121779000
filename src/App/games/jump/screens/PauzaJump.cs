using System.Collections;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Timing;
using Chatterpup.Frame;
using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Screens;

/// <summary>
/// The jump game's pause screen: Resume (or the back key, or P) plays on, Restart starts a fresh game and
/// Quit goes back to the mini-games menu. Every way out sets the game clock running again first.
/// </summary>
public sealed class PauzaJump : AppComponent
{
    /// <summary>The name under the finger when it went down.</summary>
    public string rez { get; set; } = "";

    /// <summary>Scene data: the HUD, shown again on resume.</summary>
    public GameObject? HUD { get; set; }

    /// <summary>A scene load has begun; the screen takes no more input.</summary>
    public bool poceoUcitavanje { get; set; }

    /// <summary>Scene data: the buttons' click.</summary>
    public AudioSource? KlikZvuk { get; set; }

    private int _shownInFrame = -1;

    /// <summary>The key that paused the game must not resume it in the same frame.</summary>
    protected override void OnEnable() => _shownInFrame = Time.FrameCount;

    protected override void Update()
    {
        if (poceoUcitavanje) return;
        if (Time.FrameCount != _shownInFrame && (Input.GetKeyDown(Key.Escape) || Input.GetKeyDown(Key.P)))
        {
            Resume();
            return;
        }
        var camera = World.Cameras.Main;
        if (Input.PointerPressed)
        {
            rez = HitName(camera, ScreenHitDistance);
            PlayPressClip(rez);
        }
        if (!Input.PointerReleased || rez.Length == 0 || HitName(camera, ScreenHitDistance) != rez) return;
        switch (rez)
        {
            case JumpNames.ResumeButton:
                KlikZvuk?.Play();
                Resume();
                break;
            case JumpNames.RestartButton:
                KlikZvuk?.Play();
                Time.TimeScale = 1;
                StartCoroutine(Load(World.Scenes.CurrentIndex));
                break;
            case JumpNames.QuitButton:
                KlikZvuk?.Play();
                App.izIgrica = true;
                Time.TimeScale = 1;
                StartCoroutine(Load(SceneList.Main));
                break;
        }
    }

    private void Resume()
    {
        Time.TimeScale = 1;
        HUD?.SetActive(true);
        SendTo(JumpNames.Player, JumpNames.Resume);
    }

    private IEnumerator Load(int scene)
    {
        poceoUcitavanje = true;
        yield return Wait.Frame;
        JumpShared.Of(World).Mrtav = false;
        World.Scenes.LoadScene(scene);
    }
}
