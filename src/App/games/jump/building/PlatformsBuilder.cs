/*
 * Prepares the platforms before play, so the game only has to switch them on and place them. Build
 * makes the shared pictures, then Pool creates one object per kind and runs that kind's maker as
 * often as its size asks. The makers mostly start from Platform, which uses Part for the landing
 * trigger, and then add the scripts and animators of their kind. Animators look up children by
 * name, so the names given to objects and those given to clips have to agree.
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

namespace Chatterpup.Games.Jump.Building;

/// <summary>
/// Builds the eleven platform pools with their prepared platforms. Every platform is a root (what the pool
/// switches on and off) holding the collider part the dog lands on, which holds the picture; moving kinds
/// animate the part inside the root, so a pool's placement never fights the animation.
/// </summary>
internal static class PlatformsBuilder
{
    /// <summary>The part's trigger: the platform's top 0.22 units, as wide as the drawing.</summary>
    public static readonly Vector2 PartSize = new(1.0f, 0.22f), PartOffset = new(0, -0.11f);

    /// <summary>
    /// The drag arrows use Order + 1, which keeps them apart from the board they lie on.
    /// </summary>
    public const int Order = 10;

    /// <summary>
    /// The items generator is only handed on to the ordinary pool, the one kind here that is given
    /// it.
    /// </summary>
    public static PlatformPools Build(World world, GenerishiPomociIMonstere items)
    {
        // Each picture is made once and captured by the lambdas below, so all platforms of a pool
        // share it instead of drawing their own.
        var ordinary = PlatformArt.Ordinary();
        var fake = (PlatformArt.FakeHalf(true, Palette.Sunflower), PlatformArt.FakeHalf(false, Palette.Sunflower));
        var fake2 = (PlatformArt.FakeHalf(true, Palette.Rose), PlatformArt.FakeHalf(false, Palette.Rose));
        var upDown = PlatformArt.Slider("UpDown", Palette.Grape, vertical: true, fast: false);
        var leftRight = PlatformArt.Slider("LeftRight", Palette.SkyBlue, vertical: false, fast: false);
        var leftRight2 = PlatformArt.Slider("LeftRight2", Palette.Tangerine, vertical: false, fast: true);
        var switchSlab = PlatformArt.Switch();
        var cloud = SpecialPlatformArt.Vanishing();
        var ice = SpecialPlatformArt.OneUse();
        var star = SpecialPlatformArt.Appearing();
        var board = SpecialPlatformArt.Draggable();
        var arrows = SpecialPlatformArt.Arrows();
        // One controller serves both fake pools, while the motion clips are requested inside the
        // lambdas, once per platform.
        var breaking = PlatformClips.Breaking();

        // A moving kind passes the same name for its part and its clip. LevoDesno2 reuses the
        // LeftRight name for both, which is why its clip still finds the part. The cast after this
        // list holds only while the first pool is created as HolderObicnePlatforme; the record
        // itself declares it as a plain PlatformPool.
        var pools = new PlatformPools(
            Pool<HolderObicnePlatforme>(world, "HolderObicnePlatforme", PoolSizes.Ordinary, p => Plain(world, p, JumpNames.Ordinary, ordinary)),
            Pool<PlatformPool>(world, "HolderLaznePlatforme", PoolSizes.Fake, p => Fake(world, p, fake, breaking, null)),
            Pool<PlatformPool>(world, "HolderLazne2", PoolSizes.Fake2, p => Fake(world, p, fake2, breaking, PlatformClips.Sliding(JumpNames.Fake, 2.4f))),
            Pool<HolderPrekidaciPlatforme>(world, "HolderPrekidaciPlatforme", PoolSizes.Switch, p => Switch(world, p, switchSlab)),
            Pool<PlatformPool>(world, "HolderGoreDolePlatforme", PoolSizes.UpDown,
                p => Moving(world, p, JumpNames.UpDown, upDown, PlatformClips.Bobbing(JumpNames.UpDown, 2.2f))),
            Pool<PlatformPool>(world, "HolderLevoDesnoPlatforme", PoolSizes.LeftRight,
                p => Moving(world, p, JumpNames.LeftRight, leftRight, PlatformClips.Sliding(JumpNames.LeftRight, 3f))),
            Pool<PlatformPool>(world, "HolderLevoDesno2Platforme", PoolSizes.LeftRight2,
                p => Moving(world, p, JumpNames.LeftRight, leftRight2, PlatformClips.Sliding(JumpNames.LeftRight, 2.6f))),
            Pool<HolderNestajajuceplatforme>(world, "HolderNestajajuceplatforme", PoolSizes.Special, p => Vanishing(world, p, cloud)),
            Pool<PlatformPool>(world, "HolderNestajuKadSkocis", PoolSizes.Special, p => Plain(world, p, JumpNames.OneUse, ice)),
            Pool<HolderPojavljivanjePlatforme>(world, "HolderPojavljivanjePlatforme", PoolSizes.Chain, p => Appearing(world, p, star)),
            Pool<HolderPomeranjePlatforme>(world, "HolderPomeranjePlatforme", PoolSizes.Chain, p => Draggable(world, p, board, arrows)));
        ((HolderObicnePlatforme)pools.Obicne).PomociIMonsteriHolder = items;
        // Sets the flag on just these two pools; the other nine keep their default.
        pools.Lazne2.SpeedsUpOnReuse = pools.LevoDesno2.SpeedsUpOnReuse = true;
        return pools;
    }

    /// <summary>
    /// The maker receives the pool's object as parent and must return the platform's root, because
    /// what it returns is what gets switched off. A size of zero gives a pool without platforms.
    /// </summary>
    private static T Pool<T>(World world, string name, int size, Func<GameObject, GameObject> make) where T : PlatformPool, new()
    {
        var obj = world.CreateObject(name);
        var pool = obj.AddComponent<T>();
        // Switching off comes last, after the maker has attached every child, script and
        // controller.
        for (var i = 0; i < size; i++) make(obj).SetActive(false);
        return pool;
    }

    /// <summary>A still platform: root, collider part, picture that retires the platform below the view.</summary>
    private static GameObject Plain(World world, GameObject pool, string part, Sprite sprite)
    {
        var (root, _) = Platform(world, pool, part, sprite);
        return root;
    }

    /// <summary>
    /// The animator sits on the root but its clip addresses the part by name, leaving the root's
    /// own position to the pool.
    /// </summary>
    private static GameObject Moving(World world, GameObject pool, string part, Sprite sprite, AnimatorController motion)
    {
        var (root, _) = Platform(world, pool, part, sprite);
        root.AddComponent<Animator>().Controller = motion;
        return root;
    }

    private static GameObject Switch(World world, GameObject pool, Sprite sprite)
    {
        var (root, _) = Platform(world, pool, JumpNames.Switch, sprite);
        // The new root is already counted, so the first platform gets index 0 and the second index
        // 1. Odd ones are set to Kontra, which splits a pool of 16 into 8 and 8. This needs the
        // pool's object to hold nothing but platforms.
        var index = pool.Transform.ChildCount - 1;
        root.AddComponent<PrekidacPlatforma>().Kontra = index % 2 == 1;
        return root;
    }

    /// <summary>
    /// Assembled without Platform because the part carries two pictures instead of one.
    /// </summary>
    private static GameObject Fake(World world, GameObject pool, (Sprite Left, Sprite Right) halves, AnimatorController breaking,
        AnimatorController? motion)
    {
        var root = world.CreateObject("Platforma", pool);
        var part = Part(world, root, JumpNames.Fake);
        // Both halves sit at the part's origin, with no offset to tell left from right.
        foreach (var (name, sprite) in new[] { ("Left", halves.Left), ("Right", halves.Right) })
            SpriteObjects.Create(world, part, name, sprite, Vector2.Zero, Order).AddComponent<ObicnaSprite>();
        // Breaking runs on the part and sliding on the root, so a platform can break while it
        // keeps moving.
        part.AddComponent<Animator>().Controller = breaking;
        // Null for the first fake pool, whose platforms stand still and need no second animator.
        if (motion != null) root.AddComponent<Animator>().Controller = motion;
        return root;
    }

    /// <summary>
    /// Does not go through Platform, since that would give the picture ObicnaSprite where this kind
    /// needs NestajanjeSprite.
    /// </summary>
    private static GameObject Vanishing(World world, GameObject pool, Sprite sprite)
    {
        var root = world.CreateObject("Platforma", pool);
        var part = Part(world, root, JumpNames.Vanishing);
        SpriteObjects.Create(world, part, "Slika", sprite, Vector2.Zero, Order).AddComponent<NestajanjeSprite>();
        root.AddComponent<PlatformaKojaNestaje>();
        // The path leads from the root through the part to the picture, so renaming "Slika" above
        // means changing it here as well.
        root.AddComponent<Animator>().Controller = PlatformClips.Vanishing(JumpNames.Vanishing + "/Slika");
        return root;
    }

    private static GameObject Appearing(World world, GameObject pool, Sprite sprite)
    {
        var (root, _) = Platform(world, pool, JumpNames.Appearing, sprite);
        root.AddComponent<PojavljivanjePlatforma>();
        // Here the clip is given the part itself, not the picture under it as in Vanishing.
        root.AddComponent<Animator>().Controller = PlatformClips.Appearing(JumpNames.Appearing);
        return root;
    }

    private static GameObject Draggable(World world, GameObject pool, Sprite sprite, Sprite arrows)
    {
        var (root, _) = Platform(world, pool, JumpNames.Draggable, sprite);
        // Hangs on the root beside the part, 0.1 down, close to the middle of the 0.22 high
        // trigger.
        var hint = SpriteObjects.Create(world, root, "Strelice", arrows, new Vector2(0, -0.1f), Order + 1);
        JumperBuilder.Loop(hint, JumperClips.Pulse(1.12f, 0.7f));
        // Gives the dragging script its reference to the arrows, so it need not search for them.
        root.AddComponent<PomeranjePlatforma>().Strelice = hint;
        return root;
    }

    /// <summary>A platform under <paramref name="parent"/>: its root, the named collider part and the picture on it.</summary>
    public static (GameObject Root, GameObject Part) Platform(World world, GameObject? parent, string partName, Sprite sprite)
    {
        // The tutorial calls this too, with its overlay as parent, and then positions the root
        // itself.
        var root = world.CreateObject("Platforma", parent);
        var part = Part(world, root, partName);
        SpriteObjects.Create(world, part, "Slika", sprite, Vector2.Zero, Order).AddComponent<ObicnaSprite>();
        return (root, part);
    }

    private static GameObject Part(World world, GameObject root, string name)
    {
        var part = world.CreateObject(name, root);
        // With a height of 0.22 and a centre at -0.11, the box runs from 0 down to -0.22. Its top
        // edge is therefore at the part's origin, and a platform placed at y = 10 is landed on at
        // 10.
        var box = part.AddComponent<BoxCollider2D>();
        (box.Size, box.Offset, box.IsTrigger) = (PartSize, PartOffset, true);
        return part;
    }
}
