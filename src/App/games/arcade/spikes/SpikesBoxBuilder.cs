using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using static Chatterpup.Games.Arcade.Spikes.SpikesArt;

namespace Chatterpup.Games.Arcade.Spikes;

/// <summary>
/// The closed box: the two side walls the dog turns at, the spiked ceiling and floor, and eleven spike slots
/// in each wall, hidden inside it until they slide out. Every obstacle shares one material, which the colour
/// fade tints. The box shakes as a whole when the dog is hit.
/// </summary>
public static class SpikesBoxBuilder
{
    /// <summary>The walls' inner faces, either side of the middle.</summary>
    public const float InnerHalfWidth = 2.45f;

    /// <summary>Where the spikes' tips of the ceiling and the floor lie, above and below the middle.</summary>
    public const float SpikeTipsY = 4.1f;

    public const int SlotsPerWall = PreprekeLevoDesno.MostSlots;
    public const float LowestSlotY = -3.55f, SlotPitch = 0.71f;

    /// <summary>The spikes' colliders are smaller than their drawings, on the tip half: a brush of a spike's base is forgiven.</summary>
    private static readonly Vector3 SpikeCollider = new(0.3f, 0.28f, 1f);

    /// <summary>The ceiling's and floor's colliders stop a little short of their tips.</summary>
    private const float BarGrace = 0.05f;

    private const int SpikeOrder = 0, WallOrder = 2;

    public static (GameObject Box, List<GameObject> Left, List<GameObject> Right) Build(World world, Material tint)
    {
        var box = world.CreateObject("Kutija");
        box.AddComponent<ClipPlayer>().AddClip(AnimationClip.Build(SpikesFeedback.ShakeClip, 0.4f).Smooth()
            .Position("", (0f, 0f, 0f), (0.05f, -0.12f, 0.06f), (0.1f, 0.1f, -0.05f), (0.16f, -0.07f, 0.04f),
                (0.24f, 0.05f, -0.02f), (0.32f, -0.02f, 0.01f), (0.4f, 0f, 0f)));
        Wall(world, box, SpikesNames.LeftWall, -1, tint);
        Wall(world, box, SpikesNames.RightWall, 1, tint);
        Bar(world, box, SpikesNames.CeilingTag, ceiling: true, tint);
        Bar(world, box, SpikesNames.FloorTag, ceiling: false, tint);
        var spike = Spike();
        var left = Enumerable.Range(0, SlotsPerWall).Select(i => Slot(world, box, -1, i, spike, tint)).ToList();
        var right = Enumerable.Range(0, SlotsPerWall).Select(i => Slot(world, box, 1, i, spike, tint)).ToList();
        return (box, left, right);
    }

    /// <param name="side">−1 for the left wall, +1 for the right</param>
    private static void Wall(World world, GameObject box, string name, int side, Material tint)
    {
        var wall = Tinted(SpriteObjects.Create(world, box, name, SpikesArt.Wall(), new Vector2(side * InnerHalfWidth, 0), WallOrder), tint, side > 0);
        wall.Tag = SpikesNames.OtherObstacleTag;
        var solid = wall.AddComponent<BoxCollider>();
        solid.Size = new Vector3(1f, 12f, 1f);
        solid.Center = new Vector3(side * 0.5f, 0, 0);
    }

    private static void Bar(World world, GameObject box, string tag, bool ceiling, Material tint)
    {
        var y = ceiling ? SpikeTipsY : -SpikeTipsY;
        var bar = Tinted(SpriteObjects.Create(world, box, ceiling ? "Plafon" : "Pod", SpikesArt.Bar(ceiling), new Vector2(0, y), WallOrder), tint, false);
        bar.Tag = tag;
        var solid = bar.AddComponent<BoxCollider>();
        solid.Size = new Vector3(BarWidth, 1.5f, 1f);
        solid.Center = new Vector3(0, (ceiling ? 1 : -1) * (0.75f + BarGrace), 0);
    }

    /// <summary>A slot of the wall on <paramref name="side"/>, its spike in the wall, with its clips out and back in.</summary>
    private static GameObject Slot(World world, GameObject box, int side, int index, Sprite spike, Material tint)
    {
        var outX = side * InnerHalfWidth;
        var inX = side * (InnerHalfWidth + SpikeDepth + 0.02f);
        var slot = Tinted(SpriteObjects.Create(world, box, $"Bodlja{(side < 0 ? "L" : "D")}{index}", spike,
            new Vector2(inX, LowestSlotY + index * SlotPitch), SpikeOrder), tint, side < 0);
        slot.Tag = SpikesNames.SpikeTag;
        var solid = slot.AddComponent<BoxCollider>();
        solid.Size = SpikeCollider;
        solid.Center = new Vector3(-side * (SpikeDepth - SpikeCollider.X / 2 - 0.04f), 0, 0);
        var (outClip, inClip) = side > 0 ? (SpikesNames.RightOut, SpikesNames.RightIn) : (SpikesNames.LeftOut, SpikesNames.LeftIn);
        var player = slot.AddComponent<ClipPlayer>();
        player.AddClip(Slide(outClip, inX, outX));
        player.AddClip(Slide(inClip, outX, inX));
        return slot;
    }

    private static AnimationClip Slide(string name, float from, float to)
        => AnimationClip.Build(name, 0.15f).Smooth().PositionX("", (0f, from), (0.15f, to));

    private static GameObject Tinted(GameObject obj, Material tint, bool flip)
    {
        var renderer = obj.GetComponent<SpriteRenderer>()!;
        renderer.SharedMaterial = tint;
        renderer.FlipX = flip;
        return obj;
    }
}
