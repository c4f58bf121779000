using System.Collections;
using System.Globalization;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Mathematics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Timing;
using Chatterpup.Games.Shared;
using Chatterpup.Kit;
using Chatterpup.Platform;

namespace Chatterpup.Games.Arcade.WatchOut;

/// <summary>
/// The watch-out game on the object "Kontrola": passes in which two movers roll out from the middle towards a
/// big and a small figure; a tap on a half (or an arrow key) makes that side's figure jump, once per pass. A
/// pass with a jump that is still alive a second later scores, speeding the movers up; every fifth point
/// turns the colours, and a full turn of the colours swaps the background.
/// </summary>
public sealed class KontrolaWatchOut : AppComponent
{
    public const float GameOverDelay = 1f;

    private static readonly Wait PointWait = Wait.Seconds(WatchOutRules.PointDelay);
    private static readonly Wait GameOverWait = Wait.Seconds(GameOverDelay);

    private ButtonTaps? _taps;
    private bool _pausedLastFrame, _nextPassPending;

    /// <summary>The figures: 0 left big, 1 left small, 2 right big, 3 right small.</summary>
    public List<GameObject> Delovi { get; set; } = new();

    /// <summary>The movers: <see cref="Levo"/> rolls towards +x, <see cref="Desno"/> towards −x.</summary>
    public Transform? Levo { get; set; }
    public Transform? Desno { get; set; }

    public bool LevoVeliki { get; set; }
    public int BrojKlikaLevo { get; set; }
    public int BrojKlikaDesno { get; set; }
    public int broj { get; set; }
    public float Brzina { get; set; } = WatchOutRules.StartSpeed;
    public bool Kraj { get; set; }
    public int BojaPoRedu { get; set; }
    public List<Color> Boje { get; set; } = new();
    public SpriteRenderer? Belo { get; set; }
    public SpriteRenderer? Sivo { get; set; }
    public SpriteRenderer? Belo2 { get; set; }
    public SpriteRenderer? Sivo2 { get; set; }
    public GameObject? PrvaPozadina { get; set; }
    public GameObject? DrugaPozadina { get; set; }
    public bool prva { get; set; } = true;
    public TextLabel? Brojka { get; set; }
    public TextLabel? ScoreText { get; set; }
    public TextLabel? HighscoreText { get; set; }
    public GameObject? KrajEkran { get; set; }
    public GameObject? PauzaEkran { get; set; }
    public GameObject? HUD { get; set; }
    public AudioSource? Jump { get; set; }
    public AudioSource? GameOver { get; set; }

    /// <summary>The game-over screen's scores: the "new best!" moment.</summary>
    public GameOverScores? Scores { get; set; }

    /// <summary>A point's ding and the colours' swish.</summary>
    public AudioSource? PointSound { get; set; }
    public AudioSource? ColourSound { get; set; }

    private bool PauseShowing => PauzaEkran?.ActiveSelf == true;
    private bool BothJumped => BrojKlikaLevo > 0 && BrojKlikaDesno > 0;

    protected override void Awake() => _taps = new ButtonTaps(this, PlayPressAnimation);

