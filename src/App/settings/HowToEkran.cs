using Chatterpup.Bridge;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Mathematics;
using Chatterpup.Frame;

namespace Chatterpup.Settings;

/// <summary>
/// The how-to screen (screen 3): a dialog whose content scrolls while the pointer drags it, and page buttons
/// that go to the bridge. The back button and the back key return to the settings screen.
/// </summary>
public sealed class HowToEkran : ScreenButtons
{

    /// <summary>Largest move of the content per frame while dragged, in world units.</summary>
    public const float ScrollStep = 0.4f;

    private static readonly Dictionary<string, string> BridgeActions = new()
    {
        [SettingsNames.FacebookButton] = nameof(Komunikacija.Facebook),
        [SettingsNames.MailButton] = nameof(Komunikacija.Mail),
        [SettingsNames.RateButton] = nameof(Komunikacija.Rate),
        [SettingsNames.ShareButton] = nameof(Komunikacija.Share),
        [SettingsNames.TwitterButton] = nameof(Komunikacija.Twitter),
    };

    /// <summary>The scrolling content; its local y runs from <see cref="granicaDole"/> to <see cref="GranicaGore"/>.</summary>
    public Transform? HolderSlider { get; set; }
    public float granicaDole { get; set; } = 0.1f;
    public float GranicaGore { get; set; } = 0.1f;

    public bool PoceoScroll { get; set; }

    /// <summary>Pointer world y and content y when the drag began.</summary>
    public float PocetnaMis { get; set; }
    public float PocetnaSlider { get; set; }

    protected override void Back() => ShowScreen(FrameNames.SettingsScreen);

    protected override void OnPress(string name)
    {
        base.OnPress(name);
        if (name != SettingsNames.HowToDialog || HolderSlider == null) return;
        PoceoScroll = true;
        PocetnaMis = PointerWorldY();
        PocetnaSlider = HolderSlider.LocalPosition.Y;
    }

    protected override void OnHold()
    {
        if (!PoceoScroll || HolderSlider == null) return;
        var content = HolderSlider.LocalPosition;
        float target = MathUtil.Clamp(PocetnaSlider - (PocetnaMis - PointerWorldY()), granicaDole, GranicaGore);
        HolderSlider.LocalPosition = MathUtil.MoveTowards(content, content with { Y = target }, ScrollStep);
    }

    protected override void OnRelease() => PoceoScroll = false;

    protected override void Click(string button)
    {
        if (button == FrameNames.CloseButton)
        {
            PlayClick();
            ShowScreen(FrameNames.SettingsScreen);
        }
        else if (BridgeActions.TryGetValue(button, out var action))
        {
            PlayClick();
            SendToBridge(action);
        }
    }

    private float PointerWorldY() => ScreenCamera?.ScreenToWorldPoint(Input.PointerPosition).Y ?? 0f;
}
