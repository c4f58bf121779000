using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Items;

/// <summary>
/// A bone. Taken by the dog itself it goes at once; reached by the magnet it flies to the dog along a
/// quadratic Bézier curve whose end follows the dog, faster while a flight power-up runs.
/// </summary>
public sealed class Koska : AppComponent
{
    public const float PullRate = 1.3f, FlyingPullRate = 3.7f, Reach = 0.15f;

    /// <summary>The dog, once the magnet has reached this bone.</summary>
    public Transform? Kuche { get; set; }

    /// <summary>Being pulled.</summary>
    public bool PokupioTeBre { get; set; }

    public float StartX { get; set; }
    public float StartY { get; set; }
    public float ControllX { get; set; }
    public float ControllY { get; set; }
    public float EndX { get; set; }
    public float EndY { get; set; }
    public float CurveX { get; set; }
    public float CurveY { get; set; }
    public float BezierTime { get; set; }

    public void PokupioTe(GameObject dog)
    {
        Kuche = dog.Transform;
        var own = Transform.Position;
        var end = dog.Transform.Position;
        (StartX, StartY) = (own.X, own.Y);
        (EndX, EndY) = (end.X, end.Y);
        (ControllX, ControllY) = (StartX + (EndX - StartX) / 8, StartY + (EndY - StartY) / 8);
        BezierTime = 0;
        PokupioTeBre = true;
    }

    public void PokupioTeBezMagnet()
    {
        GameObject.Parent?.SendMessage(JumpNames.BoneCounted);
        PokupioTeBre = false;
        GameObject.SetActive(false);
    }

    protected override void OnDisable() => PokupioTeBre = false;

    protected override void Update()
    {
        if (!PokupioTeBre || Kuche == null) return;
        BezierTime += Time.DeltaTime * (JumpShared.Of(World).ZmajKoske ? FlyingPullRate : PullRate);
        if (BezierTime >= 1) BezierTime = 0;
        var dog = Kuche.Position;
        (EndX, EndY) = (dog.X, dog.Y);
        (ControllX, ControllY) = (StartX + (EndX - StartX) / 2, StartY + (EndY - StartY) / 2);
        var t = BezierTime;
        var u = 1 - t;
        CurveX = u * u * StartX + 2 * t * u * ControllX + t * t * EndX;
        CurveY = u * u * StartY + 2 * t * u * ControllY + t * t * EndY;
        Transform.Position = new Vector3(CurveX, CurveY, 0);
        if (MathF.Abs(CurveX - dog.X) >= Reach || MathF.Abs(CurveY - dog.Y) >= Reach) return;
        PokupioTeBre = false;
        GameObject.Parent?.SendMessage(JumpNames.BoneCounted);
        GameObject.SetActive(false);
    }
}
