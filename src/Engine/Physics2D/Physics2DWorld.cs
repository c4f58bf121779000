using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;

namespace Chatterpup.Engine.Physics2D;

/// <summary>
/// The 2D-lite simulation of a <see cref="World"/>: bodies under gravity scaled per body, trigger contacts
/// between box colliders (solid boxes do not push each other) and point tests. In each fixed step, after the
/// components' FixedUpdate, it moves the bodies, then tells trigger exits and then trigger enters, each pair
/// in the order found. A trigger contact needs a trigger on one side and a body on either side.
/// </summary>
public sealed class Physics2DWorld : IEngineSystem
{
    private readonly World _world;
    private readonly PhysicsRoster<Collider2D, Rigidbody2D> _roster =
        new(static (c, id) => c.ContactId = id, static (b, taking) => b.IsRegistered = taking);
    private readonly SweepAndPrune _broadPhase = new();
    private readonly List<(int A, int B)> _candidates = new();
    private readonly PairTracker<TriggerPair2D> _triggers = new();
    private readonly List<TriggerPair2D> _events = new();
    private readonly ContactDelivery _delivery;
    private Entry[] _entries = [];

    internal Physics2DWorld(World world)
    {
        _world = world;
        _delivery = new ContactDelivery(world);
    }

    /// <summary>Gravity in units per second squared before each body's gravity scale.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>Runs in each fixed step, after FixedUpdate; trigger callbacks run before it returns.</summary>
    public void FixedStep()
    {
        var dt = _world.Time.FixedDeltaTime;
        foreach (var body in _roster.Bodies) body.Integrate(Gravity, dt);
        _triggers.BeginStep();
        FindTriggerPairs();
        TellContacts();
    }

    /// <summary>The collider at <paramref name="point"/> with the lowest world z (ties: the earlier enabled); edges count.</summary>
    public Collider2D? OverlapPoint(Vector2 point)
    {
        Collider2D? best = null;
        var bestZ = float.PositiveInfinity;
        foreach (var c in _roster.Colliders)
        {
            if (!Covers(c, point)) continue;
            var z = c.Transform.Position.Z;
            if (z >= bestZ) continue;
            best = c;
            bestZ = z;
        }
        return best;
    }

    /// <summary>Every collider at <paramref name="point"/>, lowest world z first.</summary>
    public Collider2D[] OverlapPointAll(Vector2 point)
        => _roster.Colliders.Where(c => Covers(c, point))
                     .OrderBy(c => c.Transform.Position.Z)
                     .ToArray();

    internal void Register(Collider2D collider) => _roster.Join(collider);

    internal void Unregister(Collider2D collider) => _roster.Leave(collider);

    internal void Register(Rigidbody2D body) => _roster.Join(body);

    internal void Unregister(Rigidbody2D body) => _roster.Leave(body);

    private static bool TakesPart(Collider2D c, out Rigidbody2D? body)
    {
        body = c.AttachedRigidbody;
        return body is null or { Simulated: true };
    }

    private static bool Covers(Collider2D c, Vector2 point) => TakesPart(c, out _) && c.ComputeWorldBox().Contains(point);

    private void FindTriggerPairs()
    {
        if (_entries.Length < _roster.Colliders.Count) Array.Resize(ref _entries, Math.Max(_roster.Colliders.Count, _entries.Length * 2));
        var count = 0;
        foreach (var c in _roster.Colliders)
            if (TakesPart(c, out var body)) _entries[count++] = new Entry(c, body, c.ComputeWorldBox());
        _broadPhase.Begin(count);
        for (var i = 0; i < count; i++) _broadPhase.SetBounds(i, _entries[i].Box.Min.X, _entries[i].Box.Max.X);
        _broadPhase.FindPairs(0, _candidates);
        foreach (var (i, j) in _candidates)
        {
            ref readonly var a = ref _entries[i];
            ref readonly var b = ref _entries[j];
            if (ReferenceEquals(a.Body, b.Body) || !(a.Collider.IsTrigger || b.Collider.IsTrigger)) continue;
            if (a.Box.Overlaps(b.Box)) _triggers.Touch(new TriggerPair2D(a.Collider, b.Collider));
        }
        Array.Clear(_entries, 0, count);
    }

    private void TellContacts()
    {
        // A pair is dropped when a collider left the simulation during earlier callbacks; a pair whose
        // callbacks have begun is told to both sides.
        _triggers.CollectExited(_events);
        foreach (var pair in _events)
            if (pair.IsLive) TellBoth(pair, static (c, other) => c.OnTriggerExit2D(other));
        _triggers.CollectEntered(_events);
        foreach (var pair in _events)
            if (pair.IsLive) TellBoth(pair, static (c, other) => c.OnTriggerEnter2D(other));
        _events.Clear();
    }

    private void TellBoth(in TriggerPair2D pair, Action<Component, Collider2D> callback)
    {
        var bodyOfB = pair.B.AttachedRigidbody?.GameObject;
        _delivery.Tell(pair.A.GameObject, pair.A.AttachedRigidbody?.GameObject, pair.B, callback);
        _delivery.Tell(pair.B.GameObject, bodyOfB, pair.A, callback);
    }

    private readonly record struct Entry(Collider2D Collider, Rigidbody2D? Body, Box2 Box);
}
