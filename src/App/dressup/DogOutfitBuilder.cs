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

        var loader = world.CreateObject(DressUpNames.OutfitLoader).AddComponent<UcitajPodesavanja>();
        loader.Kape = headwear.Hats.ToList();
        loader.Naocare = headwear.Glasses.ToList();
        loader.Odelo = materials.Odelo;
        loader.Pozadina = materials.Pozadina;
        loader.Slike = room?.Pictures;
        return new DogOutfit(dog, headwear, materials);
    }
}
