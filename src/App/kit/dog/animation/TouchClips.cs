using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;

namespace Chatterpup.Kit.Dog.Animation;

/// <summary>
/// Reactions to taps on the body: laughing, the tail, the legs and the belly. Each winds up, moves, swings
/// past rest and settles, with the ears trailing the head and hearts where the belly is rubbed.
/// </summary>
internal static class TouchClips
{
    /// <summary>Tickled: eyes squeezed, mouth wide, two bounces of laughter a second, paws hugging the belly, hearts rising. Loops.</summary>
    public static AnimationClip Laugh(DogRig r)
    {
        var head = new (float, float)[] { (0, -4), (0.25f, 4), (0.5f, -4), (0.75f, 4), (1, -4) };
        var bounce = new (float, float, float)[] { (0, 0, 0), (0.125f, 0, 0.05f), (0.25f, 0, 0), (0.375f, 0, 0.05f), (0.5f, 0, 0), (0.625f, 0, 0.05f), (0.75f, 0, 0), (0.875f, 0, 0.05f), (1, 0, 0) };
        return new DogClip(r, DogTriggers.Laugh, ClipLengths.LaughLoop, loop: true)
            .Eyes((0, 1), (1, 1))
            .Mouth((0, 0.75f), (0.25f, 1), (0.5f, 0.75f), (0.75f, 1), (1, 0.75f))
            .Turn(r.Head, head)
            .Shift(r.Head, bounce)
            .Stretch(r.Body, bounce.Select(k => (k.Item1, 1 + 0.6f * k.Item3, 1 - 0.6f * k.Item3)).ToArray())
            .Turn(r.LegFrontLeft, (0, 18), (1, 18))
            .Turn(r.LegFrontRight, (0, -18), (1, -18))
            .Turn(r.Tail, (0, -15), (0.25f, 15), (0.5f, -15), (0.75f, 15), (1, -15))
            .Turn(r.EarLeft, (0, -8), (0.25f, 2), (0.5f, -8), (0.75f, 2), (1, -8))
            .Turn(r.EarRight, (0, 8), (0.25f, -2), (0.5f, 8), (0.75f, -2), (1, 8))
            .Brows((0, 0.09f), (1, 0.09f))
            .Event(0.3f, DogAccents.Hearts);
    }

    /// <summary>Catching its breath after laughing: a deep sigh, paws down, eyes opening, ears settling after the head.</summary>
    public static AnimationClip LaughEnd(DogRig r)
    {
        const float end = ClipLengths.LaughEnd;
        var head = new (float, float)[] { (0, 3), (0.3f, -2.5f), (0.6f, 1), (end, 0) };
        var ears = Keys.Spring(0, -8, 0.4f, 2, 0.4f, 0.8f).Plus(Keys.Trail(head, 0.07f, 1.4f, end));
        return new DogClip(r, DogTriggers.LaughEnd, end)
            .Eyes((0, 0.8f), (0.5f, 0.25f), (end, 0))
            .Mouth((0, 0.65f), (0.4f, 0.3f), (end, 0))
            .Turn(r.Head, head)
            .Turn(r.EarLeft, ears)
            .Turn(r.EarRight, ears.Times(-1))
            .Turn(r.LegFrontLeft, (0, 14), (0.45f, -3), (0.7f, 1), (end, 0))
            .Turn(r.LegFrontRight, (0, -14), (0.45f, 3), (0.7f, -1), (end, 0))
            .Stretch(r.Body, (0, 1.02f, 0.98f), (0.3f, 0.97f, 1.05f), (0.6f, 1.01f, 0.99f), (end, 1, 1));
    }

    /// <summary>The tail on the left flicks out to the left and wags down to rest; the dog jumps and looks round at it.</summary>
    public static AnimationClip TailLeft(DogRig r) => TailFlick(r, DogTriggers.TailLeft, side: 1);

    /// <summary>The tail on the right flicks out to the right and wags down to rest; the dog jumps and looks round at it.</summary>
    public static AnimationClip TailRight(DogRig r) => TailFlick(r, DogTriggers.TailRight, side: -1);

    /// <summary>The right front paw lifts, shakes three times as if ticklish and stamps back down.</summary>
    public static AnimationClip LegRight(DogRig r) => Leg(r, DogTriggers.LegRight, r.LegFrontRight, side: 1);

    public static AnimationClip LegLeft(DogRig r) => Leg(r, DogTriggers.LegLeft, r.LegFrontLeft, side: -1);

