using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Kit;
using Chatterpup.Kit.Dog;
using SkiaSharp;

namespace Chatterpup.Games.Shared.FlyingPup;

/// <summary>
/// Assembles the winged pup: the flying body of <see cref="FlyingPupArt"/> with the dog's own head on it, and
/// the <see cref="FlyingPupPose"/> that keeps it alive. It faces the viewer's right; scale its root by −1 in x
/// to face left.
/// </summary>
public static class FlyingPupBuilder
{
    /// <summary>The point of the pup's space at its root's origin: the middle of the whole figure.</summary>
    private static readonly SKPoint Centre = new(230, 290);

    private const int FarWingOrder = 0, TailOrder = 1, BackLegOrder = 2, BodyOrder = 3, FrontLegOrder = 4, NearWingOrder = 5, HeadOrder = 6;

    /// <summary>Orders used above <c>baseOrder</c>, back to front.</summary>
    public const int OrderSpan = HeadOrder + DogHeadBuilder.OrderSpan;

    /// <summary>The pup under <paramref name="parent"/>, its middle at the parent's origin, <paramref name="scale"/> of the dog's size.</summary>
    public static FlyingPupPose Build(World world, GameObject parent, float scale, string layer, int baseOrder)
    {
        var parts = new CutoutAssembler(world, layer);
        var root = parts.AddGroup("Pup", parent, Centre, Vector2.Zero);
        root.Transform.LocalScale = new Vector3(scale, scale, 1);
        var farWing = parts.Add("Pup", FlyingPupArt.FarWing(), baseOrder + FarWingOrder);
        var tail = parts.Add("Pup", FlyingPupArt.Tail(), baseOrder + TailOrder);
        var backLegs = parts.Add("Pup", FlyingPupArt.BackLegs(), baseOrder + BackLegOrder);
        parts.Add("Pup", FlyingPupArt.Body(), baseOrder + BodyOrder);
        var frontLegs = parts.Add("Pup", FlyingPupArt.FrontLegs(), baseOrder + FrontLegOrder);
        var nearWing = parts.Add("Pup", FlyingPupArt.NearWing(), baseOrder + NearWingOrder);
        DogHeadBuilder.AddHead(parts, head => parts.Add("Pup", head, baseOrder + HeadOrder), baseOrder + HeadOrder);

        var pose = root.AddComponent<FlyingPupPose>();
        pose.Face = new DogHeadRig(parts.Transforms);
        pose.NearWing = nearWing.Transform;
        pose.FarWing = farWing.Transform;
        pose.Tail = tail.Transform;
        pose.FrontLegs = frontLegs.Transform;
        pose.BackLegs = backLegs.Transform;
        return pose;
    }
}
