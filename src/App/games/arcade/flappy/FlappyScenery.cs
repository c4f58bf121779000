using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using static Chatterpup.Games.Arcade.Flappy.FlappySceneryArt;

namespace Chatterpup.Games.Arcade.Flappy;

/// <summary>
/// What travels with the camera: the sky, the two background layers that scroll at their own pace (the far
/// one slowly, the near meadow as fast as the world goes by) and the meadow's trigger, which ends the game
/// like a pole. Everything sits on the z = 0 plane in front of the camera.
/// </summary>
public static class FlappyScenery
{
    public const string ScrollClip = "Klizanje";

    /// <summary>Seconds for the far layer to move one tile: a slow drift behind the poles.</summary>
    private const float FarSeconds = 30f;

    public static (ClipPlayer Far, ClipPlayer Near) Build(World world, Camera camera)
    {
        var depth = -camera.Transform.Position.Z;
        Place(SpriteObjects.Create(world, camera.GameObject, "Nebo", Sky(), Vector2.Zero, 0, SortingLayers.Behind), depth);
        var far = Layer(world, camera, FlappyNames.FarBackground, FarTile(), FarSeconds, SortingLayers.Back, depth);
        var near = Layer(world, camera, FlappyNames.NearBackground, NearTile(), TileWidth / FlappyRules.StartSpeed, SortingLayers.Front, depth);

        var ground = world.CreateObject(FlappyNames.Ground, camera.GameObject);
        Place(ground, depth, new Vector2(0, -GroundBelowCentre - 0.5f));
        var box = ground.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(4 * TileWidth, 1f, 1f);
        ground.AddComponent<Impact>();
        return (far, near);
    }

    /// <summary>Two tiles side by side, scrolled one tile's width to the left and round again.</summary>
    private static ClipPlayer Layer(World world, Camera camera, string name, Sprite tile, float seconds, string layer, float depth)
    {
        var root = world.CreateObject(name, camera.GameObject);
        Place(root, depth);
        SpriteObjects.Create(world, root, $"{name}A", tile, new Vector2(-TileWidth / 2, 0), 0, layer);
        SpriteObjects.Create(world, root, $"{name}B", tile, new Vector2(TileWidth / 2, 0), 0, layer);
        var player = root.AddComponent<ClipPlayer>();
        player.AddClip(AnimationClip.Build(ScrollClip, seconds).Linear().Wrap(WrapMode.Loop)
            .PositionX("", (0f, 0f), (seconds, -TileWidth)));
        player.PlayAutomatically = true;
        return player;
    }

    private static void Place(GameObject obj, float depth, Vector2 at = default)
        => obj.Transform.LocalPosition = new Vector3(at, depth);
}
