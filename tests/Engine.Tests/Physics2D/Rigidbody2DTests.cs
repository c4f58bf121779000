/*
 * Checks how a 2D body moves under scaled gravity, its own velocity and the kinematic and
 * simulated switches. Dog creates one body without a collider at (0, 10, 3), drifting at 1 along
 * x, and each test runs frames at Step and compares the outcome with the closed formula for the
 * step count. The object's z of 3 should survive, because the simulation works in x and y.
 */
using System.Numerics;
using Chatterpup.Engine.Physics2D;
using Chatterpup.Testing;
using static Chatterpup.Engine.Tests.Physics2D.Scene2D;

namespace Chatterpup.Engine.Tests.Physics2D;

public class Rigidbody2DTests
{
    private readonly TestHost _host = new();

    private Rigidbody2D Dog(Action<Rigidbody2D> setUp)
    {
        Rigidbody2D? body = null;
        _host.Scene(world =>
        {
            var dog = world.CreateObject("Dog");
            dog.Transform.Position = new Vector3(0, 10, 3);
            body = dog.AddComponent<Rigidbody2D>();
            body.Velocity = new Vector2(1, 0);
            // Runs after the default velocity is set, so a test can replace it.
            setUp(body);
        });
        return body!;
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void Gravity_IsScaledPerBody_AndIntegratedSemiImplicitly(float scale)
    {
        var body = Dog(b => b.GravityScale = scale);

        _host.Frames(50, Step);

        const int n = 50;
        const float dt = 0.02f;
        var g = -9.81f * scale;
        Assert.Equal(g * n * dt, body.Velocity.Y, 3);
        // Semi-implicit Euler again: at scale 1 the drop is 9.81 × 0.0004 × 1275 ≈ 5.003, and at
        // scale 0 the body stays at y = 10.
        Assert.Equal(10 + g * dt * dt * n * (n + 1) / 2, body.Transform.Position.Y, 3);
        Assert.Equal(1f, body.Transform.Position.X, 3);
        Assert.Equal(3f, body.Transform.Position.Z);
    }

    [Fact]
    public void WorldGravity_CanBeChanged()
    {
        var body = Dog(_ => { });
        _host.World.Physics2D.Gravity = new Vector2(2, 0);

        _host.Frames(10, Step);

        // 1 + 2 × 10 × 0.02 = 1.4. The zero y velocity shows that the new vector replaces the
        // default gravity instead of adding to it.
        Assert.Equal(1.4f, body.Velocity.X, 5);
        Assert.Equal(0f, body.Velocity.Y);
    }

    [Fact]
    public void KinematicBody_MovesByItsVelocity_WithoutGravity()
    {
        var body = Dog(b =>
        {
            b.IsKinematic = true;
            b.Velocity = new Vector2(0, 40);
        });

        _host.Frames(10, Step);

        Assert.Equal(new Vector2(0, 40), body.Velocity);
        // 40 × 0.2 s = 8 above the start. Unlike its 3D counterpart, a 2D kinematic body is
        // carried by its velocity.
        Assert.Equal(18f, body.Transform.Position.Y, 3);
    }

    [Fact]
    public void BodyNotSimulated_StaysWhereItIs_UntilSimulatedAgain()
    {
        var body = Dog(b => b.Simulated = false);
        _host.Frames(10, Step);
        Assert.Equal(new Vector3(0, 10, 3), body.Transform.Position);
        // The velocity is kept while the body is paused, ready for when it is simulated again.
        Assert.Equal(new Vector2(1, 0), body.Velocity);

        body.Simulated = true;
        _host.Frames(10, Step);
        Assert.True(body.Transform.Position.Y < 10);
    }
}
