using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Games.Shared;
using Chatterpup.Kit.Dog;

namespace Chatterpup.Games.Arcade.WatchOut;

/// <summary>
/// A figure's body language: it breathes and wags while it waits, tucks its ears in the air, and when a
/// mover hits it, it is knocked over with its eyes screwed shut and the screen shakes.
/// </summary>
public sealed class DodgerDog : Component
{
    public const float KnockDegrees = 24f;

    private bool _hurt;
    private float _phase;

    public DogRig? Rig { get; set; }

    /// <summary>Leans away from the middle when knocked: −1 for a figure on the left, +1 on the right.</summary>
    public float Side { get; set; }

    public FigureHop? Hop { get; set; }
    public ScreenShake? Shake { get; set; }

    public bool Hurt => _hurt;

    protected override void Awake() => _phase = Side * 1.7f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_hurt || other.GetComponent<TriggerMali>() == null || Rig == null) return;
        _hurt = true;
        Rig.SetEyesClosed(1f);
        Rig.SetMouthOpen(0.8f);
        Rig.Root.Transform.LocalEulerAngles = new Vector3(0, 0, -Side * KnockDegrees);
        Rig.BrowLeft.LocalEulerAngles = new Vector3(0, 0, -15f);
        Rig.BrowRight.LocalEulerAngles = new Vector3(0, 0, 15f);
        Shake?.Shake(0.18f);
    }

    protected override void Update()
    {
        if (Rig == null || _hurt || Time.DeltaTime <= 0f) return;
        var t = Time.TimeSinceLevelLoad + _phase;
        var inAir = Hop?.InAir == true;
        Rig.Tail.LocalEulerAngles = new Vector3(0, 0, MathF.Sin(t * 9f) * 16f);
        var breath = inAir ? 0f : MathF.Sin(t * 3f) * 0.015f;
        Rig.Body.LocalScale = new Vector3(1f - breath, 1f + breath, 1f);
        var flap = inAir ? 22f : 0f;
        Rig.EarLeft.LocalEulerAngles = new Vector3(0, 0, flap);
        Rig.EarRight.LocalEulerAngles = new Vector3(0, 0, -flap);
        Rig.SetMouthOpen(inAir ? 0.5f : 0f);
    }
}
