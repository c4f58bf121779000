using System.Collections;
using System.Globalization;
using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Timing;
using Chatterpup.Games.Shared;
using Chatterpup.Platform;
using static Chatterpup.Games.Arcade.Spikes.SpikesRules;

namespace Chatterpup.Games.Arcade.Spikes;

/// <summary>
/// The spikes game's player, on the flying dog: each tap hops it up and on; touching a side wall turns it
/// round for a point, brings out the spikes of the wall ahead (more as the score grows, and faster in steps)
/// and places a candy near that wall, worth a point too. A spike, the ceiling or the floor ends the game.
/// Every fifth point fades the colours. Taps are the pointer, Space or Enter; there is no pause.
/// </summary>
public sealed class KontrolaRibe : AppComponent
{
    public bool KrajIgre { get; set; }
    public bool pocniIgru { get; set; }
    public int progress { get; set; }
    public float brzXosa { get; set; }
    public float brzYosa { get; set; }
    public int koliko { get; set; }
    public bool uzmiNovcic { get; set; } = true;
    public Vector3 zadnjaPozNovcica { get; set; }

    public GameObject? Prepreke { get; set; }
    public Camera? glavnaKamera { get; set; }
    public TemplatePool? pomoc { get; set; }
    public TemplatePool? tekstposleSkupljenogNovcica { get; set; }
    public List<TemplatePool> mehurici { get; set; } = new();
    public TemplatePool? kojiMehuric { get; private set; }
    public Transform? rep { get; set; }
    public Animator? anim { get; set; }
    public GameObject? progres { get; set; }
    public TextLabel? ProgressTxt { get; set; }
    public GameObject? Objashnjenje { get; set; }
    public GameObject? KrajEkran { get; set; }
    public TextLabel? Score { get; set; }
    public TextLabel? HighScore { get; set; }
    public AudioSource? ZidZvuk { get; set; }
    public AudioSource? TapZvuk { get; set; }
    public AudioSource? BombonicaZvuk { get; set; }
    public AudioSource? GameOverZvuk { get; set; }

    /// <summary>The game's flourishes (the pup's poses, score pops, the crash); optional.</summary>
    public SpikesFeedback? Feedback { get; set; }

    private Rigidbody? Body => GetComponent<Rigidbody>();

    protected override void Awake()
    {
        World.Physics.Gravity = SpikesRules.Gravity;
        PodesiIzaRibe();
        KrajIgre = false;
        ShowScore();
        brzXosa = StartSpeedX;
        brzYosa = HopSpeedY;
        if (Body != null) Body.IsKinematic = true;
        anim?.SetBool(SpikesNames.Idle, true);
    }

    /// <summary>The trail is made of the third bubble template's copies.</summary>
    public void PodesiIzaRibe() => kojiMehuric = mehurici.Count > BubbleTemplate ? mehurici[BubbleTemplate] : null;

