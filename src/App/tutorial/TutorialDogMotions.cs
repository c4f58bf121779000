using Chatterpup.Art.Dog;
using Chatterpup.Engine.Animation;

namespace Chatterpup.Tutorial;

/// <summary>
/// The dog's moves in the tutorial: an idle loop (breathing, a lazy tail, a blink) and one reaction per taught
/// touch (slap, belly, legs), started by triggers; and the squash-and-stretch clips a swipe plays on the whole
/// dog. Paths are the puppet's parts under its root.
/// </summary>
public static class TutorialDogMotions
{
    public const string Slap = "Samar", Belly = "Stomak", Legs = "Noge";

    /// <summary>The dog's trigger names by the tutorial's index: 1 slap, 3 belly, 4 legs (0 and 2 are not used).</summary>
    public static IReadOnlyList<string> Triggers { get; } = new[] { "", Slap, "", Belly, Legs };

    /// <summary>The stretch clips by the names the tutorial plays them by.</summary>
    public static IReadOnlyList<AnimationClip> StretchClips { get; } = new AnimationClip[]
    {
        AnimationClip.Build("ScaleUp", 0.5f).Smooth().Scale("", (0f, 1f, 1f), (0.14f, 0.88f, 1.18f), (0.32f, 1.05f, 0.95f), (0.5f, 1f, 1f)),
        AnimationClip.Build("ScaleDown", 0.5f).Smooth().Scale("", (0f, 1f, 1f), (0.14f, 1.16f, 0.84f), (0.32f, 0.96f, 1.04f), (0.5f, 1f, 1f)),
        Sideways("ScaleLeft", -1f),
        Sideways("ScaleRight", 1f),
    };

    private const string Body = "Body", Head = "Body/Head", Tail = "Body/Tail";
    private const string LidLeft = "Body/Head/EyeLeft/EyelidLeft", LidRight = "Body/Head/EyeRight/EyelidRight";
    private const string EarLeft = "Body/Head/EarLeft", EarRight = "Body/Head/EarRight";
    private const string Mouth = "Body/Head/MouthInside", Jaw = "Body/Head/Jaw", PawRight = "Body/LegFrontRight";
    private const string BrowLeft = "Body/Head/BrowLeft", BrowRight = "Body/Head/BrowRight";

    /// <summary>The controller for <paramref name="rig"/>; jaw and brow moves start from the rig's resting pose.</summary>
    public static AnimatorController Controller(DogRig rig)
    {
        float jaw = rig.Jaw.LocalPosition.Y, open = jaw - DogHeadArt.JawDrop / 100f * 0.7f;
        return AnimatorController.Build("TutorialDog")
            .Trigger(Slap).Trigger(Belly).Trigger(Legs)
            .State("Idle", Idle())
            .State(Slap, SlapReaction())
            .State(Belly, BellyReaction(jaw, open, rig.BrowLeft.LocalPosition.Y))
            .State(Legs, LegsReaction())
            .FromAnyState(Slap, t => t.OnTrigger(Slap))
            .FromAnyState(Belly, t => t.OnTrigger(Belly))
            .FromAnyState(Legs, t => t.OnTrigger(Legs))
            .Transition(Slap, "Idle", t => t.ExitTime(1f).Duration(0.15f))
            .Transition(Belly, "Idle", t => t.ExitTime(1f).Duration(0.15f))
            .Transition(Legs, "Idle", t => t.ExitTime(1f).Duration(0.15f));
    }

    private static AnimationClip Idle() => AnimationClip.Build("Idle", 3f).Wrap(WrapMode.Loop).Smooth()
        .ScaleY(Body, (0f, 1f), (1.5f, 1.012f), (3f, 1f))
        .RotationZ(Tail, (0f, 0f), (0.75f, 12f), (1.5f, 0f), (2.25f, -8f), (3f, 0f))
        .ScaleY(LidLeft, (0f, 0f), (2.3f, 0f), (2.4f, 1f), (2.5f, 0f), (3f, 0f))
        .ScaleY(LidRight, (0f, 0f), (2.3f, 0f), (2.4f, 1f), (2.5f, 0f), (3f, 0f));

