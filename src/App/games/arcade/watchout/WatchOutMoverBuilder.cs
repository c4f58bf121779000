using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Shared;
using Chatterpup.Kit;
using Chatterpup.Kit.Utilities;

namespace Chatterpup.Games.Arcade.WatchOut;

/// <summary>
/// The two balls that roll out from the middle, each carrying its hit trigger and its bonk star; the sensor
/// past the right edge that ends a pass; and the effect spawner with its dust ring.
/// </summary>
public static class WatchOutMoverBuilder
{
    /// <summary>The hit trigger is a little smaller than the ball, so a near miss is a miss.</summary>
    public const float TriggerRadius = 0.28f;

    /// <summary>Past the right edge of the 7.2-unit-wide view, where the right-rolling ball leaves it.</summary>
    public const float EdgeX = 4.3f;

    public sealed record Movers(Transform Left, Transform Right);

    public static Movers Build(World world)
    {
        var left = Mover(world, WatchOutNames.LeftMover);
        var right = Mover(world, WatchOutNames.RightMover);
        var edge = SpriteObjects.Group(world, null, "Edge", new Vector2(EdgeX, WatchOutRules.MoverStart.Y));
        var sensor = edge.AddComponent<BoxCollider>();
        sensor.IsTrigger = true;
        sensor.Size = new Vector3(0.4f, 3f, 1f);
        edge.AddComponent<SkriptaOpet>();
        Spawner(world);
        return new Movers(left, right);
    }

    private static Transform Mover(World world, string name)
    {
        var mover = world.CreateObject(name);
        mover.Transform.Position = WatchOutRules.MoverStart;
        mover.AddComponent<Rigidbody>().IsKinematic = true;
        SpriteObjects.Create(world, mover, "Shadow", MoverArt.Shadow(), new Vector2(0, -MoverArt.BallRadius), 3, SortingLayers.Default);
        var ball = SpriteObjects.Create(world, mover, "Ball", MoverArt.Ball(), Vector2.Zero, 60, SortingLayers.Default);
        mover.AddComponent<RollingBall>().Ball = ball.Transform;

        var hit = world.CreateObject("HitTrigger", mover);
        hit.AddComponent<SphereCollider>().Radius = TriggerRadius;
        hit.GetComponent<SphereCollider>()!.IsTrigger = true;
        var trigger = hit.AddComponent<TriggerMali>();
        trigger.Sprajt = ball;

        var bonk = SpriteObjects.Create(world, mover, "Bonk", MoverArt.Bonk(), new Vector2(0, 0.35f), 70, SortingLayers.Front);
        Plays(bonk, WatchOutClips.BonkPop);
        bonk.SetActive(false);
        trigger.Efekat = bonk;
        return mover.Transform;
    }

    private static void Spawner(World world)
    {
        var spawner = world.CreateObject(WatchOutNames.EffectSpawner);
        spawner.AddComponent<PustiEfekat>();
        var dust = SpriteObjects.Create(world, spawner, "Dust", MoverArt.Dust(), Vector2.Zero, 65, SortingLayers.Front);
        Plays(dust, WatchOutClips.DustRing);
        dust.SetActive(false);
    }

    private static void Plays(GameObject effect, AnimationClip clip)
    {
        effect.AddComponent<ClipPlayer>().AddClip(clip);
        effect.AddComponent<ClipOnShow>().Clip = clip.Name;
    }
}
