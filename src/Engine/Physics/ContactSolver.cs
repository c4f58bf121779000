using System.Numerics;
using System.Runtime.InteropServices;

namespace Chatterpup.Engine.Physics;

/// <summary>
/// One fixed step of the 3D simulation after the velocities are integrated: moves the dynamic bodies, finds
/// touching pairs (sort-and-sweep, then exact shape tests) and records trigger and collision pairs, then runs
/// warm-started passes of sequential impulses (bounce or stop along the normal) and passes of push-out.
/// Solid pairs count as touching within <see cref="ContactOffset"/>, so a resting pile does not re-enter its
/// contacts on every small separation. A fast body moves in substeps of at most half its own thickness, so it
/// cannot pass through a wall between two tests; trigger-only shapes do not ask for substeps.
/// </summary>
internal sealed class ContactSolver
{
    private const float ContactOffset = 0.01f;
    private const int MaxSubsteps = 16;
    private const int VelocityPasses = 8;
    private const int PositionPasses = 4;

    /// <summary>The passes stop early once no contact changes speed or overlaps by more than these.</summary>
    private const float SettledSpeed = 0.01f;
    private const float SettledDepth = 1e-4f;

    private readonly SweepAndPrune _broadPhase = new();
    private readonly List<(int A, int B)> _candidates = new();
    private readonly List<SolidContact> _contacts = new();
    private readonly Dictionary<long, float> _lastImpulses = new();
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
            SolveTouchingPairs(h);
        }
        Array.Clear(_entries, 0, _count);
    }

    private void CollectEntries(List<Collider> colliders)
    {
        _count = colliders.Count;
        if (_entries.Length < _count) Array.Resize(ref _entries, Math.Max(_count, _entries.Length * 2));
        for (var i = 0; i < _count; i++)
        {
            ref var e = ref _entries[i];
            e.Collider = colliders[i];
            e.Body = e.Collider.AttachedRigidbody;
            e.IsDynamic = e.Body is { IsDynamic: true };
            e.Shape = e.Collider.ComputeWorldShape();
        }
        _broadPhase.Begin(_count);
    }

    private int SubstepsFor(float dt)
    {
        var substeps = 1;
        for (var i = 0; i < _count; i++)
        {
            ref readonly var e = ref _entries[i];
            if (!e.IsDynamic || e.Collider.IsTrigger) continue;
            var body = e.Body!;
            var travel = Vector3.Abs(body.Velocity) * dt;
            var half = e.Shape.HalfExtents;
            for (var axis = 0; axis < 3; axis++)
            {
                // A flat shape cannot guard its flat axis; the other axes still can.
                if (half[axis] <= ContactOffset || travel[axis] <= half[axis]) continue;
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
            if (e.IsDynamic) e.Shape = e.Collider.ComputeWorldShape();
            _broadPhase.SetBounds(i, e.Shape.Min.X, e.Shape.Max.X);
        }
    }

    private void SolveTouchingPairs(float substep)
    {
        _broadPhase.FindPairs(ContactOffset, _candidates);
        _contacts.Clear();
        foreach (var (i, j) in _candidates)
        {
            ref readonly var a = ref _entries[i];
            ref readonly var b = ref _entries[j];
            // Static against static, and a body against itself, never touch.
            if (ReferenceEquals(a.Body, b.Body)) continue;
            if (!ShapeContact.BoundsOverlap(in a.Shape, in b.Shape, ContactOffset)) continue;
            if (!ShapeContact.Test(in a.Shape, in b.Shape, ContactOffset, out var normal, out var depth)) continue;
            if (a.Collider.IsTrigger || b.Collider.IsTrigger)
            {
                if (depth >= 0) Triggers.Touch(new ContactPair(a.Collider, b.Collider, normal, Vector3.Zero));
            }
            else if (a.IsDynamic || b.IsDynamic)
            {
                AddSolidContact(i, j, normal, depth, substep);
            }
        }
        WarmStart();
        for (var pass = 0; pass < VelocityPasses; pass++)
            if (ResolveVelocities() <= SettledSpeed) break;
        KeepImpulses();
        for (var pass = 0; pass < PositionPasses; pass++)
            if (ResolvePenetration() <= SettledDepth) break;
    }

    /// <summary>
    /// Records the pair as touching and adds it to the passes: an overlapping pair ends separating at its bounce
    /// speed (or 0); a pair merely within the offset, approaching slowly, is held so that it closes only the gap
    /// in the next substep, which keeps resting stacks from falling into each other every other step.
    /// </summary>
    private void AddSolidContact(int i, int j, Vector3 normal, float depth, float substep)
    {
        ref readonly var a = ref _entries[i];
        ref readonly var b = ref _entries[j];
        var relative = VelocityOf(a.Body) - VelocityOf(b.Body);
        var pair = new ContactPair(a.Collider, b.Collider, normal, relative);
        Collisions.Touch(pair);
        var approach = Vector3.Dot(relative, normal);
        var fast = -approach >= BounceThreshold;
        float target;
        if (depth >= 0) target = fast ? -approach * MathF.Max(a.Collider.Bounciness, b.Collider.Bounciness) : 0f;
        else if (fast) return; // it will overlap in the next substep and bounce then
        else target = depth / substep; // a slow approach may close the gap, no more
        _contacts.Add(new SolidContact(pair.Key, i, j, normal, a.Body?.InverseMass ?? 0f, b.Body?.InverseMass ?? 0f, target));
    }

    /// <summary>
    /// Starts each pair that was already pressing in the last substep from the impulse it ended with, so that
    /// stacks converge over a few steps instead of needing many passes in each.
    /// </summary>
    private void WarmStart()
    {
        var contacts = CollectionsMarshal.AsSpan(_contacts);
        for (var k = 0; k < contacts.Length; k++)
        {
            ref var c = ref contacts[k];
            if (!_lastImpulses.TryGetValue(c.Key, out var impulse)) continue;
            c.Impulse = impulse;
            Apply(c, impulse);
        }
    }

    private void KeepImpulses()
    {
        _lastImpulses.Clear();
        foreach (var c in _contacts)
            if (c.Impulse > 0) _lastImpulses[c.Key] = c.Impulse;
    }

    private void Apply(in SolidContact c, float impulse)
    {
        if (c.InverseMassA > 0) _entries[c.A].Body!.Velocity += c.Normal * (impulse * c.InverseMassA);
        if (c.InverseMassB > 0) _entries[c.B].Body!.Velocity -= c.Normal * (impulse * c.InverseMassB);
    }

    /// <summary>One pass of sequential impulses: each contact ends at its target separating speed or faster; returns the largest change.</summary>
    private float ResolveVelocities()
    {
        var largest = 0f;
        var contacts = CollectionsMarshal.AsSpan(_contacts);
        for (var k = 0; k < contacts.Length; k++)
        {
            ref var c = ref contacts[k];
            var bodyA = _entries[c.A].Body;
            var bodyB = _entries[c.B].Body;
            var speed = Vector3.Dot(VelocityOf(bodyA) - VelocityOf(bodyB), c.Normal);
            var total = MathF.Max(0f, c.Impulse + (c.TargetSpeed - speed) / (c.InverseMassA + c.InverseMassB));
            var change = total - c.Impulse;
            if (change == 0) continue;
            c.Impulse = total;
            Apply(c, change);
            largest = MathF.Max(largest, MathF.Abs(change) * (c.InverseMassA + c.InverseMassB));
        }
        return largest;
    }

    /// <summary>One pass of pushing overlapping pairs apart by mass share, from where earlier pushes left them; returns the deepest overlap.</summary>
    private float ResolvePenetration()
    {
        var deepest = 0f;
        foreach (var c in _contacts)
        {
            ref var a = ref _entries[c.A];
            ref var b = ref _entries[c.B];
            if (!ShapeContact.Test(in a.Shape, in b.Shape, 0, out var normal, out var depth) || depth <= 0) continue;
            deepest = MathF.Max(deepest, depth);
            var share = depth / (c.InverseMassA + c.InverseMassB);
            Push(ref a, normal * (share * c.InverseMassA));
            Push(ref b, normal * (-share * c.InverseMassB));
        }
        return deepest;
    }

    private static Vector3 VelocityOf(Rigidbody? body) => body is { IsDynamic: true } ? body.Velocity : Vector3.Zero;

    private static void Push(ref Entry e, Vector3 delta)
    {
        if (!e.IsDynamic || delta == Vector3.Zero) return;
        e.Body!.Transform.Position += delta;
        e.Shape = e.Shape.Moved(delta);
    }

    /// <summary>A registered collider with its body and its shape as of the last refresh; fields, so shapes pass by reference.</summary>
    private struct Entry
    {
        public Collider Collider;
        public Rigidbody? Body;
        public bool IsDynamic;
        public WorldShape Shape;
    }
}
