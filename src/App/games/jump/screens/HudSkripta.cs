using Chatterpup.Games.Shared;
using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Screens;

/// <summary>The HUD's pause button: a press and a release on "PauzaDugme" pause the game while it runs.</summary>
public sealed class HudSkripta : AppComponent
{
    /// <summary>The name under the finger when it went down.</summary>
    public string rez { get; set; } = "";

    protected override void Update()
    {
        var camera = World.Cameras.Main;
        if (Input.PointerPressed)
        {
            rez = HitName(camera, ScreenHitDistance);
            PlayPressAnimation(rez);
        }
        if (!Input.PointerReleased || rez.Length == 0) return;
        var released = HitName(camera, ScreenHitDistance);
        if (rez == GameFrameNames.PauseButton && released == rez && !JumpShared.Of(World).Mrtav)
            SendTo(JumpNames.Player, JumpNames.Pause);
    }
}
