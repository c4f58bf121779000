/*
 * Sets up the scenery the game recolours as the score grows, and returns the backgrounds and floor
 * renderers so the scene can hand them to the controller. Each floor half is built by the same
 * helper, mirrored by a sign, and starts in the first colour of the cycle. That cycle holds eight
 * colours, matching WatchOutRules.ColourCount, which wraps the index; change both together.
 */
using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;

namespace Chatterpup.Games.Arcade.WatchOut;

/// <summary>Builds the two backgrounds and the two tinted floor halves, each with a paw print to tap.</summary>
public static class WatchOutStageBuilder
{
    /// <summary>The colour cycle of the floors.</summary>
    public static IReadOnlyList<Color> Colours { get; } = new[]
    {
        Palette.Coral, Palette.Tangerine, Palette.Sunflower, Palette.Leaf, Palette.Teal, Palette.SkyBlue, Palette.Grape, Palette.Rose,
    }.Select(c => new Color(c.Red / 255f, c.Green / 255f, c.Blue / 255f)).ToArray();

    public sealed record Stage(GameObject FirstBackground, GameObject SecondBackground,
        SpriteRenderer LeftTop, SpriteRenderer LeftFront, SpriteRenderer RightTop, SpriteRenderer RightFront);

    public static Stage Build(World world)
    {
        var root = world.CreateObject("Stage");
        var first = SpriteObjects.Create(world, root, "DayBackground", StageArt.Day(), Vector2.Zero, 0, SortingLayers.Behind);
        var second = SpriteObjects.Create(world, root, "DuskBackground", StageArt.Dusk(), Vector2.Zero, 0, SortingLayers.Behind);
        // Both backgrounds share one place and one draw order, so just one should be active at a
        // time; day comes first.
        second.SetActive(false);
        var (leftTop, leftFront) = Half(world, root, "Left", -1f);
        var (rightTop, rightFront) = Half(world, root, "Right", 1f);
        return new Stage(first, second, leftTop, leftFront, rightTop, rightFront);
    }

    /// <summary>
    /// The way argument is -1 for the left and 1 for the right; it mirrors both the position and
    /// the paw's tilt.
    /// </summary>
    private static (SpriteRenderer Top, SpriteRenderer Front) Half(World world, GameObject root, string side, float way)
    {
        var x = way * StageArt.ViewWidth / 4;
        var top = SpriteObjects.Create(world, root, $"FloorTop{side}", StageArt.FloorTopHalf($"FloorTop{side}"), new Vector2(x, StageArt.FloorTop), 1, SortingLayers.Back);
        // Starts lower than the top surface by its depth and draws beneath it, order 0 against 1.
        var front = SpriteObjects.Create(world, root, $"FloorFront{side}", StageArt.FloorFrontHalf($"FloorFront{side}"),
            new Vector2(x, StageArt.FloorTop - StageArt.TopDepth), 0, SortingLayers.Back);
        // The paw draws over both floor pieces, tilted 12 degrees on the left and -12 on the
        // right; it is not returned, so it keeps its own colour.
        SpriteObjects.Create(world, root, $"TapPaw{side}", StageArt.TapPaw(), new Vector2(x, StageArt.FloorTop - 2.3f), 2, SortingLayers.Back)
            .Transform.LocalEulerAngles = new Vector3(0, 0, -way * 12f);
        var tint = Colours[0];
        var topRenderer = top.GetComponent<SpriteRenderer>()!;
        var frontRenderer = front.GetComponent<SpriteRenderer>()!;
        topRenderer.Color = tint;
        frontRenderer.Color = tint;
        return (topRenderer, frontRenderer);
    }
}
