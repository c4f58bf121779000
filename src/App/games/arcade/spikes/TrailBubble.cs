using Chatterpup.Platform;

namespace Chatterpup.Games.Arcade.Spikes;

/// <summary>
/// A puff of the dog's trail: it lives a quarter of a second of game time, then goes back to its pool. Like
/// every such effect it keeps the app-wide trail switch off while it shows and turns it on as it goes, so
/// hops come with a trail only once the first one has faded.
/// </summary>
public sealed class TrailBubble : AppComponent
{
    public const float LifeSeconds = 0.25f;

    private float _age;

    protected override void OnEnable()
    {
        _age = 0f;
        App.emituj = false;
    }

    protected override void Update()
    {
        _age += Time.DeltaTime;
        if (_age >= LifeSeconds) GameObject.SetActive(false);
    }

    protected override void OnDisable() => App.emituj = true;
}
