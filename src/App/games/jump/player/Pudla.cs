/*
 * Runs one game of the jumper from its first frame to the saved result. Awake takes the world's
 * shared state and builds the two helpers, Start reads the upgrade levels and notes the start
 * time, and then FixedUpdate steers, refreshes the HUD and asks for new platforms as the dog
 * climbs. Contacts enter through Dotakao and are judged in PudlaContacts, which calls back here
 * for bounces, points, sounds and the end. Two flags gate this: the shared Mrtav is set by a pause
 * as well as by the end, while poginuoSigurno marks the end alone.
 */
using System.Globalization;
using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Physics2D;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Jump.Generator;
using Chatterpup.Games.Shared;
using Chatterpup.Kit.Utilities;
using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Player;

/// <summary>
/// The jumper on "kobeGlavni": tilt steering and the edge wrap in the physics step, the score and the HUD,
/// the contacts (<see cref="PudlaContacts"/>), the timed power-ups (<see cref="PudlaPowerUps"/>), pause
/// and resume, and the end of the game with the best score and the statistics.
/// </summary>
public sealed class Pudla : AppComponent, IJumpPlayerState, IJumperBoosts
{
    public const float DefaultDuration = 5f;
    public const float HudRefreshSeconds = 0.3f;
    /// <summary>
    /// Climb, in world units, that must be exceeded before platforms are asked for again; the same
    /// step pays ClimbPoints.
    /// </summary>
    public const float BuildEvery = 5f;
    public const int ClimbPoints = 8;

    /// <summary>Numbers of <see cref="Zvuci"/>; 5 and 8 to 10 are this edition's own pick-up and hit sounds.</summary>
    public const int PropellerLoop = 0, SpringSound = 1, RocketLoop = 2, BounceSound = 3, TrampolineSound = 4,
        PickUpSound = 5, DeathSound = 6, BreakSound = 7, StompSound = 8, ShieldBumpSound = 9, BoneSound = 10;

    private JumpShared _shared = null!;
    private Animator? _pictureAnimator;
    /// <summary>
    /// The score last written to PoeniText. It starts at int.MinValue, which no real score equals,
    /// so the first refresh writes even a 0.
    /// </summary>
    private int _shownScore = int.MinValue;

    public TextLabel? ScoreText { get; set; }
    public TextLabel? HighScoreText { get; set; }
    public TextLabel? PoeniText { get; set; }
    public TextLabel? VisinaText { get; set; }
    public GameObject? HUD { get; set; }
    public GameObject? PauzaEkran { get; set; }
    public GameObject? GameOverEkran { get; set; }
    public GameObject? ManjaPudla { get; set; }
    public GameObject? HoverManja { get; set; }
    public GameObject? Stit { get; set; }
    public GameObject? MagnetEff { get; set; }
    public GameObject? MagnetColl { get; set; }
    public GameObject? DupliEff { get; set; }
    public GameObject? ElisaGame { get; set; }
    public GameObject? Zmaj1 { get; set; }
    /// <summary>
    /// Indexed by the sound constants above. Play and Stop pass silently over a null entry or an
    /// index beyond the end, so a scene may fill just part of the list.
    /// </summary>
    public List<AudioSource?> Zvuci { get; set; } = new();
    public KontrolaPlatformi? Kontrola { get; set; }

    /// <summary>Scene data: the particle bursts; none in bare scenes.</summary>
    public JumpEffects? Efekti { get; set; }

    /// <summary>
    /// Durations by upgrade level, one table for each power-up. The saved level is the index, so a
    /// table needs at least one entry.
    /// </summary>
    public float[] DuzineMEGE { get; set; } = { 5, 6, 7, 8, 9 };
    public float[] DuzineSTITOVI { get; set; } = { 5, 6, 7, 8, 9 };
    public float[] DuzineMAGNETI { get; set; } = { 5, 6, 7, 8, 9 };
    public float[] DuzineDUPLI { get; set; } = { 5, 6, 7, 8, 9 };
    public float[] DuzineELISE { get; set; } = { 5, 6, 7, 8, 9 };
    public float[] DuzineRAKETE { get; set; } = { 5, 6, 7, 8, 9 };
    /// <summary>
    /// These six hold DefaultDuration until ReadDurations overwrites them in Start.
    /// </summary>
    public float DuzinaMega { get; set; } = DefaultDuration;
    public float DuzinaStit { get; set; } = DefaultDuration;
    public float DuzinaMagnet { get; set; } = DefaultDuration;
    public float DuzinaDupli { get; set; } = DefaultDuration;
    public float DuzinaElisa { get; set; } = DefaultDuration;
    public float DuzinaRaketa { get; set; } = DefaultDuration;

