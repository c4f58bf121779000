using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Room;

namespace Chatterpup.DressUp;

/// <summary>
/// Makes a scene's dog dressable and dresses it in the stored outfit: the hats and glasses on its head, the
/// shared suit material on its coat, the shared background material on the room's wall (with the pictures
/// that belong to one background), and the
/// <see cref="UcitajPodesavanja"/> that applies the stored outfit as the scene is created. Every scene that
/// shows the dog calls this once, after building the dog (and the room, if it has one).
/// </summary>
public static class DogOutfitBuilder
{

    public static DogOutfit Dress(World world, DogRig dog, RoomRig? room = null)
    {
        var materials = WardrobeMaterials.Of(world);
        foreach (var coat in dog.Coat) coat.SharedMaterial = materials.Odelo;
        var wall = room?.Wall.GetComponent<SpriteRenderer>();
        if (wall != null) wall.SharedMaterial = materials.Pozadina;
        var headwear = HeadwearBuilder.Build(world, dog);
        AddLoader(world, headwear.Hats, headwear.Glasses, materials, room?.Pictures);
        return new DogOutfit(dog, headwear, materials);
    }

    /// <summary>
    /// Dresses a dog drawn other than as the pet's puppet (the jump game's side view) in the stored outfit:
    /// its own hats and glasses, in wardrobe order, and the shared suit material on its coat fills.
    /// </summary>
    public static void Dress(World world, IReadOnlyList<GameObject> hats, IReadOnlyList<GameObject> glasses, IEnumerable<SpriteRenderer> coat)
    {
        var materials = WardrobeMaterials.Of(world);
        foreach (var fill in coat) fill.SharedMaterial = materials.Odelo;
        AddLoader(world, hats, glasses, materials, pictures: null);
    }

    private static void AddLoader(World world, IReadOnlyList<GameObject> hats, IReadOnlyList<GameObject> glasses, WardrobeMaterials materials, GameObject? pictures)
    {
        var loader = world.CreateObject(DressUpNames.OutfitLoader).AddComponent<UcitajPodesavanja>();
        loader.Kape = hats.ToList();
        loader.Naocare = glasses.ToList();
        loader.Odelo = materials.Odelo;
        loader.Pozadina = materials.Pozadina;
        loader.Slike = pictures;
    }
}
