/*
 * Exercises the particle emitter by stepping a test host in fixed frames of 1/64 second and
 * reading the live particles back. Make builds a scene with one emitter and lets the caller
 * configure it before it starts. Tests of emission over time let the rate run, while the others
 * call Quiet first and create particles with Emit, so that their count is known. Expected values
 * are worked out from the number of frames, so changing the frame length changes most of them.
 */
using System.Numerics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Testing;

namespace Chatterpup.Engine.Tests.Rendering;

public class ParticleEmitterTests
{
    /// <summary>
    /// 1/64 is a power of two and has no rounding error in binary, so 32 frames add up to exactly
    /// 0.5 s and the tests can name the very frame at which something happens.
    /// </summary>
    private const double Frame = 1.0 / 64;

    /// <summary>An emitter at the origin; the first frame (which starts it) has already run.</summary>
    private static (TestHost Host, ParticleEmitter Emitter) Make(Action<ParticleEmitter> setUp)
    {
        var host = new TestHost().Scene(w => setUp(w.CreateObject("fx").AddComponent<ParticleEmitter>()));
        var emitter = host.Get("fx").GetComponent<ParticleEmitter>()!;
        return (host, emitter);
    }

    /// <summary>
    /// Turns off automatic emission, leaving Emit as the source of particles, and gives a lifetime
    /// longer than these tests run. A test that wants its own lifetime must set it after this call,
    /// or it is overwritten.
    /// </summary>
    private static void Quiet(ParticleEmitter e)
    {
        e.PlayOnAwake = false;
        e.StartLifetime = (10, 10);
    }

    /// <summary>
    /// Expected counts are rate × time rounded down: 100 frames are 1.5625 s, and at 20 per second
    /// that is 31.25, so 31 particles. The 10 s lifetime keeps deaths out of the count.
    /// </summary>
    [Theory]
    [InlineData(32, 10)]
    [InlineData(64, 20)]
    [InlineData(100, 31)]
    public void Emission_over_time_follows_the_rate(int frames, int expected)
    {
        var (host, e) = Make(e => { e.RateOverTime = 20; e.StartLifetime = (10, 10); });
        host.Frames(frames, Frame);
        Assert.Equal(expected, e.ParticleCount);
    }

    [Fact]
    public void Particles_die_when_their_lifetime_is_over()
    {
        var (host, e) = Make(e => { Quiet(e); e.StartLifetime = (0.5f, 0.5f); });
        host.Frame(Frame);
        e.Emit(5);
        // A lifetime of 0.5 s is 32 frames: the particles must still be there after 31 and gone
        // after one more. With no emission running, IsAlive then depends on the particles alone.
        host.Frames(31, Frame);
        Assert.Equal(5, e.ParticleCount);
        Assert.True(e.IsAlive);
        host.Frame(Frame);
        Assert.Equal(0, e.ParticleCount);
        Assert.False(e.IsAlive);
    }

    [Fact]
    public void No_more_than_max_particles_live_at_once_from_the_rate_or_from_bursts()
    {
        // Ten frames at 1000 per second would give about 156 particles, so the limit of 8 is
        // reached by the rate first; Emit must then add none.
        var (host, e) = Make(e => { e.RateOverTime = 1000; e.StartLifetime = (10, 10); e.MaxParticles = 8; });
        host.Frames(10, Frame);
        Assert.Equal(8, e.ParticleCount);
        e.Emit(50);
        Assert.Equal(8, e.ParticleCount);
    }

