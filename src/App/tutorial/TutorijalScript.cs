using System.Collections;
using System.Numerics;
using Chatterpup.Bridge;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Text;
using Chatterpup.Engine.Timing;
using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Dog.Animation;
using Chatterpup.Locale;
using Chatterpup.Platform;

namespace Chatterpup.Tutorial;

/// <summary>
/// The first-launch tutorial: a hand shows five gestures one at a time (swipe up, swipe left, a slap from the
/// right, a tap on the belly, a tap on the paws); each must be done before the next is shown, and the dog
/// answers each with a sound and a move. After the fifth, or on skip or the back key, the main scene loads.
/// </summary>
public sealed class TutorijalScript : AppComponent
{
    public const int SkipEntry = 34;

    /// <summary>The hand's trigger that puts it away once the last step is done.</summary>
    private const int HandPutAway = 9;

    /// <summary>Reaction sound of steps 1 … 5.</summary>
    public List<AudioSource?> Zvuci { get; set; } = new();

    /// <summary>Font and material of the skip caption: Thai script gets its own.</summary>
    public Font Normalan { get; set; } = Font.Bold;
    public Material? NormalanMat { get; set; }
    public Font thaiFont { get; set; } = Font.ThaiBold;
    public Material? ThaiMat { get; set; }
    public TextLabel? SkipText { get; set; }

    /// <summary>The two paw hit areas, switched on once the first step is done.</summary>
    public GameObject? NogeColl1 { get; set; }
    public GameObject? NogeColl2 { get; set; }

    public Animator? MackaAnim { get; set; }

    /// <summary>The dog's triggers, used by index 1, 3 and 4; index 0 brings it back to idle.</summary>
    public List<string> TrigeriMacka { get; set; } = new();

    /// <summary>How long the reaction of each trigger lasts before the dog goes back to idle.</summary>
    public List<float> DuzineMacka { get; set; } = new();
    public Animator? Ruka { get; set; }
    public List<string> TrigeriRuka { get; set; } = new();
    public ClipPlayer? Skaliranje { get; set; }
    public List<string> AnimSkaliranje { get; } = new() { SquashClips.Up, SquashClips.Down, SquashClips.Left, SquashClips.Right };

    /// <summary>Each step's instruction, in step order; "Bravo" between steps and "Spreman" at the end.</summary>
    public List<GameObject?> Uputstva { get; set; } = new();
    public GameObject? Bravo { get; set; }
    public GameObject? Spreman { get; set; }

    public int stanje { get; set; } = 1;
    public Vector3 PozicijaMis { get; set; }
    public string rez { get; set; } = "";
    public bool poceoSwipe { get; set; }
    public bool poceoSamar { get; set; }
    public TextTable? aset { get; private set; }

    // Between a step's completion and the next step's start the same gesture must not count twice.
    private bool _stepDone;

    // The pending return to idle; a newer reaction replaces it.
    private Coroutine? _settling;

