using Chatterpup.Engine.Core;
using Chatterpup.Platform;

namespace Chatterpup.Frame;

/// <summary>
/// The standard part of the main screen. It shows the rewarded-video chest only between the host's report
/// that a video is on offer and the next reason to hide it: the video watched, a "none" report, or this
/// part of the screen hidden.
/// </summary>
public sealed class StandardniEkran : AppComponent
{

    /// <summary>The chest button ("KovcegDuggme").</summary>
    public GameObject? kovceg { get; set; }

    public void ProverioVideo(string pom) => kovceg?.SetActive(pom == HostCalls.Present);

    public void Odgledao()
    {
        kovceg?.SetActive(false);
        CancelInvoke(nameof(Proveri));
    }

    /// <summary>
    /// A scheduled re-check of the offer. It asks nothing: the host reports availability on its own, so a
    /// pending call only needs cancelling once the video has been watched.
    /// </summary>
    public void Proveri()
    {
    }

    protected override void OnDisable() => kovceg?.SetActive(false);
}
