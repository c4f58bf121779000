using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Platforms;

/// <summary>One link of the appearing chain: landed on, it asks its pool to show the next link.</summary>
public sealed class PojavljivanjePlatforma : AppComponent
{
    /// <summary>This platform's child index in its pool, set by the pool.</summary>
    public int index { get; set; }

    public void SkocioNaMene() => GameObject.Parent?.SendMessage(JumpNames.LandedOn, index);
}
