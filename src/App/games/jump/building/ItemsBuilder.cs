/*
 * Fills the generator with ready-made pools, so pick-ups and monsters are built up front and kept
 * inactive. Build creates the generator and assigns one pool to each of its holders; Megas makes a
 * separate pool on request. All pools come from Pool, which calls a maker for each entry, and the
 * makers start from Item, which gives a named object its trigger collider. Springs and trampolines
 * share the Bounce controller layout, floating pick-ups bob by their picture alone, and monsters
 * move as a whole.
 */
using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics2D;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Jump.Art;
using Chatterpup.Games.Jump.Items;
using Chatterpup.Games.Jump.Platforms;
using Chatterpup.Kit;
using Chatterpup.Kit.Utilities;

namespace Chatterpup.Games.Jump.Building;

/// <summary>
/// Builds the item generator and the pools of pick-ups and monsters. A pick-up is its collider (named as
/// the player knows it) with its picture as a child; a monster is a root holding its collider part, so that
/// its hover animation carries collider and picture together.
/// </summary>
internal static class ItemsBuilder
{
    /// <summary>
    /// The base sorting order of the items. Parts that must cover another, such as a spring's cap
    /// or a monster's body, use Order + 1.
    /// </summary>
    public const int Order = 25;

    public static GenerishiPomociIMonstere Build(World world)
    {
        // The component is added first and its holders filled afterwards, one pool each; a new
        // kind of item needs its own holder and line here.
        var items = world.CreateObject("GenerishiPomociIMonstere").AddComponent<GenerishiPomociIMonstere>();
        items.FederiHolder1 = Pool(world, "FederiSve", PoolSizes.Springs, p => Spring(world, p));
        items.TrampolineHolder1 = Pool(world, "TrampolineSve", PoolSizes.Trampolines, p => Trampoline(world, p));
        items.EliseHolder1 = Floating(world, "EliseSve", PoolSizes.Propellers, JumpNames.Propeller, PickUpArt.PropellerCap(), new Vector2(0.5f, 0.5f));
        items.RaketeHolder1 = Floating(world, "RaketeSve", PoolSizes.Rockets, JumpNames.Rocket, PickUpArt.Rocket(), new Vector2(0.4f, 0.7f));
        items.DupliHolder1 = Floating(world, "DupliPoeniSve", PoolSizes.Doubles, JumpNames.DoublePoints, PickUpArt.DoubleStar(), new Vector2(0.5f, 0.5f));
        items.StitoviHolder1 = Floating(world, "StitoviSve", PoolSizes.Shields, JumpNames.Shield, PickUpArt.ShieldOrb(), new Vector2(0.5f, 0.5f));
        items.MagnetiHolder1 = Floating(world, "MagnetiSve", PoolSizes.Magnets, JumpNames.Magnet, PickUpArt.Magnet(), new Vector2(0.5f, 0.5f));
        items.MonsteriHolder1 = Monsters(world);
        items.KoskeHolder = Bones(world);
        return items;
    }

    /// <summary>The big golden treat's pool; nothing in the generator asks for it, the special stretches place it.</summary>
    public static ItemPool Megas(World world)
        => Floating(world, "MegaSizeSve", PoolSizes.Megas, JumpNames.Mega, PickUpArt.GoldenTreat(), new Vector2(0.8f, 0.5f));

    private static ItemPool Pool(World world, string name, int size, Func<GameObject, GameObject> make)
    {
        var obj = world.CreateObject(name);
        var pool = obj.AddComponent<ItemPool>();
        // The maker attaches each object to the pool itself; its result is used only to switch the
        // object off. A size of zero gives an empty pool.
        for (var i = 0; i < size; i++) make(obj).SetActive(false);
        return pool;
    }

    private static ItemPool Floating(World world, string pool, int size, string name, Sprite sprite, Vector2 box)
        => Pool(world, pool, size, p =>
        {
            var item = Item(world, p, name, box);
            // The sprite was made once by the caller and is shared by the whole pool. The bobbing
            // runs on this child, so the collider on its parent stays still while the picture
            // moves.
            var picture = SpriteObjects.Create(world, item, "Slika", sprite, Vector2.Zero, Order);
            picture.AddComponent<UgasiCaleta>();
            JumperBuilder.Loop(picture, JumperClips.Bob(0.1f, 1.2f));
            return item;
        });

    /// <summary>A spring: a coil whose foot stands on the platform, with a cap; landing squashes and flings it.</summary>
    public static GameObject Spring(World world, GameObject pool)
    {
        // The object comes back active. Pool switches it off, but a direct caller gets a live
        // spring.
        var spring = Item(world, pool, JumpNames.Spring, new Vector2(0.45f, 0.35f));
        var coil = SpriteObjects.Create(world, spring, "Coil", PickUpArt.Coil(), new Vector2(0, -0.2f), Order);
        coil.AddComponent<UgasiCaleta>();
        SpriteObjects.Create(world, spring, "Cap", PickUpArt.SpringCap(), new Vector2(0, 0.13f), Order + 1);
        // Both tracks use the same key times so that the cap rides on the coil. The cap rests 0.33
        // above the foot at -0.2; at a scale of 0.4 that shrinks to about 0.13, giving -0.07, and
        // at 1.6 it grows to about 0.53, giving 0.33. Changing one track means recomputing the
        // other.
        spring.AddComponent<Animator>().Controller = Bounce("Federa", AnimationClip.Build("Odskok", 0.4f).Smooth()
            .ScaleY("Coil", (0f, 1f), (0.06f, 0.4f), (0.16f, 1.6f), (0.4f, 1f))
            .PositionY("Cap", (0f, 0.13f), (0.06f, -0.07f), (0.16f, 0.33f), (0.4f, 0.13f)));
        return spring;
    }

