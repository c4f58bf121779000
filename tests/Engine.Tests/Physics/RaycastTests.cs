/*
 * Checks ray queries against the 3D physics world: which collider a ray reports, at what distance,
 * and which it passes over. Row builds a line of three shapes along +z, and a test may add a
 * blocker or change a shape before it casts. NameHit reduces a cast to a name so that hits and
 * misses compare alike. No test here runs a frame, so the queries must answer from the scene as it
 * stands, without a physics step.
 */
using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Testing;
using static Chatterpup.Engine.Tests.Physics.Scene3D;

namespace Chatterpup.Engine.Tests.Physics;

public class RaycastTests
{
    private readonly TestHost _host = new();

    private PhysicsWorld Physics => _host.World.Physics;

    /// <summary>Along +z from the origin: a far box (front face 7.5), a near box (1.5) and a sphere (4.5), created out of order.</summary>
    private void Row(Action<World>? more = null) => _host.Scene(world =>
    {
        Box(world, "Far", new Vector3(0, 0, 8), Vector3.One);
        Box(world, "Near", new Vector3(0, 0, 2), Vector3.One);
        Ball(world, "Middle", new Vector3(0, 0, 5));
        // Extra objects join the same scene build, after the three standard shapes exist.
        more?.Invoke(world);
    });

    /// <summary>
    /// Shoots along +z and turns a miss into "", which lets theory rows state "no hit" as an
    /// expected name.
    /// </summary>
    private string NameHit(Vector3 origin, float maxDistance = 100, bool hitTriggers = true)
        => Physics.Raycast(origin, Vector3.UnitZ, maxDistance, out var hit, hitTriggers) ? hit.Collider.Name : "";

    [Fact]
    public void Raycast_ReportsTheNearestCollider_AndRaycastAllEveryOneNearestFirst()
    {
        Row();

        // The direction has length 3 on purpose: the distance must still come out as 1.5 world
        // units, not 0.5 multiples of the direction, so the query has to normalise it.
        Assert.True(Physics.Raycast(Vector3.Zero, new Vector3(0, 0, 3), 100, out var hit));
        Assert.Equal("Near", hit.Collider.Name);
        Assert.Equal(1.5f, hit.Distance, 5);
        Assert.Equal(new Vector3(0, 0, 1.5f), hit.Point);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);

        var all = Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 100);
        Assert.Equal(["Near", "Middle", "Far"], all.Select(h => h.Collider.Name));
        Assert.Equal([1.5f, 4.5f, 7.5f], all.Select(h => h.Distance));
    }

    [Theory]
    [InlineData(1.49f, "")]
    [InlineData(1.5f, "Near")]
    [InlineData(4.4f, "Near")]
    public void Raycast_StopsAtItsMaximumDistance(float maxDistance, string expected)
    {
        // The limit is inclusive: 1.5 reaches the near box's face and 1.49 does not. At 4.4 the
        // ray ends just short of the sphere at 4.5, so RaycastAll still returns one hit.
        Row();
        Assert.Equal(expected, NameHit(Vector3.Zero, maxDistance));
        Assert.Equal(expected == "" ? 0 : 1, Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, maxDistance).Length);
    }

    [Theory]
    [InlineData(2f, "Near", "Middle")]
    [InlineData(5.2f, "Middle", "Far")]
    [InlineData(8.4f, "Far", "")]
    public void RayStartingInsideACollider_DoesNotHitIt(float z, string inside, string expected)
    {
        Row();
        // Each z lies within one shape: 2 in the box from 1.5 to 2.5, 5.2 in the sphere, 8.4 in
        // the box from 7.5 to 8.5. The ray must skip that shape, back face included, and go on to
        // the next one.
        var origin = new Vector3(0.1f, 0, z);
        Assert.Equal(expected, NameHit(origin));
        Assert.DoesNotContain(Physics.RaycastAll(origin, Vector3.UnitZ, 100), h => h.Collider.Name == inside);
    }

    public enum Off { ColliderDisabled, ObjectHidden, ParentHidden }

    [Theory]
    [InlineData(Off.ColliderDisabled)]
    [InlineData(Off.ObjectHidden)]
    [InlineData(Off.ParentHidden)]
    public void SwitchedOffColliders_AreNeverHit(Off off)
    {
        Row(world =>
        {
            var holder = world.CreateObject("Holder");
            // The blocker's surface starts at z = 0.75, in front of the near box at 1.5, so it
            // would be the first hit if switching it off had no effect.
            var blocker = Ball(world, "Blocker", new Vector3(0, 0, 1), radius: 0.25f, parent: holder);
            switch (off)
            {
                case Off.ColliderDisabled: blocker.GetComponent<SphereCollider>()!.Enabled = false; break;
                case Off.ObjectHidden: blocker.SetActive(false); break;
                // The blocker's own active flag stays untouched here; it must drop out through its
                // parent's state.
                case Off.ParentHidden: holder.SetActive(false); break;
            }
        });
        Assert.Equal("Near", NameHit(Vector3.Zero));
    }

    [Fact]
    public void Triggers_AreHitUnlessTheCallerLeavesThemOut()
    {
        // The zone's front face is at 1 − 0.1 = 0.9, ahead of the near box, so the default cast
        // meets the trigger first.
        Row(world => Box(world, "Zone", new Vector3(0, 0, 1), new Vector3(1, 1, 0.2f), trigger: true));

        Assert.Equal("Zone", NameHit(Vector3.Zero));
        Assert.Equal("Near", NameHit(Vector3.Zero, hitTriggers: false));
        var solids = Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 100, hitTriggers: false);
        Assert.Equal(["Near", "Middle", "Far"], solids.Select(h => h.Collider.Name));
    }

    [Fact]
    public void Raycast_FollowsShapesMovedSinceTheLastStep_WithScaleAndCentre()
    {
        Row();
        // The box changes after the scene is built and no frame follows, so a query working from
        // shapes cached at the last step would still report 1.5.
        var near = _host.Get("Near");
        near.Transform.LocalScale = new Vector3(1, 1, 2);
        near.GetComponent<BoxCollider>()!.Center = new Vector3(0, 0, -0.25f);

        // Scaled depth 2, centre shifted by −0.25 × 2: the front face moves from 1.5 to 0.5.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100, out var hit));
        Assert.Equal(0.5f, hit.Distance, 5);
    }

    [Fact]
    public void RayGrazingASphere_HitsItsSurface_WithTheSurfaceNormal()
    {
        Row();
        // The ray runs 0.3 beside the centre of a sphere of radius 0.5. The half chord is √(0.25 −
        // 0.09) = 0.4, so the hit comes at 1.5 − 0.4 = 1.1 and the normal's z is −0.4 / 0.5 =
        // −0.8.
        Assert.True(Physics.Raycast(new Vector3(0.3f, 0, 3.5f), Vector3.UnitZ, 100, out var hit));
        Assert.Equal("Middle", hit.Collider.Name);
        var depth = MathF.Sqrt(0.25f - 0.09f);
        Assert.Equal(1.5f - depth, hit.Distance, 5);
        Assert.Equal(Vector3.Normalize(new Vector3(0.3f, 0, -depth)).Z, hit.Normal.Z, 4);
    }

    [Fact]
    public void ZeroDirection_HitsNothing()
    {
        Row();
        // A zero vector has no unit form, and normalising it gives NaN components. Both queries
        // must report a plain miss rather than throw or return a NaN distance.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Zero, 100, out _));
        Assert.Empty(Physics.RaycastAll(Vector3.Zero, Vector3.Zero, 100));
    }
}
