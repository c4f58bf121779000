using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Dog;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Kit.Dog;

/// <summary>
/// Builds the dog as a cut-out puppet. All parts draw on the Default sorting layer, in orders
/// <see cref="FirstOrder"/>..<see cref="LastOrder"/>, so outfits can go between or above them:
/// <see cref="OutfitOrder"/> is free for what the dog wears on its head.
/// </summary>
public static class DogPuppet
{
    /// <summary>Where the dog sits in a 10-unit-high view centred on the origin: paws on this line.</summary>
    public static readonly Vector2 RestPosition = new(0, -3.65f);

    public const int FirstOrder = RainbowOrder;
    public const int LastOrder = AccentOrder;

    /// <summary>Above every part of the head and below the props the dog holds.</summary>
    public const int OutfitOrder = PropOrder - 1;

    private const int RainbowOrder = 0, ShadowOrder = 1, TailOrder = 2, BodyOrder = 4, BackLegOrder = 6, BellyOrder = 8,
        FrontLegOrder = 10, HeadOrder = 12, PropOrder = HeadOrder + DogHeadBuilder.OrderSpan + 2,
        AccentOrder = PropOrder + 1;

    /// <summary>Creates the dog under <paramref name="parent"/> (null: a root object), at <see cref="RestPosition"/>.</summary>
    public static DogRig Build(World world, GameObject? parent)
    {
        var parts = new CutoutAssembler(world);
        var c = DogSpace.CentreX;
        var root = parts.AddGroup("Dog", parent, DogBodyArt.BodyPivot, RestPosition);
        parts.Add("Dog", DogBodyArt.Shadow(), ShadowOrder);
        var coat = new List<SpriteRenderer>
        {
            AddCoated(parts, "Dog", DogBodyArt.Body(), DogBodyArt.BodyInk(), BodyOrder),
            AddCoated(parts, "Body", DogBodyArt.Tail(), DogBodyArt.TailInk(), TailOrder),
            AddCoated(parts, "Body", DogBodyArt.BackLegLeft(), DogBodyArt.BackLegLeftInk(), BackLegOrder),
            AddCoated(parts, "Body", DogBodyArt.BackLegLeft().Mirrored("LegBackRight", c),
                DogBodyArt.BackLegLeftInk().Mirrored("LegBackRightInk", c), BackLegOrder),
        };
        parts.Add("Body", DogBodyArt.Belly(), BellyOrder);
        coat.Add(AddCoated(parts, "Body", DogBodyArt.FrontLegLeft(), DogBodyArt.FrontLegLeftInk(), FrontLegOrder));
        coat.Add(AddCoated(parts, "Body", DogBodyArt.FrontLegLeft().Mirrored("LegFrontRight", c),
            DogBodyArt.FrontLegLeftInk().Mirrored("LegFrontRightInk", c), FrontLegOrder));
        DogHeadBuilder.AddHead(parts, head => parts.Add("Body", head, HeadOrder), HeadOrder);
        var props = DogPropsBuilder.Build(parts, RainbowOrder, PropOrder);
        var accents = DogAccentsBuilder.Build(parts, root, AccentOrder);
        var transforms = parts.Transforms;
        var zones = DogZoneLayout.Areas().Select(z => (z.Zone, transforms[z.Part], parts.LocalRect(z.Part, z.Area))).ToList();
        return new DogRig(root, transforms, new DogHeadRig(transforms), props, accents, zones, coat);
    }

    /// <summary>The dog's head alone, its neck pivot at <paramref name="localPosition"/>, for pictures outside the scenes.</summary>
    public static DogHeadRig BuildHead(World world, GameObject? parent, Vector2 localPosition, string layer, int baseOrder)
        => DogHeadBuilder.BuildAlone(world, parent, localPosition, layer, baseOrder);

    /// <summary>A furred part: its coat fill at <paramref name="order"/> and its ink just above, riding on the fill.</summary>
    private static SpriteRenderer AddCoated(CutoutAssembler parts, string parentName, CutoutPiece fill, CutoutPiece ink, int order)
    {
        var part = parts.Add(parentName, fill, order);
        parts.Add(fill.Name, ink, order + 1);
        return part.GetComponent<SpriteRenderer>()!;
    }
}
