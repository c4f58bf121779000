using Chatterpup.Kit.Dog;

namespace Chatterpup.DressUp;

/// <summary>A dressable dog: its rig, what it can wear on its head and the shared outfit materials.</summary>
public sealed class DogOutfit
{
    internal DogOutfit(DogRig dog, Headwear headwear, WardrobeMaterials materials)
    {
        Dog = dog;
        Headwear = headwear;
        Materials = materials;
    }

    public DogRig Dog { get; }
    public Headwear Headwear { get; }
    public WardrobeMaterials Materials { get; }
}
