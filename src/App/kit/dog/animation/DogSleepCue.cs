using Chatterpup.Engine.Core;

namespace Chatterpup.Kit.Dog.Animation;

/// <summary>
/// Shows the dream bubbles when the sleep clip reaches them. They stay until something hides them — a
/// touch, or the dog waking — which a clip track could not allow: the animator would show them again.
/// </summary>
public sealed class DogSleepCue : Component
{
    public const string ShowMethod = nameof(PokaziSnove);

    public GameObject? Bubbles { get; set; }

    /// <summary>Animation event of the sleep clip.</summary>
    public void PokaziSnove() => Bubbles?.SetActive(true);
}
