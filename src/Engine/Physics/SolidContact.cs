using System.Numerics;

namespace Chatterpup.Engine.Physics;

/// <summary>A touching solid pair in one substep, with the impulse the velocity passes have applied so far.</summary>
internal struct SolidContact
{
    public SolidContact(long key, int a, int b, Vector3 normal, float inverseMassA, float inverseMassB, float targetSpeed)
    {
        Key = key;
        A = a;
        B = b;
        Normal = normal;
        InverseMassA = inverseMassA;
        InverseMassB = inverseMassB;
        TargetSpeed = targetSpeed;
        Impulse = 0;
    }

    /// <summary>The pair's key, to carry its impulse over to the next substep.</summary>
    public long Key { get; }

    /// <summary>Entry indices of the two shapes.</summary>
    public int A { get; }
    public int B { get; }

    /// <summary>From B towards A.</summary>
    public Vector3 Normal { get; }

    public float InverseMassA { get; }
    public float InverseMassB { get; }

    /// <summary>The separating speed along the normal the pair should end with: the bounce, or 0.</summary>
    public float TargetSpeed { get; }

    /// <summary>Accumulated along the normal; never negative, so contacts push and never pull.</summary>
    public float Impulse { get; set; }
}
