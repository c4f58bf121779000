using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Kit.Dog;

namespace Chatterpup.Games.Shared.FlyingPup;

/// <summary>
/// Keeps the winged pup alive in game time: the wings flutter and beat on <see cref="Flap"/>, the tail wags,
/// the ears and paws stream with the vertical speed of its <see cref="Body"/>, the eyes blink and widen in a
/// fast fall, and the face shows the game's moment. Only the pup's own parts move, so the game may turn,
/// flip and scale the pup as a whole.
/// </summary>
public sealed class FlyingPupPose : Component
{
    private const float StrokeSeconds = 0.24f, ChompSeconds = 0.4f, BlinkEvery = 2.7f, BlinkSeconds = 0.12f;
    private const float FlutterHz = 4.5f, FlutterDegrees = 14f, WagHz = 2.2f, WagDegrees = 12f;

    private float _clock, _stroke = StrokeSeconds, _chomp = ChompSeconds;

    internal DogHeadRig? Face { get; set; }
    internal Transform? NearWing { get; set; }
    internal Transform? FarWing { get; set; }
    internal Transform? Tail { get; set; }
    internal Transform? FrontLegs { get; set; }
    internal Transform? BackLegs { get; set; }

    /// <summary>The body the pup flies with; its vertical speed streams the ears and paws. Frozen, it counts as still.</summary>
    public Rigidbody? Body { get; set; }

    /// <summary>Falling faster than this (units per second, downwards negative) widens the pup's eyes.</summary>
    public float ScaredBelow { get; set; } = -10f;

    /// <summary>The pup's vertical speed in world units per second: falling lifts the ears, rising sweeps them back.</summary>
    public float Rise => Body == null || Body.IsKinematic ? 0f : Body.Velocity.Y;

    /// <summary>A hit: the face squeezes shut and the wings hang, whatever the speed.</summary>
    public bool Hurt { get; set; }

    public PupMood Mood => Hurt ? PupMood.Hurt : Rise < ScaredBelow ? PupMood.Wow : PupMood.Cheerful;

    /// <summary>One strong wing beat, from the top of the stroke.</summary>
    public void Flap() => _stroke = 0f;

    /// <summary>A quick snap of the jaws, as when a treat is caught.</summary>
    public void Chomp() => _chomp = 0f;

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        _clock += dt;
        _stroke = MathF.Min(_stroke + dt, StrokeSeconds);
        _chomp = MathF.Min(_chomp + dt, ChompSeconds);
        PoseWings();
        PoseBody();
        PoseFace();
    }

    private void PoseWings()
    {
        var angle = _stroke < StrokeSeconds
            ? StrokeAngle(_stroke / StrokeSeconds)
            : FlutterDegrees * MathF.Sin(_clock * FlutterHz * MathF.Tau);
        if (Mood == PupMood.Hurt) angle = -25f;
        Turn(NearWing, angle);
        Turn(FarWing, angle * 0.8f - 6f);
    }

    /// <summary>Up a little, then a hard downbeat, then back to rest: degrees from the drawn pose.</summary>
    private static float StrokeAngle(float t) => t < 0.3f
        ? -22f + 80f * Ease(t / 0.3f)
        : 58f * (1f - Ease((t - 0.3f) / 0.7f));

    private static float Ease(float t) => t * t * (3f - 2f * t);

    private void PoseBody()
    {
        Turn(Tail, WagDegrees * MathF.Sin(_clock * WagHz * MathF.Tau));
        var lean = Math.Clamp(Rise * 2.5f, -18f, 18f);
        Turn(FrontLegs, lean);
        Turn(BackLegs, -lean * 0.6f);
        if (Face == null) return;
        var lift = Math.Clamp(-Rise * 3.5f, -20f, 45f);
        Turn(Face.EarLeft, -lift);
        Turn(Face.EarRight, lift);
    }

    private void PoseFace()
    {
        if (Face == null) return;
        var blinking = _clock % BlinkEvery < BlinkSeconds;
        switch (Mood)
        {
            case PupMood.Hurt:
                Face.SetEyesClosed(1f);
                Face.SetMouthOpen(0.85f);
                return;
            case PupMood.Wow:
                Face.SetEyesClosed(0f);
                Face.SetMouthOpen(0.6f);
                return;
        }
        Face.SetEyesClosed(blinking ? 1f : 0f);
        Face.SetMouthOpen(_chomp < ChompSeconds ? MathF.Abs(MathF.Sin(_chomp / ChompSeconds * MathF.PI * 2f)) : 0.22f);
    }

    private static void Turn(Transform? part, float degrees)
    {
        if (part != null) part.LocalEulerAngles = new System.Numerics.Vector3(0, 0, degrees);
    }
}
