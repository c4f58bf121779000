using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;

namespace Chatterpup.Kit.Dog.Animation;

/// <summary>
/// The button actions and the hiccup. The trumpet, rainbow and puff are shown by the reaction controller;
/// the glass of milk and the scratch marks belong to their clips.
/// </summary>
internal static class ActionClips
{
    /// <summary>Holds the glass up on its left paw, reaching across the chest, and sips through the straw, eyes half shut with delight.</summary>
    public static AnimationClip DrinkMilk(DogRig r) => new DogClip(r, DogTriggers.DrinkMilk, ClipLengths.DrinkMilk)
        .Show(r.Props.MilkGlass.Transform, (0, true), (2.3f, false))
        .Turn(r.LegFrontLeft, (0, 0), (0.25f, 100), (2.2f, 100), (2.5f, 0))
        .Eyes((0, 0), (0.3f, 0.75f), (2.2f, 0.75f), (2.5f, 0))
        .Mouth((0, 0), (0.3f, 0.1f), (2.2f, 0.1f), (2.5f, 0))
        .Shift(r.Head, Gulps(0.4f, 2f, 0.4f, 0.03f))
        .Turn(r.Tail, (0, 0), (0.5f, 15), (1, -5), (1.5f, 15), (2, -5), (2.5f, 0));

    /// <summary>Cheeks puffed, eyes shut, swaying to its own tune; loops while the trumpet is shown.</summary>
    public static AnimationClip Trumpet(DogRig r) => new DogClip(r, DogTriggers.Trumpet, 1f, loop: true)
        .Eyes((0, 0.85f), (1, 0.85f))
        .Stretch(r.Face.Muzzle, (0, 1.08f, 1.04f), (0.5f, 1.14f, 1.08f), (1, 1.08f, 1.04f))
        .Turn(r.Head, (0, -5), (0.5f, 5), (1, -5))
        .Turn(r.Body, (0, -2), (0.5f, 2), (1, -2))
        .Turn(r.Props.Trumpet.Transform, (0, 0), (0.25f, 5), (0.5f, 0), (0.75f, 5), (1, 0))
        .Turn(r.EarLeft, (0, -6), (0.5f, 6), (1, -6))
        .Turn(r.EarRight, (0, -6), (0.5f, 6), (1, -6))
        .Turn(r.Tail, (0, -12), (0.5f, 12), (1, -12))
        .Brows((0, 0.06f), (1, 0.06f));

    /// <summary>
    /// Both front paws claw down the screen in turn, left at 0.8 and 1.2 s, right at 1.0 and 1.4 s, in step with
    /// the scratch marks (<paramref name="marks"/>, shown for the whole clip when given); then it looks up at the rainbow.
    /// </summary>
    public static AnimationClip Scratch(DogRig r, GameObject? marks)
    {
        var clip = new DogClip(r, DogTriggers.Scratch, ClipLengths.Scratch)
            .Turn(r.LegFrontLeft, (0, 0), (0.5f, -165), (0.72f, -165), (0.8f, -115), (1.1f, -165), (1.2f, -115), (1.5f, -135), (2, 0))
            .Turn(r.LegFrontRight, (0, 0), (0.55f, 165), (0.92f, 165), (1, 115), (1.3f, 165), (1.4f, 115), (1.6f, 135), (2.1f, 0))
            .Turn(r.BrowLeft, (0, 0), (0.3f, -15), (1.6f, -15), (2, 0))
            .Turn(r.BrowRight, (0, 0), (0.3f, 15), (1.6f, 15), (2, 0))
            .Brows((0, 0), (1.6f, 0), (2.1f, 0.08f), (3.2f, 0.08f))
            .Eyes((0, 0), (0.3f, 0.35f), (1.6f, 0.35f), (2, 0))
            .Mouth((0, 0), (0.8f, 0.25f), (1.6f, 0.25f), (2.1f, 0.5f), (3.2f, 0.45f))
            .Look((0, 0, 0), (1.8f, 0, 0), (2.1f, 0, 0.07f), (3.2f, 0, 0.07f))
            .Shift(r.Head, (0, 0, 0), (0.5f, 0, -0.05f), (1.6f, 0, -0.05f), (2.1f, 0, 0.04f), (3.2f, 0, 0.04f));
        return marks == null ? clip : clip.Show(marks.Transform, (0, true));
    }

