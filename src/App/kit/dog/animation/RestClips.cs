using Chatterpup.Engine.Animation;

namespace Chatterpup.Kit.Dog.Animation;

/// <summary>The dog at rest and with the user's voice: idle, listening, talking and falling asleep.</summary>
internal static class RestClips
{
    /// <summary>
    /// Slow breathing, a lazy tail and a slight sway of the head; loops. The blinks, glances and wags come on
    /// a loose rhythm from <see cref="DogIdleLife"/>, so that the dog never looks wound up.
    /// </summary>
    public static AnimationClip Idle(DogRig r) => new DogClip(r, DogTriggers.Idle, 4f, loop: true)
        .Stretch(r.Body, (0, 1, 1), (2, 0.993f, 1.018f), (4, 1, 1))
        .Stretch(r.Belly, (0, 1, 1), (2, 1.035f, 1.035f), (4, 1, 1))
        .Shift(r.Head, (0, 0, 0), (2, 0, 0.012f), (4, 0, 0))
        .Turn(r.Head, (0, 0), (2, 1.5f), (4, 0))
        .Turn(r.Tail, (0, 0), (1, 7), (2, 0), (3, 7), (4, 0))
        .Turn(r.EarLeft, (0, 0), (2, -2), (4, 0))
        .Turn(r.EarRight, (0, 0), (2, 2), (4, 0));

    /// <summary>
    /// All ears: both ears lifted, the right one pricked high, the head tilted well over, eyes wide and brows
    /// up, the mouth a little open. Loops, the pricked ear twitching and the head bobbing in its tilt.
    /// </summary>
    public static AnimationClip Listen(DogRig r) => new DogClip(r, DogTriggers.Listen, 2f, loop: true)
        .Turn(r.EarRight, (0, 52), (1, 52), (1.08f, 62), (1.16f, 52), (2, 52))
        .Turn(r.EarLeft, (0, -14), (1.5f, -14), (1.6f, -20), (1.7f, -14), (2, -14))
        .Turn(r.Head, (0, 10), (1, 12), (2, 10))
        .Shift(r.Head, (0, 0, 0.03f), (1, 0, 0.05f), (2, 0, 0.03f))
        .Turn(r.Body, (0, 2.5f), (2, 2.5f))
        .Look((0, 0.05f, 0.06f), (2, 0.05f, 0.06f))
        .Brows((0, 0.09f), (2, 0.09f))
        .Mouth((0, 0.12f), (2, 0.12f))
        .Eyes((0, 0), (1.5f, 0), (1.56f, 1), (1.64f, 0), (2, 0));

    /// <summary>Talking with the mouth at <paramref name="open"/>; the talking state blends two of these by the mouth opening.</summary>
    public static AnimationClip Talk(DogRig r, string name, float open) => new DogClip(r, name, 0.6f, loop: true)
        .Mouth((0, open), (0.6f, open))
        .Turn(r.Head, (0, 0), (0.3f, 3), (0.6f, 0))
        .Shift(r.Head, (0, 0, 0), (0.3f, 0, 0.03f), (0.6f, 0, 0))
        .Turn(r.EarLeft, (0, -3), (0.3f, 2), (0.6f, -3))
        .Turn(r.EarRight, (0, 3), (0.3f, -2), (0.6f, 3))
        .Brows((0, 0.04f), (0.3f, 0.07f), (0.6f, 0.04f));

    /// <summary>
    /// Eyes grow heavy and shut, the head droops, and dream bubbles rise one after another; holds asleep. The
    /// bubbles' group is shown by <see cref="DogSleepCue"/>, not by the clip, so that whoever wakes the dog can hide it.
    /// </summary>
    public static AnimationClip Sleep(DogRig r)
    {
        var zs = r.Props.SleepZs;
        return new DogClip(r, DogTriggers.Sleep, 2.5f)
            .Eyes((0, 0), (0.7f, 0.6f), (0.9f, 0.45f), (1.3f, 1), (2.5f, 1))
            .Turn(r.Head, (0, 0), (1.3f, 7), (2.5f, 8))
            .Shift(r.Head, (0, 0, 0), (1.3f, 0, -0.18f), (2.5f, 0, -0.2f))
            .Turn(r.EarLeft, (0, 0), (1.3f, 7), (2.5f, 7))
            .Turn(r.EarRight, (0, 0), (1.3f, -7), (2.5f, -7))
            .Stretch(r.Body, (0, 1, 1), (1.3f, 1.02f, 0.965f), (2.5f, 1.02f, 0.965f))
            .Brows((0, 0), (1.3f, -0.04f), (2.5f, -0.04f))
            .Mouth((0, 0), (1.6f, 0.12f), (2.5f, 0.08f))
            .Event(1f, DogSleepCue.ShowMethod)
            .Show(zs[0].Transform, (0, false), (1f, true))
            .Show(zs[1].Transform, (0, false), (1.35f, true))
            .Show(zs[2].Transform, (0, false), (1.7f, true))
            .Stretch(zs[0].Transform, (0, 0.3f, 0.3f), (1f, 0.3f, 0.3f), (1.2f, 1, 1), (2.5f, 1, 1))
            .Stretch(zs[1].Transform, (0, 0.3f, 0.3f), (1.35f, 0.3f, 0.3f), (1.55f, 1, 1), (2.5f, 1, 1))
            .Stretch(zs[2].Transform, (0, 0.3f, 0.3f), (1.7f, 0.3f, 0.3f), (1.9f, 1, 1), (2.5f, 1, 1));
    }
}
