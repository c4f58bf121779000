using System.Collections;
using System.Globalization;
using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Screen;
using Chatterpup.Engine.Timing;
using Chatterpup.Games.Shared;
using Chatterpup.Kit;
using Chatterpup.Platform;
using static Chatterpup.Games.Arcade.Flappy.FlappyRules;

namespace Chatterpup.Games.Arcade.Flappy;

/// <summary>
/// The flappy game's controller, on "Kontrola": the dog waits frozen until the first tap, then flies right at
/// a steady speed while taps kick it upwards; each gap passed is a point and moves the pole furthest behind a
/// row ahead; a pole or the ground ends the game. Pauses on its button, the back key, P, or leaving the app.
/// Taps are the pointer, Space or Enter; A is the keyboard flap of old, which asks nothing.
/// </summary>
public sealed class Kontrola : AppComponent
{
    private bool _backPressedInPlay;
    private ButtonTaps? _taps;

    public GameObject? Ptica { get; set; }
    public GameObject? MajmunSlika { get; set; }
    public Collider? MajmunCol { get; set; }
    public List<GameObject> Bandere { get; set; } = new();
    public List<GameObject> Bombone { get; set; } = new();
    public int KojaBandera { get; set; }
    public int Predjeni { get; set; }
    public int High { get; set; }
    public float MaxSpeed { get; set; } = DefaultMaxSpeed;
    public bool PoceoIgru { get; set; }
    public bool Umro { get; set; }
    public bool Kraj { get; set; }
    public TextLabel? Broj { get; set; }
    public TextLabel? ScoreText { get; set; }
    public TextLabel? HighScoreText { get; set; }
    public GameObject? HUD { get; set; }
    public GameObject? PauzaMeni { get; set; }
    public GameObject? KrajEkran { get; set; }
    public GameObject? Objashnjenje { get; set; }
    public ClipPlayer? Pozadina { get; set; }
    public ClipPlayer? Pozadina2 { get; set; }
    public AudioSource? KlikZvuk { get; set; }
    public AudioSource? BonusZvuk { get; set; }
    public AudioSource? GameOverZvuk { get; set; }

    /// <summary>The game's flourishes (the pup's wing beats, score pops, the crash); optional.</summary>
    public FlappyFeedback? Feedback { get; set; }

    private ButtonTaps Taps => _taps ??= new ButtonTaps(this, PlayPressAnimation);
    private Rigidbody? Body => Ptica?.GetComponent<Rigidbody>();
    private bool Paused => PauzaMeni?.ActiveSelf == true;
    private bool Over => KrajEkran?.ActiveSelf == true;

    protected override void Awake()
    {
        World.Physics.Gravity = FlappyRules.Gravity;
        High = HighScore.Flappy.Best(World);
        World.Screen.Orientation = ScreenOrientation.Portrait;
        PoredjajBandere();
    }

    /// <summary>Scene start: every pole keeps its place in the row at a random height.</summary>
    public void PoredjajBandere()
    {
        foreach (var pole in Bandere)
            pole.Transform.Position = new Vector3(pole.Transform.Position.X, Random.Range(LowestPole, HighestPole), 0);
    }

    /// <summary>The cap also runs before each physics step, so a flap's extra speed never moves the dog at any frame rate.</summary>
    protected override void FixedUpdate() => CapSpeed();

