/*
 * Pins down how a 3D body turns gravity, forces and drag into motion at the fixed step. Body
 * builds a scene holding one object without a collider; the tests then run a known number of
 * frames at Step and compare velocity and position with values worked out by hand. Most of those
 * numbers depend on the order of integration, so a change to the step's arithmetic shows up here.
 * Kinematic and disabled bodies are covered as the cases that must stay put.
 */
using System.Numerics;
using Chatterpup.Engine.Physics;
using Chatterpup.Testing;
using static Chatterpup.Engine.Tests.Physics.Scene3D;

namespace Chatterpup.Engine.Tests.Physics;

public class RigidbodyTests
{
    private readonly TestHost _host = new();

    /// <summary>
    /// Builds the scene and hands out the body captured inside the callback, so Scene must have run
    /// that callback by the time it returns. setUp runs last, before any frame, and can override
    /// the defaults.
    /// </summary>
    private Rigidbody Body(Vector3 position, Action<Rigidbody>? setUp = null)
    {
        Rigidbody? body = null;
        _host.Scene(world =>
        {
            var obj = world.CreateObject("Body");
            obj.Transform.Position = position;
            body = obj.AddComponent<Rigidbody>();
            setUp?.Invoke(body);
        });
        return body!;
    }

    [Theory]
    [InlineData(1f, -9.81f, false)]
    [InlineData(5f, -20f, true)]
    public void Gravity_IsIntegratedSemiImplicitly_AtTheFixedStep_WhateverTheMass(float mass, float gravityY, bool setGravity)
    {
        var body = Body(new Vector3(0, 10, 0), b =>
        {
            b.Mass = mass;
            b.Velocity = new Vector3(1, 0, 0);
        });
        // The first row leaves gravity alone and so also fixes the world's default at −9.81; the
        // second replaces it after the scene is built.
        if (setGravity) _host.World.Physics.Gravity = new Vector3(0, gravityY, 0);

        _host.Frames(50, Step);

        // Semi-implicit Euler: v_n = g·n·dt, y_n = y0 + g·dt²·n(n+1)/2 (explicit Euler would give n(n−1)/2).
        const int n = 50;
        const float dt = 0.02f;
        Assert.Equal(gravityY * n * dt, body.Velocity.Y, 3);
        // With the default gravity this is 10 − 9.81 × 0.0004 × 1275 ≈ 4.997. The explicit form
        // would use 1225 and end about 0.2 higher, well outside the tolerance.
        Assert.Equal(10 + gravityY * dt * dt * n * (n + 1) / 2, body.Transform.Position.Y, 3);
        Assert.Equal(1f, body.Transform.Position.X, 3);
    }

    [Fact]
    public void Bodies_MoveByFixedSteps_SoTheFrameRateDoesNotChangeTheResult()
    {
        // Uses a fresh host per run so that no leftover frame time or scene state carries over
        // from one frame rate to the other.
        Vector3 Run(int frames, double frame)
        {
            var host = new TestHost();
            host.Scene(world =>
            {
                Box(world, "Floor", new Vector3(0, -1, 0), new Vector3(20, 1, 20)).GetComponent<BoxCollider>()!.Bounciness = 0.6f;
                // Drifting switches gravity off, so it is switched on again here. The ball then
                // drops 3 units and bounces within the simulated second, which brings collision
                // response into the comparison.
                Drifting(Ball(world, "Ball", new Vector3(0, 3, 0)), new Vector3(1.5f, 0, 0)).UseGravity = true;
            });
            host.Frames(frames, frame);
            return host.Get("Ball").Transform.Position;
        }

        // Both runs cover one second, or 50 steps of 0.02: one step per two frames at 0.01, two
        // steps per frame at 0.04. The same step sequence must give exactly equal positions, hence
        // no tolerance.
        Assert.Equal(Run(100, 0.01), Run(25, 0.04));
    }

