using Chatterpup.Engine.Animation;

namespace Chatterpup.Kit.Dog.Animation;

/// <summary>
/// Squash and stretch of the whole dog about its feet, for the clip player: played by name after a swipe.
/// They scale and lean the dog's root only, so they run alongside any state of the dog's animator; the
/// ears and tail swing after them by <see cref="DogFollowThrough"/>. Each starts with a small move the
/// other way, springs past rest and wobbles still.
/// </summary>
public static class SquashClips
{
    public const string Up = "ScaleUp";
    public const string Down = "ScaleDown";
    public const string Left = "ScaleLeft";
    public const string Right = "ScaleRight";

    /// <summary>In the order the reaction controller names them: up, down, left, right.</summary>
    public static IReadOnlyList<string> Names { get; } = new[] { Up, Down, Left, Right };

    internal static IEnumerable<AnimationClip> All(DogRig r) => new[] { Stretch(r), Squash(r), Lean(r, Left, 1), Lean(r, Right, -1) };

    /// <summary>Pulled up tall and thin, then a springy wobble.</summary>
    private static AnimationClip Stretch(DogRig r) => new DogClip(r, Up, ClipLengths.SquashVertical)
        .Stretch(r.Root.Transform, (0, 1, 1), (0.1f, 1.08f, 0.92f), (0.25f, 0.8f, 1.26f), (0.45f, 1.12f, 0.9f), (0.65f, 0.95f, 1.05f),
            (0.85f, 1.02f, 0.98f), (1.05f, 0.995f, 1.005f), (ClipLengths.SquashVertical, 1, 1));

    /// <summary>Pressed flat and wide, then a springy wobble.</summary>
    private static AnimationClip Squash(DogRig r) => new DogClip(r, Down, ClipLengths.SquashVertical)
        .Stretch(r.Root.Transform, (0, 1, 1), (0.1f, 0.95f, 1.05f), (0.25f, 1.2f, 0.72f), (0.45f, 0.92f, 1.1f), (0.65f, 1.05f, 0.96f),
            (0.85f, 0.98f, 1.02f), (1.05f, 1.005f, 0.995f), (ClipLengths.SquashVertical, 1, 1));

    /// <summary>Dragged sideways: widened and leaning the way the finger went (<paramref name="side"/> 1: left).</summary>
    private static AnimationClip Lean(DogRig r, string name, float side) => new DogClip(r, name, ClipLengths.SquashSide)
        .Stretch(r.Root.Transform, (0, 1, 1), (0.08f, 0.96f, 1.03f), (0.2f, 1.25f, 0.88f), (0.4f, 0.92f, 1.06f), (0.6f, 1.03f, 0.98f),
            (0.8f, 0.99f, 1.01f), (ClipLengths.SquashSide, 1, 1))
        .Turn(r.Root.Transform, (0, 0), (0.08f, -3 * side), (0.2f, 9 * side), (0.4f, -5 * side), (0.6f, 2.5f * side), (0.8f, -1 * side),
            (ClipLengths.SquashSide, 0));
}