    protected override void Update()
    {
        if (!Paused && !Over && Input.GetKeyDown(Key.Escape)) _backPressedInPlay = true;
        if (Input.GetKeyUp(Key.Escape) && _backPressedInPlay) Pause();
        if (Input.GetKeyDown(Key.P)) Pause();
        CapSpeed();
        if (Taps.Press(World.Cameras.Main) is { } pressed) Tap(pressed);
        else if (Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Return)) Tap("");
        if (Input.GetKeyDown(Key.A))
        {
            if (PoceoIgru) NaGore();
            else Pocni();
        }
    }

    /// <summary>Leaving the app pauses a game in progress.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused) Pause();
    }

    private void Tap(string name)
    {
        if (name == GameFrameNames.PauseButton) Pause();
        else if (!PoceoIgru && !Paused)
        {
            Pocni();
            KlikZvuk?.Play();
        }
        else if (!Umro && !Paused)
        {
            NaGore();
            KlikZvuk?.Play();
        }
    }

    private void Pause()
    {
        _backPressedInPlay = false;
        if (Paused || Over) return;
        PauzaMeni?.GetComponent<PauseScript>()?.Open();
    }

    /// <summary>The first tap: the dog is let go, flying right with a first kick upwards.</summary>
    public void Pocni()
    {
        PoceoIgru = true;
        SendTo(GameFrameNames.AchCounterObject, nameof(AchCounter.PovecajFlappy));
        Objashnjenje?.SetActive(false);
        if (Body is not { } body) return;
        body.IsKinematic = false;
        body.Velocity = new Vector3(StartSpeed, 0, 0);
        body.AddForce(new Vector3(0, StartImpulse, 0), ForceMode.Impulse);
        Feedback?.Flap();
    }

    /// <summary>A flap: a kick upwards, unless the dog is already at the ceiling.</summary>
    public void NaGore()
    {
        if (Ptica == null || !CanFlap(Ptica.Transform.Position.Y)) return;
        Body?.AddForce(new Vector3(0, FlapImpulse, 0), ForceMode.Impulse);
        Feedback?.Flap();
    }

    /// <summary>A gap passed.</summary>
    public void PovecajBroj()
    {
        Predjeni++;
        BonusZvuk?.Play();
        if (Broj != null) Broj.Text = Predjeni.ToString(CultureInfo.InvariantCulture);
        Feedback?.Point(Predjeni);
        if (Recycles(Predjeni)) PomeriBanderu();
    }

    /// <summary>The pole furthest behind moves a whole row ahead, at a new height, with its candy back.</summary>
    public void PomeriBanderu()
    {
        if (KojaBandera >= Bandere.Count) return;
        var pole = Bandere[KojaBandera].Transform;
        pole.Position = Recycled(pole.Position, Random.Range(LowestPole, HighestPole));
        if (KojaBandera < Bombone.Count) Bombone[KojaBandera].SetActive(true);
        KojaBandera = NextPole(KojaBandera);
    }

    /// <summary>A pole or the ground was touched: the end, handled once.</summary>
    public void KrajIgre()
    {
        if (Kraj) return;
        Kraj = true;
        GameOverZvuk?.Play();
        Feedback?.Crash(MajmunSlika?.Transform);
        MajmunSlika?.SetActive(false);
        Umro = true;
        if (MajmunCol != null) MajmunCol.Enabled = false;
        var result = HighScore.Flappy.Record(World, Predjeni);
        High = result.Best;
        if (Broj != null) Broj.Text = "";
        if (HighScoreText != null) HighScoreText.Text = High.ToString(CultureInfo.InvariantCulture);
        if (ScoreText != null) ScoreText.Text = Predjeni.ToString(CultureInfo.InvariantCulture);
        KrajEkran?.GetComponent<GameOverScores>()?.Show(result);
        HUD?.SetActive(false);
        KrajEkran?.SetActive(true);
        StartCoroutine(ZaustaviOstalo());
    }

    /// <summary>A second after the crash the dog and both backgrounds stand still.</summary>
    private IEnumerator ZaustaviOstalo()
    {
        yield return Wait.Seconds(StopAfterSeconds);
        if (Body != null) Body.Velocity = Vector3.Zero;
        Halt(Pozadina);
        Halt(Pozadina2);
    }

    private static void Halt(ClipPlayer? background)
    {
        if (background?.CurrentClip is { } clip) background[clip].Speed = 0f;
    }

    private void CapSpeed()
    {
        if (Body is { } body) body.Velocity = Capped(body.Velocity, MaxSpeed);
    }
}
