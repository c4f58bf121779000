using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Games.Shared;
using Chatterpup.Kit;
using Chatterpup.Kit.Dog;

namespace Chatterpup.Games.Arcade.WatchOut;

/// <summary>
/// The four figures on the floor: a big dog and a puppy on each side. Each jumps (its "Skok" animation and
/// its hop), reports its landing, and shows how it feels; only the big ones have the body a ball can hit.
/// </summary>
public static class WatchOutFigureBuilder
{
    public const float BigScale = 0.55f, SmallScale = 0.3f;

    /// <summary>What a ball can hit of a big dog: its legs and the bottom of its body, not the ears.</summary>
    public static readonly Vector2 BodySize = new(0.8f, 1f), BodyCentre = new(0, 0.55f);

    public static List<GameObject> Build(World world, ScreenShake shake)
    {
        var row = SpriteObjects.Group(world, null, "Figures", new Vector2(0, StageArt.FloorTop));
        var figures = new List<GameObject>
        {
            Figure(world, row, WatchOutNames.LeftBig, -1f, BigScale, shake),
            Figure(world, row, WatchOutNames.LeftSmall, -1f, SmallScale, shake),
            Figure(world, row, WatchOutNames.RightBig, 1f, BigScale, shake),
            Figure(world, row, WatchOutNames.RightSmall, 1f, SmallScale, shake),
        };
        // Until the first pass draws its pair, a big dog stands on the left and a puppy on the right.
        var (left, right) = WatchOutRules.Jumpers(leftIsBig: true);
        for (var i = 0; i < figures.Count; i++) figures[i].SetActive(i == left || i == right);
        return figures;
    }

    private static GameObject Figure(World world, GameObject row, string name, float side, float scale, ScreenShake shake)
    {
        var figure = SpriteObjects.Group(world, row, name, new Vector2(side * WatchOutRules.FigureX, 0));
        var picture = SpriteObjects.Group(world, figure, WatchOutClips.Picture, Vector2.Zero);
        var puppet = SpriteObjects.Group(world, picture, "Puppet", Vector2.Zero);
        puppet.Transform.LocalScale = new Vector3(scale, scale, 1);
        var rig = DogPuppet.Build(world, puppet);
        rig.Root.Transform.LocalPosition = Vector3.Zero;

        figure.AddComponent<Rigidbody>().IsKinematic = true;
        if (name.Contains(WatchOutNames.BigMark, StringComparison.Ordinal))
        {
            var body = figure.AddComponent<BoxCollider>();
            body.Size = new Vector3(BodySize, 1f);
            body.Center = new Vector3(BodyCentre, 0);
        }
        var hop = figure.AddComponent<FigureHop>();
        hop.Picture = picture.Transform;
        figure.AddComponent<ZavrshioSkok>();
        figure.AddComponent<ClipPlayer>().AddClip(WatchOutClips.Jump);
        var looks = figure.AddComponent<DodgerDog>();
        looks.Rig = rig;
        looks.Side = side;
        looks.Hop = hop;
        looks.Shake = shake;
        return figure;
    }
}
