using System.Reflection;
using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Timing;

/// <summary>
/// Calls a component's method by name after a delay in game time. Calls survive the object being hidden
/// and die with the component. A delay of zero or less runs on the next frame.
/// </summary>
internal sealed class DelayedCalls
{
    private readonly World _world;
    private readonly List<Pending> _pending = new();
    private readonly List<Pending> _due = new();

    public DelayedCalls(World world) => _world = world;

    public void Schedule(Component owner, string method, float delay)
    {
        var target = owner.GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (target == null)
        {
            _world.Log.Warn($"delayed call {method} not found on {owner.GetType().Name}");
            return;
        }
        _pending.Add(new Pending(owner, target, _world.Time.TimeAsDouble + Math.Max(0, delay), _world.Time.FrameCount));
    }

    public void Cancel(Component owner, string? method)
        => _pending.RemoveAll(p => p.Owner == owner && (method == null || p.Method.Name == method));

    public bool IsPending(Component owner, string method) => _pending.Any(p => p.Owner == owner && p.Method.Name == method);

    public void RunDue()
    {
        if (_pending.Count == 0) return;
        var now = _world.Time.TimeAsDouble;
        var frame = _world.Time.FrameCount;
        // Collected into a kept list: calls are often pending for seconds, and this runs every frame.
        _due.Clear();
        foreach (var p in _pending)
            if (p.Frame < frame && now + Coroutine.TimeEpsilon >= p.DueAt) _due.Add(p);
        foreach (var p in _due)
        {
            if (!_pending.Remove(p) || p.Owner.Destroyed) continue;
            _world.Guard(p.Owner, () => p.Method.Invoke(p.Owner, null));
        }
        _due.Clear();
    }

    private sealed record Pending(Component Owner, MethodInfo Method, double DueAt, int Frame);
}