    /// <summary>Both front paws clap in front of the chest five times; a big happy grin.</summary>
    public static AnimationClip Applause(DogRig r)
    {
        var claps = new[] { 0.2f, 0.5f, 0.8f, 1.1f, 1.4f };
        (float, float)[] Swing(float inwards, float apart) => claps
            .SelectMany(t => new[] { (t, inwards), (t + 0.15f, apart) })
            .Prepend((0f, 0f)).Append((1.75f, 0f)).ToArray();
        var foreshortened = new[] { (0f, 1f, 1f), (0.2f, 1f, 0.53f), (1.55f, 1f, 0.53f), (1.75f, 1f, 1f) };
        return new DogClip(r, DogTriggers.Applause, ClipLengths.Applause)
            .Turn(r.LegFrontLeft, Swing(132, 172))
            .Turn(r.LegFrontRight, Swing(-132, -172))
            .Stretch(r.LegFrontLeft, foreshortened)
            .Stretch(r.LegFrontRight, foreshortened)
            .Eyes((0, 0), (0.2f, 0.6f), (1.6f, 0.6f), (2, 0))
            .Mouth((0, 0), (0.2f, 0.75f), (1.6f, 0.75f), (2, 0))
            .Shift(r.Head, Gulps(0.2f, 1.4f, 0.3f, 0.04f))
            .Turn(r.Tail, (0, 0), (0.25f, 18), (0.5f, -8), (0.75f, 18), (1, -8), (1.25f, 18), (1.5f, -8), (2, 0))
            .Brows((0, 0), (0.2f, 0.07f), (1.6f, 0.07f), (2, 0));
    }

    /// <summary>One eye shuts in a cheeky wink with a raised brow and a smirk; then a sideways "oops" glance.</summary>
    public static AnimationClip Wink(DogRig r) => new DogClip(r, DogTriggers.Wink, ClipLengths.Wink)
        .Lids((0, 0, 0), (0.12f, 0, 1), (1.5f, 0, 1), (1.65f, 0, 0), (2.4f, 0, 0))
        .Turn(r.Head, (0, 0), (0.2f, 8), (1.5f, 8), (1.9f, 2), (2.4f, 2))
        .Shift(r.BrowLeft, (0, 0, 0), (0.15f, 0, 0.1f), (1.5f, 0, 0.1f), (1.9f, 0, 0.05f), (2.4f, 0, 0.05f))
        .Turn(r.BrowRight, (0, 0), (0.15f, -10), (1.5f, -10), (1.7f, 0))
        .Mouth((0, 0), (0.2f, 0.4f), (1.5f, 0.4f), (1.9f, 0.35f), (2.4f, 0.3f))
        .Look((0, 0, 0), (1.7f, 0, 0), (1.95f, 0.07f, -0.04f), (2.4f, 0.07f, -0.04f))
        .Turn(r.Tail, (0, 0), (0.4f, 12), (0.8f, 0), (1.2f, 12), (1.6f, 0));

    /// <summary>Three hiccups, 1.2 s apart: the whole dog jolts up, eyes pop and ears flick; puzzled in between.</summary>
    public static AnimationClip Hiccup(DogRig r)
    {
        var jolt = Jolts(0f, 1.2f, 2.4f);
        (float, float)[] Between(float rest, float peak) => jolt.Select(k => (k.Time, rest + (peak - rest) * k.Value)).ToArray();
        return new DogClip(r, DogTriggers.Hiccup, ClipLengths.Hiccup)
            .Shift(r.Body, jolt.Select(k => (k.Time, 0f, 0.28f * k.Value)).ToArray())
            .Stretch(r.Body, jolt.Select(k => (k.Time, 1 - 0.04f * k.Value, 1 + 0.06f * k.Value)).ToArray())
            .Turn(r.EarLeft, Between(0, -20))
            .Turn(r.EarRight, Between(0, 20))
            .Eyes(Between(0.35f, 0))
            .Mouth(Between(0.08f, 0.35f))
            .Brows(Between(0.03f, 0.09f))
            .Turn(r.Head, (0, 0), (0.5f, 6), (1.1f, 6), (1.7f, -5), (2.3f, -5), (3, 0));
    }

    /// <summary>An envelope rising from 0 to 1 in 0.06 s at each of <paramref name="times"/> and back by 0.3 s; 0 at 3 s.</summary>
    private static (float Time, float Value)[] Jolts(params float[] times)
        => times.SelectMany(t => new[] { (t, 0f), (t + 0.06f, 1f), (t + 0.3f, 0f) }).Append((3f, 0f)).ToArray();

    /// <summary>Small up-and-down bobs of the head from <paramref name="from"/> to <paramref name="to"/>.</summary>
    private static (float, float, float)[] Gulps(float from, float to, float period, float height)
    {
        var keys = new List<(float, float, float)> { (0, 0, 0) };
        for (var t = from; t < to - 1e-3f; t += period) keys.AddRange(new[] { (t, 0f, 0f), (t + period / 2, 0f, height) });
        keys.Add((to, 0, 0));
        return keys.ToArray();
    }
}
