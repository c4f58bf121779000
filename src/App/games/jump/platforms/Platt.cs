using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Platforms;

/// <summary>A piece that switches itself off as soon as it leaves the view, going back to its pool.</summary>
public sealed class Platt : AppComponent
{
    protected override void OnBecameInvisible()
    {
        if (!JumpShared.Of(World).Mrtav) GameObject.SetActive(false);
    }
}