    protected override void Update()
    {
        if (Input.PointerPressed || Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Return)) Tap();
        if (Input.GetKeyDown(Key.R)) World.Scenes.LoadScene(SceneList.MainName);
    }

    private void Tap()
    {
        if (pocniIgru && !KrajIgre)
        {
            TapZvuk?.Play();
            anim?.SetBool(SpikesNames.Idle, false);
            if (Body is { } body)
            {
                body.Velocity = Vector3.Zero;
                body.AddForce(new Vector3(brzXosa, brzYosa, 0), ForceMode.Impulse);
            }
            if (App.emituj) Trag();
            Feedback?.Hop();
        }
        else if (!pocniIgru)
        {
            SendTo(GameFrameNames.AchCounterObject, nameof(AchCounter.PovecajSpikes));
            PodesiPrviPut();
        }
    }

    /// <summary>The first tap: the dog is let go with a small hop towards the right wall.</summary>
    public void PodesiPrviPut()
    {
        progres?.SetActive(true);
        pocniIgru = true;
        if (Body is { } body)
        {
            body.IsKinematic = false;
            body.AddForce(new Vector3(brzXosa, FirstHopY, 0), ForceMode.Impulse);
        }
        if (anim != null)
        {
            anim.Speed = 0.8f;
            anim.SetBool(SpikesNames.HeadingRight, true);
        }
        Trag();
        Objashnjenje?.SetActive(false);
        Feedback?.Hop();
    }

    /// <summary>Three puffs from the tail, a tenth of a second apart, each larger than the one before.</summary>
    public void Trag()
    {
        Puff(FirstPuff);
        StartCoroutine(drugi());
    }

    public IEnumerator drugi()
    {
        yield return Wait.Seconds(PuffGap);
        Puff(SecondPuff);
        StartCoroutine(treci());
    }

    public IEnumerator treci()
    {
        yield return Wait.Seconds(PuffGap);
        Puff(ThirdPuff);
    }

    private void Puff(float scale)
    {
        if (kojiMehuric?.Take() is not { } puff || rep == null) return;
        puff.Transform.Position = rep.Position;
        puff.Transform.LocalScale = kojiMehuric.Template.Transform.LocalScale * scale;
        if (puff.GetComponent<Rigidbody>() is not { } drift) return;
        drift.Velocity = Vector3.Zero;
        drift.AddForce(new Vector3(0, 0, PuffPush));
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.GameObject;
        if (other.Name == SpikesNames.LeftWall && !KrajIgre)
        {
            ZidZvuk?.Play();
            anim?.SetBool(SpikesNames.HeadingRight, true);
            Push(-brzXosa, 0);
            PodesiPreprekeDesno();
            StartCoroutine(pomocDesnoPrikazi());
            PodesiPomociIScore();
            Feedback?.Wall();
        }
        if (other.Name == SpikesNames.RightWall && !KrajIgre)
        {
            ZidZvuk?.Play();
            progress++;
            anim?.SetBool(SpikesNames.HeadingRight, false);
            Push(-brzXosa, 0);
            PodesiPreprekeLevo();
            StartCoroutine(pomocLevoPrikazi());
            ShowScore();
            Feedback?.Wall();
        }
        if (other.CompareTag(SpikesNames.SpikeTag))
        {
            Push(-2 * brzXosa, brzYosa);
            Krajigre();
        }
        if (other.CompareTag(SpikesNames.CeilingTag)) Krajigre();
        if (other.CompareTag(SpikesNames.FloorTag))
        {
            Krajigre();
            Push(-2 * brzXosa, 1.4f * brzYosa);
        }
    }

    private void Push(float x, float y) => Body?.AddForce(new Vector3(x, y, 0), ForceMode.Impulse);

    /// <summary>After a turn at the left wall: the right wall's spikes by the score before the turn, and the speed there.</summary>
    public void PodesiPreprekeDesno()
    {
        (koliko, var speed) = SpikeTable.For(progress, Random);
        brzXosa = speed;
        Prepreke?.SendMessage(SpikesNames.RightSpikesMessage, koliko);
    }

    /// <summary>After a turn at the right wall: the left wall's spikes by the score after the turn, and the speed there.</summary>
    public void PodesiPreprekeLevo()
    {
        (koliko, var speed) = SpikeTable.For(progress, Random);
        brzXosa = -speed;
        Prepreke?.SendMessage(SpikesNames.LeftSpikesMessage, koliko);
    }

    public IEnumerator pomocDesnoPrikazi()
    {
        yield return Wait.Seconds(CandyDelay);
        PlaceCandy(CandyNearX, CandyFarX);
    }

    public IEnumerator pomocLevoPrikazi()
    {
        yield return Wait.Seconds(CandyDelay);
        PlaceCandy(-CandyFarX, -CandyNearX);
    }

    private void PlaceCandy(float fromX, float toX)
    {
        if (Find(SpikesNames.CandyCopy) != null || KrajIgre) return;
        var at = new Vector3(Random.Range(fromX, toX), Random.Range(CandyLowY, CandyHighY), 0);
        if (pomoc?.Take() is not { } candy) return;
        candy.Transform.Position = at;
        zadnjaPozNovcica = at;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag(SpikesNames.CandyTag) || !uzmiNovcic) return;
        BombonicaZvuk?.Play();
        uzmiNovcic = false;
        other.GameObject.GetComponent<ClipPlayer>()?.Play(SpikesNames.CandyFade);
        PodesiPomociIScore();
        Feedback?.Candy();
        StartCoroutine(unistiNovcic(other.GameObject));
    }

    public IEnumerator unistiNovcic(GameObject candy)
    {
        yield return Wait.Seconds(CandyFadeSeconds);
        candy.SetActive(false);
        UpaliAnimacijuTekst();
        StartCoroutine(unistiTekst());
    }

    /// <summary>"+1" where the candy was caught.</summary>
    public void UpaliAnimacijuTekst()
    {
        if (tekstposleSkupljenogNovcica?.Take() is not { } text) return;
        text.Transform.Position = zadnjaPozNovcica;
        text.Transform.Rotation = Transform.Rotation;
    }

    public IEnumerator unistiTekst()
    {
        yield return Wait.Seconds(TextSeconds);
        Find(SpikesNames.TextCopy)?.SetActive(false);
        uzmiNovcic = true;
    }

    /// <summary>A spike, the ceiling or the floor: the end, handled once.</summary>
    public void Krajigre()
    {
        if (KrajIgre) return;
        GameOverZvuk?.Play();
        Find(SpikesNames.CandyCopy)?.SetActive(false);
        KrajIgre = true;
        anim?.SetBool(SpikesNames.Dead, true);
        var result = Shared.HighScore.Spikes.Record(World, progress);
        if (Score != null) Score.Text = Text(progress);
        if (HighScore != null) HighScore.Text = Text(result.Best);
        KrajEkran?.GetComponent<GameOverScores>()?.Show(result);
        KrajEkran?.SetActive(true);
        Feedback?.Crash();
        StartCoroutine(UgasiAnimaciju());
    }

    /// <summary>The dead dog keeps bouncing off what it hits for a while, then falls through and away.</summary>
    private IEnumerator UgasiAnimaciju()
    {
        yield return Wait.Seconds(ColliderOffAfter);
        if (GetComponent<Collider>() is { } collider) collider.Enabled = false;
    }

    /// <summary>The score step of a candy and of a turn at the left wall.</summary>
    public void PodesiPomociIScore()
    {
        progress++;
        ShowScore();
    }

    private void ShowScore()
    {
        if (ProgressTxt != null) ProgressTxt.Text = Text(progress);
        if (progress == 0) return;
        Feedback?.Point(progress);
        if (progress % PointsPerFade == 0) glavnaKamera?.GameObject.SendMessage(SpikesNames.FadeMessage, progress);
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
