using Chatterpup.Engine.Animation;

namespace Chatterpup.Kit.Dog.Animation;

/// <summary>Reactions to taps on the body: laughing, the tail, the legs and the belly.</summary>
internal static class TouchClips
{
    /// <summary>Tickled: eyes squeezed, mouth wide, the body bouncing with laughter, paws hugging the belly. Loops.</summary>
    public static AnimationClip Laugh(DogRig r) => new DogClip(r, DogTriggers.Laugh, 0.5f, loop: true)
        .Eyes((0, 1), (0.5f, 1))
        .Mouth((0, 0.75f), (0.25f, 1), (0.5f, 0.75f))
        .Turn(r.Head, (0, -4), (0.25f, 4), (0.5f, -4))
        .Shift(r.Head, (0, 0, 0), (0.125f, 0, 0.05f), (0.25f, 0, 0), (0.375f, 0, 0.05f), (0.5f, 0, 0))
        .Stretch(r.Body, (0, 1, 1), (0.125f, 1.03f, 0.97f), (0.25f, 1, 1), (0.375f, 1.03f, 0.97f), (0.5f, 1, 1))
        .Turn(r.LegFrontLeft, (0, 18), (0.5f, 18))
        .Turn(r.LegFrontRight, (0, -18), (0.5f, -18))
        .Turn(r.Tail, (0, -15), (0.25f, 15), (0.5f, -15))
        .Turn(r.EarLeft, (0, -8), (0.25f, 2), (0.5f, -8))
        .Turn(r.EarRight, (0, 8), (0.25f, -2), (0.5f, 8))
        .Brows((0, 0.09f), (0.5f, 0.09f));

    /// <summary>Catching its breath after laughing, settling back to rest.</summary>
    public static AnimationClip LaughEnd(DogRig r) => new DogClip(r, DogTriggers.LaughEnd, 0.6f)
        .Eyes((0, 0.7f), (0.6f, 0))
        .Mouth((0, 0.6f), (0.6f, 0.05f))
        .Turn(r.Head, (0, 3), (0.6f, 0))
        .Turn(r.LegFrontLeft, (0, 12), (0.6f, 0))
        .Turn(r.LegFrontRight, (0, -12), (0.6f, 0))
        .Stretch(r.Body, (0, 1.02f, 0.98f), (0.3f, 0.99f, 1.02f), (0.6f, 1, 1));

    /// <summary>The tail whips up and over to the left twice while the dog twists round to look at it.</summary>
    public static AnimationClip TailLeft(DogRig r) => new DogClip(r, DogTriggers.TailLeft, 1f)
        .Turn(r.Tail, (0, 0), (0.15f, 32), (0.35f, -12), (0.55f, 28), (0.8f, -5), (1, 0))
        .Turn(r.Body, (0, 0), (0.15f, -3), (0.8f, -3), (1, 0))
        .Turn(r.Head, (0, 0), (0.2f, -6), (0.8f, -6), (1, 0))
        .Look((0, 0, 0), (0.15f, 0.07f, -0.03f), (0.85f, 0.07f, -0.03f), (1, 0, 0))
        .Brows((0, 0), (0.1f, 0.07f), (0.8f, 0.07f), (1, 0))
        .Mouth((0, 0), (0.15f, 0.25f), (0.8f, 0.2f), (1, 0));

    /// <summary>The right front paw shakes as if ticklish and the tail flicks to the right.</summary>
    public static AnimationClip LegRight(DogRig r) => Leg(r, DogTriggers.LegRight, r.LegFrontRight, side: 1)
        .Turn(r.Tail, (0, 0), (0.15f, -30), (0.35f, 10), (0.55f, -25), (0.8f, 5), (1, 0));

    /// <summary>The left front paw shakes as if ticklish; the tail gives a small wag.</summary>
    public static AnimationClip LegLeft(DogRig r) => Leg(r, DogTriggers.LegLeft, r.LegFrontLeft, side: -1)
        .Turn(r.Tail, (0, 0), (0.3f, 10), (0.6f, -4), (1, 0));