    [Fact]
    public void Stop_ends_emission_but_lets_particles_live_out_and_clear_removes_them_at_once()
    {
        // A rate of 64 gives one particle per frame, and 0.25 s is 16 frames, so births are spread
        // out and deaths follow one by one.
        var (host, e) = Make(e => { e.RateOverTime = 64; e.StartLifetime = (0.25f, 0.25f); });
        host.Frames(8, Frame);
        e.Stop();
        var left = e.ParticleCount;
        host.Frames(9, Frame); // the oldest reaches 0.25 s
        // Some particles have died and some remain, hence the upper bound of left - 1. Eight
        // frames later, 17 after Stop, even the youngest is past its 16 frames.
        Assert.InRange(e.ParticleCount, 1, left - 1);
        Assert.True(e.IsAlive);
        host.Frames(8, Frame);
        Assert.False(e.IsAlive);

        // Emit is expected to work on a stopped emitter; Clear must then empty it without waiting
        // for a frame.
        e.Emit(3);
        e.Clear();
        Assert.Equal(0, e.ParticleCount);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles_and_values_stay_in_their_ranges()
    {
        // Builds a separate host and emitter per call, so that equal results can come only from
        // the seed and not from shared state.
        Particle[] Run(int seed)
        {
            var (host, e) = Make(e =>
            {
                Quiet(e);
                e.Seed = seed;
                e.StartSpeed = (1, 3);
                e.StartSize = (0.1f, 0.2f);
                e.StartLifetime = (2, 4);
            });
            e.Emit(50);
            // The snapshot is taken after some simulation, so the ranges asserted below must hold
            // for moving particles too, not just at birth.
            host.Frames(4, Frame);
            return e.Particles.ToArray();
        }
        var a = Run(7);
        Assert.Equal(a.Select(p => p.Velocity), Run(7).Select(p => p.Velocity));
        Assert.NotEqual(a.Select(p => p.Velocity), Run(8).Select(p => p.Velocity));
        Assert.All(a, p =>
        {
            Assert.InRange(p.Velocity.Length(), 1f, 3f);
            Assert.InRange(p.Size, 0.1f, 0.2f);
            Assert.InRange(p.Lifetime, 2f, 4f);
        });
    }

    [Fact]
    public void Colour_and_size_change_over_each_particles_life()
    {
        var (host, e) = Make(e =>
        {
            Quiet(e);
            e.StartLifetime = (1, 1);
            e.StartColor = (new Color(1, 0, 0), new Color(1, 0, 0));
            e.ColorOverLifetime = (Color.White, Color.White.WithAlpha(0));
            e.StartSize = (0.4f, 0.4f);
            e.EndSizeFactor = 0.5f;
        });
        e.Emit(1);
        // 32 frames are half of the 1 s life. The red start colour is multiplied by white at alpha
        // 0.5, and the size factor is halfway from 1 to 0.5, so 0.4 × 0.75 = 0.3.
        host.Frames(32, Frame);
        var p = e.Particles[0];
        Assert.Equal(new Color(1, 0, 0, 0.5f), p.Color);
        Assert.Equal(0.3f, p.Size, 5);
    }

    [Fact]
    public void Gravity_pulls_particles_down_by_its_modifier()
    {
        var (host, e) = Make(e => { Quiet(e); e.StartSpeed = (0, 0); e.GravityModifier = 1; });
        e.Emit(1);
        host.Frames(32, Frame);
        var p = e.Particles[0];
        Assert.Equal(-ParticleEmitter.Gravity * 0.5f, p.Velocity.Y, 3);
        // Stepping frame by frame does not match the formula exactly: a simple Euler step would be
        // off by Gravity × 0.5 / 64 / 2 after half a second, which the tolerance of 0.05 has to
        // cover.
        var fallen = 0.5f * ParticleEmitter.Gravity * 0.25f; // ½gt², within the step's error
        Assert.InRange(p.Position.Y, -fallen - 0.05f, -fallen + 0.05f);
    }

    [Fact]
    public void A_cone_aims_within_its_angle_of_the_emitters_up_direction()
    {
        var (host, e) = Make(e => { Quiet(e); e.Shape = EmitterShape.Cone; e.ConeAngle = 10; e.Radius = 0.2f; });
        e.Transform.LocalEulerAngles = new Vector3(0, 0, 90); // up now points to −x
        e.Emit(100);
        // No frame runs after Emit, so these are the positions and directions at birth. An angle
        // of at most 10° means a cosine of at least cos 10°, about 0.985. The turn also carries
        // the base disc's x axis onto y, so Y shows its radius of 0.2.
        Assert.All(e.Particles.ToArray(), p =>
        {
            var cos = Vector3.Dot(Vector3.Normalize(p.Velocity), -Vector3.UnitX);
            Assert.True(cos >= MathF.Cos(10 * MathF.PI / 180) - 1e-5f, $"direction {p.Velocity} is outside the cone");
            Assert.InRange(p.Position.Y, -0.2f - 1e-5f, 0.2f + 1e-5f);
        });
    }

    [Fact]
    public void A_circle_places_particles_on_its_disc_flying_outwards()
    {
        var (host, e) = Make(e => { Quiet(e); e.Shape = EmitterShape.Circle; e.Radius = 2; });
        e.Emit(100);
        Assert.All(e.Particles.ToArray(), p =>
        {
            Assert.InRange(p.Position.Length(), 0f, 2f + 1e-5f);
            // A particle born at the very centre gives a dot product of 0, which is accepted.
            Assert.True(Vector3.Dot(p.Position, p.Velocity) >= 0, "a particle flies inwards");
        });
    }

    [Theory]
    [InlineData(SimulationSpace.World, 0f)]
    [InlineData(SimulationSpace.Local, 5f)]
    public void Local_particles_move_with_the_emitter_and_world_particles_stay(SimulationSpace space, float expectedX)
    {
        // With a start speed of 0, moving the emitter after Emit is the only thing that can change
        // the world position. ParticleToWorld must add the 5 in local space and nothing in world
        // space.
        var (host, e) = Make(e => { Quiet(e); e.StartSpeed = (0, 0); e.SimulationSpace = space; });
        e.Emit(1);
        e.Transform.LocalPosition = new Vector3(5, 0, 0);
        host.Frame(Frame);
        Assert.Equal(expectedX, Vector3.Transform(e.Particles[0].Position, e.ParticleToWorld).X, 5);
    }

    [Fact]
    public void Nothing_moves_or_is_born_at_time_scale_zero()
    {
        // Both birth and death would show here: 30 running frames are about 0.47 s, several
        // lifetimes of 0.1 s, and the count would climb from about four to six or seven.
        var (host, e) = Make(e => { e.RateOverTime = 64; e.StartLifetime = (0.1f, 0.1f); });
        host.Frames(4, Frame);
        var count = e.ParticleCount;
        host.World.Time.TimeScale = 0;
        host.Frames(30, Frame);
        Assert.Equal(count, e.ParticleCount);
    }
}
