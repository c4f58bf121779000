using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Kit.Dog.Animation;

/// <summary>
/// Slaps on the head and the unused lightning jolt. A slap lands at once: the head is knocked, holds a
/// dazed moment, swings back past rest and wobbles still, then the dog shakes it off. Stars burst where the
/// hand hit; the ears and tail swing after the head.
/// </summary>
internal static class SlapClips
{
    /// <summary>The quick head shake that ends a slap, from <see cref="ShakeStart"/> to the clip's end.</summary>
    private const float ShakeStart = 0.9f;

    /// <summary>A hand sweeping left to right knocks the head to the viewer's right; stars burst off the left cheek.</summary>
    public static AnimationClip FromLeft(DogRig r) => Side(r, DogTriggers.SlapFromLeft, knock: 1, DogAccents.StarsLeft);

    /// <summary>A hand sweeping right to left knocks the head to the viewer's left; stars burst off the right cheek.</summary>
    public static AnimationClip FromRight(DogRig r) => Side(r, DogTriggers.SlapFromRight, knock: -1, DogAccents.StarsRight);

    /// <summary>A bonk on the top: the head squashes down, the ears fly up, stars spin off the crown and the dog comes up cross-eyed.</summary>
    public static AnimationClip Middle(DogRig r)
    {
        const float end = ClipLengths.SlapMiddle;
        var shake = ShakeOff(end);
        var earUp = Keys.Spring(0.06f, -42, 0.34f, 3, 0.34f, 0.75f).Prepend((0f, 0f)).ToArray();
        return new DogClip(r, DogTriggers.SlapMiddle, end)
            .Stretch(r.Head, (0, 1, 1), (0.06f, 1.14f, 0.82f), (0.22f, 0.93f, 1.08f), (0.38f, 1.04f, 0.97f), (0.54f, 0.99f, 1.01f), (0.7f, 1, 1))
            .Shift(r.Head, (0, 0, 0), (0.06f, 0, -0.22f), (0.24f, 0, 0.07f), (0.4f, 0, -0.02f), (0.55f, 0, 0))
            .Stretch(r.Body, (0, 1, 1), (0.06f, 1.05f, 0.94f), (0.24f, 0.98f, 1.03f), (0.42f, 1, 1))
            .Turn(r.Head, shake)
            .Turn(r.EarLeft, earUp.Plus(Keys.Trail(shake, 0.05f, 1.4f, end)))
            .Turn(r.EarRight, earUp.Times(-1).Plus(Keys.Trail(shake, 0.05f, 1.4f, end)))
            .Eyes((0, 0), (0.05f, 1), (0.4f, 1), (0.5f, 0), (ShakeStart + 0.05f, 0), (ShakeStart + 0.12f, 0.9f), (end - 0.15f, 0.9f), (end, 0))
            .Mouth((0, 0), (0.06f, 0.35f), (0.45f, 0.3f), (ShakeStart, 0.2f), (ShakeStart + 0.1f, 0.35f), (end - 0.15f, 0.3f), (end, 0))
            .Shift(r.Face.IrisLeft, (0, 0, 0), (0.5f, 0.07f, 0), (ShakeStart, 0.07f, 0), (ShakeStart + 0.12f, 0, 0))
            .Shift(r.Face.IrisRight, (0, 0, 0), (0.5f, -0.07f, 0), (ShakeStart, -0.07f, 0), (ShakeStart + 0.12f, 0, 0))
            .Turn(r.Tail, Keys.Spring(0.08f, 20, 0.3f, 3, 0.5f, 1f).Prepend((0f, 0f)).ToArray())
            .Event(0.03f, DogAccents.StarsTop);
    }

