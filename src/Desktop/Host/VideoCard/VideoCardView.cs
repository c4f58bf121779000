using System.Numerics;
using Chatterpup.Desktop.Host.Overlay;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Desktop.Host.VideoCard;

/// <summary>
/// The card's objects: a dimming sheet over the whole view and, above it, the panel (card, title, the
/// little show, countdown badge, caption, Skip and Close). Positions are panel units (world units at scale 1).
/// Its words come from the host texts in the language in force each time the card's state is shown.
/// </summary>
internal sealed class VideoCardView
{
    public const float DimAlpha = 0.55f;

    private readonly HostTexts _texts;
    private readonly TextLabel _title;
    private readonly TextLabel _skip;
    private readonly TextLabel _close;

    private const float CardWorldWidth = VideoCardArt.CardWidth / OverlayArt.UnitsPerWorld;
    private const float CardWorldHeight = VideoCardArt.CardHeight / OverlayArt.UnitsPerWorld;
    private static readonly Vector3 ScreenCentre = new(0, 0.55f, 0);

    // Longer translations shrink to these widths (panel units) instead of leaving the card or the button.
    private const float TitleWidth = CardWorldWidth - 1.6f;
    private const float CaptionWidth = CardWorldWidth - 0.6f;
    private const float ButtonTextWidth = VideoCardArt.ButtonWidth / OverlayArt.UnitsPerWorld - 0.4f;

    private VideoCardView(GameObject card, HostOverlay overlay, HostTexts texts)
    {
        _texts = texts;
        var sheet = overlay.CreatePart("HostVideoDim", card, Vector3.Zero);
        Dim = HostOverlay.AddSprite(sheet, OverlayArt.Sheet(), 0);
        Dim.Color = Color.Black.WithAlpha(DimAlpha);
        Panel = overlay.CreatePart("HostVideoPanel", card, Vector3.Zero);
        HostOverlay.AddSprite(overlay.CreatePart("HostVideoFrame", Panel, Vector3.Zero), VideoCardArt.Card(), 10);
        _title = Label(overlay.CreatePart("HostVideoTitle", Panel, new Vector3(0, 2.75f, 0)), 0.55f, Color.White, 11);
        _title.MaxWidth = TitleWidth;
        var screen = overlay.CreatePart("HostVideoScreen", Panel, ScreenCentre);
        HostOverlay.AddSprite(screen, VideoCardArt.Screen(), 12);
        Motion = screen.AddComponent<VideoCardMotion>();
        Motion.Build(overlay, screen, VideoCardArt.Star, VideoCardArt.Paw);
        Badge = overlay.CreatePart("HostVideoBadge", Panel, new Vector3(1.95f, 1.7f, 0));
        HostOverlay.AddSprite(Badge, VideoCardArt.Badge(), 16);
        Countdown = Label(Badge, 0.5f, Color.White, 17);
        Caption = Label(overlay.CreatePart("HostVideoCaption", Panel, new Vector3(0, -1.45f, 0)), 0.3f, Color.FromHex("#6B3F1F"), 11);
        Caption.MaxWidth = CaptionWidth;
        (SkipButton, _skip) = Button(overlay, "HostVideoSkip", VideoCardArt.SkipBlue);
        (CloseButton, _close) = Button(overlay, "HostVideoClose", VideoCardArt.CloseGreen);
    }

    public SpriteRenderer Dim { get; }
    public GameObject Panel { get; }
    public VideoCardMotion Motion { get; }
    public GameObject Badge { get; }
    public TextLabel Countdown { get; }
    public TextLabel Caption { get; }
    public SpriteRenderer SkipButton { get; }
    public SpriteRenderer CloseButton { get; }

    public static VideoCardView Build(HostOverlay overlay, GameObject card, HostTexts texts) => new(card, overlay, texts);

    /// <summary>Dims the whole view and scales the panel to fit it with a margin; runs every LateUpdate.</summary>
    public void Fit(Rect view)
    {
        Dim.Transform.LocalScale = new Vector3(view.Width + 0.2f, view.Height + 0.2f, 1);
        var scale = MathF.Min(1f, MathF.Min(0.88f * view.Width / CardWorldWidth, 0.9f * view.Height / CardWorldHeight));
        Panel.Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    /// <summary>Shows the countdown state (Skip) or the finished state (Close), in the language in force.</summary>
    public void ShowFinished(bool finished)
    {
        SkipButton.GameObject.SetActive(!finished);
        CloseButton.GameObject.SetActive(finished);
        Badge.SetActive(!finished);
        Say(_title, HostText.VideoTitle);
        Say(_skip, HostText.Skip);
        Say(_close, HostText.Close);
        Say(Caption, finished ? HostText.VideoFinished : HostText.VideoRunning);
    }

    private void Say(TextLabel label, HostText text)
    {
        label.Text = _texts[text];
        label.Font = _texts.Font;
    }

    private (SpriteRenderer Button, TextLabel Label) Button(HostOverlay overlay, string name, SkiaSharp.SKColor colour)
    {
        var button = overlay.CreatePart(name, Panel, new Vector3(0, -2.45f, 0));
        var renderer = HostOverlay.AddSprite(button, OverlayArt.Pill(name, VideoCardArt.ButtonWidth, VideoCardArt.ButtonHeight, colour, glossy: true), 18);
        var label = Label(button, 0.38f, Color.White, 19);
        label.MaxWidth = ButtonTextWidth;
        return (renderer, label);
    }

    private static TextLabel Label(GameObject on, float size, Color colour, int order)
    {
        var label = on.AddComponent<TextLabel>();
        label.Font = Font.Bold;
        label.CharacterSize = size;
        label.Color = colour;
        label.SortingLayerName = SortingLayers.TextMenu;
        label.SortingOrder = order;
        return label;
    }
}