    /// <summary>A giggle: the belly wobbles, eyes squeeze, paws pull in.</summary>
    public static AnimationClip BellyGiggle(DogRig r) => new DogClip(r, DogTriggers.BellyGiggle, 1f)
        .Stretch(r.Belly, (0, 1, 1), (0.1f, 1.14f, 0.88f), (0.25f, 0.94f, 1.06f), (0.4f, 1.06f, 0.95f), (0.6f, 1, 1))
        .Stretch(r.Body, (0, 1, 1), (0.1f, 1.04f, 0.95f), (0.3f, 0.99f, 1.02f), (0.5f, 1, 1))
        .Eyes((0, 0), (0.1f, 0.75f), (0.8f, 0.75f), (1, 0))
        .Mouth((0, 0), (0.1f, 0.6f), (0.3f, 0.85f), (0.5f, 0.6f), (0.7f, 0.85f), (1, 0))
        .Turn(r.Head, (0, 0), (0.15f, 4), (0.35f, -4), (0.55f, 4), (0.75f, -3), (1, 0))
        .Turn(r.LegFrontLeft, (0, 0), (0.1f, 15), (0.8f, 15), (1, 0))
        .Turn(r.LegFrontRight, (0, 0), (0.1f, -15), (0.8f, -15), (1, 0));

    /// <summary>"Oof": the body squashes, ears fly up, the dog looks down at its belly with a round mouth, then springs back.</summary>
    public static AnimationClip BellyOof(DogRig r) => new DogClip(r, DogTriggers.BellyOof, 1.2f)
        .Stretch(r.Body, (0, 1, 1), (0.1f, 1.07f, 0.9f), (0.35f, 0.97f, 1.05f), (0.55f, 1.02f, 0.98f), (0.8f, 1, 1))
        .Stretch(r.Belly, (0, 1, 1), (0.1f, 1.1f, 0.88f), (0.35f, 1, 1))
        .Shift(r.Head, (0, 0, 0), (0.1f, 0, -0.12f), (0.35f, 0, 0.06f), (0.6f, 0, 0))
        .Mouth((0, 0), (0.1f, 0.55f), (0.6f, 0.5f), (1.2f, 0))
        .Look((0, 0, 0), (0.1f, 0, -0.07f), (0.9f, 0, -0.07f), (1.2f, 0, 0))
        .Brows((0, 0), (0.1f, 0.09f), (0.9f, 0.09f), (1.2f, 0))
        .Turn(r.EarLeft, (0, 0), (0.1f, -25), (0.4f, 5), (0.7f, -3), (1, 0))
        .Turn(r.EarRight, (0, 0), (0.1f, 25), (0.4f, -5), (0.7f, 3), (1, 0));

    /// <summary>
    /// A front paw lifted outwards and shaken three times, the dog peering down at it. <paramref name="side"/>
    /// is 1 for the viewer's right, −1 for the left.
    /// </summary>
    private static DogClip Leg(DogRig r, string name, Engine.Core.Transform leg, float side) => new DogClip(r, name, 1f)
        .Turn(leg, (0, 0), (0.15f, 55 * side), (0.3f, 40 * side), (0.45f, 55 * side), (0.6f, 40 * side), (0.75f, 55 * side), (1, 0))
        .Turn(r.Head, (0, 0), (0.2f, -5 * side), (0.8f, -5 * side), (1, 0))
        .Look((0, 0, 0), (0.15f, 0.06f * side, -0.06f), (0.85f, 0.06f * side, -0.06f), (1, 0, 0))
        .Brows((0, 0), (0.1f, 0.06f), (0.85f, 0.06f), (1, 0))
        .Mouth((0, 0), (0.15f, 0.35f), (0.8f, 0.3f), (1, 0));
}