    /// <summary>Zapped: fur on end, a shiver and a yellow flash.</summary>
    public static AnimationClip Zapped(DogRig r)
    {
        const float end = ClipLengths.Zapped;
        var flash = Color.FromHex("#FFF3A0");
        var shiver = Enumerable.Range(0, 8).Select(i => (i * 0.05f, i == 7 ? 0f : i % 2 == 0 ? 3f : -3f)).ToArray();
        return new DogClip(r, DogTriggers.Zapped, end)
            .Turn(r.Body, shiver)
            .Turn(r.EarLeft, (0, 0), (0.05f, -50), (0.9f, -50), (end, 0))
            .Turn(r.EarRight, (0, 0), (0.05f, 50), (0.9f, 50), (end, 0))
            .Look((0, 0, 0), (0.05f, 0, 0.06f), (0.9f, 0, 0.06f), (end, 0, 0))
            .Brows((0, 0), (0.05f, 0.1f), (0.9f, 0.1f), (end, 0))
            .Mouth((0, 0), (0.05f, 0.5f), (0.9f, 0.5f), (end, 0))
            .Tint(r.Body, (0, Color.White), (0.05f, flash), (0.15f, Color.White), (0.25f, flash), (0.4f, Color.White))
            .Tint(r.Head, (0, Color.White), (0.05f, flash), (0.15f, Color.White), (0.25f, flash), (0.4f, Color.White));
    }

    /// <summary>
    /// The head whips the way the hand went (<paramref name="knock"/> 1: to the viewer's right), eyes
    /// squeezed, holds, swings back past rest with a dazed roll of the eyes, and is shaken clear.
    /// </summary>
    private static AnimationClip Side(DogRig r, string name, float knock, string stars)
    {
        const float end = ClipLengths.SlapSide;
        var head = new (float, float)[]
        {
            (0, 0), (0.07f, -26 * knock), (0.22f, -22 * knock), (0.4f, 10 * knock), (0.56f, -5 * knock), (0.7f, 2.5f * knock), (0.82f, 0),
        }.Plus(ShakeOff(end));
        var body = new (float, float)[] { (0, 0), (0.1f, -5 * knock), (0.42f, 2 * knock), (0.6f, -1 * knock), (0.8f, 0) };
        return new DogClip(r, name, end)
            .Turn(r.Head, head)
            .Shift(r.Head, (0, 0, 0), (0.07f, 0.2f * knock, 0), (0.22f, 0.17f * knock, 0), (0.4f, -0.04f * knock, 0), (0.56f, 0.015f * knock, 0), (0.7f, 0, 0))
            .Stretch(r.Head, (0, 1, 1), (0.07f, 0.94f, 1.04f), (0.2f, 1.02f, 0.98f), (0.35f, 1, 1))
            .Turn(r.Body, body)
            .Turn(r.EarLeft, Keys.Trail(head.Plus(body), 0.05f, 1.4f, end))
            .Turn(r.EarRight, Keys.Trail(head.Plus(body), 0.05f, 1.4f, end))
            .Eyes((0, 0), (0.05f, 1), (0.3f, 1), (0.42f, 0.35f), (ShakeStart, 0.35f), (ShakeStart + 0.06f, 0.9f), (end - 0.12f, 0.9f), (end, 0))
            .Look((0, 0, 0), (0.42f, 0, 0), (0.5f, -0.05f * knock, 0.03f), (0.65f, 0.05f * knock, -0.03f), (0.8f, -0.03f * knock, 0.02f), (ShakeStart, 0, 0))
            .Mouth((0, 0), (0.07f, 0.5f), (0.3f, 0.35f), (0.5f, 0.2f), (ShakeStart, 0.15f), (ShakeStart + 0.06f, 0.35f), (end - 0.12f, 0.3f), (end, 0))
            .Brows((0, 0), (0.45f, 0.05f), (ShakeStart, 0.05f), (end, 0))
            .Turn(r.Tail, Keys.Spring(0.1f, 22, 0.3f, 3, 0.5f, 1f).Prepend((0f, 0f)).ToArray())
            .Event(0.03f, stars);
    }

    /// <summary>Three quick head turns, getting smaller, that end the slap: "what was that?"</summary>
    private static (float Time, float Value)[] ShakeOff(float end) => new (float, float)[]
    {
        (0, 0), (ShakeStart, 0), (ShakeStart + 0.07f, 6), (ShakeStart + 0.15f, -6), (ShakeStart + 0.23f, 4.5f), (ShakeStart + 0.31f, -2.5f), (end, 0),
    };
}
