namespace Chatterpup.Engine.Animation;

/// <summary>
/// Maps a playhead's raw time (seconds since the clip's start, unbounded for looping clips) to clip time, and
/// finds the events the playhead passed. A move from a to b passes the times in (a, b] forwards and in
/// [b, a) backwards, so a time on a frame boundary fires exactly once.
/// </summary>
internal static class ClipTime
{
    private const double Tolerance = 1e-6;

    /// <summary>
    /// Clip time at <paramref name="raw"/>. On a loop boundary a forward playhead is at the start of the
    /// next cycle and a backward one at the end of the previous cycle.
    /// </summary>
    public static float Local(WrapMode mode, float length, double raw, bool backward)
    {
        if (length <= 0f) return 0f;
        switch (mode)
        {
            case WrapMode.Loop:
                var cycle = backward ? Math.Ceiling(raw / length) - 1 : Math.Floor(raw / length);
                return (float)(raw - cycle * length);
            case WrapMode.PingPong:
                var period = 2.0 * length;
                var phase = raw - Math.Floor(raw / period) * period;
                return (float)(phase <= length ? phase : period - phase);
            default:
                return (float)Math.Clamp(raw, 0, length);
        }
    }

    /// <summary>Events at the point a playhead starts from, without any movement.</summary>
    public static void EventsAt(AnimationClip clip, float localTime, List<AnimationEvent> output)
    {
        foreach (var e in clip.Events)
            if (Math.Abs(e.Time - localTime) <= Tolerance) output.Add(e);
    }

    /// <summary>Events passed while the raw time moved from <paramref name="from"/> to <paramref name="to"/>, in the order passed.</summary>
    public static void EventsBetween(AnimationClip clip, double from, double to, List<AnimationEvent> output)
    {
        // The search lives apart: its sort's closure would otherwise be made on every call, events or not.
        if (from != to && clip.Events.Count > 0) CollectPassed(clip, from, to, output);
    }

    private static void CollectPassed(AnimationClip clip, double from, double to, List<AnimationEvent> output)
    {
        var found = new List<(double At, int Order, AnimationEvent Event)>();
        for (var i = 0; i < clip.Events.Count; i++)
            foreach (var at in Occurrences(clip, clip.Events[i].Time, from, to))
                found.Add((at, i, clip.Events[i]));
        var forward = to > from;
        found.Sort((x, y) => x.At != y.At ? (forward ? x.At.CompareTo(y.At) : y.At.CompareTo(x.At)) : x.Order.CompareTo(y.Order));
        foreach (var f in found) output.Add(f.Event);
    }

    /// <summary>Raw times at which an event at clip time <paramref name="e"/> lies between from and to.</summary>
    private static IEnumerable<double> Occurrences(AnimationClip clip, float e, double from, double to)
    {
        var length = (double)clip.Length;
        switch (clip.WrapMode)
        {
            case WrapMode.Loop when length > 0:
                return Periodic(e, length, from, to);
            case WrapMode.PingPong when length > 0:
                var there = Periodic(e, 2 * length, from, to);
                // At the turning points the way there and the way back meet; count them once.
                return e <= 0f || e >= clip.Length ? there : there.Concat(Periodic(2 * length - e, 2 * length, from, to));
            default:
                return Passes(e, from, to) ? new[] { (double)e } : Array.Empty<double>();
        }
    }

    private static IEnumerable<double> Periodic(double offset, double period, double from, double to)
    {
        double first, last;
        if (to > from)
        {
            first = Math.Floor((from - offset) / period) + 1;
            last = Math.Floor((to - offset) / period);
        }
        else
        {
            first = Math.Ceiling((to - offset) / period);
            last = Math.Ceiling((from - offset) / period) - 1;
        }
        for (var k = first; k <= last; k++) yield return offset + k * period;
    }

    private static bool Passes(double at, double from, double to)
        => to > from ? at > from && at <= to : at >= to && at < from;
}
