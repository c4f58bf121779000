using System.Collections.Concurrent;

namespace Chatterpup.Engine.Timing;

/// <summary>What a timed sequence yields to wait. <c>yield return null</c> also waits one frame.</summary>
public abstract class Wait
{
    // Waits are immutable, so sequences share one per duration: a wait yielded every pass of a game then
    // costs nothing. The cap keeps durations drawn at random from growing the cache without end.
    private const int SharedDurations = 512;
    private static readonly ConcurrentDictionary<float, Wait> GameSeconds = new();
    private static readonly ConcurrentDictionary<float, Wait> RealSeconds = new();

    public static readonly Wait Frame = new FrameWait();

    /// <summary>Game seconds (scaled time; never ends at time scale 0).</summary>
    public static Wait Seconds(float seconds) => Shared(GameSeconds, seconds, static s => new GameSecondsWait(s));

    /// <summary>Real seconds, unaffected by the time scale.</summary>
    public static Wait Realtime(float seconds) => Shared(RealSeconds, seconds, static s => new RealSecondsWait(s));

    /// <summary>Checked once a frame, in the sequences' phase.</summary>
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, true);

    public static Wait While(Func<bool> condition) => new ConditionWait(condition, false);

    private static Wait Shared(ConcurrentDictionary<float, Wait> waits, float seconds, Func<float, Wait> make)
    {
        if (waits.TryGetValue(seconds, out var wait)) return wait;
        return waits.Count < SharedDurations ? waits.GetOrAdd(seconds, make) : make(seconds);
    }

    internal sealed class FrameWait : Wait { }

    internal sealed class GameSecondsWait(float seconds) : Wait
    {
        public float Duration { get; } = seconds;
    }

    internal sealed class RealSecondsWait(float seconds) : Wait
    {
        public float Duration { get; } = seconds;
    }

    internal sealed class ConditionWait(Func<bool> condition, bool until) : Wait
    {
        public bool Done => condition() == until;
    }
}
