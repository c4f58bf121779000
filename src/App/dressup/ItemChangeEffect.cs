using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;

namespace Chatterpup.DressUp;

/// <summary>
/// A short burst that plays from its start each time its object is switched on and switches the object off
/// again when its clip ends, so the next switch-on replays it.
/// </summary>
public sealed class ItemChangeEffect : Component
{

    /// <summary>The clip's last key sends this message.</summary>

    protected override void OnEnable()
    {
        var player = GetComponent<ClipPlayer>();
        if (player == null) return;
        player.Stop();
        player.Play(DressUpNames.SparkClip);
    }

    public void Ugasi() => GameObject.SetActive(false);
}
