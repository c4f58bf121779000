using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Mathematics;

namespace Chatterpup.Kit.Dog.Animation;

/// <summary>
/// Keeps the idle dog alive between its breaths: blinks (now and then a double one), glances round the room
/// with the head following, bursts of wagging and ear twitches, each on its own loose rhythm. Laid over
/// the pose the animator has just written, so it fades in as the dog settles into idle and out the moment a
/// reaction begins. Its own seeded generator keeps the app's other chances untouched.
/// </summary>
public sealed class DogIdleLife : Component
{
    private const float FadeSeconds = 0.25f, SaccadeSeconds = 0.05f, HeadFollowSeconds = 0.35f;
    private const float WagHz = 3.2f, WagDegrees = 16f, TwitchDegrees = 10f, HeadTiltPerLook = 35f, HeadShiftPerLook = 0.4f;
    private const ulong Seed = 0x5EED_D06;

    private readonly RandomSource _random = new(Seed);
    private LooseBeat? _blink, _glance, _wag, _twitch;
    private Vector2 _lookTarget, _look, _headLook;
    private bool _doubleBlink;
    private float _twitchSide = 1f;

    internal DogRig? Rig { get; set; }
    internal Animator? States { get; set; }

    /// <summary>How much of the idle life shows: 1 while the dog idles, 0 in any other state.</summary>
    public float Weight { get; private set; }

    protected override void Awake()
    {
        _blink = new LooseBeat(_random, 1.8f, 5.5f, 0.2f);
        _glance = new LooseBeat(_random, 1.5f, 4.5f, 0.2f);
        _wag = new LooseBeat(_random, 3.5f, 8f, 1.4f);
        _twitch = new LooseBeat(_random, 4f, 9f, 0.3f);
    }

    protected override void LateUpdate()
    {
        if (Rig == null || States == null) return;
        var dt = Time.DeltaTime;
        var idle = States.IsInState(DogTriggers.Idle) && !States.IsInTransition;
        Weight = MathUtil.MoveTowards(Weight, idle ? 1f : 0f, dt / FadeSeconds);
        Advance(dt, idle && Weight >= 1f);
        if (Weight > 0f) Pose(Rig, Weight);
    }

    private void Advance(float dt, bool mayStart)
    {
        if (_blink!.Advance(dt, mayStart, _random)) _doubleBlink = _random.Value < 0.25f;
        if (_glance!.Advance(dt, mayStart, _random)) _lookTarget = NextLook();
        _wag!.Advance(dt, mayStart, _random);
        if (_twitch!.Advance(dt, mayStart, _random)) _twitchSide = _random.Value < 0.5f ? -1f : 1f;
        _look = Vector2.Lerp(_look, _lookTarget, Ease(dt, SaccadeSeconds));
        _headLook = Vector2.Lerp(_headLook, _lookTarget, Ease(dt, HeadFollowSeconds));
    }

    private void Pose(DogRig rig, float weight)
    {
        var face = rig.Face;
        var look = new Vector3(_look * weight, 0f);
        face.IrisLeft.LocalPosition += look;
        face.IrisRight.LocalPosition += look;
        Turn(rig.Head, HeadTiltPerLook * _headLook.X * weight);
        rig.Head.LocalPosition += new Vector3(HeadShiftPerLook * _headLook.X * weight, 0f, 0f);
        if (_wag!.Phase >= 0) Turn(rig.Tail, WagDegrees * weight * MathF.Sin(MathF.PI * _wag.Phase) * MathF.Sin(2 * MathF.PI * WagHz * _wag.Age));
        if (_twitch!.Phase >= 0) Turn(_twitchSide < 0 ? rig.EarLeft : rig.EarRight, _twitchSide * TwitchDegrees * weight * MathF.Sin(MathF.PI * _twitch.Phase));
        var closed = Closed(_blink!.Phase, _doubleBlink) * weight;
        CloseAtLeast(face.EyelidLeft, closed);
        CloseAtLeast(face.EyelidRight, closed);
        face.Eyelids.Settle();
    }

    private static void CloseAtLeast(Transform lid, float closed)
    {
        if (lid.LocalScale.Y < closed) lid.LocalScale = lid.LocalScale with { Y = closed };
    }

    /// <summary>Straight ahead a third of the time, otherwise somewhere round the room, a little more often up than down.</summary>
    private Vector2 NextLook() => _random.Value < 0.35f
        ? Vector2.Zero
        : new Vector2(_random.Range(-0.065f, 0.065f), _random.Range(-0.03f, 0.045f));

    /// <summary>How far the lids are down at <paramref name="phase"/> of a blink: quick down, a beat shut, a little slower up.</summary>
    private static float Closed(float phase, bool twice)
    {
        if (phase < 0) return 0f;
        if (twice) phase = phase < 0.5f ? phase * 2 : (phase - 0.5f) * 2;
        var shut = phase < 0.35f ? phase / 0.35f : phase < 0.5f ? 1f : 1f - (phase - 0.5f) / 0.5f;
        return shut * shut * (3 - 2 * shut);
    }

    private static void Turn(Transform part, float degrees)
        => part.LocalEulerAngles = part.LocalEulerAngles with { Z = part.LocalEulerAngles.Z + degrees };

    /// <summary>The share of the way to close in <paramref name="dt"/> for a smoothing time of <paramref name="seconds"/>.</summary>
    private static float Ease(float dt, float seconds) => 1f - MathF.Exp(-dt / seconds);
}
