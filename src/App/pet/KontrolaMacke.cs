using System.Collections;
using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Timing;
using Chatterpup.Frame;
using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Dog.Animation;
using Chatterpup.Platform;

namespace Chatterpup.Pet;

/// <summary>
/// The dog's reaction controller. Touches on its zones, slaps, swipes, shakes and the five actions become
/// reactions: a trigger on <see cref="MackaAnim"/>, a sound of the bank and sometimes a prop. A reaction
/// blocks the next one for its length; the wait routine then returns the dog to idle and, half a second
/// later, shows the listener so the dog hears the user again. At most one wait routine runs.
/// </summary>
public sealed class KontrolaMacke : AppComponent, IPetActions
{
    public const float ShakeThreshold = 1.7f;
    public const float SwipeSeconds = 0.5f;
    public const float TickleSeconds = 0.55f;
    public const float ListenerDelay = 0.5f;
    public const float DeviceCheckSeconds = 0.5f;

    private static readonly Key[] ActionKeys = { Key.Q, Key.W, Key.E, Key.R, Key.T };

    private Coroutine? _wait;
    private Coroutine? _tickle;
    private PetActions? _actions;
    private PetGestures? _gestures;
    private ListenerReturn? _return;

    public Animator? MackaAnim { get; set; }
    public List<string> Trigeri { get; set; } = new();
    public List<float> DuzineAnimacije { get; set; } = new();
    public ClipPlayer? Skaliranje { get; set; }
    public List<string> AnimSkaliranje { get; set; } = SquashClips.Names.ToList();

    /// <summary>The listener; shown means listening.</summary>
    public GameObject? SlushanjeObjekat { get; set; }

    /// <summary>The sleeping effect, hidden at every accepted press.</summary>
    public GameObject? Spavanje { get; set; }

    public GameObject? Truba { get; set; }
    public GameObject? Duga { get; set; }
    public GameObject? Prdez { get; set; }

    /// <summary>The tail; its world x chooses between the two tail reactions.</summary>
    public Transform? Rep { get; set; }

    /// <summary>When true this controller never shows the listener.</summary>
    public bool Premium { get; set; }

    public bool mozeanimacija { get; set; } = true;
    public bool prviput { get; set; } = true;
    public bool SmejeSe { get; set; }
    public string rez { get; set; } = "";
    public bool PoceoSwipe { get; set; }
    public bool PoceoStomak { get; set; }
    public bool PoceoSamarLevo { get; set; }
    public bool PoceoSamarDesno { get; set; }
    public bool PoceoSamarSredina { get; set; }
    public Vector3 PozicijaMisPocetna { get; set; }
    public float VremeSwipe { get; set; }
    public float PozicijaX { get; set; }
    public float Sirina { get; set; }
    public float Visina { get; set; }

    /// <summary>True while a wait routine is pending.</summary>
    public bool Waiting => _wait is { IsDone: false };

    private bool ListenerShown => SlushanjeObjekat is { ActiveSelf: true };

    private PetActions Actions => _actions ??= new PetActions(this);
    private PetGestures Gestures => _gestures ??= new PetGestures(this);
    private ListenerReturn Return => _return ??= new ListenerReturn(this);

    protected override void OnEnable()
    {
        mozeanimacija = true;
        if (prviput) prviput = false;
        else Cekaj(0.05f);
    }

    /// <summary>The first time the dog is on screen it listens at once, if it may.</summary>
    protected override void Start()
    {
        Sirina = World.Screen.Width;
        Visina = World.Screen.Height;
        if (!ListenerShown) _wait = StartCoroutine(Return.WhenAllowed());
    }

    protected override void OnDisable() => Prdez?.SetActive(false);

    protected override void Update()
    {
        if (MathF.Abs(Input.Acceleration.X) > ShakeThreshold && mozeanimacija) Shake();
        var key = ReleasedActionKey();
        if (key >= 0) PremiumAnimacije(key);
        var pressed = Input.PointerPressed && mozeanimacija;
        if (pressed) Press();
        if (Input.PointerReleased && mozeanimacija && !pressed) Release();
    }