    /// <summary>A giggle: the belly draws in, then wobbles; the dog shakes with laughter, paws pulled in, hearts rising.</summary>
    public static AnimationClip BellyGiggle(DogRig r)
    {
        const float end = ClipLengths.BellyGiggle;
        var head = new (float, float)[] { (0, 0), (0.16f, 5), (0.34f, -5), (0.52f, 5), (0.7f, -4), (0.88f, 3), (1.04f, -1), (end, 0) };
        return new DogClip(r, DogTriggers.BellyGiggle, end)
            .Stretch(r.Belly, (0, 1, 1), (0.07f, 0.92f, 1.04f), (0.16f, 1.14f, 0.88f), (0.28f, 0.95f, 1.05f), (0.4f, 1.06f, 0.96f), (0.52f, 0.98f, 1.02f), (0.64f, 1, 1))
            .Stretch(r.Body, (0, 1, 1), (0.07f, 0.98f, 1.02f), (0.16f, 1.04f, 0.95f), (0.3f, 0.99f, 1.02f), (0.45f, 1, 1))
            .Shift(r.Body, (0, 0, 0), (0.5f, 0, 0), (0.6f, 0, 0.03f), (0.7f, 0, 0), (0.8f, 0, 0.03f), (0.9f, 0, 0), (1f, 0, 0.015f), (1.1f, 0, 0))
            .Turn(r.Head, head)
            .Turn(r.EarLeft, Keys.Trail(head, 0.06f, 1.3f, end))
            .Turn(r.EarRight, Keys.Trail(head, 0.06f, 1.3f, end))
            .Eyes((0, 0), (0.12f, 0.8f), (0.95f, 0.8f), (end, 0))
            .Mouth((0, 0), (0.14f, 0.6f), (0.3f, 0.9f), (0.46f, 0.6f), (0.62f, 0.9f), (0.78f, 0.6f), (1f, 0.4f), (end, 0))
            .Brows((0, 0), (0.12f, 0.08f), (0.95f, 0.08f), (end, 0))
            .Turn(r.LegFrontLeft, (0, 0), (0.14f, 16), (0.95f, 16), (1.1f, -2), (end, 0))
            .Turn(r.LegFrontRight, (0, 0), (0.14f, -16), (0.95f, -16), (1.1f, 2), (end, 0))
            .Turn(r.Tail, (0, 0), (0.2f, 15), (0.35f, -10), (0.5f, 15), (0.65f, -10), (0.8f, 10), (1f, -4), (end, 0))
            .Event(0.14f, DogAccents.Hearts)
            .Event(0.6f, DogAccents.Hearts);
    }

    /// <summary>"Oof": squashed by the poke, ears flung up, a round mouth looking down; then it springs back and melts into a pleased tilt.</summary>
    public static AnimationClip BellyOof(DogRig r)
    {
        const float end = ClipLengths.BellyOof;
        var ear = Keys.Spring(0.08f, -28, 0.36f, 3, 0.4f, 0.9f).Prepend((0f, 0f)).ToArray();
        return new DogClip(r, DogTriggers.BellyOof, end)
            .Stretch(r.Body, (0, 1, 1), (0.08f, 1.08f, 0.9f), (0.26f, 0.96f, 1.06f), (0.44f, 1.02f, 0.98f), (0.62f, 1, 1))
            .Stretch(r.Belly, (0, 1, 1), (0.08f, 1.12f, 0.86f), (0.26f, 0.97f, 1.04f), (0.44f, 1, 1))
            .Shift(r.Head, (0, 0, 0), (0.08f, 0, -0.13f), (0.26f, 0, 0.07f), (0.44f, 0, -0.02f), (0.6f, 0, 0))
            .Turn(r.Head, (0, 0), (0.5f, 0), (0.72f, 5), (1f, 4), (end, 0))
            .Mouth((0, 0), (0.08f, 0.6f), (0.45f, 0.5f), (0.65f, 0.15f), (end, 0))
            .Look((0, 0, 0), (0.08f, 0, -0.07f), (0.55f, 0, -0.07f), (0.75f, 0, 0), (end, 0, 0))
            .Eyes((0, 0), (0.6f, 0), (0.75f, 0.55f), (1.05f, 0.55f), (end, 0))
            .Brows((0, 0), (0.08f, 0.1f), (0.6f, 0.1f), (0.8f, 0.02f), (end, 0))
            .Turn(r.EarLeft, ear)
            .Turn(r.EarRight, ear.Times(-1))
            .Turn(r.Tail, (0, 0), (0.6f, 0), (0.75f, 12), (0.9f, -8), (1.05f, 10), (end, 0))
            .Event(0.62f, DogAccents.Hearts);
    }

