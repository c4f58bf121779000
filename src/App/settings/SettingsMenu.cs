using System.Numerics;
using Chatterpup.Bridge;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Mathematics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Frame;
using Chatterpup.Locale;
using Chatterpup.Platform;
using Chatterpup.Services;

namespace Chatterpup.Settings;

/// <summary>
/// The settings screen (screen 1): the language ring, the child-mode and rough-play switches (tap to flip,
/// or drag the knob), the leaderboard sign-in and sign-out, and the ways to the tutorial, the how-to and the
/// contact screens. The switches are stored when the user leaves by the close button, the how-to button or
/// the back key.
/// </summary>
public sealed class SettingsMenu : ScreenButtons
{
    /// <summary>The settings screen's object: the leaderboard service answers its sign-in checks here.</summary>


    /// <summary>Child mode in force (app-wide).</summary>
    public bool ChildMode { get => App.ChildMode; set => App.ChildMode = value; }

    /// <summary>Rough play allowed (app-wide).</summary>
    public bool ViolenceMode { get => App.ViolenceMode; set => App.ViolenceMode = value; }

    /// <summary>Display names and stored names of the ring's languages, in ring order.</summary>
    public List<string> Imena { get; set; } = Languages.DisplayNames.ToList();
    public List<string> ImenaLok { get; set; } = Languages.StoredNames.ToList();

    /// <summary>One flag per language, in ring order; only the current language's is shown.</summary>
    public List<GameObject?> IkoniceJezici { get; set; } = new();

    public TextLabel? ImeJezika { get; set; }
    public int BrojJezik { get; set; }

    /// <summary>The main scene's label loader, told to relocalize after a language change.</summary>
    public XMLParser? JezikSkripta { get; set; }

    public Transform? SliderChild { get; set; }
    public Transform? SliderViolence { get; set; }
    public GameObject? ZelenoChild { get; set; }
    public GameObject? CrvenoChild { get; set; }
    public GameObject? ZelenoViolence { get; set; }
    public GameObject? CrvenoViolence { get; set; }

    /// <summary>The knob of the switch gesture in progress (or gliding after it).</summary>
    public Transform? SliderPravi { get; set; }
    public bool PoceoChild { get; set; }
    public bool PoceoViolence { get; set; }

    /// <summary>The switch pressed last: 1 child mode, 2 rough play.</summary>
    public int Sta { get; set; }

    /// <summary>Real time, pointer x and knob x (world units through the screen camera) at the switch press.</summary>
    public float vremezaklik { get; set; }
    public float PocetnaMisX { get; set; }
    public float PocetnaSliderChild { get; set; }

    /// <summary>The knob glides to the switch's state after a tap (kliknuto) or to the nearer end after a drag (pushteno).</summary>
    public bool kliknuto { get; set; }
    public bool pushteno { get; set; }

    public GameObject? SignInDugme { get; set; }
    public GameObject? SignOutDugme { get; set; }

    /// <summary>The dog's outfit material; the tutorial starts in the default outfit.</summary>
    public Material? Odelo { get; set; }

    private Font? _nameFont;

    protected override void Awake()
    {
        StoredSwitches.ReadOnce(Prefs, App);
        _nameFont = ImeJezika?.Font;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ProveriStanje();
        ProveriGoogle();
    }