    /// <summary>The first of the action keys let go this frame, or −1.</summary>
    private int ReleasedActionKey()
    {
        for (var i = 0; i < ActionKeys.Length; i++)
            if (Input.GetKeyUp(ActionKeys[i])) return i;
        return -1;
    }

    /// <summary>Action 0 milk, 1 trumpet, 2 scratch, 3 applause, 4 wink; ignored while a reaction runs.</summary>
    public void PremiumAnimacije(int animacija)
    {
        if (!mozeanimacija) return;
        var sequence = Actions.For(animacija);
        if (sequence == null)
        {
            Log.Warn($"KontrolaMacke: there is no action {animacija}");
            return;
        }
        mozeanimacija = false;
        StartCoroutine(sequence);
    }

    /// <summary>The listener was hidden: the dog may react again and, unless it is laughing, listens again soon.</summary>
    public void UgashenoSnimanje()
    {
        mozeanimacija = true;
        if (!SmejeSe) Cekaj(1f);
    }

    public void OnemoguciKlik() => mozeanimacija = false;
    public void OmoguciKlik() => mozeanimacija = true;

    /// <summary>Fires reaction <paramref name="n"/>'s trigger and blocks reactions for its length.</summary>
    public void PustiAnimaciju(int n)
    {
        if (n < 0 || n >= Trigeri.Count || n >= DuzineAnimacije.Count)
        {
            Log.Warn($"KontrolaMacke: reaction {n} is not set up ({Trigeri.Count} triggers, {DuzineAnimacije.Count} lengths)");
            return;
        }
        StopWait();
        mozeanimacija = false;
        FireTrigger(Trigeri[n]);
        Cekaj(DuzineAnimacije[n]);
    }

    public void SamarLevo() => SoundThenReaction(PetSounds.SlapFromLeft, PetReactions.SlapFromLeft);
    public void SamarDesno() => SoundThenReaction(PetSounds.SlapFromRight, PetReactions.SlapFromRight);
    public void SamarPravo() => SoundThenReaction(PetSounds.SlapMiddle, PetReactions.SlapMiddle);
    public void KlikNaNoge() => Touched(tail: false, PetSounds.Legs, PetReactions.LeftLeg);
    public void KlikNaNogeDesno() => Touched(tail: false, PetSounds.Legs, PetReactions.RightLeg);
    public void KlikNaRepDesno() => Touched(tail: true, PetSounds.Tail, PetReactions.TailLeft);
    public void KlikNaRepLevo() => Touched(tail: true, PetSounds.Tail, PetReactions.RightLeg);
    public void Munja() => PustiAnimaciju(PetReactions.Lightning);

    public void PrekiniSmejanje()
    {
        SmejeSe = false;
        PustiAnimaciju(PetReactions.StopLaugh);
    }

    /// <summary>A tap on the belly: a giggle, an "oof" or, one time in three, the hiccups.</summary>
    public void KlikNaStomak()
    {
        var r = Random.Range(0, 150);
        if (r < 50) SoundThenReaction(PetSounds.BellyFirst, PetReactions.BellyFirst);
        else if (r < 100) SoundThenReaction(PetSounds.BellySecond, PetReactions.BellySecond);
        else StartCoroutine(Actions.Stucanje());
    }

    internal void Sound(int number) => PlaySound(number);

    internal void FireTrigger(string trigger)
    {
        if (trigger.Length > 0) MackaAnim?.SetTrigger(trigger);
    }

    private string TriggerOf(int reaction) => reaction < Trigeri.Count ? Trigeri[reaction] : "";

    /// <summary>Starts the wait routine, replacing the running one.</summary>
    internal void Cekaj(float seconds)
    {
        StopWait();
        _wait = StartCoroutine(WaitRoutine(seconds));
    }

