/*
 * Builds the dog's head as a tree of named cutout pieces, either as part of a larger puppet or
 * alone. AddHead lets its caller place the head piece, then hangs the ears, eyes, brows and mouth
 * parts on it by name, with AddEye nesting the pieces of one eye. BuildAlone supplies a root
 * placement and wraps the finished transforms in a DogHeadRig, which finds the parts by those same
 * names.
 */
using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Dog;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Kit.Dog;

/// <summary>Assembles the head and its parts; shared by the whole puppet and the head-only loader face.</summary>
internal static class DogHeadBuilder
{
    /// <summary>Sorting orders of the head's parts above <c>baseOrder</c>, back to front.</summary>
    private const int HeadOrder = 0, EarOrder = 2, EyeOrder = 4, IrisOrder = 5, HighlightOrder = 6, LidOrder = 7,
        BrowOrder = 8, MuzzleOrder = 10, JawOrder = 11, MouthOrder = 12, TongueOrder = 13, LipOrder = 14, NoseOrder = 15;

    /// <summary>Highest order used above <c>baseOrder</c>.</summary>
    public const int OrderSpan = NoseOrder;

    public static void AddHead(CutoutAssembler parts, Func<CutoutPiece, GameObject> placeHead, int baseOrder)
    {
        // Must come first, since the pieces below attach to the part named "Head"; the callback
        // picks its parent and sorting order.
        placeHead(DogHeadArt.Head());
        var c = DogSpace.CentreX;
        parts.Add("Head", DogHeadArt.EarLeft(), baseOrder + EarOrder);
        // The mirrored copy needs its own name, because the rig looks up left and right
        // separately.
        parts.Add("Head", DogHeadArt.EarLeft().Mirrored("EarRight", c), baseOrder + EarOrder);
        AddEye(parts, DogEyeArt.Eye(), DogEyeArt.Iris(), DogEyeArt.Eyelid(), "HighlightLeft", baseOrder);
        AddEye(parts, DogEyeArt.Eye().Mirrored("EyeRight", c), DogEyeArt.Iris().Mirrored("IrisRight", c),
            DogEyeArt.Eyelid().Mirrored("EyelidRight", c), "HighlightRight", baseOrder);
        parts.Add("Head", DogEyeArt.Brow(), baseOrder + BrowOrder);
        parts.Add("Head", DogEyeArt.Brow().Mirrored("BrowRight", c), baseOrder + BrowOrder);
        parts.Add("Head", DogHeadArt.Muzzle(), baseOrder + MuzzleOrder);
        parts.Add("Head", DogHeadArt.Jaw(), baseOrder + JawOrder);
        parts.Add("Head", DogHeadArt.MouthInside(), baseOrder + MouthOrder);
        parts.Add("MouthInside", DogHeadArt.Tongue(), baseOrder + TongueOrder);
        parts.Add("Head", DogHeadArt.UpperLip(), baseOrder + LipOrder);
        parts.Add("Head", DogHeadArt.Nose(), baseOrder + NoseOrder);
        // Needs both eyes in place, and must precede the DogHeadRig, whose constructor fetches
        // this component and settles the lids.
        var lids = parts.Transforms["Head"].GameObject.AddComponent<DogEyelids>();
        lids.Left = parts.Transforms["EyelidLeft"].GameObject.GetComponent<SpriteRenderer>();
        lids.Right = parts.Transforms["EyelidRight"].GameObject.GetComponent<SpriteRenderer>();
    }

    private static void AddEye(CutoutAssembler parts, CutoutPiece eye, CutoutPiece iris, CutoutPiece lid, string highlightName, int baseOrder)
    {
        parts.Add("Head", eye, baseOrder + EyeOrder);
        parts.Add(eye.Name, iris, baseOrder + IrisOrder);
        // Hangs on the iris, so it follows the gaze, while the lid hangs on the eye and stays put.
        parts.Add(iris.Name, DogEyeArt.Highlight(highlightName, iris.Pivot), baseOrder + HighlightOrder);
        parts.Add(eye.Name, lid, baseOrder + LidOrder);
    }

    /// <summary>A head on its own (no body), its neck pivot at <paramref name="localPosition"/> under <paramref name="parent"/>.</summary>
    public static DogHeadRig BuildAlone(World world, GameObject? parent, Vector2 localPosition, string layer, int baseOrder)
    {
        var parts = new CutoutAssembler(world, layer);
        // With baseOrder 10 the head gets 10, the irises 15 and the nose 25.
        AddHead(parts, head => parts.AddRoot(head, parent, localPosition, baseOrder), baseOrder);
        return new DogHeadRig(parts.Transforms);
    }
}