    private static GameObject Trampoline(World world, GameObject pool)
    {
        var trampoline = Item(world, pool, JumpNames.Trampoline, new Vector2(0.8f, 0.3f));
        SpriteObjects.Create(world, trampoline, "Frame", PickUpArt.TrampolineFrame(), new Vector2(0, -0.03f), Order).AddComponent<UgasiCaleta>();
        SpriteObjects.Create(world, trampoline, "Mat", PickUpArt.TrampolineMat(), new Vector2(0, 0.03f), Order + 1);
        // Only the mat moves: it sinks by 0.13 and flattens to 0.7 at 0.08 seconds, overshoots its
        // rest height at 0.2 and settles at 0.45. The frame and the collider keep still.
        trampoline.AddComponent<Animator>().Controller = Bounce("Trambolina", AnimationClip.Build("Odskok", 0.45f).Smooth()
            .PositionY("Mat", (0f, 0.03f), (0.08f, -0.1f), (0.2f, 0.07f), (0.45f, 0.03f))
            .Scale("Mat", (0f, 1f, 1f), (0.08f, 1.05f, 0.7f), (0.45f, 1f, 1f)));
        return trampoline;
    }

    private static ItemPool Monsters(World world)
    {
        var body = MonsterArt.Body();
        var wing = MonsterArt.WingLeft();
        // The clip addresses the child by JumpNames.Monster, so the collider part below must bear
        // that name and hang directly under the object with the Animator. It swings 0.3 to each
        // side and rises 0.08 at both ends.
        var hover = AnimatorController.Build("Monster")
            .State("Lebdi", AnimationClip.Build("Lebdi", 2.4f).Wrap(WrapMode.Loop).Smooth()
                .Position(JumpNames.Monster, (0f, 0f, 0f), (0.6f, 0.3f, 0.08f), (1.2f, 0f, 0f), (1.8f, -0.3f, 0.08f), (2.4f, 0f, 0f)))
            .Create();
        // The empty path targets the object the clip plays on, here each wing. One hover
        // controller and one flap clip serve the whole pool.
        var flap = AnimationClip.Build("Flap", 0.3f).Wrap(WrapMode.Loop).Smooth().ScaleY("", (0f, 1f), (0.15f, 0.45f), (0.3f, 1f));
        return Pool(world, "MonsteriSve", PoolSizes.Monsters, p =>
        {
            var monster = world.CreateObject("Monstrum", p);
            var part = Item(world, monster, JumpNames.Monster, new Vector2(0.72f, 0.64f));
            foreach (var (name, side) in new[] { ("KriloL", -1f), ("KriloD", 1f) })
            {
                var w = SpriteObjects.Create(world, part, name, wing, new Vector2(side * 0.28f, 0.08f), Order);
                // There is only a left wing picture; the right one is the same sprite flipped and
                // placed at the mirrored offset.
                w.GetComponent<SpriteRenderer>()!.FlipX = side > 0;
                JumperBuilder.Loop(w, flap);
            }
            SpriteObjects.Create(world, part, "Telo", body, Vector2.Zero, Order + 1).AddComponent<ObicnaSprite>();
            monster.AddComponent<Animator>().Controller = hover;
            return monster;
        });
    }

    /// <summary>Bones: small enough to be their own picture; they switch off as soon as they leave the view.</summary>
    private static ItemPool Bones(World world)
    {
        var sprite = PickUpArt.Bone();
        return Pool(world, "KoskeSve", PoolSizes.Bones, p =>
        {
            var bone = Item(world, p, JumpNames.Bone, new Vector2(0.45f, 0.3f));
            // The renderer sits on the collider's own object, with no picture child between them.
            var renderer = bone.AddComponent<SpriteRenderer>();
            (renderer.Sprite, renderer.SortingOrder) = (sprite, Order);
            bone.AddComponent<Koska>();
            bone.AddComponent<Platt>();
            return bone;
        });
    }

    private static GameObject Item(World world, GameObject parent, string name, Vector2 box)
    {
        var item = world.CreateObject(name, parent);
        // As a trigger the box reports overlaps without physically blocking the dog, so it can
        // pass through every item.
        var collider = item.AddComponent<BoxCollider2D>();
        (collider.Size, collider.IsTrigger) = (box, true);
        return item;
    }

    /// <summary>
    /// The resting state has no clip. The trigger starts the bounce from any state, and an exit
    /// time of 1 returns to rest once the clip has played through. The clip's tracks name children,
    /// so they must match the names given in Spring and Trampoline.
    /// </summary>
    private static AnimatorController Bounce(string name, AnimationClip bounce) => AnimatorController.Build(name)
        .Trigger(JumpNames.Bounced)
        .State("Miruje")
        .State(bounce.Name, bounce)
        .FromAnyState(bounce.Name, t => t.OnTrigger(JumpNames.Bounced))
        .Transition(bounce.Name, "Miruje", t => t.ExitTime(1f))
        .Create();
}
