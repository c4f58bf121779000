using System.Numerics;
using Chatterpup.Desktop.Host.Overlay;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using Chatterpup.Sounds;

namespace Chatterpup.Desktop.Host.Leaderboard;

/// <summary>
/// The note of a first unlock near the top of the screen: a gold medal, "Achievement unlocked!" and the
/// achievement's game, with a bright chime as it drops in. It stays, then fades; unlocks that come while one
/// shows wait their turn. It takes no input, so play goes on under it. Times are real seconds.
/// </summary>
public sealed class AchievementToast : Component
{
    public const float DropSeconds = 0.3f, HoldSeconds = 2.6f, FadeSeconds = 0.4f;
    public const float TotalSeconds = DropSeconds + HoldSeconds + FadeSeconds;

    private const float TopGap = 0.95f, DropHeight = 0.6f;

    private readonly Queue<int> _waiting = new();
    private readonly SideLayout _sides = new();
    private HostOverlay? _overlay;
    private SpriteRenderer? _card, _medal;
    private TextLabel? _headline, _name;
    private float _shownFor;

    public bool IsShown => GameObject.ActiveSelf;
    public string Headline => _headline?.Text ?? "";
    public string AchievementName => _name?.Text ?? "";
    public int Waiting => _waiting.Count;

    /// <summary>The chime; without the app's sounds (a rig that has none) it stays silent.</summary>
    public AudioSource? Chime { get; private set; }

    public static AchievementToast Create(HostOverlay overlay)
    {
        var card = overlay.CreateCard("HostAchievementToast");
        var toast = (AchievementToast)card.AddComponent(new AchievementToast());
        var parts = new CardParts(overlay);
        toast._overlay = overlay;
        toast._card = parts.Sprite("HostToastCard", card, 0, 0, LeaderboardArt.ToastCard(), 80);
        toast._medal = toast._sides.Add(parts.Sprite("HostToastMedal", card, -1.97f, 0.02f, LeaderboardArt.Medal(won: true), 81));
        toast._headline = toast._sides.Add(parts.Label("HostToastHeadline", card, -1.35f, 0.2f, 0.24f, CardParts.ColourOf(Art.Palette.Gold), 82, TextAnchor.MiddleLeft, 3.7f));
        toast._name = toast._sides.Add(parts.Label("HostToastName", card, -1.35f, -0.19f, 0.34f, Color.White, 82, TextAnchor.MiddleLeft, 3.7f));
        toast.Chime = card.AddComponent<AudioSource>();
        toast.Chime.Clip = overlay.World.Services.Get<SoundClips>()?.Named(SoundNames.Achievement);
        return toast;
    }

    /// <summary>Shows the unlock of <paramref name="achievement"/> now, or after the one showing.</summary>
    public void Show(int achievement)
    {
        if (IsShown)
        {
            _waiting.Enqueue(achievement);
            return;
        }
        var texts = ServiceTexts.Current(GameObject.World);
        CardParts.Say(_headline!, texts.Interface(ServiceTexts.AchievementUnlocked), texts.Font);
        CardParts.Say(_name!, texts.AchievementName(achievement), texts.Font);
        _sides.Apply(texts.RightToLeft);
        _shownFor = 0;
        _overlay!.Show(GameObject);
        if (Chime?.Clip != null) Chime.Play();
        Pose();
    }

    protected override void Update()
    {
        _shownFor += Time.UnscaledDeltaTime;
        if (_shownFor < TotalSeconds) return;
        _overlay!.Hide(GameObject);
        if (_waiting.Count > 0) Show(_waiting.Dequeue());
    }

    protected override void LateUpdate() => Pose();

    private void Pose()
    {
        var view = _overlay!.View;
        var drop = MathF.Min(1, _shownFor / DropSeconds);
        var eased = 1 - (1 - drop) * (1 - drop);
        var alpha = _shownFor <= DropSeconds + HoldSeconds ? 1 : MathF.Max(0, 1 - (_shownFor - DropSeconds - HoldSeconds) / FadeSeconds);
        var scale = MathF.Min(1f, 0.94f * view.Width / (LeaderboardArt.ToastWidth / OverlayArt.UnitsPerWorld));
        Transform.LocalScale = new Vector3(scale, scale, 1);
        Transform.Position = new Vector3(view.X + view.Width / 2, view.YMax - TopGap + (1 - eased) * DropHeight, HostOverlay.Origin.Z);
        var tint = Color.White.WithAlpha(alpha);
        _card!.Color = tint;
        _medal!.Color = tint;
        _headline!.Color = _headline.Color.WithAlpha(alpha);
        _name!.Color = tint;
    }
}
