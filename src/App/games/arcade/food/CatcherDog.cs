using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit.Dog;

namespace Chatterpup.Games.Arcade.Food;

/// <summary>
/// The catching dog's body language: it looks up at the falling food, wags, leans the way it runs, gulps on
/// a catch, droops its ears at a miss and turns green at a spoiled bite.
/// </summary>
public sealed class CatcherDog : Component
{
    public const float ChompSeconds = 0.25f, SighSeconds = 0.8f;

    private static readonly Color Sick = Color.FromHex("#B9E28C");

    private DogRig? _rig;
    private SpriteRenderer[] _renderers = [];
    private Vector3 _irisLeft, _irisRight, _browLeft, _browRight;
    private float _lastX, _lean, _chomp, _sigh;
    private bool _sick;

    public DogRig? Rig
    {
        get => _rig;
        set
        {
            _rig = value;
            if (value == null) return;
            _renderers = value.Root.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).ToArray();
            _irisLeft = value.Face.IrisLeft.LocalPosition;
            _irisRight = value.Face.IrisRight.LocalPosition;
            _browLeft = value.BrowLeft.LocalPosition;
            _browRight = value.BrowRight.LocalPosition;
            _lastX = value.Root.Transform.Position.X;
        }
    }

    public void Chomp() => _chomp = ChompSeconds;

    public void Sigh() => _sigh = SighSeconds;

    public void Yuck()
    {
        if (_rig == null) return;
        _sick = true;
        foreach (var r in _renderers) r.Color = Sick;
        _rig.SetEyesClosed(0.85f);
    }

    protected override void Update()
    {
        if (_rig == null || Time.DeltaTime <= 0f) return;
        var dt = Time.DeltaTime;
        Lean(dt);
        _rig.Tail.LocalEulerAngles = new Vector3(0, 0, MathF.Sin(Time.TimeSinceLevelLoad * (_sick ? 3f : 11f)) * (_sick ? 4f : 14f));
        var gulp = Fade(ref _chomp, ChompSeconds, dt);
        _rig.Head.LocalScale = new Vector3(1f + 0.07f * gulp, 1f - 0.09f * gulp, 1f);
        // The mouth's own pictures close it after each bite; a sick dog keeps its tongue out.
        if (_sick) _rig.SetMouthOpen(0.45f);
        var droop = _sick ? 1f : Fade(ref _sigh, SighSeconds, dt);
        _rig.EarLeft.LocalEulerAngles = new Vector3(0, 0, -14f * droop);
        _rig.EarRight.LocalEulerAngles = new Vector3(0, 0, 14f * droop);
        var look = new Vector3(0, 0.06f * (1f - droop), 0);
        _rig.Face.IrisLeft.LocalPosition = _irisLeft + look;
        _rig.Face.IrisRight.LocalPosition = _irisRight + look;
        var frown = new Vector3(0, 0.05f * droop, 0);
        _rig.BrowLeft.LocalPosition = _browLeft - frown;
        _rig.BrowRight.LocalPosition = _browRight - frown;
    }

    /// <summary>Leans into the run, up to 10 degrees, easing back when the dog stops.</summary>
    private void Lean(float dt)
    {
        var x = _rig!.Root.Transform.Position.X;
        var speed = (x - _lastX) / dt;
        _lastX = x;
        var target = Math.Clamp(-speed * 1.4f, -10f, 10f);
        _lean += (target - _lean) * Math.Min(1f, dt * 12f);
        _rig.Body.LocalEulerAngles = new Vector3(0, 0, _lean);
    }

    /// <summary>Counts <paramref name="left"/> down and returns how much of <paramref name="length"/> remains, 1 … 0.</summary>
    private static float Fade(ref float left, float length, float dt)
    {
        if (left <= 0f) return 0f;
        left = Math.Max(0f, left - dt);
        return left / length;
    }
}