    [Theory]
    [InlineData(ForceMode.Force, 0f, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0f, 0.2f)]
    [InlineData(ForceMode.Impulse, 5f, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f, 10f)]
    public void AddForce_ChangesVelocityByItsMode(ForceMode mode, float atOnce, float afterStep)
    {
        var body = Body(Vector3.Zero, b =>
        {
            b.Mass = 2;
            b.UseGravity = false;
        });
        _host.Frame(Step);

        // With mass 2 and a push of 10, Force adds 10 / 2 × 0.02 = 0.1 and Acceleration 10 × 0.02
        // = 0.2, both at the next step. Impulse adds 10 / 2 = 5 and VelocityChange 10, both at
        // once.
        body.AddForce(new Vector3(10, 0, 0), mode);
        Assert.Equal(atOnce, body.Velocity.X, 5);
        _host.Frame(Step);
        Assert.Equal(afterStep, body.Velocity.X, 5);

        // A continuous force lasts one step; it does not keep pushing.
        _host.Frame(Step);
        Assert.Equal(afterStep, body.Velocity.X, 5);
    }

    [Theory]
    [InlineData(ForceMode.Force)]
    [InlineData(ForceMode.Acceleration)]
    [InlineData(ForceMode.Impulse)]
    [InlineData(ForceMode.VelocityChange)]
    public void KinematicBody_IgnoresGravityAndForces_UntilReleased(ForceMode mode)
    {
        var body = Body(new Vector3(0, 5, 0), b => b.IsKinematic = true);

        body.AddForce(new Vector3(0, 50, 0), mode);
        _host.Frames(10, Step);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Equal(new Vector3(0, 5, 0), body.Transform.Position);

        body.IsKinematic = false;
        body.AddForce(new Vector3(0, 7, 0), ForceMode.Impulse);
        // Exactly 7 means a default mass of 1, and that an impulse given while kinematic was
        // dropped rather than saved for the release.
        Assert.Equal(7f, body.Velocity.Y, 5);
        _host.Frames(10, Step);
        Assert.True(body.Transform.Position.Y > 5, "a released body moves by its impulse");
        Assert.True(body.Velocity.Y < 7, "a released body falls under gravity");
    }

    [Fact]
    public void KinematicBody_DoesNotMoveByItsVelocity()
    {
        // A 3D kinematic body keeps the velocity it is given but is not carried along by it; the
        // 2D kinematic body does move by its velocity.
        var body = Body(Vector3.Zero, b =>
        {
            b.IsKinematic = true;
            b.Velocity = new Vector3(3, 0, 0);
        });
        _host.Frames(10, Step);
        Assert.Equal(Vector3.Zero, body.Transform.Position);
        Assert.Equal(new Vector3(3, 0, 0), body.Velocity);
    }

    [Fact]
    public void Drag_DampsVelocityEachStep()
    {
        var body = Body(Vector3.Zero, b =>
        {
            b.UseGravity = false;
            b.Drag = 5;
            b.Velocity = new Vector3(4, 0, 0);
        });
        _host.Frames(2, Step);
        // Drag divides by 1 + 5 × 0.02 = 1.1 per step, giving about 3.306 after two. Multiplying
        // by 1 − 0.1 instead would give 3.24.
        Assert.Equal(4f / 1.1f / 1.1f, body.Velocity.X, 5);
    }

    [Fact]
    public void DisabledBody_IsNotSimulated()
    {
        var body = Body(new Vector3(0, 5, 0));
        body.Enabled = false;
        _host.Frames(10, Step);
        Assert.Equal(new Vector3(0, 5, 0), body.Transform.Position);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void Mass_MustBePositive(float mass)
    {
        // NaN fails every ordered comparison, so a guard written as "mass <= 0" would let it
        // through. The message must also name the object that owns the body.
        var body = Body(Vector3.Zero);
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => body.Mass = mass);
        Assert.Contains("'Body'", error.Message);
    }
}
