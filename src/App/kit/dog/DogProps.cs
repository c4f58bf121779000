using Chatterpup.Engine.Core;

namespace Chatterpup.Kit.Dog;

/// <summary>The dog's props, all hidden until a reaction shows them.</summary>
public sealed class DogProps
{
    internal DogProps(GameObject milkGlass, GameObject trumpet, GameObject rainbow, GameObject cloudPuff,
        GameObject sleepBubbles, IReadOnlyList<GameObject> sleepZs)
    {
        MilkGlass = milkGlass;
        Trumpet = trumpet;
        Rainbow = rainbow;
        CloudPuff = cloudPuff;
        SleepBubbles = sleepBubbles;
        SleepZs = sleepZs;
    }

    /// <summary>Held at the mouth (child of the head), pivot at the glass's foot; tip it to drink.</summary>
    public GameObject MilkGlass { get; }

    /// <summary>In the mouth (child of the head), pivot at the mouthpiece.</summary>
    public GameObject Trumpet { get; }

    /// <summary>Arches behind the dog over its head (child of the dog), for the scratch action.</summary>
    public GameObject Rainbow { get; }

    /// <summary>The comic puff at the dog's back (child of the dog), for the wink.</summary>
    public GameObject CloudPuff { get; }

    /// <summary>The sleeping effect (child of the head): three dream bubbles, small to large, rising to the right.</summary>
    public GameObject SleepBubbles { get; }
    public IReadOnlyList<GameObject> SleepZs { get; }

    public IEnumerable<GameObject> All => new[] { MilkGlass, Trumpet, Rainbow, CloudPuff, SleepBubbles };
}
