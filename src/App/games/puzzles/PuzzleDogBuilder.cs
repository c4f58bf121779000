/*
 * Build hangs the head and one ClipPlayer on a single scaled holder, so position and scale apply
 * to the whole dog, and hands that player to the PuzzleDog it returns.
 */
using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Kit;
using Chatterpup.Kit.Dog;

namespace Chatterpup.Games.Puzzles;

/// <summary>Builds the companion dog: the head alone, its mood clips and the component that plays them.</summary>
public static class PuzzleDogBuilder
{
    public static PuzzleDog Build(World world, GameObject parent, Vector2 position, float scale, string layer, int order)
    {
        var holder = SpriteObjects.Group(world, parent, "Pas", position);
        holder.Transform.LocalScale = new Vector3(scale, scale, 1);
        var head = DogHeadBuilder.BuildAlone(world, holder, Vector2.Zero, layer, order);
        var clips = holder.AddComponent<ClipPlayer>();
        // The clips are made for this head and this holder's transform, so both must exist first;
        // PuzzleDog then plays them by name.
        foreach (var clip in new HeadClips(head, holder.Transform).All()) clips.AddClip(clip);
        clips.DefaultClip = HeadClips.Idle;
        clips.PlayAutomatically = true;
        var dog = holder.AddComponent<PuzzleDog>();
        dog.Clips = clips;
        return dog;
    }
}
