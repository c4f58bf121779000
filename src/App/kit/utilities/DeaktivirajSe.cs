using Chatterpup.Platform;

namespace Chatterpup.Kit.Utilities;

/// <summary>
/// Hides its own object <see cref="VremeTrajanja"/> game seconds after each showing. Hiding cancels the
/// pending hide, so showing it again starts a full new wait.
/// </summary>
public sealed class DeaktivirajSe : AppComponent
{
    /// <summary>Scene data: seconds the object stays shown.</summary>
    public float VremeTrajanja { get; set; } = 1f;

    protected override void OnEnable() => Invoke(nameof(HideSelf), VremeTrajanja);

    protected override void OnDisable() => CancelInvoke(nameof(HideSelf));

    private void HideSelf() => GameObject.SetActive(false);
}
