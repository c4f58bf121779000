using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;

namespace Chatterpup.Games.Puzzles;

/// <summary>The little entrances of the puzzle pieces, played by <see cref="PlayOnShow"/>.</summary>
public static class ShowClips
{
    public const string Pop = "pop", Draw = "draw", LatePop = "latePop";

    /// <summary>Grows from nothing past its size and settles: a mark or a peg set down.</summary>
    public static AnimationClip PopIn { get; } = AnimationClip.Build(Pop, 0.24f).Smooth()
        .Scale("", (0f, 0.2f, 0.2f), (0.14f, 1.15f, 1.15f), (0.24f, 1f, 1f));

    /// <summary>Grows along its length from its start: a winning line drawn through the marks.</summary>
    public static AnimationClip DrawLine { get; } = AnimationClip.Build(Draw, 0.35f).Smooth()
        .Scale("", (0f, 0f, 1f), (0.35f, 1f, 1f));

    /// <summary>Stays out of sight for a beat, then pops in: a result card that lets the last move be seen first.</summary>
    public static AnimationClip PopInLate { get; } = AnimationClip.Build(LatePop, 0.9f).Smooth()
        .Scale("", (0f, 0f, 0f), (0.6f, 0f, 0f), (0.78f, 1.08f, 1.08f), (0.9f, 1f, 1f));

    /// <summary>Gives <paramref name="target"/> the clip and plays it each time the object is shown.</summary>
    public static void Add(GameObject target, AnimationClip clip)
    {
        var player = target.GetComponent<ClipPlayer>() ?? target.AddComponent<ClipPlayer>();
        player.AddClip(clip);
        target.AddComponent<PlayOnShow>().Clip = clip.Name;
    }
}
