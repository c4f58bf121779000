using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Room;

namespace Chatterpup.Pet;

/// <summary>
/// The colliders the dog's controller hit-tests: one per touch zone, a child of the part the zone covers so
/// it follows that part's pose, and one on each of the room's two pictures.
/// </summary>
public static class PetTouchZones
{
    private const float Depth = 0.5f;

    /// <summary>Call on a puppet at rest: zones are placed from where the parts are now.</summary>
    public static void Attach(DogRig dog)
    {
        foreach (var (zone, part, _) in DogZoneLayout.Areas())
        {
            var owner = dog.Root.Transform.FindDeep(part)
                ?? throw new InvalidOperationException($"the dog has no part '{part}' for its zone '{zone}'");
            Place(owner.GameObject, zone, dog.Zone(zone).Rect);
        }
    }

    public static void Attach(RoomRig room)
    {
        Place(room.DragonPicture, PetZones.DragonPicture, room.DragonPictureRect);
        Place(room.CatPicture, PetZones.CatPicture, room.CatPictureRect);
    }

    /// <summary>A child of <paramref name="owner"/> named <paramref name="name"/> whose collider covers the world rectangle.</summary>
    private static void Place(GameObject owner, string name, Rect world)
    {
        var target = owner.World.CreateObject(name, owner);
        var t = target.Transform;
        var centre = new Vector3(world.X + world.Width / 2, world.Y + world.Height / 2, owner.Transform.Position.Z);
        t.LocalPosition = Vector3.Transform(centre, owner.Transform.WorldToLocal);
        var scale = owner.Transform.LossyScale;
        target.AddComponent<BoxCollider>().Size = new Vector3(world.Width / scale.X, world.Height / scale.Y, Depth);
    }
}