    protected override void Start()
    {
        WarmUpMicrophone();
        if (!Prefs.HasKey(LocaleNames.LanguageKey)) Prefs.SetString(LocaleNames.LanguageKey, Languages.English);
        App.jezik = Prefs.GetString(LocaleNames.LanguageKey, Languages.English);
        LocalizeSkip(App.jezik);
        StartCoroutine(BeginStep1());
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape))
        {
            World.Scenes.LoadScene(SceneList.Main);
            return;
        }
        if (Input.PointerPressed) Press();
        else if (Input.PointerReleased) Release();
    }

    private void Press()
    {
        PozicijaMis = new Vector3(Input.PointerPosition, 0f);
        rez = HitName(World.Cameras.Main, DogHitDistance);
        if (rez.Length == 0) poceoSwipe = true;
        if (rez == PetZones.SlapRight) poceoSamar = true;
        PlayPressAnimation(rez);
    }

    private void Release()
    {
        var at = Input.PointerPosition;
        string hit = HitName(World.Cameras.Main, DogHitDistance);
        if (poceoSwipe)
        {
            poceoSwipe = false;
            JudgeSwipe(at);
        }
        else if (poceoSamar)
        {
            if (SwipeJudge.IsSlap(PozicijaMis.X, at.X, World.Screen.Width) && Awaits(3)) StartCoroutine(CompleteStep3());
            poceoSamar = false;
        }
        else if (hit == rez) Tap(rez);
        else if (rez == PetZones.Belly) JudgeSwipe(at);
    }

    private void Tap(string name)
    {
        if (name == PetZones.Belly && Awaits(4)) StartCoroutine(CompleteStep4());
        else if (name == TutorialNames.LegsZone && Awaits(5)) StartCoroutine(CompleteStep5());
        else if (name == TutorialNames.SkipButton)
        {
            SendTo(PlatformNames.Bridge, nameof(Komunikacija.Reklame), TutorialNames.SkipAdPlace);
            World.Scenes.LoadScene(SceneList.Main);
        }
    }

    private void JudgeSwipe(Vector2 release)
    {
        var gesture = SwipeJudge.Judge(new Vector2(PozicijaMis.X, PozicijaMis.Y), release, World.Screen.Width, World.Screen.Height);
        if (gesture == SwipeJudge.Gesture.Left && Awaits(2)) StartCoroutine(CompleteStep2());
        else if (gesture == SwipeJudge.Gesture.Up && Awaits(1)) StartCoroutine(CompleteStep1());
    }

    private bool Awaits(int step) => stanje == step && !_stepDone;

    private IEnumerator BeginStep1()
    {
        Begin(1);
        yield return Wait.Seconds(0.75f);
        HandTrigger(0);
    }

    private IEnumerator BeginStep2()
    {
        Begin(2);
        HandTrigger(2);
        yield break;
    }

    private IEnumerator BeginStep3()
    {
        Begin(3);
        yield return Wait.Seconds(0.5f);
        HandTrigger(4);
    }

    private IEnumerator BeginStep4()
    {
        Begin(4);
        HandTrigger(7);
        yield break;
    }

    private IEnumerator BeginStep5()
    {
        Begin(5);
        HandTrigger(8);
        yield break;
    }

    private IEnumerator CompleteStep1()
    {
        Completed(0, Bravo);
        Skaliranje?.Play(AnimSkaliranje[0]);
        yield return Wait.Seconds(0.2f);
        NogeColl1?.SetActive(true);
        NogeColl2?.SetActive(true);
        StartCoroutine(BeginStep2());
    }

    private IEnumerator CompleteStep2()
    {
        Completed(1, Bravo);
        Skaliranje?.Play(AnimSkaliranje[2]);
        yield return Wait.Seconds(0.2f);
        StartCoroutine(BeginStep3());
    }

    private IEnumerator CompleteStep3()
    {
        Completed(2, Bravo);
        DogTrigger(1);
        yield return Wait.Seconds(0.2f);
        StartCoroutine(BeginStep4());
    }

    private IEnumerator CompleteStep4()
    {
        Completed(3, Bravo);
        DogTrigger(3);
        yield return Wait.Seconds(0.2f);
        StartCoroutine(BeginStep5());
    }

    private IEnumerator CompleteStep5()
    {
        Completed(4, Spreman);
        DogTrigger(4);
        HandTrigger(HandPutAway);
        yield return Wait.Seconds(2f);
        World.Scenes.LoadScene(SceneList.Main);
    }

    private void Begin(int step)
    {
        stanje = step;
        _stepDone = false;
        ShowOnly(step - 1 < Uputstva.Count ? Uputstva[step - 1] : null);
    }

    private void Completed(int index, GameObject? praise)
    {
        _stepDone = true;
        ShowOnly(praise);
        if (index < Zvuci.Count) Zvuci[index]?.Play();
    }

    private void ShowOnly(GameObject? shown)
    {
        foreach (var hint in Uputstva) hint?.SetActive(hint == shown);
        Bravo?.SetActive(Bravo == shown);
        Spreman?.SetActive(Spreman == shown);
    }

    private void HandTrigger(int index)
    {
        if (index < TrigeriRuka.Count) Ruka?.SetTrigger(TrigeriRuka[index]);
    }

    /// <summary>Starts the dog's reaction; once it has played, the dog settles back into idle.</summary>
    private void DogTrigger(int index)
    {
        if (index >= TrigeriMacka.Count || MackaAnim == null) return;
        MackaAnim.SetTrigger(TrigeriMacka[index]);
        StopCoroutine(_settling);
        if (index < DuzineMacka.Count) _settling = StartCoroutine(BackToIdle(DuzineMacka[index]));
    }

    private IEnumerator BackToIdle(float seconds)
    {
        yield return Wait.Seconds(seconds);
        MackaAnim?.SetTrigger(TrigeriMacka[0]);
    }

    private void LocalizeSkip(string language)
    {
        if (SkipText == null) return;
        bool thai = language == Languages.Thai;
        SkipText.Font = thai ? thaiFont : Normalan;
        SkipText.SharedMaterial = thai ? ThaiMat : NormalanMat;
        aset = LocaleTables.Load(World, TableKind.Interface, language);
        if (aset == null) return;
        if (aset.Count <= SkipEntry)
        {
            Log.Warn($"tutorial: text table '{aset.Source}' has {aset.Count} entries, entry {SkipEntry} is needed; the skip caption keeps its text");
            return;
        }
        string text = aset.Texts[SkipEntry];
        // Labels draw text as given, so Arabic has to arrive joined and in visual order.
        SkipText.Text = language == Languages.Arabic ? ArabicShaper.Shape(text, keepDiacritics: false, hinduDigits: true) : text;
    }

    /// <summary>
    /// Opens the first recording device for a moment and closes it again, so that a system that asks the user
    /// for the microphone asks now, before the main scene starts listening. Nothing is recorded or played.
    /// </summary>
    private void WarmUpMicrophone()
    {
        var microphone = World.Audio.Microphone;
        if (microphone.Devices.Count == 0) return;
        string device = microphone.Devices[0];
        var capture = microphone.Start(device, loop: true, lengthSec: 1, frequency: 44100);
        var source = GetComponent<AudioSource>();
        if (source != null)
        {
            source.Clip = capture;
            source.Stop();
        }
        microphone.End(device);
    }
}
