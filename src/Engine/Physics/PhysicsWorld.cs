using System.Numerics;
using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Physics;

/// <summary>
/// The 3D-lite simulation of a <see cref="World"/>. In each fixed step, after the components' FixedUpdate, it
/// integrates the bodies (semi-implicit Euler at the fixed step), resolves collisions with a simple bounce and
/// then tells the contacts: collision enters, trigger exits, trigger enters, each pair in the order found.
/// Queries (<see cref="Raycast"/>) read the transforms as they are at the moment of the call.
/// </summary>
public sealed class PhysicsWorld : IEngineSystem
{
    private static readonly Action<Component, Collision> TellCollisionEnter = static (c, collision) => c.OnCollisionEnter(collision);

    private readonly World _world;
    private readonly PhysicsRoster<Collider, Rigidbody> _roster =
        new(static (c, id) => c.ContactId = id, static (b, taking) => b.IsSimulated = taking);
    private readonly ContactSolver _solver = new();
    private readonly ContactDelivery _delivery;
    private readonly List<ContactPair> _events = new();

    internal PhysicsWorld(World world)
    {
        _world = world;
        _delivery = new ContactDelivery(world);
    }

    /// <summary>World gravity in units per second squared; scenes may change it at any time.</summary>
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Approach speeds below this (units per second) do not bounce, whatever the bounciness.</summary>
    public float BounceThreshold
    {
        get => _solver.BounceThreshold;
        set => _solver.BounceThreshold = value;
    }

    /// <summary>Runs in each fixed step, after FixedUpdate; contact callbacks run before it returns.</summary>
    public void FixedStep()
    {
        var dt = _world.Time.FixedDeltaTime;
        foreach (var body in _roster.Bodies) body.IntegrateVelocity(Gravity, dt);
        _solver.Step(_roster.Colliders, _roster.Bodies, dt);
        TellContacts();
    }

    /// <summary>
    /// The nearest collider along the ray within <paramref name="maxDistance"/>. Colliders the ray starts inside
    /// are not hit; disabled colliders and those on hidden objects never are. Ties go to the earlier-enabled collider.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit, bool hitTriggers = true)
    {
        hit = default;
        if (!TryNormalize(direction, out var unit) || !(maxDistance >= 0)) return false;
        var found = false;
        var best = float.PositiveInfinity;
        foreach (var c in _roster.Colliders)
        {
            if (!TryCast(c, origin, unit, maxDistance, hitTriggers, out var candidate) || candidate.Distance >= best) continue;
            best = candidate.Distance;
            hit = candidate;
            found = true;
        }
        return found;
    }

    /// <summary>Every collider along the ray within <paramref name="maxDistance"/>, nearest first.</summary>
    public RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, bool hitTriggers = true)
    {
        if (!TryNormalize(direction, out var unit) || !(maxDistance >= 0)) return [];
        var hits = new List<RaycastHit>();
        foreach (var c in _roster.Colliders)
            if (TryCast(c, origin, unit, maxDistance, hitTriggers, out var hit)) hits.Add(hit);
        return hits.OrderBy(h => h.Distance).ToArray();
    }

    internal void Register(Collider collider) => _roster.Join(collider);

    internal void Unregister(Collider collider) => _roster.Leave(collider);

    internal void Register(Rigidbody body) => _roster.Join(body);

    internal void Unregister(Rigidbody body) => _roster.Leave(body);

    private void TellContacts()
    {
        // A pair is dropped when a collider left the simulation during earlier callbacks; a pair whose
        // callbacks have begun is told to both sides.
        _solver.Collisions.CollectEntered(_events);
        foreach (var pair in _events)
            if (pair.IsLive) TellCollision(pair);
        _solver.Triggers.CollectExited(_events);
        foreach (var pair in _events)
            if (pair.IsLive) TellBoth(pair, pair.B, pair.A, static (c, other) => c.OnTriggerExit(other));
        _solver.Triggers.CollectEntered(_events);
        foreach (var pair in _events)
            if (pair.IsLive) TellBoth(pair, pair.B, pair.A, static (c, other) => c.OnTriggerEnter(other));
        _events.Clear();
    }

    private void TellCollision(in ContactPair pair)
    {
        var bodyOfA = pair.A.AttachedRigidbody?.GameObject;
        var bodyOfB = pair.B.AttachedRigidbody?.GameObject;
        var listenerOnB = CollisionListeners.Any(pair.B.GameObject, bodyOfB);
        if (CollisionListeners.Any(pair.A.GameObject, bodyOfA))
            _delivery.Tell(pair.A.GameObject, bodyOfA, new Collision(pair.B, pair.RelativeVelocity, pair.Normal), TellCollisionEnter);
        if (listenerOnB)
            _delivery.Tell(pair.B.GameObject, bodyOfB, new Collision(pair.A, -pair.RelativeVelocity, -pair.Normal), TellCollisionEnter);
    }

    private void TellBoth<TArg>(in ContactPair pair, TArg toA, TArg toB, Action<Component, TArg> callback)
    {
        var bodyOfB = pair.B.AttachedRigidbody?.GameObject;
        _delivery.Tell(pair.A.GameObject, pair.A.AttachedRigidbody?.GameObject, toA, callback);
        _delivery.Tell(pair.B.GameObject, bodyOfB, toB, callback);
    }

    private static bool TryCast(Collider c, Vector3 origin, Vector3 unit, float maxDistance, bool hitTriggers, out RaycastHit hit)
    {
        hit = default;
        if (!hitTriggers && c.IsTrigger) return false;
        if (!ShapeRay.Cast(c.ComputeWorldShape(), origin, unit, maxDistance, out var distance, out var normal)) return false;
        hit = new RaycastHit(c, origin + unit * distance, normal, distance);
        return true;
    }

    private static bool TryNormalize(Vector3 direction, out Vector3 unit)
    {
        var length = direction.Length();
        unit = length > 1e-12f ? direction / length : default;
        return length > 1e-12f;
    }
}
