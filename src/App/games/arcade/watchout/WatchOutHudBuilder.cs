using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Shared;
using Chatterpup.Kit;

namespace Chatterpup.Games.Arcade.WatchOut;

/// <summary>
/// The HUD: the running score big at the top, and the round pause button. Laid out for the 5.625 × 10 view
/// and scaled with the camera, so it has the same size on screen as in every other game.
/// </summary>
public static class WatchOutHudBuilder
{
    public const float Top = 4.35f;

    public sealed record Hud(GameObject Root, TextLabel Score);

    public static Hud Build(World world, GameObject parent, float zoom)
    {
        var hud = SpriteObjects.Group(world, parent, "HUD", Vector2.Zero);
        hud.Transform.LocalPosition = new Vector3(0, 0, -1);
        hud.Transform.LocalScale = new Vector3(zoom, zoom, 1);
        var well = SpriteObjects.Create(world, hud, "ScoreWell", FrameArt.Well("ScoreWell", 1.6f, 0.95f), new Vector2(0, Top - 0.05f), 30, SortingLayers.Front);
        var score = Labels.Create(world, well, WatchOutNames.ScoreLabel, Vector2.Zero, 0.62f, Labels.Ink, 1.4f, text: "0");
        score.GameObject.AddComponent<ClipPlayer>().AddClip(WatchOutClips.Bounce);
        Buttons.Make(SpriteObjects.Create(world, hud, GameFrameNames.PauseButton, FrameArt.PauseButton(), new Vector2(2.2f, Top), 32, SortingLayers.Front), Buttons.RoundSize);
        return new Hud(hud, score);
    }
}
