using Chatterpup.Engine.Animation;

namespace Chatterpup.Kit.Dog.Animation;

/// <summary>The dog's answers to swipes: dizzy after a sideways one, a happy jump after an upward one.</summary>
internal static class SwipeClips
{
    /// <summary>Spun round: the head wobbles side to side with the eyes rolling.</summary>
    public static AnimationClip Side(DogRig r)
    {
        var roll = new (float, float, float)[]
        {
            (0, 0, 0), (0.2f, 0.07f, 0), (0.35f, 0, 0.07f), (0.5f, -0.07f, 0), (0.65f, 0, -0.07f),
            (0.8f, 0.07f, 0), (0.95f, 0, 0.07f), (1.1f, -0.07f, 0), (1.5f, 0, 0),
        };
        return new DogClip(r, DogTriggers.SwipeSide, 1.5f)
            .Turn(r.Head, (0, 0), (0.2f, 14), (0.45f, -14), (0.7f, 10), (0.95f, -8), (1.2f, 4), (1.5f, 0))
            .Turn(r.Body, (0, 0), (0.2f, 4), (0.45f, -4), (0.7f, 3), (0.95f, -2), (1.2f, 0))
            .Turn(r.EarLeft, (0, 0), (0.2f, -18), (0.45f, 14), (0.7f, -10), (0.95f, 8), (1.2f, 0))
            .Turn(r.EarRight, (0, 0), (0.2f, -14), (0.45f, 18), (0.7f, -8), (0.95f, 10), (1.2f, 0))
            .Look(roll)
            .Mouth((0, 0), (0.2f, 0.3f), (1.2f, 0.3f), (1.5f, 0))
            .Brows((0, 0), (0.2f, -0.03f), (1.2f, -0.03f), (1.5f, 0));
    }

    /// <summary>A crouch, a jump with the ears flapping, a squashed landing.</summary>
    public static AnimationClip Up(DogRig r) => new DogClip(r, DogTriggers.SwipeUp, 1.5f)
        .Shift(r.Body, (0, 0, 0), (0.12f, 0, -0.1f), (0.45f, 0, 0.95f), (0.78f, 0, 0), (0.9f, 0, -0.08f), (1.05f, 0, 0))
        .Stretch(r.Body, (0, 1, 1), (0.12f, 1.06f, 0.92f), (0.3f, 0.94f, 1.08f), (0.6f, 1, 1), (0.8f, 1.08f, 0.9f), (1, 1, 1))
        .Turn(r.EarLeft, (0, 0), (0.45f, -10), (0.7f, -45), (0.8f, -45), (1, 5), (1.2f, 0))
        .Turn(r.EarRight, (0, 0), (0.45f, 10), (0.7f, 45), (0.8f, 45), (1, -5), (1.2f, 0))
        .Turn(r.LegFrontLeft, (0, 0), (0.45f, -12), (0.78f, 0))
        .Turn(r.LegFrontRight, (0, 0), (0.45f, 12), (0.78f, 0))
        .Turn(r.Tail, (0, 0), (0.45f, 25), (0.8f, -10), (1.2f, 0))
        .Mouth((0, 0), (0.3f, 0.8f), (1.1f, 0.8f), (1.5f, 0))
        .Eyes((0, 0), (0.3f, 0.5f), (1.1f, 0.5f), (1.5f, 0));
}
