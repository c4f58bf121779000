using Chatterpup.Engine.Mathematics;
using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Platforms;

/// <summary>A switch platform: slides towards its x for the shared switch position, at most 0.2 units a frame.</summary>
public sealed class PrekidacPlatforma : AppComponent
{
    public const float SlidePerFrame = 0.2f;

    /// <summary>Scene data: the platform's x for positions 0, 1 and 2.</summary>
    public float[] Pozicije { get; set; } = { -1.9f, 0f, 1.9f };

    /// <summary>Scene data: mirrored, taking position 2 − S.</summary>
    public bool Kontra { get; set; }

    private SwitchState? _state;

    protected override void Awake() => _state = SwitchState.Of(World);

    protected override void Update()
    {
        var s = _state!.StanjePrekidaci;
        var target = Pozicije[Kontra ? HolderPrekidaciPlatforme.Positions - 1 - s : s];
        var position = Transform.Position;
        Transform.Position = position with { X = MathUtil.MoveTowards(position.X, target, SlidePerFrame) };
    }

    /// <summary>Landing on this platform advances every switch platform: the pool does it.</summary>
    public void PromeniStanje() => GameObject.Parent?.SendMessage(JumpNames.ChangeState);
}
