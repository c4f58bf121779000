/*
 * Checks three components that follow a target, each with its own rule: Prati only ever climbs,
 * SmoothFollowCTaraba eases along x by smooth damping, and kameraPomeraj closes a fixed share of
 * the gap in each physics step. The tests place a target and a follower, advance the host by known
 * times and compare positions with worked values. The axes a follower must leave alone are checked
 * as well.
 */
using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Kit.Utilities;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Kit.Utilities;

public sealed class FollowerTests
{
    /// <summary>
    /// The follower starts at y = 1 and takes the dog's y + 0.5 only when that is higher. With the
    /// dog at -0.5 and then 2 it rises to 2.5, and the far layer moves by -(2.5 - 1) / 2 = -0.75.
    /// In the last row the dog drops to -5, but the follower stays at the 1.5 it had reached.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, -3f, 1f, 0f)]
    [InlineData(-0.5f, 2f, 2.5f, -0.75f)]
    [InlineData(1f, 1f, 1.5f, -0.25f)]
    [InlineData(1f, -5f, 1.5f, -0.25f)]
    public void Prati_rises_to_half_a_unit_above_the_dog_and_moves_the_far_layer_back_by_half(float dogFirst, float dogThen, float followerY, float parallaxMoved)
    {
        var host = new TestHost();
        Transform dog = null!, parallax = null!, follower = null!;
        host.Scene(w =>
        {
            dog = w.CreateObject("kuce").Transform;
            dog.Position = new Vector3(0f, dogFirst, 0f);
            parallax = w.CreateObject("paralax").Transform;
            var obj = w.CreateObject("kamera");
            obj.Transform.Position = new Vector3(3f, 1f, -10f);
            var prati = obj.AddComponent<Prati>();
            prati.Kuche = dog;
            prati.Paralax = parallax;
            follower = obj.Transform;
        });

        host.Frame();
        dog.Position = new Vector3(0f, dogThen, 0f);
        host.Frame();

        Assert.Equal(new Vector3(3f, followerY, -10f), follower.Position);
        Assert.Equal(new Vector3(0f, parallaxMoved, 0f), parallax.Position);
    }

    [Fact]
    public void SmoothFollowCTaraba_eases_towards_the_offset_target_by_smooth_damp()
    {
        var host = new TestHost();
        Transform target = null!;
        SmoothFollowCTaraba follow = null!;
        host.Scene(w =>
        {
            target = w.CreateObject("meta").Transform;
            target.Position = new Vector3(10f, 4f, 0f);
            var obj = w.CreateObject("pratilac");
            obj.Transform.Position = new Vector3(0f, 1f, -2f);
            follow = obj.AddComponent<SmoothFollowCTaraba>();
            follow.targetTransform = target;
        });

        // Three 1/60 s steps of the damping towards x = 10 - 2.
        var xs = new List<float>();
        var speeds = new List<float>();
        for (var i = 0; i < 3; i++)
        {
            host.Frame();
            xs.Add(follow.Transform.Position.X);
            // The speed is carried from one damping step to the next, so it is checked beside the
            // position; an error in it would bend the later steps.
            speeds.Add(follow.velocity_x);
        }

        Assert.Equal(new[] { 0.0447361f, 0.1683298f, 0.3537223f }, xs, new Near(1e-4f));
        Assert.Equal(new[] { 5.303509f, 9.492934f, 12.743796f }, speeds, new Near(1e-3f));
        host.Run(3);
        // After the longer run the follower rests at 10 - 2 = 8, while y and z keep their starting
        // values.
        Assert.Equal(8f, follow.Transform.Position.X, 3);
        Assert.Equal(new Vector2(1f, -2f), new Vector2(follow.Transform.Position.Y, follow.Transform.Position.Z));
    }

    [Fact]
    public void The_kameraPomeraj_camera_closes_a_fifth_of_the_gap_to_its_lead_each_physics_step()
    {
        var host = new TestHost();
        Transform camera = null!;
        host.Scene(w =>
        {
            var player = w.CreateObject("igrac").Transform;
            player.Position = new Vector3(10f, -3f, 0f);
            var obj = w.CreateObject("kamera");
            obj.Transform.Position = new Vector3(0f, 2f, -10f);
            obj.AddComponent<kameraPomeraj>().igrac = player;
            camera = obj.Transform;
        });

        host.Frame(0.02);
        var first = camera.Position;
        // A frame of 0.04 s holds two physics steps of 0.02 s. The lead point is x = 10 + 1.5 =
        // 11.5, so x goes from 0 to 2.3, then to 4.14 and 5.612.
        host.Frame(0.04);

        Assert.Equal(new Vector3(2.3f, 2f, -10f), first);
        Assert.Equal(5.612f, camera.Position.X, 4);
        Assert.Equal(new Vector2(2f, -10f), new Vector2(camera.Position.Y, camera.Position.Z));
    }

    private sealed class Near(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash code; a constant is
        /// the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
