using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;

namespace Chatterpup.Games.Arcade.Food;

/// <summary>
/// Makes every food the game will ever throw, up front: the good and the spoiled ones waiting (hidden) in
/// their containers, and the two empty containers they fall in. Each food has the five fall paths, a small
/// moving body and a round collider that the catcher and the ground feel.
/// </summary>
public static class FoodPoolBuilder
{
    /// <summary>Copies of each kind; the tuning note shows they cover the most that can fall at once.</summary>
    public const int GoodCopies = 2, SpoiledCopies = 2;

    /// <summary>The food's collider: a little smaller than its drawing, so a catch looks like one.</summary>
    public const float ColliderRadius = 0.33f;

    private const int FoodOrder = 10;

    public sealed record Pools(GameObject Root, Transform GoodWaiting, Transform SpoiledWaiting, Transform GoodFalling, Transform SpoiledFalling);

    public static Pools Build(World world)
    {
        var root = world.CreateObject(FoodNames.AllFood);
        var goodWaiting = Container(world, root, FoodNames.GoodWaiting);
        var spoiledWaiting = Container(world, root, FoodNames.SpoiledWaiting);
        var goodFalling = Container(world, root, FoodNames.GoodFalling);
        var spoiledFalling = Container(world, root, FoodNames.SpoiledFalling);
        Fill(world, goodWaiting, GoodFoodArt.All, GoodCopies);
        Fill(world, spoiledWaiting, SpoiledFoodArt.All, SpoiledCopies);
        return new Pools(root, goodWaiting.Transform, spoiledWaiting.Transform, goodFalling.Transform, spoiledFalling.Transform);
    }

    private static GameObject Container(World world, GameObject root, string name) => world.CreateObject(name, root);

    private static void Fill(World world, GameObject container, IReadOnlyList<Func<Sprite>> kinds, int copies)
    {
        foreach (var draw in kinds)
        {
            var sprite = draw();
            for (var i = 0; i < copies; i++) Food(world, container, sprite, i);
        }
    }

    private static void Food(World world, GameObject container, Sprite sprite, int copy)
    {
        var food = SpriteObjects.Create(world, container, $"{sprite.Name}{copy}", sprite, Vector2.Zero, FoodOrder, SortingLayers.Front);
        food.Transform.LocalPosition = new Vector3(0, FoodClips.FallTop, 0);
        food.AddComponent<Rigidbody>().IsKinematic = true;
        food.AddComponent<SphereCollider>().Radius = ColliderRadius;
        var player = food.AddComponent<ClipPlayer>();
        foreach (var clip in FoodClips.FallPaths) player.AddClip(clip);
        food.AddComponent<VockaAktivirana>();
        food.SetActive(false);
    }
}
