/*
 * Assembles the drag hint as a parent object holding an animated hand, and returns it switched
 * off, so the caller has to activate it.
 */
using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Tutorial;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;

namespace Chatterpup.Games.Jump.Building;

/// <summary>"TapMove", the hand that shows, the first time a draggable platform comes, how to drag it across.</summary>
internal static class DragHintBuilder
{
    public static GameObject Build(World world)
    {
        var hint = world.CreateObject("TapMove");
        var hand = SpriteObjects.Create(world, hint, "Ruka", HandArt.Hand(), Vector2.Zero, 95, SortingLayers.Front);
        hand.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        // The hand shrinks to 0.54 as if pressing, stays so while it travels from -0.9 to 0.9 and
        // back, then lifts. The end keys equal the start keys and the scale set above, so the loop
        // has no jump.
        JumperBuilder.Loop(hand, AnimationClip.Build("Vuci", 1.6f).Wrap(WrapMode.Loop).Smooth()
            .PositionX("", (0f, -0.9f), (0.8f, 0.9f), (1.6f, -0.9f))
            .Scale("", (0f, 0.6f), (0.1f, 0.54f), (1.5f, 0.54f), (1.6f, 0.6f)));
        hint.AddComponent<Scenery.HideAfter>();
        hint.SetActive(false);
        return hint;
    }
}
