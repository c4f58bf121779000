using Chatterpup.Engine.Physics;

namespace Chatterpup.Engine.Physics2D;

/// <summary>Two 2D colliders found overlapping, at least one of them a trigger.</summary>
internal readonly struct TriggerPair2D : IContactPair
{
    public TriggerPair2D(Collider2D a, Collider2D b)
    {
        A = a;
        B = b;
        IdA = a.ContactId;
        IdB = b.ContactId;
        Key = PairTracker<TriggerPair2D>.KeyOf(IdA, IdB);
    }

    public Collider2D A { get; }
    public Collider2D B { get; }
    public int IdA { get; }
    public int IdB { get; }
    public long Key { get; }

    /// <summary>False once either collider left the simulation after the pair was found.</summary>
    public bool IsLive => A.ContactId == IdA && B.ContactId == IdB;
}
