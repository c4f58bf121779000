namespace Chatterpup.Engine.Animation;

/// <summary>
/// Maps a playhead's raw time (seconds since the clip's start, unbounded for looping clips) to clip time, and
/// finds the events the playhead passed. A move from a to b passes the times in (a, b] forwards and in
/// [b, a) backwards, so a time on a frame boundary fires exactly once.
/// </summary>
internal static class ClipTime
{
    private const double Tolerance = 1e-6;

    private static readonly Comparison<Passed> Forwards = static (x, y) => x.At != y.At ? x.At.CompareTo(y.At) : x.Order.CompareTo(y.Order);
    private static readonly Comparison<Passed> Backwards = static (x, y) => x.At != y.At ? y.At.CompareTo(x.At) : x.Order.CompareTo(y.Order);

    [ThreadStatic] private static List<Passed>? _passed;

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
        for (var i = 0; i < clip.Events.Count; i++)
            if (Math.Abs(clip.Events[i].Time - localTime) <= Tolerance) output.Add(clip.Events[i]);
    }

    /// <summary>Events passed while the raw time moved from <paramref name="from"/> to <paramref name="to"/>, in the order passed.</summary>
    public static void EventsBetween(AnimationClip clip, double from, double to, List<AnimationEvent> output)
    {
        if (from == to || clip.Events.Count == 0) return;
        // One kept list per thread: clips pass events every frame, and worlds may step on several threads.
        var found = _passed ??= new List<Passed>();
        found.Clear();
        for (var i = 0; i < clip.Events.Count; i++) AddOccurrences(clip, i, from, to, found);
        found.Sort(to > from ? Forwards : Backwards);
        for (var i = 0; i < found.Count; i++) output.Add(found[i].Event);
        found.Clear();
    }

    /// <summary>Adds each raw time at which event <paramref name="index"/> lies between from and to.</summary>
    private static void AddOccurrences(AnimationClip clip, int index, double from, double to, List<Passed> found)
    {
        var e = clip.Events[index];
        var length = (double)clip.Length;
        switch (clip.WrapMode)
        {
            case WrapMode.Loop when length > 0:
                AddPeriodic(e, index, e.Time, length, from, to, found);
                break;
            case WrapMode.PingPong when length > 0:
                AddPeriodic(e, index, e.Time, 2 * length, from, to, found);
                // At the turning points the way there and the way back meet; count them once.
                if (e.Time > 0f && e.Time < clip.Length) AddPeriodic(e, index, 2 * length - e.Time, 2 * length, from, to, found);
                break;
            default:
                if (Passes(e.Time, from, to)) found.Add(new Passed(e.Time, index, e));
                break;
        }
    }

    private static void AddPeriodic(AnimationEvent e, int index, double offset, double period, double from, double to, List<Passed> found)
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
        for (var k = first; k <= last; k++) found.Add(new Passed(offset + k * period, index, e));
    }

    private static bool Passes(double at, double from, double to)
        => to > from ? at > from && at <= to : at >= to && at < from;

    private readonly record struct Passed(double At, int Order, AnimationEvent Event);
}
