using Chatterpup.Bridge;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Mathematics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Frame;
using Chatterpup.Kit;
using Chatterpup.Platform;
using Chatterpup.Services;

namespace Chatterpup.Games.Menu;

/// <summary>
/// The games menu (screen 5): a list that follows the finger up and down between its limits, at most
/// <see cref="MaxStepPerFrame"/> a frame, and also scrolls by the mouse wheel; a quick tap on a game's tile
/// starts that game, on another app's button opens that app, on the close button returns to the main
/// screen. The first opening ever signs in to the game services.
/// </summary>
public sealed class miniGamesEkran : AppComponent
{
    /// <summary>How far up the list may be pushed (the holder's local height), for every menu.</summary>
    public const float GranicaGore = 5.34f;

    public const float MaxStepPerFrame = 0.4f;

    /// <summary>A release counts as a tap only this soon after the press (real time).</summary>
    public const float TapSeconds = 0.15f;

    /// <summary>How far one wheel notch moves the list: a short drag.</summary>
    public const float WheelStep = 0.9f;

    private ButtonTaps? _taps;
    private float? _wheelTarget;
    private float _lastFrameTime;

    /// <summary>The menu's camera: hit tests and finger heights go through it (scene data).</summary>
    public Camera? HudCamera { get; set; }

    /// <summary>The holder of every button of the list; moving it scrolls (scene data).</summary>
    public Transform? HolderSlider { get; set; }

    /// <summary>How far down the list may go; the scene sets it from the list's length.</summary>
    public float granicaDole { get; set; } = 0.16f;

    /// <summary>Other apps' button names → the app's name the host opens it by (scene data).</summary>
    public Dictionary<string, string> OtherApps { get; set; } = new();

    /// <summary>What the finger went down on.</summary>
    public string rez { get; set; } = "";

    /// <summary>Real time of the finger going down.</summary>
    public float Vreme { get; set; }

    /// <summary>World height of the finger, and the holder's local height, when it went down.</summary>
    public float PocetnaMis { get; set; }
    public float PocetnaSlider { get; set; }

    /// <summary>A drag that scrolls the list is under way.</summary>
    public bool PoceoScroll { get; set; }

    /// <summary>Asks the host to open the maker's other app <paramref name="ime"/>.</summary>
    public void MiniIgrica(string ime) => SendTo(PlatformNames.Bridge, nameof(Komunikacija.OtvoriIgricu), ime);

    private ButtonTaps Taps => _taps ??= new ButtonTaps(this, PlayPressClip);

    protected override void OnEnable()
    {
        Taps.Shown();
        // A drag or wheel turn does not carry over a hiding of the menu.
        Taps.Forget();
        PoceoScroll = false;
        rez = "";
        _wheelTarget = null;
        if (Prefs.HasKey(MenuNames.OpenedKey)) return;
        Prefs.SetString(MenuNames.OpenedKey, MenuNames.OpenedValue);
        SendTo(PlatformNames.GameServices, nameof(GPlaySkripta.LogujSe));
    }

    protected override void Update()
    {
        var previousFrameTime = _lastFrameTime;
        _lastFrameTime = Time.RealtimeSinceStartup;
        if (Taps.InShownFrame) return;
        if (Input.GetKeyUp(Key.Escape)) ShowMainScreen();
        if (Taps.Press(HudCamera) is { } pressed) FingerDown(pressed);
        if (Input.PointerHeld && PoceoScroll) FollowFinger();
        else if (Taps.Release(HudCamera) is { } released) FingerUp(released, previousFrameTime);
        if (!Input.PointerHeld) FollowWheel();
    }

    private void FingerDown(string pressed)
    {
        rez = pressed;
        Vreme = Time.RealtimeSinceStartup;
        PocetnaSlider = ListHeight;
        PocetnaMis = FingerHeight;
        PoceoScroll = rez is not (MenuNames.TopCover or MenuNames.BottomCover);
        _wheelTarget = null;
    }

    private void FollowFinger()
    {
        var target = MathUtil.Clamp(PocetnaSlider - (PocetnaMis - FingerHeight), granicaDole, GranicaGore);
        MoveListTowards(target);
    }

    /// <summary>
    /// <paramref name="tapped"/>: the pressed name when the finger came up over it again, else "". The finger
    /// may have come up at any moment since the last frame, so only the time up to that frame counts against
    /// the tap: on long frames a quick tap still is one.
    /// </summary>
    private void FingerUp(string tapped, float lastFrameTime)
    {
        PoceoScroll = false;
        if (tapped.Length > 0 && lastFrameTime - Vreme < TapSeconds) Tap(tapped);
    }

    /// <summary>Each wheel notch moves the list's target like a short drag; the list then glides there.</summary>
    private void FollowWheel()
    {
        var notches = Input.ScrollDelta;
        if (notches != 0)
            _wheelTarget = MathUtil.Clamp((_wheelTarget ?? ListHeight) - notches * WheelStep, granicaDole, GranicaGore);
        if (_wheelTarget is not { } target) return;
        MoveListTowards(target);
        if (ListHeight == target) _wheelTarget = null;
    }

    private void Tap(string name)
    {
        if (name == MenuNames.CloseButton)
        {
            PlaySound(ClickSound);
            ShowMainScreen();
        }
        else if (MenuGames.ByButton(name) is { } game) StartGame(game);
        else if (OtherApps.TryGetValue(name, out var app)) OpenOtherApp(app);
    }

    private void StartGame(MenuGame game)
    {
        App.izIgrica = true;
        SendTo(PlatformNames.Bridge, nameof(Komunikacija.UcitajReklame), game.AdText);
        SendTo(PlatformNames.Bridge, nameof(Komunikacija.LogujDogadjaj), game.Event);
        if (game == MenuGames.Mastermind) App.IzMastermind = false;
        KeptSoundPlayer.PlayBankAcrossLoad(World, ClickSound);
        World.Scenes.LoadScene(game.Scene);
    }

    private void OpenOtherApp(string app)
    {
        SendTo(PlatformNames.Bridge, nameof(Komunikacija.LogujDogadjaj), MenuNames.OtherAppEventPrefix + app);
        PlaySound(ClickSound);
        MiniIgrica(app);
    }

    private void ShowMainScreen() => SendTo(FrameNames.Switcher, FrameNames.ShowScreen, FrameNames.MainScreen);

    private float ListHeight => HolderSlider?.LocalPosition.Y ?? 0f;

    private float FingerHeight => HudCamera?.ScreenToWorldPoint(Input.PointerPosition).Y ?? 0f;

    private void MoveListTowards(float height)
    {
        if (HolderSlider == null) return;
        var at = HolderSlider.LocalPosition;
        HolderSlider.LocalPosition = MathUtil.MoveTowards(at, at with { Y = height }, MaxStepPerFrame);
    }
}
