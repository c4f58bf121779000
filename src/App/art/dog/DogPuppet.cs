using System.Numerics;
using Chatterpup.Art.Props;
using Chatterpup.Engine.Core;

namespace Chatterpup.Art.Dog;

/// <summary>
/// Builds the dog as a cut-out puppet. All parts draw on the Default sorting layer, in orders
/// <see cref="FirstOrder"/>..<see cref="LastOrder"/>, so outfits can go between or above them.
/// </summary>
public static class DogPuppet
{
    /// <summary>Where the dog sits in a 10-unit-high view centred on the origin: paws on this line.</summary>
    public static readonly Vector2 RestPosition = new(0, -3.65f);

    public const int FirstOrder = RainbowOrder;
    public const int LastOrder = PropOrder;

    private const int RainbowOrder = 0, TailOrder = 2, BodyOrder = 4, BackLegOrder = 6, BellyOrder = 8,
        FrontLegOrder = 10, HeadOrder = 12, PropOrder = HeadOrder + DogHeadBuilder.OrderSpan + 2;

    /// <summary>Creates the dog under <paramref name="parent"/> (null: a root object), at <see cref="RestPosition"/>.</summary>
    public static DogRig Build(World world, GameObject? parent)
    {
        var parts = new CutoutAssembler(world);
        var c = DogSpace.CentreX;
        var root = parts.AddGroup("Dog", parent, DogBodyArt.BodyPivot, RestPosition);
        parts.Add("Dog", DogBodyArt.Body(), BodyOrder);
        parts.Add("Body", DogBodyArt.Tail(), TailOrder);
        parts.Add("Body", DogBodyArt.BackLegLeft(), BackLegOrder);
        parts.Add("Body", DogBodyArt.BackLegLeft().Mirrored("LegBackRight", c), BackLegOrder);
        parts.Add("Body", DogBodyArt.Belly(), BellyOrder);
        parts.Add("Body", DogBodyArt.FrontLegLeft(), FrontLegOrder);
        parts.Add("Body", DogBodyArt.FrontLegLeft().Mirrored("LegFrontRight", c), FrontLegOrder);
        DogHeadBuilder.AddHead(parts, head => parts.Add("Body", head, HeadOrder), HeadOrder);
        var props = DogPropsBuilder.Build(parts, RainbowOrder, PropOrder);
        var transforms = parts.Transforms;
        var zones = DogZoneLayout.Areas().Select(z => (z.Zone, transforms[z.Part], parts.LocalRect(z.Part, z.Area))).ToList();
        return new DogRig(root, transforms, new DogHeadRig(transforms), props, zones);
    }
}
