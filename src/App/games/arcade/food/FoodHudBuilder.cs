using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Shared;
using Chatterpup.Kit;

namespace Chatterpup.Games.Arcade.Food;

/// <summary>
/// The HUD along the top: the running score with a bone, the misses so far ("Misses 3/8") and the round pause
/// button. It sits a unit nearer the camera than the food, so a tap on the pause button is never taken by
/// food falling past it.
/// </summary>
public static class FoodHudBuilder
{
    public const float Top = 4.35f;

    /// <summary>Interface entry of the misses caption.</summary>
    public const int MissesEntry = 49;

    /// <summary>Above the falling food (order 10 of the same layer).</summary>
    private const int WellOrder = 30;

    private static readonly Color Muted = Color.FromHex("#8E6A4C");

    public sealed record Hud(GameObject Root, TextLabel Score, TextLabel Misses, ClipPlayer MissCounter);

    public static Hud Build(World world, GameObject parent)
    {
        var hud = SpriteObjects.Group(world, parent, "HUD", new Vector2(0, 0));
        hud.Transform.LocalPosition = new Vector3(0, 0, -1);
        var texts = hud.AddComponent<PanelLabels>();

        var scoreWell = SpriteObjects.Create(world, hud, "ScoreWell", FrameArt.Well("ScoreWell", 1.7f, 0.7f), new Vector2(-1.75f, Top), WellOrder, SortingLayers.Front);
        SpriteObjects.Create(world, scoreWell, "Bone", GoodFoodArt.Bone(), new Vector2(-0.5f, 0), WellOrder + 1, SortingLayers.Front).Transform.LocalScale = new Vector3(0.55f, 0.55f, 1);
        var score = Bouncing(Labels.Create(world, scoreWell, "Brojka", new Vector2(0.3f, 0), 0.42f, Labels.Ink, 1f, text: "0"));

        var missWell = SpriteObjects.Create(world, hud, "MissWell", FrameArt.Well("MissWell", 2.45f, 0.7f), new Vector2(0.5f, Top), WellOrder, SortingLayers.Front);
        SpriteObjects.Create(world, missWell, "MissBadge", FoodGuideArt.MissBadge(), new Vector2(-0.9f, 0), WellOrder + 1, SortingLayers.Front);
        // The caption keeps clear of the badge at its left and of "8/8" at its right.
        texts.Add(Labels.Create(world, missWell, "MissCaption", new Vector2(-0.08f, 0), 0.22f, Muted, 1.0f, text: "Misses"), MissesEntry);
        var counter = SpriteObjects.Group(world, missWell, "MissCounter", new Vector2(0.8f, 0));
        var misses = Labels.Create(world, counter, FoodNames.MissLabel, Vector2.Zero, 0.34f, Color.FromHex("#C9513F"), 0.9f, text: FoodDropRules.MissText(0));
        var bounce = counter.AddComponent<ClipPlayer>();
        bounce.AddClip(FoodClips.Bounce);

        Buttons.Make(SpriteObjects.Create(world, hud, GameFrameNames.PauseButton, FrameArt.PauseButton(), new Vector2(2.2f, Top), WellOrder + 2, SortingLayers.Front), Buttons.RoundSize);
        return new Hud(hud, score, misses, bounce);
    }

    private static TextLabel Bouncing(TextLabel label)
    {
        label.GameObject.AddComponent<ClipPlayer>().AddClip(FoodClips.Bounce);
        return label;
    }
}
