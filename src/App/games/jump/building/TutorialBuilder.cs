using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Jump.Art;
using Chatterpup.Kit;

namespace Chatterpup.Games.Jump.Building;

/// <summary>
/// The first game's overlay, "Tutorijal": a staircase that swings left and right so the first climb teaches
/// steering, a card showing the arrow keys and the tilt, and a spring at the top that flings the dog past
/// 15 units, where the generator's first chunk waits.
/// </summary>
internal static class TutorialBuilder
{
    /// <summary>
    /// The steps' x, bottom to top, one every 1.6 units above the scene's start pad (the first step of the
    /// stair); the hint card sits in the second gap.
    /// </summary>
    private static readonly float[] Steps = { 0.9f, -0.9f, -1.9f, -0.6f, 1.2f, 2.1f, 0.8f, -1.0f, -2.2f, -0.4f, 0.6f };
    private const float FirstStep = JumpScene.StartPadY + StepRise, StepRise = 1.6f, HintY = FirstStep + 2.4f;

    public static GameObject Build(World world)
    {
        var overlay = world.CreateObject("Tutorijal");
        var ordinary = PlatformArt.Ordinary();
        for (var i = 0; i < Steps.Length; i++)
        {
            var (step, _) = PlatformsBuilder.Platform(world, overlay, JumpNames.Ordinary, ordinary);
            step.Transform.Position = new Vector3(Steps[i], FirstStep + i * StepRise, 0);
        }
        var top = new Vector3(Steps[^1], FirstStep + (Steps.Length - 1) * StepRise, 0);
        var spring = ItemsBuilder.Spring(world, overlay);
        spring.Transform.Position = top + new Vector3(0, Items.GenerishiPomociIMonstere.SpringHeight, 0);
        Hint(world, overlay);
        overlay.SetActive(false);
        return overlay;
    }

    private static void Hint(World world, GameObject overlay)
    {
        var card = SpriteObjects.Create(world, overlay, "Savet", ScreenArt.Card("HintCard", 3.2f, 0.9f, Palette.Panel.WithAlpha(0xE8)),
            new Vector2(0, HintY), 0, SortingLayers.Back);
        foreach (var (side, x) in new[] { (-1, -1.05f), (1, -0.2f) })
        {
            var cap = SpriteObjects.Create(world, card, side < 0 ? "Levo" : "Desno", KeyArt.Cap(side < 0 ? "CapLeft" : "CapRight", 0.72f),
                new Vector2(x, 0.05f), 1, SortingLayers.Back);
            SpriteObjects.Create(world, cap, "Strelica", JumpUiArt.KeyArrow(side), new Vector2(0, 0.04f), 2, SortingLayers.Back);
        }
        SpriteObjects.Create(world, card, "Nagib", ScreenArt.Badge("TiltBadge", Palette.SkyBlue, KeyArt.Tilt, 34), new Vector2(1.0f, 0), 1,
            SortingLayers.Back);
    }
}
