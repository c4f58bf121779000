using Chatterpup.Engine.Core;

namespace Chatterpup.DressUp;

/// <summary>The hats and glasses on the dog's head, in wardrobe order; all start hidden.</summary>
public sealed class Headwear
{
    internal Headwear(IReadOnlyList<GameObject> hats, IReadOnlyList<GameObject> glasses)
    {
        Hats = hats;
        Glasses = glasses;
    }

    public IReadOnlyList<GameObject> Hats { get; }
    public IReadOnlyList<GameObject> Glasses { get; }
}
