using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Input;
using Chatterpup.Platform;

namespace Chatterpup.Games.Shared;

/// <summary>
/// Input of the game-over and pause screens: a button acts when the finger goes down and comes up on the same
/// named object (hit test of distance 30 through the scene's main camera); the back key acts on its release.
/// Only touches and key presses that begin while the screen shows count: the tap or key that made the game
/// show it belongs to the game.
/// </summary>
public abstract class FramePanel : AppComponent
{
    private int _shownInFrame = -1;
    private bool _backPressedHere;

    /// <summary>Button click (set up in the scene).</summary>
    public AudioSource? KlikZvuk { get; set; }

    /// <summary>The name under the finger when it went down; empty when it went down on nothing.</summary>
    public string rez { get; set; } = "";

    protected override void OnEnable()
    {
        _shownInFrame = Time.FrameCount;
        _backPressedHere = false;
        rez = "";
    }

    protected override void Update()
    {
        if (Time.FrameCount == _shownInFrame) return;
        if (Input.GetKeyDown(Key.Escape)) _backPressedHere = true;
        if (Input.GetKeyUp(Key.Escape) && _backPressedHere)
        {
            _backPressedHere = false;
            Back();
            return;
        }
        if (Input.PointerPressed)
        {
            rez = RaycastFunct();
            PlayPressClip(rez);
        }
        if (Input.PointerReleased && rez.Length > 0 && RaycastFunct() == rez)
        {
            Tap(rez);
        }
    }

    /// <summary>The name of the object under the finger, through the scene's main camera; empty when none.</summary>
    public string RaycastFunct() => HitName(World.Cameras.Main, ScreenHitDistance);

    protected abstract void Back();

    protected abstract void Tap(string button);

    protected void PlayClick() => KlikZvuk?.Play();

    protected void LeaveForMenu()
    {
        App.izIgrica = true;
        World.Scenes.LoadScene(SceneList.Main);
    }

    protected void ReloadScene() => World.Scenes.LoadScene(World.Scenes.CurrentIndex);
}
