using System.Numerics;
using Chatterpup.Desktop.Host.Overlay;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Desktop.Host.VideoCard;

/// <summary>
/// The desktop's rewarded video: a card with a short animated show and a countdown. It reports to the
/// bridge as a video host does: started on show; Skip → skipped, then closed; Close after the countdown →
/// watched to the end, then closed. While shown it raises the modal flag. It runs on real time and
/// pauses nothing else.
/// </summary>
public sealed class RewardedVideoCard : Component
{
    public const float CountdownSeconds = 5f;

    /// <summary>The text of the card's reports, which carry nothing beyond their name.</summary>
    public const string ReportText = "1";

    private HostOverlay? _overlay;
    private HostReplies? _replies;
    private ModalOverlay? _modal;
    private VideoCardView? _view;
    private Action? _closed;
    private SpriteRenderer? _pressedButton;
    private float _secondsLeft;

    public bool IsShown => GameObject.ActiveSelf;
    public bool Finished { get; private set; }
    public float SecondsLeft => _secondsLeft;
    public string CountdownText => View.Countdown.Text;

    /// <summary>Screen pixels of the buttons as drawn now (a hidden button still reports where it would be).</summary>
    public Rect SkipButtonPixels => ScreenHitTest.PixelBounds(_overlay!.Camera, View.SkipButton);
    public Rect CloseButtonPixels => ScreenHitTest.PixelBounds(_overlay!.Camera, View.CloseButton);

    private VideoCardView View => _view ?? throw new InvalidOperationException("the card is made by Create");

    /// <param name="closed">Runs after the card closed, either way.</param>
    public static RewardedVideoCard Create(HostOverlay overlay, HostReplies replies, ModalOverlay modal, HostTexts texts, Action closed)
    {
        var card = overlay.CreateCard("HostVideoCard");
        var component = (RewardedVideoCard)card.AddComponent(new RewardedVideoCard());
        component._overlay = overlay;
        component._replies = replies;
        component._modal = modal;
        component._closed = closed;
        component._view = VideoCardView.Build(overlay, card, texts);
        return component;
    }

    /// <summary>Opens the card with a full countdown; false when it is already open.</summary>
    public bool Show()
    {
        if (IsShown) return false;
        _secondsLeft = CountdownSeconds;
        _pressedButton = null;
        Finished = false;
        View.ShowFinished(false);
        ShowCountdown();
        View.Motion.Restart();
        _modal!.IsShown = true;
        _overlay!.Show(GameObject);
        View.Fit(_overlay.View);
        Report("PustioVideoReklame");
        return true;
    }

    protected override void Update()
    {
        if (!Finished) Tick(Time.UnscaledDeltaTime);
        if (Input.Raw.GetKeyDown(Key.Escape)) Activate(VisibleButton);
        else HandlePointer();
    }

    protected override void LateUpdate() => View.Fit(_overlay!.View);

    private void Tick(float seconds)
    {
        _secondsLeft = MathF.Max(0, _secondsLeft - seconds);
        ShowCountdown();
        if (_secondsLeft > 0) return;
        Finished = true;
        View.ShowFinished(true);
    }

    private void ShowCountdown() => View.Countdown.Text = ((int)MathF.Ceiling(_secondsLeft)).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private SpriteRenderer VisibleButton => Finished ? View.CloseButton : View.SkipButton;

    /// <summary>A click is a press and a release on the same button, both while the card is up.</summary>
    private void HandlePointer()
    {
        if (Input.Raw.PointerPressed) _pressedButton = ButtonUnderPointer();
        if (!Input.Raw.PointerReleased) return;
        var released = ButtonUnderPointer();
        if (released != null && released == _pressedButton) Activate(released);
        _pressedButton = null;
    }

    private SpriteRenderer? ButtonUnderPointer()
        => ScreenHitTest.IsOver(_overlay!.Camera, VisibleButton, Input.Raw.PointerPosition) ? VisibleButton : null;

    private void Activate(SpriteRenderer button)
    {
        Report(button == View.CloseButton ? "OdgledaoCeoVideo" : "SkipovaoVideo");
        Report("ZavrsioVideoReklame");
        _modal!.IsShown = false;
        _overlay!.Hide(GameObject);
        _closed?.Invoke();
    }

    private void Report(string message) => _replies!.Send(HostNames.Bridge, message, ReportText);

    /// <summary>The centre of a pixel rectangle, for pointing at a button.</summary>
    public static Vector2 Centre(Rect pixels) => new(pixels.X + pixels.Width / 2, pixels.Y + pixels.Height / 2);
}
