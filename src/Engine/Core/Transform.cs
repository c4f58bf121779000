/*
 * Stores one object's local position, Euler angles and scale together with its parent and child
 * links, and derives world values by recursing up the parents on each read. Nothing is cached, so
 * a change to an ancestor shows in the next read, at a cost that grows with depth. World setters
 * convert back through the parent and write only the local fields. SetParent keeps both ends of a
 * link in step and then informs the scenes and the lifecycle, while the snapshot walk copies the
 * subtree into a pooled array that its receiver must dispose.
 */
using System.Buffers;
using System.Numerics;

namespace Chatterpup.Engine.Core;

/// <summary>
/// Position, rotation (Euler degrees, applied z, then x, then y) and scale relative to the parent,
/// and the object's place in the hierarchy. World values are derived from the parent chain.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    /// <summary>
    /// The stored form of the rotation, kept exactly as assigned through LocalEulerAngles (370
    /// stays 370); quaternions are computed from it on demand.
    /// </summary>
    private Vector3 _localEuler;
    private Vector3 _localScale = Vector3.One;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;

    public Vector3 LocalPosition { get => _localPosition; set => _localPosition = value; }
    public Vector3 LocalEulerAngles { get => _localEuler; set => _localEuler = value; }
    public Vector3 LocalScale { get => _localScale; set => _localScale = value; }

    public Quaternion LocalRotation
    {
        get => EulerToQuaternion(_localEuler);
        set => _localEuler = QuaternionToEuler(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            // System.Numerics multiplies row vectors, so the leftmost matrix acts first: scale,
            // rotate, translate, then the parent's matrix. Swapping factors changes the result.
            var local = Matrix4x4.CreateScale(_localScale)
                        * Matrix4x4.CreateFromQuaternion(LocalRotation)
                        * Matrix4x4.CreateTranslation(_localPosition);
            return Parent == null ? local : local * Parent.LocalToWorld;
        }
    }

    /// <summary>
    /// A zero scale anywhere up the chain makes the matrix singular; identity is returned then, so
    /// setting Position under such a parent stores the world value as the local one.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inv) ? inv : Matrix4x4.Identity;

    /// <summary>World position; setting it keeps the parent and solves the local position.</summary>
    public Vector3 Position
    {
        get => Parent == null ? _localPosition : Vector3.Transform(_localPosition, Parent.LocalToWorld);
        set => _localPosition = Parent == null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        // Quaternion products run the other way round from the matrices above: the right operand,
        // the local rotation, acts first.
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => QuaternionToEuler(Rotation);
        set => Rotation = EulerToQuaternion(value);
    }

    /// <summary>Product of the scales up the chain (rotation ignored), as a game engine's lossy scale.</summary>
    public Vector3 LossyScale => Parent == null ? _localScale : _localScale * Parent.LossyScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>Moves this transform under <paramref name="parent"/> (null = root), appended to its children.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        // Passing the current parent changes nothing, not even the place among its siblings.
        if (parent == Parent) return;
        // The walk starts at the new parent itself, so self-parenting is refused too, and it
        // throws before any link has changed.
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{GameObject.Name}' cannot become a child of its own descendant.");
        // World values and the active state must be read while the old parent is still linked,
        // since both can depend on it.
        var world = worldPositionStays ? (Position, Rotation, LossyScale) : default;
        var wasActive = GameObject.ActiveInHierarchy;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        GameObject.World.Scenes.ReparentRoot(GameObject, parent == null);
        if (worldPositionStays)
        {
            Position = world.Position;
            Rotation = world.Rotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            // Undoes the new parent's scale per axis: a world scale of 2 under a parent scale of 4
            // gives a local 0.5.
            _localScale = new Vector3(Div(world.LossyScale.X, parentScale.X), Div(world.LossyScale.Y, parentScale.Y), Div(world.LossyScale.Z, parentScale.Z));
        }
        // Comes last, so lifecycle code that reacts to the change sees the final links and local
        // values.
        GameObject.World.Lifecycle.HierarchyActivationChanged(GameObject, wasActive);
    }

    public Transform GetChild(int index) => _children[index];

    /// <summary>A direct child by name, or a path "a/b/c"; inactive children are found too.</summary>
    public Transform? Find(string path)
    {
        Transform? node = this;
        var rest = path.AsSpan();
        while (node != null)
        {
            var slash = rest.IndexOf('/');
            // For "a/b" the first pass finds child "a" and leaves "b"; the second finds no slash
            // and returns that lookup. An empty path looks for a child with an empty name, not
            // this transform.
            node = node.ChildNamed(slash < 0 ? rest : rest[..slash]);
            if (slash < 0) return node;
            rest = rest[(slash + 1)..];
        }
        return null;
    }

    /// <summary>A descendant at any depth by name, depth first; inactive ones included.</summary>
    public Transform? FindDeep(string name)
    {
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            // A child's whole subtree is searched before its next sibling, so a deep match under
            // the first child beats a direct second child.
            if (child.GameObject.Name == name && !child.GameObject.IsDestroyed) return child;
            var below = child.FindDeep(name);
            if (below != null) return below;
        }
        return null;
    }

    private Transform? ChildNamed(ReadOnlySpan<char> name)
    {
        for (var i = 0; i < _children.Count; i++)
            if (name.SequenceEqual(_children[i].GameObject.Name) && !_children[i].GameObject.IsDestroyed) return _children[i];
        return null;
    }

    public IEnumerable<Transform> SelfAndDescendants()
    {
        yield return this;
        // Iterates over a copy because the caller's code runs between yields and may add or remove
        // children.
        foreach (var child in _children.ToArray())
            foreach (var t in child.SelfAndDescendants())
                yield return t;
    }

    /// <summary>This transform and all below it, parents before children, copied into a pooled array.</summary>
    internal Snapshot<Transform> SelfAndDescendantsSnapshot()
    {
        var items = ArrayPool<Transform>.Shared.Rent(16);
        var count = 0;
        CollectInto(ref items, ref count);
        return new Snapshot<Transform>(items, count);
    }

    private void CollectInto(ref Transform[] items, ref int count)
    {
        // The pool may hand out more than was asked for, so the real length decides when to grow.
        // The array is passed by ref because growing replaces it for all callers up the recursion.
        if (count == items.Length)
        {
            var larger = ArrayPool<Transform>.Shared.Rent(items.Length * 2);
            Array.Copy(items, larger, count);
            // Cleared before its return so the pool does not keep these transforms reachable.
            Array.Clear(items, 0, count);
            ArrayPool<Transform>.Shared.Return(items);
            items = larger;
        }
        items[count++] = this;
        foreach (var child in _children) child.CollectInto(ref items, ref count);
    }

    /// <summary>
    /// Only unlinks: local values stay as they are, and neither scenes nor lifecycle are told,
    /// unlike SetParent.
    /// </summary>
    internal void DetachFromParent()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    private static float Div(float a, float b) => b == 0 ? 0 : a / b;

    private const float Deg = MathF.PI / 180f;

    public static Quaternion EulerToQuaternion(Vector3 euler)
        => Quaternion.CreateFromYawPitchRoll(euler.Y * Deg, euler.X * Deg, euler.Z * Deg);

    public static Vector3 QuaternionToEuler(Quaternion q)
    {
        // Inverse of yaw (y) · pitch (x) · roll (z); angles normalised to [0, 360).
        var sinPitch = 2f * (q.W * q.X - q.Y * q.Z);
        // Rounding can push the sine just past 1, where Asin gives NaN, so it is pinned to ±90
        // degrees. Pitch comes only from that half turn: Euler (100, 0, 0) reads back as (80, 180,
        // 180), the same rotation.
        float pitch = MathF.Abs(sinPitch) >= 1f ? MathF.CopySign(MathF.PI / 2, sinPitch) : MathF.Asin(sinPitch);
        float yaw = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
        float roll = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        return new Vector3(Norm(pitch / Deg), Norm(yaw / Deg), Norm(roll / Deg));
    }

    private static float Norm(float degrees)
    {
        // The remainder keeps the sign of its input, so -30 stays -30 and becomes 330 below.
        // Values within rounding of a full turn, such as 359.9995, snap to 0.
        var d = degrees % 360f;
        if (d < 0) d += 360f;
        return MathF.Abs(d - 360f) < 1e-3f || MathF.Abs(d) < 1e-4f ? 0f : d;
    }
}