    public bool PokupljenStit { get; set; }
    public bool Magnet { get; set; }
    public bool Dupli { get; set; }
    public bool RaketaAktivna { get; set; }
    public bool ElisaUkljucena { get; set; }
    public bool FederAktivan { get; set; }
    public bool OdskocnaAktivna { get; set; }
    /// <summary>
    /// Tells whether a flight's loop should be sounding. Pauziraj stops the sound but leaves this
    /// flag and the next one alone, which is how Odpauziraj knows what to restart.
    /// </summary>
    public bool RaketaZvukTraje { get; set; }
    public bool ElisaZvukTraje { get; set; }
    public bool Ozivljavanje { get; set; }
    public bool PrethodniJeSpring { get; set; }
    /// <summary>
    /// Chooses which ending the statistics count. It starts true, so a monster's hit does not set
    /// it; a fall sets it to false before the end is recorded.
    /// </summary>
    public bool UbioGaMonster { get; set; } = true;
    public bool poginuoSigurno { get; set; }

    /// <summary>
    /// Velocity kept over a pause: Pauziraj stores it and Odpauziraj gives it back.
    /// </summary>
    public Vector2 BrzinaVel { get; set; }
    public float pommm { get; set; }
    public float Direction { get; set; }
    public bool Levo { get; set; } = true;
    /// <summary>
    /// World x of the screen's left edge, read once in Start and handed to Steering.Wrap. Without a
    /// main camera it stays as it was.
    /// </summary>
    public float Granica { get; set; }
    public float GreatestHeight { get; set; }
    public float vreme { get; set; }
    /// <summary>
    /// Height of the last platform that paid the climb bonus. Starting from -10 with a step of 2,
    /// the first platform above -8 pays.
    /// </summary>
    public float PozicijaPrethodnaPlatforma { get; set; } = -10;
    public float PozicijaZaPravljenje { get; set; }
    public float PocetnoVreme { get; set; }
    public float KrajnjeVreme { get; set; }

    public float PoeniBroj => _shared.PoeniBroj;
    public bool Mrtav => _shared.Mrtav;
    public bool ZmajKoske => _shared.ZmajKoske;

    public Rigidbody2D Body { get; private set; } = null!;
    public BoxCollider2D? BoxCollider { get; private set; }
    internal PudlaPowerUps PowerUps { get; private set; } = null!;
    private PudlaContacts _contacts = null!;

    /// <summary>
    /// A missing Rigidbody2D is added, so Body can be used unchecked afterwards; a missing
    /// BoxCollider2D stays null and is tested at each use. The shared state must be fetched here,
    /// as PoeniBroj, Mrtav and ZmajKoske read straight from it.
    /// </summary>
    protected override void Awake()
    {
        _shared = JumpShared.Of(World);
        _shared.Reset();
        Body = GetComponent<Rigidbody2D>() ?? AddComponent<Rigidbody2D>();
        BoxCollider = GetComponent<BoxCollider2D>();
        PowerUps = new PudlaPowerUps(this);
        _contacts = new PudlaContacts(this);
    }

    protected override void OnEnable()
    {
        if (Transform.ChildCount > 0) Transform.GetChild(0).GameObject.SetActive(true);
    }

    protected override void Start()
    {
        SendTo(GameFrameNames.AchCounterObject, nameof(AchCounter.PovecajJump));
        World.Physics.Gravity = new Vector3(0, -20, 0);
        Body.GravityScale = 1;
        ReadDurations();
        _shared.Reset();
        BrzinaVel = Vector2.Zero;
        var camera = World.Cameras.Main;
        if (camera != null) Granica = camera.ScreenToWorldPoint(Vector2.Zero).X;
        PocetnoVreme = Time.Time;
        _pictureAnimator = ManjaPudla?.GetComponent<Animator>();
    }

