using Chatterpup.App.Tests.Art;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.App.Tests.Tutorial;

/// <summary>
/// The instruction bubble hangs over the upper wall. Whatever the wall shows beside it must stand clear of
/// its edge: a clock or a shelf cut by the bubble reads as a mistake.
/// </summary>
public sealed class TutorialBubbleTests
{
    /// <summary>How far around the bubble's outline the wall must be bare, in pixels at 96 per world unit.</summary>
    private const int Margin = 8;

    [Fact]
    public void Nothing_on_the_wall_sticks_out_from_under_the_bubble()
    {
        var world = TutorialRig.Build().Host.World;
        var wall = world.Find("Room")!.Transform.FindDeep("Wall")!.GameObject.GetComponent<SpriteRenderer>()!;
        var bubble = world.Find("Uputstvo")!.GetComponent<SpriteRenderer>()!;
        using var wallAlone = WallLook.RenderOnly(world, wall);
        using var bubbleAlone = WallLook.RenderOnly(world, bubble);

        var body = WallLook.Body(bubbleAlone);
        var ring = WallLook.Grow(body, Margin);
        for (var y = 0; y < body.GetLength(1); y++)
            for (var x = 0; x < body.GetLength(0); x++)
                ring[x, y] &= !body[x, y];
        var cut = WallLook.DrawingsWithin(wallAlone, ring);
        Assert.True(body.Cast<bool>().Count(b => b) > 50_000, "the bubble is not drawn");
        Assert.True(cut.Count == 0, $"{cut.Count} pixels of the wall's drawings lie within {Margin} px of the bubble, e.g. {string.Join(" ", cut.Take(5))}");
    }
}
