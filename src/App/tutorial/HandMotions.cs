using System.Numerics;
using Chatterpup.Engine.Animation;

namespace Chatterpup.Tutorial;

/// <summary>
/// The demonstrating hand's moves: hidden at first, then one looping demonstration per gesture, each started
/// by its trigger. The hand's object is placed at the touch point (world units); its "Sprite" child fades
/// in, presses (a small squash), moves and lifts; its "Krug" ring shows while the finger is down.
/// </summary>
public static class HandMotions
{
    public const string SwipeUp = "SwipeGore", SwipeLeft = "SwipeLevo", Slap = "Samar", Belly = "Stomak", Legs = "Noge";

    /// <summary>Puts the hand away once the last gesture has been done.</summary>
    public const string Done = "Done";

    /// <summary>The hand's trigger names by the tutorial's index: 0, 2, 4, 7 and 8 are the five steps, 9 puts it away.</summary>
    public static IReadOnlyList<string> Triggers { get; } = new[] { SwipeUp, "", SwipeLeft, "", Slap, "", "", Belly, Legs, Done };

    /// <summary>
    /// The paws sit low in the view: the hand taps their top and leans over from the right, so that the palm
    /// below the fingertip stays on the screen.
    /// </summary>
    private static readonly Vector2 PawTapLift = new(0, 0.28f);
    private const float PawTapLean = 25f;

    private const float Loop = 2.6f, FadeIn = 0.3f, Down = 0.55f;
    private const string Sprite = TutorialNames.HandPicture, Ring = TutorialNames.HandRing;

    /// <summary>Where the gestures are shown: the belly, the paws and the right side of the head.</summary>
    public sealed record Targets(Vector2 Belly, Vector2 Legs, Vector2 HeadRight);

    public static AnimatorController Controller(Targets at)
    {
        var builder = AnimatorController.Build("TutorialHand")
            .Trigger(SwipeUp).Trigger(SwipeLeft).Trigger(Slap).Trigger(Belly).Trigger(Legs).Trigger(Done)
            .State("Hidden", Hidden())
            .FromAnyState("Hidden", t => t.OnTrigger(Done).Duration(0.2f));
        var gestures = new (string Name, AnimationClip Clip)[]
        {
            (SwipeUp, Stroke(SwipeUp, at.Belly + new Vector2(0.75f, -0.7f), at.Belly + new Vector2(0.75f, 2.1f), 0.6f)),
            (SwipeLeft, Stroke(SwipeLeft, at.Belly + new Vector2(1.9f, 0.5f), at.Belly + new Vector2(-1.9f, 0.5f), 0.55f)),
            (Slap, Stroke(Slap, at.HeadRight + new Vector2(0.2f, 0f), at.HeadRight + new Vector2(-0.9f, -0.1f), 0.22f)),
            (Belly, Taps(Belly, at.Belly, 0f)),
            (Legs, Taps(Legs, at.Legs + PawTapLift, PawTapLean)),
        };
        foreach (var (name, clip) in gestures)
            builder.State(name, clip).FromAnyState(name, t => t.OnTrigger(name));
        return builder;
    }

    private static AnimationClip Hidden() => AnimationClip.Build("Hidden", 0.1f).Wrap(WrapMode.Loop)
        .Alpha(Sprite, (0f, 0f)).Alpha(Ring, (0f, 0f));

    /// <summary>Press at <paramref name="from"/>, drag to <paramref name="to"/> in <paramref name="seconds"/>, lift, fade.</summary>
    private static AnimationClip Stroke(string name, Vector2 from, Vector2 to, float seconds)
    {
        float up = Down + seconds, gone = up + 0.45f;
        return AnimationClip.Build(name, Loop).Wrap(WrapMode.Loop).Smooth()
            .Position("", (0f, from.X, from.Y), (Down, from.X, from.Y), (up, to.X, to.Y), (Loop, to.X, to.Y))
            .Alpha(Sprite, (0f, 0f), (FadeIn, 1f), (up + 0.15f, 1f), (gone, 0f), (Loop, 0f))
            .Scale(Sprite, (0f, 1f), (Down - 0.12f, 1f), (Down, 0.88f), (up, 0.88f), (up + 0.12f, 1f), (Loop, 1f))
            .Alpha(Ring, (0f, 0f), (Down - 0.05f, 0f), (Down, 0.9f), (up, 0.9f), (up + 0.2f, 0f), (Loop, 0f))
            .Scale(Ring, (0f, 0.5f), (Down, 0.7f), (up, 0.8f), (up + 0.2f, 1.3f), (Loop, 1.3f));
    }

    /// <summary>Glide in to <paramref name="at"/>, tap twice with a ring each time, glide away; the hand turned by <paramref name="lean"/> degrees.</summary>
    private static AnimationClip Taps(string name, Vector2 at, float lean)
    {
        var rest = at + (lean > 0 ? new Vector2(0.6f, 0.3f) : new Vector2(0.55f, -0.45f));
        const float first = 0.7f, second = 1.25f;
        return AnimationClip.Build(name, Loop).Wrap(WrapMode.Loop).Smooth()
            .Position("", (0f, rest.X, rest.Y), (first - 0.15f, at.X, at.Y), (second + 0.25f, at.X, at.Y), (Loop - 0.4f, rest.X, rest.Y), (Loop, rest.X, rest.Y))
            .RotationZ("", (0f, lean), (Loop, lean))
            .Alpha(Sprite, (0f, 0f), (FadeIn, 1f), (second + 0.45f, 1f), (Loop - 0.4f, 0f), (Loop, 0f))
            .Scale(Sprite, (0f, 1f), (first - 0.08f, 1f), (first, 0.86f), (first + 0.12f, 1f), (second - 0.08f, 1f), (second, 0.86f),
                (second + 0.12f, 1f), (Loop, 1f))
            .Alpha(Ring, (0f, 0f), (first - 0.02f, 0f), (first, 0.9f), (first + 0.35f, 0f), (second - 0.02f, 0f), (second, 0.9f),
                (second + 0.35f, 0f), (Loop, 0f))
            .Scale(Ring, (0f, 0.5f), (first, 0.5f), (first + 0.35f, 1.3f), (second - 0.02f, 0.5f), (second + 0.35f, 1.3f), (Loop, 1.3f));
    }
}
