using System.Collections;
using Chatterpup.Engine.Timing;
using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Scenery;

/// <summary>A one-time hint that goes away by itself a few seconds after it is shown.</summary>
public sealed class HideAfter : AppComponent
{
    public float Seconds { get; set; } = 4f;

    protected override void OnEnable() => StartCoroutine(Hide());

    private IEnumerator Hide()
    {
        yield return Wait.Seconds(Seconds);
        GameObject.SetActive(false);
    }
}
