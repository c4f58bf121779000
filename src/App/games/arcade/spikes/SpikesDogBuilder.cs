using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Shared.FlyingPup;
using Chatterpup.Kit;

namespace Chatterpup.Games.Arcade.Spikes;

/// <summary>
/// The flying dog of the box: a frozen body until the first tap, its collider, and the winged pup inside two
/// holders — one the dog's animation controller turns to face where it flies (and wobbles when it is hit),
/// one that squashes against the walls.
/// </summary>
public static class SpikesDogBuilder
{
    public static readonly Vector2 Start = new(0, 0.2f);
    public const float Radius = 0.34f, Mass = 1f, PupScale = 0.2f;

    /// <summary>The box is short: a fall this fast is already a close call.</summary>
    private const float ScaredBelow = -7f;

    private const string Hover = "Lebdi", Right = "Desno", Left = "Levo", DeadRight = "SmrtDesno", DeadLeft = "SmrtLevo";
    private const float Turn = 0.15f;

    public static (GameObject Dog, Animator Anim, ClipPlayer Squash, FlyingPupPose Pose) Build(World world)
    {
        var dog = SpriteObjects.Group(world, null, SpikesNames.Dog, Start);
        var body = dog.AddComponent<Rigidbody>();
        body.Mass = Mass;
        body.IsKinematic = true;
        dog.AddComponent<SphereCollider>().Radius = Radius;

        var facing = SpriteObjects.Group(world, dog, "Okret", Vector2.Zero);
        var anim = facing.AddComponent<Animator>();
        anim.Controller = Controller();
        var squashing = SpriteObjects.Group(world, facing, "Gnjecenje", Vector2.Zero);
        var squash = squashing.AddComponent<ClipPlayer>();
        squash.AddClip(AnimationClip.Build(SpikesFeedback.SquashClip, 0.3f).Smooth()
            .Scale("", (0f, 1f, 1f), (0.06f, 0.7f, 1.2f), (0.18f, 1.08f, 0.94f), (0.3f, 1f, 1f)));
        var pose = FlyingPupBuilder.Build(world, squashing, PupScale, SortingLayers.Default, 10);
        pose.Body = body;
        pose.ScaredBelow = ScaredBelow;
        return (dog, anim, squash, pose);
    }

    /// <summary>
    /// Hovering bobs the pup before the first tap; flying it faces the wall ahead, turning round in a blink;
    /// dead it wobbles, still facing the way it flew.
    /// </summary>
    private static AnimatorController Controller()
    {
        var machine = AnimatorController.Build("RibaAnim")
            .Bool(SpikesNames.Idle, true).Bool(SpikesNames.HeadingRight).Bool(SpikesNames.Dead)
            .State(Hover, AnimationClip.Build(Hover, 1.2f).Smooth().Wrap(WrapMode.Loop).PositionY("", (0f, 0f), (0.6f, 0.14f), (1.2f, 0f)))
            .State(Right, Facing(Right, 1f))
            .State(Left, Facing(Left, -1f))
            .State(DeadRight, Wobble(DeadRight, 1f))
            .State(DeadLeft, Wobble(DeadLeft, -1f))
            .Entry(Hover)
            .Transition(Hover, Right, t => t.When(SpikesNames.HeadingRight).Duration(Turn))
            .Transition(Right, Left, t => t.When(SpikesNames.HeadingRight, false).Duration(Turn))
            .Transition(Left, Right, t => t.When(SpikesNames.HeadingRight).Duration(Turn))
            .FromAnyState(DeadRight, t => t.When(SpikesNames.Dead).When(SpikesNames.HeadingRight).CanTransitionToSelf(false).Duration(0.1f))
            .FromAnyState(DeadLeft, t => t.When(SpikesNames.Dead).When(SpikesNames.HeadingRight, false).CanTransitionToSelf(false).Duration(0.1f));
        return machine.Create();
    }

    private static AnimationClip Facing(string name, float direction)
        => AnimationClip.Build(name, 0.5f).Wrap(WrapMode.Loop).ScaleX("", (0f, direction), (0.5f, direction));

    private static AnimationClip Wobble(string name, float direction)
        => AnimationClip.Build(name, 0.6f).Smooth().Wrap(WrapMode.Loop)
            .ScaleX("", (0f, direction), (0.6f, direction))
            .RotationZ("", (0f, -16f), (0.3f, 16f), (0.6f, -16f));
}