    protected override void FixedUpdate()
    {
        if (poginuoSigurno) return;
        if (!_shared.Mrtav)
        {
            RefreshHud();
            Steer();
            _pictureAnimator?.SetFloat(JumpNames.Speed, Body.Velocity.Y);
        }
        var height = Transform.Position.Y;
        // The mark moves to the height reached, not by a fixed 5. With the mark at 0 and the dog
        // at 5.3, Presao5Metra gets the old mark 0, the mark becomes 5.3, and the next call needs
        // a height above 10.3. One physics step makes one call at most, however far the dog rose.
        if (height <= PozicijaZaPravljenje + BuildEvery) return;
        Kontrola?.Presao5Metra(PozicijaZaPravljenje);
        PozicijaZaPravljenje = height;
        PovecajPoene(ClimbPoints);
    }

    protected override void Update()
    {
        // Mrtav is also set while paused, so pressing the key again does not run Pauziraj a second
        // time and overwrite BrzinaVel.
        if (poginuoSigurno || _shared.Mrtav) return;
        if (Input.GetKeyDown(Key.Escape) || Input.GetKeyDown(Key.P)) Pauziraj();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Leaving the app pauses the game, but coming back does not resume it; that takes a call
        // to Odpauziraj.
        if (paused && !_shared.Mrtav) Pauziraj();
    }

    protected override void OnTriggerEnter2D(Collider2D other) => Dotakao(other);

    /// <summary>A contact of one of the dog's colliders with <paramref name="other"/>, judged by its name.</summary>
    public void Dotakao(Collider2D other)
    {
        // Contacts after the end are dropped, so a second hit cannot record the same game twice.
        if (!poginuoSigurno) _contacts.Judge(other);
    }

    /// <summary>
    /// Callers pass the plain value and the doubling happens here: a climb worth 8 adds 16 while
    /// Dupli is set.
    /// </summary>
    public void PovecajPoene(int brojka) => _shared.PoeniBroj += Dupli ? 2 * brojka : brojka;

    /// <summary>
    /// Setting the shared Mrtav reaches beyond the dog: platforms cannot be picked up by the
    /// finger, and their pictures do not send them back to the pool while it is set. Odpauziraj
    /// undoes these steps, so a step added here needs its counterpart there.
    /// </summary>
    public void Pauziraj()
    {
        Stop(PropellerLoop);
        Stop(RocketLoop);
        HUD?.SetActive(false);
        BrzinaVel = Body.Velocity;
        if (BoxCollider != null) BoxCollider.Enabled = false;
        _shared.Mrtav = true;
        PauzaEkran?.SetActive(true);
        Time.TimeScale = 0;
    }

    public void Odpauziraj()
    {
        if (ElisaZvukTraje) Play(PropellerLoop);
        if (RaketaZvukTraje) Play(RocketLoop);
        Time.TimeScale = 1;
        HUD?.SetActive(true);
        PauzaEkran?.SetActive(false);
        _shared.Mrtav = false;
        if (BoxCollider != null) BoxCollider.Enabled = true;
        Body.Velocity = BrzinaVel;
    }

    /// <summary>
    /// Ends the game. A kinematic body keeps its speed, so the speed goes too: a dog that flew into a monster
    /// would otherwise rise for ever, the camera after it, under the game-over screen.
    /// </summary>
    public void PoginuoSiSkroz()
    {
        poginuoSigurno = true;
        Body.IsKinematic = true;
        Body.Velocity = Vector2.Zero;
        if (BoxCollider != null) BoxCollider.Enabled = false;
        Body.GravityScale = 0;
        _shared.Mrtav = true;
        // The best score gets the score cut to a whole number, while SacuvajVrednosti passes the
        // uncut float on to the mean.
        var score = (int)_shared.PoeniBroj;
        var result = HighScore.Jump.Record(World, score);
        if (HighScoreText != null) HighScoreText.Text = Whole(result.Best);
        SacuvajVrednosti();
        if (ScoreText != null) ScoreText.Text = Whole(score);
        GameOverEkran?.GetComponent<GameOverScores>()?.Show(result);
        GameOverEkran?.SetActive(true);
    }

    /// <summary>
    /// UbioGaMonster must already be right when this runs. Each call counts one more game, so it
    /// belongs to the end of a game only.
    /// </summary>
    public void SacuvajVrednosti()
    {
        KrajnjeVreme = Time.Time;
        JumpStatistics.Record(Prefs, KrajnjeVreme - PocetnoVreme, _shared.PoeniBroj, UbioGaMonster);
    }

