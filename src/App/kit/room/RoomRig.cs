using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Kit.Room;

/// <summary>The room's objects and the world rectangles of its two pictures (their tap targets).</summary>
public sealed class RoomRig
{
    internal RoomRig(GameObject root, GameObject wall, GameObject pictures, GameObject dragonPicture, GameObject catPicture,
        Rect dragonPictureRect, Rect catPictureRect)
    {
        Root = root;
        Wall = wall;
        Pictures = pictures;
        DragonPicture = dragonPicture;
        CatPicture = catPicture;
        DragonPictureRect = dragonPictureRect;
        CatPictureRect = catPictureRect;
    }

    public GameObject Root { get; }
    public GameObject Wall { get; }

    /// <summary>The two framed pictures together, hidden until the parlour background shows them.</summary>
    public GameObject Pictures { get; }
    public GameObject DragonPicture { get; }
    public GameObject CatPicture { get; }

    /// <summary>The dragon picture's frame in world space (its collider is "ZmajSlika").</summary>
    public Rect DragonPictureRect { get; }

    /// <summary>The cat picture's frame in world space (its collider is "MackaSlika").</summary>
    public Rect CatPictureRect { get; }
}
