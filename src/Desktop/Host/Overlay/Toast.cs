using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Desktop.Host.Overlay;

/// <summary>
/// A short note in a dark pill near the bottom of the screen: fully shown for <see cref="HoldSeconds"/> (a
/// notice that needs reading, longer), then fading out. A note may have several lines; the pill never gets
/// wider than the screen. Times are real seconds, so a paused game does not keep it up.
/// </summary>
public sealed class Toast : Component
{
    public const float HoldSeconds = 2f;

    /// <summary>How long a notice the user has to read and act on stays up.</summary>
    public const float NoticeHoldSeconds = 5f;
    public const float FadeSeconds = 0.4f;
    public const float TextSize = 0.3f;

    private const float PillHeight = 64f;
    private const float Padding = 34f;
    private const float BottomGap = 1.1f;
    private const float LineSpacing = 1.15f;
    private const float WidestShareOfView = 0.92f;

    private HostOverlay? _overlay;
    private SpriteRenderer? _pill;
    private TextLabel? _label;
    private float _shownFor;
    private float _holdSeconds = HoldSeconds;

    public string Text => _label?.Text ?? "";

    /// <summary>Makes the toast's objects in the overlay; hidden until <see cref="Show"/>.</summary>
    public static Toast Create(HostOverlay overlay)
    {
        var card = overlay.CreateCard("HostToast");
        var toast = (Toast)card.AddComponent(new Toast());
        toast._overlay = overlay;
        toast._pill = HostOverlay.AddSprite(overlay.CreatePart("HostToastPill", card, Vector3.Zero), null, 40);
        toast._label = overlay.CreatePart("HostToastText", card, Vector3.Zero).AddComponent<TextLabel>();
        toast._label.SortingLayerName = SortingLayers.TextMenu;
        toast._label.SortingOrder = 41;
        toast._label.CharacterSize = TextSize;
        return toast;
    }

    /// <summary>Shows <paramref name="text"/> (lines split at '\n') in <paramref name="font"/> from now on, replacing a toast still up.</summary>
    public void Show(string text, Font font, float holdSeconds = HoldSeconds)
    {
        var overlay = _overlay!;
        var lines = text.Split('\n');
        var widestArt = WidestShareOfView * overlay.View.Width * OverlayArt.UnitsPerWorld;
        var widthArt = MathF.Min(lines.Max(EstimatedTextWidth) * OverlayArt.UnitsPerWorld + 2 * Padding, widestArt);
        var heightArt = PillHeight + (lines.Length - 1) * TextSize * LineSpacing * OverlayArt.UnitsPerWorld;
        _pill!.Sprite = OverlayArt.Pill("ToastPill", widthArt, heightArt, OverlayArt.Ink.WithAlpha(225), glossy: false);
        _label!.Text = text;
        _label.Font = font;
        _label.LineSpacing = LineSpacing;
        _label.MaxWidth = (widthArt - 2 * Padding) / OverlayArt.UnitsPerWorld;
        _holdSeconds = holdSeconds;
        _shownFor = 0;
        SetAlpha(1);
        overlay.Show(GameObject);
        Place();
    }

    protected override void Update()
    {
        _shownFor += Time.UnscaledDeltaTime;
        if (_shownFor >= _holdSeconds + FadeSeconds)
        {
            _overlay!.Hide(GameObject);
            return;
        }
        SetAlpha(_shownFor <= _holdSeconds ? 1 : 1 - (_shownFor - _holdSeconds) / FadeSeconds);
    }

    protected override void LateUpdate() => Place();

    private void Place()
    {
        var view = _overlay!.View;
        Transform.Position = new Vector3(view.X + view.Width / 2, view.Y + BottomGap, HostOverlay.Origin.Z);
    }

    private void SetAlpha(float alpha)
    {
        _pill!.Color = Color.White.WithAlpha(alpha);
        _label!.Color = Color.White.WithAlpha(alpha);
    }

    /// <summary>A generous guess at the bold text's width; the label shrinks to the pill if the guess is short.</summary>
    private static float EstimatedTextWidth(string line) => line.Length * TextSize * 0.58f;
}
