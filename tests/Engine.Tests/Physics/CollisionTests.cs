/*
 * Plays small 3D scenes in fixed steps and checks how contacts are resolved: push-out, bounce,
 * fast hits, resting, stacking and collision callbacks. Each test builds its objects inside the
 * Scene callback with helpers imported from Scene3D, advances the TestHost by frames of length
 * Step, then reads positions, velocities or a ContactLog. Boxes are given by centre and size, so a
 * face lies half the size from the centre and a touching ball's centre lies one radius further
 * out.
 */
using System.Numerics;
using Chatterpup.Engine.Physics;
using Chatterpup.Testing;
using static Chatterpup.Engine.Tests.Physics.Scene3D;

namespace Chatterpup.Engine.Tests.Physics;

public class CollisionTests
{
    private readonly TestHost _host = new();

    // From x = −0.005 a step ends 0.005 short of the wall, inside the contact offset: the bounce must still happen.
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(1f, -0.005f)]
    public void BallHittingAStaticWall_IsPushedOutAndReflectedByItsBounciness(float bounciness, float startX)
    {
        Rigidbody? ball = null;
        _host.Scene(world =>
        {
            Box(world, "Wall", new Vector3(3, 0, 0), new Vector3(1, 10, 10));
            ball = Drifting(Ball(world, "Ball", new Vector3(startX, 0, 0)), new Vector3(5, 0, 0));
            ball.GetComponent<SphereCollider>()!.Bounciness = bounciness;
        });

        for (var i = 0; i < 50; i++)
        {
            _host.Frame(Step);
            // The wall's near face is at 3 − 0.5 = 2.5, and a radius of 0.5 puts the limit at 2.
            // It is checked at each step because a ball that sank in and was pushed out later
            // would still end with the right velocity.
            Assert.True(ball!.Transform.Position.X <= 2f + 1e-4f, $"ball centre {ball.Transform.Position.X} inside the wall at step {i}");
        }
        // Bounciness is set on the ball alone and counts in full: 0.5 turns a speed of 5 into
        // −2.5.
        Assert.Equal(-5f * bounciness, ball!.Velocity.X, 4);
        Assert.Equal(0f, ball.Velocity.Y, 6);
    }

    [Theory]
    // Unchecked, one step of 0.74 lands the centre past the wall's middle and one of 2 jumps over the wall.
    [InlineData(37f)]
    [InlineData(100f)]
    public void FastBall_DoesNotTunnelThroughAThinWall(float speed)
    {
        Rigidbody? ball = null;
        _host.Scene(world =>
        {
            Box(world, "Wall", new Vector3(5, 0, 0), new Vector3(0.1f, 10, 10));
            ball = Drifting(Ball(world, "Ball", Vector3.Zero, radius: 0.25f), new Vector3(speed, 0, 0));
            ball.GetComponent<SphereCollider>()!.Bounciness = 1;
        });

        var furthest = float.MinValue;
        for (var i = 0; i < 25; i++)
        {
            _host.Frame(Step);
            // By the last frame the ball is on its way back, so only the running maximum can show
            // that it went too far.
            furthest = MathF.Max(furthest, ball!.Transform.Position.X);
        }
        // The near face is at 5 − 0.05 = 4.95, and the radius of 0.25 brings the limit for the
        // centre to 4.7.
        Assert.True(furthest <= 4.95f - 0.25f + 1e-3f, $"ball reached x = {furthest}, past the wall's face");
        Assert.Equal(-speed, ball!.Velocity.X, 2);
    }

    [Fact]
    public void RestingOnAFloor_TellsOneCollisionEnter_ToBothSides_DisabledComponentsToo()
    {
        ContactLog? ballLog = null, floorLog = null;
        _host.Scene(world =>
        {
            var floor = Box(world, "Floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
            floorLog = Log(floor);
            floorLog.Enabled = false;
            var ball = Ball(world, "Ball", new Vector3(0, 2, 0));
            ball.AddComponent<Rigidbody>();
            ballLog = Log(ball);
        });

        _host.Frames(100, Step);

        // The ball lies on the floor for many of the 100 steps, yet only the first touch may add
        // an entry.
        Assert.Equal(["collision:Floor"], ballLog!.Entries);
        Assert.Equal(["collision:Ball"], floorLog!.Entries);
        Assert.Equal(0.5f, _host.Get("Ball").Transform.Position.Y, 2);
        var seenByBall = ballLog.Collisions[0];
        Assert.Equal(Vector3.UnitY, seenByBall.Normal);
        // The ball drops 1.5 before it touches; at a gravity of 9.81 that gives √(2 · 9.81 · 1.5)
        // ≈ 5.4. The reported velocity must therefore be the one before the contact stopped the
        // ball.
        Assert.True(seenByBall.RelativeVelocity.Y < -5, $"the ball hit the floor moving down, got {seenByBall.RelativeVelocity}");
        // Each side gets the contact from its own view: the normal points from the other object
        // towards the receiver, and the relative velocity changes sign with it.
        Assert.Equal(-Vector3.UnitY, floorLog.Collisions[0].Normal);
        Assert.Equal(-seenByBall.RelativeVelocity, floorLog.Collisions[0].RelativeVelocity);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FallingBall_RestsOnAStaticOrKinematicPlatform_ThatStaysPut(bool kinematicPlatform)
    {
        _host.Scene(world =>
        {
            var platform = Box(world, "Platform", Vector3.Zero, new Vector3(4, 1, 4));
            if (kinematicPlatform) platform.AddComponent<Rigidbody>().IsKinematic = true;
            Ball(world, "Ball", new Vector3(0, 3, 0)).AddComponent<Rigidbody>();
        });

        _host.Frames(150, Step);

        // The platform's top is at 0.5, and the ball's radius of 0.5 puts its centre at 1.
        Assert.Equal(1f, _host.Get("Ball").Transform.Position.Y, 2);
        Assert.Equal(Vector3.Zero, _host.Get("Platform").Transform.Position);
    }

    [Fact]
    public void StackOfBodies_SettlesOnTheFloor_WithoutSinking()
    {
        _host.Scene(world =>
        {
            Box(world, "Floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
            for (var i = 0; i < 5; i++)
            {
                // Crate i rests at height 0.5 + i and starts 0.1 · (i + 1) above that, so all of
                // them fall and land on one another. The shift of 0.1 along x leaves neighbours
                // overlapping by 0.9.
                var crate = Box(world, "Crate" + i, new Vector3(0.1f * i, 0.6f + 1.1f * i, 0), Vector3.One);
                crate.AddComponent<Rigidbody>();
            }
        });

        _host.Frames(150, Step);

        for (var i = 0; i < 5; i++)
        {
            var crate = _host.Get("Crate" + i);
            var y = crate.Transform.Position.Y;
            Assert.True(MathF.Abs(y - (0.5f + i)) < 0.01f, $"crate {i} rests at y = {y}, expected {0.5f + i} within 0.01");
            var velocity = crate.GetComponent<Rigidbody>()!.Velocity;
            Assert.True(velocity.Length() < 0.01f, $"crate {i} still moves at {velocity}");
        }
    }

    [Fact]
    public void WithoutADynamicBody_OverlappingSolidsHaveNoCollision()
    {
        ContactLog? log = null;
        _host.Scene(world =>
        {
            Box(world, "Static", Vector3.Zero, Vector3.One);
            var moving = Box(world, "Kinematic", new Vector3(0.5f, 0, 0), Vector3.One);
            // The boxes overlap by half their width, but a kinematic body against a static
            // collider must be neither pushed out nor told of a collision.
            moving.AddComponent<Rigidbody>().IsKinematic = true;
            log = Log(moving);
        });

        _host.Frames(5, Step);

        Assert.Empty(log!.Entries);
        Assert.Equal(new Vector3(0.5f, 0, 0), _host.Get("Kinematic").Transform.Position);
    }

    [Fact]
    public void ElasticHeadOnHit_SharesVelocityByMass()
    {
        Rigidbody? light = null, heavy = null;
        _host.Scene(world =>
        {
            light = Drifting(Ball(world, "Light", new Vector3(-2, 0, 0)), new Vector3(4, 0, 0));
            heavy = Drifting(Ball(world, "Heavy", new Vector3(2, 0, 0)), Vector3.Zero);
            heavy.Mass = 3;
            light.GetComponent<SphereCollider>()!.Bounciness = 1;
        });

        // The gap between the surfaces is 4 − 2 · 0.5 = 3, which takes 0.75 s at speed 4. With
        // steps of 0.02 s, 40 of them end shortly after the hit.
        _host.Frames(40, Step);

        // 1D elastic collision of masses 1 and 3: (4, 0) → (−2, 2).
        Assert.Equal(-2f, light!.Velocity.X, 3);
        Assert.Equal(2f, heavy!.Velocity.X, 3);
    }

    [Fact]
    public void SlowApproach_DoesNotBounce_SoBouncyBodiesComeToRest()
    {
        Rigidbody? ball = null;
        _host.Scene(world =>
        {
            Box(world, "Wall", new Vector3(3, 0, 0), new Vector3(1, 10, 10));
            // The gap to the wall is 2.5 − 1.9 − 0.5 = 0.1, crossed in 0.2 s, so 20 steps include
            // the contact. Even with a bounciness of 1, this slow approach must end at rest.
            ball = Drifting(Ball(world, "Ball", new Vector3(1.9f, 0, 0)), new Vector3(0.5f, 0, 0));
            ball.GetComponent<SphereCollider>()!.Bounciness = 1;
        });

        _host.Frames(20, Step);

        Assert.Equal(0f, ball!.Velocity.X, 5);
    }
}
