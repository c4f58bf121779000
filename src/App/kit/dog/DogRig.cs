using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Kit.Dog;

/// <summary>
/// The assembled puppet: its parts' transforms for animation, pose setters, the props and the touch zones.
/// Left and right are as seen by the viewer.
/// </summary>
public sealed class DogRig
{
    private readonly IReadOnlyList<(string Zone, Transform Part, Rect Local)> _zones;

    internal DogRig(GameObject root, IReadOnlyDictionary<string, Transform> parts, DogHeadRig face, DogProps props, DogAccents accents,
        IReadOnlyList<(string Zone, Transform Part, Rect Local)> zones, IReadOnlyList<SpriteRenderer> coat)
    {
        Root = root;
        Coat = coat;
        Face = face;
        Props = props;
        Accents = accents;
        _zones = zones;
        Body = parts["Body"];
        Belly = parts["Belly"];
        Tail = parts["Tail"];
        Shadow = parts["Shadow"];
        LegFrontLeft = parts["LegFrontLeft"];
        LegFrontRight = parts["LegFrontRight"];
        LegBackLeft = parts["LegBackLeft"];
        LegBackRight = parts["LegBackRight"];
    }

    /// <summary>The whole dog; its origin is on the floor between the paws. Scale it for squash and stretch.</summary>
    public GameObject Root { get; }

    public DogHeadRig Face { get; }

    /// <summary>
    /// The coat fills of the torso, tail and legs (not the belly or the head). A shared material with a main
    /// texture on them dresses the dog in that pattern; the outline, shading and paws stay drawn above it.
    /// </summary>
    public IReadOnlyList<SpriteRenderer> Coat { get; }
    public DogProps Props { get; }

    /// <summary>Stars, hearts and dust that the reactions' clips burst out of the dog.</summary>
    public DogAccents Accents { get; }

    /// <summary>Pivot on the floor under the body's centre, so leaning keeps the dog seated.</summary>
    public Transform Body { get; }
    public Transform Belly { get; }

    /// <summary>Pivot at the root where the tail leaves the body; rotate to wag.</summary>
    public Transform Tail { get; }

    /// <summary>The contact shadow on the floor, a child of the root: shrink and fade it while the body is in the air.</summary>
    public Transform Shadow { get; }

    /// <summary>Front legs pivot at the shoulder, back legs at the hip; rotate to lift a paw.</summary>
    public Transform LegFrontLeft { get; }
    public Transform LegFrontRight { get; }
    public Transform LegBackLeft { get; }
    public Transform LegBackRight { get; }

    public Transform Head => Face.Head;
    public Transform Jaw => Face.Jaw;
    public Transform MouthInside => Face.MouthInside;
    public Transform EyelidLeft => Face.EyelidLeft;
    public Transform EyelidRight => Face.EyelidRight;
    public Transform BrowLeft => Face.BrowLeft;
    public Transform BrowRight => Face.BrowRight;
    public Transform EarLeft => Face.EarLeft;
    public Transform EarRight => Face.EarRight;

    public void SetMouthOpen(float amount) => Face.SetMouthOpen(amount);
    public void SetEyesClosed(float amount) => Face.SetEyesClosed(amount);

    /// <summary>
    /// The touch zones where the parts are now (world space): "Stomak" on the belly, "NogeLevo" and
    /// "NogeDesno" on the legs, "Rep" on the tail, "Levo", "Sredina" and "Desno" across the head.
    /// </summary>
    public IReadOnlyList<DogZone> Zones() => _zones.Select(z => DogZoneLayout.ToWorld(z.Zone, z.Part, z.Local)).ToList();

    public DogZone Zone(string colliderName)
    {
        foreach (var z in _zones)
            if (z.Zone == colliderName) return DogZoneLayout.ToWorld(z.Zone, z.Part, z.Local);
        throw new ArgumentException($"the dog has no touch zone '{colliderName}'; expected one of {string.Join(", ", _zones.Select(z => z.Zone))}");
    }

    public DogZone BellyZone => Zone(PetZones.Belly);
    public DogZone LegsLeftZone => Zone(PetZones.LegsLeft);
    public DogZone LegsRightZone => Zone(PetZones.LegsRight);
    public DogZone TailZone => Zone(PetZones.Tail);
    public DogZone HeadLeftZone => Zone(PetZones.SlapLeft);
    public DogZone HeadMiddleZone => Zone(PetZones.SlapMiddle);
    public DogZone HeadRightZone => Zone(PetZones.SlapRight);
}
