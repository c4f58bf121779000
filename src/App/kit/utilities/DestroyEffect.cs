using Chatterpup.Platform;

namespace Chatterpup.Kit.Utilities;

/// <summary>
/// A one-off effect object that removes itself 0.25 game seconds after it is made. While one is shown the
/// app-wide <see cref="AppState.emituj"/> is false; hiding one (removal hides too) sets it, so the spikes
/// game's trail starts only once a first effect has run its course.
/// </summary>
public sealed class DestroyEffect : AppComponent
{
    public const float LifeSeconds = 0.25f;

    /// <summary>A delayed call, not a timed sequence: the removal must happen even if the object is hidden first.</summary>
    protected override void Awake() => Invoke(nameof(RemoveSelf), LifeSeconds);

    protected override void OnEnable() => App.emituj = false;

    protected override void OnDisable() => App.emituj = true;

    private void RemoveSelf() => Destroy(GameObject);
}
