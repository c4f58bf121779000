using Chatterpup.Engine.Animation;

namespace Chatterpup.Kit.Dog.Animation;

/// <summary>
/// Squash and stretch of the whole dog about its feet, for the clip player: played by name after a swipe.
/// They scale and lean the dog's root only, so they run alongside any state of the dog's animator.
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
    private static AnimationClip Stretch(DogRig r) => new DogClip(r, Up, 1.2f)
        .Stretch(r.Root.Transform, (0, 1, 1), (0.15f, 0.82f, 1.25f), (0.4f, 1.12f, 0.9f), (0.6f, 0.96f, 1.05f), (0.8f, 1.02f, 0.98f), (1, 1, 1));

    /// <summary>Pressed flat and wide, then a springy wobble.</summary>
    private static AnimationClip Squash(DogRig r) => new DogClip(r, Down, 1.2f)
        .Stretch(r.Root.Transform, (0, 1, 1), (0.15f, 1.3f, 0.7f), (0.4f, 0.9f, 1.12f), (0.6f, 1.05f, 0.96f), (0.8f, 0.98f, 1.02f), (1, 1, 1));

    /// <summary>Dragged sideways: widened and leaning the way the finger went (<paramref name="side"/> 1: left).</summary>
    private static AnimationClip Lean(DogRig r, string name, float side) => new DogClip(r, name, 1f)
        .Stretch(r.Root.Transform, (0, 1, 1), (0.12f, 1.25f, 0.88f), (0.35f, 0.92f, 1.06f), (0.6f, 1.03f, 0.98f), (0.8f, 1, 1))
        .Turn(r.Root.Transform, (0, 0), (0.12f, 9 * side), (0.35f, -5 * side), (0.6f, 2 * side), (0.8f, 0));
}
