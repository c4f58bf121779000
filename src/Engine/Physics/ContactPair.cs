using System.Numerics;

namespace Chatterpup.Engine.Physics;

/// <summary>Two 3D colliders found touching, with what a collision callback reports.</summary>
internal readonly struct ContactPair : IContactPair
{
    public ContactPair(Collider a, Collider b, Vector3 normal, Vector3 relativeVelocity)
    {
        A = a;
        B = b;
        IdA = a.ContactId;
        IdB = b.ContactId;
        Key = PairTracker<ContactPair>.KeyOf(IdA, IdB);
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }

    public Collider A { get; }
    public Collider B { get; }
    public int IdA { get; }
    public int IdB { get; }
    public long Key { get; }

    /// <summary>From B towards A.</summary>
    public Vector3 Normal { get; }

    /// <summary>A's velocity minus B's, before the bounce.</summary>
    public Vector3 RelativeVelocity { get; }

    /// <summary>False once either collider left the simulation after the pair was found.</summary>
    public bool IsLive => A.ContactId == IdA && B.ContactId == IdB;
}
