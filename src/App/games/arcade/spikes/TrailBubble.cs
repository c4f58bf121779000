using Chatterpup.Platform;

namespace Chatterpup.Games.Arcade.Spikes;

/// <summary>
/// A puff of the dog's trail: it lives a quarter of a second, then goes back to its pool. Like every such
/// effect it keeps the app-wide trail switch off while it shows and turns it on as it goes, so hops come with
/// a trail only once the first one has faded.
/// </summary>
public sealed class TrailBubble : AppComponent
{
    public const float LifeSeconds = 0.25f;

    protected override void OnEnable()
    {
        App.emituj = false;
        Invoke(nameof(Fade), LifeSeconds);
    }

    protected override void OnDisable()
    {
        CancelInvoke(nameof(Fade));
        App.emituj = true;
    }

    private void Fade() => GameObject.SetActive(false);
}
