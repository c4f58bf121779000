using Chatterpup.Art;
using Chatterpup.Art.Wardrobe;
using Chatterpup.Engine.Core;
using Chatterpup.Kit;
using Chatterpup.Kit.Dog;

namespace Chatterpup.DressUp;

/// <summary>
/// Puts every hat and every pair of glasses on the dog's head part, hidden, in wardrobe order, so that the
/// one shown follows every pose of the head. They draw above the whole head and below the props.
/// </summary>
public static class HeadwearBuilder
{

    public static Headwear Build(World world, DogRig dog)
    {
        var hats = Place(world, dog, DressUpNames.Hats, HeadwearCatalog.Hats());
        var glasses = Place(world, dog, DressUpNames.Glasses, HeadwearCatalog.Glasses());
        return new Headwear(hats, glasses);
    }

    private static IReadOnlyList<GameObject> Place(World world, DogRig dog, string groupName, IReadOnlyList<CutoutPiece> pieces)
    {
        var group = SpriteObjects.Group(world, dog.Head.GameObject, groupName, default);
        var items = pieces.Select(piece => SpriteObjects.Create(world, group, piece.Name, piece.ToSprite(),
            piece.OffsetFrom(HeadwearSpace.HeadPivot), DogPuppet.OutfitOrder)).ToList();
        foreach (var item in items) item.SetActive(false);
        return items;
    }
}
