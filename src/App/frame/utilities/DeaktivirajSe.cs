using System.Collections;
using Chatterpup.Engine.Timing;
using Chatterpup.Platform;

namespace Chatterpup.Frame.Utilities;

/// <summary>
/// Hides its own object <see cref="VremeTrajanja"/> game seconds after each showing. Hiding stops the wait,
/// so showing it again starts a full new one.
/// </summary>
public sealed class DeaktivirajSe : AppComponent
{
    /// <summary>Scene data: seconds the object stays shown.</summary>
    public float VremeTrajanja { get; set; } = 1f;

    protected override void OnEnable() => StartCoroutine(HideAfterShowing());

    private IEnumerator HideAfterShowing()
    {
        yield return Wait.Seconds(VremeTrajanja);
        GameObject.SetActive(false);
    }
}
