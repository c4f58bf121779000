using System.Collections;
using Chatterpup.Engine.Timing;
using Chatterpup.Platform;

namespace Chatterpup.Frame.Utilities;

/// <summary>Hides its own object 0.55 game seconds after each showing (a short-lived flash or label).</summary>
public sealed class UgasiSe : AppComponent
{
    public const float ShownSeconds = 0.55f;

    protected override void OnEnable() => StartCoroutine(HideAfterShowing());

    private IEnumerator HideAfterShowing()
    {
        yield return Wait.Seconds(ShownSeconds);
        GameObject.SetActive(false);
    }
}
