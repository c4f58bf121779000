/*
 * Hangs the score label and pause button under the camera so they travel with it, and returns the
 * HUD root and label for the scene to wire into the controller.
 */
using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Shared;
using Chatterpup.Kit;

namespace Chatterpup.Games.Arcade.Flappy;

/// <summary>The HUD in front of the camera: the running score, big at the top, and the round pause button.</summary>
public static class FlappyHudBuilder
{
    /// <summary>
    /// Measured from the camera's centre: with the view centred at y = 1.2, the score sits at world
    /// y = 5.25.
    /// </summary>
    private const float Top = 4.05f;

    public static (GameObject Hud, TextLabel Score) Build(World world, Camera camera)
    {
        var hud = world.CreateObject(FlappyNames.Hud, camera.GameObject);
        // Cancels the camera's own z, which puts the HUD on the world's z = 0 plane.
        hud.Transform.LocalPosition = new Vector3(0, 0, -camera.Transform.Position.Z);
        var score = Labels.Create(world, hud, FlappyNames.Score, new Vector2(0, Top), 0.95f, Labels.OnButton, 3f, text: "0");
        score.OutlineColor = Labels.Ink;
        score.SortingOrder = 10;
        // Must sit on the label's own object, where FlappyScene looks it up for the feedback.
        var pop = score.GameObject.AddComponent<ClipPlayer>();
        pop.AddClip(AnimationClip.Build(FlappyFeedback.PopClip, 0.3f).Smooth()
            .Scale("", (0f, 1f), (0.08f, 1.35f), (0.3f, 1f)));
        var pause = SpriteObjects.Create(world, hud, GameFrameNames.PauseButton, FrameArt.PauseButton(), new Vector2(2.2f, Top + 0.3f), 10, SortingLayers.TextMenu);
        Buttons.Make(pause, Buttons.RoundSize);
        return (hud, score);
    }
}
