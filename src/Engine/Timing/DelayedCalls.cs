using System.Reflection;
using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Timing;

/// <summary>
/// Calls a component's method by name after a delay in game time. Calls survive the object being hidden
/// and die with the component. A delay of zero or less runs on the next frame.
/// </summary>
internal sealed class DelayedCalls
{
    // Games schedule the same few calls over and over; the method lookup is done once per type and name.
    private static readonly Dictionary<(Type, string), MethodInfo?> Methods = new();
    private readonly World _world;
    private readonly List<Pending> _pending = new();
    private readonly List<Pending> _due = new();

    public DelayedCalls(World world) => _world = world;

    public void Schedule(Component owner, string method, float delay)
    {
        var target = Find(owner.GetType(), method);
        if (target == null)
        {
            _world.Log.Warn($"delayed call {method} not found on {owner.GetType().Name}");
            return;
        }
        _pending.Add(new Pending(owner, target, _world.Time.TimeAsDouble + Math.Max(0, delay), _world.Time.FrameCount));
    }

    public void Cancel(Component owner, string? method)
    {
        for (var i = _pending.Count - 1; i >= 0; i--)
            if (_pending[i].Matches(owner, method)) _pending.RemoveAt(i);
    }

    public bool IsPending(Component owner, string method)
    {
        for (var i = 0; i < _pending.Count; i++)
            if (_pending[i].Matches(owner, method)) return true;
        return false;
    }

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
            _world.Guard(p.Owner, p, static due => due.Method.Invoke(due.Owner, null));
        }
        _due.Clear();
    }

    private static MethodInfo? Find(Type type, string name)
    {
        lock (Methods)
        {
            if (!Methods.TryGetValue((type, name), out var method))
                Methods[(type, name)] = method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            return method;
        }
    }

    /// <summary>One scheduled call; two calls alike in every field are interchangeable.</summary>
    private readonly record struct Pending(Component Owner, MethodInfo Method, double DueAt, int Frame)
    {
        public bool Matches(Component owner, string? method) => Owner == owner && (method == null || Method.Name == method);
    }
}
