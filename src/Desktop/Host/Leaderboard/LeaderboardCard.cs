using Chatterpup.Desktop.Host.Overlay;
using Chatterpup.Desktop.Services;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Desktop.Host.Leaderboard;

/// <summary>
/// The game services' leaderboard screen over the scene: one board's name, the player's best and latest
/// scores, and a second page with the achievements. The close button, a click outside the panel or the
/// back key on the board page close it; the back key on the achievements page returns to the board.
/// While it is up the scene sees no input. It runs on real time.
/// </summary>
public sealed class LeaderboardCard : Component
{
    private HostOverlay? _overlay;
    private ModalOverlay? _modal;
    private LeaderboardCardView? _view;
    private LeaderboardContent? _content;
    private ServiceTexts? _texts;
    private Renderer? _pressed;
    private bool _pressedOutside;

    public bool IsShown => GameObject.ActiveSelf;

    /// <summary>The achievements page is shown (else the board's).</summary>
    public bool OnAchievements { get; private set; }

    public LeaderboardContent? Content => _content;

    internal LeaderboardCardView View => _view ?? throw new InvalidOperationException("the card is made by Create");

    /// <summary>Screen pixels of the card's parts as drawn now, for pointing at them.</summary>
    public Rect PixelsOf(Renderer part) => ScreenHitTest.PixelBounds(_overlay!.Camera, part);

    public Renderer CloseButton => View.CloseButton;
    public Renderer AchievementsButton => View.AchievementsButton;
    public Renderer BackButton => View.BackButton;
    public Renderer Panel => View.Frame;

    public static LeaderboardCard Create(HostOverlay overlay, ModalOverlay modal)
    {
        var card = overlay.CreateCard("HostLeaderboard");
        var component = (LeaderboardCard)card.AddComponent(new LeaderboardCard());
        component._overlay = overlay;
        component._modal = modal;
        component._view = new LeaderboardCardView(new CardParts(overlay), card);
        return component;
    }

    /// <summary>Opens on the board page with <paramref name="content"/>, in the language in force; an open card shows the new content.</summary>
    public void Show(LeaderboardContent content)
    {
        _content = content;
        _texts = ServiceTexts.Current(GameObject.World);
        View.Fill(content, _texts);
        ShowPage(achievements: false);
        _pressed = null;
        _pressedOutside = false;
        _modal!.IsShown = true;
        _overlay!.Show(GameObject);
        View.Fit(_overlay.View);
    }

    public void Close()
    {
        if (!IsShown) return;
        _modal!.IsShown = false;
        _overlay!.Hide(GameObject);
    }

    protected override void Update()
    {
        if (Input.Raw.GetKeyDown(Key.Escape))
        {
            if (OnAchievements) ShowPage(achievements: false);
            else Close();
            return;
        }
        HandlePointer();
    }

    protected override void LateUpdate() => View.Fit(_overlay!.View);

    /// <summary>A click is a press and a release on the same button, or both outside the panel.</summary>
    private void HandlePointer()
    {
        var pointer = Input.Raw.PointerPosition;
        if (Input.Raw.PointerPressed)
        {
            _pressed = ButtonAt(pointer);
            _pressedOutside = !ScreenHitTest.IsOver(_overlay!.Camera, View.Frame, pointer);
        }
        if (!Input.Raw.PointerReleased) return;
        var released = ButtonAt(pointer);
        var releasedOutside = !ScreenHitTest.IsOver(_overlay!.Camera, View.Frame, pointer);
        if (released != null && released == _pressed) Activate(released);
        else if (_pressedOutside && releasedOutside) Close();
        _pressed = null;
        _pressedOutside = false;
    }

    private Renderer? ButtonAt(System.Numerics.Vector2 pointer)
        => new Renderer[] { View.CloseButton, View.AchievementsButton, View.BackButton }
            .FirstOrDefault(button => ScreenHitTest.IsOver(_overlay!.Camera, button, pointer));

    private void Activate(Renderer button)
    {
        if (button == View.CloseButton) Close();
        else ShowPage(achievements: button == View.AchievementsButton);
    }

    private void ShowPage(bool achievements)
    {
        OnAchievements = achievements;
        View.ShowPage(achievements, _content!, _texts!);
    }
}
