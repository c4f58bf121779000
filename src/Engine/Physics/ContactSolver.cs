using System.Numerics;

namespace Chatterpup.Engine.Physics;

/// <summary>
/// One fixed step of the 3D simulation after the velocities are integrated: moves the dynamic bodies, finds
/// touching pairs (sort-and-sweep, then exact shape tests), pushes bodies out of what they hit and bounces
/// them, and records trigger and collision pairs. A fast body is moved in substeps of at most half its own
/// thickness, so it cannot pass through a wall between two tests.
/// </summary>
internal sealed class ContactSolver
{
    private const float Skin = 1e-4f;
    private const int MaxSubsteps = 16;

    private readonly SweepAndPrune _broadPhase = new();
    private readonly List<(int A, int B)> _candidates = new();
    private Entry[] _entries = [];
    private int _count;

    public PairTracker<ContactPair> Triggers { get; } = new();
    public PairTracker<ContactPair> Collisions { get; } = new();

    /// <summary>Approach speeds below this do not bounce, so resting bodies settle instead of jittering.</summary>
    public float BounceThreshold { get; set; } = 1f;

    public void Step(List<Collider> colliders, List<Rigidbody> bodies, float dt)
    {
        Triggers.BeginStep();
        Collisions.BeginStep();
        CollectEntries(colliders);
        var substeps = SubstepsFor(dt);
        var h = dt / substeps;
        for (var s = 0; s < substeps; s++)
        {
            foreach (var body in bodies)
                if (body.IsDynamic) body.Transform.Position += body.Velocity * h;
            RefreshMovedShapes();
            SolveTouchingPairs();
        }
        Array.Clear(_entries, 0, _count);
    }

    private void CollectEntries(List<Collider> colliders)
    {
        _count = colliders.Count;
        if (_entries.Length < _count) Array.Resize(ref _entries, Math.Max(_count, _entries.Length * 2));
        for (var i = 0; i < _count; i++)
        {
            var c = colliders[i];
            _entries[i] = new Entry(c, c.AttachedRigidbody, c.ComputeWorldShape());
        }
        _broadPhase.Begin(_count);
    }

    private int SubstepsFor(float dt)
    {
        var substeps = 1;
        for (var i = 0; i < _count; i++)
        {
            ref readonly var e = ref _entries[i];
            if (e.Body is not { IsDynamic: true } body) continue;
            var travel = Vector3.Abs(body.Velocity) * dt;
            var half = e.Shape.HalfExtents;
            for (var axis = 0; axis < 3; axis++)
            {
                // A flat shape cannot guard its flat axis; the other axes still can.
                if (half[axis] <= Skin || travel[axis] <= half[axis]) continue;
                substeps = Math.Max(substeps, (int)MathF.Ceiling(travel[axis] / half[axis]));
            }
        }
        return Math.Min(substeps, MaxSubsteps);
    }

    private void RefreshMovedShapes()
    {
        for (var i = 0; i < _count; i++)
        {
            ref var e = ref _entries[i];
            if (e.Body is { IsDynamic: true }) e.Shape = e.Collider.ComputeWorldShape();
            _broadPhase.SetBounds(i, e.Shape.Min.X, e.Shape.Max.X);
        }
    }

    private void SolveTouchingPairs()
    {
        _broadPhase.FindPairs(Skin, _candidates);
        foreach (var (i, j) in _candidates)
        {
            ref readonly var a = ref _entries[i];
            ref readonly var b = ref _entries[j];
            // Static against static, and a body against itself, never touch.
            if (ReferenceEquals(a.Body, b.Body)) continue;
            if (!ShapeContact.BoundsOverlap(a.Shape, b.Shape, Skin)) continue;
            if (!ShapeContact.Test(a.Shape, b.Shape, Skin, out var normal, out var depth)) continue;
            if (a.Collider.IsTrigger || b.Collider.IsTrigger)
                Triggers.Touch(new ContactPair(a.Collider, b.Collider, normal, Vector3.Zero));
            else if (a.Body is { IsDynamic: true } || b.Body is { IsDynamic: true })
                Resolve(i, j, normal, depth);
        }
    }

    /// <summary>Pushes the pair apart by mass share and removes (or reflects, with bounciness) the approach speed.</summary>
    private void Resolve(int i, int j, Vector3 normal, float depth)
    {
        ref var a = ref _entries[i];
        ref var b = ref _entries[j];
        var inverseA = a.Body?.InverseMass ?? 0f;
        var inverseB = b.Body?.InverseMass ?? 0f;
        var inverseSum = inverseA + inverseB;
        var velocityA = a.Body is { IsDynamic: true } ? a.Body.Velocity : Vector3.Zero;
        var velocityB = b.Body is { IsDynamic: true } ? b.Body.Velocity : Vector3.Zero;
        var relative = velocityA - velocityB;

        if (depth > 0)
        {
            Push(ref a, normal * (depth * inverseA / inverseSum));
            Push(ref b, normal * (-depth * inverseB / inverseSum));
        }

        var approach = Vector3.Dot(relative, normal);
        if (approach < 0)
        {
            var restitution = -approach >= BounceThreshold ? MathF.Max(a.Collider.Bounciness, b.Collider.Bounciness) : 0f;
            var impulse = -(1f + restitution) * approach / inverseSum;
            if (inverseA > 0) a.Body!.Velocity += normal * (impulse * inverseA);
            if (inverseB > 0) b.Body!.Velocity -= normal * (impulse * inverseB);
        }
        Collisions.Touch(new ContactPair(a.Collider, b.Collider, normal, relative));
    }

    private static void Push(ref Entry e, Vector3 delta)
    {
        if (e.Body is not { IsDynamic: true } body || delta == Vector3.Zero) return;
        body.Transform.Position += delta;
        e.Shape = e.Shape.Moved(delta);
    }

    private struct Entry
    {
        public Entry(Collider collider, Rigidbody? body, WorldShape shape)
        {
            Collider = collider;
            Body = body;
            Shape = shape;
        }

        public Collider Collider { get; }
        public Rigidbody? Body { get; }
        public WorldShape Shape { get; set; }
    }
}