    /// <summary>
    /// A tail flick: a small dip, the flick out (<paramref name="side"/> 1: a counter-clockwise turn, to the
    /// left), then wags that die away. The dog hops in surprise and looks round at its tail.
    /// </summary>
    private static AnimationClip TailFlick(DogRig r, string name, float side)
    {
        const float end = ClipLengths.Tail;
        var tail = Keys.Spring(0.2f, 50 * side, 0.32f, 4, 0.5f, end).Prepend((0.1f, -10 * side)).Prepend((0f, 0f)).ToArray();
        var head = new (float, float)[] { (0, 0), (0.12f, -2 * side), (0.28f, 10 * side), (0.85f, 9 * side), (end, 0) };
        return new DogClip(r, name, end)
            .Turn(r.Tail, tail)
            .Shift(r.Body, (0, 0, 0), (0.08f, 0, -0.03f), (0.18f, 0, 0.08f), (0.32f, 0, 0), (0.4f, 0, -0.02f), (0.55f, 0, 0))
            .Stretch(r.Body, (0, 1, 1), (0.08f, 1.03f, 0.97f), (0.18f, 0.97f, 1.04f), (0.32f, 1.02f, 0.98f), (0.5f, 1, 1))
            .Turn(r.Head, head)
            .Shift(r.Head, (0, 0, 0), (0.28f, -0.1f * side, 0), (0.85f, -0.09f * side, 0), (end, 0, 0))
            .Turn(r.EarLeft, Keys.Trail(head, 0.06f, 1.3f, end))
            .Turn(r.EarRight, Keys.Trail(head, 0.06f, 1.3f, end))
            .Look((0, 0, 0), (0.2f, -0.08f * side, -0.05f), (0.85f, -0.08f * side, -0.05f), (end, 0, 0))
            .Brows((0, 0), (0.12f, 0.08f), (0.8f, 0.08f), (end, 0))
            .Mouth((0, 0), (0.2f, 0.35f), (0.6f, 0.3f), (0.85f, 0.15f), (end, 0));
    }

    /// <summary>
    /// A front paw pressed down, then lifted outwards (<paramref name="side"/> 1 for the viewer's right),
    /// shaken three times and stamped back down; the body leans away to balance, the dog peers at the paw.
    /// </summary>
    private static AnimationClip Leg(DogRig r, string name, Transform leg, float side)
    {
        const float end = ClipLengths.Leg;
        var head = new (float, float)[] { (0, 0), (0.08f, 1 * side), (0.22f, -6 * side), (0.8f, -5 * side), (0.95f, 1 * side), (end, 0) };
        return new DogClip(r, name, end)
            .Turn(leg, (0, 0), (0.08f, -6 * side), (0.2f, 62 * side), (0.3f, 44 * side), (0.4f, 60 * side), (0.5f, 44 * side), (0.6f, 58 * side),
                (0.7f, 46 * side), (0.86f, -4 * side), (0.98f, 2 * side), (end, 0))
            .Turn(r.Body, (0, 0), (0.2f, 3 * side), (0.75f, 3 * side), (0.9f, -1 * side), (end, 0))
            .Turn(r.Head, head)
            .Turn(r.EarLeft, Keys.Trail(head, 0.06f, 1.3f, end))
            .Turn(r.EarRight, Keys.Trail(head, 0.06f, 1.3f, end))
            .Look((0, 0, 0), (0.15f, 0.07f * side, -0.06f), (0.85f, 0.07f * side, -0.06f), (end, 0, 0))
            .Eyes((0, 0), (0.3f, 0.45f), (0.75f, 0.45f), (0.9f, 0), (end, 0))
            .Brows((0, 0), (0.1f, 0.06f), (0.85f, 0.06f), (end, 0))
            .Mouth((0, 0), (0.15f, 0.35f), (0.4f, 0.55f), (0.7f, 0.4f), (0.9f, 0.1f), (end, 0))
            .Turn(r.Tail, (0, 0), (0.3f, 10), (0.5f, -6), (0.7f, 8), (0.9f, -3), (end, 0));
    }
}