    /// <summary>A pat from the right: the head swings away, the eyes squeeze shut, the ears flop.</summary>
    private static AnimationClip SlapReaction() => AnimationClip.Build(Slap, 0.9f).Smooth()
        .RotationZ(Head, (0f, 0f), (0.12f, 12f), (0.45f, -4f), (0.9f, 0f))
        .RotationZ(Body, (0f, 0f), (0.12f, 4f), (0.5f, -1f), (0.9f, 0f))
        .RotationZ(EarLeft, (0f, 0f), (0.15f, -10f), (0.5f, 5f), (0.9f, 0f))
        .RotationZ(EarRight, (0f, 0f), (0.15f, -14f), (0.5f, 6f), (0.9f, 0f))
        .ScaleY(LidLeft, (0f, 0f), (0.08f, 1f), (0.45f, 1f), (0.6f, 0f), (0.9f, 0f))
        .ScaleY(LidRight, (0f, 0f), (0.08f, 1f), (0.45f, 1f), (0.6f, 0f), (0.9f, 0f));

    /// <summary>A tummy tap: a wriggly giggle with happy eyes and an open mouth.</summary>
    private static AnimationClip BellyReaction(float jawRest, float jawOpen, float browRest) => AnimationClip.Build(Belly, 1.3f).Smooth()
        .RotationZ(Body, (0f, 0f), (0.2f, 3f), (0.4f, -3f), (0.6f, 3f), (0.8f, -3f), (1.0f, 2f), (1.3f, 0f))
        .RotationZ(Head, (0f, 0f), (0.3f, -5f), (0.7f, 5f), (1.3f, 0f))
        .ScaleY(LidLeft, (0f, 0f), (0.15f, 0.3f), (1.1f, 0.3f), (1.3f, 0f))
        .ScaleY(LidRight, (0f, 0f), (0.15f, 0.3f), (1.1f, 0.3f), (1.3f, 0f))
        .PositionY(BrowLeft, (0f, browRest), (0.15f, browRest + 0.07f), (1.1f, browRest + 0.07f), (1.3f, browRest))
        .PositionY(BrowRight, (0f, browRest), (0.15f, browRest + 0.07f), (1.1f, browRest + 0.07f), (1.3f, browRest))
        .Scale(Mouth, (0f, 0.85f, 0f), (0.15f, 0.95f, 0.7f), (1.1f, 0.95f, 0.7f), (1.3f, 0.85f, 0f))
        .PositionY(Jaw, (0f, jawRest), (0.15f, jawOpen), (1.1f, jawOpen), (1.3f, jawRest));

    /// <summary>A tap on the paws: the right front paw lifts to shake, the tail wags fast.</summary>
    private static AnimationClip LegsReaction() => AnimationClip.Build(Legs, 1.1f).Smooth()
        .RotationZ(PawRight, (0f, 0f), (0.2f, 38f), (0.45f, 30f), (0.65f, 38f), (1.1f, 0f))
        .RotationZ(Head, (0f, 0f), (0.25f, -7f), (0.8f, -7f), (1.1f, 0f))
        .RotationZ(Tail, (0f, 0f), (0.15f, 20f), (0.3f, -14f), (0.45f, 20f), (0.6f, -14f), (0.8f, 12f), (1.1f, 0f));

    private static AnimationClip Sideways(string name, float direction) => AnimationClip.Build(name, 0.5f).Smooth()
        .Scale("", (0f, 1f, 1f), (0.14f, 1.16f, 0.9f), (0.32f, 0.96f, 1.03f), (0.5f, 1f, 1f))
        .PositionX("", (0f, 0f), (0.14f, 0.25f * direction), (0.5f, 0f));
}
