using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Shared;
using Chatterpup.Kit;

namespace Chatterpup.Games.Arcade.Spikes;

/// <summary>
/// The running score, big and soft in the middle of the box behind the dog (shown from the first tap), and
/// the hint before it: "tap to fly", the best so far, and a second line about the spikes.
/// </summary>
public static class SpikesHudBuilder
{
    /// <summary>Interface entry 81 in English, until the game's loader fills it.</summary>
    public const string SpikesHintEnglish = "Don't touch the spikes!";

    private static readonly Vector2 ScoreAt = new(0, 0.9f);

    public static (GameObject Display, TextLabel Score) Score(World world)
    {
        var display = SpriteObjects.Create(world, null, SpikesNames.ScoreDisplay, SpikesArt.ScoreDisc(), ScoreAt, 0, SortingLayers.Back);
        var score = Labels.Create(world, display, SpikesNames.Score, Vector2.Zero, 1.6f, Color.White.WithAlpha(0.92f), 2.6f, text: "0");
        score.SortingLayerName = SortingLayers.Back;
        score.SortingOrder = 1;
        var pop = score.GameObject.AddComponent<ClipPlayer>();
        pop.AddClip(AnimationClip.Build(SpikesFeedback.PopClip, 0.3f).Smooth().Scale("", (0f, 1f), (0.08f, 1.25f), (0.3f, 1f)));
        display.SetActive(false);
        return (display, score);
    }

    public static (GameObject Hint, TextLabel TapCaption, TextLabel SpikesCaption) Hint(World world, int best)
    {
        var (hint, tap) = TapHintBuilder.Build(world, null, new Vector3(0, 2.2f, 0), best);
        var spikes = Labels.Create(world, hint, "SpikesHint", new Vector2(0, -4.1f), 0.34f, Labels.Ink, 4.2f, text: SpikesHintEnglish);
        spikes.OutlineColor = Color.White;
        spikes.Wrap = true;
        spikes.SortingOrder = 25;
        return (hint, tap, spikes);
    }
}
