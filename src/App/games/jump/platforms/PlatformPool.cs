using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;

namespace Chatterpup.Games.Jump.Platforms;

/// <summary>
/// The pool of one platform kind. The plain kinds (fake, up-down, left-right, one-use) use it as it is; the
/// second left-right and second fake pools set <see cref="SpeedsUpOnReuse"/>, so each reuse of a platform
/// runs its animation a little faster; the other kinds add what their placement does.
/// </summary>
public class PlatformPool : Pool
{
    /// <summary>Scene data: every placement adds 0.02 to 0.04 to the platform's animation speed (away from 0).</summary>
    public bool SpeedsUpOnReuse { get; set; }

    /// <summary>Places the first free platform at <paramref name="pozicija"/>; <paramref name="pomoc"/> is the item code.</summary>
    public virtual GameObject? NamestiNaPoziciji(Vector3 pozicija, int pomoc)
    {
        var platform = Take(pozicija);
        if (platform != null && SpeedsUpOnReuse) SpeedUp(platform);
        return platform;
    }

    private void SpeedUp(GameObject platform)
    {
        var animator = platform.GetComponent<Animator>();
        if (animator == null) return;
        var s = animator.Speed;
        var r = Random.Range(0.02f, 0.04f);
        animator.Speed = s > 0 ? s + r : s - r;
    }
}
