/*
 * The dog's touch zones are compared with what is drawn: first by area and pixels over the whole
 * dog, then part by part against renderer bounds, and last after moving the dog and turning its
 * tail. Zones are read from the rig again after a change, and the earlier values serve as the
 * reference. Sizes are world units, and pixel shares assume ArtFixture's 96 px per unit.
 */
using System.Numerics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;

namespace Chatterpup.App.Tests.Art;

public sealed class DogZoneTests
{
    private static readonly string[] ColliderNames = { "Stomak", "NogeLevo", "NogeDesno", "Rep", "Levo", "Desno", "Sredina" };

    [Fact]
    public void Every_zone_lies_on_the_drawn_dog_without_overlapping_another()
    {
        var (fixture, dog) = ArtFixture.Dog();
        var zones = dog.Zones();
        var drawn = SpriteObjects.Bounds(dog.Root);
        using var shot = fixture.Render();

        // Both sides are sorted, so order does not matter, but a missing, extra or repeated name
        // fails.
        Assert.Equal(ColliderNames.OrderBy(n => n), zones.Select(z => z.ColliderName).OrderBy(n => n));
        foreach (var zone in zones)
        {
            var r = zone.Rect;
            Assert.True(r.X >= drawn.X && r.Y >= drawn.Y && r.XMax <= drawn.XMax && r.YMax <= drawn.YMax, $"{zone.ColliderName} {r} leaves the dog {drawn}");
            Assert.True(shot.At(zone.Centre).Alpha > 200, $"{zone.ColliderName}'s centre is not on the dog");
            // Share of the zone's pixels that lie on the dog: a zone of 1 by 0.5 units has 4608
            // pixels, of which more than 2764 must be nearly opaque.
            var covered = shot.Count(r, c => c.Alpha > 200) / (r.Width * r.Height * 96 * 96);
            Assert.True(covered > 0.6f, $"{zone.ColliderName} is only {covered:P0} on the dog");
        }
        foreach (var a in zones)
            foreach (var b in zones.Where(z => z.ColliderName != a.ColliderName))
                Assert.False(Inner(a.Rect).Overlaps(Inner(b.Rect)), $"{a.ColliderName} overlaps {b.ColliderName}");
    }

    [Fact]
    public void Zones_cover_the_parts_they_are_named_for()
    {
        var (_, dog) = ArtFixture.Dog();
        Assert.True(Bounds(dog.Belly).Contains(dog.BellyZone.Centre.X, dog.BellyZone.Centre.Y), "Stomak is not on the belly");
        Assert.True(Bounds(dog.Tail).Contains(dog.TailZone.Centre.X, dog.TailZone.Centre.Y), "Rep is not on the tail");
        Assert.True(dog.LegsLeftZone.Rect.Overlaps(Bounds(dog.LegFrontLeft)) && dog.LegsLeftZone.Rect.Overlaps(Bounds(dog.LegBackLeft)));
        Assert.True(dog.LegsRightZone.Rect.Overlaps(Bounds(dog.LegFrontRight)) && dog.LegsRightZone.Rect.Overlaps(Bounds(dog.LegBackRight)));
        // The dog is built around x = 0, so the sign of a centre tells its side.
        Assert.True(dog.LegsLeftZone.Centre.X < 0 && dog.LegsRightZone.Centre.X > 0, "left and right are as the viewer sees them");
        Assert.True(dog.HeadLeftZone.Centre.X < dog.HeadMiddleZone.Centre.X && dog.HeadMiddleZone.Centre.X < dog.HeadRightZone.Centre.X);
        Assert.All(new[] { dog.HeadLeftZone, dog.HeadMiddleZone, dog.HeadRightZone },
            z => Assert.True(Bounds(dog.Head).Contains(z.Centre.X, z.Centre.Y) && z.Rect.Y > dog.BellyZone.Rect.YMax));
    }

    [Fact]
    public void Zones_follow_the_dog_and_its_parts()
    {
        var (_, dog) = ArtFixture.Dog();
        // Read before the move; the checks below need these to keep the old rectangles.
        var belly = dog.BellyZone;
        var tail = dog.TailZone;
        dog.Root.Transform.LocalPosition += new Vector3(1.5f, 0.5f, 0);
        dog.Tail.LocalEulerAngles = new Vector3(0, 0, 40);

        AssertNear(belly.Centre + new Vector2(1.5f, 0.5f), dog.BellyZone.Centre);
        // The move alone would put the tail zone's centre exactly 1.5 further right. Ending left
        // of that shows that the turn counted too.
        Assert.True(dog.TailZone.Centre.X < tail.Centre.X + 1.5f, "the tail zone should swing with the tail");
        Assert.Throws<ArgumentException>(() => dog.Zone("Nos"));
    }

    private static Rect Bounds(Chatterpup.Engine.Core.Transform part) => part.GameObject.GetComponent<SpriteRenderer>()!.WorldBounds();

    /// <summary>Shrinks by a hair so that zones sharing an edge do not count as overlapping.</summary>
    private static Rect Inner(Rect r) => new(r.X + 0.001f, r.Y + 0.001f, r.Width - 0.002f, r.Height - 0.002f);

    private static void AssertNear(Vector2 expected, Vector2 actual)
        => Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