    protected override void OnEnable()
    {
        _taps?.Shown();
        NewPass();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && !Kraj && !PauseShowing) Pause();
    }

    protected override void Update()
    {
        // The tap that started the game, or that closed the pause screen, is not a jump.
        var listening = _taps?.InShownFrame == false && !_pausedLastFrame;
        if (listening && !Kraj && !PauseShowing) ReadInput();
        if (PauseShowing) return;
        MoveMovers();
    }

    protected override void LateUpdate() => _pausedLastFrame = PauseShowing;

    public void PustiLevoVeliki()
    {
        LevoVeliki = true;
        VratiPozicije();
    }

    public void PustiDesnoVeliki()
    {
        LevoVeliki = false;
        VratiPozicije();
    }

    /// <summary>Puts the figures and the movers back and shows the pass's pair; nothing moves after the end.</summary>
    public void VratiPozicije()
    {
        if (Kraj || Delovi.Count < 4) return;
        for (var i = 0; i < 4; i++)
        {
            var figure = Delovi[i];
            var x = i < 2 ? -WatchOutRules.FigureX : WatchOutRules.FigureX;
            figure.GetComponent<FigureHop>()?.Settle();
            figure.Transform.LocalPosition = new System.Numerics.Vector3(x, 0, 0);
            var (left, right) = WatchOutRules.Jumpers(LevoVeliki);
            figure.SetActive(i == left || i == right);
        }
        if (Levo != null) Levo.Position = WatchOutRules.MoverStart;
        if (Desno != null) Desno.Position = WatchOutRules.MoverStart;
    }

    public void KlikLevo()
    {
        if (BrojKlikaLevo > 0) return;
        JumpFigure(WatchOutRules.Jumpers(LevoVeliki).Left);
        BrojKlikaLevo++;
        AfterJump();
    }

    public void KlikDesno()
    {
        if (BrojKlikaDesno > 0) return;
        JumpFigure(WatchOutRules.Jumpers(LevoVeliki).Right);
        BrojKlikaDesno++;
        AfterJump();
    }

    /// <summary>A second after the first jump of a pass, the pass scores unless the game is over.</summary>
    public IEnumerator ProveriSkok()
    {
        yield return PointWait;
        if (Kraj) yield break;
        broj++;
        if (WatchOutRules.ChangesColour(broj)) PromeniBoju();
        Brzina += WatchOutRules.SpeedStep(broj);
        ShowScore();
    }

    public void PromeniBoju()
    {
        BojaPoRedu = WatchOutRules.NextColour(BojaPoRedu);
        Tint(Boje.Count > BojaPoRedu ? Boje[BojaPoRedu] : Color.White);
        ColourSound?.Play();
        if (BojaPoRedu != 0) return;
        PrvaPozadina?.SetActive(!prva);
        DrugaPozadina?.SetActive(prva);
        prva = !prva;
    }

    /// <summary>
    /// The pass is over (a mover rolled off, or a figure landed): the next is set up after a short wait. The
    /// first report of a pass counts; another one while the wait runs would set the next pass up twice.
    /// </summary>
    public void KrajJedne()
    {
        if (Kraj || _nextPassPending) return;
        _nextPassPending = true;
        StartCoroutine(Nova());
    }

    public IEnumerator Nova()
    {
        yield return Wait.Seconds(WatchOutRules.PassPause(broj));
        _nextPassPending = false;
        if (Kraj) yield break;
        BrojKlikaLevo = BrojKlikaDesno = 0;
        NewPass();
    }

    /// <summary>A big figure was hit: the end, once; later hits change nothing.</summary>
    public void Poginuo()
    {
        if (Kraj) return;
        GameOver?.Play();
        if (ScoreText != null) ScoreText.Text = broj.ToString(CultureInfo.InvariantCulture);
        Kraj = true;
        var result = HighScore.WatchOut.Record(World, broj);
        if (HighscoreText != null) HighscoreText.Text = result.Best.ToString(CultureInfo.InvariantCulture);
        Scores?.Show(result);
        StartCoroutine(UpaliZadnji());
    }

    public IEnumerator UpaliZadnji()
    {
        yield return GameOverWait;
        HUD?.SetActive(false);
        KrajEkran?.SetActive(true);
    }

    /// <summary>
    /// The pause button is read before the one-jump-per-side rule, so it answers at every moment of a pass.
    /// </summary>
    private void ReadInput()
    {
        var camera = World.Cameras.Main;
        if (_taps?.Press(camera) is { } hit)
        {
            if (hit == GameFrameNames.PauseButton)
            {
                Pause();
                return;
            }
            if (!BothJumped && camera != null)
            {
                if (camera.ScreenToWorldPoint(Input.PointerPosition).X < 0f) KlikLevo();
                else KlikDesno();
            }
        }
        if (Input.GetKeyDown(Key.P)) Pause();
        else if (Input.GetKeyDown(Key.LeftArrow) || Input.GetKeyDown(Key.A)) KlikLevo();
        else if (Input.GetKeyDown(Key.RightArrow) || Input.GetKeyDown(Key.D)) KlikDesno();
    }

    private void NewPass()
    {
        if (WatchOutRules.LeftIsBig(Random.Range(0, 100))) PustiLevoVeliki();
        else PustiDesnoVeliki();
    }

    private void JumpFigure(int index)
    {
        Jump?.Play();
        var player = Delovi.Count > index ? Delovi[index].GetComponent<ClipPlayer>() : null;
        player?.Stop();
        player?.Play(WatchOutNames.JumpClip);
    }

    private void AfterJump()
    {
        if (BrojKlikaLevo + BrojKlikaDesno == 1) StartCoroutine(ProveriSkok());
    }

    /// <summary>While playing both movers roll out; after the end only the one that hit nothing rolls on.</summary>
    private void MoveMovers()
    {
        var step = Brzina * Time.DeltaTime * WatchOutRules.UnitsPerSpeed;
        if (!Kraj || LevoVeliki) Roll(Levo, 1000f, step);
        if (!Kraj || !LevoVeliki) Roll(Desno, -1000f, step);
    }

    private static void Roll(Transform? mover, float towardsX, float step)
    {
        if (mover == null) return;
        var at = mover.Position;
        mover.Position = MathUtil.MoveTowards(at, new System.Numerics.Vector3(towardsX, at.Y, 0), step);
    }

    private void Tint(Color colour)
    {
        if (Belo != null) Belo.Color = colour;
        if (Sivo != null) Sivo.Color = colour;
        if (Belo2 != null) Belo2.Color = colour;
        if (Sivo2 != null) Sivo2.Color = colour;
    }

    private void ShowScore()
    {
        if (Brojka == null) return;
        Brojka.Text = broj.ToString(CultureInfo.InvariantCulture);
        var bounce = Brojka.GetComponent<ClipPlayer>();
        bounce?.Stop();
        bounce?.Play(WatchOutNames.Bounce);
        PointSound?.Play();
    }

    private void Pause()
    {
        var screen = PauzaEkran?.GetComponent<PauseScript>();
        if (screen != null) screen.Open();
        else
        {
            Time.TimeScale = 0f;
            PauzaEkran?.SetActive(true);
            HUD?.SetActive(false);
        }
    }
}
