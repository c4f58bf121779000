using Chatterpup.Games.Shared;
using Chatterpup.Kit;
using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Screens;

/// <summary>The HUD's pause button: a press and a release on "PauzaDugme" pause the game while it runs.</summary>
public sealed class HudSkripta : AppComponent
{
    private ButtonTaps? _taps;

    /// <summary>The name under the finger when it went down.</summary>
    public string rez { get; set; } = "";

    private ButtonTaps Taps => _taps ??= new ButtonTaps(this, PlayPressAnimation);

    protected override void OnEnable() => Taps.Shown();

    protected override void Update()
    {
        if (Taps.InShownFrame) return;
        var camera = World.Cameras.Main;
        if (Taps.Press(camera) is { } pressed) rez = pressed;
        if (Taps.Release(camera) == GameFrameNames.PauseButton && !JumpShared.Of(World).Mrtav)
            SendTo(JumpNames.Player, JumpNames.Pause);
    }
}