    protected override void Start() => JezikSkripta ??= World.FindObjectsOfType<XMLParser>().FirstOrDefault();

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) SendTo(PlatformNames.Bridge, nameof(Komunikacija.PustiNaOnResume));
    }

    /// <summary>Shows the switches as they are and the stored language's flag and name.</summary>
    public void ProveriStanje()
    {
        EndSwitchGesture();
        kliknuto = pushteno = false;
        ShowSwitch(ChildMode, SliderChild, ZelenoChild, CrvenoChild);
        ShowSwitch(ViolenceMode, SliderViolence, ZelenoViolence, CrvenoViolence);

        int index = LanguageRing.IndexOf(ImenaLok, Prefs.GetString(LocaleNames.LanguageKey, ""));
        if (index >= 0) BrojJezik = index;
        ShowFlag(index);
        ShowName(index >= 0 ? index : 0);
    }

    /// <summary>The language button: the next language of the ring becomes the language in force.</summary>
    public void PromeniJezik()
    {
        PlayClick();
        BrojJezik = LanguageRing.Next(BrojJezik, Math.Min(Imena.Count, ImenaLok.Count));
        ShowFlag(BrojJezik);
        ShowName(BrojJezik);
        string language = ImenaLok[BrojJezik];
        App.jezik = language;
        Prefs.SetString(LocaleNames.LanguageKey, language);
        JezikSkripta?.PromeniJezik();
    }

    public void SacuvajPodesavanja() => StoredSwitches.Write(Prefs, App);

    public void ToggleChildMode() => PostaviChild(!ChildMode);

    public void PostaviChild(bool on)
    {
        ChildMode = on;
        ShowMarks(on, ZelenoChild, CrvenoChild);
    }

    public void PostaviViolence(bool on)
    {
        ViolenceMode = on;
        ShowMarks(on, ZelenoViolence, CrvenoViolence);
    }

    /// <summary>The state of the switch pressed last.</summary>
    public bool VratiTrenutni() => Sta switch
    {
        2 => ViolenceMode,
        1 => ChildMode,
        _ => false,
    };

    /// <summary>Asks the leaderboard service whether the player is signed in; it answers with <see cref="ProverioGoogle"/>.</summary>
    public void ProveriGoogle() => SendTo(PlatformNames.GameServices, nameof(GPlaySkripta.ProveriSignIn));

    /// <summary>The service's answer ("logovan" or "nijelogovan"): the button that fits is shown.</summary>
    public void ProverioGoogle(string stanje) => ShowSignedIn(stanje == ServiceNames.SignedIn);

    protected override void Back()
    {
        SacuvajPodesavanja();
        ShowScreen(FrameNames.MainScreen);
    }

    protected override void OnPress(string name)
    {
        if (name == SettingsNames.ChildSwitch) BeginSwitchGesture(SliderChild, child: true);
        else if (name == SettingsNames.ViolenceSwitch) BeginSwitchGesture(SliderViolence, child: false);
        else base.OnPress(name);
    }

    protected override void Click(string button)
    {
        switch (button)
        {
            case SettingsNames.LanguageButton: PromeniJezik(); break;
            case FrameNames.CloseButton: SacuvajPodesavanja(); PlayClick(); ShowScreen(FrameNames.MainScreen); break;
            case SettingsNames.HowToButton: SacuvajPodesavanja(); PlayClick(); ShowScreen(FrameNames.HowToScreen); break;
            case SettingsNames.ContactButton: PlayClick(); ShowScreen(FrameNames.ContactScreen); break;
            case SettingsNames.TutorialButton: PlayClick(); StartTutorial(); break;
            case SettingsNames.SignInButton: PlayClick(); SendTo(PlatformNames.GameServices, nameof(GPlaySkripta.LogujSe)); break;
            case SettingsNames.SignOutButton: PlayClick(); SendTo(PlatformNames.GameServices, nameof(GPlaySkripta.IzlogujSe)); ShowSignedIn(false); break;
        }
    }

    protected override void OnHold()
    {
        if (!(PoceoChild || PoceoViolence) || SliderPravi == null) return;
        float target = SwitchKnob.DragTarget(PocetnaSliderChild, PocetnaMisX, PointerWorldX());
        var knob = SliderPravi.LocalPosition;
        SliderPravi.LocalPosition = MathUtil.MoveTowards(knob, knob with { X = target }, SwitchKnob.DragStep);
    }

    protected override void OnRelease()
    {
        if (!(PoceoChild || PoceoViolence)) return;
        bool child = PoceoChild;
        EndSwitchGesture();
        if (SliderPravi == null) return;
        if (SwitchKnob.IsTap(Time.RealtimeSinceStartup - vremezaklik))
        {
            // A tap flips either switch; the knob then glides to the new state.
            if (child) ToggleChildMode();
            else PostaviViolence(!ViolenceMode);
            kliknuto = true;
        }
        else
        {
            bool on = SwitchKnob.IsOn(SliderPravi.LocalPosition.X);
            if (child) PostaviChild(on);
            else PostaviViolence(on);
            pushteno = true;
        }
    }

    protected override void LateUpdate()
    {
        if (SliderPravi == null || !(kliknuto || pushteno)) return;
        var knob = SliderPravi.LocalPosition;
        float end = SwitchKnob.RestX(kliknuto ? VratiTrenutni() : SwitchKnob.IsOn(knob.X));
        SliderPravi.LocalPosition = MathUtil.MoveTowards(knob, knob with { X = end }, SwitchKnob.GlideStep);
        if (SwitchKnob.AtEnd(SliderPravi.LocalPosition.X)) kliknuto = pushteno = false;
    }

    private void BeginSwitchGesture(Transform? knob, bool child)
    {
        kliknuto = pushteno = false;
        SliderPravi = knob;
        PocetnaSliderChild = knob?.LocalPosition.X ?? 0f;
        PocetnaMisX = PointerWorldX();
        vremezaklik = Time.RealtimeSinceStartup;
        PoceoChild = child;
        PoceoViolence = !child;
        Sta = child ? 1 : 2;
    }

    private void EndSwitchGesture() => PoceoChild = PoceoViolence = false;

    private float PointerWorldX() => ScreenCamera?.ScreenToWorldPoint(Input.PointerPosition).X ?? 0f;

    private void StartTutorial()
    {
        if (Odelo != null && World.Resources.LoadTexture(SettingsNames.DefaultSuitTexture) is { } outfit) Odelo.MainTexture = outfit;
        World.Scenes.LoadScene(SceneList.Tutorial);
    }

    private void ShowSignedIn(bool signedIn)
    {
        SignInDugme?.SetActive(!signedIn);
        SignOutDugme?.SetActive(signedIn);
    }

    private void ShowFlag(int index)
    {
        for (int i = 0; i < IkoniceJezici.Count; i++) IkoniceJezici[i]?.SetActive(i == index);
    }

    private void ShowName(int index)
    {
        if (ImeJezika == null || index >= Imena.Count) return;
        ImeJezika.Text = LanguageRing.Caption(Imena, index);
        // Thai letters need the Thai font, whatever language the rest of the screen is in.
        bool thai = index < ImenaLok.Count && ImenaLok[index] == Languages.Thai;
        ImeJezika.Font = thai ? Font.Thai : _nameFont ?? ImeJezika.Font;
    }

    private static void ShowSwitch(bool on, Transform? knob, GameObject? green, GameObject? red)
    {
        ShowMarks(on, green, red);
        if (knob != null) knob.LocalPosition = new Vector3(SwitchKnob.RestX(on), 0f, 0f);
    }

    private static void ShowMarks(bool on, GameObject? green, GameObject? red)
    {
        green?.SetActive(on);
        red?.SetActive(!on);
    }
}
