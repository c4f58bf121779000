using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Input;
using Chatterpup.Kit;
using Chatterpup.Platform;

namespace Chatterpup.Games.Shared;

/// <summary>
/// Input of the game-over and pause screens: a button acts when the finger goes down and comes up on the same
/// named object (hit test of distance 30 through the scene's main camera); the back key acts on its release,
/// and so does each of the screen's <see cref="ShortcutKeys"/>, as its button. Only touches and key presses
/// that begin while the screen shows count: the tap or key that made the game show it belongs to the game.
/// </summary>
public abstract class FramePanel : AppComponent
{
    private readonly HashSet<Key> _keysPressedHere = new();
    private ButtonTaps? _taps;

    /// <summary>Button click (set up in the scene).</summary>
    public AudioSource? KlikZvuk { get; set; }

    /// <summary>The name under the finger when it went down; empty when it went down on nothing.</summary>
    public string rez { get; set; } = "";

    private ButtonTaps Taps => _taps ??= new ButtonTaps(this, PlayPressClip);

    protected override void OnEnable()
    {
        Taps.Shown();
        _keysPressedHere.Clear();
        rez = "";
    }

    protected override void Update()
    {
        if (Taps.InShownFrame) return;
        if (ReleasedHere(Key.Escape))
        {
            Back();
            return;
        }
        foreach (var (key, button) in ShortcutKeys)
            if (ReleasedHere(key, button))
            {
                Tap(button);
                return;
            }
        if (Taps.Press(World.Cameras.Main) is { } pressed) rez = pressed;
        else if (Taps.Release(World.Cameras.Main) is { Length: > 0 } tapped) Tap(tapped);
    }

    /// <summary>The name of the object under the finger, through the scene's main camera; empty when none.</summary>
    public string RaycastFunct() => HitName(World.Cameras.Main, ScreenHitDistance);

    /// <summary>Keys that work as one of the screen's buttons: key → the button's name.</summary>
    protected abstract IReadOnlyDictionary<Key, string> ShortcutKeys { get; }

    protected abstract void Back();

    protected abstract void Tap(string button);

    /// <summary>True in the frame a key comes up that went down while the screen showed; its press presses <paramref name="button"/>.</summary>
    private bool ReleasedHere(Key key, string? button = null)
    {
        if (Input.GetKeyDown(key) && _keysPressedHere.Add(key) && button != null) PlayPressClip(button);
        return Input.GetKeyUp(key) && _keysPressedHere.Remove(key);
    }

    protected void PlayClick() => KlikZvuk?.Play();

    /// <summary>The click of a button that loads a scene: played on the kept-alive player, so the load does not cut it off.</summary>
    protected void PlayClickAcrossLoad() => KeptSoundPlayer.PlayAcrossLoad(World, KlikZvuk);

    protected void LeaveForMenu()
    {
        App.izIgrica = true;
        World.Scenes.LoadScene(SceneList.Main);
    }

    protected void ReloadScene() => World.Scenes.LoadScene(World.Scenes.CurrentIndex);
}
