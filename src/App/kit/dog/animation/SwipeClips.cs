/*
 * Builds the two swipe reaction clips that DogStateMachine.Create registers as states under their
 * trigger names. Each method keys the rig's parts by hand and derives the loose or mirrored parts
 * from those keys through the Keys helpers. Neither clip loops, and their tracks come back to
 * rest, so the pose held afterwards is the neutral one.
 */
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Kit.Dog.Animation;

/// <summary>The dog's answers to swipes: dizzy after a sideways one, a happy jump after an upward one.</summary>
internal static class SwipeClips
{
    /// <summary>Spun round: a lean against the spin, then the head wobbles side to side, dying away, the eyes rolling.</summary>
    public static AnimationClip Side(DogRig r)
    {
        const float end = ClipLengths.SwipeSide;
        // After a small start the other way, the eyes circle by quarter turns 0.15 s apart: right
        // at 0.3, up at 0.45, left at 0.6, down at 0.75, right again at 0.9.
        var roll = new (float, float, float)[]
        {
            (0, 0, 0), (0.12f, -0.03f, 0), (0.3f, 0.07f, 0), (0.45f, 0, 0.07f), (0.6f, -0.07f, 0), (0.75f, 0, -0.07f),
            (0.9f, 0.07f, 0), (1.05f, 0, 0.07f), (1.2f, -0.05f, 0), (end, 0, 0),
        };
        var head = new (float, float)[] { (0, 0), (0.12f, -5), (0.3f, 16), (0.52f, -14), (0.74f, 10), (0.96f, -7), (1.16f, 4), (1.34f, -1.5f), (end, 0) };
        // The body repeats the head's swing at 0.3 of the angle, 0.04 s later: 16 degrees at 0.3 s
        // becomes 4.8 at 0.34 s. The cap keeps the delayed last key inside the clip, and the
        // prepended key restores a start at 0.
        var body = head.Select(k => (MathF.Min(k.Item1 + 0.04f, end), k.Item2 * 0.3f)).Prepend((0f, 0f)).ToArray();
        // The ears trail the summed turn of head and body, while the tail trails the body alone.
        return new DogClip(r, DogTriggers.SwipeSide, end)
            .Turn(r.Head, head)
            .Turn(r.Body, body)
            .Turn(r.EarLeft, Keys.Trail(head.Plus(body), 0.06f, 1.3f, end))
            .Turn(r.EarRight, Keys.Trail(head.Plus(body), 0.06f, 1.3f, end))
            .Turn(r.Tail, Keys.Trail(body, 0.08f, 2f, end))
            .Look(roll)
            .Eyes((0, 0), (0.3f, 0.3f), (1.2f, 0.3f), (end, 0))
            .Mouth((0, 0), (0.12f, 0.1f), (0.3f, 0.3f), (1.2f, 0.3f), (end, 0))
            .Brows((0, 0), (0.3f, -0.03f), (1.2f, -0.03f), (end, 0));
    }

    /// <summary>A crouch, a jump with the paws dangling and the ears flying up on the way down, a squashed landing in a puff of dust.</summary>
    public static AnimationClip Up(DogRig r)
    {
        // Touchdown time shared by body, shadow, head, eyes, ears and dust. Neighbouring keys are
        // fixed numbers, so it must stay between 0.68 and 0.84 to keep the keys in time order.
        const float end = ClipLengths.SwipeUp, land = 0.76f;
        var earLeft = new (float, float)[]
        {
            (0, 0), (0.16f, 6), (0.3f, 12), (0.48f, -8), (0.7f, -26), (land + 0.02f, -24), (0.86f, 8), (1f, -4), (1.15f, 1.5f), (1.3f, 0),
        };
        // The shadow has its own keys: it is smallest and faintest at 0.48 s, when the body peaks,
        // so retime both together.
        return new DogClip(r, DogTriggers.SwipeUp, end)
            .Shift(r.Body, (0, 0, 0), (0.16f, 0, -0.14f), (0.3f, 0, 0.5f), (0.48f, 0, 0.95f), (0.62f, 0, 0.8f), (land, 0, 0), (0.86f, 0, -0.09f), (1f, 0, 0.02f), (1.12f, 0, 0))
            .Stretch(r.Body, (0, 1, 1), (0.16f, 1.1f, 0.88f), (0.3f, 0.9f, 1.12f), (0.48f, 1, 1), (0.7f, 0.94f, 1.06f), (land + 0.02f, 1.14f, 0.86f),
                (0.92f, 0.97f, 1.03f), (1.05f, 1.01f, 0.99f), (1.2f, 1, 1))
            .Stretch(r.Shadow, (0, 1, 1), (0.16f, 1.05f, 1.05f), (0.48f, 0.55f, 0.55f), (land, 1, 1), (0.86f, 1.1f, 1.1f), (1f, 1, 1))
            .Tint(r.Shadow, (0, Color.White), (0.48f, Color.White.WithAlpha(0.4f)), (land, Color.White))
            .Turn(r.LegFrontLeft, (0, 0), (0.16f, -6), (0.48f, -14), (0.72f, 4), (0.82f, 0))
            .Turn(r.LegFrontRight, (0, 0), (0.16f, 6), (0.48f, 14), (0.72f, -4), (0.82f, 0))
            .Turn(r.EarLeft, earLeft)
            .Turn(r.EarRight, earLeft.Times(-1))
            .Turn(r.Tail, (0, 0), (0.16f, -10), (0.4f, 25), (0.7f, -12), (0.86f, 10), (1f, -5), (1.2f, 0))
            .Shift(r.Head, (0, 0, 0), (land, 0, 0), (land + 0.04f, 0, -0.06f), (0.92f, 0, 0.02f), (1.05f, 0, 0))
            .Mouth((0, 0), (0.2f, 0.8f), (1.2f, 0.8f), (end, 0))
            .Eyes((0, 0), (0.3f, 0.5f), (land - 0.04f, 0.5f), (land + 0.02f, 0.85f), (0.95f, 0.4f), (end, 0))
            .Event(land, DogAccents.Dust);
    }
}
