using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Desktop.Host.Overlay;

/// <summary>
/// A white sheet over the whole screen that fades out at once, the way a camera shutter flashes: the sign
/// that a screenshot was taken. Real time, so it fades in a paused game too.
/// </summary>
public sealed class ScreenFlash : Component
{
    public const float Seconds = 0.35f;
    public const float StartAlpha = 0.75f;

    private HostOverlay? _overlay;
    private SpriteRenderer? _sheet;
    private float _shownFor;

    /// <summary>The flash's brightness now: <see cref="StartAlpha"/> when it starts, 0 when it is gone.</summary>
    public float Alpha => _sheet?.Color.A ?? 0;

    public static ScreenFlash Create(HostOverlay overlay)
    {
        var card = overlay.CreateCard("HostFlash");
        var flash = (ScreenFlash)card.AddComponent(new ScreenFlash());
        flash._overlay = overlay;
        // Above the other cards, the toast included: the flash is over in a moment.
        flash._sheet = HostOverlay.AddSprite(overlay.CreatePart("HostFlashSheet", card, Vector3.Zero), OverlayArt.Sheet(), 60);
        return flash;
    }

    public void Show()
    {
        _shownFor = 0;
        SetAlpha(StartAlpha);
        _overlay!.Show(GameObject);
        Cover();
    }

    /// <summary>Gone at once; the overlay goes too when nothing else of it shows.</summary>
    public void Hide() => _overlay!.Hide(GameObject);

    protected override void Update()
    {
        _shownFor += Time.UnscaledDeltaTime;
        if (_shownFor >= Seconds)
        {
            Hide();
            return;
        }
        var left = 1 - _shownFor / Seconds;
        SetAlpha(StartAlpha * left * left);
    }

    protected override void LateUpdate() => Cover();

    /// <summary>Follows the overlay camera's view, which follows the window's shape.</summary>
    private void Cover()
    {
        var view = _overlay!.View;
        Transform.Position = new Vector3(view.X + view.Width / 2, view.Y + view.Height / 2, HostOverlay.Origin.Z);
        Transform.LocalScale = new Vector3(view.Width, view.Height, 1);
    }

    private void SetAlpha(float alpha) => _sheet!.Color = Color.White.WithAlpha(alpha);
}
