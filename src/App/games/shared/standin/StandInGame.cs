using System.Globalization;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using Chatterpup.Platform;

namespace Chatterpup.Games.Shared.StandIn;

/// <summary>
/// A game whose own scene is still to come, played just enough to walk every way in and out of the shared
/// frame: each tap on the pup scores a point, the HUD's pause button (and, where the game does so, the back
/// key) pauses, as does leaving the app, and "end game" ends it with the real high score, game-over screen
/// and launch count.
/// </summary>
public sealed class StandInGame : AppComponent
{
    public const string PupButton = "PupDugme";
    public const string EndButton = "KrajDugme";

    /// <summary>Where the pup bobs about, in world units from the view's centre.</summary>
    public const float PupRest = 0.1f;

    private ButtonTaps? _taps;
    private bool _over;

    public StandInSpec? Spec { get; set; }
    public GameObject? HUD { get; set; }
    public TextLabel? Broj { get; set; }
    public PauseScript? Pause { get; set; }
    public GameOverPanel? GameOver { get; set; }
    public Transform? Pup { get; set; }
    public AudioSource? PatSound { get; set; }
    public int Score { get; private set; }

    private ButtonTaps Taps => _taps ??= new ButtonTaps(this, PlayPressAnimation);

    protected override void Start()
    {
        if (Spec?.LaunchMessage is { } launch) SendTo(GameFrameNames.AchCounterObject, launch);
    }

    /// <summary>Leaving the app pauses a game that has the pause screen, as the games do.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused && !_over && Pause?.GameObject.ActiveSelf == false) OpenPause();
    }

    protected override void Update()
    {
        if (Pup != null) Pup.LocalPosition = Pup.LocalPosition with { Y = PupRest + 0.12f * MathF.Sin(Time.TimeSinceLevelLoad * 3f) };
        if (_over || Pause?.GameObject.ActiveSelf == true) return;
        if (Input.GetKeyUp(Key.Escape) && Spec?.BackPauses == true) OpenPause();
        if (Taps.Press(World.Cameras.Main) == null && Taps.Release(World.Cameras.Main) is { Length: > 0 } tapped) Tap(tapped);
    }

    private void Tap(string button)
    {
        switch (button)
        {
            case GameFrameNames.PauseButton:
                OpenPause();
                break;
            case PupButton:
                Score++;
                if (Broj != null) Broj.Text = Score.ToString(CultureInfo.InvariantCulture);
                PatSound?.Play();
                break;
            case EndButton:
                End();
                break;
        }
    }

    /// <summary>A touch begun before the pause is the game's no more.</summary>
    private void OpenPause()
    {
        if (Pause == null) return;
        Taps.Forget();
        Pause.Open();
    }

    private void End()
    {
        _over = true;
        if (GameOver == null || Spec == null) return;
        GameOver.Scores.Show(Spec.Best.Record(World, Score));
        HUD?.SetActive(false);
        GameOver.Root.SetActive(true);
    }
}
