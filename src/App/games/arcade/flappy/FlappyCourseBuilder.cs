using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;

namespace Chatterpup.Games.Arcade.Flappy;

/// <summary>
/// The row of ten poles, 3.5 units apart from <see cref="FirstPoleX"/>: each pole's origin is the middle of
/// its gap, with a bone post hanging above and one standing below (their triggers end the game), the gap's
/// own trigger that scores, and a candy floating in it. The controller gives each pole its height.
/// </summary>
public static class FlappyCourseBuilder
{
    /// <summary>The first pole, ahead of the waiting dog at x = 0: a few seconds of free flight to find the rhythm.</summary>
    public const float FirstPoleX = 6f;

    /// <summary>The opening between the posts' knobs; see the tuning note.</summary>
    public const float GapHeight = 2.6f;

    /// <summary>The posts' colliders are a little narrower than their drawn knobs: a graze of a knob is forgiven.</summary>
    private const float PostColliderWidth = 0.84f, GapTriggerWidth = 0.3f;

    private const int PostOrder = 0, CandyOrder = 2;

    public static (List<GameObject> Poles, List<GameObject> Candies) Build(World world, GameObject parent)
    {
        var hanging = FlappyArt.HangingPost();
        var standing = FlappyArt.StandingPost();
        var candies = FlappyArt.CandyColours.Select((c, i) => FlappyArt.Candy($"Candy{i}", c)).ToArray();
        var poles = new List<GameObject>();
        var treats = new List<GameObject>();
        for (var i = 0; i < FlappyRules.PoleCount; i++)
        {
            var pole = SpriteObjects.Group(world, parent, $"{FlappyNames.Pole}{i}", new Vector2(FirstPoleX + i * FlappyRules.PoleSpacing, 0));
            Post(world, pole, "Gore", hanging, GapHeight / 2, 1f);
            Post(world, pole, "Dole", standing, -GapHeight / 2, -1f);
            var candy = SpriteObjects.Create(world, pole, FlappyNames.Candy, candies[i % candies.Length], Vector2.Zero, CandyOrder);
            var gap = world.CreateObject(FlappyNames.Gap, pole);
            Trigger(gap, new Vector2(GapTriggerWidth, GapHeight), Vector2.Zero);
            gap.AddComponent<CollTrigger>().Dete = candy;
            poles.Add(pole);
            treats.Add(candy);
        }
        return (poles, treats);
    }

    /// <param name="away">+1 for the post reaching up from the gap, −1 for the one reaching down</param>
    private static void Post(World world, GameObject pole, string name, Sprite art, float edge, float away)
    {
        var post = SpriteObjects.Create(world, pole, name, art, new Vector2(0, edge), PostOrder);
        Trigger(post, new Vector2(PostColliderWidth, FlappyArt.PostLength), new Vector2(0, away * FlappyArt.PostLength / 2));
        post.AddComponent<Impact>();
    }

    private static void Trigger(GameObject obj, Vector2 size, Vector2 centre)
    {
        var box = obj.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(size, 1f);
        box.Center = new Vector3(centre, 0);
    }
}
