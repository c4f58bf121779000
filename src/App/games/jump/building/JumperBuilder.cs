using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics2D;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Jump.Art;
using Chatterpup.Games.Jump.Player;
using Chatterpup.Kit;

namespace Chatterpup.Games.Jump.Building;

/// <summary>
/// Builds "kobeGlavni": the body and box of the dog, its picture (first child) and back-pack rocket (second
/// child, so both turn with it), the propeller cap on its head, and the pictures of its timed effects. The
/// dog wears the outfit chosen in the wardrobe.
/// </summary>
internal static class JumperBuilder
{
    public static readonly Vector2 StartPosition = new(0, -2.9f);

    /// <summary>The dog's box: from its paws to its shoulders, narrower than its ears and tail.</summary>
    public static readonly Vector2 BoxSize = new(0.6f, 0.9f), BoxOffset = new(0, -0.15f);

    /// <summary>The magnet's reach around the dog.</summary>
    public static readonly Vector2 MagnetReach = new(3.2f, 3.2f);

    public const int Order = 60;

    public static Pudla Build(World world)
    {
        var dog = world.CreateObject(JumpNames.Player);
        dog.Transform.LocalPosition = new Vector3(StartPosition, 0);
        dog.AddComponent<Rigidbody2D>();
        var box = dog.AddComponent<BoxCollider2D>();
        (box.Size, box.Offset) = (BoxSize, BoxOffset);
        var picture = Picture(world, dog);
        var pudla = dog.AddComponent<Pudla>();
        pudla.ManjaPudla = picture;
        pudla.Zmaj1 = Jetpack(world, dog);
        pudla.ElisaGame = Cap(world, picture.Transform.Find("Head")!.GameObject);
        JumperOutfitBuilder.MakeRoomForCap(picture, pudla.ElisaGame);
        pudla.Stit = Effect(world, dog, "Stit", WornArt.Bubble(), new Vector2(0, 0.02f), Order + 25, JumperClips.Pulse(1.04f, 0.8f));
        pudla.MagnetEff = Effect(world, dog, "MagnetEff", WornArt.MagnetField(), Vector2.Zero, Order - 10, JumperClips.Turn(3f));
        pudla.DupliEff = Effect(world, dog, "DupliEff", WornArt.DoubleBadge(), new Vector2(0.42f, 0.62f), Order + 26, JumperClips.Bob(0.08f, 0.9f));
        pudla.HoverManja = Effect(world, dog, "HoverManja", WornArt.Halo(), Vector2.Zero, Order - 11, JumperClips.Pulse(1.08f, 0.6f));
        pudla.MagnetColl = MagnetField(world, dog);
        return pudla;
    }

    /// <summary>
    /// The dog's picture: the cut-out puppet under "ManjaPudla", with its pose blend and its loops, dressed in
    /// the stored outfit.
    /// </summary>
    private static GameObject Picture(World world, GameObject dog)
    {
        var parts = new CutoutAssembler(world);
        var picture = parts.AddGroup("ManjaPudla", dog, JumperArt.Centre, Vector2.Zero);
        var coat = new List<SpriteRenderer>
        {
            Coated(parts, "ManjaPudla", JumperArt.Tail(), JumperArt.TailInk(), Order),
            Coated(parts, "ManjaPudla", JumperArt.BackLegFar(), JumperArt.LegInk(JumperArt.BackLegFar(), far: true), Order + 2),
            Coated(parts, "ManjaPudla", JumperArt.FrontLegFar(), JumperArt.LegInk(JumperArt.FrontLegFar(), far: true), Order + 4),
            Coated(parts, "ManjaPudla", JumperArt.Body(), JumperArt.BodyInk(), Order + 6),
            Coated(parts, "ManjaPudla", JumperArt.BackLegNear(), JumperArt.LegInk(JumperArt.BackLegNear(), far: false), Order + 9),
            Coated(parts, "ManjaPudla", JumperArt.FrontLegNear(), JumperArt.LegInk(JumperArt.FrontLegNear(), far: false), Order + 11),
        };
        var head = parts.Add("ManjaPudla", JumperArt.Head(), Order + 13);
        parts.Add("Head", JumperArt.Lid(), Order + 14);
        parts.Add("Head", JumperArt.Ear(), Order + 15);
        JumperOutfitBuilder.Dress(world, parts, coat, Order + 16);
        picture.AddComponent<Animator>().Controller = JumperClips.Poses();
        Loop(head.Transform.Find("Lid")!.GameObject, JumperClips.Blink());
        Loop(picture.Transform.Find("Tail")!.GameObject, JumperClips.Wag());
        return picture;
    }

    /// <summary>A furred part: its coat fill at <paramref name="order"/> and its ink just above, riding on the fill.</summary>
    private static SpriteRenderer Coated(CutoutAssembler parts, string parentName, CutoutPiece fill, CutoutPiece ink, int order)
    {
        var part = parts.Add(parentName, fill, order);
        parts.Add(fill.Name, ink, order + 1);
        return part.GetComponent<SpriteRenderer>()!;
    }

    /// <summary>
    /// The rocket strapped to the dog's back, its flame flickering and puffing smoke. Its group sits on the
    /// dog's centre, so turning the group half round about the vertical axis carries the rocket to the other side.
    /// </summary>
    private static GameObject Jetpack(World world, GameObject dog)
    {
        var group = SpriteObjects.Group(world, dog, "Zmaj1", Vector2.Zero);
        var jetpack = SpriteObjects.Create(world, group, "Jetpack", WornArt.Jetpack(), new Vector2(0.3f, 0.02f), Order + 8);
        jetpack.Transform.LocalScale = new Vector3(1.25f, 1.25f, 1);
        jetpack.Transform.LocalEulerAngles = new Vector3(0, 0, -12);
        var flame = SpriteObjects.Create(world, jetpack, "Flame", WornArt.Flame(), new Vector2(0, -0.32f), Order - 2);
        Loop(flame, JumperClips.Flicker());
        JumpEffectsBuilder.Exhaust(world, flame);
        group.SetActive(false);
        return group;
    }

    private static GameObject Cap(World world, GameObject head)
    {
        var cap = SpriteObjects.Create(world, head, "ElisaGame", WornArt.PropellerCap(), new Vector2(-0.04f, 0.56f), Order + 19);
        var blades = SpriteObjects.Create(world, cap, "Blades", PickUpArt.Blades(), new Vector2(0, 0.37f), Order + 20);
        Loop(blades, JumperClips.Spin());
        cap.SetActive(false);
        return cap;
    }

    private static GameObject Effect(World world, GameObject dog, string name, Sprite sprite, Vector2 at, int order, AnimationClip loop)
    {
        var effect = SpriteObjects.Create(world, dog, name, sprite, at, order);
        Loop(effect, loop);
        effect.SetActive(false);
        return effect;
    }

    /// <summary>
    /// The magnet's reach: a trigger with a body of its own, so what it touches does not count as touching the
    /// dog; it hands the dog only the bones it reaches.
    /// </summary>
    private static GameObject MagnetField(World world, GameObject dog)
    {
        var field = world.CreateObject("MagnetColl", dog);
        field.AddComponent<Rigidbody2D>().IsKinematic = true;
        var reach = field.AddComponent<BoxCollider2D>();
        (reach.Size, reach.IsTrigger) = (MagnetReach, true);
        field.AddComponent<MagnetReach>();
        field.SetActive(false);
        return field;
    }

    public static void Loop(GameObject obj, AnimationClip clip)
    {
        var player = obj.AddComponent<ClipPlayer>();
        player.AddClip(clip);
        player.PlayAutomatically = true;
    }
}
