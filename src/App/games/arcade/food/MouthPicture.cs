using Chatterpup.Kit.Dog;
using Chatterpup.Platform;

namespace Chatterpup.Games.Arcade.Food;

/// <summary>
/// The dog's mouth shown open or closed: showing this object sets the puppet's mouth to <see cref="Opening"/>,
/// so the catcher's "Otvorena" and "Zatvorena" pictures are the dog's own mouth.
/// </summary>
public sealed class MouthPicture : AppComponent
{
    public DogHeadRig? Face { get; set; }

    /// <summary>0 shut … 1 wide open.</summary>
    public float Opening { get; set; }

    protected override void OnEnable() => Face?.SetMouthOpen(Opening);
}
