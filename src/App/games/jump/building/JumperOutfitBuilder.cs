using Chatterpup.Art;
using Chatterpup.DressUp;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Jump.Art;
using Chatterpup.Games.Jump.Player;
using Chatterpup.Kit;

namespace Chatterpup.Games.Jump.Building;

/// <summary>
/// Puts the wardrobe on the jumping dog: every hat and pair of glasses redrawn for its side view, hidden, on
/// its head, and the suit material on its coat; the stored outfit is shown as the scene is created.
/// </summary>
internal static class JumperOutfitBuilder
{
    /// <summary>Glasses at <paramref name="order"/>, above the eyelid and ear; hats just above them.</summary>
    public static void Dress(World world, CutoutAssembler parts, IEnumerable<SpriteRenderer> coat, int order)
    {
        var glasses = Place(parts, DressUpNames.Glasses, JumperOutfitArt.Glasses(), order);
        var hats = Place(parts, DressUpNames.Hats, JumperOutfitArt.Hats(), order + 1);
        DogOutfitBuilder.Dress(world, hats, glasses, coat);
    }

    /// <summary>The propeller cap takes the hat's place on the head while it flies the dog.</summary>
    public static void MakeRoomForCap(GameObject picture, GameObject cap)
    {
        var swap = picture.AddComponent<CapOverHat>();
        (swap.Hats, swap.Cap) = (picture.Transform.Find("Head")!.Find(DressUpNames.Hats)!.GameObject, cap);
    }

    private static IReadOnlyList<GameObject> Place(CutoutAssembler parts, string groupName, IReadOnlyList<CutoutPiece> pieces, int order)
    {
        parts.AddGroup("Head", groupName, JumperArt.HeadRoot);
        var items = pieces.Select(piece => parts.Add(groupName, piece, order)).ToList();
        foreach (var item in items) item.SetActive(false);
        return items;
    }
}
