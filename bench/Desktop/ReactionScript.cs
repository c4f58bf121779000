using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;

namespace Chatterpup.Bench.Desktop;

/// <summary>
/// The in-process stand-in for a person playing: every 2.5 s the next of Q W E R T (the pup's five actions)
/// or a shake (K: the device swung left and right for 0.3 s), fed to the world's input before a frame.
/// </summary>
internal static class ReactionScript
{
    private const int FramesBetween = 150;
    private const int ShakeFrames = 18;
    private static readonly Key?[] Actions = [Key.Q, Key.W, Key.E, Key.R, Key.T, null];
    private static readonly Vector3 Upright = new(0, -1, 0);

    /// <summary>Call before stepping frame <paramref name="frame"/>.</summary>
    public static void Before(World world, int frame)
    {
        var input = world.Input;
        var cycle = frame / FramesBetween;
        var within = frame % FramesBetween;
        var action = Actions[cycle % Actions.Length];
        if (action is { } key)
        {
            if (within == 0) input.FeedKeyDown(key);
            else if (within == 1) input.FeedKeyUp(key);
            return;
        }
        if (within < ShakeFrames) input.FeedAcceleration(new Vector3(within / 3 % 2 == 0 ? 2 : -2, -1, 0));
        else if (within == ShakeFrames) input.FeedAcceleration(Upright);
    }
}
