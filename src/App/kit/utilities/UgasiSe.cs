using Chatterpup.Platform;

namespace Chatterpup.Kit.Utilities;

/// <summary>
/// Hides its own object 0.55 game seconds after each showing (a short-lived flash or label). Hiding
/// cancels the pending hide, so showing it again starts a full new wait.
/// </summary>
public sealed class UgasiSe : AppComponent
{
    public const float ShownSeconds = 0.55f;

    protected override void OnEnable() => Invoke(nameof(HideSelf), ShownSeconds);

    protected override void OnDisable() => CancelInvoke(nameof(HideSelf));

    private void HideSelf() => GameObject.SetActive(false);
}
