using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Shared;
using Chatterpup.Games.Shared.FlyingPup;
using Chatterpup.Kit;

namespace Chatterpup.Games.Arcade.Flappy;

/// <summary>Builds the <see cref="FlappyFeedback"/> and its pieces: sparkles, the new-best stamp, the crash's flash, stars and tumbling pup.</summary>
public static class FlappyEffectsBuilder
{
    /// <summary>Scale of the winged pup against the dog at home: about one world unit across.</summary>
    public const float PupScale = 0.2f;

    private const string Spin = "Vrtnja";

    public static FlappyFeedback Build(World world, Camera camera, GameObject hud, Rigidbody dog, FlyingPupPose pose, ClipPlayer scorePop)
    {
        var feedback = world.CreateObject("Efekti").AddComponent<FlappyFeedback>();
        feedback.Dog = dog;
        feedback.Pose = pose;
        feedback.ScorePop = scorePop;
        feedback.Sparkle = StarBurstBuilder.Build(world, "Iskre", speed: 3f, size: 0.22f, SortingLayers.Front, 20);
        feedback.CrashStars = StarBurstBuilder.Build(world, "Zvezde", speed: 5f, size: 0.34f, SortingLayers.TextMenu, StarBurstBuilder.OverVeilOrder + FlyingPupBuilder.OrderSpan + 1);
        feedback.Banner = NewBestBannerBuilder.Build(world, hud, new Vector2(0, 2.85f), HighScore.Flappy.Best(world));
        feedback.Flash = FlashSheetBuilder.Build(world, camera);
        feedback.Tumble = Tumble(world);
        return feedback;
    }

    /// <summary>The dizzy pup knocked out of the sky: it bounces off the post and spins down out of view.</summary>
    private static ClipPlayer Tumble(World world)
    {
        var root = world.CreateObject("Pad");
        var spin = SpriteObjects.Group(world, root, Spin, Vector2.Zero);
        var pup = FlyingPupBuilder.Build(world, spin, PupScale, SortingLayers.TextMenu, StarBurstBuilder.OverVeilOrder);
        pup.Hurt = true;
        var player = root.AddComponent<ClipPlayer>();
        player.AddClip(AnimationClip.Build(FlappyFeedback.TumbleClip, 1.6f).Smooth()
            .Position(Spin, (0f, 0f, 0f), (0.3f, -0.5f, 0.7f), (1.6f, -1.4f, -7f))
            .RotationZ(Spin, (0f, 0f), (1.6f, 620f))
            .Active("", (0f, true), (1.6f, false)));
        root.SetActive(false);
        return player;
    }
}
