using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Kit.Dog.Animation;

/// <summary>Slaps on the head and the unused lightning jolt.</summary>
internal static class SlapClips
{
    /// <summary>A hand sweeping left to right knocks the head to the viewer's right.</summary>
    public static AnimationClip FromLeft(DogRig r) => Side(r, DogTriggers.SlapFromLeft, knock: 1);

    /// <summary>A hand sweeping right to left knocks the head to the viewer's left.</summary>
    public static AnimationClip FromRight(DogRig r) => Side(r, DogTriggers.SlapFromRight, knock: -1);

    /// <summary>A bonk on the top: the head squashes down, ears fly up, and the dog comes up cross-eyed.</summary>
    public static AnimationClip Middle(DogRig r) => new DogClip(r, DogTriggers.SlapMiddle, 1.2f)
        .Stretch(r.Head, (0, 1, 1), (0.06f, 1.12f, 0.84f), (0.25f, 0.95f, 1.06f), (0.45f, 1.03f, 0.97f), (0.7f, 1, 1))
        .Shift(r.Head, (0, 0, 0), (0.06f, 0, -0.2f), (0.3f, 0, 0.05f), (0.6f, 0, 0))
        .Stretch(r.Body, (0, 1, 1), (0.06f, 1.04f, 0.95f), (0.3f, 1, 1))
        .Eyes((0, 0), (0.05f, 1), (0.45f, 1), (0.6f, 0), (1.2f, 0))
        .Mouth((0, 0), (0.06f, 0.3f), (0.45f, 0.3f), (1.2f, 0))
        .Turn(r.EarLeft, (0, 0), (0.06f, -40), (0.35f, 12), (0.65f, -6), (1, 0))
        .Turn(r.EarRight, (0, 0), (0.06f, 40), (0.35f, -12), (0.65f, 6), (1, 0))
        .Shift(r.Face.IrisLeft, (0, 0, 0), (0.6f, 0.07f, 0), (1, 0.07f, 0), (1.2f, 0, 0))
        .Shift(r.Face.IrisRight, (0, 0, 0), (0.6f, -0.07f, 0), (1, -0.07f, 0), (1.2f, 0, 0));

    /// <summary>Zapped: fur on end, a shiver and a yellow flash.</summary>
    public static AnimationClip Zapped(DogRig r)
    {
        var flash = Color.FromHex("#FFF3A0");
        var shiver = Enumerable.Range(0, 8).Select(i => (i * 0.05f, i == 7 ? 0f : i % 2 == 0 ? 3f : -3f)).ToArray();
        return new DogClip(r, DogTriggers.Zapped, 1.2f)
            .Turn(r.Body, shiver)
            .Turn(r.EarLeft, (0, 0), (0.05f, -50), (0.9f, -50), (1.2f, 0))
            .Turn(r.EarRight, (0, 0), (0.05f, 50), (0.9f, 50), (1.2f, 0))
            .Look((0, 0, 0), (0.05f, 0, 0.06f), (0.9f, 0, 0.06f), (1.2f, 0, 0))
            .Brows((0, 0), (0.05f, 0.1f), (0.9f, 0.1f), (1.2f, 0))
            .Mouth((0, 0), (0.05f, 0.5f), (0.9f, 0.5f), (1.2f, 0))
            .Tint(r.Body, (0, Color.White), (0.05f, flash), (0.15f, Color.White), (0.25f, flash), (0.4f, Color.White))
            .Tint(r.Head, (0, Color.White), (0.05f, flash), (0.15f, Color.White), (0.25f, flash), (0.4f, Color.White));
    }

    /// <summary>
    /// The head whips the way the hand went (<paramref name="knock"/> 1: to the viewer's right), eyes squeezed,
    /// ears flung the other way, then wobbles back with a dazed look.
    /// </summary>
    private static AnimationClip Side(DogRig r, string name, float knock)
    {
        var (trailingEar, leadingEar) = knock > 0 ? (r.EarLeft, r.EarRight) : (r.EarRight, r.EarLeft);
        return new DogClip(r, name, 1.2f)
            .Turn(r.Head, (0, 0), (0.08f, -24 * knock), (0.3f, -20 * knock), (0.5f, 8 * knock), (0.7f, -4 * knock), (0.9f, 2 * knock), (1.2f, 0))
            .Shift(r.Head, (0, 0, 0), (0.08f, 0.18f * knock, 0), (0.5f, -0.03f * knock, 0), (0.9f, 0, 0))
            .Turn(r.Body, (0, 0), (0.08f, -4 * knock), (0.5f, 1 * knock), (0.9f, 0))
            .Eyes((0, 0), (0.06f, 1), (0.4f, 1), (0.55f, 0.3f), (1.2f, 0))
            .Mouth((0, 0), (0.08f, 0.45f), (0.5f, 0.2f), (1.2f, 0))
            .Turn(trailingEar, (0, 0), (0.08f, -35 * knock), (0.4f, 10 * knock), (0.7f, -6 * knock), (1, 0))
            .Turn(leadingEar, (0, 0), (0.08f, -15 * knock), (0.4f, 12 * knock), (0.7f, -4 * knock), (1, 0))
            .Look((0, 0, 0), (0.55f, -0.05f * knock, 0.03f), (0.8f, 0.05f * knock, -0.03f), (1.1f, 0, 0));
    }
}
