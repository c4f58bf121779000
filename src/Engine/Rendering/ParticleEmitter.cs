using System.Numerics;

namespace Chatterpup.Engine.Rendering;

/// <summary>
/// A small particle system. While playing it emits <see cref="RateOverTime"/> particles per second of game
/// time; <see cref="Emit"/> adds a burst at once, playing or not. Each particle gets a random lifetime, speed,
/// size, rotation and colour from its ranges, then moves under <see cref="GravityModifier"/> × 9.81 units/s²
/// downwards while its colour (alpha included) and size change over its life. Simulated in LateUpdate with
/// the frame's scaled time, so it stands still at time scale 0. Randomness comes from an own generator
/// seeded by <see cref="Seed"/>.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    public const float Gravity = 9.81f;

    private Particle[] _particles = Array.Empty<Particle>();
    private int _count;
    private double _emissionDebt;
    private int _seed;
    private ParticleRandom _random;

    public ParticleEmitter()
    {
        _seed = (int)CreationIndex;
        _random = new ParticleRandom(_seed);
    }

    /// <summary>Particles per second while playing.</summary>
    public float RateOverTime { get; set; } = 10f;

    public (float Min, float Max) StartLifetime { get; set; } = (1f, 1f);
    public (float Min, float Max) StartSpeed { get; set; } = (1f, 1f);
    public (float Min, float Max) StartSize { get; set; } = (0.1f, 0.1f);
    public (float Min, float Max) StartRotation { get; set; } = (0f, 0f);

    /// <summary>Spin in degrees per second.</summary>
    public (float Min, float Max) RotationSpeed { get; set; } = (0f, 0f);

    /// <summary>A particle's colour is a random mix of the two.</summary>
    public (Color A, Color B) StartColor { get; set; } = (Color.White, Color.White);

    /// <summary>Multiplies the start colour, from <c>Birth</c> to <c>Death</c> over each particle's life (fade: Death alpha 0).</summary>
    public (Color Birth, Color Death) ColorOverLifetime { get; set; } = (Color.White, Color.White);

    /// <summary>Size factor at the end of life; the factor runs linearly from 1 at birth.</summary>
    public float EndSizeFactor { get; set; } = 1f;

    public float GravityModifier { get; set; }
    public EmitterShape Shape { get; set; } = EmitterShape.Point;

    /// <summary>Radius of the circle, half width of the cone's base.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Half-angle of the cone in degrees, around local +y.</summary>
    public float ConeAngle { get; set; } = 25f;

    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.World;
    public int MaxParticles { get; set; } = 1000;

    /// <summary>Start playing when the component starts.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>The picture of one particle; null draws a soft round dot.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Seed of the emitter's generator; setting it restarts the sequence. Each emitter starts with its own.</summary>
    public int Seed
    {
        get => _seed;
        set
        {
            _seed = value;
            _random = new ParticleRandom(value);
        }
    }

    /// <summary>Whether it emits over time.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Playing or still showing particles.</summary>
    public bool IsAlive => IsPlaying || _count > 0;

    public int ParticleCount => _count;

    /// <summary>The live particles, oldest first; valid until the next simulation step or emission.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Maps particle positions to world space.</summary>
    public Matrix4x4 ParticleToWorld => SimulationSpace == SimulationSpace.Local ? Transform.LocalToWorld : Matrix4x4.Identity;

    public void Play() => IsPlaying = true;

    /// <summary>Stops emitting; particles already born live out their lives.</summary>
    public void Stop()
    {
        IsPlaying = false;
        _emissionDebt = 0;
    }

    /// <summary>Removes every particle at once.</summary>
    public void Clear() => _count = 0;

    /// <summary>Adds up to <paramref name="count"/> particles now, as many as <see cref="MaxParticles"/> leaves room for.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && _count < MaxParticles; i++) Spawn();
    }

    private protected override void AddOwnLook(ref HashCode look)
    {
        look.Add(Sprite);
        look.Add(SimulationSpace);
        foreach (var p in Particles)
        {
            look.Add(p.Position);
            look.Add(p.Size);
            look.Add(p.Color);
            look.Add(p.Rotation);
        }
    }

    public override Rect WorldBounds()
    {
        if (_count == 0) return new Rect(Transform.Position.X, Transform.Position.Y, 0, 0);
        var toWorld = ParticleToWorld;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var p in Particles)
        {
            var at = Vector3.Transform(p.Position, toWorld);
            var r = p.Size / 2;
            x0 = MathF.Min(x0, at.X - r); y0 = MathF.Min(y0, at.Y - r);
            x1 = MathF.Max(x1, at.X + r); y1 = MathF.Max(y1, at.Y + r);
        }
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    protected internal override void Start()
    {
        if (PlayOnAwake) Play();
    }

    protected internal override void LateUpdate()
    {
        var dt = Time.DeltaTime;
        if (dt <= 0f) return;
        Age(dt);
        if (!IsPlaying) return;
        _emissionDebt += (double)RateOverTime * dt;
        // The epsilon keeps exact rates (20/s at 1/64 s frames) from losing a particle to rounding.
        var due = (int)Math.Floor(_emissionDebt + 1e-6);
        _emissionDebt -= due;
        Emit(due);
    }

    private void Age(float dt)
    {
        var gravity = GravityInSimulationSpace() * (GravityModifier * dt);
        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            var p = _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) continue;
            p.Velocity += gravity;
            p.Position += p.Velocity * dt;
            Refresh(ref p);
            _particles[kept++] = p;
        }
        _count = kept;
    }

    private void Spawn()
    {
        if (_count == _particles.Length) Array.Resize(ref _particles, Math.Max(16, Math.Min(MaxParticles, _particles.Length * 2)));
        var (offset, direction) = SampleShape();
        var speed = Pick(StartSpeed);
        var world = SimulationSpace == SimulationSpace.World;
        var p = new Particle
        {
            Position = world ? Vector3.Transform(offset, Transform.LocalToWorld) : offset,
            Velocity = (world ? Vector3.Transform(direction, Transform.Rotation) : direction) * speed,
            Lifetime = Pick(StartLifetime),
            StartSize = Pick(StartSize),
            StartColor = Color.Lerp(StartColor.A, StartColor.B, _random.NextFloat()),
            StartRotation = Pick(StartRotation),
            RotationSpeed = Pick(RotationSpeed),
        };
        Refresh(ref p);
        _particles[_count++] = p;
    }

    /// <summary>Birth offset and unit flight direction in the emitter's local space.</summary>
    private (Vector3 Offset, Vector3 Direction) SampleShape()
    {
        switch (Shape)
        {
            case EmitterShape.Circle:
                var angle = _random.Range(0f, MathF.Tau);
                var outwards = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
                return (outwards * (Radius * MathF.Sqrt(_random.NextFloat())), outwards);
            case EmitterShape.Cone:
                var tilt = _random.Range(-ConeAngle, ConeAngle) * MathF.PI / 180f;
                return (new Vector3(_random.Range(-Radius, Radius), 0, 0), new Vector3(-MathF.Sin(tilt), MathF.Cos(tilt), 0));
            default:
                var a = _random.Range(0f, MathF.Tau);
                return (Vector3.Zero, new Vector3(MathF.Cos(a), MathF.Sin(a), 0));
        }
    }

    private void Refresh(ref Particle p)
    {
        var life = p.Lifetime > 0f ? Math.Clamp(p.Age / p.Lifetime, 0f, 1f) : 1f;
        p.Size = p.StartSize * (1f + (EndSizeFactor - 1f) * life);
        p.Color = p.StartColor * Color.Lerp(ColorOverLifetime.Birth, ColorOverLifetime.Death, life);
        p.Rotation = p.StartRotation + p.RotationSpeed * p.Age;
    }

    private Vector3 GravityInSimulationSpace()
    {
        var down = new Vector3(0, -Gravity, 0);
        return SimulationSpace == SimulationSpace.World ? down : Vector3.Transform(down, Quaternion.Inverse(Transform.Rotation));
    }

    private float Pick((float Min, float Max) range) => _random.Range(range.Min, range.Max);
}
