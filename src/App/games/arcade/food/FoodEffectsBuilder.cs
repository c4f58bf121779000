using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Shared;
using Chatterpup.Kit;

namespace Chatterpup.Games.Arcade.Food;

/// <summary>
/// The prepared effects: "+1" pops with a sparkle where food is caught and splats where it lands. Each plays
/// its clip when shown and hides itself at the clip's end, so play makes no objects.
/// </summary>
public static class FoodEffectsBuilder
{
    /// <summary>More than can be on screen at once: a pop lasts 0.6 s, a splat 1.2 s, throws come every 0.35 s at most.</summary>
    public const int Pops = 4, Splats = 5;

    public sealed record Effects(EffectRing Pops, EffectRing Splats);

    public static Effects Build(World world)
    {
        var root = world.CreateObject("Effects");
        var pops = Ring(world, root, "Pops", Pops, (parent, i) => Pop(world, parent, i));
        var splats = Ring(world, root, "Splats", Splats, (parent, i) => Splat(world, parent, i));
        return new Effects(pops, splats);
    }

    private static EffectRing Ring(World world, GameObject root, string name, int count, Func<GameObject, int, GameObject> make)
    {
        var ring = world.CreateObject(name, root);
        for (var i = 0; i < count; i++) make(ring, i).SetActive(false);
        return ring.AddComponent<EffectRing>();
    }

    private static GameObject Pop(World world, GameObject ring, int i)
    {
        var pop = world.CreateObject($"Pop{i}", ring);
        SpriteObjects.Create(world, pop, "Sparkle", PicnicArt.Sparkle(), Vector2.Zero, 20, SortingLayers.Front);
        var plus = Labels.Create(world, pop, "PlusOne", new Vector2(0, 0.2f), 0.55f, Color.White, text: "+1");
        plus.OutlineColor = Color.FromHex("#C98B1E");
        Plays(pop, FoodClips.CatchPop, FoodClips.Pop);
        return pop;
    }

    private static GameObject Splat(World world, GameObject ring, int i)
    {
        var splat = SpriteObjects.Create(world, ring, $"Splat{i}", PicnicArt.Splat(), Vector2.Zero, 10, SortingLayers.Back);
        Plays(splat, FoodClips.SplatFade, FoodClips.Fade);
        return splat;
    }

    private static void Plays(GameObject effect, AnimationClip clip, string name)
    {
        effect.AddComponent<ClipPlayer>().AddClip(clip);
        effect.AddComponent<ClipOnShow>().Clip = name;
    }
}
