using System.Collections;
using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Timing;

/// <summary>A running timed sequence, owned by its component and stopped with it.</summary>
public sealed class Coroutine
{
    /// <summary>Waits are given in float seconds; this absorbs their rounding against the double clock.</summary>
    internal const double TimeEpsilon = 1e-5;

    // The routine running now; the ones that yielded it wait below, made only when a routine nests another.
    private IEnumerator? _top;
    private Stack<IEnumerator>? _outer;

    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        _top = routine;
    }

    public Component Owner { get; }
    public bool IsDone { get; private set; }

    internal int ResumeFrame { get; set; }
    internal double WakeAt { get; set; }
    internal bool WakeOnRealTime { get; set; }
    internal Wait.ConditionWait? Condition { get; set; }
    internal Coroutine? Awaited { get; set; }

    internal void Stop()
    {
        IsDone = true;
        _top = null;
        _outer?.Clear();
    }

    /// <summary>Runs the routine up to its next wait and records what it waits for.</summary>
    internal void Advance(Clock clock)
    {
        while (!IsDone)
        {
            var top = _top!;
            var moved = top.MoveNext();
            // A step may stop its own sequence (say, by hiding its object): nothing is left to advance.
            if (IsDone) return;
            if (!moved)
            {
                if (_outer is not { Count: > 0 }) { Stop(); return; }
                _top = _outer.Pop();
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                (_outer ??= new Stack<IEnumerator>()).Push(top);
                _top = nested;
                continue;
            }
            SetWait(top.Current, clock);
            return;
        }
    }

    internal bool Ready(Clock clock)
    {
        if (clock.FrameCount < ResumeFrame) return false;
        if (Awaited != null) return Awaited.IsDone;
        if (Condition != null) return Condition.Done;
        return WakeOnRealTime ? clock.RealtimeAsDouble + TimeEpsilon >= WakeAt : clock.TimeAsDouble + TimeEpsilon >= WakeAt;
    }

    private void SetWait(object? yielded, Clock clock)
    {
        ResumeFrame = clock.FrameCount + 1;
        WakeAt = 0;
        WakeOnRealTime = false;
        Condition = null;
        Awaited = null;
        switch (yielded)
        {
            case Wait.GameSecondsWait s:
                WakeAt = clock.TimeAsDouble + s.Duration;
                break;
            case Wait.RealSecondsWait r:
                WakeOnRealTime = true;
                WakeAt = clock.RealtimeAsDouble + r.Duration;
                break;
            case Wait.ConditionWait c:
                Condition = c;
                break;
            case Coroutine other:
                Awaited = other;
                break;
        }
    }
}