    /// <summary>
    /// Brings the dog back into play after the end, flung upward under a short shield. Nothing offers it yet;
    /// it also lifts the end's stop on steering and contacts, without which a revive could not play on.
    /// </summary>
    public void Ozivi() => PowerUps.Revive();

    public void PrekiniStit() => PowerUps.EndShield();

    public void PrekiniMagnet() => PowerUps.EndMagnet();

    public void PrekiniDupli() => PowerUps.EndDouble();

    /// <summary>A bounce keeps the horizontal speed and sets the vertical one.</summary>
    public void Bounce(float speed) => Body.Velocity = Body.Velocity with { Y = speed };

    /// <summary>
    /// Only the upper bound is tested, so the index must not be negative.
    /// </summary>
    public void Play(int sound)
    {
        if (sound < Zvuci.Count) Zvuci[sound]?.Play();
    }

    public void Stop(int sound)
    {
        if (sound < Zvuci.Count) Zvuci[sound]?.Stop();
    }

    /// <summary>
    /// Called by name through the Invoke in PudlaContacts. Clearing the flag lets springs,
    /// trampolines, monsters and mega items count again, unless another boost is still running.
    /// </summary>
    internal void EndSpring() => FederAktivan = false;

    internal void EndTrampoline() => OdskocnaAktivna = false;

    private void ReadDurations()
    {
        // A level outside the table is clamped: with the default five entries a saved 7 reads
        // index 4 and gives 9, and a -1 reads index 0 and gives 5.
        float Level(float[] table, string key) => table[Math.Clamp(Prefs.GetInt(key), 0, table.Length - 1)];
        // The position in LevelKeys ties a saved level to its power-up, so reordering that array
        // would swap the durations.
        var keys = JumpNames.LevelKeys;
        DuzinaMega = Level(DuzineMEGE, keys[0]);
        DuzinaStit = Level(DuzineSTITOVI, keys[1]);
        DuzinaMagnet = Level(DuzineMAGNETI, keys[2]);
        DuzinaDupli = Level(DuzineDUPLI, keys[3]);
        DuzinaElisa = Level(DuzineELISE, keys[4]);
        DuzinaRaketa = Level(DuzineRAKETE, keys[5]);
    }

    private void RefreshHud()
    {
        // The labels are touched at most once per HudRefreshSeconds, so they may trail the real
        // score and height by that long.
        if (Time.Time - vreme < HudRefreshSeconds) return;
        vreme = Time.Time;
        var height = Transform.Position.Y;
        // Only a new peak is shown, so the number stands still while the dog falls. A peak of 12.3
        // reads 12.30.
        if (height > GreatestHeight)
        {
            GreatestHeight = height;
            if (VisinaText != null) VisinaText.Text = GreatestHeight.ToString("F2", CultureInfo.InvariantCulture);
        }
        var score = (int)_shared.PoeniBroj;
        if (score == _shownScore || PoeniText == null) return;
        _shownScore = score;
        PoeniText.Text = Whole(score);
    }

    private void Steer()
    {
        // The unsmoothed step moves the dog; the smoothed Direction only decides which way it
        // faces. The wrap comes after the move, so the position written back is already the
        // wrapped one.
        pommm = Steering.Step(Input.Acceleration.X);
        Direction = Steering.Smooth(Direction, pommm);
        var position = Transform.Position;
        position.X += pommm;
        if (Steering.FacesLeft(Direction, Levo) != Levo) Turn();
        position.X = Steering.Wrap(position.X, Granica);
        Transform.Position = position;
    }

    /// <summary>Turning spins the dog's picture and its back-pack half a turn about the vertical axis.</summary>
    private void Turn()
    {
        Levo = !Levo;
        for (var i = 0; i < Math.Min(2, Transform.ChildCount); i++)
        {
            var child = Transform.GetChild(i);
            var euler = child.LocalEulerAngles;
            // An angle of 0 becomes 180 and 180 becomes 0, so two turns restore the picture; the
            // remainder keeps the angle from growing.
            child.LocalEulerAngles = euler with { Y = (euler.Y + 180) % 360 };
        }
    }

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
