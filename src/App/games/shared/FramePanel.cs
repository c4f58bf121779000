using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Input;
using Chatterpup.Kit;
using Chatterpup.Platform;

namespace Chatterpup.Games.Shared;

/// <summary>
/// Input of the game-over and pause screens: a button acts when the finger goes down and comes up on the same
/// named object (hit test of distance 30 through the scene's main camera); the back key acts on its release,
/// and so does Enter, which presses the screen's first button for a player on the keyboard. Only touches and
/// key presses that begin while the screen shows count: the tap or key that made the game show it belongs to
/// the game.
/// </summary>
public abstract class FramePanel : AppComponent
{
    private ButtonTaps? _taps;
    private bool _backPressedHere;
    private bool _enterPressedHere;

    /// <summary>Button click (set up in the scene).</summary>
    public AudioSource? KlikZvuk { get; set; }

    /// <summary>The name under the finger when it went down; empty when it went down on nothing.</summary>
    public string rez { get; set; } = "";

    private ButtonTaps Taps => _taps ??= new ButtonTaps(this, PlayPressClip);

    protected override void OnEnable()
    {
        Taps.Shown();
        _backPressedHere = false;
        _enterPressedHere = false;
        rez = "";
    }

    protected override void Update()
    {
        if (Taps.InShownFrame) return;
        if (Input.GetKeyDown(Key.Escape)) _backPressedHere = true;
        if (Input.GetKeyUp(Key.Escape) && _backPressedHere)
        {
            _backPressedHere = false;
            Back();
            return;
        }
        if (Input.GetKeyDown(Key.Return)) _enterPressedHere = true;
        if (Input.GetKeyUp(Key.Return) && _enterPressedHere)
        {
            _enterPressedHere = false;
            PlayPressClip(FirstButton);
            Tap(FirstButton);
            return;
        }
        if (Taps.Press(World.Cameras.Main) is { } pressed) rez = pressed;
        if (Taps.Release(World.Cameras.Main) is { Length: > 0 } tapped) Tap(tapped);
    }

    /// <summary>The name of the object under the finger, through the scene's main camera; empty when none.</summary>
    public string RaycastFunct() => HitName(World.Cameras.Main, ScreenHitDistance);

    protected abstract void Back();

    /// <summary>The button Enter presses.</summary>
    protected abstract string FirstButton { get; }

    protected abstract void Tap(string button);

    protected void PlayClick() => KlikZvuk?.Play();

    protected void LeaveForMenu()
    {
        App.izIgrica = true;
        World.Scenes.LoadScene(SceneList.Main);
    }

    protected void ReloadScene() => World.Scenes.LoadScene(World.Scenes.CurrentIndex);
}
