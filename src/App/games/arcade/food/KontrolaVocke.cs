using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Games.Shared;
using Chatterpup.Platform;

namespace Chatterpup.Games.Arcade.Food;

/// <summary>
/// The thrower and the steering, switched on when the countdown ends: food falls at a rate that grows with
/// the real time played, the dog follows the finger (or the arrow keys), and the back key, P, the HUD's
/// pause button or leaving the app pause the game.
/// </summary>
public sealed class KontrolaVocke : AppComponent
{
    /// <summary>The frame rate asked for while food falls.</summary>
    public const int PlayFrameRate = 300;

    /// <summary>How fast the arrow keys move the dog, in world units per second, and how far.</summary>
    public const float KeySpeed = 7.5f, KeyReach = 2.45f;

    private int _previousFrameRate;
    private float _untilThrow;
    private bool _pausedLastFrame;

    public Transform? OkVockeHolder { get; set; }
    public Transform? PokvareneVockeHolder { get; set; }
    public Transform? OkVockeHolder2 { get; set; }
    public Transform? PokvareneVockeHolder2 { get; set; }

    /// <summary>The dog, moved by the finger.</summary>
    public Transform? Majmun { get; set; }

    /// <summary>The HUD, with the pause button "PauzaDugme".</summary>
    public GameObject? Hud { get; set; }
    public GameObject? PauseMeni { get; set; }
    public GameObject? KrajEkranGame { get; set; }

    /// <summary>Real time when throwing began.</summary>
    public float PocetnoVreme { get; set; }

    /// <summary>Throws skipped because their waiting container was empty (the scene's pools are sized so none is).</summary>
    public int SkippedThrows { get; private set; }

    private bool PauseShowing => PauseMeni?.ActiveSelf == true;
    private bool OverShowing => KrajEkranGame?.ActiveSelf == true;

    protected override void OnEnable()
    {
        _previousFrameRate = Time.TargetFrameRate;
        Time.TargetFrameRate = PlayFrameRate;
        PocetnoVreme = Time.RealtimeSinceStartup;
        _untilThrow = FoodDropRules.FirstThrowSeconds;
    }

    /// <summary>The fast frame rate serves the falling food only; the game-over screen and the menu run at the usual rate.</summary>
    protected override void OnDisable() => Time.TargetFrameRate = _previousFrameRate;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && !PauseShowing && !OverShowing) Pause();
    }

    protected override void Update()
    {
        RunThrowTimer();
        // The key or tap that closes the pause screen belongs to it, not to the game.
        if (PauseShowing || OverShowing || _pausedLastFrame) return;
        if (Input.GetKeyUp(Key.Escape) || Input.GetKeyDown(Key.P)) Pause();
        else if (Input.PointerHeld || Input.PointerPressed) FollowFinger();
        else SteerByKeys();
    }

    protected override void LateUpdate() => _pausedLastFrame = PauseShowing;

    /// <summary>The thrower's step: 70 % good food, 30 % spoiled.</summary>
    public void Baci()
    {
        if (FoodDropRules.ThrowsGood(Random.Range(0, 100))) BaciOk();
        else BaciPokvarenu();
    }

    public void BaciOk() => Throw(OkVockeHolder, OkVockeHolder2);

    public void BaciPokvarenu() => Throw(PokvareneVockeHolder, PokvareneVockeHolder2);

    /// <summary>The name under the finger (hit test of distance 30 through the main camera).</summary>
    public string RaycastFunct(object? tach = null) => HitName(World.Cameras.Main, ScreenHitDistance);

    /// <summary>
    /// Counts down in game time, so a pause holds the next throw back, while the interval itself is chosen by
    /// the real time since throwing began. Carrying the remainder keeps the rate the same at any frame rate.
    /// </summary>
    private void RunThrowTimer()
    {
        _untilThrow -= Time.DeltaTime;
        while (_untilThrow <= 0f)
        {
            Baci();
            _untilThrow += FoodDropRules.Interval(Time.RealtimeSinceStartup - PocetnoVreme);
        }
    }

    private void Throw(Transform? waiting, Transform? falling)
    {
        if (waiting == null || falling == null) return;
        if (waiting.ChildCount == 0)
        {
            SkippedThrows++;
            return;
        }
        var food = waiting.GetChild(Random.Range(0, waiting.ChildCount));
        food.SetParent(falling, worldPositionStays: false);
        food.GameObject.SetActive(true);
    }

    private void FollowFinger()
    {
        var hit = RaycastFunct();
        if (hit == GameFrameNames.PauseButton)
        {
            PlayPressAnimation(hit);
            Pause();
            return;
        }
        if (Majmun == null || World.Cameras.Main is not { } camera) return;
        var finger = camera.ScreenToWorldPoint(Input.PointerPosition);
        Majmun.Position = Majmun.Position with { X = finger.X };
    }

    private void SteerByKeys()
    {
        if (Majmun == null) return;
        var way = (Held(Key.RightArrow, Key.D) ? 1f : 0f) - (Held(Key.LeftArrow, Key.A) ? 1f : 0f);
        if (way == 0f) return;
        var x = Math.Clamp(Majmun.Position.X + way * KeySpeed * Time.DeltaTime, -KeyReach, KeyReach);
        Majmun.Position = Majmun.Position with { X = x };
    }

    private bool Held(Key a, Key b) => Input.GetKey(a) || Input.GetKey(b);

    private void Pause()
    {
        var screen = PauseMeni?.GetComponent<PauseScript>();
        if (screen != null) screen.Open();
        else
        {
            Time.TimeScale = 0f;
            Hud?.SetActive(false);
            PauseMeni?.SetActive(true);
        }
    }
}
