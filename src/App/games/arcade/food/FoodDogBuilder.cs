using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Kit;
using Chatterpup.Kit.Dog;

namespace Chatterpup.Games.Arcade.Food;

/// <summary>
/// The catching dog on the blanket: the puppet at a third of its room size, its catcher trigger over the
/// head, the open and closed mouth pictures, and its body language.
/// </summary>
public static class FoodDogBuilder
{
    public const string ObjectName = "PicnicDog";

    /// <summary>Where the paws rest, and the puppet's scale against the main scene.</summary>
    public const float PawsY = -4.45f, DogScale = 0.42f;

    /// <summary>The catcher: over the head and the open mouth, a little wider than the face.</summary>
    public static readonly Vector2 CatcherCentre = new(0, 1.55f), CatcherSize = new(1.3f, 0.75f);

    public sealed record CatcherParts(GameObject Dog, ImpactVocke Catcher, GameObject MouthOpen, GameObject MouthClosed, CatcherDog Poses);

    public static CatcherParts Build(World world)
    {
        var dog = SpriteObjects.Group(world, null, ObjectName, new Vector2(0, PawsY));
        var body = SpriteObjects.Group(world, dog, "Puppet", Vector2.Zero);
        body.Transform.LocalScale = new Vector3(DogScale, DogScale, 1);
        var rig = DogPuppet.Build(world, body);
        rig.Root.Transform.LocalPosition = Vector3.Zero;

        var catcher = SpriteObjects.Group(world, dog, FoodNames.Catcher, CatcherCentre);
        var trigger = catcher.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(CatcherSize, 1f);
        var impact = catcher.AddComponent<ImpactVocke>();
        impact.Majmun = true;

        var open = Mouth(world, dog, FoodNames.MouthOpen, rig.Face, 0.95f, shown: false);
        var closed = Mouth(world, dog, FoodNames.MouthClosed, rig.Face, 0f, shown: true);
        impact.Otvorena = open;
        impact.Zatvorena = closed;

        var poses = dog.AddComponent<CatcherDog>();
        poses.Rig = rig;
        return new CatcherParts(dog, impact, open, closed, poses);
    }

    private static GameObject Mouth(World world, GameObject dog, string name, DogHeadRig face, float opening, bool shown)
    {
        var mouth = SpriteObjects.Group(world, dog, name, Vector2.Zero);
        var picture = mouth.AddComponent<MouthPicture>();
        picture.Face = face;
        picture.Opening = opening;
        mouth.SetActive(shown);
        return mouth;
    }
}
