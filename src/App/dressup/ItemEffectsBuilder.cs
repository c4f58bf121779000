/*
 * Builds four hidden bursts, each holding its twinkles and one clip that animates them all by
 * child name. Build's list goes to the wardrobe's controller. Switching a burst on makes its
 * ItemChangeEffect play the clip from the start, and the event at the clip's end switches it off
 * again.
 */
using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Wardrobe;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using Chatterpup.Kit.Dog;
using SkiaSharp;

namespace Chatterpup.DressUp;

/// <summary>
/// The item-change effects, one per category, each a ring of twinkles where the change shows: round the hat,
/// across the glasses, over the coat and all over the wall. The first three ride on the dog's parts, so they
/// follow its pose; the wall's twinkles draw behind the dog.
/// </summary>
internal static class ItemEffectsBuilder
{
    private const float Stagger = 0.04f, Grow = 0.18f, Fade = 0.3f;

    /// <summary>
    /// The list follows the category numbers in OutfitCatalog, 0 for hats to 3 for backgrounds, so
    /// keep the order; the seed repeats that number.
    /// </summary>
    public static List<GameObject> Build(World world, GameObject screen, DogRig dog) => new()
    {
        Burst(world, dog.Head.GameObject, 0, "EfekatKape", new Vector2(0, 2.75f), new Vector2(1.05f, 0.6f), 7, Palette.Gold, SortingLayers.Front),
        Burst(world, dog.Head.GameObject, 1, "EfekatNaocara", new Vector2(0, 1.29f), new Vector2(1.3f, 0.45f), 6, Palette.Glow, SortingLayers.Front),
        Burst(world, dog.Body.GameObject, 2, "EfekatOdela", new Vector2(0, 1.45f), new Vector2(1.05f, 1.1f), 8, Palette.Sunflower, SortingLayers.Front),
        Burst(world, screen, 3, "EfekatPozadine", new Vector2(0, 1.2f), new Vector2(2.4f, 2.3f), 10, SKColors.White, SortingLayers.Back),
    };

    private static GameObject Burst(World world, GameObject parent, int seed, string name, Vector2 centre, Vector2 spread, int count,
        SKColor colour, string layer)
    {
        var burst = SpriteObjects.Group(world, parent, name, centre);
        var sparkle = WardrobeUiArt.Sparkle(colour);
        // The last twinkle starts after count - 1 staggers and still needs its full grow and fade:
        // 7 twinkles give 6 * 0.04 + 0.18 + 0.3 = 0.72 seconds.
        var length = (count - 1) * Stagger + Grow + Fade;
        var clip = AnimationClip.Build(DressUpNames.SparkClip, length).Smooth();
        for (var i = 0; i < count; i++)
        {
            var angle = i * 2 * MathF.PI / count + Scatter.Range(seed, i, -0.4f, 0.4f);
            // The index offsets 50 and 100 keep the radius and size draws apart from the angle's
            // while count stays below 50.
            var at = new Vector2(MathF.Cos(angle) * spread.X, MathF.Sin(angle) * spread.Y) * (0.75f + Scatter.Range(seed, i + 50, -0.25f, 0.25f));
            var path = "Iskra" + i;
            var twinkle = SpriteObjects.Create(world, burst, path, sparkle, at * 0.6f, DogPuppet.LastOrder + 1, layer);
            twinkle.Transform.LocalScale = Vector3.Zero;
            var t0 = i * Stagger;
            var size = 0.7f + Scatter.Range(seed, i + 100, -0.35f, 0.35f);
            // The path must match the twinkle's object name. Each twinkle drifts from 60% of its
            // offset out to the full offset while it grows, fades and turns.
            clip.Scale(path, (0f, 0f), (t0, 0f), (t0 + Grow, size), (t0 + Grow + Fade, 0f))
                .Position(path, (t0, at.X * 0.6f, at.Y * 0.6f), (t0 + Grow + Fade, at.X, at.Y))
                .RotationZ(path, (t0, 0f), (t0 + Grow + Fade, 120f));
        }
        // Fires as the last twinkle reaches scale zero, so nothing visible is cut off.
        clip.Event(length, DressUpNames.SparkEnd);
        var player = burst.AddComponent<ClipPlayer>();
        player.AddClip(clip);
        burst.AddComponent<ItemChangeEffect>();
        burst.SetActive(false);
        return burst;
    }
}