    internal void StopWait() => StopCoroutine(_wait);

    internal void SoundThenReaction(int sound, int reaction)
    {
        PlaySound(sound);
        PustiAnimaciju(reaction);
    }

    /// <summary>The right paw and the tail on the right share reaction 7; the dog's machine tells them apart by what was touched.</summary>
    private void Touched(bool tail, int sound, int reaction)
    {
        MackaAnim?.SetBool(DogTriggers.TailTapped, tail);
        SoundThenReaction(sound, reaction);
    }

    private IEnumerator WaitRoutine(float seconds)
    {
        yield return Wait.Seconds(seconds);
        FireTrigger(TriggerOf(PetReactions.Idle));
        mozeanimacija = true;
        yield return Wait.Seconds(ListenerDelay);
        yield return Return.WhenAllowed();
    }

    private void HideListener()
    {
        if (ListenerShown) SlushanjeObjekat!.SetActive(false);
    }

    private void Shake()
    {
        HideListener();
        StopWait();
        mozeanimacija = false;
        SoundThenReaction(PetSounds.Milk, PetReactions.Milk);
    }

    private void Press()
    {
        SmejeSe = false;
        StopCoroutine(_tickle);
        StopWait();
        Spavanje?.SetActive(false);
        HideListener();
        rez = HitName(World.Cameras.Main, DogHitDistance);
        var pointer = Input.PointerPosition;
        switch (rez)
        {
            case PetZones.Belly:
                PoceoStomak = true;
                KeepPressPoint(pointer);
                _tickle = StartCoroutine(TickleCheck());
                break;
            case PetZones.SlapLeft: PoceoSamarLevo = true; PozicijaX = pointer.X; break;
            case PetZones.SlapRight: PoceoSamarDesno = true; PozicijaX = pointer.X; break;
            case PetZones.SlapMiddle: PoceoSamarSredina = true; PozicijaX = pointer.X; break;
            case "": PoceoSwipe = true; KeepPressPoint(pointer); break;
        }
    }

    private void KeepPressPoint(Vector2 pointer)
    {
        PozicijaMisPocetna = new Vector3(pointer, 0);
        VremeSwipe = Time.RealtimeSinceStartup;
    }

    private void Release()
    {
        StopCoroutine(_tickle);
        var hit = HitName(World.Cameras.Main, DogHitDistance);
        var end = Input.PointerPosition;
        if (PoceoSwipe)
        {
            if (Time.RealtimeSinceStartup - VremeSwipe < SwipeSeconds) Gestures.Swiped(end);
        }
        else if (PoceoSamarLevo && end.X > PozicijaX) SamarLevo();
        else if (PoceoSamarDesno && end.X < PozicijaX) SamarDesno();
        else if (PoceoSamarSredina)
        {
            if (hit == PetZones.SlapMiddle) SamarPravo();
            else if (end.X > PozicijaX) SamarLevo();
            else SamarDesno();
        }
        else if (SmejeSe) PrekiniSmejanje();
        else if (hit == rez) Gestures.Tap(hit);
        else if (PoceoStomak)
        {
            PoceoStomak = false;
            Gestures.Swiped(end);
        }
        if (SmejeSe) PrekiniSmejanje();
        PoceoSwipe = PoceoSamarLevo = PoceoSamarDesno = PoceoSamarSredina = SmejeSe = false;
        rez = "";
    }

    /// <summary>Started by a press on the belly: a finger still there after a moment tickles the dog until it lets go.</summary>
    private IEnumerator TickleCheck()
    {
        yield return Wait.Seconds(TickleSeconds);
        if (HitName(World.Cameras.Main, DogHitDistance) != PetZones.Belly)
        {
            SmejeSe = false;
            yield break;
        }
        StopWait();
        // Laughing is set before the listener goes, so its hiding does not schedule a return to idle.
        SmejeSe = true;
        HideListener();
        FireTrigger(TriggerOf(PetReactions.StartLaugh));
    }
}
