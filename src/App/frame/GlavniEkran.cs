using System.Numerics;
using Chatterpup.Bridge;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using Chatterpup.Platform;

namespace Chatterpup.Frame;

/// <summary>
/// The main screen's buttons: the dog's five actions, the games menu, the wardrobe, the video chest and the
/// settings cog with its drop-down menu. The back key quits the app. While the wardrobe is open it owns
/// the screen, so this handler ignores presses and the back key.
/// </summary>
public sealed class GlavniEkran : AppComponent
{

    private ButtonTaps? _taps;

    /// <summary>The standard part of the main screen ("2Standardni"), swapped for the wardrobe.</summary>
    public GameObject? StandardniEkran { get; set; }

    public GameObject? DressUpEkran { get; set; }

    /// <summary>The dog's controller; the dog stands idle without one.</summary>
    public IPetActions? SkriptaMacka { get; set; }

    public Camera? HudCamera { get; set; }

    /// <summary>The drop-down menu under the cog; its clip player opens it forwards and closes it backwards.</summary>
    public GameObject? DropMenu { get; set; }

    public GameObject? MiniGamesDugme { get; set; }

    /// <summary>The object under the pointer at the press.</summary>
    public string rez { get; private set; } = "";

    /// <summary>True while the drop-down menu is open.</summary>
    public bool Spusteno { get; private set; }

    private bool DressingUp => DressUpEkran is { ActiveInHierarchy: true };

    private ClipPlayer? MenuClips => DropMenu?.GetComponent<ClipPlayer>();

    private ButtonTaps Taps => _taps ??= new ButtonTaps(this, PressAnimation);

    /// <summary>The main screen always comes back with the menu closed and the games button at rest.</summary>
    protected override void OnEnable()
    {
        Taps.Shown();
        if (MiniGamesDugme != null) MiniGamesDugme.Transform.LocalScale = Vector3.One;
        MenuClips?.Play(PlatformNames.IdleClip);
        Spusteno = false;
    }

    protected override void Update()
    {
        if (Taps.InShownFrame) return;
        if (Input.GetKeyDown(Key.Escape) && !DressingUp) World.Services.Get<IAppLifetime>()?.Quit();
        if (Taps.Press(HudCamera) is { } pressed) rez = pressed;
        if (Taps.Release(HudCamera) is { Length: > 0 } tapped && !DressingUp) Click(tapped);
    }

    private void PressAnimation(string name)
    {
        if (!DressingUp) PlayPressAnimation(name);
    }

    private void Click(string name)
    {
        var action = FrameNames.ActionButtons.IndexOf(name);
        if (action >= 0)
        {
            SkriptaMacka?.PremiumAnimacije(action);
            return;
        }
        switch (name)
        {
            case FrameNames.MenuToggle: PlaySound(ClickSound); ToggleMenu(); break;
            case FrameNames.SettingsButton: PlaySound(ClickSound); ShowScreen(FrameNames.SettingsScreen); break;
            case FrameNames.GamesButton: PlaySound(ClickSound); ShowScreen(FrameNames.GamesMenu); break;
            case FrameNames.MoreGamesButton: PlaySound(ClickSound); SendTo(PlatformNames.Bridge, nameof(Komunikacija.MoreGames)); break;
            case FrameNames.WardrobeButton: OpenWardrobe(); break;
            case FrameNames.VideoChestButton: SendTo(PlatformNames.Bridge, nameof(Komunikacija.PustiVideoReklame)); break;
        }
    }

    /// <summary>One clip both ways: forwards from its start to open, backwards from its end to close.</summary>
    private void ToggleMenu()
    {
        var wasOpen = Spusteno;
        Spusteno = !wasOpen;
        var clips = MenuClips;
        if (clips == null || !clips.HasClip(PlatformNames.PressClip)) return;
        var clip = clips[PlatformNames.PressClip];
        clip.Speed = wasOpen ? -1f : 1f;
        clip.NormalizedTime = wasOpen ? 1f : 0f;
        clips.Play(PlatformNames.PressClip);
    }

    private void OpenWardrobe()
    {
        StandardniEkran?.SetActive(false);
        DressUpEkran?.SetActive(true);
    }

    private void ShowScreen(string index) => SendTo(FrameNames.Switcher, FrameNames.ShowScreen, index);
}
