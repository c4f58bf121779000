/*
 * Checks which 2D colliders are found at a point and in what order. Cards stacks three boxes of
 * different size and depth, and the tests probe points that lie on one, several or none of them.
 * Depth comes from the object's z, where the lowest value counts as the front. No frame is run, so
 * changes must show in the next query at once.
 */
using System.Numerics;
using Chatterpup.Engine.Physics2D;
using Chatterpup.Testing;
using static Chatterpup.Engine.Tests.Physics2D.Scene2D;

namespace Chatterpup.Engine.Tests.Physics2D;

public class OverlapPointTests
{
    private readonly TestHost _host = new();

    private Physics2DWorld Physics => _host.World.Physics2D;

    /// <summary>Three stacked cards around the origin at different depths, created out of depth order.</summary>
    private void Cards() => _host.Scene(world =>
    {
        Box(world, "Back", new Vector3(0, 0, 1), new Vector2(4, 4));
        // The front card is a trigger, so these tests also show that point queries include
        // triggers.
        Box(world, "Front", new Vector3(0.5f, 0, -2), new Vector2(1, 1), trigger: true);
        Box(world, "Middle", new Vector3(0, 0, 0), new Vector2(2, 2));
    });

    private string NameAt(float x, float y) => Physics.OverlapPoint(new Vector2(x, y))?.Name ?? "";

    [Theory]
    [InlineData(0.5f, 0f, "Front")]
    [InlineData(1f, 0.5f, "Front")]
    [InlineData(-0.5f, 0f, "Middle")]
    [InlineData(-1.9f, 1.9f, "Back")]
    [InlineData(2f, -2f, "Back")]
    [InlineData(2.1f, 0f, "")]
    public void OverlapPoint_ReturnsTheLowestZAtThePoint_EdgesIncluded(float x, float y, string expected)
    {
        // Front covers x from 0 to 1 and y from −0.5 to 0.5, so (1, 0.5) is its corner, just as
        // (2, −2) is the corner of Back.
        Cards();
        Assert.Equal(expected, NameAt(x, y));
    }

    [Fact]
    public void OverlapPointAll_ListsEveryColliderLowestZFirst()
    {
        Cards();
        Assert.Equal(["Front", "Middle", "Back"], Physics.OverlapPointAll(new Vector2(0.5f, 0)).Select(c => c.Name));
        Assert.Empty(Physics.OverlapPointAll(new Vector2(5, 5)));
    }

    [Fact]
    public void SwitchedOffCollidersAndBodiesNotSimulated_AreNotFound()
    {
        Cards();
        _host.Get("Front").GetComponent<BoxCollider2D>()!.Enabled = false;
        Assert.Equal("Middle", NameAt(0.5f, 0));

        var middle = _host.Get("Middle");
        // A body with Simulated off takes its object's collider out of the query, though the
        // collider itself is still enabled.
        Body(middle, Vector2.Zero).Simulated = false;
        Assert.Equal("Back", NameAt(0.5f, 0));

        _host.Get("Back").SetActive(false);
        Assert.Equal("", NameAt(0.5f, 0));
    }

    [Fact]
    public void OverlapPoint_FollowsOffsetAndScale()
    {
        _host.Scene(world =>
        {
            var card = Box(world, "Card", Vector3.Zero, Vector2.One);
            card.Transform.LocalScale = new Vector3(2, 3, 1);
            card.GetComponent<BoxCollider2D>()!.Offset = new Vector2(1, 0);
        });

        // Offset (1, 0) × scale (2, 3) puts the centre at x = 2; size 1 × scale → 2 × 3.
        Assert.Equal("Card", NameAt(2.9f, 1.4f));
        // The card spans x from 1 to 3. With an unscaled offset it would span 0 to 2, so this
        // point would hit and the one above would miss.
        Assert.Equal("", NameAt(0.9f, 0));
    }
}
